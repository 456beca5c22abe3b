using System.Globalization;
using System.Numerics;
using PencilBox.Engine.Hosting;
using PencilBox.Engine.Scripting;
using PencilBox.Game.Frame;
using PencilBox.Game.Puzzle;

namespace PencilBox.Game.Screens.Game;

/// <summary>
/// The game's verbs for session scripts: "touch-cell C R" presses the pencil lying on that board cell, found
/// through the board's geometry, and "swipe left|right|up|down" drags from the last press quickly and far enough
/// for the game screen's swipe recogniser to take it.
/// </summary>
public static class GameScriptCommands
{
    public const string BoardName = "ChessBoard";

    // Well past the recogniser's shortest swipe, and quicker than its slowest: half an inch in four frames.
    private const float SwipeInches = 0.5f;
    private const int SwipeFrames = 4;

    public static void Register(ScriptCommands commands)
    {
        commands.Register(new ScriptCommand("touch-cell", "touch-cell C R", 2, a =>
        {
            var col = Cell(a[0], "C");
            var row = Cell(a[1], "R");
            return s => TouchCell(s, col, row);
        }));
        commands.Register(new ScriptCommand("swipe", "swipe left|right|up|down", 1, a =>
        {
            var direction = Direction(a[0]);
            return s => Swipe(s, direction);
        }));
    }

    private static void TouchCell(ScriptSession session, int col, int row)
    {
        var board = session.RequireTopMost(BoardName).GetComponent<BaseMap>()
            ?? throw new ScriptFailure($"\"{BoardName}\" has no board geometry");
        var game = MyFacade.GetInstance().RetrieveProxy<GameProxy>(GameProxy.NAME)?.Data as PencilBox.Game.Puzzle.Game
            ?? throw new ScriptFailure("no level is being played");
        var pencil = game.Chesses.FirstOrDefault(c => c.IsContainPosition(col, row))
            ?? throw new ScriptFailure($"no pencil lies on cell ({col}, {row})");
        session.RequireTopMost("pencil_" + pencil.UniqueID);
        var centre = board.GetVector3ByIndex(board.GetIndexByRowCol(col, row));
        session.Click(new Vector2(centre.X, centre.Y));
    }

    private static void Swipe(ScriptSession session, Vector2 direction)
    {
        var from = session.LastPress ?? new Vector2(CanvasSize.Width / 2f, CanvasSize.Height / 2f);
        var length = SwipeInches * session.Host.Scenes.Input.CanvasUnitsPerInch;
        session.Drag(from, from + (direction * length), SwipeFrames);
    }

    private static int Cell(string text, string what) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var value) && value < Board.Width
            ? value
            : throw new ArgumentException($"{what} must be a board column or row from 0 to {Board.Width - 1}, not \"{text}\"");

    // Canvas y grows upwards.
    private static Vector2 Direction(string text) => text switch
    {
        "left" => -Vector2.UnitX,
        "right" => Vector2.UnitX,
        "up" => Vector2.UnitY,
        "down" => -Vector2.UnitY,
        _ => throw new ArgumentException($"the direction must be left, right, up or down, not \"{text}\""),
    };
}
