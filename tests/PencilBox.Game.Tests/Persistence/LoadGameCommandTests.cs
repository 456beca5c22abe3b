/*
 * Sends the load command through a ProgressFixture and checks the resulting game state, the log,
 * the recorded events and the files left in the folder. Saved files are put in place before the
 * command is sent, so the load meets them as if an earlier run had left them. Loading starts from
 * the catalogue and lays the saved records over it; what is missing, unknown or unreadable falls
 * back to defaults. The later tests load twice, or copy the files into a second fixture, to show
 * what survives.
 */
using PencilBox.Engine.Logging;
using PencilBox.Game.Persistence;
using PencilBox.Game.Progression;
using PencilBox.Game.Puzzle;
using PencilBox.Game.Tests.Progression;

namespace PencilBox.Game.Tests.Persistence;

public sealed class LoadGameCommandTests : IDisposable
{
    private readonly ProgressFixture progress = new();

    public void Dispose() => progress.Dispose();

    /// <summary>
    /// Encrypts the given JSON straight into the folder without going through the save classes, so
    /// a test can supply records that the current code would not write itself.
    /// </summary>
    private void Save(string fileName, string json) => SaveFileText.Write(progress.Temp.File(fileName), json);

    [Fact]
    public void FirstStartMakesDefaultsQuietlyAndWritesNothing()
    {
        using var log = Log.Capture();

        progress.Send(LoadGameCommand.NAME);

        // Compares the whole log in order, so adding, rewording or moving a log line anywhere in
        // the load breaks this test.
        Assert.Equal(
        [
            "LoadGameCommand", "data is null and created", "data id 1", "levels .cout5", "Custom levels data is null and created",
            "data is null and created", "subjectGroup.subjects.Count3", "data is null and created", "Tutorial data is null and created",
            "Stats data is null and created",
            "Daily data is null and created",
        ], log.Lines);
        Assert.Empty(log.LinesAt(LogLevel.Error));
        Assert.Equal(["1"], progress.Levels.levels.Where(l => l.isUnlocked).Select(l => l.id));
        Assert.Equal("1", progress.Levels.GetCurrentLevel());
        Assert.Equal(["1"], progress.Subjects.subjects.Where(s => s.isUnlocked).Select(s => s.id));
        Assert.Equal("1", progress.Subjects.currentSubjectID);
        Assert.Equal(100, progress.GameRes.amount);
        Assert.False(progress.Tutorial.isDone);
        Assert.Empty(progress.Events);
        // Defaults live in memory until something saves them; the load alone leaves the folder
        // empty.
        Assert.Empty(progress.Temp.FileNames());
    }

    [Fact]
    public void SavedProgressIsLaidOverTheCatalogue()
    {
        // Level 1 as written today, level 2 as written before best records were kept.
        Save("LevelData.json", """{"levels":[{"id":"1","isUnlocked":true,"isFinished":true,"heart":3,"bestSteps":8},{"id":"2","isUnlocked":true,"isFinished":false,"heart":0}]}""");
        // Subject 2 is left out on purpose: it must still appear after the load, locked as the
        // catalogue has it.
        Save("SubjectData.json", """{"subjects":[{"id":"1","isUnlocked":true},{"id":"3","isUnlocked":true}],"currentSubjectID":"3"}""");
        Save("GameResData.json", """{"amount":240}""");
        Save("TutorialData.json", """{"isDone":true}""");
        using var log = Log.Capture();

        progress.Send(LoadGameCommand.NAME);

        // Several kinds log the same general line, so Distinct folds the repeats into one.
        Assert.Equal(["data exist and loaded", "Tutorial data exist and loaded"], log.Lines.Where(l => l.Contains("exist")).Distinct());
        // Unlocked, finished and hearts come from the save, stage and minimum steps from the
        // catalogue. Levels 3 to 5 are not in the save and so stay locked with no hearts.
        Assert.Equal(
            [("1", true, true, 3, 1, 8), ("2", true, false, 0, 1, 2), ("3", false, false, 0, 2, 4), ("4", false, false, 0, 2, 4), ("5", false, false, 0, 3, 9)],
            progress.Levels.levels.Select(l => (l.id, l.isUnlocked, l.isFinished, l.heart, l.GetStage(), l.GetMinStep())));
        // Level 2 was saved without bestSteps, which reads as 0 and does not make the file count
        // as damaged.
        Assert.Equal([8, 0, 0, 0, 0], progress.Levels.levels.Select(l => l.bestSteps));
        Assert.Equal(("_2", "1"), (progress.Levels.GetLevel("4")!.GetAtlasName(), progress.Levels.GetLevel("4")!.GetIconName()));
        Assert.Equal("3", progress.Subjects.currentSubjectID);
        Assert.Equal([true, false, true], progress.Subjects.subjects.Select(s => s.isUnlocked));
        Assert.Equal(("Three", "tile_Three", 300, "Three"), (progress.Subjects.GetSubject("3")!.SubjectName, progress.Subjects.GetSubject("3")!.SubjectImageName, progress.Subjects.GetSubject("3")!.Cost, progress.Subjects.GetSubject("3")!.Path));
        Assert.Equal(240, progress.GameRes.amount);
        Assert.True(progress.Tutorial.isDone);
        // Loading must not look like progress: it raises no change events and saves nothing.
        Assert.Empty(progress.Events);
    }

