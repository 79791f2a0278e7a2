using System.Collections;
using System.Reactive.Linq;
using Ninefold.Platform.Tween;

namespace Brennix;

/// <summary>Shared utilities: random numbers, fixed pseudo-random values, joins of tween completions.</summary>
public static class CommonUtils
{
    /// <summary>An int in [min, max).</summary>
    public static int GetRandom(int min, int max) => GameRandom.Range(min, max);

    /// <summary>A double in [0, 1).</summary>
    public static double GetRandom() => GameRandom.NextDouble();

    /// <summary>Runs the callback once, when every given tween (nulls ignored) has completed; at once when none is given.</summary>
    public static IDisposable WhenAllComplete(IEnumerable<Tween?> tweens, Action callback) =>
        tweens.OfType<Tween>().Select(t => t.OnCompleteAsObservable()).Merge().Subscribe(_ => { }, callback);

    /// <summary>Starts a resumable task on the main thread; it takes its first step next frame.</summary>
    public static IDisposable StartTask(IEnumerator task) => CurrentHost.Get().Tasks.Start(task);

    /// <summary>Runs the action once after the given virtual seconds.</summary>
    public static IDisposable DealyExec(float seconds, Action action) => CurrentHost.Get().Streams.After(seconds, action);

    public static double GetFixedRandom(TimeTool.Date date) => GetFixedDouble(date.Month * 31 + date.Year * 380 + date.Day);

    /// <summary>The fractional part of sin(seed) × 10000: the same value in [0, 1) for the same seed.</summary>
    public static double GetFixedDouble(double seed)
    {
        var value = Math.Sin(seed) * 10000;
        return value - Math.Floor(value);
    }
}
