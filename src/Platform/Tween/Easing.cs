/*
 * Turns a tween's linear progress into eased progress through pure functions that share only
 * constants, so calls need no order. Evaluate picks one formula per curve, and an undefined ease
 * value throws. Progress is not clamped on entry: Linear returns 1.2 for 1.2, while the elastic
 * curves pin anything outside 0..1 to 0 or 1. The three bounce curves all reuse OutBounce,
 * mirrored for the way in and halved for each side of the in-out form.
 */
namespace Ninefold.Platform.Tween;

/// <summary>Evaluates the <see cref="Ease"/> curves.</summary>
public static class Easing
{
    /// <summary>The ease a tween gets when none is set.</summary>
    public const Ease DEFAULT = Ease.OutQuad;

    /// <summary>
    /// Sets how far the back curves overshoot: InBack dips to about -0.1 near t = 0.42 before
    /// rising to 1.
    /// </summary>
    private const float BACK = 1.70158f;
    /// <summary>
    /// Larger than BACK because each half of InOutBack is scaled by one half; the dip still comes
    /// out near -0.1.
    /// </summary>
    private const float BACK_IN_OUT = BACK * 1.525f;
    /// <summary>
    /// Gives a sine period of 0.3 in t. The 0.75 shift in OutElastic then makes a quarter turn.
    /// </summary>
    private const float ELASTIC = 2f * MathF.PI / 3f;
    /// <summary>
    /// At t = 0.5 the sine is -1, so both halves of InOutElastic meet at 0.5.
    /// </summary>
    private const float ELASTIC_IN_OUT = 2f * MathF.PI / 4.5f;

    /// <summary>
    /// Maps progress t (0 at the start, 1 at the end) to eased progress. Every curve gives 0 at t = 0 and 1 at t = 1;
    /// back and elastic curves overshoot in between.
    /// </summary>
    public static float Evaluate(Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
        Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
        Ease.InQuad => t * t,
        Ease.OutQuad => 1f - (1f - t) * (1f - t),
        Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - Pow(-2f * t + 2f, 2) / 2f,
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1f - Pow(1f - t, 3),
        Ease.InOutCubic => t < 0.5f ? 4f * t * t * t : 1f - Pow(-2f * t + 2f, 3) / 2f,
        Ease.InQuint => Pow(t, 5),
        Ease.OutQuint => 1f - Pow(1f - t, 5),
        Ease.InOutQuint => t < 0.5f ? 16f * Pow(t, 5) : 1f - Pow(-2f * t + 2f, 5) / 2f,
        Ease.InCirc => 1f - MathF.Sqrt(MathF.Max(0f, 1f - t * t)),
        Ease.OutCirc => MathF.Sqrt(MathF.Max(0f, 1f - (t - 1f) * (t - 1f))),
        Ease.InOutCirc => t < 0.5f
            ? (1f - MathF.Sqrt(MathF.Max(0f, 1f - 4f * t * t))) / 2f
            : (MathF.Sqrt(MathF.Max(0f, 1f - Pow(-2f * t + 2f, 2))) + 1f) / 2f,
        Ease.InBack => (BACK + 1f) * t * t * t - BACK * t * t,
        Ease.OutBack => 1f + (BACK + 1f) * Pow(t - 1f, 3) + BACK * Pow(t - 1f, 2),
        Ease.InOutBack => t < 0.5f
            ? Pow(2f * t, 2) * ((BACK_IN_OUT + 1f) * 2f * t - BACK_IN_OUT) / 2f
            : (Pow(2f * t - 2f, 2) * ((BACK_IN_OUT + 1f) * (t * 2f - 2f) + BACK_IN_OUT) + 2f) / 2f,
        Ease.InElastic => t <= 0f ? 0f : t >= 1f ? 1f : -MathF.Pow(2f, 10f * t - 10f) * MathF.Sin((t * 10f - 10.75f) * ELASTIC),
        Ease.OutElastic => t <= 0f ? 0f : t >= 1f ? 1f : MathF.Pow(2f, -10f * t) * MathF.Sin((t * 10f - 0.75f) * ELASTIC) + 1f,
        Ease.InOutElastic => t <= 0f ? 0f : t >= 1f ? 1f : t < 0.5f
            ? -(MathF.Pow(2f, 20f * t - 10f) * MathF.Sin((20f * t - 11.125f) * ELASTIC_IN_OUT)) / 2f
            : MathF.Pow(2f, -20f * t + 10f) * MathF.Sin((20f * t - 11.125f) * ELASTIC_IN_OUT) / 2f + 1f,
        Ease.InBounce => 1f - OutBounce(1f - t),
        Ease.OutBounce => OutBounce(t),
        Ease.InOutBounce => t < 0.5f ? (1f - OutBounce(1f - 2f * t)) / 2f : (1f + OutBounce(2f * t - 1f)) / 2f,
        _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, "Unknown ease"),
    };

    /// <summary>
    /// Multiplies n times, so a negative base keeps its sign for odd n: Pow(-0.5, 3) is -0.125,
    /// which OutBack relies on. An n of 0 gives 1.
    /// </summary>
    private static float Pow(float x, int n)
    {
        float r = 1f;
        for (int i = 0; i < n; i++)
        {
            r *= x;
        }

        return r;
    }

    /// <summary>
    /// Joins four parabolas that touch 1 at each seam. N equals D squared, so t = 1 / D gives
    /// exactly 1 in exact arithmetic.
    /// </summary>
    private static float OutBounce(float t)
    {
        const float N = 7.5625f;
        const float D = 2.75f;
        if (t < 1f / D)
        {
            return N * t * t;
        }

        if (t < 2f / D)
        {
            // Recentres t on this arc's lowest point, 0.75; at either edge the offset is 0.5 / D,
            // adding 0.25 to reach 1.
            t -= 1.5f / D;
            return N * t * t + 0.75f;
        }

        if (t < 2.5f / D)
        {
            t -= 2.25f / D;
            return N * t * t + 0.9375f;
        }

        // The last arc bottoms at 0.984375, and t = 1 leaves 0.125 / D, adding 0.015625 to end on
        // 1.
        t -= 2.625f / D;
        return N * t * t + 0.984375f;
    }
}
