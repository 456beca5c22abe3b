using PencilBox.Game.Puzzle;

namespace PencilBox.Tools.Levels;

/// <summary>The steps the tutorial makes the player take on level "1", in order; the last one wins.</summary>
internal static class TutorialSteps
{
    public const string LevelId = "1";

    public static IReadOnlyList<(string Pencil, Dir Dir)> Steps { get; } = [("4", Dir.Left), ("6", Dir.Up), ("1", Dir.Right)];
}