    [Fact]
    public void SavedIdsTheCatalogueNoLongerHasAreIgnoredWithAWarning()
    {
        Save("LevelData.json", """{"levels":[{"id":"1","isUnlocked":true,"isFinished":true,"heart":2},{"id":"77","isUnlocked":true,"isFinished":true,"heart":3}]}""");
        // The chosen subject is itself one of the unknown ids, so the choice has to fall back to
        // "1".
        Save("SubjectData.json", """{"subjects":[{"id":"1","isUnlocked":true},{"id":"8","isUnlocked":true}],"currentSubjectID":"8"}""");
        using var log = Log.Capture();

        progress.Send(LoadGameCommand.NAME);

        Assert.Equal(5, progress.Levels.levels.Count);
        // Only the 2 hearts of level 1 count; had level 77 been kept, the total would be 5.
        Assert.Equal(2, progress.Levels.GetTotalHearts());
        Assert.Equal("1", progress.Subjects.currentSubjectID);
        Assert.Equal(3, progress.Subjects.subjects.Count);
        // The saves name an unknown id three times: level 77, subject 8, and subject 8 again as
        // the chosen one.
        Assert.Equal(3, log.LinesAt(LogLevel.Warning).Count());
        Assert.Contains(log.LinesAt(LogLevel.Warning), l => l.Contains("\"77\""));
    }

    [Fact]
    public void LevelWhoseIdAnEarlierOneHasIsLeftOutAndLogged()
    {
        // The third record repeats the id "2" with a minimum of 9 steps instead of 2, which shows
        // below which of the two was kept.
        var catalogue = Catalogues.ParseLevels("""
            { "root": { "Guanka": [
                { "id": "1", "type": 1, "minnum": 1, "pIcon": "_1", "icon": "0", "pencils": "1,0,3" },
                { "id": "2", "type": 1, "minnum": 2, "pIcon": "_1", "icon": "1", "pencils": "1,0,3" },
                { "id": "2", "type": 1, "minnum": 9, "pIcon": "_1", "icon": "2", "pencils": "1,1,3" } ] } }
            """);
        // Registered under the same name before sending, so that the command runs with this
        // catalogue and not the fixture's own.
        progress.Hub.RegisterCommand(LoadGameCommand.NAME, () => new LoadGameCommand(progress.Folder, catalogue, SubjectCatalogue.Parse(ProgressFixture.SubjectCatalogueText)));
        using var log = Log.Capture();

        progress.Send(LoadGameCommand.NAME);

        // The earlier record wins: level 2 keeps its minimum of 2, and the 9 is dropped with its
        // record.
        Assert.Equal([("1", 1), ("2", 2)], progress.Levels.levels.Select(l => (l.id, l.GetMinStep())));
        Assert.Contains("levels: record 3: the id \"2\" is used by an earlier level too; this record is left out", log.LinesAt(LogLevel.Error));
    }

