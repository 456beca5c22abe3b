namespace PencilBox.Core;

/// <summary>
/// The board every level is played on: 6 × 6 cells, numbered col + row × 6 from the bottom-left corner
/// (row 0 is the bottom edge), with the exit at (5, 3) on the right edge. A set of cells is a 36-bit mask,
/// bit = cell index.
/// </summary>
public static class Board
{
    public const int Width = 6;
    public const int Height = 6;
    public const int CellCount = Width * Height;

    public const int ExitCol = 5;
    public const int ExitRow = 3;

    /// <summary>The pencil kind of the key pencil, the one that must reach the exit.</summary>
    public const string KeyKind = "1";

    /// <summary>The key pencil lies in the exit's row and reaches the exit by sliding right.</summary>
    public const int KeyRow = ExitRow;

    /// <summary>The most pencils a level may hold: each of the ids "1" to "15" has a map symbol of its own.</summary>
    public const int MaxPencils = 15;

    /// <summary>The exit cell and the one before it: the key pencil is home when it covers both.</summary>
    public const ulong GoalCells = (1UL << (ExitCol - 1 + ExitRow * Width)) | (1UL << (ExitCol + ExitRow * Width));

    public static int Index(int col, int row) => col + row * Width;

    public static int ColOf(int index) => index % Width;

    public static int RowOf(int index) => index / Width;

    public static bool Contains(int col, int row) => col is >= 0 and < Width && row is >= 0 and < Height;
}
