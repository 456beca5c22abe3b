/*
 * Holds a named set of small vector pictograms that share one delegate signature, and paints a
 * chosen one on a round backdrop. A caller picks an entry from All and passes its delegate to
 * PaintSticker, which draws the disc and then runs the pictogram under a shadow. The pictograms
 * build up from back to front, mostly through Shape, and those drawn at an angle go through
 * Turned, which moves the origin to the centre of the box. Colours come partly from the caller's
 * inks, picked by position, and partly from fixed values.
 */
using SkiaSharp;
using PencilBox.Art.Drawing;

namespace PencilBox.Art.Painters;

/// <summary>
/// Small school and stationery pictograms for the level icons, drawn as outlined stickers in a
/// 128 × 128 box with the subject's inks.
/// </summary>
public static class PictogramPainter
{
    /// <summary>
    /// The side of the square that the coordinates below are written for; its centre is (64, 64).
    /// </summary>
    public const float Box = 128f;

    /// <summary>
    /// Any pictogram may be paired with any ink list only if that list has at least five inks: the
    /// ruler reads index 4, while the others stop at 3 or earlier.
    /// </summary>
    public static readonly IReadOnlyList<(string Name, Pictogram Paint)> All =
    [
        ("pencil", Pencil), ("ruler", Ruler), ("eraser", Eraser), ("scissors", Scissors), ("clip", PaperClip),
        ("notebook", Notebook), ("book", Book), ("crayon", Crayon), ("sharpener", Sharpener), ("glue", Glue),
        ("brush", Brush), ("calculator", Calculator), ("setsquare", SetSquare), ("backpack", Backpack), ("pin", Pin),
        ("apple", Apple), ("palette", Palette), ("clock", Clock),
    ];

    /// <summary>A round sticker backdrop in <paramref name="tint"/> with the pictogram on it.</summary>
    public static void PaintSticker(SKCanvas canvas, Pictogram pictogram, SKColor tint, SKColor outline, IReadOnlyList<SKColor> inks)
    {
        using var disc = Shapes.Circle(64, 64, 58);
        // The gradient runs from 6 to 122, the top and bottom of a disc of radius 58 about 64.
        Ink.Fill(canvas, disc, Ink.Vertical(6, 122, Colours.Lighten(tint, 0.25f), tint));
        Ink.Stroke(canvas, disc, Colours.Alpha(SKColors.White, 0.7f), 3);
        // The shadow wraps the pictogram alone, so it falls on the finished disc and its white
        // rim.
        Ink.WithShadow(canvas, 2, 4, 3, Colours.Alpha(SKColors.Black, 0.3f), () => pictogram(canvas, outline, inks));
    }

    /// <summary>
    /// Fills first and strokes second, so the 4 wide outline stays whole. A part drawn later covers
    /// the outlines of earlier ones, which is why the order of calls in a pictogram decides what
    /// lies in front.
    /// </summary>
    private static void Shape(SKCanvas canvas, SKPath path, SKColor fill, SKColor outline)
    {
        Ink.Fill(canvas, path, fill);
        Ink.Stroke(canvas, path, outline, 4);
    }

    /// <summary>
    /// Runs the drawing with (0, 0) at the box's centre and the canvas turned; positive degrees go
    /// clockwise. Coordinates inside therefore range round zero, not from 0 to 128. The saved state
    /// is restored afterwards, so scaling done inside does not leak out.
    /// </summary>
    private static void Turned(SKCanvas canvas, float degrees, Action draw)
    {
        canvas.Save();
        canvas.Translate(64, 64);
        canvas.RotateDegrees(degrees);
        draw();
        canvas.Restore();
    }

