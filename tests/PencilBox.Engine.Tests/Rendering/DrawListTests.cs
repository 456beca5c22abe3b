using PencilBox.Engine.Objects;
using PencilBox.Engine.Rendering;
using PencilBox.Engine.Resources;

namespace PencilBox.Engine.Tests.Rendering;

public class DrawListTests
{
    private const float Width = 720f;
    private const float Height = 1280f;

    private static readonly Sprite Picture = new("bg", "bg.png", 10, 10, new PixelRect(0, 0, 10, 10), default);

    public static TheoryData<string, float?> Fills => new()
    {
        // what is drawn, the alpha the bars take from it (none: the bars keep their own look)
        { "veil", 0.55f },
        { "veil larger than the canvas", 0.55f },
        { "veil in a half-faded group", 0.275f },
        { "panel", null },
        { "veil one unit short", null },
        { "veil under a mask", null },
        { "background picture", null },
    };

    [Theory]
    [MemberData(nameof(Fills))]
    public void BarsContinueOnlyPlainFillsOverTheWholeCanvas(string drawn, float? barAlpha)
    {
        var list = new DrawList();
        var veil = Color.Black.WithAlpha(0.55f);
        var canvas = new Rect(0, 0, Width, Height);
        switch (drawn)
        {
            case "veil":
                list.FillRect(canvas, veil);
                break;
            case "veil larger than the canvas":
                list.FillRect(new Rect(-50, -50, Width + 100, Height + 100), veil);
                break;
            case "veil in a half-faded group":
                list.PushAlpha(0.5f);
                list.FillRect(canvas, veil);
                list.PopAlpha();
                break;
            case "panel":
                list.FillRect(new Rect(70, 300, 580, 680), veil);
                break;
            case "veil one unit short":
                list.FillRect(canvas with { Width = Width - 1 }, veil);
                break;
            case "veil under a mask":
                list.PushClip(new Rect(0, 0, Width, Height / 2));
                list.FillRect(canvas, veil);
                list.PopClip();
                break;
            case "background picture":
                list.DrawSprite(Picture, Picture.Rect, canvas, Color.White);
                break;
        }

        Assert.Equal(barAlpha is { } a ? [a] : [], list.WholeCanvasFills(Width, Height).Select(c => c.A));
    }
}
