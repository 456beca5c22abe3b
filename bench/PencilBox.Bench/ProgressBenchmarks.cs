using BenchmarkDotNet.Attributes;
using PencilBox.Engine.Logging;
using PencilBox.Game.Frame;
using PencilBox.Game.Persistence;
using PencilBox.Hub;

namespace PencilBox.Bench;

/// <summary>
/// Loading the progress of a 1,000-level catalogue with a matching save (the level catalogue is parsed
/// again each time, as at every start), and one save after a won level. Storage "disk" keeps the files
/// in the temporary folder, "memory" in /dev/shm where there is one, to tell the game's own time from the disk's.
/// </summary>
[MemoryDiagnoser]
public class ProgressBenchmarks
{
    private ProgressBenchData data = null!;
    private MyFacade hub = null!;

    [Params(1000)]
    public int Levels { get; set; }

    [Params("disk", "memory")]
    public string Storage { get; set; } = "disk";

    [GlobalSetup]
    public void Setup()
    {
        // Log lines would only measure the console.
        Log.SetSinks();
        var memory = Storage == "memory" && Directory.Exists("/dev/shm");
        data = new ProgressBenchData(Levels, memory ? "/dev/shm" : Path.GetTempPath());
        hub = MyFacade.GetInstance($"bench.{Guid.NewGuid():N}");
        var folder = data.Folder;
        hub.RegisterCommand(LoadGameCommand.NAME, () => new LoadGameCommand(folder));
        hub.SendNotification(LoadGameCommand.NAME);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        Facade.RemoveInstance(hub.Key);
        data.Dispose();
    }

    [Benchmark]
    public void LoadGame() => hub.SendNotification(LoadGameCommand.NAME);

    [Benchmark]
    public void SaveGame() => hub.SendNotification(SaveGameCommand.NAME);
}
