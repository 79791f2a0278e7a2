using Ninefold.Platform.Tween;

namespace Morvish.Scripts;

/// <summary>A shared animation setting: a duration in seconds and the easing curve of the tween.</summary>
public sealed class AnimationParam(float duration, Func<float, float> curve)
{
    public AnimationParam(float duration, Ease ease)
        : this(duration, t => Easing.Evaluate(ease, t))
    {
    }

    public float Duration { get; set; } = duration;

    public Func<float, float> AnimationCurve { get; set; } = curve;
}
