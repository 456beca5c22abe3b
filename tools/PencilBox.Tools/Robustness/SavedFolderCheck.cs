using PencilBox.Game.Frame;
using PencilBox.Game.Persistence;
using PencilBox.Game.Progression;

namespace PencilBox.Tools.Robustness;

/// <summary>
/// Opens a data folder as the next start would (finishing or undoing an interrupted save) and says whether its
/// progress is whole: every file readable, no temporary file left, and the coins exactly what the hearts paid
/// (a run that spends nothing holds 100 plus 5 per heart; coins without the won level, or the reverse, is a mixed folder),
/// and the tutorial done exactly when level 1 is won, since winning it is what finishes the tutorial.
/// </summary>
internal static class SavedFolderCheck
{
    /// <summary>A short description of the state found, or the fault ("fault: ...").</summary>
    public static string Describe(string folderPath)
    {
        var folder = new SaveFolder(folderPath, GameSettings.Current.SaveKey);
        folder.Recover();
        var leftovers = Directory.GetFiles(folderPath).Select(Path.GetFileName).OfType<string>()
            .Where(n => SaveCommit.IsTemporary(n) || n == SaveCommit.JournalName).ToList();
        if (leftovers.Count > 0)
        {
            return $"fault: left after the next start: {string.Join(", ", leftovers)}";
        }

        var levels = SaveKinds.Levels.Load(folder);
        var coins = SaveKinds.GameRes.Load(folder).amount;
        var tutorial = SaveKinds.Tutorial.Load(folder).isDone;
        SaveKinds.Subjects.Load(folder);
        var damaged = Directory.GetFiles(folderPath, "*.damaged-*");
        if (damaged.Length > 0)
        {
            return $"fault: unreadable after the kill: {string.Join(", ", damaged.Select(Path.GetFileName))}";
        }

        var hearts = levels.GetTotalHearts();
        var won = levels.levels.Count(l => l.isFinished);
        if (coins != SaveKinds.StartingAmount + (CalculateRewardCommand.RewardPerHeart * hearts))
        {
            return $"fault: mixed folder: {coins} coins but {hearts} hearts on {won} won level(s)";
        }

        var stranded = levels.levels.Where(l => l.isFinished && l.heart == 0).Select(l => l.id).ToList();
        if (stranded.Count > 0)
        {
            return $"fault: level(s) {string.Join(", ", stranded)} won without hearts";
        }

        if (tutorial != (levels.GetLevel("1")?.isFinished ?? false))
        {
            return $"fault: mixed folder: tutorial {(tutorial ? "done" : "not done")} but level 1 {(tutorial ? "not won" : "won")}";
        }

        return $"{won} won, {hearts} hearts, {coins} coins, tutorial {(tutorial ? "done" : "not done")}";
    }
}
