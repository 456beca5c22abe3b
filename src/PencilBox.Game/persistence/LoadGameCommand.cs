using PencilBox.Engine.Logging;
using PencilBox.Game.Frame;
using PencilBox.Game.Progression;
using PencilBox.Game.Puzzle;
using PencilBox.Hub;

namespace PencilBox.Game.Persistence;

/// <summary>
/// Reads the save files (or makes defaults), rebuilds the level and subject lists from the
/// catalogues, lays the saved progress over them and puts the records on the hub.
/// A save file that cannot be read is set aside and replaced by the default record, so the game still starts;
/// a save that an earlier run left half done is finished or undone first.
/// </summary>
public sealed class LoadGameCommand : Command
{
    public const string NAME = "LoadGameCommand";

    private readonly SaveFolder saveFolder;
    private readonly ConfigHelper? levelCatalogue;
    private readonly ConfigHelper? subjectCatalogue;

    /// <summary>Loads from <paramref name="saveFolder"/> (the start-up gives this run's data folder and save key); the shipped catalogues unless given.</summary>
    public LoadGameCommand(SaveFolder saveFolder, ConfigHelper? levelCatalogue = null, ConfigHelper? subjectCatalogue = null)
    {
        this.saveFolder = saveFolder;
        this.levelCatalogue = levelCatalogue;
        this.subjectCatalogue = subjectCatalogue;
    }

    public override void Execute(Notification notification)
    {
        Log.Info("LoadGameCommand");
        var folder = saveFolder;
        folder.Recover();
        var levelProxy = LoadLevelData(folder);
        UpdateLevelProxy(levelProxy);
        var subjectProxy = LoadSubjectData(folder);
        UpdateSubjectProxy(subjectProxy);
        LoadGameResData(folder);
        LoadTutorialData(folder);
        LoadStatsData(folder);
        LoadDailyData(folder);
    }

    private LevelProxy LoadLevelData(SaveFolder folder)
    {
        var saved = SaveKinds.Levels.Load(folder);
        var proxy = Registered(() => new LevelProxy(folder), LevelProxy.NAME);
        proxy.Data = saved;
        return proxy;
    }

    private void UpdateLevelProxy(LevelProxy proxy)
    {
        var saved = proxy.Levels;
        Log.Info("data id " + saved.GetCurrentLevel());
        var group = new LevelGroup();
        group.AddLevels(CreateLevelFromJson());
        Log.Info("levels .cout" + group.levels.Count);
        var custom = LoadCustomLevels(proxy.Folder, group.levels.Select(l => l.GetStage()).DefaultIfEmpty(0).Max() + 1);
        group.AddLevels(custom.ToLevels());
        group.Update(saved);
        proxy.Data = group;
        proxy.BindDelegate();
    }

    /// <summary>The player's own levels, which join the level list as the chapter after the catalogue's.</summary>
    private CustomLevelsProxy LoadCustomLevels(SaveFolder folder, int chapter)
    {
        var saved = SaveKinds.CustomLevels.Load(folder);
        var proxy = Registered(() => new CustomLevelsProxy(folder), CustomLevelsProxy.NAME);
        proxy.Data = saved;
        proxy.FirstChapter = chapter;
        return proxy;
    }

    private SubjectProxy LoadSubjectData(SaveFolder folder)
    {
        var saved = SaveKinds.Subjects.Load(folder);
        var proxy = Registered(() => new SubjectProxy(folder), SubjectProxy.NAME);
        proxy.Data = saved;
        return proxy;
    }

    private void UpdateSubjectProxy(SubjectProxy proxy)
    {
        var saved = proxy.Subjects;
        var group = new SubjectsGroup();
        group.AddSubjects(CreateSubjectFromJson());
        group.Update(saved);
        proxy.Data = group;
        proxy.BindDelegate();
    }

    private void LoadGameResData(SaveFolder folder)
    {
        var saved = SaveKinds.GameRes.Load(folder);
        var proxy = Registered(() => new GameResProxy(folder), GameResProxy.NAME);
        proxy.Data = saved;
        proxy.BindDelegate();
    }

    private void LoadTutorialData(SaveFolder folder)
    {
        var saved = SaveKinds.Tutorial.Load(folder);
        var proxy = Registered(() => new TutorialProxy(folder), TutorialProxy.NAME);
        proxy.Data = saved;
        proxy.BindDelegate();
    }

    private void LoadStatsData(SaveFolder folder)
    {
        var saved = SaveKinds.Stats.Load(folder);
        Registered(() => new StatsProxy(folder), StatsProxy.NAME).Data = saved;
    }

    private void LoadDailyData(SaveFolder folder)
    {
        var saved = SaveKinds.Daily.Load(folder);
        Registered(() => new DailyProxy(folder), DailyProxy.NAME).Data = saved;
    }

    /// <summary>
    /// The catalogue-built levels: only level "1" unlocked, nothing won yet. A record whose id an earlier one
    /// has is left out (and logged), so that every level button opens the level it shows.
    /// </summary>
    private List<Level> CreateLevelFromJson()
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var levels = new List<Level>();
        foreach (var r in (levelCatalogue ?? ShippedCatalogues.Levels()).Records)
        {
            if (!seen.Add(r.Key))
            {
                Log.Error($"{r.Catalogue}: record {r.Number}: the id \"{r.Key}\" is used by an earlier level too; this record is left out");
                continue;
            }

            levels.Add(new Level(r.Key, r.GetInt("type"), 0, 0, r.GetInt("minnum"), r.GetText("pIcon"), r.GetText("icon"), r.Key == "1"));
        }

        return levels;
    }

    /// <summary>The catalogue-built subjects: only subject "1" owned.</summary>
    private List<Subject> CreateSubjectFromJson() =>
        (subjectCatalogue ?? ShippedCatalogues.Subjects()).Records
            .Select(r => new Subject(r.Key, r.GetText("name"), r.GetText("image"), r.GetInt("cost"), r.GetText("path"), r.Key == "1"))
            .ToList();

    /// <summary>The proxy of that name, or a new one registered first.</summary>
    private TProxy Registered<TProxy>(Func<TProxy> create, string proxyName)
        where TProxy : Proxy
    {
        var proxy = Facade.RetrieveProxy<TProxy>(proxyName);
        if (proxy == null)
        {
            proxy = create();
            Facade.RegisterProxy(proxy);
        }

        return proxy;
    }
}
