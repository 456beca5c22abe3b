namespace PencilBox.Game.Solver;

/// <summary>
/// A 6 × 6 map read as pencils: every symbol other than '0' must form one straight unbroken line
/// inside a row or a column. Pencils are listed in the order of their first occurrence in the map.
/// </summary>
internal sealed class MapLayout
{
    public const int Width = 6;
    public const int CellCount = Width * Width;

    private MapLayout(IReadOnlyList<MapLine> pencils) => Pencils = pencils;

    public IReadOnlyList<MapLine> Pencils { get; }

    /// <summary>Reads the pencils of a map, or says what keeps the map from being one.</summary>
    public static bool TryRead(string map, out MapLayout layout, out string reason)
    {
        layout = new MapLayout([]);
        if (map.Length != CellCount)
        {
            reason = $"a map has {CellCount} characters, this one has {map.Length}";
            return false;
        }

        var pencils = new List<MapLine>();
        foreach (var symbol in MapHelper.GetChess(map))
        {
            var cells = MapHelper.FindChessIndexArray(map, symbol);
            if (!TryReadLine(symbol, cells, out var line))
            {
                reason = $"pencil '{symbol}' is not one straight unbroken line (cells {string.Join(", ", cells)})";
                return false;
            }

            pencils.Add(line);
        }

        layout = new MapLayout(pencils);
        reason = "";
        return true;
    }

    private static bool TryReadLine(char symbol, int[] cells, out MapLine line)
    {
        int first = cells[0], last = cells[^1], length = cells.Length;
        bool horizontal = last - first == length - 1 && first / Width == last / Width;
        if (length == 1 || horizontal)
        {
            line = new MapLine(symbol, Vertical: false, Line: first / Width, Position: first % Width, length);
            return true;
        }

        if (cells.Zip(cells.Skip(1)).All(pair => pair.Second - pair.First == Width))
        {
            line = new MapLine(symbol, Vertical: true, Line: first % Width, Position: last / Width, length);
            return true;
        }

        line = default;
        return false;
    }
}
