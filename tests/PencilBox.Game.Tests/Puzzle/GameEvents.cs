namespace PencilBox.Game.Tests.Puzzle;

using PencilBox.Game.Puzzle;

/// <summary>Writes down every event of a game as a short line, in the order raised.</summary>
internal sealed class GameEvents
{
    public GameEvents(Game game)
    {
        game.onStepChanged += n => Lines.Add($"step {n}");
        game.onChessMoved += (chess, pos) => Lines.Add($"moved {chess.UniqueID} ({pos[0]},{pos[1]})");
        game.onVictory += () => Lines.Add("victory");
        game.onGameReset += () => Lines.Add("reset");
    }

    public List<string> Lines { get; } = [];
}
