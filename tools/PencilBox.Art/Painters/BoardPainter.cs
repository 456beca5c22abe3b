/*
 * Paints the open box and, as a separate picture, its shadow. Paint first joins the grid square
 * and the exit notch into one floor shape and cuts that from the rounded outer square to get the
 * walls. PaintFloor and PaintWalls then each draw under their own clip, which lets them paint
 * generously past their borders. The notch edges and the brass plates follow without a clip and
 * must come after the walls, since they lie on top of them. The layout measures come from
 * BoardGeometry.
 */
using SkiaSharp;
using PencilBox.Art.Drawing;
using static PencilBox.Art.BoardGeometry;

namespace PencilBox.Art.Painters;

/// <summary>The open pencil box: wooden walls, a light wooden floor with the 6 × 6 grid, the exit notch on the right.</summary>
public static class BoardPainter
{
    private static readonly SKColor WallWood = Colours.Hex("#B3743F");
    private static readonly SKColor FloorWood = Colours.Hex("#EDCFA2");
    private static readonly SKColor ExitMark = Colours.Hex("#D62839");

    public static void Paint(SKCanvas canvas)
    {
        var size = (float)PicturePixels;
        var floor = SKRect.Create(GridLeft, GridTop, GridPixels, GridPixels);
        // The notch starts 2 pixels inside the grid and is 2 wider to make up for it, so it
        // overlaps the floor without a seam and still ends at GridLeft + GridPixels + WallPixels.
        var notch = SKRect.Create(GridLeft + GridPixels - 2, ExitTop, WallPixels + 2, CellPixels);

        using var outer = Shapes.RoundRect(0, 0, size, size, 46);
        using var floorPath = new SKPath();
        floorPath.AddRect(floor);
        floorPath.AddRect(notch);
        // Simplify merges the two overlapping rectangles into a single outline. Subtracting it
        // opens the right wall at the exit row as well as over the grid.
        using var floorShape = floorPath.Simplify();
        using var walls = outer.Op(floorShape, SKPathOp.Difference);

        Ink.Clipped(canvas, floorShape, () => PaintFloor(canvas, floor, notch));
        Ink.Clipped(canvas, walls, () => PaintWalls(canvas, size, floor));
        PaintNotchEnds(canvas, notch);
        foreach (var x in new[] { size * 0.25f, size * 0.75f })
        {
            Brass(canvas, SKRect.Create(x - 46, 10, 92, 38), screws: 2);
        }

        Brass(canvas, SKRect.Create(size / 2 - 34, size - 46, 68, 34), screws: 1);
    }

    /// <summary>A brass plate (hinge or latch) screwed onto the wall.</summary>
    private static void Brass(SKCanvas canvas, SKRect plate, int screws)
    {
        var brass = Colours.Hex("#D9A441");
        using var shape = Shapes.RoundRect(plate, 8);
        Ink.Blurred(canvas, shape, Colours.Alpha(SKColors.Black, 0.4f), 3);
        Ink.Fill(canvas, shape, Ink.Vertical(plate.Top, plate.Bottom, Colours.Lighten(brass, 0.45f), brass, Colours.Darken(brass, 0.3f)));
        Ink.Stroke(canvas, shape, Colours.Darken(brass, 0.5f), 2.5f);
        for (var i = 0; i < screws; i++)
        {
            // The placing is meant for one or two screws: one sits in the middle, two sit at 22%
            // and 78% of the width, about 20 and 72 pixels into a plate 92 wide.
            var x = screws == 1 ? plate.MidX : plate.Left + plate.Width * (i == 0 ? 0.22f : 0.78f);
            Ink.Circle(canvas, x, plate.MidY, 7, Colours.Darken(brass, 0.35f));
            Ink.Circle(canvas, x, plate.MidY, 5, Colours.Lighten(brass, 0.2f));
            Ink.Line(canvas, x - 4, plate.MidY + 3, x + 4, plate.MidY - 3, Colours.Darken(brass, 0.55f), 2);
        }
    }

