using PencilBox.Game.Progression;

namespace PencilBox.Game.Screens.Game;

/// <summary>What the victory window tells of one won run: its own hearts, the level's best after it, and whether it beat an earlier win.</summary>
public sealed record VictoryRun(int Hearts, int BestHearts, bool IsNewBest)
{
    /// <summary>The level's record before the win is paid, to compare the run with.</summary>
    public static LevelRecord Before(Level level) => new(level.isFinished, level.heart, level.bestSteps);

    /// <summary>A level's best before a win: won at all, its hearts, its fewest steps (0 for none).</summary>
    public readonly record struct LevelRecord(bool Won, int Hearts, int Steps)
    {
        /// <summary>The run of <paramref name="steps"/> steps, with <paramref name="level"/> as the win left it.</summary>
        public VictoryRun After(Level level, int steps) =>
            new(level.CalculateHearts(steps), level.heart, Won && (level.heart > Hearts || (Steps > 0 && steps < Steps)));
    }
}
