using PencilBox.Engine.Input;
using PencilBox.Engine.Objects;

namespace PencilBox.Engine.Ui;

/// <summary>
/// Routes each key press of the frame, in order, to the components' <see cref="Component.OnKeyDown"/>: top-most
/// object first, each object's components in order, until one takes it. A modal panel keeps keys from what lies
/// behind it (<see cref="ModalScope"/>). Who hears a key is decided again for each press, so a key that opens a
/// dialog sends the next key of the same frame to that dialog.
/// </summary>
public sealed class KeyDispatcher
{
    public void Process(InputState input, Func<IEnumerable<SceneObject>> roots)
    {
        foreach (var e in input.Events)
        {
            if (e is InputEvent.KeyPress press)
            {
                Deliver(roots(), new KeyEvent(press.Key, press.Modifiers));
            }
        }
    }

    private static void Deliver(IEnumerable<SceneObject> roots, KeyEvent e)
    {
        foreach (var obj in ModalScope.TopmostFirst(roots))
        {
            foreach (var component in obj.Components.ToArray())
            {
                if (component.IsActiveAndEnabled && !obj.IsDestroyed && component.OnKeyDown(e))
                {
                    return;
                }
            }
        }
    }
}
