/*
 * Supplies the solver tests with boards as map strings and as games. A map has one character per
 * cell, '0' for an empty one, and starts with the bottom row, so column c of row r is at index c +
 * 6 * r. Map turns rows drawn from the top into that order, GameOf builds a game from a map, and
 * RandomLayout makes maps from a random source.
 */
using PencilBox.Game.Puzzle;
using PencilBox.Game.Solver;

namespace PencilBox.Game.Tests.Solver;

/// <summary>Maps written as a player sees the board: six rows of six cells, top row first.</summary>
internal static class Boards
{
    public static string Map(params string[] rowsFromTop)
    {
        Assert.Equal(6, rowsFromTop.Length);
        Assert.All(rowsFromTop, row => Assert.Equal(6, row.Length));
        // The third row drawn becomes row 3, at indexes 18 to 23. A key drawn there as "aa0b00"
        // thus covers 18 and 19.
        return string.Concat(rowsFromTop.Reverse());
    }

    /// <summary>A game whose layout is the map: pencil 'a' is "1" (the key), 'b' is "2", ...</summary>
    public static PencilBox.Game.Puzzle.Game GameOf(string map)
    {
        // Sorting the symbols puts the key first, whatever the order of the pencils in the map.
        var pencils = MapHelper.GetChess(map).Order().Select(symbol =>
        {
            var uid = MapHelper.ConvertToUID(symbol);
            var length = MapHelper.FindChessIndexArray(map, symbol).Length;
            var id = symbol == 'a' ? "1" : "2";
            Chess chess = MapHelper.GetChessType(map, symbol) == 2
                ? new VChess(uid, id, length, "test")
                : new HChess(uid, id, length, "test");
            // The position cell is the left one of a horizontal pencil and the top one of a
            // vertical one.
            chess.Position = MapHelper.ConvertToPosition(MapHelper.GetChessPosIndex(map, symbol), 6);
            return chess;
        });
        var game = new PencilBox.Game.Puzzle.Game(6, 6);
        game.SetChesses(pencils);
        game.SetExitPosition(5, 3);
        return game;
    }

    /// <summary>Random 6 × 6 layouts: the key pencil in row 3 and up to 13 more pencils of 2 or 3 cells.</summary>
    public static string RandomLayout(Random random)
    {
        var cells = new string('0', 36).ToCharArray();
        var keyLength = random.Next(2, 4);
        // The key's right cell gets no further than column 3, so a layout never starts out won.
        var keyCol = random.Next(0, 5 - keyLength);
        for (var i = 0; i < keyLength; i++)
        {
            cells[18 + keyCol + i] = 'a';
        }

        var symbol = 'b';
        var wanted = random.Next(3, 14);
        // Places are tried at random, so a crowded board may end with fewer pencils than wanted.
        // The limit on attempts guarantees an end.
        for (var attempt = 0; attempt < 200 && symbol < 'b' + wanted; attempt++)
        {
            var vertical = random.Next(2) == 0;
            var length = random.Next(2, 4);
            var col = random.Next(0, vertical ? 6 : 7 - length);
            // The row is that of the top cell, so it must leave length - 1 rows below it.
            var row = random.Next(vertical ? length - 1 : 0, 6);
            var covered = Enumerable.Range(0, length).Select(i => vertical ? col + (row - i) * 6 : col + i + row * 6).ToArray();
            if (covered.All(c => cells[c] == '0'))
            {
                foreach (var c in covered)
                {
                    cells[c] = symbol;
                }

                // The symbol advances only after a pencil is placed, which keeps the letters free
                // of gaps. With 13 more pencils the last is 'n'.
                symbol++;
            }
        }

        return new string(cells);
    }
}