    /// <summary>
    /// Drawn pointing right and turned by -45 degrees, so the tip at (50, 0) ends up near (99, 29),
    /// at the upper right.
    /// </summary>
    private static void Pencil(SKCanvas c, SKColor o, IReadOnlyList<SKColor> k) => Turned(c, -45, () =>
    {
        using var eraser = Shapes.RoundRect(-50, -12, 20, 24, 7);
        Shape(c, eraser, Colours.Hex("#F49AA6"), o);
        // Overlaps the eraser by 6 units and so hides its rounded right end.
        using var ferrule = Shapes.RoundRect(-36, -13, 12, 26, 2);
        Shape(c, ferrule, Colours.Hex("#C9CFD6"), o);
        using var body = SKPath.ParseSvgPathData("M -24 -12 L 22 -12 L 22 12 L -24 12 Z");
        Shape(c, body, k[0], o);
        Ink.Line(c, -22, -4, 20, -4, Colours.Alpha(SKColors.White, 0.5f), 3);
        using var cone = Shapes.Polygon(new(22, -12), new(50, 0), new(22, 12));
        Shape(c, cone, Colours.Hex("#F1CFA0"), o);
        // The cone narrows from a half height of 12 at x 22 to zero at x 50, so at x 40 it is 12 ×
        // 10 / 28, about 4.3, and the lead fits its edges.
        using var lead = Shapes.Polygon(new(40, -4.3f), new(50, 0), new(40, 4.3f));
        Ink.Fill(c, lead, o);
    });

    private static void Ruler(SKCanvas c, SKColor o, IReadOnlyList<SKColor> k) => Turned(c, -30, () =>
    {
        using var body = Shapes.RoundRect(-52, -15, 104, 30, 4);
        Shape(c, body, k[4], o);
        for (var i = 0; i < 11; i++)
        {
            // Eleven marks 8.8 apart run from -44 to 44, centred on the body; marks 0, 5 and 10
            // are the long ones.
            var x = -44 + i * 8.8f;
            Ink.Line(c, x, -13, x, i % 5 == 0 ? 2 : -5, o, 2.2f);
        }
    });

    private static void Eraser(SKCanvas c, SKColor o, IReadOnlyList<SKColor> k) => Turned(c, -18, () =>
    {
        using var rubber = Shapes.RoundRect(-44, -22, 88, 44, 10);
        Shape(c, rubber, Colours.Hex("#F7B6C2"), o);
        using var sleeve = new SKPath();
        sleeve.AddRect(SKRect.Create(-6, -22, 50, 44));
        // Intersecting with the rubber gives the sleeve the same rounded right corners, while its
        // left edge stays straight.
        using var sleeveShape = sleeve.Op(rubber, SKPathOp.Intersect);
        Shape(c, sleeveShape, k[1], o);
        Ink.Line(c, 6, -8, 34, -8, Colours.Alpha(SKColors.White, 0.6f), 4);
        Ink.Line(c, 6, 4, 26, 4, Colours.Alpha(SKColors.White, 0.6f), 4);
    });

    private static void Scissors(SKCanvas c, SKColor o, IReadOnlyList<SKColor> k)
    {
        // The two blades mirror each other about x 64 and cross there. This one starts left of the
        // centre and its point lies on the right.
        using var left = new SKPath();
        left.MoveTo(58, 70);
        left.LineTo(92, 14);
        left.LineTo(98, 20);
        left.LineTo(68, 74);
        left.Close();
        using var right = new SKPath();
        right.MoveTo(70, 70);
        right.LineTo(36, 14);
        right.LineTo(30, 20);
        right.LineTo(60, 74);
        right.Close();
        Shape(c, left, Colours.Hex("#DCE2E8"), o);
        Shape(c, right, Colours.Hex("#C3CBD3"), o);
        foreach (var x in new[] { 42f, 86f })
        {
            using var ring = Shapes.Circle(x, 94, 17);
            using var hole = Shapes.Circle(x, 94, 8);
            // The hole is cut out of the ring, not painted over, so the backdrop shows through the
            // handle.
            using var handle = ring.Op(hole, SKPathOp.Difference);
            Shape(c, handle, k[2], o);
        }

        // The pivot is drawn last to sit on top of the crossing blades.
        Ink.Circle(c, 64, 68, 5, o);
    }

    private static void PaperClip(SKCanvas c, SKColor o, IReadOnlyList<SKColor> k) => Turned(c, 30, () =>
    {
        // Shrinks the wire, which reaches from -56 to 58 before its thickness, so that it stays
        // well inside the box at an angle. The stroke widths shrink too.
        c.Scale(0.78f);
        using var wire = SKPath.ParseSvgPathData(
            "M 8 -30 L 8 26 A 14 14 0 0 1 -20 26 L -20 -36 A 20 20 0 0 1 20 -36 L 20 32 A 26 26 0 0 1 -32 32 L -32 -24");
        // An open wire has no fill to outline, so a 13 wide dark stroke lies under a 7 wide
        // coloured one, leaving 3 units of edge on both sides.
        Ink.Stroke(c, wire, o, 13);
        Ink.Stroke(c, wire, k[1], 7);
    });

