namespace PencilBox.Bench;

/// <summary>A layout timed by the solver benchmark, shown by its number of moves.</summary>
public sealed record SolverLayout(int Moves, string Map)
{
    /// <summary>From one move to the hardest layouts known, 49 and 52 moves.</summary>
    public static readonly SolverLayout[] All =
    [
        new(1, "0cdbee0cdb00g00b00g0aa00g00f00000f00"),
        new(5, "0jj00000ihhhffi00dgaa00dgbbb00geeccc"),
        new(10, "0000g0deeegbd0c00baac00b00c0000000ff"),
        new(15, "hhfgggc0fll0ckkkmjc0aamj0b0eej0biidd"),
        new(20, "ff0bbbi0ccclijjhhlaag00l00gdddeeekk0"),
        new(27, "00ggkkfff0djmml0djaalid0bhhi0ebnncce"),
        new(38, "hhf00iejfmmiej0gkkbaagcdb0nncdlll0c0"),
        new(49, "0bccdd0be0ffgge000h0aai0hjjkilmmmkil"),
        new(52, "0b0cc00bdd0effghheaagi0e00ji0000jkkk"),
    ];

    public override string ToString() => $"{Moves:00} moves";
}
