/*
 * Packs a list of cell painters into one PNG and writes a JSON index of where each sprite lies.
 * The picture and the index both take their positions from Rectangle, which keeps them in step.
 * Cells fill the sheet row by row in list order, so moving a cell in the list changes its index
 * and its place.
 */
using System.Text;
using SkiaSharp;
using PencilBox.Art.Drawing;

namespace PencilBox.Art.Assets;

/// <summary>A sprite sheet: equal cells in rows, each drawn by its own painter, named and ordered as listed.</summary>
public sealed class SheetAsset : ArtAsset
{
    private readonly IReadOnlyList<SheetCell> cells;

    public SheetAsset(string path, int cellWidth, int cellHeight, int columns, IReadOnlyList<SheetCell> cells, string purpose)
        : base(path, purpose)
    {
        CellWidth = cellWidth;
        CellHeight = cellHeight;
        Columns = columns;
        this.cells = cells;
    }

    public int CellWidth { get; }

    public int CellHeight { get; }

    public int Columns { get; }

    /// <summary>
    /// Rounds up so that a part-filled last row still counts: 7 cells in 4 columns give (7 + 3) / 4
    /// = 2 rows. Columns must be at least 1.
    /// </summary>
    public int Rows => (cells.Count + Columns - 1) / Columns;

    public int Width => CellWidth * Columns;

    public int Height => CellHeight * Rows;

    public IReadOnlyList<string> SpriteNames => cells.Select(c => c.Name).ToList();

    public override IReadOnlyList<string> Files => [Path + ".png", Path + ".sheet.json"];

    public override string SizeText =>
        $"{Width} × {Height} px sheet, {cells.Count} sprites of {CellWidth} × {CellHeight}";

    /// <summary>Rectangle of sprite <paramref name="index"/>, top-left origin.</summary>
    public SKRectI Rectangle(int index) => SKRectI.Create(
        index % Columns * CellWidth, index / Columns * CellHeight, CellWidth, CellHeight);

    public override void Write(string resourcesDirectory)
    {
        Png.Write(FileOf(resourcesDirectory, Path + ".png"), Width, Height, canvas =>
        {
            for (var i = 0; i < cells.Count; i++)
            {
                // With 4 columns of 100 × 80 cells, index 5 is column 1 of row 1, so its corner is
                // (100, 80).
                var rect = Rectangle(i);
                canvas.Save();
                // The clip is set before the move because the rectangle is in sheet coordinates;
                // it stops a painter from spilling into neighbouring cells.
                canvas.ClipRect(SKRect.Create(rect.Left, rect.Top, rect.Width, rect.Height));
                canvas.Translate(rect.Left, rect.Top);
                cells[i].Paint(canvas);
                canvas.Restore();
            }
        });

        var json = new StringBuilder("{\"sprites\":[\n");
        for (var i = 0; i < cells.Count; i++)
        {
            var rect = Rectangle(i);
            json.Append($"  {{\"name\":\"{cells[i].Name}\",\"x\":{rect.Left},\"y\":{rect.Top},\"w\":{rect.Width},\"h\":{rect.Height}}}");
            // JSON allows no comma after the last element.
            json.Append(i + 1 < cells.Count ? ",\n" : "\n");
        }

        json.Append("]}\n");
        File.WriteAllText(FileOf(resourcesDirectory, Path + ".sheet.json"), json.ToString());
    }
}