    private static void Notebook(SKCanvas c, SKColor o, IReadOnlyList<SKColor> k)
    {
        using var cover = Shapes.RoundRect(28, 22, 76, 88, 8);
        Shape(c, cover, k[0], o);
        using var label = Shapes.RoundRect(44, 46, 44, 22, 4);
        Shape(c, label, Colours.Hex("#FFFDF6"), o);
        Ink.Line(c, 50, 54, 82, 54, Colours.Alpha(o, 0.5f), 2);
        Ink.Line(c, 50, 61, 74, 61, Colours.Alpha(o, 0.5f), 2);
        for (var i = 0; i < 5; i++)
        {
            var x = 38 + i * 13;
            // Rings stand 13 apart from x 38 to 90 and run from y 28 to 14, across the cover's top
            // edge at 22. The integer x keeps the path text free of decimal separators.
            using var ring = SKPath.ParseSvgPathData($"M {x} 28 L {x} 14");
            Ink.Stroke(c, ring, o, 7);
            Ink.Stroke(c, ring, Colours.Hex("#D8DEE4"), 3);
        }
    }

    private static void Book(SKCanvas c, SKColor o, IReadOnlyList<SKColor> k)
    {
        using var cover = SKPath.ParseSvgPathData("M 14 36 Q 40 26 64 38 Q 88 26 114 36 L 114 100 Q 88 90 64 102 Q 40 90 14 100 Z");
        Shape(c, cover, k[1], o);
        // The pages sit a little higher and narrower than the cover, which leaves a strip of cover
        // showing at the sides and the bottom.
        using var pages = SKPath.ParseSvgPathData("M 20 34 Q 42 24 64 36 Q 86 24 108 34 L 108 92 Q 86 82 64 94 Q 42 82 20 92 Z");
        Shape(c, pages, Colours.Hex("#FFFDF6"), o);
        Ink.Line(c, 64, 36, 64, 94, o, 3);
        for (var i = 0; i < 3; i++)
        {
            var y = 48 + i * 12;
            // Text lines on the two pages mirror each other about the spine at x 64 and rise by 3
            // towards it.
            Ink.Line(c, 30, y, 54, y - 3, Colours.Alpha(o, 0.4f), 2);
            Ink.Line(c, 74, y - 3, 98, y, Colours.Alpha(o, 0.4f), 2);
        }
    }

    private static void Crayon(SKCanvas c, SKColor o, IReadOnlyList<SKColor> k) => Turned(c, 35, () =>
    {
        using var body = Shapes.RoundRect(-16, -30, 32, 76, 6);
        Shape(c, body, k[2], o);
        using var tip = SKPath.ParseSvgPathData("M -14 -30 L -8 -50 Q 0 -56 8 -50 L 14 -30 Z");
        Shape(c, tip, Colours.Darken(k[2], 0.1f), o);
        // The wrapper is as wide as the body and covers its middle part, with two stripes in the
        // crayon's own ink.
        using var wrapper = Shapes.RoundRect(-16, -14, 32, 44, 2);
        Shape(c, wrapper, Colours.Hex("#FFFDF6"), o);
        Ink.Line(c, -10, -4, 10, -4, k[2], 4);
        Ink.Line(c, -10, 20, 10, 20, k[2], 4);
    });

    private static void Sharpener(SKCanvas c, SKColor o, IReadOnlyList<SKColor> k)
    {
        using var block = SKPath.ParseSvgPathData("M 30 40 L 98 40 L 104 96 L 24 96 Z");
        Shape(c, block, k[3], o);
        using var blade = Shapes.RoundRect(40, 48, 48, 16, 3);
        Shape(c, blade, Colours.Hex("#DCE2E8"), o);
        Ink.Circle(c, 52, 56, 3, o);
        using var hole = Shapes.Circle(64, 80, 11);
        Shape(c, hole, Colours.Darken(k[3], 0.5f), o);
        // The shaving is an open curve, so it is only stroked and has no outline.
        using var shaving = SKPath.ParseSvgPathData("M 96 30 Q 112 20 106 10");
        Ink.Stroke(c, shaving, Colours.Hex("#C98A4B"), 5);
    }

