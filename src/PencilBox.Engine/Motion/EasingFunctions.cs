/*
 * Computes easing curves as pure functions of progress. Out forms mirror their In forms as 1 -
 * In(1 - t), and InOut forms join a half-size In to a half-size Out at t = 0.5.
 */
namespace PencilBox.Engine.Motion;

/// <summary>Maps a linear progress 0..1 to an eased one; 0 gives 0 and 1 gives 1 for every easing.</summary>
public static class EasingFunctions
{
    // The usual overshoot of the "back" curves, about 10 %.
    private const float BackOvershoot = 1.70158f;

    public static float Apply(Easing easing, float t)
    {
        // Progress beyond either end holds the end value, but results may still leave 0..1 on the
        // back curves.
        t = Math.Clamp(t, 0f, 1f);
        return easing switch
        {
            Easing.Linear => t,
            Easing.InQuad => t * t,
            Easing.OutQuad => 1f - ((1f - t) * (1f - t)),
            Easing.InOutQuad => t < 0.5f ? 2f * t * t : 1f - (MathF.Pow((-2f * t) + 2f, 2f) / 2f),
            Easing.InCubic => t * t * t,
            Easing.OutCubic => 1f - MathF.Pow(1f - t, 3f),
            Easing.InOutCubic => t < 0.5f ? 4f * t * t * t : 1f - (MathF.Pow((-2f * t) + 2f, 3f) / 2f),
            Easing.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Easing.OutSine => MathF.Sin(t * MathF.PI / 2f),
            Easing.InOutSine => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
            Easing.InBack => InBack(t),
            Easing.OutBack => 1f - InBack(1f - t),
            Easing.InOutBack => t < 0.5f ? InBack(2f * t) / 2f : 1f - (InBack(2f - (2f * t)) / 2f),
            Easing.OutBounce => OutBounce(t),
            _ => throw new ArgumentOutOfRangeException(nameof(easing), easing, "unknown easing"),
        };
    }

    /// <summary>
    /// Dips below zero before rising: t = 0.5 gives about -0.088, while t = 1 gives exactly the
    /// difference of the two factors, 1.
    /// </summary>
    private static float InBack(float t) => (BackOvershoot + 1f) * t * t * t - (BackOvershoot * t * t);

    /// <summary>
    /// Four parabolas with the same steepness, each shifted to its own lowest point and raised so
    /// that neighbours meet at 1. The offsets and heights depend on n and d, so changing one alone
    /// breaks the joins. For t = 0.5 the second arc applies: t becomes about -0.045, and the result
    /// is about 0.766.
    /// </summary>
    private static float OutBounce(float t)
    {
        const float n = 7.5625f;
        const float d = 2.75f;
        if (t < 1f / d)
        {
            return n * t * t;
        }

        if (t < 2f / d)
        {
            t -= 1.5f / d;
            return (n * t * t) + 0.75f;
        }

        if (t < 2.5f / d)
        {
            t -= 2.25f / d;
            return (n * t * t) + 0.9375f;
        }

        t -= 2.625f / d;
        return (n * t * t) + 0.984375f;
    }
}
