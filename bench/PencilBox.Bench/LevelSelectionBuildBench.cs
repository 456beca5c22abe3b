using System.Text;
using BenchmarkDotNet.Attributes;
using PencilBox.Engine.Hosting;
using PencilBox.Game.Frame;
using PencilBox.Game.Persistence;
using PencilBox.Game.Puzzle;
using PencilBox.Hub;

namespace PencilBox.Bench;

/// <summary>
/// Building the level selection, from loading its scene to the end of its first frame (the scene's objects,
/// "StartupLevelCommand", the pages of the chapter shown and its neighbours, with their bars and level buttons), on the
/// shipped art. "Cold" makes a new host and resource library each time, so every sheet and picture is read
/// from disk as on a first visit; "Again" reuses them, as a later visit does. The screen is cleared and
/// unloaded after each build. Catalogues: the shipped one, and 100,000 levels in chapters of 15 (the art's six
/// sheets in turn), with the first 40 levels won.
/// </summary>
[MemoryDiagnoser]
public class LevelSelectionBuildBench
{
    private string dataFolder = "";
    private HeadlessHost? warmHost;

    [Params("shipped", "100000")]
    public string Catalogue { get; set; } = "shipped";

    [GlobalSetup]
    public void Setup()
    {
        dataFolder = Path.Combine(Path.GetTempPath(), "pencilbox-bench", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dataFolder);
        DataDirectory.Configure([DataDirectory.Option, dataFolder]);
        Facade.RemoveInstance(MyFacade.key);
        var hub = MyFacade.GetInstance();
        var folder = new SaveFolder(dataFolder, GameSettings.Current.SaveKey);
        var levels = Catalogue == "shipped" ? ShippedCatalogues.Levels() : Catalogues.ParseLevels(ChaptersOf15(100_000 / 15));
        hub.RegisterCommand(LoadGameCommand.NAME, () => new LoadGameCommand(folder, levels));
        hub.SendNotification(LoadGameCommand.NAME);
        var group = hub.RetrieveProxy<Game.Progression.LevelProxy>(Game.Progression.LevelProxy.NAME)!.Levels;
        foreach (var level in group.levels.Take(40))
        {
            level.isUnlocked = level.isFinished = true;
            level.heart = 1 + (level.GetMinStep() % 3);
        }

        if (group.levels.Count > 40)
        {
            group.levels[40].isUnlocked = true;
        }

        group.SetCurrentLevel(group.GetNewestLevel()!.id);
        warmHost = NewHost();
        Build(warmHost);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        Facade.RemoveInstance(MyFacade.key);
        Directory.Delete(dataFolder, recursive: true);
    }

    [Benchmark]
    public int Cold() => Build(NewHost());

    [Benchmark]
    public int Again() => Build(warmHost!);

    private static HeadlessHost NewHost()
    {
        var host = new HeadlessHost();
        GameScenes.Register(host.Scenes);
        return host;
    }

    private static int Build(HeadlessHost host)
    {
        var scene = host.Scenes.LoadScene(GameScenes.Levels);
        host.Step();
        var buttons = scene.Root.SelfAndDescendants().Count(o => o.Name.StartsWith("level_", StringComparison.Ordinal));
        MyFacade.GetInstance().SendNotification(ClearLevelCommand.NAME);
        host.Scenes.UnloadScene(scene);
        if (buttons == 0)
        {
            throw new InvalidOperationException("the level selection showed no level");
        }

        return buttons;
    }

    private static string ChaptersOf15(int chapters)
    {
        var text = new StringBuilder("""{ "root": { "Guanka": [""");
        for (var i = 0; i < chapters * 15; i++)
        {
            var (chapter, icon) = Math.DivRem(i, 15);
            text.Append(i == 0 ? "" : ",").Append(
                $$"""{ "id": "{{i + 1}}", "type": {{chapter + 1}}, "minnum": {{3 + (i % 7)}}, "pIcon": "_{{(chapter % 6) + 1}}", "icon": "{{icon}}", "pencils": "1,0,3" }""");
        }

        return text.Append("] } }").ToString();
    }
}
