using PencilBox.Engine.Objects;

namespace PencilBox.Engine.Ui;

/// <summary>
/// Lends its object's picture to the camera's backdrop while it is shown, so that a window of another shape than
/// the canvas shows that picture, enlarged and dimmed, in its bars instead of black.
/// </summary>
public sealed class WindowBackdrop : Component
{
    protected internal override void Update(FrameTime time)
    {
        if (Scene?.Manager is { } scenes && Owner.GetComponent<Image>()?.Sprite is { } sprite && scenes.Camera.Backdrop != sprite)
        {
            scenes.Camera.Backdrop = sprite;
        }
    }
}
