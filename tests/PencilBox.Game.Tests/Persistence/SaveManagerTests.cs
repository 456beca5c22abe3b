/*
 * Pins down the format of the save files and how SaveManager writes, reads, deletes and sets them
 * aside. Most tests share one SaveFolder over a temporary folder and do one half of a round trip
 * by hand, through raw bytes or SaveFileText, so that an error made alike in writing and reading
 * would still show. The test of failing writes opens a second SaveFolder on the same path with a
 * disk that refuses an operation. Damage spoils a file in a named way and also serves
 * LoadGameCommandTests.
 */
using System.Text;
using PencilBox.Game.Persistence;
using PencilBox.Game.Progression;

namespace PencilBox.Game.Tests.Persistence;

public sealed class SaveManagerTests : IDisposable
{
    private readonly TempFolder temp = new();
    private readonly SaveFolder folder;

    /// <summary>
    /// Assigned here because a field initialiser cannot refer to another instance field such as
    /// temp.
    /// </summary>
    public SaveManagerTests() => folder = new SaveFolder(temp.Path, SaveFileText.Key);

    public void Dispose() => temp.Dispose();

    [Fact]
    public void AmountOf100IsStoredAsTheKnownBytes()
    {
        new SaveManager<GameRes>(folder).SaveToJson(new GameRes(100), "GameResData.json");

        var bytes = File.ReadAllBytes(temp.File("GameResData.json"));
        // A UTF-8 byte order mark of 3 bytes, 24 Base64 characters and a line feed make the 28
        // bytes checked below. Any change to key, cipher or layout fails here, and would leave
        // players' existing files unreadable.
        byte[] expected = [0xEF, 0xBB, 0xBF, .. Encoding.ASCII.GetBytes("Syj/pIHzv9rC5+zQ2YlxSQ=="), 0x0A];
        Assert.Equal(28, bytes.Length);
        Assert.Equal(expected, bytes);
    }

    [Fact]
    public void RecordsAreWrittenAsCompactJsonOfTheirStoredFieldsOnly()
    {
        var levels = new LevelGroup();
        // The constructor also takes catalogue values such as icon and minimum steps; these must
        // not turn up in the JSON.
        levels.AddLevels(
        [
            new Level("1", 1, 0, 3, 7, "p", "0", true) { isFinished = true, bestSteps = 7 },
            new Level("2", 1, 0, 0, 9, "p", "1", true),
            new Level("3", 2, 0, 0, 11, "p", "2", false),
        ]);
        var subjects = new SubjectsGroup();
        subjects.AddSubjects([new Subject("1", "Desk", "tile_1", 0, "Desk", true), new Subject("2", "Sea", "tile_2", 300, "Sea", false)]);
        var tutorial = new Tutorial();
        tutorial.FinishTutorial();

        new SaveManager<LevelGroup>(folder).SaveToJson(levels, "LevelData.json");
        new SaveManager<SubjectsGroup>(folder).SaveToJson(subjects, "SubjectData.json");
        new SaveManager<Tutorial>(folder).SaveToJson(tutorial, "TutorialData.json");

        Assert.Equal(
            """{"levels":[{"id":"1","isUnlocked":true,"isFinished":true,"heart":3,"bestSteps":7},{"id":"2","isUnlocked":true,"isFinished":false,"heart":0,"bestSteps":0},{"id":"3","isUnlocked":false,"isFinished":false,"heart":0,"bestSteps":0}]}""",
            SaveFileText.Decrypt(temp.File("LevelData.json")));
        // Names, images and costs are left out, and currentSubjectID is "1" although the test
        // never sets it.
        Assert.Equal(
            """{"subjects":[{"id":"1","isUnlocked":true},{"id":"2","isUnlocked":false}],"currentSubjectID":"1"}""",
            SaveFileText.Decrypt(temp.File("SubjectData.json")));
        Assert.Equal("""{"isDone":true}""", SaveFileText.Decrypt(temp.File("TutorialData.json")));
    }

