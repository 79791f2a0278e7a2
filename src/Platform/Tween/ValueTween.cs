/*
 * Moves a struct value from what its getter returns to a fixed end, writing each step through a
 * setter. UpdateTo turns an absolute clock time into a loop index and a fraction, which Apply
 * eases, blends and writes; CompleteNow jumps to the final value by the same path. CaptureStart
 * must fill mStart first, because Apply and Rewind both read it. Exceptions from the delegates are
 * reported to the runner, not thrown to the caller.
 */
namespace Ninefold.Platform.Tween;

internal sealed class ValueTween<T> : Tweener
    where T : struct
{
    private readonly Func<T> mGetter;
    private readonly Action<T> mSetter;
    private readonly Func<T, T, float, T> mLerp;
    private readonly T mEnd;
    private readonly float mDuration;
    private T mStart;

    public ValueTween(TweenRunner runner, Func<T> getter, Action<T> setter, T end, float duration, Func<T, T, float, T> lerp, object? target)
        : base(runner, target)
    {
        mGetter = getter;
        mSetter = setter;
        mEnd = end;
        mDuration = duration;
        mLerp = lerp;
    }

    public override float Duration => mDuration;

    internal override void UpdateTo(double time)
    {
        mClock = time;
        // Short-circuit order matters: Begin is tried only once the delay has passed.
        if (EndIfOwnerDestroyed() || time < mDelay || (!mStarted && !Begin()))
        {
            return;
        }

        double play = time - mDelay;
        bool done;
        int loop;
        float fraction;
        if (mDuration <= 0f)
        {
            // With no duration a finite tween ends at once, on its last loop's index so that Yoyo
            // picks the right side; an endless one stays active.
            done = mLoops != -1;
            loop = Math.Max(mLoops - 1, 0);
            fraction = 1f;
        }
        else if (mLoops != -1 && play >= (double)mDuration * mLoops - EPSILON)
        {
            done = true;
            loop = mLoops - 1;
            fraction = 1f;
        }
        else
        {
            done = false;
            // With duration 2 and play 5, loop is 2 and fraction 0.5.
            loop = (int)Math.Floor(play / mDuration);
            fraction = (float)((play - (double)loop * mDuration) / mDuration);
        }

        Apply(mLoopType == LoopType.Yoyo && loop % 2 == 1 ? 1f - fraction : fraction);
        // Rechecked because the setter or update callback may have ended the tween.
        if (done && IsActive)
        {
            Finish();
        }
    }

    internal override void CompleteNow()
    {
        if (!mStarted && !Begin())
        {
            return;
        }

        // An even number of Yoyo loops finishes on a backward pass, so the final value is the
        // start.
        bool backAtStart = mLoopType == LoopType.Yoyo && mLoops > 0 && mLoops % 2 == 0;
        Apply(backAtStart ? 0f : 1f);
        if (IsActive)
        {
            Finish();
        }
    }

    internal override void Rewind()
    {
        if (mStarted && !mKilled && !IsOwnerDestroyed)
        {
            Set(mStart);
        }
    }

    private protected override bool CaptureStart()
    {
        try
        {
            mStart = mGetter();
            return true;
        }
        catch (Exception e)
        {
            mRunner.ReportError("getter", e);
            return false;
        }
    }

    private void Apply(float progress)
    {
        try
        {
            float eased = mCurve != null ? mCurve(progress) : Easing.Evaluate(mEase, progress);
            mSetter(mLerp(mStart, mEnd, eased));
        }
        catch (Exception e)
        {
            mRunner.ReportError("setter", e);
        }

        if (IsActive)
        {
            Invoke(mOnUpdate, "update callback");
        }
    }

    private void Set(T value)
    {
        try
        {
            mSetter(value);
        }
        catch (Exception e)
        {
            mRunner.ReportError("setter", e);
        }
    }
}
