using System.Reactive.Concurrency;
using System.Reactive.Disposables;

namespace Ninefold.Platform.Streams;

/// <summary>
/// The scheduler every time-based stream runs on. Work runs only in the host's scheduler phase of a frame:
/// a zero delay runs in the next frame, equal due times run first in first out,
/// and nothing runs inside the call that scheduled it.
/// </summary>
public sealed class FrameScheduler : IScheduler, ISchedulerPeriodic, IStopwatchProvider, IServiceProvider
{
    private static readonly DateTimeOffset sEpoch = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly PriorityQueue<WorkItem, (long Due, long Sequence)> mQueue = new();
    private readonly Action<string, Action> mGuard;
    private long mNowTicks;
    private long mNextSequence;
    private long mFrame;

    /// <summary>Makes a scheduler whose work is run through <paramref name="guard"/>, which catches and logs faults.</summary>
    public FrameScheduler(Action<string, Action> guard) => mGuard = guard;

    /// <summary>Virtual time: the epoch plus the host's elapsed time.</summary>
    public DateTimeOffset Now => sEpoch.AddTicks(mNowTicks);

    /// <summary>Elapsed virtual time since the host started.</summary>
    public TimeSpan Elapsed => TimeSpan.FromTicks(mNowTicks);

    /// <summary>Work items still waiting.</summary>
    public int PendingCount => mQueue.Count;

    /// <inheritdoc />
    public IDisposable Schedule<TState>(TState state, Func<IScheduler, TState, IDisposable> action) =>
        Enqueue(mNowTicks, state, action);

    /// <inheritdoc />
    public IDisposable Schedule<TState>(TState state, TimeSpan dueTime, Func<IScheduler, TState, IDisposable> action) =>
        Enqueue(mNowTicks + Math.Max(0, dueTime.Ticks), state, action);

    /// <inheritdoc />
    public IDisposable Schedule<TState>(TState state, DateTimeOffset dueTime, Func<IScheduler, TState, IDisposable> action) =>
        Enqueue(Math.Max(mNowTicks, (dueTime - sEpoch).Ticks), state, action);

    /// <summary>Repeats every <paramref name="period"/> of virtual time, without drift; a zero period repeats every frame.</summary>
    public IDisposable SchedulePeriodic<TState>(TState state, TimeSpan period, Func<TState, TState> action)
    {
        var periodic = new Periodic<TState>(this, state, period, action);
        periodic.ScheduleNext(mNowTicks);
        return periodic;
    }

    /// <summary>A stopwatch over virtual time, so Rx never falls back to the wall clock.</summary>
    public IStopwatch StartStopwatch() => new VirtualStopwatch(this);

    /// <inheritdoc />
    public object? GetService(Type serviceType) =>
        serviceType == typeof(ISchedulerPeriodic) || serviceType == typeof(IStopwatchProvider) ? this : null;

    /// <summary>Queues plain work for the next frame's scheduler phase.</summary>
    public IDisposable Post(Action action) => Schedule(action, static (_, a) =>
    {
        a();
        return Disposable.Empty;
    });

    /// <summary>Frame step 1 for the scheduler: moves virtual time to the frame's clock.</summary>
    internal void AdvanceTo(TimeSpan elapsed, long frame)
    {
        mNowTicks = elapsed.Ticks;
        mFrame = frame;
    }

    /// <summary>Frame step 5: runs every item due by now that was scheduled before this frame.</summary>
    internal void RunDue()
    {
        while (mQueue.TryPeek(out var item, out var key) && key.Due <= mNowTicks && item.Frame < mFrame)
        {
            mQueue.Dequeue();
            if (!item.Cancelled)
            {
                mGuard("scheduled work", item.Invoke);
            }
        }
    }

    private WorkItem<TState> Enqueue<TState>(long due, TState state, Func<IScheduler, TState, IDisposable> action)
    {
        var item = new WorkItem<TState>(this, state, action, mFrame);
        mQueue.Enqueue(item, (due, mNextSequence++));
        return item;
    }

    private abstract class WorkItem : IDisposable
    {
        private IDisposable? mInner;

        protected WorkItem(long frame) => Frame = frame;

        public long Frame { get; }

        public bool Cancelled { get; private set; }

        public void Invoke() => mInner = Run();

        public void Dispose()
        {
            Cancelled = true;
            mInner?.Dispose();
        }

        protected abstract IDisposable Run();
    }

    private sealed class WorkItem<TState>(FrameScheduler scheduler, TState state, Func<IScheduler, TState, IDisposable> action, long frame)
        : WorkItem(frame)
    {
        protected override IDisposable Run() => action(scheduler, state);
    }

    /// <summary>Each tick is due one period after the previous due time, so frames never add drift.</summary>
    private sealed class Periodic<TState>(FrameScheduler scheduler, TState state, TimeSpan period, Func<TState, TState> action) : IDisposable
    {
        private TState mState = state;
        private long mDue;
        private IDisposable? mNext;
        private bool mDisposed;

        public void ScheduleNext(long fromTicks)
        {
            mDue = fromTicks + period.Ticks;
            mNext = scheduler.Enqueue(mDue, this, static (_, self) =>
            {
                self.Tick();
                return Disposable.Empty;
            });
        }

        public void Dispose()
        {
            mDisposed = true;
            mNext?.Dispose();
        }

        private void Tick()
        {
            if (mDisposed)
            {
                return;
            }
            mState = action(mState);
            if (!mDisposed)
            {
                ScheduleNext(period.Ticks > 0 ? mDue : scheduler.mNowTicks);
            }
        }
    }

    private sealed class VirtualStopwatch(FrameScheduler scheduler) : IStopwatch
    {
        private readonly long mStart = scheduler.mNowTicks;

        public TimeSpan Elapsed => TimeSpan.FromTicks(scheduler.mNowTicks - mStart);
    }
}
