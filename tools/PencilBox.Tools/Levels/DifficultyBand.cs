namespace PencilBox.Tools.Levels;

/// <summary>A range of shortest-solution lengths, both ends included; an open top means "as hard as found".</summary>
internal readonly record struct DifficultyBand(int Lowest, int Highest)
{
    /// <summary>
    /// No band may start above this. The longest shortest solution known for a 6 × 6 box of this kind is 93 moves
    /// (with slides that may stop anywhere), and the hardest levels the generator's climbs find need 53;
    /// a band beyond this would only keep the search busy for ever.
    /// </summary>
    public const int MostMoves = 200;

    public bool Contains(int moves) => moves >= Lowest && moves <= Highest;

    /// <summary>How many moves a solution length lies outside the band; 0 inside.</summary>
    public int Gap(int moves) => moves < Lowest ? Lowest - moves : moves > Highest ? moves - Highest : 0;

    /// <summary>Reads "LO-HI", "LO-" (no upper end) or a single number.</summary>
    public static DifficultyBand Parse(string text)
    {
        var parts = text.Split('-');
        if (parts.Length > 2 || !int.TryParse(parts[0], out var low) || low < 1)
        {
            throw new FormatException($"band \"{text}\" is not LO-HI, LO- or N with positive numbers");
        }

        if (low > MostMoves)
        {
            throw new FormatException($"band \"{text}\" cannot be reached: no layout of a 6 × 6 box is known to need more than 93 moves (a band may start at {MostMoves} at most)");
        }

        if (parts.Length == 1)
        {
            return new DifficultyBand(low, low);
        }

        if (parts[1].Length == 0)
        {
            return new DifficultyBand(low, int.MaxValue);
        }

        if (!int.TryParse(parts[1], out var high) || high < low)
        {
            throw new FormatException($"band \"{text}\" has an upper end below its lower end or not a number");
        }

        return new DifficultyBand(low, high);
    }

    public override string ToString() => Highest == int.MaxValue ? $"{Lowest}-" : $"{Lowest}-{Highest}";
}
