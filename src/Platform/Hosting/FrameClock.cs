using System.Diagnostics;

namespace Ninefold.Platform.Hosting;

/// <summary>Gives the length of each frame, in frame step 1.</summary>
public abstract class FrameClock
{
    /// <summary>The delta of the frame about to run.</summary>
    public abstract TimeSpan NextDelta();
}

/// <summary>Measured frame time, clamped to 0.1 s so a stall never jumps the game ahead.</summary>
public sealed class RealFrameClock : FrameClock
{
    /// <summary>The longest delta one frame may take.</summary>
    public static readonly TimeSpan MAX_DELTA = TimeSpan.FromSeconds(0.1);

    private readonly Stopwatch mWatch = Stopwatch.StartNew();
    private TimeSpan mLast;

    /// <inheritdoc />
    public override TimeSpan NextDelta()
    {
        var now = mWatch.Elapsed;
        var delta = now - mLast;
        mLast = now;
        return delta > MAX_DELTA ? MAX_DELTA : delta;
    }
}

/// <summary>A clock for tests and headless runs: every frame lasts <see cref="Step"/>.</summary>
public sealed class ManualFrameClock : FrameClock
{
    /// <summary>Frame length; 1/60 s unless set.</summary>
    public TimeSpan Step { get; set; } = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60);

    /// <inheritdoc />
    public override TimeSpan NextDelta() => Step;
}
