using System.Numerics;
using PencilBox.Engine.Objects;
using PencilBox.Engine.Ui;

namespace PencilBox.Engine.Motion;

/// <summary>Tweens, delayed calls and routines on a scene object, run by its <see cref="Scheduler"/>.</summary>
public static class MotionExtensions
{
    public const string PositionProperty = "position";
    public const string ScaleProperty = "scale";
    public const string AlphaProperty = "alpha";

    /// <summary>The object's scheduler, added on first use.</summary>
    public static Scheduler Scheduler(this SceneObject obj) => obj.GetComponent<Scheduler>() ?? obj.AddComponent<Scheduler>();

    /// <summary>Moves the object's world position from where it is now to <paramref name="target"/> (canvas units).</summary>
    public static Tween MoveTo(this SceneObject obj, Vector2 target, float duration, Easing easing = Easing.Linear)
    {
        var from = obj.Transform.WorldPosition;
        return obj.Scheduler().Animate(duration, easing, t => obj.Transform.WorldPosition = Lerp(from, target, t), PositionProperty);
    }

    /// <summary>Moves the object's position relative to its parent to <paramref name="target"/>.</summary>
    public static Tween MoveToLocal(this SceneObject obj, Vector2 target, float duration, Easing easing = Easing.Linear)
    {
        var from = obj.Transform.LocalPosition;
        return obj.Scheduler().Animate(duration, easing, t => obj.Transform.LocalPosition = Lerp(from, target, t), PositionProperty);
    }

    /// <summary>Scales the object (its local scale) to <paramref name="target"/>.</summary>
    public static Tween ScaleTo(this SceneObject obj, Vector2 target, float duration, Easing easing = Easing.Linear)
    {
        var from = obj.Transform.LocalScale;
        return obj.Scheduler().Animate(duration, easing, t => obj.Transform.LocalScale = Lerp(from, target, t), ScaleProperty);
    }

    public static Tween ScaleTo(this SceneObject obj, float target, float duration, Easing easing = Easing.Linear) =>
        obj.ScaleTo(new Vector2(target), duration, easing);

    /// <summary>
    /// Fades the object to <paramref name="alpha"/>: through its <see cref="CanvasGroup"/> when it has one (the whole
    /// tree fades together), otherwise every graphic on it and below it, each from its own alpha.
    /// </summary>
    public static Tween FadeTo(this SceneObject obj, float alpha, float duration, Easing easing = Easing.Linear)
    {
        Action<float> apply;
        if (obj.GetComponent<CanvasGroup>() is { } group)
        {
            var from = group.Alpha;
            apply = t => group.Alpha = Lerp(from, alpha, t);
        }
        else
        {
            var graphics = obj.GetComponentsInChildren<Graphic>().Select(g => (Graphic: g, From: g.Alpha)).ToArray();
            apply = t =>
            {
                foreach (var (graphic, from) in graphics)
                {
                    graphic.Alpha = Lerp(from, alpha, t);
                }
            };
        }

        return obj.Scheduler().Animate(duration, easing, apply, AlphaProperty);
    }

    public static Tween FadeIn(this SceneObject obj, float duration, Easing easing = Easing.Linear) => obj.FadeTo(1f, duration, easing);

    public static Tween FadeOut(this SceneObject obj, float duration, Easing easing = Easing.Linear) => obj.FadeTo(0f, duration, easing);

    /// <summary>Calls <paramref name="action"/> once after <paramref name="seconds"/>, unless the object is destroyed first.</summary>
    public static DelayedCall Delay(this SceneObject obj, float seconds, Action action) => obj.Scheduler().Delay(seconds, action);

    public static Routine StartRoutine(this SceneObject obj, IEnumerable<Wait> routine) => obj.Scheduler().StartRoutine(routine);

    /// <summary>Cancels every tween, delayed call and routine of the object.</summary>
    public static void CancelMotion(this SceneObject obj) => obj.GetComponent<Scheduler>()?.CancelAll();

    // Exact at the end, so a finished move lands on the target without rounding.
    private static Vector2 Lerp(Vector2 from, Vector2 to, float t) => t == 1f ? to : from + ((to - from) * t);

    private static float Lerp(float from, float to, float t) => t == 1f ? to : from + ((to - from) * t);
}
