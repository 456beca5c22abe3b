using PencilBox.Engine.Objects;

namespace PencilBox.Engine.Ui;

/// <summary>
/// Who hears input that is not aimed at a point (keys, screen-wide gestures): every shown object, top-most (drawn
/// last) first. While a modal panel is shown, only the top-most panel's object and what is drawn after it, then the
/// panel's parent, the dialog that holds it. A group that lets the pointer through is out of it too.
/// </summary>
internal static class ModalScope
{
    public static List<SceneObject> TopmostFirst(IEnumerable<SceneObject> roots)
    {
        var shown = new List<SceneObject>();
        var modal = -1;
        foreach (var root in roots)
        {
            Collect(root, shown, ref modal);
        }

        var scope = shown.GetRange(Math.Max(0, modal), shown.Count - Math.Max(0, modal));
        scope.Reverse();
        if (modal >= 0 && shown[modal].Parent is { } dialog && shown.Contains(dialog))
        {
            scope.Add(dialog);
        }

        return scope;
    }

    private static void Collect(SceneObject obj, List<SceneObject> shown, ref int modal)
    {
        if (!obj.ActiveSelf || obj.IsDestroyed || obj.Components.Any(c => c.Enabled && c is CanvasGroup { BlocksRaycasts: false }))
        {
            return;
        }

        if (obj.Components.Any(c => c.Enabled && c is ModalPanel))
        {
            modal = shown.Count;
        }

        shown.Add(obj);
        foreach (var child in obj.Children)
        {
            Collect(child, shown, ref modal);
        }
    }
}
