using Ninefold.Platform.Scene;

namespace Ninefold.Platform.Tween;

/// <summary>
/// Something the <see cref="TweenRunner"/> plays over time: a <see cref="Tweener"/> or a <see cref="Sequence"/>.
/// A tween is configured with the fluent methods of <see cref="TweenExtensions"/> and first advances on the
/// runner's next <see cref="TweenRunner.Step"/>; none of its callbacks ever runs inside the call that created it.
/// </summary>
public abstract class Tween
{
    // Lets timings computed from accumulated frame deltas meet start and end times given as literals.
    internal const double EPSILON = 1e-5;

    internal readonly TweenRunner mRunner;
    internal readonly object? mTarget;
    private readonly IDestroyable? mOwner;
    internal Sequence? mParent;
    internal double mClock;
    internal float mDelay;
    internal int mLoops = 1;
    internal LoopType mLoopType;
    internal bool mStarted;
    internal bool mComplete;
    internal bool mKilled;
    internal bool mPaused;
    internal bool mInRunner;
    // Restarted during a step: waits for the next one, as a tween made then does.
    internal bool mHeld;
    internal Action? mOnStart;
    internal Action? mOnUpdate;
    internal Action? mOnComplete;

    private protected Tween(TweenRunner runner, object? target)
    {
        mRunner = runner;
        mTarget = target;
        mOwner = target as IDestroyable;
    }

    /// <summary>The object the tween animates and belongs to; a destroyed <see cref="IDestroyable"/> target ends it silently.</summary>
    public object? Target => mTarget;

    /// <summary>True until the tween completes or is killed. A completed sequence becomes active again when something is appended.</summary>
    public bool IsActive => !mComplete && !mKilled;

    /// <summary>Active and not paused.</summary>
    public bool IsPlaying => IsActive && !mPaused;

    /// <summary>True once the tween reached its end (also through <see cref="Kill"/> with complete).</summary>
    public bool IsComplete => mComplete;

    /// <summary>Length of one loop in seconds, delay excluded.</summary>
    public abstract float Duration { get; }

    /// <summary>Seconds waited before the first loop starts.</summary>
    public float Delay => mDelay;

    /// <summary>Number of loops; -1 is endless.</summary>
    public int Loops => mLoops;

    /// <summary>
    /// Ends the tween now. With <paramref name="complete"/> it first jumps to its end: the final value is set and the
    /// remaining callbacks (a sequence's pending callbacks and nested completions, then its own completion) run
    /// inside this call. Without it nothing more is called. Killing an ended tween does nothing.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
        {
            return;
        }

        if (complete && !IsOwnerDestroyed)
        {
            CompleteNow();
        }

        if (IsActive)
        {
            MarkKilled();
        }
    }

    /// <summary>
    /// Plays a tween the runner drives itself again from its start, as if it had just been made with the same settings:
    /// running, completed and killed tweens alike, nested tweens and callbacks included. Values stay as they are until
    /// the runner's next step, which reads the start values again; the callbacks run again as they come. A nested
    /// tween, or a sequence restarted from inside its own step, is refused with a log line.
    /// Restarting allocates nothing, so a tween played over and over can be kept and restarted instead of made anew.
    /// </summary>
    public void Restart()
    {
        if (mParent != null || IsAdvancing)
        {
            mRunner.Log(mParent != null ? "Tween: restart of a nested tween refused" : "Tween: restart from inside its own step refused");
            return;
        }

        ResetToNew();
        mPaused = false;
        mRunner.Replay(this);
    }

    /// <summary>Stops advancing the tween until <see cref="Play"/>; nested tweens follow their sequence instead.</summary>
    public void Pause() => mPaused = true;

    /// <summary>Resumes a paused tween.</summary>
    public void Play() => mPaused = false;

    // Length on the parent's timeline; an endless child is played once (Sequence refuses endless children).
    internal double FullDuration => mDelay + (double)Duration * Math.Max(mLoops, 1);

    internal bool IsOwnerDestroyed => mOwner is { IsDestroyed: true };

    internal void Advance(float deltaSeconds) => UpdateTo(mClock + deltaSeconds);

    /// <summary>Moves the tween to a time on its own clock (delay included), firing what lies on the way.</summary>
    internal abstract void UpdateTo(double time);

    internal abstract void CompleteNow();

    /// <summary>Puts the animated value back to where it started, for a restarting parent.</summary>
    internal abstract void Rewind();

    /// <summary>Makes a nested tween playable again from its start, keeping its captured start value.</summary>
    internal virtual void ResetForReplay()
    {
        mClock = 0;
        if (!mKilled)
        {
            mComplete = false;
        }
    }

    internal virtual void MarkKilled() => mKilled = true;

    private protected virtual bool IsAdvancing => false;

    /// <summary>Back to the state of a tween just made: not started, not ended, at time 0.</summary>
    internal virtual void ResetToNew()
    {
        mClock = 0;
        mStarted = false;
        mComplete = false;
        mKilled = false;
    }

    internal virtual int KillByTarget(object target, bool complete)
    {
        if (!IsActive || !ReferenceEquals(mTarget, target))
        {
            return 0;
        }

        Kill(complete);
        return 1;
    }

    internal void TimingChanged() => mParent?.ChildTimingChanged();

    /// <summary>Ends the tween without calling anything when its owner is gone.</summary>
    private protected bool EndIfOwnerDestroyed()
    {
        if (!IsOwnerDestroyed)
        {
            return false;
        }

        MarkKilled();
        return true;
    }

    private protected bool Begin()
    {
        mStarted = true;
        if (!CaptureStart())
        {
            MarkKilled();
            return false;
        }

        Invoke(mOnStart, "start callback");
        return IsActive;
    }

    private protected virtual bool CaptureStart() => true;

    private protected void Finish()
    {
        mComplete = true;
        Invoke(mOnComplete, "completion callback");
    }

    private protected void Invoke(Action? callback, string what)
    {
        if (callback == null)
        {
            return;
        }

        try
        {
            callback();
        }
        catch (Exception e)
        {
            mRunner.ReportError(what, e);
        }
    }
}
