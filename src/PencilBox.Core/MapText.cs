using System.Globalization;

namespace PencilBox.Core;

/// <summary>
/// The solver's text of a layout, the map: one character per cell index (col + row × 6), '0' for a
/// free cell and a pencil's symbol for a covered one. The pencils with the ids "1" to "15" have the
/// symbols 'a' to 'o'; 'a' is the key pencil.
/// </summary>
public static class MapText
{
    public const char Free = '0';
    public const char KeySymbol = 'a';

    /// <summary>The symbol of any id without one of its own, and of no pencil at all.</summary>
    public const char NoSymbol = 'z';

    private static readonly string[] symbolIds =
        Enumerable.Range(1, Board.MaxPencils).Select(n => n.ToString(CultureInfo.InvariantCulture)).ToArray();

    /// <summary>The symbol of a pencil id: "1".."15" give 'a'..'o', any other id 'z'.</summary>
    public static char SymbolOf(string id)
    {
        var n = Array.IndexOf(symbolIds, id);
        return n < 0 ? NoSymbol : (char)(KeySymbol + n);
    }

    /// <summary>The pencil id of a symbol: 'a'..'o' give "1".."15", any other character the empty string.</summary>
    public static string IdOf(char symbol) =>
        symbol >= KeySymbol && symbol < KeySymbol + symbolIds.Length ? symbolIds[symbol - KeySymbol] : "";

    /// <summary>
    /// Reads a map: every symbol must form one straight unbroken line in a row or a column; a symbol on one
    /// cell is a pencil that never moves. The pencils come in the order of their first cell, with their
    /// symbols beside them; the pencil 'a' is the key. False, with the reason, for a text that is no map.
    /// </summary>
    public static bool TryRead(string map, out Layout layout, out IReadOnlyList<char> symbols, out string problem)
    {
        layout = new Layout([], key: -1);
        symbols = [];
        if (map.Length != Board.CellCount)
        {
            problem = $"a map has {Board.CellCount} characters, this one has {map.Length}";
            return false;
        }

        // One pass gathers each symbol's cells, in the order of the symbols' first cells.
        var found = new List<char>();
        var cellsOf = new List<List<int>>();
        for (var i = 0; i < map.Length; i++)
        {
            if (map[i] == Free)
            {
                continue;
            }

            var n = found.IndexOf(map[i]);
            if (n < 0)
            {
                found.Add(map[i]);
                cellsOf.Add([]);
                n = found.Count - 1;
            }

            cellsOf[n].Add(i);
        }

        var pencils = new List<Pencil>(found.Count);
        for (var n = 0; n < found.Count; n++)
        {
            if (ReadLine(cellsOf[n]) is not { } pencil)
            {
                problem = $"pencil '{found[n]}' is not one straight unbroken line (cells {string.Join(", ", cellsOf[n])})";
                return false;
            }

            pencils.Add(pencil);
        }

        if (Layout.FindProblem(pencils) is { } tooMany)
        {
            problem = tooMany;
            return false;
        }

        layout = new Layout(pencils, found.IndexOf(KeySymbol));
        symbols = found;
        problem = "";
        return true;
    }

    /// <summary>The map of a layout; pencil i gets <paramref name="symbols"/>[i], or 'a' + i when none are given.</summary>
    public static string Write(Layout layout, IReadOnlyList<char>? symbols = null)
    {
        var map = new string(Free, Board.CellCount).ToCharArray();
        for (var i = 0; i < layout.Count; i++)
        {
            var pencil = layout[i];
            var symbol = symbols?[i] ?? (char)(KeySymbol + i);
            for (var c = 0; c < pencil.Length; c++)
            {
                map[pencil.CellAt(c)] = symbol;
            }
        }

        return new string(map);
    }

    private static Pencil? ReadLine(List<int> cells)
    {
        int first = cells[0], last = cells[^1], length = cells.Count;
        if (length == 1 || (last - first == length - 1 && Board.RowOf(first) == Board.RowOf(last)))
        {
            return new Pencil(Vertical: false, length, Board.ColOf(first), Board.RowOf(first));
        }

        for (var i = 1; i < length; i++)
        {
            if (cells[i] - cells[i - 1] != Board.Width)
            {
                return null;
            }
        }

        return new Pencil(Vertical: true, length, Board.ColOf(first), Board.RowOf(last));
    }
}
