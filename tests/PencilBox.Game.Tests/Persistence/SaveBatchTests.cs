/*
 * Checks that saves made within a batch reach the disk together or not at all, even if the process
 * dies halfway. SaveFolder runs here on a TestDisk that can stop after a number of operations,
 * refuse chosen ones, or report each file as it lands. A new SaveFolder calling Recover plays the
 * next start, settling an interrupted commit from the journal PencilBox.commit. Other tests cover
 * saves that wait after a failure, temporary files, journals with bad targets, and the reset of
 * all progress.
 */
using PencilBox.Engine.Logging;
using PencilBox.Game.Persistence;
using PencilBox.Game.Progression;

namespace PencilBox.Game.Tests.Persistence;

public sealed class SaveBatchTests : IDisposable
{
    private const string OldCoins = """{"amount":100}""";
    private const string NewCoins = """{"amount":115}""";
    private const string OldLevels = """{"levels":[{"id":"1","isUnlocked":true,"isFinished":false,"heart":0}]}""";
    /// <summary>
    /// Must match what SaveNewProgress produces character for character, bestSteps included,
    /// because the decrypted texts are compared as strings.
    /// </summary>
    private const string NewLevels = """{"levels":[{"id":"1","isUnlocked":true,"isFinished":true,"heart":3,"bestSteps":0},{"id":"2","isUnlocked":true,"isFinished":false,"heart":0,"bestSteps":0}]}""";
    private const string OldTutorial = """{"isDone":false}""";
    private const string NewTutorial = """{"isDone":true}""";

    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    [Fact]
    public void AStopAtAnyMomentOfABatchLeavesTheOldFilesOrTheNewOnes()
    {
        string[] before = [OldCoins, OldLevels, OldTutorial];
        string[] after = [NewCoins, NewLevels, NewTutorial];
        // Has no upper bound: each pass lets one more operation through, and the first pass that
        // is not cut short returns.
        for (var stop = 0; ; stop++)
        {
            // Written past the TestDisk, so preparing the files uses up none of the allowed
            // operations.
            WriteFiles(before);
            var dying = new SaveFolder(temp.Path, SaveFileText.Key, new TestDisk { StopAfter = stop });
            var finished = false;
            try
            {
                using (dying.Batch())
                {
                    SaveNewProgress(dying);
                }

                // Stands after the block because the batch writes when it is disposed, so the stop
                // can strike there as well.
                finished = true;
            }
            catch (TestDisk.ProcessKilled)
            {
            }

            // Uses a new folder object on the ordinary disk, since nothing held in memory would
            // outlive a killed process.
            new SaveFolder(temp.Path, SaveFileText.Key).Recover();

            var found = ReadFiles();
            // A mixture is the failure looked for, such as 115 coins beside the old levels, which
            // would pay a reward for a level not finished.
            Assert.True(found.SequenceEqual(before) || found.SequenceEqual(after), $"stopped after {stop} operations: {string.Join(" ", found)}");
            // Neither temporary files nor the journal may remain after recovery.
            Assert.Equal(["GameResData.json", "LevelData.json", "TutorialData.json"], temp.FileNames());
            if (finished)
            {
                Assert.Equal(after, found);
                // Guards the test itself: a batch that finished within a few operations would mean
                // hardly any stopping point had been tried.
                Assert.True(stop > 6, "the batch should take several operations");
                return;
            }
        }
    }

    [Fact]
    public void BatchesNestAndTheOutermostWritesEachFileOnce()
    {
        var landed = new List<string>();
        var folder = new SaveFolder(temp.Path, SaveFileText.Key, new TestDisk { Landed = landed.Add });

        using (folder.Batch())
        {
            SaveKinds.GameRes.Save(folder, new GameRes(1));
            using (folder.Batch())
            {
                SaveKinds.Tutorial.Save(folder, new Tutorial());
            }

            // Ending the inner batch writes nothing; its save waits for the outer one.
            Assert.Empty(landed);
            SaveKinds.GameRes.Save(folder, new GameRes(2));
        }

        // Coins were saved twice but land once, in the place of their first save and with the
        // later amount, 2.
        Assert.Equal(["GameResData.json", "TutorialData.json"], landed);
        Assert.Equal("""{"amount":2}""", SaveFileText.Decrypt(temp.File("GameResData.json")));
        Assert.False(folder.HasPendingSaves);
    }

