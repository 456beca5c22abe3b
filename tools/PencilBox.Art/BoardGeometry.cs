namespace PencilBox.Art;

/// <summary>
/// Where the 6 × 6 grid lies in the board picture (pixels, top-left origin). The screens place
/// pencils from these numbers; the picture is drawn at 2 × canvas units.
/// </summary>
public static class BoardGeometry
{
    public const int Columns = 6;
    public const int Rows = 6;

    /// <summary>Side of one cell in pixels (100 canvas units).</summary>
    public const int CellPixels = 200;

    /// <summary>Width of the box wall around the grid, in pixels.</summary>
    public const int WallPixels = 60;

    /// <summary>Left and top offset of the grid in the picture.</summary>
    public const int GridLeft = WallPixels;
    public const int GridTop = WallPixels;

    public const int GridPixels = CellPixels * Columns;
    public const int PicturePixels = GridPixels + 2 * WallPixels;

    /// <summary>Row of the exit counted from the bottom, as the puzzle counts rows.</summary>
    public const int ExitRow = 3;

    /// <summary>Top edge, in picture pixels, of the exit row (rows are counted upwards from the bottom).</summary>
    public const int ExitTop = GridTop + (Rows - 1 - ExitRow) * CellPixels;
}
