/*
 * Compares the easing curves with a table of known values. Points feeds one row per ease to the
 * theory, which evaluates that curve at its two ends and at three times between them. A separate
 * fact ties the size of the table to the enum, so an ease added without a row makes the tests
 * fail.
 */
using Ninefold.Platform.Tween;

namespace Ninefold.Platform.Tests.Tween;

public class EasingTests
{
    // Reference points of the standard curves at t = 0.25, 0.5 and 0.75.
    public static TheoryData<Ease, float, float, float> Points => new()
    {
        { Ease.Linear, 0.25f, 0.5f, 0.75f },
        { Ease.InSine, 0.076120f, 0.292893f, 0.617317f },
        { Ease.OutSine, 0.382683f, 0.707107f, 0.923880f },
        { Ease.InOutSine, 0.146447f, 0.500000f, 0.853553f },
        { Ease.InQuad, 0.062500f, 0.250000f, 0.562500f },
        { Ease.OutQuad, 0.437500f, 0.750000f, 0.937500f },
        { Ease.InOutQuad, 0.125000f, 0.500000f, 0.875000f },
        { Ease.InCubic, 0.015625f, 0.125000f, 0.421875f },
        { Ease.OutCubic, 0.578125f, 0.875000f, 0.984375f },
        { Ease.InOutCubic, 0.062500f, 0.500000f, 0.937500f },
        { Ease.InQuint, 0.000977f, 0.031250f, 0.237305f },
        { Ease.OutQuint, 0.762695f, 0.968750f, 0.999023f },
        { Ease.InOutQuint, 0.015625f, 0.500000f, 0.984375f },
        { Ease.InCirc, 0.031754f, 0.133975f, 0.338562f },
        { Ease.OutCirc, 0.661438f, 0.866025f, 0.968246f },
        { Ease.InOutCirc, 0.066987f, 0.500000f, 0.933013f },
        { Ease.InBack, -0.064137f, -0.087698f, 0.182590f },
        { Ease.OutBack, 0.817410f, 1.087698f, 1.064137f },
        { Ease.InOutBack, -0.099682f, 0.500000f, 1.099682f },
        { Ease.InElastic, -0.005524f, -0.015625f, 0.088388f },
        { Ease.OutElastic, 0.911612f, 1.015625f, 1.005524f },
        { Ease.InOutElastic, 0.011969f, 0.500000f, 0.988031f },
        { Ease.InBounce, 0.027344f, 0.234375f, 0.527344f },
        { Ease.OutBounce, 0.472656f, 0.765625f, 0.972656f },
        { Ease.InOutBounce, 0.117188f, 0.500000f, 0.882812f },
    };

    /// <summary>
    /// Worked rows: InQuad at 0.25 is 0.25 squared, 0.0625, and OutQuad is its mirror, 1 - 0.75
    /// squared, 0.4375. The Back and Elastic rows leave the range 0 to 1, so results must not be
    /// clamped to it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Points))]
    public void Curve_passes_through_reference_points(Ease ease, float at25, float at50, float at75)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 5);
        // Compared to four decimals, because the table itself is rounded to six.
        Assert.Equal(at25, Easing.Evaluate(ease, 0.25f), 4);
        Assert.Equal(at50, Easing.Evaluate(ease, 0.5f), 4);
        Assert.Equal(at75, Easing.Evaluate(ease, 0.75f), 4);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 5);
    }

    [Fact]
    public void Every_ease_is_covered_and_default_is_out_quad()
    {
        Assert.Equal(Enum.GetValues<Ease>().Length, Points.Count);
        // Tweens without SetEase rely on this default; other tests expect 75 halfway to 100 from
        // it.
        Assert.Equal(Ease.OutQuad, Easing.DEFAULT);
    }
}
