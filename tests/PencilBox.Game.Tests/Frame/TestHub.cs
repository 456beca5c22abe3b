using PencilBox.Game.Frame;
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

    public void Dispose() => Facade.RemoveInstance(Hub.Key);
}
