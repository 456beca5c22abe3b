/*
 * Builds positioned pencils and 6 × 6 games for the puzzle tests without reading a catalogue, and
 * checks that a game's board agrees with its pencils. The uid is what GetChess looks up, while the
 * id names the kind, and kind "1" is the key that the victory test needs.
 */
namespace PencilBox.Game.Tests.Puzzle;

using PencilBox.Game.Puzzle;

/// <summary>Small games built by hand: 6 × 6, exit at (5, 3).</summary>
internal static class Boards
{
    public static HChess Horizontal(string uid, int length, int col, int row, string id = "2") =>
        Placed(new HChess(uid, id, length, "Pencil"), col, row);

    public static VChess Vertical(string uid, int length, int col, int row, string id = "4") =>
        Placed(new VChess(uid, id, length, "Pencil"), col, row);

    /// <summary>
    /// From the default place the key covers columns 0 and 1 of the exit row, so an empty row lets
    /// it slide to column 4 and cover the exit.
    /// </summary>
    public static HChess Key(int col = 0, int row = 3) => Horizontal("1", 2, col, row, id: "1");

    public static Game Game(params Chess[] chesses)
    {
        var game = new Game(6, 6);
        game.SetChesses(chesses);
        game.SetExitPosition(5, 3);
        return game;
    }

    /// <summary>The walls of the board are exactly the cells the pencils cover.</summary>
    public static void AssertWallsMatchPencils(Game game)
    {
        var board = game.ChessBoard;
        var covered = game.Chesses
            .SelectMany(c => c.AreaArray.Select(p => board.ConvertToIndex(p[0], p[1])))
            .ToHashSet();
        var walls = board.Cells.Where(c => c.IsWall).Select(c => c.Index).ToHashSet();
        // Comparing both sets in order catches a wall left behind as well as a covered cell that
        // was not marked.
        Assert.Equal(covered.Order(), walls.Order());
    }

    public static (int Col, int Row)[] Cells(Chess chess) => chess.AreaArray.Select(p => (p[0], p[1])).ToArray();

    private static T Placed<T>(T chess, int col, int row)
        where T : Chess
    {
        chess.Position = [col, row];
        return chess;
    }
}
