using PencilBox.Engine.Objects;
using PencilBox.Engine.Resources;
using PencilBox.Engine.Ui;
using PencilBox.Game.Frame;

namespace PencilBox.Game.Screens.Menus;

/// <summary>Pieces the level and subject screens both show.</summary>
internal static class MenuParts
{
    /// <summary>The hint-currency amount beside the coin on a light panel; returns the amount's text ("gameRes").</summary>
    public static Text Purse(SceneObject canvas, ResourceLibrary resources, float x, float y)
    {
        Widgets.Box(canvas, "gameResPanel", x, y, 210, 80).AddPicture(resources, "Textures/UI/panel_light", ScreenColors.Panel, sliced: true);
        Widgets.Box(canvas, "coin", x - 66, y, 56, 56).AddPicture(resources, "Textures/UI/coin", ScreenColors.Gold).RaycastTarget = false;
        return Widgets.Box(canvas, "gameRes", x + 28, y, 130, 60).AddLabel("", 40, ScreenColors.Ink, Engine.Rendering.TextAlign.Left);
    }
}