    [Fact]
    public void SavedRecordLoadsBackTheSame()
    {
        var subjects = new SubjectsGroup { currentSubjectID = "2" };
        subjects.AddSubjects([new Subject("1", "Desk", "tile_1", 0, "Desk", true), new Subject("2", "Sea", "tile_2", 300, "Sea", true)]);
        var saves = new SaveManager<SubjectsGroup>(folder);

        saves.SaveToJson(subjects, "SubjectData.json");
        var loaded = saves.LoadFromJson("SubjectData.json");

        Assert.Equal("2", loaded.currentSubjectID);
        // Only the stored members are compared, as the rest of a subject is not in the file.
        Assert.Equal([("1", true), ("2", true)], loaded.subjects.Select(s => (s.id, s.isUnlocked)));
    }

    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    [InlineData("")]
    public void LineEndAfterTheTextDoesNotMatter(string lineEnd)
    {
        var file = temp.File("GameResData.json");
        // Builds the file by hand so that the line end is the only difference between the cases;
        // the first is the one the game writes.
        File.WriteAllBytes(file, [0xEF, 0xBB, 0xBF, .. Encoding.ASCII.GetBytes("Syj/pIHzv9rC5+zQ2YlxSQ==" + lineEnd)]);

        Assert.Equal(100, new SaveManager<GameRes>(folder).LoadFromJson("GameResData.json").amount);
    }

    /// <summary>
    /// Pairs a kind of damage with words the error must contain, which shows at which step the
    /// reading gave up: Base64, decryption or the record itself.
    /// </summary>
    public static TheoryData<string, string> UnreadableFiles => new()
    {
        { "other key", "other key" },
        { "truncated", "Base64" },
        { "random bytes", "Base64" },
        { "empty", "decrypt" },
        { "not a record", "not a GameRes record" },
    };

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void UnreadableFileFailsWithTheFileAndTheReason(string damage, string reasonPart)
    {
        var file = temp.File("GameResData.json");
        Damage(file, damage);

        var error = Assert.Throws<SaveFileException>(() => new SaveManager<GameRes>(folder).LoadFromJson("GameResData.json"));

        // The full path is expected, although the caller passed only the file name.
        Assert.Equal(file, error.FilePath);
        Assert.Contains(reasonPart, error.Message);
        // The key must stay out of the error text.
        Assert.DoesNotContain(SaveFileText.Key, error.Message);
    }

