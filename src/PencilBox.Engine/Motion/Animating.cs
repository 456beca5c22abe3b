using PencilBox.Engine.Objects;
using PencilBox.Engine.Scenes;

namespace PencilBox.Engine.Motion;

/// <summary>Lets a host ask whether a tree still moves, so an idle window can stop redrawing.</summary>
public static class Animating
{
    /// <summary>True when an active, enabled <see cref="IAnimationSource"/> component at or below <paramref name="root"/> is animating.</summary>
    public static bool Any(SceneObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        foreach (var obj in root.SelfAndDescendants())
        {
            if (!obj.ActiveInHierarchy)
            {
                continue;
            }

            foreach (var component in obj.Components)
            {
                if (component is IAnimationSource { IsAnimating: true } && component.IsActiveAndEnabled)
                {
                    return true;
                }
            }
        }

        return false;
    }
}
