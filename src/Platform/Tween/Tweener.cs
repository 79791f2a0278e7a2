namespace Ninefold.Platform.Tween;

/// <summary>
/// A tween of one value from the value read when it starts (after its delay) to a fixed end, through an ease.
/// Made by <see cref="TweenRunner"/>'s <c>To</c> methods.
/// </summary>
public abstract class Tweener : Tween
{
    private protected Ease mEase = Easing.DEFAULT;
    private protected Func<float, float>? mCurve;

    private protected Tweener(TweenRunner runner, object? target)
        : base(runner, target)
    {
    }

    internal void SetEaseCore(Ease ease)
    {
        mEase = ease;
        mCurve = null;
    }

    internal void SetCurveCore(Func<float, float> curve) => mCurve = curve;
}
