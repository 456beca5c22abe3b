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

        var found = new List<char>();
        var pencils = new List<Pencil>();
        foreach (var symbol in map)
        {
            if (symbol == Free || found.Contains(symbol))
            {
                continue;
            }

            var cells = Enumerable.Range(0, map.Length).Where(i => map[i] == symbol).ToArray();
            if (ReadLine(cells) is not { } pencil)
            {
                problem = $"pencil '{symbol}' is not one straight unbroken line (cells {string.Join(", ", cells)})";
                return false;
            }

            found.Add(symbol);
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

    private static Pencil? ReadLine(int[] cells)
    {
        int first = cells[0], last = cells[^1], length = cells.Length;
        if (length == 1 || (last - first == length - 1 && Board.RowOf(first) == Board.RowOf(last)))
        {
            return new Pencil(Vertical: false, length, Board.ColOf(first), Board.RowOf(first));
        }

        if (cells.Zip(cells.Skip(1)).All(pair => pair.Second - pair.First == Board.Width))
        {
            return new Pencil(Vertical: true, length, Board.ColOf(first), Board.RowOf(last));
        }

        return null;
    }
}
