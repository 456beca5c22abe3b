using System.Globalization;
using PencilBox.Engine.Logging;

namespace PencilBox.Game.Solver;

/// <summary>
/// The solver. The static operations read and write maps: a board as a string with one character
/// per cell index (col + row × width), '0' for a free cell and a pencil's symbol for a covered one.
/// An instance runs one search (<see cref="Scan(string)"/>) and keeps its result in <see cref="outList"/>.
/// </summary>
public sealed partial class MapHelper
{
    /// <summary>The symbol of a pencil: "1".."15" give 'a'..'o', any other id 'z'.</summary>
    public static char ConvertToChar(string uid) => MapText.SymbolOf(uid);

    /// <summary>The pencil id of a symbol: 'a'..'o' give "1".."15", any other character the empty string.</summary>
    public static string ConvertToUID(char abc) => MapText.IdOf(abc);

    /// <summary>The map of the game's current layout; where pencils overlap, the first in the game's order keeps the cell.</summary>
    public static string CreateMap(Puzzle.Game game)
    {
        var text = MapOf(game);
        Log.Info("length = " + text.Length.ToString(CultureInfo.InvariantCulture) + " 宽度 ="
            + GetMapWidth(text).ToString(CultureInfo.InvariantCulture) + "  map :" + text);
        return text;
    }

    /// <summary>The map of <see cref="CreateMap"/> without its log line, for checks that run after every move.</summary>
    internal static string MapOf(Puzzle.Game game)
    {
        var width = game.ChessBoard.Width;
        var map = new string('0', width * game.ChessBoard.Height).ToCharArray();
        foreach (var chess in game.Chesses)
        {
            var symbol = ConvertToChar(chess.UniqueID);
            foreach (var cell in chess.AreaArray)
            {
                var position = cell[0] + width * cell[1];
                if (map[position] == '0')
                {
                    map[position] = symbol;
                }
            }
        }

        return new string(map);
    }

    /// <summary>The width of a square map: the truncated single-precision square root of its length.</summary>
    public static int GetMapWidth(string map) => (int)MathF.Sqrt(map.Length);

    /// <summary>The position [col, row] of a map index.</summary>
    public static int[] ConvertToPosition(int index, int width) => [index % width, index / width];

    /// <summary>The pencil symbols of a map, each once, in order of first occurrence.</summary>
    public static List<char> GetChess(string map)
    {
        var symbols = new List<char>();
        foreach (var c in map)
        {
            if (c != '0' && !symbols.Contains(c))
            {
                symbols.Add(c);
            }
        }

        return symbols;
    }

    /// <summary>The ascending map positions holding <paramref name="chessUID"/>.</summary>
    public static int[] FindChessIndexArray(string map, char chessUID)
    {
        var positions = new List<int>();
        for (var i = 0; i < map.Length; i++)
        {
            if (map[i] == chessUID)
            {
                positions.Add(i);
            }
        }

        return positions.ToArray();
    }

    /// <summary>1 horizontal, 2 vertical, −1 none (fewer than two cells), read from the first two cells.</summary>
    public static int GetChessType(string map, char chessUID)
    {
        var positions = FindChessIndexArray(map, chessUID);
        if (positions.Length < 2)
        {
            return -1;
        }

        var step = positions[1] - positions[0];
        return step == 1 ? 1 : 2;
    }

    /// <summary>The map position of the pencil's Position cell (leftmost or top), or −1.</summary>
    public static int GetChessPosIndex(string map, char chessUID) => GetChessType(map, chessUID) switch
    {
        1 => FindChessIndexArray(map, chessUID)[0],
        2 => FindChessIndexArray(map, chessUID)[^1],
        _ => -1,
    };

    /// <summary>The map position of the pencil's edge cell (rightmost or bottom), or −1.</summary>
    public static int GetChessEdgePosIndex(string map, char chessUID) => GetChessType(map, chessUID) switch
    {
        1 => FindChessIndexArray(map, chessUID)[^1],
        2 => FindChessIndexArray(map, chessUID)[0],
        _ => -1,
    };

    /// <summary>The positions a pencil of that kind and length covers with its Position cell at <paramref name="posIndex"/>.</summary>
    public static int[] CreateAreaIndexArray(string map, int posIndex, int chessType, int chessLength)
    {
        var width = GetMapWidth(map);
        return chessType switch
        {
            1 => Enumerable.Range(0, chessLength).Select(i => posIndex + i).ToArray(),
            2 => Enumerable.Range(0, chessLength).Select(i => posIndex - i * width).ToArray(),
            _ => [],
        };
    }
}
