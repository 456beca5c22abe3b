/*
 * Checks which save files each game action writes, and in which order. The fixture records an
 * event "save " plus the file name for each write; the test clears the events, lets Act perform
 * the named action, and compares what was recorded. A new moment needs both a case in Act and a
 * line of test data.
 */
using PencilBox.Game.Persistence;
using PencilBox.Game.Progression;
using PencilBox.Game.Solver;
using PencilBox.Game.Tests.Progression;

namespace PencilBox.Game.Tests.Persistence;

public sealed class SaveMomentsTests : IDisposable
{
    /// <summary>
    /// Already loaded, so every moment starts from the defaults with the proxies in place.
    /// </summary>
    private readonly ProgressFixture progress = new ProgressFixture().Load();

    public void Dispose() => progress.Dispose();

    /// <summary>
    /// Files are listed in the order they are written; a moment with no files must save nothing.
    /// </summary>
    [Theory]
    [InlineData("load again")]
    [InlineData("level unlocked", "LevelData.json")]
    [InlineData("level won", "GameResData.json", "LevelData.json", "SubjectData.json")]
    [InlineData("tip", "GameResData.json", "StatsData.json")]
    [InlineData("subject changed", "SubjectData.json")]
    [InlineData("subject unlocked", "SubjectData.json")]
    [InlineData("subject bought", "SubjectData.json", "GameResData.json")]
    [InlineData("currency spent", "GameResData.json")]
    [InlineData("tutorial finished", "TutorialData.json")]
    [InlineData("tutorial finished again")]
    [InlineData("save game", "LevelData.json", "SubjectData.json", "GameResData.json")]
    public void EachMomentWritesExactlyItsFiles(string moment, params string[] expectedFiles)
    {
        // Enough coins for a purchase, and subject 2 unlocked so that it can be chosen.
        progress.GameRes.amount = 1000;
        progress.Subjects.GetSubject("2")!.isUnlocked = true;
        if (moment == "tutorial finished again")
        {
            // Finished before the events are cleared, so only the repeated finish is observed.
            progress.Tutorial.FinishTutorial();
        }

        progress.ClearEvents();
        Act(moment);

        // Cuts off the 5 characters of "save ", leaving the file name.
        Assert.Equal(expectedFiles, progress.Events.Where(e => e.StartsWith("save ", StringComparison.Ordinal)).Select(e => e[5..]));
    }

    private void Act(string moment)
    {
        switch (moment)
        {
            case "load again":
                progress.Send(LoadGameCommand.NAME);
                break;
            case "level unlocked":
                progress.Levels.Unlock("2");
                break;
            case "level won":
                progress.WinLevel1In(8);
                // Joins the saves of both commands, so each file is written once although the
                // second command saves coins, levels and subjects by itself.
                using (progress.Hub.SaveBatch())
                {
                    progress.Send(CalculateRewardCommand.NAME);
                    progress.Send(SaveGameCommand.NAME);
                }

                break;
            case "tip":
                progress.StartGame("2");
                progress.Send(StartAutoGameCommand.NAME);
                break;
            case "subject changed":
                progress.Send(ChangeSubjectCommand.NAME, "2");
                break;
            case "subject unlocked":
                progress.Subjects.Unlock("3", 300);
                break;
            case "subject bought":
                progress.Send(UnlockSubjectCommand.NAME, "3");
                break;
            case "currency spent":
                progress.GameRes.Minus(1);
                break;
            case "tutorial finished" or "tutorial finished again":
                progress.Send(FinishTutorialCommand.NAME);
                break;
            case "save game":
                progress.Send(SaveGameCommand.NAME);
                break;
            default:
                // Stops a misspelt moment from passing as one that saves nothing.
                throw new ArgumentOutOfRangeException(nameof(moment), moment, null);
        }
    }
}
