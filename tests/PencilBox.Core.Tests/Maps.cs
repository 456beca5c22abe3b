/*
 * Turns hand-drawn boards into map text and layouts for the tests, and makes seeded random layouts
 * on which two searches can be compared.
 */
namespace PencilBox.Core.Tests;

/// <summary>Maps written as the board looks: the top row first.</summary>
internal static class Maps
{
    public const string Empty = "000000";

    /// <summary>
    /// Map text starts with the bottom row, so the rows are reversed before they are joined.
    /// </summary>
    public static string Of(params string[] rowsTopFirst) => string.Concat(rowsTopFirst.Reverse());

    public static Layout Read(string map)
    {
        Assert.True(MapText.TryRead(map, out var layout, out _, out var problem), problem);
        return layout;
    }

    /// <summary>Random valid layouts with the key pencil left of the exit, the same for a seed.</summary>
    public static IEnumerable<Layout> Random(int seed, int count)
    {
        var random = new Random(seed);
        for (var n = 0; n < count; n++)
        {
            // Column 3 at most puts the key's right end at column 4, one short of the exit, so no
            // layout starts out won.
            var pencils = new List<Pencil> { new(false, 2, random.Next(0, 4), Board.KeyRow) };
            var covered = pencils[0].Cells;
            for (var tries = 0; tries < 40 && pencils.Count < 3 + n % 12; tries++)
            {
                var vertical = random.Next(2) == 0;
                var length = random.Next(4) == 0 ? 3 : 2;
                // For a vertical pencil the row is its top cell; starting at length - 1 keeps its
                // lowest cell at row 0 or above.
                var pencil = vertical
                    ? new Pencil(true, length, random.Next(6), random.Next(length - 1, 6))
                    : new Pencil(false, length, random.Next(0, 7 - length), random.Next(6));
                // Cells is a bit set, so a shared bit is an overlap. A second horizontal pencil in
                // the key's row is refused because it could not leave that row to let the key
                // pass.
                if ((pencil.Cells & covered) == 0 && !(pencil.Row == Board.KeyRow && !vertical))
                {
                    pencils.Add(pencil);
                    covered |= pencil.Cells;
                }
            }

            yield return new Layout(pencils);
        }
    }
}