    /// <summary>Makes <paramref name="file"/> unreadable in the way named; shared with the loader's tests.</summary>
    internal static void Damage(string file, string damage)
    {
        // Some cases spoil the file so that it cannot be decoded or decrypted; the others decrypt
        // well but hold JSON that does not fit the record. An unknown name throws, so a misspelt
        // case in the test data cannot pass unnoticed.
        switch (damage)
        {
            case "other key":
                // Well-formed text under a different key of 32 characters, so only the decryption
                // can tell that something is wrong.
                SaveFileText.Write(file, """{"amount":100}""", "11112222333344445555666677778888");
                break;
            case "truncated":
                SaveFileText.Write(file, """{"levels":[{"id":"1","isUnlocked":true,"isFinished":false,"heart":0}]}""");
                var bytes = File.ReadAllBytes(file);
                // Keeps the first half, which starts correctly and breaks off inside the Base64
                // text.
                File.WriteAllBytes(file, bytes[..(bytes.Length / 2)]);
                break;
            case "random bytes":
                // A fixed pattern and not real chance, so each run sees the same bytes: 11, 48, 85
                // and so on, wrapping at 256, so that index 7 gives 270 - 256 = 14.
                File.WriteAllBytes(file, Enumerable.Range(0, 64).Select(i => (byte)(i * 37 + 11)).ToArray());
                break;
            case "empty":
                File.WriteAllBytes(file, []);
                break;
            case "not a record":
                // The member has the right name but holds text where a number belongs.
                SaveFileText.Write(file, """{"amount":"lots"}""");
                break;
            case "level record":
                // Sound in itself, and damage only when put in the file of another kind; the same
                // goes for the coins record.
                SaveFileText.Write(file, """{"levels":[{"id":"1","isUnlocked":true,"isFinished":false,"heart":0}]}""");
                break;
            case "coins record":
                SaveFileText.Write(file, """{"amount":100}""");
                break;
            case "no members":
                SaveFileText.Write(file, "{}");
                break;
            case "extra member":
                SaveFileText.Write(file, """{"amount":100,"isDone":true}""");
                break;
            case "null list":
                // Names both lists so that one text serves the level file and the subject file;
                // the next two cases do the same.
                SaveFileText.Write(file, """{"levels":null,"subjects":null}""");
                break;
            case "null entry":
                SaveFileText.Write(file, """{"levels":[null],"subjects":[null]}""");
                break;
            case "null id":
                SaveFileText.Write(file, """{"levels":[{"id":null,"isUnlocked":true}],"subjects":[{"id":null,"isUnlocked":true}]}""");
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(damage), damage, null);
        }
    }

    [Theory]
    [InlineData("create")]
    [InlineData("move")]
    public void WriteThatFailsLeavesThePreviousFileAndSaysSo(string failingOperation)
    {
        // Written through the healthy folder first, so there is a previous file to lose.
        new SaveManager<GameRes>(folder).SaveToJson(new GameRes(100), "GameResData.json");
        // Refusing "create" fails before there is a temporary file, refusing "move" after it is
        // written; both must leave the old file whole.
        var failing = new SaveFolder(temp.Path, SaveFileText.Key, new TestDisk { Fails = (operation, _) => operation == failingOperation });
        var messages = new List<string>();
        failing.onSaveFailed += messages.Add;

        new SaveManager<GameRes>(failing).SaveToJson(new GameRes(5), "GameResData.json");

        Assert.Equal(100, new SaveManager<GameRes>(folder).LoadFromJson("GameResData.json").amount);
        // No temporary file may stay behind, wherever the write failed.
        Assert.Equal(["GameResData.json"], temp.FileNames());
        Assert.Equal(SaveMessages.SaveFailed, Assert.Single(messages));
        // The failed save is not forgotten but waits in the folder for a later write.
        Assert.True(failing.HasPendingSaves);
    }

    [Fact]
    public void SaveCreatesAMissingFolder()
    {
        // Neither "a" nor "b" exists yet, so more than one level has to be created.
        var nested = new SaveFolder(Path.Combine(temp.Path, "a", "b"), SaveFileText.Key);

        new SaveManager<Tutorial>(nested).SaveToJson(new Tutorial(), "TutorialData.json");

        Assert.True(new SaveManager<Tutorial>(nested).isExist("TutorialData.json"));
    }

    [Fact]
    public void DeletingAMissingFileDoesNothing()
    {
        var saves = new SaveManager<Tutorial>(folder);

        // Runs while there is no file and must not throw; the second call shows that deleting does
        // work when there is one.
        saves.DeleteDataFile("TutorialData.json");
        saves.SaveToJson(new Tutorial(), "TutorialData.json");
        saves.DeleteDataFile("TutorialData.json");

        Assert.Empty(temp.FileNames());
    }

    [Fact]
    public void SettingAsideKeepsTheBytesUnderANewName()
    {
        var file = temp.File("LevelData.json");
        File.WriteAllBytes(file, [1, 2, 3]);
        var saves = new SaveManager<LevelGroup>(folder);
        // A fixed time makes the new name predictable, down to the milliseconds that end it.
        var now = new DateTime(2026, 12, 23, 11, 30, 0, 123, DateTimeKind.Utc);

        var first = saves.SetAside("LevelData.json", now);
        File.WriteAllBytes(file, [4]);
        // The same time again makes the names collide, so this copy gets "-2" and the first is not
        // overwritten.
        var second = saves.SetAside("LevelData.json", now);

        Assert.Equal(temp.File("LevelData.json.damaged-20261223T113000123Z"), first);
        Assert.Equal(temp.File("LevelData.json.damaged-20261223T113000123Z-2"), second);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(first));
        // Setting aside moves the file, so its usual name is free for a new save.
        Assert.False(saves.isExist("LevelData.json"));
    }
}