    /// <summary>The box's soft shadow, drawn centred under the board, <paramref name="margin"/> pixels larger on every side.</summary>
    public static void Shadow(SKCanvas canvas, float margin)
    {
        // The box is set in by the margin from the left but by 1.3 margins from the top, so the
        // shadow falls lower than the board. With margin 40 it starts at (40, 52) with a blur of
        // 16.
        using var box = Shapes.RoundRect(margin, margin + margin * 0.3f, PicturePixels, PicturePixels, 46);
        Ink.Blurred(canvas, box, Colours.Alpha(Colours.Hex("#2A1A0C"), 0.45f), margin * 0.4f);
    }

    private static void PaintFloor(SKCanvas canvas, SKRect floor, SKRect notch)
    {
        // The rectangle spans grid and notch at full grid height, so gradient and grain run on
        // into the notch without a break. The caller's clip removes the parts above and below the
        // notch.
        var all = new SKRect(floor.Left, floor.Top, notch.Right, floor.Bottom);
        Ink.Rect(canvas, all, Ink.Linear(new(all.Left, all.Top), new(all.Right, all.Bottom),
            [Colours.Lighten(FloorWood, 0.12f), FloorWood, Colours.Darken(FloorWood, 0.06f)]));
        WoodGrain.Draw(canvas, all, alongWidth: true, FloorWood, 11u, 0.8f);

        for (var row = 0; row < Rows; row++)
        {
            for (var col = 0; col < Columns; col++)
            {
                // An odd sum picks every other cell as on a chessboard: (0, 0) stays plain and (0,
                // 1) is tinted.
                if ((row + col) % 2 == 1)
                {
                    Ink.Rect(canvas, SKRect.Create(floor.Left + col * CellPixels, floor.Top + row * CellPixels, CellPixels, CellPixels),
                        Colours.Alpha(Colours.Hex("#8A5A2B"), 0.05f));
                }
            }
        }

        var exitRow = SKRect.Create(floor.Left, ExitTop, notch.Right - floor.Left, CellPixels);
        Ink.Rect(canvas, exitRow, Ink.Horizontal(floor.Left, notch.Right,
            Colours.Alpha(ExitMark, 0f), Colours.Alpha(ExitMark, 0.015f), Colours.Alpha(ExitMark, 0.06f)));

        // Counting from 1 to below Columns draws the inner borders alone, five for six columns.
        // The outer borders get the wall shadow instead.
        for (var i = 1; i < Columns; i++)
        {
            var x = floor.Left + i * CellPixels;
            Groove(canvas, x, floor.Top, x, floor.Bottom);
        }

        for (var i = 1; i < Rows; i++)
        {
            var y = floor.Top + i * CellPixels;
            Groove(canvas, floor.Left, y, floor.Right, y);
        }

        for (var i = 0; i < 2; i++)
        {
            var x = notch.Left + 16 + i * 20;
            var y = notch.MidY;
            using var chevron = new SKPath();
            chevron.MoveTo(x, y - 16);
            chevron.LineTo(x + 14, y);
            chevron.LineTo(x, y + 16);
            Ink.Stroke(canvas, chevron, Colours.Alpha(ExitMark, 0.75f), 6f);
        }

        // Shadow cast by the walls onto the floor, the light coming from the upper left.
        using var rim = new SKPath();
        // These bars reach 10 pixels into the floor and 60 beyond it. The wide outer part keeps
        // the blur from fading near the wall, and the clip hides it, so just the soft inner edge
        // shows.
        rim.AddRect(new SKRect(floor.Left - 60, floor.Top - 60, floor.Right + 60, floor.Top + 10));
        rim.AddRect(new SKRect(floor.Left - 60, floor.Top - 60, floor.Left + 10, floor.Bottom + 60));
        Ink.Blurred(canvas, rim, Colours.Alpha(Colours.Hex("#3B2410"), 0.7f), 14f);
        using var farRim = new SKPath();
        farRim.AddRect(new SKRect(floor.Left - 60, floor.Bottom - 2, floor.Right + 60, floor.Bottom + 60));
        // The right side is built from two pieces that leave the exit row open, because no wall
        // stands there to cast a shadow.
        farRim.AddRect(new SKRect(floor.Right - 2, floor.Top - 60, floor.Right + 60, ExitTop));
        farRim.AddRect(new SKRect(floor.Right - 2, ExitTop + CellPixels, floor.Right + 60, floor.Bottom + 60));
        Ink.Blurred(canvas, farRim, Colours.Alpha(Colours.Hex("#3B2410"), 0.25f), 6f);
    }

