namespace Ninefold.Platform.Tween;

/// <summary>One item on a sequence's timeline: a nested tween, a callback or an empty interval.</summary>
internal sealed class SequenceEntry(double start, Tween? tween, Action? callback, double interval)
{
    public readonly double Start = start;
    public readonly Tween? Tween = tween;
    public readonly Action? Callback = callback;
    public readonly double Interval = interval;
    public bool Fired;

    public double End => Start + (Tween?.FullDuration ?? Interval);
}
