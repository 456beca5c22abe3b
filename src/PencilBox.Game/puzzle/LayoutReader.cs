using System.Globalization;
using System.Numerics;

namespace PencilBox.Game.Puzzle;

/// <summary>
/// Reads a level's "pencils" text into a <see cref="Layout"/> and tells every way in which it breaks
/// the layout rules: entry form, known kinds at least two cells long, the key pencil first and alone,
/// the pencil count, the board's edges and overlaps. Each problem is one sentence without the level's
/// name. Building a level and checking the catalogue both read layouts here.
/// </summary>
public static class LayoutReader
{
    /// <summary>The layout, or null with every problem added to <paramref name="problems"/>; <paramref name="findKind"/> gives a kind by its id.</summary>
    public static Layout? Read(string text, Func<string, PencilKind?> findKind, List<string> problems)
    {
        var before = problems.Count;
        var entries = ConfigHelper.Split(text, ";");
        var pencils = new List<Pencil>();
        var entryOf = new List<int>();
        var keys = 0;
        for (var n = 1; n <= entries.Length; n++)
        {
            var entry = entries[n - 1];
            var fields = ConfigHelper.Split(entry, ",");
            var where = $"layout entry {n} \"{entry}\"";
            if (fields.Length < 3)
            {
                problems.Add($"{where} has {fields.Length} field{(fields.Length == 1 ? "" : "s")}, needs 3 (kind, column, row)");
                continue;
            }

            var kind = findKind(fields[0]);
            if (kind is null)
            {
                problems.Add($"{where} names kind \"{fields[0]}\", which the pencil catalogue does not have");
                continue;
            }

            if (kind.Length < 2)
            {
                problems.Add($"{where} names kind \"{kind.Id}\", {kind.Length} long; a pencil needs 2 cells at least");
                continue;
            }

            if (!IsInteger(fields[1], out var col) || !IsInteger(fields[2], out var row))
            {
                problems.Add($"{where} has a column or row that is not a decimal integer");
                continue;
            }

            if (kind.IsKey)
            {
                keys++;
            }

            var pencil = new Pencil(!kind.Horizontal, kind.Length, col, row);
            if (n == 1)
            {
                CheckKey(kind, row, problems);
            }

            if (!pencil.IsInside)
            {
                problems.Add($"{where} does not lie wholly inside the 6 × 6 board");
                continue;
            }

            var clash = pencils.FindIndex(p => (p.Cells & pencil.Cells) != 0);
            if (clash >= 0)
            {
                var cell = BitOperations.TrailingZeroCount(pencils[clash].Cells & pencil.Cells);
                problems.Add($"{where} overlaps layout entry {entryOf[clash]} at ({Board.ColOf(cell)}, {Board.RowOf(cell)})");
                continue;
            }

            pencils.Add(pencil);
            entryOf.Add(n);
        }

        if (keys != 1)
        {
            problems.Add($"has {keys} pencils of kind \"{Board.KeyKind}\", needs exactly one");
        }

        if (entries.Length > Board.MaxPencils)
        {
            problems.Add($"has {entries.Length} pencils, at most {Board.MaxPencils} are allowed");
        }

        return problems.Count == before ? new Layout(pencils) : null;
    }

    private static void CheckKey(PencilKind kind, int row, List<string> problems)
    {
        if (!kind.IsKey)
        {
            problems.Add($"the first layout entry is kind \"{kind.Id}\", it must be the key pencil, kind \"{Board.KeyKind}\"");
            return;
        }

        if (!kind.Horizontal || kind.Length < 2)
        {
            problems.Add($"the key pencil must be horizontal and at least 2 long");
        }

        if (row != Board.KeyRow)
        {
            problems.Add($"the key pencil lies in row {row}, it must lie in row {Board.KeyRow}");
        }
    }

    private static bool IsInteger(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
}