    /// <summary>
    /// Pairs a save file with a kind of damage. The names are those SaveManagerTests.Damage knows,
    /// except "unreadable", which the test arranges itself. A sound record of the wrong kind counts
    /// as damage too, such as coins in LevelData.json.
    /// </summary>
    public static TheoryData<string, string> DamagedFiles => new()
    {
        { "LevelData.json", "other key" },
        { "SubjectData.json", "truncated" },
        { "GameResData.json", "random bytes" },
        { "TutorialData.json", "other key" },
        { "GameResData.json", "empty" },
        { "LevelData.json", "null list" },
        { "LevelData.json", "null entry" },
        { "LevelData.json", "null id" },
        { "SubjectData.json", "null list" },
        { "SubjectData.json", "null entry" },
        { "SubjectData.json", "null id" },
        { "GameResData.json", "level record" },
        { "TutorialData.json", "level record" },
        { "SubjectData.json", "level record" },
        { "LevelData.json", "coins record" },
        { "TutorialData.json", "coins record" },
        { "GameResData.json", "no members" },
        { "GameResData.json", "extra member" },
        { "LevelData.json", "unreadable" },
        { "GameResData.json", "unreadable" },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void UnreadableFileIsKeptAsideAndTheGameStartsWithDefaults(string fileName, string damage)
    {
        var file = progress.Temp.File(fileName);
        if (damage == "unreadable")
        {
            // Root reads every file whatever its mode, so the refusal comes from the disk under the folder.
            SaveFileText.Write(file, """{"amount":100}""");
            // Refuses only reads of this one file, so the other kinds still load and the file can
            // still be moved aside.
            progress.Disk.Fails = (operation, name) => operation == "read" && name == fileName;
        }
        else
        {
            SaveManagerTests.Damage(file, damage);
        }

        // Taken before the load, which renames the file, and read past the TestDisk, so it works
        // even when that disk refuses reads.
        var damagedBytes = File.ReadAllBytes(file);
        using var log = Log.Capture();

        progress.Send(LoadGameCommand.NAME);

        var error = Assert.Single(log.LinesAt(LogLevel.Error), l => l.Contains(file));
        // Exactly one file remains: the damaged one under its new name, with no default written in
        // its place.
        var aside = Assert.Single(progress.Temp.FileNames());
        Assert.StartsWith(fileName + ".damaged-", aside);
        // The error names both the old path and the new name, so the player's data can be found
        // again.
        Assert.Contains(aside, error);
        Assert.Equal(damagedBytes, File.ReadAllBytes(progress.Temp.File(aside)));
        // The defaults of four kinds are checked whichever file was damaged, so one bad file must
        // not spoil the others.
        Assert.Equal(100, progress.GameRes.amount);
        Assert.Equal(["1"], progress.Levels.GetAllUnlocked().Select(l => l.id));
        Assert.Equal("1", progress.Subjects.currentSubjectID);
        Assert.False(progress.Tutorial.isDone);
        Assert.Empty(progress.Events);
    }

    [Fact]
    public void LoadingAgainKeepsTheProxiesAndBindsThemToTheNewRecords()
    {
        progress.Send(LoadGameCommand.NAME);
        var firstProxy = progress.Hub.RetrieveProxy(GameResProxy.NAME);
        // Takes the coins from the default 100 to 150 and saves them, which gives the second load
        // a file to read.
        progress.GameRes.Plus(50);

        progress.Load();
        progress.GameRes.Minus(30);

        Assert.Same(firstProxy, progress.Hub.RetrieveProxy(GameResProxy.NAME));
        // The earlier Plus is absent, so these are only the events since the second load: one
        // change and one save.
        Assert.Equal(["GameResMinus 30", "save GameResData.json"], progress.Events);
        // 100 + 50 - 30 = 120, so the change made after reloading started from the saved 150.
        Assert.Equal("""{"amount":120}""", SaveFileText.Decrypt(progress.Temp.File("GameResData.json")));
    }

    [Fact]
    public void ChosenSubjectAndPurchasesSurviveARestart()
    {
        progress.Load();
        // Enough to buy subject 2: the purchase takes 200 and leaves the 100 expected at the end.
        progress.GameRes.amount = 300;
        // Bought before it is chosen, as a player would have to do.
        progress.Send(UnlockSubjectCommand.NAME, "2");
        progress.Send(ChangeSubjectCommand.NAME, "2");

        // A second fixture with its own folder shares no memory with the first, so whatever it
        // knows must come from the copied files.
        using var restarted = new ProgressFixture();
        foreach (var name in progress.Temp.FileNames())
        {
            File.Copy(progress.Temp.File(name), restarted.Temp.File(name));
        }

        // Must follow the copying, since the load is what reads the files.
        restarted.Load();

        Assert.Equal("2", restarted.Subjects.currentSubjectID);
        Assert.Equal([true, true, false], restarted.Subjects.subjects.Select(s => s.isUnlocked));
        Assert.Equal(100, restarted.GameRes.amount);
    }
}
