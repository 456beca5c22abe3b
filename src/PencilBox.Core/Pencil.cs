namespace PencilBox.Core;

/// <summary>
/// One pencil on the board, placed by its Position (<see cref="Col"/>, <see cref="Row"/>): the leftmost
/// cell of a horizontal pencil, the top cell of a vertical one; the other cells run right or down from it.
/// A slide changes only <see cref="Along"/>, the column of a horizontal pencil or the row of a vertical one.
/// A pencil one cell long has no direction and never moves.
/// </summary>
public readonly record struct Pencil(bool Vertical, int Length, int Col, int Row)
{
    /// <summary>The fixed row (horizontal) or column (vertical) the pencil slides along.</summary>
    public int Line => Vertical ? Col : Row;

    /// <summary>The coordinate a slide changes: the Position's column (horizontal) or row (vertical).</summary>
    public int Along => Vertical ? Row : Col;

    /// <summary>The least <see cref="Along"/> at which the pencil lies on the board.</summary>
    public int MinAlong => Vertical ? Length - 1 : 0;

    /// <summary>The greatest <see cref="Along"/> at which the pencil lies on the board.</summary>
    public int MaxAlong => Vertical ? Board.Height - 1 : Board.Width - Length;

    public bool Movable => Length >= 2;

    /// <summary>Whether every cell lies on the board (a 3-long pencil at column 5 would wrap into the next row).</summary>
    public bool IsInside =>
        Length >= 1 && Line >= 0 && Line < (Vertical ? Board.Width : Board.Height) && Along >= MinAlong && Along <= MaxAlong;

    /// <summary>The same pencil slid to <paramref name="along"/>.</summary>
    public Pencil At(int along) => Vertical ? this with { Row = along } : this with { Col = along };

    /// <summary>The index of cell <paramref name="i"/>, counted from the Position; only for a pencil inside the board.</summary>
    public int CellAt(int i) => Vertical ? Board.Index(Col, Row - i) : Board.Index(Col + i, Row);

    /// <summary>The covered cells as a mask; only for a pencil inside the board.</summary>
    public ulong Cells
    {
        get
        {
            var cells = 0UL;
            for (var i = 0; i < Length; i++)
            {
                cells |= 1UL << CellAt(i);
            }

            return cells;
        }
    }

    /// <summary>Whether the pencil may move that way: left and right for a horizontal pencil, up and down for a vertical one.</summary>
    public bool Allows(Dir dir) => Movable && (Vertical ? dir is Dir.Up or Dir.Down : dir is Dir.Left or Dir.Right);
}
