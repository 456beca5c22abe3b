using PencilBox.Game.Frame;
using PencilBox.Game.Persistence;
using PencilBox.Game.Progression;
using PencilBox.Hub;

namespace PencilBox.Game.Tests.Frame;

/// <summary>The game's hub under a key of the test's own, so that tests running in parallel share nothing.</summary>
internal sealed class TestHub : IDisposable
{
    public MyFacade Hub { get; } = MyFacade.GetInstance($"test.{Guid.NewGuid():N}");

    /// <summary>Registers a mediator that records every notification of the given names, in the order delivered.</summary>
    public RecordingMediator Record(params string[] names)
    {
        var recorder = new RecordingMediator($"Recorder.{Guid.NewGuid():N}", names);
        Hub.RegisterMediator(recorder);
        return recorder;
    }

    /// <summary>
    /// Registers a "LevelProxy" over levels "1", "2", ... of chapter 1, the first
    /// <paramref name="unlocked"/> of them unlocked. Nothing here writes to its save folder.
    /// </summary>
    public LevelGroup RegisterLevels(int count, int unlocked)
    {
        var group = new LevelGroup();
        for (var i = 1; i <= count; i++)
        {
            group.AddLevel(new Level($"{i}", 1, 0, 0, 3, "_1", "0", i <= unlocked));
        }
        var unusedFolder = new SaveFolder(Path.Combine(Path.GetTempPath(), $"pencilbox-unused-{Guid.NewGuid():N}"), new string('k', SaveFolder.KeyLength));
        var proxy = new LevelProxy(unusedFolder) { Data = group };
        Hub.RegisterProxy(proxy);
        return group;
    }

    public void Dispose() => Facade.RemoveInstance(Hub.Key);
}
