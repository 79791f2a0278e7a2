namespace Ninefold.Platform.Tween;

/// <summary>How a looping tween repeats.</summary>
public enum LoopType
{
    /// <summary>Every repetition starts again from the start value.</summary>
    Restart,

    /// <summary>Odd repetitions play backwards, so the value goes back and forth.</summary>
    Yoyo,
}
