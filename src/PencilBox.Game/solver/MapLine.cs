namespace PencilBox.Game.Solver;

/// <summary>
/// One pencil as a map shows it: a straight unbroken run of its symbol along a row (horizontal) or a
/// column (vertical). <see cref="Position"/> is the variable coordinate: the leftmost column of a
/// horizontal pencil, the top row of a vertical one; <see cref="Line"/> is its fixed row or column.
/// A one-cell pencil has no direction and never moves.
/// </summary>
internal readonly record struct MapLine(char Symbol, bool Vertical, int Line, int Position, int Length)
{
    public bool Movable => Length >= 2;

    /// <summary>Whether the whole pencil lies on the board with its Position at <paramref name="position"/>.</summary>
    public bool Fits(int position, int width) =>
        Vertical ? position - Length + 1 >= 0 && position < width : position >= 0 && position + Length <= width;

    /// <summary>The map position of cell <paramref name="i"/> with the pencil's Position at <paramref name="position"/>.</summary>
    public int CellAt(int position, int i, int width) =>
        Vertical ? (position - i) * width + Line : Line * width + position + i;

    /// <summary>The lowest map position the pencil covers, which orders pencils by first occurrence.</summary>
    public int FirstCell(int position, int width) => CellAt(position, Vertical ? Length - 1 : 0, width);
}
