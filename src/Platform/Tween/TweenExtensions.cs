namespace Ninefold.Platform.Tween;

/// <summary>Fluent settings for tweens; each returns the tween it was given.</summary>
public static class TweenExtensions
{
    /// <summary>Sets one of the standard eases (the default is <see cref="Easing.DEFAULT"/>).</summary>
    public static T SetEase<T>(this T tween, Ease ease)
        where T : Tweener
    {
        tween.SetEaseCore(ease);
        return tween;
    }

    /// <summary>Eases with a custom curve mapping progress 0..1 to eased progress (an editor-made curve, for one).</summary>
    public static T SetEase<T>(this T tween, Func<float, float> curve)
        where T : Tweener
    {
        tween.SetCurveCore(curve);
        return tween;
    }

    /// <summary>Waits this many seconds before starting (before the start value is read and the start callback runs).</summary>
    public static T SetDelay<T>(this T tween, float seconds)
        where T : Tween
    {
        if (seconds >= 0f && float.IsFinite(seconds))
        {
            tween.mDelay = seconds;
        }
        else
        {
            tween.mRunner.Log($"Tween: delay {seconds} replaced by 0");
            tween.mDelay = 0f;
        }

        tween.TimingChanged();
        return tween;
    }

    /// <summary>
    /// Plays <paramref name="loops"/> times (-1: endlessly; 0 or below -1 are logged and count as 1).
    /// Sequences only restart: <see cref="LoopType.Yoyo"/> on a sequence throws <see cref="ArgumentException"/>.
    /// </summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType loopType = LoopType.Restart)
        where T : Tween
    {
        if (tween is Sequence && loopType == LoopType.Yoyo)
        {
            throw new ArgumentException("Sequences loop by restarting only", nameof(loopType));
        }

        if (loops == 0 || loops < -1)
        {
            tween.mRunner.Log($"Tween: loop count {loops} replaced by 1");
            loops = 1;
        }

        tween.mLoops = loops;
        tween.mLoopType = loopType;
        tween.TimingChanged();
        return tween;
    }

    /// <summary>Runs when the tween starts playing, after its delay, once; replaces any earlier start callback.</summary>
    public static T OnStart<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.mOnStart = callback;
        return tween;
    }

    /// <summary>Runs after every step that moved the tween; replaces any earlier update callback.</summary>
    public static T OnUpdate<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.mOnUpdate = callback;
        return tween;
    }

    /// <summary>Runs when the tween reaches its end; replaces any earlier completion callback (null removes it).</summary>
    public static T OnComplete<T>(this T tween, Action? callback)
        where T : Tween
    {
        tween.mOnComplete = callback;
        return tween;
    }
}
