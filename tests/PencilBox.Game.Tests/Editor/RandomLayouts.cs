/*
 * Grows each layout by trial: a random pencil is added to a copy, and the copy is kept only if it
 * has no problem. Layouts are made as the caller enumerates them.
 */
using PencilBox.Game.Editor;

namespace PencilBox.Game.Tests.Editor;

/// <summary>Legal layouts made at random, reproducibly per seed: the key somewhere in its row, then pencils wherever they fit.</summary>
internal static class RandomLayouts
{
    public static IEnumerable<BoardLayout> Make(int seed, int count)
    {
        var random = new Random(seed);
        for (var n = 0; n < count; n++)
        {
            var keyLength = random.Next(2, 4);
            var layout = new BoardLayout([new PlacedPencil(false, keyLength, random.Next(0, 7 - keyLength), BoardLayout.KeyRow)]);
            // Pencils wanted besides the key, so a layout never exceeds MaxPencils; the 400 tries
            // end the search on a crowded board.
            var wanted = random.Next(0, BoardLayout.MaxPencils);
            for (var tries = 0; tries < 400 && layout.Pencils.Length <= wanted; tries++)
            {
                // One pencil in ten or so is 4 to 6 long, the rest 2 or 3.
                var length = random.Next(10) == 0 ? random.Next(4, 7) : random.Next(2, 4);
                var pencil = new PlacedPencil(random.Next(2) == 0, length, random.Next(0, 6), random.Next(0, 6));
                var grown = layout.Adding(pencil);
                if (grown.FindProblem() is null)
                {
                    layout = grown;
                }
            }

            yield return layout;
        }
    }
}
