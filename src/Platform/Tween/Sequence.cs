namespace Ninefold.Platform.Tween;

/// <summary>
/// A timeline of nested tweens, callbacks and intervals, played as one tween. Nested tweens are driven by the
/// sequence only. Items may be added at any time, also after the sequence started or completed: a completed
/// sequence that gets a new item becomes active again and plays it from where it ended, which is how a
/// long-lived sequence queues one animation after another. A killed sequence ignores additions (with a log line).
/// A callback placed at time t runs on the first step that reaches t (a callback at 0 on the first step).
/// Within a step items are visited in start order. Sequences loop by restarting: nested values are rewound to
/// their start values and every item plays again.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<SequenceEntry> mEntries = [];
    private readonly List<SequenceEntry> mEntriesAddedWhileDriving = [];
    private double mLoopDuration;
    private bool mLayoutDirty;
    private bool mDriving;
    private double mLastInsertTime;
    private int mLoopIndex;

    internal Sequence(TweenRunner runner, object? target)
        : base(runner, target)
    {
    }

    /// <inheritdoc/>
    public override float Duration => (float)LoopDuration;

    private double LoopDuration
    {
        get
        {
            if (mLayoutDirty)
            {
                mLayoutDirty = false;
                mLoopDuration = 0;
                AccumulateEnd(mEntries);
                AccumulateEnd(mEntriesAddedWhileDriving);
            }

            return mLoopDuration;
        }
    }

    /// <summary>Adds the tween at the current end of the sequence.</summary>
    public Sequence Append(Tween tween) => InsertAt(LoopDuration, tween);

    /// <summary>Adds the tween at the start time of the item added last (0 when there is none).</summary>
    public Sequence Join(Tween tween) => InsertAt(mLastInsertTime, tween);

    /// <summary>
    /// Adds the tween at the given time. The tween must be fresh: not yet stepped, not nested elsewhere, not ended;
    /// an endless tween plays once. Anything else is refused with a log line.
    /// </summary>
    public Sequence Insert(float atTime, Tween tween) => InsertAt(ClampTime(atTime), tween);

    /// <summary>Adds an empty stretch of the given seconds at the end.</summary>
    public Sequence AppendInterval(float seconds)
    {
        if (AcceptsAdditions())
        {
            Add(new SequenceEntry(LoopDuration, null, null, ClampTime(seconds)));
        }

        return this;
    }

    /// <summary>Adds a callback at the current end.</summary>
    public Sequence AppendCallback(Action callback)
    {
        if (AcceptsAdditions())
        {
            Add(new SequenceEntry(LoopDuration, null, callback, 0));
        }

        return this;
    }

    /// <summary>Adds a callback at the given time; the sequence lasts at least that long.</summary>
    public Sequence InsertCallback(float atTime, Action callback)
    {
        if (AcceptsAdditions())
        {
            Add(new SequenceEntry(ClampTime(atTime), null, callback, 0));
        }

        return this;
    }

    internal void ChildTimingChanged()
    {
        mLayoutDirty = true;
        TimingChanged();
    }

    internal override void UpdateTo(double time)
    {
        mClock = time;
        if (EndIfOwnerDestroyed() || time < mDelay || (!mStarted && !Begin()))
        {
            return;
        }

        double play = time - mDelay;
        double duration = LoopDuration;
        while (duration > 0 && (mLoops == -1 || mLoopIndex < mLoops - 1) && play - mLoopIndex * duration >= duration - EPSILON)
        {
            Drive(duration);
            if (!IsActive)
            {
                return;
            }

            mLoopIndex++;
            RestartLoop();
            duration = LoopDuration;
        }

        Drive(Math.Min(play - mLoopIndex * duration, duration));
        if (IsActive)
        {
            Invoke(mOnUpdate, "update callback");
        }

        // Items added by the callbacks above extend the sequence instead of letting it end.
        duration = LoopDuration;
        if (IsActive && mLoops != -1 && mLoopIndex >= mLoops - 1 && play - mLoopIndex * duration >= duration - EPSILON)
        {
            // Held at the end, so a later addition starts playing from here.
            mClock = mDelay + (mLoopIndex + 1) * duration;
            Finish();
        }
    }

    internal override void CompleteNow()
    {
        if (!mStarted && !Begin())
        {
            return;
        }

        Drive(LoopDuration);
        if (IsActive)
        {
            Invoke(mOnUpdate, "update callback");
        }

        if (IsActive)
        {
            Finish();
        }
    }

    internal override void Rewind()
    {
        for (int i = mEntries.Count - 1; i >= 0; i--)
        {
            mEntries[i].Tween?.Rewind();
        }
    }

    internal override void ResetForReplay()
    {
        base.ResetForReplay();
        mLoopIndex = 0;
        ResetEntries();
    }

    private protected override bool IsAdvancing => mDriving;

    internal override void ResetToNew()
    {
        base.ResetToNew();
        mLoopIndex = 0;
        for (int i = 0; i < mEntries.Count; i++)
        {
            SequenceEntry entry = mEntries[i];
            entry.Fired = false;
            entry.Tween?.ResetToNew();
        }
    }

    internal override void MarkKilled()
    {
        base.MarkKilled();
        int count = mEntries.Count;
        for (int i = 0; i < count; i++)
        {
            if (mEntries[i].Tween is { IsActive: true } child)
            {
                child.MarkKilled();
            }
        }
    }

    internal override int KillByTarget(object target, bool complete)
    {
        int killed = base.KillByTarget(target, complete);
        if (killed > 0 || !IsActive)
        {
            return killed;
        }

        int count = mEntries.Count;
        for (int i = 0; i < count && i < mEntries.Count; i++)
        {
            if (mEntries[i].Tween is { } child)
            {
                killed += child.KillByTarget(target, complete);
            }
        }

        return killed;
    }

    private Sequence InsertAt(double atTime, Tween tween)
    {
        if (Accepts(tween))
        {
            tween.mParent = this;
            Add(new SequenceEntry(atTime, tween, null, 0));
        }

        return this;
    }

    private void Drive(double local)
    {
        mDriving = true;
        for (int i = 0; i < mEntries.Count; i++)
        {
            SequenceEntry entry = mEntries[i];
            if (entry.Start > local + EPSILON)
            {
                break;
            }

            if (entry.Callback != null)
            {
                if (!entry.Fired)
                {
                    entry.Fired = true;
                    Invoke(entry.Callback, "sequence callback");
                }
            }
            else if (entry.Tween is { IsActive: true } child)
            {
                child.UpdateTo(Math.Max(0, local - entry.Start));
            }

            if (!IsActive)
            {
                break;
            }
        }

        mDriving = false;
        for (int i = 0; i < mEntriesAddedWhileDriving.Count; i++)
        {
            InsertSorted(mEntriesAddedWhileDriving[i]);
        }

        mEntriesAddedWhileDriving.Clear();
    }

    private void RestartLoop()
    {
        Rewind();
        ResetEntries();
    }

    private void ResetEntries()
    {
        for (int i = 0; i < mEntries.Count; i++)
        {
            SequenceEntry entry = mEntries[i];
            entry.Fired = false;
            entry.Tween?.ResetForReplay();
        }
    }

    private bool AcceptsAdditions()
    {
        if (!mKilled)
        {
            return true;
        }

        mRunner.Log("Tween: addition to a killed sequence ignored");
        return false;
    }

    private bool Accepts(Tween tween)
    {
        if (!AcceptsAdditions())
        {
            return false;
        }

        string? problem = null;
        if (tween.mRunner != mRunner)
        {
            problem = "it belongs to another runner";
        }
        else if (tween.mParent != null)
        {
            problem = "it is already in a sequence";
        }
        else if (tween.mStarted || !tween.IsActive)
        {
            problem = "it has already played";
        }
        else if (IsSelfOrAncestor(tween))
        {
            problem = "it contains this sequence";
        }

        if (problem != null)
        {
            mRunner.Log("Tween: nested tween refused, " + problem);
            return false;
        }

        if (tween.mLoops == -1)
        {
            mRunner.Log("Tween: an endless tween inside a sequence plays once");
            tween.mLoops = 1;
        }

        return true;
    }

    private bool IsSelfOrAncestor(Tween tween)
    {
        for (Tween? s = this; s != null; s = s.mParent)
        {
            if (ReferenceEquals(s, tween))
            {
                return true;
            }
        }

        return false;
    }

    private void Add(SequenceEntry entry)
    {
        mLastInsertTime = entry.Start;
        if (mDriving)
        {
            mEntriesAddedWhileDriving.Add(entry);
        }
        else
        {
            InsertSorted(entry);
        }

        ChildTimingChanged();
        Revive();
    }

    private void Revive()
    {
        if (!mComplete)
        {
            return;
        }

        mComplete = false;
        if (mParent != null)
        {
            mParent.Revive();
        }
        else if (!mInRunner)
        {
            mRunner.Add(this);
        }
    }

    private void InsertSorted(SequenceEntry entry)
    {
        int index = mEntries.Count;
        while (index > 0 && mEntries[index - 1].Start > entry.Start)
        {
            index--;
        }

        mEntries.Insert(index, entry);
    }

    private void AccumulateEnd(List<SequenceEntry> entries)
    {
        for (int i = 0; i < entries.Count; i++)
        {
            mLoopDuration = Math.Max(mLoopDuration, entries[i].End);
        }
    }

    private double ClampTime(float seconds)
    {
        if (seconds >= 0f && float.IsFinite(seconds))
        {
            return seconds;
        }

        mRunner.Log($"Tween: sequence time {seconds} replaced by 0");
        return 0;
    }
}