    private static void Groove(SKCanvas canvas, float x0, float y0, float x1, float y1)
    {
        Ink.Line(canvas, x0, y0, x1, y1, Colours.Alpha(Colours.Hex("#7A4E24"), 0.35f), 3f);
        // The light line is shifted sideways for a vertical groove and downwards otherwise. The
        // exact comparison works because the caller passes the same x twice for vertical grooves.
        var (dx, dy) = x0 == x1 ? (2.5f, 0f) : (0f, 2.5f);
        Ink.Line(canvas, x0 + dx, y0 + dy, x1 + dx, y1 + dy, Colours.Alpha(SKColors.White, 0.4f), 1.8f);
    }

    private static void PaintWalls(SKCanvas canvas, float size, SKRect floor)
    {
        Ink.Rect(canvas, SKRect.Create(0, 0, size, size), Ink.Linear(new(0, 0), new(size, size),
            [Colours.Lighten(WallWood, 0.12f), WallWood, Colours.Darken(WallWood, 0.12f)]));
        // Each wall is a trapezoid between an outer edge and the matching floor edge, so
        // neighbours meet in slanted joints. Top and bottom take their grain along the width, the
        // sides across it, and each has its own seed.
        var sides = new (SKPoint[] Corners, bool AlongWidth, uint Seed)[]
        {
            ([new(0, 0), new(size, 0), new(floor.Right, floor.Top), new(floor.Left, floor.Top)], true, 21u),
            ([new(0, size), new(size, size), new(floor.Right, floor.Bottom), new(floor.Left, floor.Bottom)], true, 22u),
            ([new(0, 0), new(floor.Left, floor.Top), new(floor.Left, floor.Bottom), new(0, size)], false, 23u),
            ([new(size, 0), new(floor.Right, floor.Top), new(floor.Right, floor.Bottom), new(size, size)], false, 24u),
        };
        foreach (var (corners, alongWidth, seed) in sides)
        {
            using var side = Shapes.Polygon(corners);
            // The grain fills the trapezoid's bounding rectangle, so this clip is what stops it at
            // the slanted joints.
            Ink.Clipped(canvas, side, () =>
                WoodGrain.Draw(canvas, side.Bounds, alongWidth, WallWood, seed, 1.3f));
            Ink.Line(canvas, corners[0].X, corners[0].Y, corners[3].X, corners[3].Y, Colours.Alpha(Colours.Hex("#5A3515"), 0.35f), 2f);
        }

        // Bevels: a lit edge along the inner rim, a darker outer rim.
        using var inner = new SKPath();
        // Grown by 3 and stroked 5 wide, the line lies between 0.5 and 5.5 pixels outside the
        // floor. The wall clip breaks it where it would cross the notch.
        inner.AddRect(SKRect.Inflate(floor, 3, 3));
        Ink.Stroke(canvas, inner, Colours.Alpha(Colours.Hex("#FFE2B8"), 0.6f), 5f);
        // An inset of 3 with a stroke of 6 puts the line exactly on the outermost 6 pixels, so
        // none of its width is lost to the clip.
        using var outer = Shapes.RoundRect(3, 3, size - 6, size - 6, 44);
        Ink.Stroke(canvas, outer, Colours.Alpha(Colours.Hex("#4A2A10"), 0.6f), 6f);
        using var gloss = Shapes.RoundRect(12, 12, size - 24, size - 24, 36);
        Ink.Stroke(canvas, gloss, Colours.Alpha(SKColors.White, 0.18f), 3f);
    }

    private static void PaintNotchEnds(SKCanvas canvas, SKRect notch)
    {
        var endGrain = Colours.Darken(WallWood, 0.25f);
        // The notch begins 2 pixels inside the grid, so adding 4 starts the strip 2 pixels into
        // the wall. Taking the same 4 off the width keeps its right end at notch.Right. Both
        // strips turn their darker side to the opening.
        Ink.Rect(canvas, SKRect.Create(notch.Left + 4, notch.Top - 8, notch.Width - 4, 8),
            Ink.Vertical(notch.Top - 8, notch.Top, Colours.Lighten(WallWood, 0.1f), endGrain));
        Ink.Rect(canvas, SKRect.Create(notch.Left + 4, notch.Bottom, notch.Width - 4, 8),
            Ink.Vertical(notch.Bottom, notch.Bottom + 8, endGrain, WallWood));
    }
}
