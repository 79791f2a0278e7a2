/*
 * Extends sequences, lists, strings, booleans and floats with stateless helpers; those given an
 * action run it synchronously, so its exceptions reach the caller.
 */
using System.Globalization;

namespace Brennix;

/// <summary>Shared helpers on UI objects and collections.</summary>
public static partial class BrennixAPIExtension
{
    private const float DEG_TO_RAD = 0.017453292519943295f;
    private const float RAD_TO_DEG = 57.29577951308232f;

    /// <summary>
    /// Runs at once and returns the source itself, so enumerating the result walks a lazy sequence
    /// a second time.
    /// </summary>
    public static IEnumerable<T> ForEach<T>(this IEnumerable<T> sequence, Action<T> action)
    {
        foreach (var item in sequence)
        {
            action(item);
        }
        return sequence;
    }

    /// <summary>Runs the action with each index and item; the count is read again before every step.</summary>
    public static void ForEach<T>(this IList<T> list, Action<int, T> action)
    {
        for (var i = 0; i < list.Count; i++)
        {
            action(i, list[i]);
        }
    }

    public static bool IsNull<T>(this T? x) where T : class => x == null;

    public static bool IsNotNull<T>(this T? x) where T : class => x != null;

    /// <summary>
    /// Null, malformed or overflowing text gives the default: " -12 " parses to -12, but "1.5"
    /// falls back.
    /// </summary>
    public static int ToInt(this string? text, int defaultValue) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    /// <summary>
    /// Hands the condition back whether or not the action ran, so calls can be chained.
    /// </summary>
    public static bool Do(this bool condition, Action action)
    {
        if (condition)
        {
            action();
        }
        return condition;
    }

    public static float D2R(this float deg) => deg * DEG_TO_RAD;

    public static float R2D(this float rad) => rad * RAD_TO_DEG;
}