    private static void Glue(SKCanvas c, SKColor o, IReadOnlyList<SKColor> k)
    {
        using var bottle = Shapes.RoundRect(38, 44, 52, 66, 12);
        Shape(c, bottle, Colours.Hex("#FFFDF6"), o);
        // The label has the same left edge and width as the bottle, so it reads as a band round
        // it.
        using var label = Shapes.RoundRect(38, 62, 52, 28, 2);
        Shape(c, label, k[1], o);
        using var cap = SKPath.ParseSvgPathData("M 48 44 L 52 24 L 76 24 L 80 44 Z");
        Shape(c, cap, k[2], o);
        using var nozzle = SKPath.ParseSvgPathData("M 58 24 L 62 10 L 66 10 L 70 24 Z");
        Shape(c, nozzle, k[2], o);
    }

    /// <summary>
    /// Drawn upright with the bristles at the top, then turned 40 degrees clockwise. The ferrule
    /// overlaps the handle by 2 units to close the joint.
    /// </summary>
    private static void Brush(SKCanvas c, SKColor o, IReadOnlyList<SKColor> k) => Turned(c, 40, () =>
    {
        using var handle = Shapes.RoundRect(-7, -6, 14, 58, 7);
        Shape(c, handle, k[0], o);
        using var ferrule = Shapes.RoundRect(-9, -22, 18, 18, 2);
        Shape(c, ferrule, Colours.Hex("#C9CFD6"), o);
        using var bristles = SKPath.ParseSvgPathData("M -9 -22 Q -12 -40 0 -54 Q 12 -40 9 -22 Z");
        Shape(c, bristles, k[2], o);
    });

