/*
 * Runs SetCoinsVerb once on a usable data folder and once where the folder cannot be made, and
 * checks that either the coins are stored or the failure is reported with status 1.
 */
using PencilBox.Game.Frame;
using PencilBox.Game.Persistence;
using PencilBox.Tools;

namespace PencilBox.Game.Tests.ToolVerbs;

public sealed class SetCoinsVerbTests : IDisposable
{
    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void CoinsAreWrittenOrTheFailureIsSaid(bool folderUsable, int expectedStatus)
    {
        var data = temp.File("data");
        if (!folderUsable)
        {
            // A file under the folder's own name keeps the folder from being created, so the save
            // must fail.
            File.WriteAllText(data, "a file where the folder should be");
        }

        var output = new StringWriter();
        var error = new StringWriter();
        var status = new SetCoinsVerb().Run([data, "250"], TextReader.Null, output, error);

        Assert.Equal(expectedStatus, status);
        if (folderUsable)
        {
            // Reads the amount back through the save code with the game's key, so the file must be
            // one the game can load.
            Assert.Equal(250, SaveKinds.GameRes.Load(new SaveFolder(data, GameSettings.Current.SaveKey)).amount);
            Assert.Empty(error.ToString());
        }
        else
        {
            Assert.Empty(output.ToString());
            Assert.Contains("GameResData.json could not be saved", error.ToString(), StringComparison.Ordinal);
        }
    }
}