    [Fact]
    public void ASaveThatFailedIsWrittenWithTheNextOne()
    {
        // Captured by the lambda below, so changing it later also changes how the disk behaves.
        var diskFull = true;
        var landed = new List<string>();
        var folder = new SaveFolder(temp.Path, SaveFileText.Key, new TestDisk { Landed = landed.Add, Fails = (_, _) => diskFull });
        var messages = new List<string>();
        folder.onSaveFailed += messages.Add;
        var coins = new GameRes(100);

        using (Log.Capture())
        {
            using (folder.Batch())
            {
                SaveKinds.GameRes.Save(folder, coins);
                SaveKinds.Levels.Save(folder, new LevelGroup());
            }

            diskFull = false;
            // Changed without another save, yet 90 is expected on disk: a waiting save keeps the
            // record itself and turns it into text only when it is written.
            coins.amount = 90;
            // Saving this one kind also writes the two that were waiting, and they go first.
            SaveKinds.Tutorial.Save(folder, new Tutorial());
        }

        // A batch that fails reports once, not once for each file in it.
        Assert.Single(messages);
        Assert.Equal(["GameResData.json", "LevelData.json", "TutorialData.json"], landed);
        Assert.Equal("""{"amount":90}""", SaveFileText.Decrypt(temp.File("GameResData.json")));
        Assert.Equal(["GameResData.json", "LevelData.json", "TutorialData.json"], temp.FileNames());
    }

    [Fact]
    public void AFailedWriteRemovesOnlyItsOwnTemporaryFile()
    {
        // What a second copy of an older version would be writing at this moment.
        File.WriteAllText(temp.File("GameResData.json.tmp"), "theirs");
        // By the time of the move the temporary file has been written, so there is something to
        // clean up.
        var folder = new SaveFolder(temp.Path, SaveFileText.Key, new TestDisk { Fails = (operation, _) => operation == "move" });

        using (Log.Capture())
        {
            SaveKinds.GameRes.Save(folder, new GameRes(5));
        }

        // The save's own temporary file has another name, so removing it leaves this one alone.
        Assert.Equal(["GameResData.json.tmp"], temp.FileNames());
        Assert.Equal("theirs", File.ReadAllText(temp.File("GameResData.json.tmp")));
    }

    [Fact]
    public void ASaveNeverWritesThroughALinkPlantedAtATemporaryName()
    {
        using var outside = new TempFolder();
        var victim = outside.File("victim");
        File.WriteAllText(victim, "not to be touched");
        // Opening this name for writing would follow the link and overwrite the file outside the
        // folder.
        File.CreateSymbolicLink(temp.File("GameResData.json.tmp"), victim);
        File.CreateSymbolicLink(temp.File("planted"), victim);

        SaveKinds.GameRes.Save(new SaveFolder(temp.Path, SaveFileText.Key), new GameRes(5));

        Assert.Equal("not to be touched", File.ReadAllText(victim));
        Assert.Equal("""{"amount":5}""", SaveFileText.Decrypt(temp.File("GameResData.json")));
        // CreateNew must refuse a name that is taken, even by a link. Dispose would close the
        // stream if the call did succeed.
        Assert.Throws<IOException>(() => SaveDisk.Instance.CreateNew(temp.File("planted")).Dispose());
        Assert.Equal("not to be touched", File.ReadAllText(victim));
    }

    [Theory]
    [InlineData("../Outside.json")]
    [InlineData("/tmp/Outside.json")]
    [InlineData("GameResData.json.tmp")]
    public void AJournalThatLeadsAnywhereElseIsDropped(string target)
    {
        // Follows the usual pattern of a temporary name, so the target is the only thing wrong
        // with the journal.
        var temporary = $"GameResData.json.{Guid.NewGuid():N}.tmp";
        File.WriteAllText(temp.File(temporary), "planted");
        // Each journal line holds a temporary name, a tab and the target; the closing "end" line
        // marks the journal as complete.
        File.WriteAllText(temp.File("PencilBox.commit"), $"{temporary}\t{target}\nend\n");
        using var log = Log.Capture();

        new SaveFolder(temp.Path, SaveFileText.Key).Recover();

        // The journal and the temporary file it names are both removed, so the next start does not
        // meet them again.
        Assert.Empty(temp.FileNames());
        // This is where "../Outside.json" would lead, one level above the folder.
        Assert.False(File.Exists(Path.GetFullPath(Path.Combine(temp.Path, "..", "Outside.json"))));
        Assert.Contains(log.LinesAt(LogLevel.Error), l => l.Contains("PencilBox.commit"));
    }

