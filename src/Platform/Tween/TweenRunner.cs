using System.Numerics;

namespace Ninefold.Platform.Tween;

/// <summary>
/// Owns and steps the running tweens of one host. The host calls <see cref="Step"/> once per frame; every tween
/// callback runs inside it. Tweens made during a step first advance on the next one; tweens that ended are dropped
/// at the end of the step. An exception thrown by a callback, getter or setter is logged and the step goes on.
/// Stepping allocates nothing once the lists have grown.
/// </summary>
public sealed class TweenRunner
{
    private static readonly Func<float, float, float, float> LERP_FLOAT = static (a, b, t) => a + (b - a) * t;
    private static readonly Func<Vector2, Vector2, float, Vector2> LERP_VECTOR2 = static (a, b, t) => a + (b - a) * t;
    private static readonly Func<Vector3, Vector3, float, Vector3> LERP_VECTOR3 = static (a, b, t) => a + (b - a) * t;
    private static readonly Func<Vector4, Vector4, float, Vector4> LERP_VECTOR4 = static (a, b, t) => a + (b - a) * t;

    private readonly List<Tween> mTweens = new(256);
    private readonly List<Tween> mAddedWhileStepping = new(64);
    private readonly Action<string> mLog;
    private bool mStepping;

    /// <summary>Creates a runner that reports callback failures and refused operations to <paramref name="log"/>.</summary>
    public TweenRunner(Action<string> log)
    {
        mLog = log;
    }

    /// <summary>Number of active tweens the runner drives itself (nested tweens belong to their sequence).</summary>
    public int Count => CountLive(mTweens) + CountLive(mAddedWhileStepping);

    /// <summary>Tweens a float from the getter's value at start to <paramref name="end"/> over <paramref name="duration"/> seconds.</summary>
    public Tweener To(Func<float> getter, Action<float> setter, float end, float duration, object? target = null) =>
        Register(new ValueTween<float>(this, getter, setter, end, CheckDuration(duration), LERP_FLOAT, target));

    /// <summary>Tweens a 2D vector; see the float overload.</summary>
    public Tweener To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration, object? target = null) =>
        Register(new ValueTween<Vector2>(this, getter, setter, end, CheckDuration(duration), LERP_VECTOR2, target));

    /// <summary>Tweens a 3D vector; see the float overload.</summary>
    public Tweener To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration, object? target = null) =>
        Register(new ValueTween<Vector3>(this, getter, setter, end, CheckDuration(duration), LERP_VECTOR3, target));

    /// <summary>Tweens a 4D vector (a colour's four channels, for one); see the float overload.</summary>
    public Tweener To(Func<Vector4> getter, Action<Vector4> setter, Vector4 end, float duration, object? target = null) =>
        Register(new ValueTween<Vector4>(this, getter, setter, end, CheckDuration(duration), LERP_VECTOR4, target));

    /// <summary>Creates an empty sequence, playing from the next step.</summary>
    public Sequence NewSequence(object? target = null) => Register(new Sequence(this, target));

    /// <summary>
    /// Kills every active tween whose target is <paramref name="target"/>, nested ones included (their sequence goes
    /// on without them). Answers how many were killed.
    /// </summary>
    public int KillByTarget(object target, bool complete = false)
    {
        return KillByTarget(mTweens, target, complete) + KillByTarget(mAddedWhileStepping, target, complete);
    }

    /// <summary>Advances every running tween by the frame's delta; negative or not-a-number deltas count as 0.</summary>
    public void Step(float deltaSeconds)
    {
        float delta = deltaSeconds > 0f ? deltaSeconds : 0f;
        mStepping = true;
        try
        {
            for (int i = 0; i < mTweens.Count; i++)
            {
                Tween tween = mTweens[i];
                if (tween.mParent != null || !tween.IsPlaying || tween.mHeld)
                {
                    continue;
                }

                try
                {
                    tween.Advance(delta);
                }
                catch (Exception e)
                {
                    ReportError("step", e);
                }
            }
        }
        finally
        {
            mStepping = false;
        }

        RemoveEnded();
    }

    internal void Add(Tween tween)
    {
        tween.mInRunner = true;
        (mStepping ? mAddedWhileStepping : mTweens).Add(tween);
    }

    /// <summary>A restarted tween plays from the next step: listed again if it had been dropped, held if this step is under way.</summary>
    internal void Replay(Tween tween)
    {
        if (tween.mInRunner)
        {
            tween.mHeld = mStepping;
        }
        else
        {
            Add(tween);
        }
    }

    internal void Log(string message) => mLog(message);

    internal void ReportError(string what, Exception e) => mLog($"Tween {what} failed: {e}");

    private static int KillByTarget(List<Tween> tweens, object target, bool complete)
    {
        int killed = 0;
        int count = tweens.Count;
        for (int i = 0; i < count && i < tweens.Count; i++)
        {
            if (tweens[i].mParent == null)
            {
                killed += tweens[i].KillByTarget(target, complete);
            }
        }

        return killed;
    }

    private static int CountLive(List<Tween> tweens)
    {
        int count = 0;
        for (int i = 0; i < tweens.Count; i++)
        {
            if (StaysInRunner(tweens[i]))
            {
                count++;
            }
        }

        return count;
    }

    private static bool StaysInRunner(Tween tween) => tween.mParent == null && tween.IsActive;

    private T Register<T>(T tween)
        where T : Tween
    {
        Add(tween);
        return tween;
    }

    private float CheckDuration(float duration)
    {
        if (duration >= 0f && float.IsFinite(duration))
        {
            return duration;
        }

        mLog($"Tween: duration {duration} replaced by 0");
        return 0f;
    }

    private void RemoveEnded()
    {
        int kept = 0;
        for (int i = 0; i < mTweens.Count; i++)
        {
            Tween tween = mTweens[i];
            tween.mHeld = false;
            if (StaysInRunner(tween))
            {
                mTweens[kept++] = tween;
            }
            else
            {
                tween.mInRunner = false;
            }
        }

        mTweens.RemoveRange(kept, mTweens.Count - kept);
        for (int i = 0; i < mAddedWhileStepping.Count; i++)
        {
            Tween tween = mAddedWhileStepping[i];
            tween.mHeld = false;
            if (StaysInRunner(tween))
            {
                mTweens.Add(tween);
            }
            else
            {
                tween.mInRunner = false;
            }
        }

        mAddedWhileStepping.Clear();
    }
}
