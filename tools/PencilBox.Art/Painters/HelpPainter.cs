/*
 * Composes two help illustrations by zooming into the real board picture, so they reuse the board,
 * pencil and hand painters. Goal and Swipe each work out a scale from the picture height and pass
 * their drawing to Window, which clips it to a rounded frame. Inside that callback the coordinates
 * are board pixels, because the scene scales and shifts the canvas before it draws.
 */
using SkiaSharp;
using PencilBox.Art.Drawing;
using PencilBox.Art.Themes;

namespace PencilBox.Art.Painters;

/// <summary>Pictures of the help window: the goal (key pencil out through the notch) and the swipe.</summary>
public static class HelpPainter
{
    private const float Cell = BoardGeometry.CellPixels;
    private static readonly SKColor Arrow = Colours.Hex("#D62839");

    /// <summary>The exit row seen close: the key pencil, a dashed arrow to the notch, the notch open to the right.</summary>
    public static void Goal(SKCanvas canvas, float width, float height)
    {
        // The height shows 2.4 cells: the exit row plus 0.7 of a cell above and below it.
        var scale = height / (2.4f * Cell);
        Window(canvas, width, height, () =>
        {
            canvas.Scale(scale);
            // Dividing the width by the scale gives the visible board width, so this shift puts
            // the board's right edge on the window's right edge.
            canvas.Translate(-(BoardGeometry.PicturePixels - width / scale), -(BoardGeometry.ExitTop - 0.7f * Cell));
            BoardPainter.Paint(canvas);
            canvas.Save();
            canvas.Translate(BoardGeometry.GridLeft + 2 * Cell, BoardGeometry.ExitTop);
            PencilPainter.Paint(canvas, PencilCatalogue.Key, 2, false, Cell);
            canvas.Restore();
            var y = BoardGeometry.ExitTop + Cell / 2f;
            using var path = new SKPath();
            path.MoveTo(BoardGeometry.GridLeft + 4.1f * Cell, y);
            path.LineTo(BoardGeometry.PicturePixels - 40, y);
            // Round caps add 7 at both ends of a dash, so 26 on and 18 off looks like 40 on and 4
            // off.
            using var dashes = SKPathEffect.CreateDash([26, 18], 0);
            using var paint = new SKPaint
            {
                IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 14, StrokeCap = SKStrokeCap.Round,
                Color = Arrow, PathEffect = dashes,
            };
            canvas.DrawPath(path, paint);
            // The line stops 40 short of the edge and the head begins at 50, so the head covers
            // the last dash.
            using var head = Shapes.Polygon(new(BoardGeometry.PicturePixels - 50, y - 34), new(BoardGeometry.PicturePixels, y), new(BoardGeometry.PicturePixels - 50, y + 34));
            Ink.Fill(canvas, head, Arrow);
        });
    }

    /// <summary>A vertical pencil with the hand on it and arrows up and down: touch a pencil, swipe along it.</summary>
    public static void Swipe(SKCanvas canvas, float width, float height)
    {
        var scale = height / (3.2f * Cell);
        Window(canvas, width, height, () =>
        {
            canvas.Scale(scale);
            // Centres the board sideways and starts the view 0.6 of a cell below the grid top,
            // leaving half a cell above the pencil.
            canvas.Translate(-(BoardGeometry.PicturePixels - width / scale) / 2f, -(BoardGeometry.GridTop + 0.6f * Cell));
            BoardPainter.Paint(canvas);
            var left = BoardGeometry.GridLeft + 2f * Cell;
            var top = BoardGeometry.GridTop + 1.1f * Cell;
            canvas.Save();
            canvas.Translate(left, top);
            PencilPainter.Paint(canvas, PencilCatalogue.Finishes[5], 2, true, Cell);
            canvas.Restore();
            foreach (var (tipY, baseY) in new[] { (top - 0.35f * Cell, top + 0.05f * Cell), (top + 2.35f * Cell, top + 1.95f * Cell) })
            {
                var x = left + 1.55f * Cell;
                // The shaft stops 30 short of the tip, inside the 44 long head, so its round or
                // square end cannot show beyond the point.
                Ink.Line(canvas, x, baseY, x, tipY + (baseY > tipY ? 30 : -30), Arrow, 16);
                // The sign points from the tip back towards the base: 1 for the upper arrow, whose
                // base lies below its tip, and -1 for the lower one.
                var sign = tipY < baseY ? 1 : -1;
                using var head = Shapes.Polygon(new(x - 34, tipY + sign * 44), new(x, tipY), new(x + 34, tipY + sign * 44));
                Ink.Fill(canvas, head, Arrow);
            }

            // The fingertip offset is multiplied by 1.4 because the scaling below enlarges the
            // hand about its own origin; the tip then lands on the pencil's centre line. Window
            // restores the canvas afterwards.
            canvas.Translate(left + 0.5f * Cell - HandPainter.Fingertip.X * 1.4f, top + 1.45f * Cell - HandPainter.Fingertip.Y * 1.4f);
            canvas.Scale(1.4f);
            HandPainter.Paint(canvas);
        });
    }

    private static void Window(SKCanvas canvas, float width, float height, Action draw)
    {
        using var frame = Shapes.RoundRect(0, 0, width, height, height * 0.08f);
        Ink.Clipped(canvas, frame, () =>
        {
            canvas.Save();
            draw();
            canvas.Restore();
        });
        // Stroked after the clipped scene, so the border covers its cut edge.
        Ink.Stroke(canvas, frame, Colours.Hex("#8A5A2B"), height * 0.02f);
    }
}
