using PencilBox.Engine.Objects;
using PencilBox.Engine.Rendering;
using PencilBox.Engine.Resources;
using PencilBox.Game.Frame;

namespace PencilBox.Game.Screens.Game;

/// <summary>The help window of the game scene: how to play, closed by its own button.</summary>
public static class HelpWindow
{
    private static readonly Color Ink = Color.FromBytes(70, 45, 30);

    public static SceneObject Build(SceneObject canvas, ResourceLibrary resources)
    {
        var window = Widgets.Screen(canvas, "helpWindow");
        Widgets.ModalVeil(window, "veil");
        Widgets.Box(window, "panel", 360, 640, 640, 980).AddPicture(resources, "Textures/UI/dialog", Color.FromBytes(250, 240, 220), sliced: true);
        Widgets.Box(window, "title", 360, 1070, 500, 70).AddLabel("玩法说明", 48, Ink);
        Widgets.Box(window, "goalPicture", 360, 900, 480, 240).AddPicture(resources, "Textures/UI/help_goal", Color.FromBytes(220, 200, 170));
        Widgets.Box(window, "goalText", 360, 730, 540, 90).AddLabel("把红色钥匙铅笔从右侧的出口推出去，就过关了。", 30, Ink);
        Widgets.Box(window, "swipePicture", 360, 550, 480, 240).AddPicture(resources, "Textures/UI/help_swipe", Color.FromBytes(220, 200, 170));
        Widgets.Box(window, "swipeText", 360, 365, 540, 130).AddLabel("按住一支铅笔顺着它的方向滑动：横的只能左右走，竖的只能上下走，每滑一次算一步。", 30, Ink);
        var close = Widgets.TextButton(window, "closeButton", resources, "Textures/UI/button_green", "知道了", 360, 225, 240, 84);
        close.OnClick.AddListener(() => window.SetActive(false));
        window.SetActive(false);
        return window;
    }
}
