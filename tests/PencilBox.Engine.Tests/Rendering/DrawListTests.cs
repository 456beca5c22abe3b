using PencilBox.Engine.Objects;
using PencilBox.Engine.Rendering;
using PencilBox.Engine.Tests.Support;
using PencilBox.Engine.Ui;

namespace PencilBox.Engine.Tests.Rendering;

public class DrawListTests
{
    public static TheoryData<string, float?> Fills => new()
    {
        // what is drawn, the alpha the window's bars take from it (none: the bars keep their own look)
        { "veil", 0.55f },
        { "veil in a half-faded group", 0.275f },
        { "veil under a mask", null },
        { "plain background", null },
    };

    [Theory]
    [MemberData(nameof(Fills))]
    public void OnlyVeilsReachOverTheBars(string drawn, float? barAlpha)
    {
        var root = new SceneObject("root");
        var parent = drawn switch
        {
            "veil in a half-faded group" => Group(root, new CanvasGroup { Alpha = 0.5f }),
            "veil under a mask" => Group(root, new RectMask()),
            _ => root,
        };
        UiBuilder.Box("fill", parent, 360, 640, 720, 1280).AddComponent(new Image { Color = Color.Black.WithAlpha(0.55f), CoversBars = drawn != "plain background" });

        var list = new DrawList();
        SceneDrawer.Draw([root], list);

        Assert.Single(list.Commands);
        Assert.Equal(barAlpha is { } a ? [a] : Array.Empty<float>(), list.BarFills().Select(c => c.A));
    }

    private static SceneObject Group(SceneObject root, Component effect)
    {
        var group = UiBuilder.Box("group", root, 360, 320, 720, 640);
        group.AddComponent(effect);
        return group;
    }
}
