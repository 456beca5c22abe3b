using PencilBox.Engine.Objects;
using PencilBox.Engine.Rendering;
using PencilBox.Engine.Resources;
using PencilBox.Engine.Tests.Support;
using PencilBox.Engine.Ui;

namespace PencilBox.Engine.Tests.Rendering;

public class SceneDrawerTests
{
    /// <summary>
    /// Borders of 10 on each side of a 30 by 30 picture leave a 10 by 10 middle, so all nine source
    /// pieces are the same size.
    /// </summary>
    private static readonly Sprite Panel = new("panel", "panel.png", 30, 30, new PixelRect(0, 0, 30, 30), new SpriteBorder(10, 10, 10, 10));

    [Fact]
    public void DrawsInTreeOrderSkippingHiddenObjects()
    {
        var root = new SceneObject("root");
        foreach (var name in new[] { "back", "middle", "front" })
        {
            UiBuilder.Box(name, root, 100, 100, 10, 10).AddComponent(new Text { Content = name });
        }

        UiBuilder.Box("child", root.Find("back")!, 100, 100, 10, 10).AddComponent(new Text { Content = "child" });
        root.Find("middle")!.Hide();
        // Moving back behind its siblings in the list makes it draw after front, and its child
        // moves along and follows it directly.
        root.Find("back")!.SetAsLastSibling();

        var list = new DrawList();
        SceneDrawer.Draw([root], list);
        Assert.Equal(["front", "back", "child"], list.Commands.Select(c => c.Text));
    }

    [Theory]
    [InlineData(TextVerticalAlign.Middle, 65f)]
    [InlineData(TextVerticalAlign.Top, 100f)]
    public void CaptionOverItsNumberDrawsTheNumberLargerBelowAndTheCaptionFainter(TextVerticalAlign align, float top)
    {
        var root = new SceneObject("root");
        var box = UiBuilder.Box("steps", root, 50, 50, 100, 100);
        box.AddComponent(new Text { Content = "Steps\n12", FontSize = 10, LineSpacing = 1f, LaterLinesScale = 2f, FirstLineAlpha = 0.5f, VerticalAlign = align });

        var list = new DrawList();
        SceneDrawer.Draw([root], list);

        Assert.Equal(["Steps", "12"], list.Commands.Select(c => c.Text));
        var (caption, number) = (list.Commands[0], list.Commands[1]);
        Assert.Equal((10f, 20f), (caption.Style.Size, number.Style.Size));
        Assert.Equal((top, top - 10f), (caption.Dest.Y + caption.Dest.Height, caption.Dest.Y));
        Assert.Equal((top - 10f, top - 30f), (number.Dest.Y + number.Dest.Height, number.Dest.Y));
        Assert.Equal((0.5f, 1f), (caption.Color.A, number.Color.A));
    }

    [Fact]
    public void GroupAlphaMultipliesAndMaskClipsWhatIsBelow()
    {
        var root = new SceneObject("root");
        var group = UiBuilder.Box("group", root, 100, 100, 200, 200);
        group.AddComponent(new CanvasGroup { Alpha = 0.5f });
        group.AddComponent<RectMask>();
        // The image's own alpha of 0.5 times the group's 0.5 gives the expected 0.25.
        UiBuilder.Box("inside", group, 100, 100, 50, 50).AddComponent(new Image { Color = new Color(1, 1, 1, 0.5f) });
        // The group covers x from 0 to 200 and this box 475 to 525, so it lies wholly outside the
        // mask and yields no command.
        UiBuilder.Box("outside", group, 500, 100, 50, 50).AddComponent<Image>();
        // This box has the same place but hangs under the root, so neither the group's alpha nor
        // its clip applies.
        UiBuilder.Box("after", root, 500, 100, 50, 50).AddComponent<Image>();

        var list = new DrawList();
        SceneDrawer.Draw([root], list);
        Assert.Equal(2, list.Commands.Count);
        Assert.Equal(0.25f, list.Commands[0].Color.A);
        Assert.Equal(new Rect(0, 0, 200, 200), list.Commands[0].Clip);
        Assert.Equal((1f, (Rect?)null), (list.Commands[1].Color.A, list.Commands[1].Clip));
    }

    [Fact]
    public void SlicedImageKeepsCornersAndStretchesTheMiddle()
    {
        var root = new SceneObject("root");
        UiBuilder.Box("panel", root, 100, 50, 200, 100).AddComponent(new Image { Sprite = Panel, Sliced = true });

        var list = new DrawList();
        SceneDrawer.Draw([root], list);
        Assert.Equal(9, list.Commands.Count);
        // Pieces run row by row from the bottom left. The bottom row of the picture starts at
        // source y 30 - 10 = 20.
        var bottomLeft = list.Commands[0];
        Assert.Equal((new Rect(0, 0, 10, 10), new PixelRect(0, 20, 10, 10)), (bottomLeft.Dest, bottomLeft.Source));
        // The fifth piece is the centre: 200 - 10 - 10 = 180 wide and 100 - 10 - 10 = 80 high,
        // stretched from 10 by 10 source pixels.
        var middle = list.Commands[4];
        Assert.Equal((new Rect(10, 10, 180, 80), new PixelRect(10, 10, 10, 10)), (middle.Dest, middle.Source));
        var topRight = list.Commands[8];
        Assert.Equal((new Rect(190, 90, 10, 10), new PixelRect(20, 0, 10, 10)), (topRight.Dest, topRight.Source));
    }

    [Fact]
    public void SlicedImageWhoseBordersMeetStretchesTheirSeamRow()
    {
        // A pill: the top and bottom borders take the whole 20 pixel height.
        var pill = new Sprite("pill", "pill.png", 60, 20, new PixelRect(0, 0, 60, 20), new SpriteBorder(10, 10, 10, 10));
        var root = new SceneObject("root");
        UiBuilder.Box("pill", root, 100, 50, 200, 100).AddComponent(new Image { Sprite = pill, Sliced = true });

        var list = new DrawList();
        SceneDrawer.Draw([root], list);
        Assert.Equal(9, list.Commands.Count);
        var middle = list.Commands[4];
        // The source middle is 60 - 20 = 40 wide but 20 - 20 = 0 high, so one pixel row at the
        // seam, y 10, is stretched over the 80 high centre.
        Assert.Equal((new Rect(10, 10, 180, 80), new PixelRect(10, 10, 40, 1)), (middle.Dest, middle.Source));
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.5f, 1)]
    [InlineData(1f, 1)]
    public void SliderFillShowsTheValueFromTheLeft(float value, int commands)
    {
        var root = new SceneObject("root");
        var fill = UiBuilder.Box("fill", root, 100, 10, 200, 20).AddComponent(new Image { Sprite = new Sprite("bar", "bar.png", 100, 10, new PixelRect(0, 0, 100, 10)) });
        // No frame is run after setting the value, so it must show in the very next draw.
        root.AddComponent(new Slider { Fill = fill }).Value = value;

        var list = new DrawList();
        SceneDrawer.Draw([root], list);
        Assert.Equal(commands, list.Commands.Count);
        if (commands > 0)
        {
            // Destination and source shrink together, so the bar is cut and not squeezed: at 0.5
            // it is 100 of 200 wide, from 50 of 100 source pixels.
            Assert.Equal((200 * value, (int)(100 * value)), (list.Commands[0].Dest.Width, list.Commands[0].Source.Width));
        }
    }
}
