namespace PencilBox.Game.Puzzle;

/// <summary>
/// Catalogue content that cannot be used, e.g.
/// <c>levels: level "7": layout entry 3 "4,2" has 2 fields, needs 3</c>.
/// </summary>
public sealed class CatalogueException : Exception
{
    public CatalogueException(string catalogue, string? record, string problem, Exception? inner = null)
        : base(record is null ? $"{catalogue}: {problem}" : $"{catalogue}: {record}: {problem}", inner)
    {
        Catalogue = catalogue;
        Record = record;
        Problem = problem;
    }

    /// <summary>The catalogue's name ("levels", "chesses").</summary>
    public string Catalogue { get; }

    /// <summary>Which record is at fault (<c>level "7"</c>, <c>record 3</c>), or null for the document as a whole.</summary>
    public string? Record { get; }

    /// <summary>What is wrong.</summary>
    public string Problem { get; }
}
