/*
 * Walks object trees depth first, both entry points feeding the recursive DrawObject. It keeps no
 * state itself: clips and alphas pile up in the renderer, so each object's scopes must undo what
 * they began before its next sibling draws.
 */
using PencilBox.Engine.Objects;

namespace PencilBox.Engine.Rendering;

/// <summary>Draws trees in order: an object's drawables, then its children, later siblings on top.</summary>
public static class SceneDrawer
{
    public static void Draw(IEnumerable<SceneObject> roots, IRenderer renderer)
    {
        foreach (var root in roots)
        {
            DrawObject(root, renderer);
        }
    }

    /// <summary>Draws what <paramref name="root"/> holds as if it were shown: a scene still hidden while it loads.</summary>
    public static void DrawAsShown(SceneObject root, IRenderer renderer)
    {
        // The root's own active flag and components are passed over; its children still face the
        // usual checks.
        var children = root.Children;
        for (var i = 0; i < children.Count; i++)
        {
            DrawObject(children[i], renderer);
        }
    }

    private static void DrawObject(SceneObject obj, IRenderer renderer)
    {
        // Returning here leaves out the whole subtree, so ActiveSelf suffices without asking the
        // ancestors.
        if (!obj.ActiveSelf || obj.IsDestroyed)
        {
            return;
        }

        var components = obj.Components;
        // All scopes begin before anything draws, so a clip listed after a drawable still limits
        // it.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IDrawScope scope && components[i].Enabled)
            {
                scope.Begin(renderer);
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IDrawable drawable && components[i].Enabled)
            {
                drawable.Draw(renderer);
            }
        }

        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
        {
            DrawObject(children[i], renderer);
        }

        // Reverse order, because scopes nest: begun clip then alpha, they end alpha then clip.
        for (var i = components.Count - 1; i >= 0; i--)
        {
            if (components[i] is IDrawScope scope && components[i].Enabled)
            {
                scope.End(renderer);
            }
        }
    }
}
