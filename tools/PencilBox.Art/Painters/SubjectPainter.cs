/*
 * Paints two pieces of a subject's screen from its theme: the face of a level button and a picture
 * tile. LevelButton stacks rounded rectangles sized as fractions of the button. Tile clips the
 * theme's background to a frame and scales a full board onto it, and PlacePencils fills that board
 * in board pixels. Both leave the choice of size to the caller.
 */
using SkiaSharp;
using PencilBox.Art.Drawing;
using PencilBox.Art.Painters.Backgrounds;
using PencilBox.Art.Themes;

namespace PencilBox.Art.Painters;

/// <summary>A subject's level-button background and its tile on the subject screen.</summary>
public static class SubjectPainter
{
    /// <summary>Rounded button face in the subject's colours; the level icon and number sit on top.</summary>
    public static void LevelButton(SKCanvas canvas, SubjectTheme theme, float size)
    {
        var inset = size * 0.05f;
        // The face gives up an extra 4% of height so that the rim, the same shape moved down by
        // 4%, still ends at the inset. At size 200 the face spans 10 to 182 and the rim 18 to 190.
        var face = SKRect.Create(inset, inset, size - 2 * inset, size - 2 * inset - size * 0.04f);
        var radius = size * 0.2f;
        using var rim = Shapes.RoundRect(SKRect.Create(face.Left, face.Top + size * 0.04f, face.Width, face.Height), radius);
        // The blurred copy is the shadow, and the dark rim over it shows below the face as the
        // button's thickness.
        Ink.Blurred(canvas, rim, Colours.Alpha(SKColors.Black, 0.3f), size * 0.02f);
        Ink.Fill(canvas, rim, Colours.Darken(theme.Accent, 0.3f));
        using var top = Shapes.RoundRect(face, radius);
        Ink.Fill(canvas, top, Ink.Vertical(face.Top, face.Bottom, Colours.Lighten(theme.Accent, 0.35f), theme.Accent));
        // Shrinking the face by 7% on all sides leaves a coloured border, in which the highlight
        // line at 3% lies.
        using var well = Shapes.RoundRect(SKRect.Inflate(face, -size * 0.07f, -size * 0.07f), radius * 0.7f);
        Ink.Fill(canvas, well, Ink.Vertical(face.Top, face.Bottom, theme.Light, Colours.Mix(theme.Light, theme.Base, 0.6f)));
        Ink.Stroke(canvas, well, Colours.Alpha(Colours.Darken(theme.Accent, 0.3f), 0.5f), size * 0.012f);
        Ink.Line(canvas, face.Left + radius, face.Top + size * 0.03f, face.Right - radius, face.Top + size * 0.03f,
            Colours.Alpha(SKColors.White, 0.55f), size * 0.018f);
    }

    /// <summary>The subject's tile: a window onto its background with a little pencil box in it.</summary>
    public static void Tile(SKCanvas canvas, SubjectTheme theme, float width, float height)
    {
        using var frame = Shapes.RoundRect(0, 0, width, height, width * 0.09f);
        Ink.Clipped(canvas, frame, () =>
        {
            var scale = width / 720f;
            canvas.Save();
            // The 720 × 1280 background is fitted to the width, and a quarter of the surplus
            // height is cut from the top. A 360 × 400 tile scales it to 640 high and shifts it up
            // by 60.
            canvas.Translate(0, (height - 1280f * scale) * 0.25f);
            canvas.Scale(scale);
            theme.Background(canvas, 720, 1280);
            canvas.Restore();

            var boardSize = width * 0.72f;
            var left = (width - boardSize) / 2f;
            var topY = (height - boardSize) * 0.6f;
            // Box and pencils are drawn inside one shadow call, with its offset and blur in tile
            // units because the board scaling happens inside.
            Ink.WithShadow(canvas, 0, width * 0.02f, width * 0.02f, Colours.Alpha(SKColors.Black, 0.35f), () =>
            {
                canvas.Save();
                canvas.Translate(left, topY);
                canvas.Scale(boardSize / BoardGeometry.PicturePixels);
                BoardPainter.Paint(canvas);
                PlacePencils(canvas);
                canvas.Restore();
            });
        });
        Ink.Stroke(canvas, frame, Colours.Alpha(SKColors.White, 0.9f), width * 0.025f);
        // The inset of 1.25% is half the white border's width, so this thin line runs along the
        // border's inner edge.
        using var edge = Shapes.RoundRect(width * 0.0125f, width * 0.0125f, width * 0.975f, height - width * 0.025f, width * 0.08f);
        Ink.Stroke(canvas, edge, Colours.Alpha(theme.Deep, 0.35f), width * 0.006f);
    }

    /// <summary>
    /// Expects the canvas to be in board pixels already. The highest finish index used is 6, so the
    /// catalogue needs at least seven finishes.
    /// </summary>
    private static void PlacePencils(SKCanvas canvas)
    {
        var cell = BoardGeometry.CellPixels;
        var finishes = PencilCatalogue.Finishes;
        // Columns and rows count from the grid's top left cell, and a vertical pencil extends
        // downwards from its row. The cells must not overlap: the key takes columns 0 and 1 of row
        // 2, and the next pencil stands in column 2 across its way.
        var layout = new (PencilColour Colour, int Col, int RowFromTop, int Length, bool Vertical)[]
        {
            (PencilCatalogue.Key, 0, 2, 2, false),
            (finishes[5], 2, 0, 3, true),
            (finishes[1], 3, 4, 3, false),
            (finishes[3], 4, 1, 2, true),
            (finishes[6], 0, 4, 2, true),
        };
        foreach (var (colour, col, row, length, vertical) in layout)
        {
            canvas.Save();
            canvas.Translate(BoardGeometry.GridLeft + col * cell, BoardGeometry.GridTop + row * cell);
            PencilPainter.Paint(canvas, colour, length, vertical, cell);
            canvas.Restore();
        }
    }
}
