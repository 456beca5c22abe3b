using PencilBox.Engine.Logging;
using PencilBox.Game.Puzzle;
using PencilBox.Hub;

namespace PencilBox.Game.Progression;

/// <summary>
/// After a win: records the hearts and the best step count, pays 5 for each heart the level's best rose by (not on a
/// level the player built), finishes the level and unlocks the next; a daily puzzle's win is recorded for its day instead.
/// </summary>
public sealed class CalculateRewardCommand : Command
{
    public const string NAME = "CalculateRewardCommand";
    public const int RewardPerHeart = 5;

    public override void Execute(Notification notification)
    {
        Log.Info("CalculateRewardCommand is executed");
        var levels = Facade.Require<LevelProxy>(LevelProxy.NAME).Levels;
        var gameRes = Facade.Require<GameResProxy>(GameResProxy.NAME).GameRes;
        var game = GameProxy.GameOf(Facade);
        if (Facade.RetrieveProxy<DailyProxy>(DailyProxy.NAME) is { Playing: not null } daily)
        {
            // The daily puzzle pays for its day's best and leaves the chapters as they are.
            gameRes.Plus(daily.RecordWin(game.GetStepsCount()) * RewardPerHeart);
            return;
        }

        var level = levels.GetLevel(levels.GetCurrentLevel());
        if (level == null)
        {
            Log.Warning($"CalculateRewardCommand: no level \"{levels.GetCurrentLevel()}\"; no reward");
            return;
        }

        var steps = game.GetStepsCount();
        level.SetBestSteps(steps);
        var gain = levels.CalculateHearts(level, steps);

        // A level the player built pays nothing: a one-move level saved and won again and again would mint coins.
        if (!CustomLevels.IsCustomId(level.id))
        {
            gameRes.Plus(gain * RewardPerHeart);
        }

        levels.LevelFinished(level.id);
    }
}
