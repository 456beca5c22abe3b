/*
 * Holds the shared palette as read-only colours, each created once, so that screens name a colour
 * instead of repeating its bytes.
 */
using PencilBox.Engine.Rendering;

namespace PencilBox.Game.Frame;

/// <summary>The colours every screen shares with the rest of the interface kit.</summary>
internal static class ScreenColors
{
    public static readonly Color Ink = Color.FromBytes(70, 45, 30);
    public static readonly Color Paper = Color.FromBytes(255, 250, 240);
    /// <summary>
    /// Also the fallback of Widgets.DialogPanel while the dialog picture is missing.
    /// </summary>
    public static readonly Color Panel = Color.FromBytes(250, 240, 220);
    public static readonly Color Wood = Color.FromBytes(120, 90, 60);
    public static readonly Color Grey = Color.FromBytes(150, 150, 150);
    public static readonly Color Gold = Color.FromBytes(240, 190, 50);
    public static readonly Color Heart = Color.FromBytes(220, 60, 80);
}
