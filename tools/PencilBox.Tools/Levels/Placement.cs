namespace PencilBox.Tools.Levels;

/// <summary>
/// One pencil on the 6 × 6 board as the level tools see it: its track (axis, line, length) and its
/// offset along the track. A horizontal pencil's line is its row and its offset its leftmost column;
/// a vertical pencil's line is its column and its offset its bottom row.
/// </summary>
internal readonly record struct Placement(bool Horizontal, int Line, int Length, int Offset)
{
    public const int BoardSize = 6;

    /// <summary>The highest offset at which the pencil still lies inside the board.</summary>
    public int MaxOffset => BoardSize - Length;

    /// <summary>Column of the pencil's position cell: the leftmost cell, or the top cell of a vertical pencil.</summary>
    public int Col => Horizontal ? Offset : Line;

    /// <summary>Row of the pencil's position cell.</summary>
    public int Row => Horizontal ? Line : Offset + Length - 1;

    /// <summary>The covered cells as bits of a 36-bit mask, bit = col + row × 6.</summary>
    public ulong Cells => CellsAt(Offset);

    /// <summary>The same pencil moved to another offset of its track.</summary>
    public Placement At(int offset) => this with { Offset = offset };

    public ulong CellsAt(int offset)
    {
        ulong cells = 0;
        for (var k = 0; k < Length; k++)
        {
            var cell = Horizontal ? Line * BoardSize + offset + k : (offset + k) * BoardSize + Line;
            cells |= 1UL << cell;
        }

        return cells;
    }

    /// <summary>The pencil whose position cell is (col, row), as a layout entry names it.</summary>
    public static Placement FromPosition(bool horizontal, int length, int col, int row) =>
        horizontal ? new Placement(true, row, length, col) : new Placement(false, col, length, row - length + 1);

    /// <summary>Whether the pencil lies wholly inside the board.</summary>
    public bool IsInside => Line is >= 0 and < BoardSize && Length >= 1 && Offset >= 0 && Offset <= MaxOffset;
}