    private static void Calculator(SKCanvas c, SKColor o, IReadOnlyList<SKColor> k)
    {
        using var body = Shapes.RoundRect(32, 16, 64, 96, 10);
        Shape(c, body, k[1], o);
        using var screen = Shapes.RoundRect(40, 26, 48, 20, 4);
        Shape(c, screen, Colours.Hex("#D9F2D0"), o);
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                // Keys are placed every 16 units, 12 wide and 11 high, so columns start at 41, 57
                // and 73 and rows at 54, 70 and 86.
                using var key = Shapes.RoundRect(41 + col * 16, 54 + row * 16, 12, 11, 3);
                // Only the bottom right key takes an ink; the others are cream.
                Ink.Fill(c, key, row == 2 && col == 2 ? k[2] : Colours.Hex("#FFFDF6"));
                Ink.Stroke(c, key, o, 2);
            }
        }
    }

    private static void SetSquare(SKCanvas c, SKColor o, IReadOnlyList<SKColor> k)
    {
        using var outer = Shapes.Polygon(new(22, 108), new(22, 18), new(108, 108));
        using var inner = Shapes.Polygon(new(38, 96), new(38, 56), new(78, 96));
        // Cutting the inner triangle out leaves a real opening through which the backdrop is seen.
        using var square = outer.Op(inner, SKPathOp.Difference);
        Shape(c, square, Colours.Alpha(k[3], 0.9f), o);
        for (var i = 0; i < 6; i++)
        {
            // Marks from x 30 to 90 rise 7 units from the lower edge and stay within the 12 high
            // border below the opening.
            Ink.Line(c, 30 + i * 12, 108, 30 + i * 12, 101, o, 2);
        }
    }

    private static void Backpack(SKCanvas c, SKColor o, IReadOnlyList<SKColor> k)
    {
        using var handle = SKPath.ParseSvgPathData("M 50 30 Q 50 12 64 12 Q 78 12 78 30");
        // The handle comes first, so the body hides its two open ends, which lie below the body's
        // top at y 26.
        Ink.Stroke(c, handle, o, 6);
        using var body = Shapes.RoundRect(28, 26, 72, 88, 22);
        Shape(c, body, k[2], o);
        // The flap's upper corners start 22 units in, like the body's corner radius, so the two
        // outlines coincide there.
        using var flap = SKPath.ParseSvgPathData("M 28 56 Q 64 40 100 56 L 100 48 Q 100 26 78 26 L 50 26 Q 28 26 28 48 Z");
        Shape(c, flap, Colours.Darken(k[2], 0.15f), o);
        using var pocket = Shapes.RoundRect(42, 74, 44, 30, 8);
        Shape(c, pocket, Colours.Lighten(k[2], 0.25f), o);
        Ink.Circle(c, 64, 56, 5, Colours.Hex("#F7C948"));
    }

    private static void Pin(SKCanvas c, SKColor o, IReadOnlyList<SKColor> k)
    {
        // Two strokes make the outlined needle: 5 wide in the outline colour, then 2 wide in
        // steel. The body drawn next covers its upper end.
        Ink.Line(c, 58, 70, 38, 108, o, 5);
        Ink.Line(c, 58, 70, 38, 108, Colours.Hex("#C9CFD6"), 2);
        using var body = SKPath.ParseSvgPathData("M 46 64 L 82 90 L 88 80 L 76 58 L 88 34 L 70 22 L 58 46 L 40 52 Z");
        Shape(c, body, k[2], o);
        Ink.Circle(c, 72, 34, 5, Colours.Alpha(SKColors.White, 0.6f));
    }

    /// <summary>
    /// Uses fixed colours for fruit and leaf; the inks are taken only because the shared delegate
    /// passes them.
    /// </summary>
    private static void Apple(SKCanvas c, SKColor o, IReadOnlyList<SKColor> k)
    {
        using var apple = SKPath.ParseSvgPathData("M 64 40 Q 40 26 28 50 Q 20 80 44 104 Q 54 112 64 106 Q 74 112 84 104 Q 108 80 100 50 Q 88 26 64 40 Z");
        Shape(c, apple, Colours.Hex("#E5484D"), o);
        using var stem = SKPath.ParseSvgPathData("M 64 40 Q 64 26 70 18");
        Ink.Stroke(c, stem, o, 5);
        using var leaf = SKPath.ParseSvgPathData("M 68 28 Q 80 12 96 20 Q 86 34 68 28 Z");
        Shape(c, leaf, Colours.Hex("#46A758"), o);
        Ink.Circle(c, 44, 58, 6, Colours.Alpha(SKColors.White, 0.55f));
    }

    private static void Palette(SKCanvas c, SKColor o, IReadOnlyList<SKColor> k)
    {
        using var board = SKPath.ParseSvgPathData("M 64 20 Q 110 20 112 60 Q 114 84 92 84 Q 78 84 82 98 Q 84 110 66 110 Q 18 110 16 66 Q 16 20 64 20 Z");
        using var thumb = Shapes.Circle(46, 88, 8);
        using var palette = board.Op(thumb, SKPathOp.Difference);
        Shape(c, palette, Colours.Hex("#F1CFA0"), o);
        var spots = new (float X, float Y)[] { (42, 48), (64, 38), (88, 46), (38, 70) };
        for (var i = 0; i < spots.Length; i++)
        {
            using var blob = Shapes.Circle(spots[i].X, spots[i].Y, 8);
            // Wrapping the index lets the four blobs repeat colours when there are fewer than four
            // inks; an empty list would fail on the remainder.
            Shape(c, blob, k[i % k.Count], o);
        }
    }

    private static void Clock(SKCanvas c, SKColor o, IReadOnlyList<SKColor> k)
    {
        // Bells are drawn before the face, which then covers the parts where they overlap it.
        foreach (var x in new[] { 36f, 92f })
        {
            using var bell = Shapes.Circle(x, 32, 13);
            Shape(c, bell, k[0], o);
        }

        Ink.Line(c, 44, 108, 38, 116, o, 5);
        Ink.Line(c, 84, 108, 90, 116, o, 5);
        using var face = Shapes.Circle(64, 70, 38);
        Shape(c, face, k[0], o);
        using var dial = Shapes.Circle(64, 70, 28);
        Shape(c, dial, Colours.Hex("#FFFDF6"), o);
        // The longer hand points straight up and the shorter one to the lower right, so the clock
        // shows about four o'clock.
        Ink.Line(c, 64, 70, 64, 50, o, 4);
        Ink.Line(c, 64, 70, 78, 78, o, 4);
        Ink.Circle(c, 64, 70, 4, k[2]);
    }
}
