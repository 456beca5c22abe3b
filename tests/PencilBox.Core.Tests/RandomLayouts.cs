/*
 * Builds layouts by trial: a random pencil is added, the level rules judge the whole list, and a
 * pencil that breaks them is taken off again.
 */
namespace PencilBox.Core.Tests;

/// <summary>Level layouts made at random, reproducibly per seed: the key somewhere in its row, then pencils wherever they fit.</summary>
internal static class RandomLayouts
{
    public static IEnumerable<Layout> Make(int seed, int count)
    {
        var random = new Random(seed);
        for (var n = 0; n < count; n++)
        {
            var keyLength = random.Next(2, 4);
            // The key may already cover the exit: with length 2 its column runs from 0 to 4.
            var pencils = new List<Pencil> { new(false, keyLength, random.Next(0, 7 - keyLength), Board.KeyRow) };
            var wanted = random.Next(1, Board.MaxPencils + 1);
            // The limit on tries ends the loop on a crowded board, so a layout can have fewer
            // pencils than wanted.
            for (var tries = 0; tries < 400 && pencils.Count < wanted; tries++)
            {
                var length = random.Next(10) == 0 ? random.Next(4, 7) : random.Next(2, 4);
                // Position and length are drawn without regard to the border; the rules check
                // below sorts out what sticks out or overlaps.
                pencils.Add(new Pencil(random.Next(2) == 0, length, random.Next(0, 6), random.Next(0, 6)));
                if (LevelRules.FindProblem(pencils) is not null)
                {
                    pencils.RemoveAt(pencils.Count - 1);
                }
            }

            yield return new Layout(pencils, key: 0);
        }
    }
}
