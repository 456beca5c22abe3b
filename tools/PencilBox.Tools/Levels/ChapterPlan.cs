namespace PencilBox.Tools.Levels;

/// <summary>One chapter of the catalogue to make: its number, its band of solution lengths and its size.</summary>
internal sealed record ChapterPlan(int Chapter, DifficultyBand Band, int Levels)
{
    /// <summary>
    /// The solution lengths to aim at, rising evenly through a closed band: the first level at the
    /// band's bottom, the last at its top.
    /// </summary>
    public IReadOnlyList<int> Targets(int count)
    {
        if (count == 1)
        {
            return [Band.Lowest];
        }

        return Enumerable.Range(0, count)
            .Select(j => Band.Lowest + (int)Math.Round(j * (Band.Highest - Band.Lowest) / (double)(count - 1), MidpointRounding.AwayFromZero))
            .ToArray();
    }
}
