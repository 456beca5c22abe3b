/*
 * Paints the icon by drawing the real board and key pencil, enlarged and clipped to a rounded
 * tile, so it follows changes to either painter.
 */
using SkiaSharp;
using PencilBox.Art.Drawing;
using PencilBox.Art.Themes;

namespace PencilBox.Art.Painters;

/// <summary>The application icon: a close look at the box's exit with the key pencil sliding out of the notch.</summary>
public static class AppIconPainter
{
    public static void Paint(SKCanvas canvas, float size)
    {
        using var tile = Shapes.RoundRect(0, 0, size, size, size * 0.22f);
        Ink.Fill(canvas, tile, Ink.Vertical(0, size, Colours.Hex("#FFE6B3"), Colours.Hex("#F5B960")));
        Ink.Clipped(canvas, tile, () =>
        {
            const float cell = BoardGeometry.CellPixels;
            // The tile shows 3.3 cells across.
            var scale = size / (3.3f * cell);
            canvas.Save();
            canvas.Scale(scale);
            // Moves the exit row to the middle: 1.15 cells above it plus half a cell make 1.65,
            // half of 3.3.
            canvas.Translate(-(BoardGeometry.GridLeft + 2.98f * cell), -(BoardGeometry.ExitTop - 1.15f * cell));
            BoardPainter.Paint(canvas);
            // The pencil spans 3.2 to 6.2 cells from the grid's left, inside the visible 2.98 to
            // 6.28.
            canvas.Translate(BoardGeometry.GridLeft + 3.2f * cell, BoardGeometry.ExitTop);
            PencilPainter.Paint(canvas, PencilCatalogue.Key, 3, false, cell);
            canvas.Restore();
        });
        Ink.Stroke(canvas, tile, Colours.Alpha(Colours.Hex("#8A5A2B"), 0.6f), size * 0.02f);
    }
}