    [Fact]
    public void ResetWritesEveryKindsDefaultInOneCommit()
    {
        var landed = new List<string>();
        var folder = new SaveFolder(temp.Path, SaveFileText.Key, new TestDisk { Landed = landed.Add });
        SaveKinds.GameRes.Save(folder, new GameRes(7));
        // Forgets the save just made, so that only the reset's files are counted.
        landed.Clear();

        SaveKinds.ResetAll(folder);

        // Only kinds marked as progress are reset, in the order in which All lists them.
        Assert.Equal(SaveKinds.All.Where(k => k.IsProgress).Select(k => k.FileName), landed);
        // Spells the names out as well, so a new progress kind has to be added here knowingly.
        Assert.Equal(["DailyData.json", "GameResData.json", "LevelData.json", "StatsData.json", "SubjectData.json", "TutorialData.json"], landed.Order(StringComparer.Ordinal));
        // The 7 coins are back to the default of 100, which is the same text as OldCoins.
        Assert.Equal(OldCoins, SaveFileText.Decrypt(temp.File("GameResData.json")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AResetThatCannotBeWrittenLeavesNothingOfItWaiting(bool memoryOnly)
    {
        // In the memory-only case the disk works from the start, so it is the folder that holds
        // the writes back.
        var diskFull = !memoryOnly;
        var landed = new List<string>();
        var folder = new SaveFolder(temp.Path, SaveFileText.Key, new TestDisk { Landed = landed.Add, Fails = (_, _) => diskFull }, memoryOnly ? "read-only" : null);
        var messages = new List<string>();
        folder.onSaveFailed += messages.Add;

        using (Log.Capture())
        {
            // Fails before the reset and so is left waiting; its message is cleared to keep the
            // later check about the reset alone.
            SaveKinds.Stats.Save(folder, new Stats());
            messages.Clear();

            // The caller learns of the failure from the returned false, and onSaveFailed stays
            // silent.
            Assert.False(SaveKinds.ResetAll(folder));
            Assert.Empty(messages);

            // A save that failed before the reset keeps waiting; the reset's defaults do not.
            diskFull = false;
            SaveKinds.GameRes.Save(folder, new GameRes(7));
        }

        // With the disk working again, the waiting stats land first and then the new coins. Had
        // the reset's defaults stayed in the queue, more files would follow and wipe progress the
        // player still has.
        Assert.Equal(memoryOnly ? [] : ["StatsData.json", "GameResData.json"], landed);
    }

    private static void SaveNewProgress(SaveFolder folder)
    {
        SaveKinds.GameRes.Save(folder, new GameRes(115));
        var levels = new LevelGroup();
        // bestSteps is not set, so it is written as 0 even for the finished level, as NewLevels
        // expects.
        levels.AddLevels([new Level("1", 1, 0, 3, 8, "p", "0", true) { isFinished = true }, new Level("2", 1, 0, 0, 8, "p", "1", true)]);
        SaveKinds.Levels.Save(folder, levels);
        var tutorial = new Tutorial();
        tutorial.FinishTutorial();
        SaveKinds.Tutorial.Save(folder, tutorial);
    }

    private void WriteFiles(string[] texts)
    {
        SaveFileText.Write(temp.File("GameResData.json"), texts[0]);
        SaveFileText.Write(temp.File("LevelData.json"), texts[1]);
        SaveFileText.Write(temp.File("TutorialData.json"), texts[2]);
    }

    /// <summary>
    /// Keeps the order of WriteFiles, since the texts are compared by position.
    /// </summary>
    private string[] ReadFiles() =>
        new[] { "GameResData.json", "LevelData.json", "TutorialData.json" }.Select(name => SaveFileText.Decrypt(temp.File(name))).ToArray();
}
