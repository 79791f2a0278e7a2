using System.Collections;
using System.Numerics;
using System.Reactive.Linq;
using Ninefold.Platform.Tween;
using Ninefold.Platform.UI;

namespace Brennix;

/// <summary>Shared utilities: random numbers, fixed pseudo-random values, joins of tween completions.</summary>
public static class CommonUtils
{
    /// <summary>The tag of the tutorial's dimming background, which does not count as UI under the pointer.</summary>
    public const string GUIDE_BG_TAG = "GuideBg";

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

    /// <summary>
    /// True when the topmost UI raycast target at a window position is something other than the tutorial's
    /// dimming background. A target hides everything below it, so a point on that background answers false.
    /// </summary>
    public static bool IsPointerOverUI(Vector2 screenPosition)
    {
        var ui = UiSystem.Of(CurrentHost.Get());
        var hit = ui.Raycast(ui.Mapping.ScreenToCanvas(screenPosition));
        return hit != null && hit.GameObject.Tag != GUIDE_BG_TAG;
    }
}
