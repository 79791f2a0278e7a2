namespace Ninefold.Platform.Hosting;

/// <summary>Virtual time of a host, advanced in frame step 1.</summary>
public sealed class FrameTime
{
    /// <summary>Seconds the current frame lasts.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Virtual time since the host started.</summary>
    public TimeSpan Elapsed { get; private set; }

    /// <summary>Seconds since the host started.</summary>
    public double Seconds => Elapsed.TotalSeconds;

    /// <summary>Frames run so far; the first frame is 1.</summary>
    public long FrameCount { get; private set; }

    internal void Advance(TimeSpan delta)
    {
        DeltaTime = (float)delta.TotalSeconds;
        Elapsed += delta;
        FrameCount++;
    }
}
