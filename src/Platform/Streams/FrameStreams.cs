using System.Reactive;
using System.Reactive.Linq;
using System.Reactive.Subjects;

namespace Ninefold.Platform.Streams;

/// <summary>Streams driven by the host's frames: timers on the frame scheduler and the every-frame tick.</summary>
public sealed class FrameStreams
{
    private readonly Subject<float> mEveryFrame = new();

    /// <summary>Makes the streams of one host over its scheduler.</summary>
    public FrameStreams(FrameScheduler scheduler) => Scheduler = scheduler;

    /// <summary>The scheduler these streams run on.</summary>
    public FrameScheduler Scheduler { get; }

    /// <summary>Emits the frame's delta in seconds once per frame, in the update phase.</summary>
    public IObservable<float> EveryFrame => mEveryFrame;

    /// <summary>Emits once after <paramref name="delay"/> of virtual time, then completes.</summary>
    public IObservable<long> Timer(TimeSpan delay) => Observable.Timer(delay, Scheduler);

    /// <summary>Emits once after <paramref name="seconds"/> of virtual time, then completes.</summary>
    public IObservable<long> Timer(double seconds) => Timer(TimeSpan.FromSeconds(seconds));

    /// <summary>Emits 0, 1, 2, ... every <paramref name="period"/> of virtual time.</summary>
    public IObservable<long> Interval(TimeSpan period) => Observable.Interval(period, Scheduler);

    /// <summary>Runs <paramref name="action"/> once after <paramref name="seconds"/>; dispose to cancel.</summary>
    public IDisposable After(double seconds, Action action) => Timer(seconds).Subscribe(_ => action());

    /// <summary>Emits once in the next frame.</summary>
    public IObservable<Unit> NextFrame() => Observable.Return(Unit.Default, Scheduler);

    internal void Tick(float delta) => mEveryFrame.OnNext(delta);
}
