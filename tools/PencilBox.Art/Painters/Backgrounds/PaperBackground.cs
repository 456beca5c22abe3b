/*
 * Paints the paper background in two passes. Scenery draws the sheet with its rules and margin
 * lines, then the wooden desk along the bottom; Ornaments lays three pencils on that desk and so
 * has to run after it.
 */
using SkiaSharp;
using PencilBox.Art.Drawing;
using PencilBox.Art.Themes;

namespace PencilBox.Art.Painters.Backgrounds;

/// <summary>Warm ruled paper on a wooden desk, pencils lying on the desk.</summary>
public static class PaperBackground
{
    public static void Scenery(SKCanvas canvas, float width, float height)
    {
        Ink.Rect(canvas, SKRect.Create(width, height), Ink.Vertical(0, height, Colours.Hex("#FBF3E4"), Colours.Hex("#F3E2C4")));
        // At a height of 1280 the rules run from y = 150 to 1118, which ends them above the desk's
        // top edge at 1170.
        for (var y = 150f; y < height - 120; y += 44)
        {
            Ink.Line(canvas, 0, y, width, y, Colours.Alpha(Colours.Hex("#8FB3D9"), 0.35f), 2f);
        }

        Ink.Line(canvas, 76, 0, 76, height, Colours.Alpha(Colours.Hex("#E0797A"), 0.45f), 2.5f);
        Ink.Line(canvas, 82, 0, 82, height, Colours.Alpha(Colours.Hex("#E0797A"), 0.25f), 1.5f);

        var desk = SKRect.Create(0, height - 110, width, 110);
        var wood = Colours.Hex("#B98150");
        Ink.Rect(canvas, desk, Ink.Vertical(desk.Top, desk.Bottom, Colours.Lighten(wood, 0.1f), Colours.Darken(wood, 0.15f)));
        WoodGrain.Draw(canvas, desk, alongWidth: true, wood, 31u, 1.4f);
        // A 14 pixel shadow darkens towards the desk and sets it off from the paper.
        Ink.Rect(canvas, SKRect.Create(0, desk.Top - 14, width, 14), Ink.Vertical(desk.Top - 14, desk.Top,
            Colours.Alpha(SKColors.Black, 0f), Colours.Alpha(Colours.Hex("#5A3515"), 0.25f)));
        Ink.Line(canvas, 0, desk.Top + 1, width, desk.Top + 1, Colours.Alpha(Colours.Hex("#FFE2B8"), 0.6f), 2f);

    }

    public static void Ornaments(SKCanvas canvas, float width, float height)
    {
        // The finishes are picked by index, so the catalogue needs at least seven, and reordering
        // it changes these pencils.
        Decor.Pencil(canvas, PencilCatalogue.Finishes[1], 3, 300, height - 8, -2f, 0.3f);
        Decor.Pencil(canvas, PencilCatalogue.Finishes[3], 3, 50, height - 14, -1f, 0.3f);
        Decor.Pencil(canvas, PencilCatalogue.Finishes[6], 2, 540, height - 12, 2f, 0.3f);
    }
}
