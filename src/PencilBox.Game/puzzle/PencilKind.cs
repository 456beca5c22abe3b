namespace PencilBox.Game.Puzzle;

/// <summary>One usable record of the pencil catalogue: its id, axis, length and view template.</summary>
public sealed record PencilKind(string Id, bool Horizontal, int Length, string Prefab)
{
    public bool IsKey => Id == Board.KeyKind;

    /// <summary>The kind a record describes, or null when a member is missing or its type is not 1, 2 (horizontal) or 3 (vertical).</summary>
    public static PencilKind? Read(CatalogueRecord record)
    {
        try
        {
            var type = record.GetInt("type");
            return type is >= 1 and <= 3 ? new PencilKind(record.Key, type != 3, record.GetInt("length"), record.GetText("prefab")) : null;
        }
        catch (CatalogueException)
        {
            // The checker reports broken kinds; a layout that uses one reads as an unknown kind.
            return null;
        }
    }
}
