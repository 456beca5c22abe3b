/*
 * Setup writes a temporary content folder and a save once, and OpenLevelOne then goes from a newly
 * made hub to a loaded game scene on each call. The two meet through the temporary root, the
 * environment variable that points the content there, and the Folder property, which gives writer
 * and reader the same path and key. Each call begins by dropping the cached text and the hub
 * instance, so nothing loaded by the call before stands in for the work being timed.
 */
using System.Text;
using BenchmarkDotNet.Attributes;
using PencilBox.Engine.Content;
using PencilBox.Engine.Hosting;
using PencilBox.Engine.Logging;
using PencilBox.Game.Frame;
using PencilBox.Game.Persistence;
using PencilBox.Game.Progression;
using PencilBox.Game.Screens.Menus;
using PencilBox.Hub;

namespace PencilBox.Bench;

/// <summary>
/// A start on a catalogue of 100,000 levels in chapters of 15, from nothing to level 1 on the screen: the
/// catalogue read from disk and parsed, the progress loaded (a save that has won the first half), the level
/// selection built on the chapter of the current level, then level 1 opened on the game screen. The content is
/// the shipped one with that catalogue in place of the shipped levels.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(warmupCount: 1, iterationCount: 5)]
public class LargeCatalogueBench
{
    private string root = "";

    [Params(100_000)]
    public int Levels { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        Log.SetSinks();
        root = Path.Combine(Path.GetTempPath(), "pencilbox-bench", Guid.NewGuid().ToString("N"));
        var shipped = Path.Combine(AppContext.BaseDirectory, "content");
        var resources = Path.Combine(root, "content", "Resources");
        var jsons = Path.Combine(resources, "Jsons");
        Directory.CreateDirectory(jsons);
        // Jsons is left out of the links because it must be a real folder: its levels.json is
        // written here, and through a link that would overwrite the shipped one.
        foreach (var folder in Directory.GetDirectories(Path.Combine(shipped, "Resources")).Where(f => Path.GetFileName(f) != "Jsons"))
        {
            Directory.CreateSymbolicLink(Path.Combine(resources, Path.GetFileName(folder)), folder);
        }

        foreach (var file in new[] { "chesses.json", "subjects.json" })
        {
            File.Copy(Path.Combine(shipped, "Resources", "Jsons", file), Path.Combine(jsons, file));
        }

        File.Copy(Path.Combine(shipped, "settings.json"), Path.Combine(root, "content", "settings.json"));
        File.WriteAllText(Path.Combine(jsons, "levels.json"), Catalogue(Levels));
        Environment.SetEnvironmentVariable(ContentRoot.EnvironmentVariable, Path.Combine(root, "content"));

        // For 100,000 levels the save holds ids 1 to 50,000; 1 to 49,999 are finished and 50,000
        // is left unfinished.
        var saved = new LevelGroup();
        saved.AddLevels(Enumerable.Range(1, Levels / 2).Select(i =>
            new Level(i.ToString(), 1, 0, 1 + (i % 3), 0, "", "", true) { isFinished = i < Levels / 2 }));
        new SaveManager<LevelGroup>(Folder).SaveToJson(saved, Game.Puzzle.GameConfig.LevelDataPath);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        Environment.SetEnvironmentVariable(ContentRoot.EnvironmentVariable, null);
        Facade.RemoveInstance(MyFacade.key);
        // The recursive delete removes the symbolic links themselves and does not follow them into
        // the shipped resources.
        Directory.Delete(root, recursive: true);
    }

    private SaveFolder Folder => new(Path.Combine(root, "data"), GameSettings.Current.SaveKey);

    [Benchmark]
    public int OpenLevelOne()
    {
        TextResources.ClearCache();
        Facade.RemoveInstance(MyFacade.key);
        var hub = MyFacade.GetInstance();
        var folder = Folder;
        hub.RegisterCommand(LoadGameCommand.NAME, () => new LoadGameCommand(folder));
        hub.SendNotification(LoadGameCommand.NAME);

        var host = new HeadlessHost();
        GameScenes.Register(host.Scenes);
        var levels = host.Scenes.LoadScene(GameScenes.Levels);
        host.Step();
        var buttons = levels.Root.SelfAndDescendants().Count(o => o.Name.StartsWith(LevelMediator.LevelItemPrefix, StringComparison.Ordinal));
        // The current level is set before the game scene loads, since the save just read has
        // progress far beyond level 1.
        hub.RetrieveProxy<LevelProxy>(LevelProxy.NAME)!.Levels.SetCurrentLevel("1");
        hub.SendNotification(ClearLevelCommand.NAME);
        host.Scenes.UnloadScene(levels);
        var game = host.Scenes.LoadScene(GameScenes.Game);
        host.Step();
        // Fails the run if either screen came up empty, so that a broken start is not reported as
        // a fast one.
        if (buttons == 0 || game.Root.Find("pencil_1") is null)
        {
            throw new InvalidOperationException("the level selection showed no level, or level 1 has no key pencil");
        }

        hub.SendNotification(ClearGameCommand.NAME);
        host.Scenes.UnloadScene(game);
        return buttons;
    }

    /// <summary>
    /// Index 15 gives chapter 1 and icon 0, written as id 16, type 2, pIcon "_2"; chapter 6 wraps
    /// round to "_1". With 100,000 levels the last chapter, type 6,667, holds only 10.
    /// </summary>
    private static string Catalogue(int count)
    {
        var text = new StringBuilder("""{ "root": { "Guanka": [""");
        for (var i = 0; i < count; i++)
        {
            var (chapter, icon) = Math.DivRem(i, 15);
            text.Append(i == 0 ? "\n" : ",\n").Append(
                $$"""{ "id": "{{i + 1}}", "type": {{chapter + 1}}, "minnum": 3, "pIcon": "_{{(chapter % 6) + 1}}", "icon": "{{icon}}", "pencils": "1,0,3;4,2,2;3,0,0;2,4,4;4,4,1;6,4,3" }""");
        }

        return text.Append("] } }").ToString();
    }
}
