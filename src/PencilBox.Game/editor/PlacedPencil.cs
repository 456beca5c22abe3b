namespace PencilBox.Game.Editor;

/// <summary>
/// A pencil by its shape and place: <see cref="Col"/> and <see cref="Row"/> are its Position cell, the leftmost
/// cell of a horizontal pencil and the top cell of a vertical one, as on the game board.
/// </summary>
public readonly record struct PlacedPencil(bool Vertical, int Length, int Col, int Row)
{
    public const int BoardSize = 6;

    /// <summary>The cells it covers, Position cell first, as (col, row).</summary>
    public IEnumerable<(int Col, int Row)> Cells()
    {
        for (var i = 0; i < Length; i++)
        {
            yield return Vertical ? (Col, Row - i) : (Col + i, Row);
        }
    }

    /// <summary>Whether every cell lies on the 6 × 6 board.</summary>
    public bool OnBoard => Length >= 1 && Col >= 0 && Row < BoardSize
        && (Vertical ? Col < BoardSize && Row - Length + 1 >= 0 : Row >= 0 && Col + Length <= BoardSize);

    public bool Covers(int col, int row) => Cells().Contains((col, row));

    public PlacedPencil At(int col, int row) => this with { Col = col, Row = row };
}
