using PencilBox.Engine.Input;
using PencilBox.Engine.Objects;
using PencilBox.Game.Settings;

namespace PencilBox.Game.Screens.Settings;

/// <summary>M switches the sound off and on again on every screen; it lives on the overlay, which outlasts the scenes.</summary>
public sealed class MuteKey : Component
{
    public const string ObjectName = "muteKey";

    /// <summary>Puts the key on the overlay of <paramref name="overlay"/> once.</summary>
    public static void Install(SceneObject overlay)
    {
        if (overlay.Find(ObjectName) is null)
        {
            new SceneObject(ObjectName, overlay).AddComponent<MuteKey>();
        }
    }

    protected override bool OnKeyDown(KeyEvent e)
    {
        if (!e.Is(Key.M))
        {
            return false;
        }

        PlayerSettings.Change(PlayerSettings.Current with { muted = !PlayerSettings.Current.muted });
        return true;
    }
}
