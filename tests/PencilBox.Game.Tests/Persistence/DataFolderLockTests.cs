/*
 * Checks that claiming a data folder reports trouble in the returned claim, and that a folder
 * opened as memory only can be read but is not changed. Each test works in its own temporary
 * folder, because xUnit builds a new instance of the class for every test and disposes it
 * afterwards. Disk trouble is real where it can be, and otherwise comes from a TestDisk told which
 * operation to refuse.
 */
using PencilBox.Game.Persistence;
using PencilBox.Game.Progression;

namespace PencilBox.Game.Tests.Persistence;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    [Fact]
    public void ASecondClaimOnTheSameFolderFindsItInUseUntilTheFirstEnds()
    {
        var folder = temp.File("data");
        using (var first = DataFolderLock.Acquire(folder))
        {
            // Ends before the first claim does, since it is disposed with the block; the third
            // claim below needs both gone.
            using var second = DataFolderLock.Acquire(folder);

            Assert.Equal((false, null), (first.InUse, first.Problem));
            Assert.True(second.InUse);
        }

        using var third = DataFolderLock.Acquire(folder);
        Assert.False(third.InUse);
    }

    [Theory]
    [InlineData("folder is a file")]
    [InlineData("disk full")]
    public void AFolderThatCannotTakeSavesIsReportedNotThrown(string trouble)
    {
        var folder = temp.File("data");
        var disk = new TestDisk();
        if (trouble == "folder is a file")
        {
            File.WriteAllText(folder, "");
        }
        else
        {
            // Refuses creating a file under whatever name, while the folder itself stays usable.
            disk.Fails = (operation, _) => operation == "create";
        }

        using var claim = DataFolderLock.Acquire(folder, disk);

        Assert.False(claim.InUse);
        Assert.NotNull(claim.Problem);
        Assert.DoesNotContain(temp.FileNames(), n => n.EndsWith(".tmp", StringComparison.Ordinal));
    }

    [Fact]
    public void AMemoryOnlyFolderReadsButNeverWrites()
    {
        SaveFileText.Write(temp.File("GameResData.json"), """{"amount":70}""");
        File.WriteAllText(temp.File("LevelData.json"), "damaged");
        // The reason given as the last argument is what makes this folder memory only.
        var folder = new SaveFolder(temp.Path, SaveFileText.Key, SaveDisk.Instance, "Read-only file system");

        using (Engine.Logging.Log.Capture())
        {
            Assert.Equal(70, SaveKinds.GameRes.Load(folder).amount);
            Assert.Empty(SaveKinds.Levels.Load(folder).levels);
            SaveKinds.GameRes.Save(folder, new GameRes(5));
        }

        // The damaged file keeps its own name, since setting it aside would also change the disk.
        Assert.Equal(["GameResData.json", "LevelData.json"], temp.FileNames());
        Assert.Equal("""{"amount":70}""", SaveFileText.Decrypt(temp.File("GameResData.json")));
        Assert.Equal(2, folder.TakeNotices().Count);
        // Taking the notices empties the list, so a second call finds none.
        Assert.Empty(folder.TakeNotices());
    }
}
