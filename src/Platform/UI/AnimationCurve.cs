namespace Ninefold.Platform.UI;

/// <summary>One key of a curve: a time in seconds and the value there.</summary>
public readonly record struct Keyframe(float Time, float Value);

/// <summary>
/// A value over time through keyframes sorted by time: linear between keys, or smoothed (ease in and out)
/// when <see cref="Smooth"/>; held at the first and last key outside them.
/// </summary>
public sealed class AnimationCurve
{
    private readonly Keyframe[] mKeys;

    /// <summary>A curve through the keys, which are sorted by time.</summary>
    public AnimationCurve(params Keyframe[] keys)
    {
        if (keys.Length == 0)
        {
            throw new ArgumentException("a curve needs at least one key", nameof(keys));
        }
        mKeys = [.. keys.OrderBy(k => k.Time)];
    }

    /// <summary>A curve from 0 at time 0 to 1 at time 1, linear.</summary>
    public static AnimationCurve Linear01() => new(new Keyframe(0, 0), new Keyframe(1, 1));

    /// <summary>A curve from 0 at time 0 to 1 at time 1, easing in and out.</summary>
    public static AnimationCurve EaseInOut01() => new(new Keyframe(0, 0), new Keyframe(1, 1)) { Smooth = true };

    /// <summary>Whether segments ease in and out instead of running linearly.</summary>
    public bool Smooth { get; init; }

    /// <summary>The keys, by time.</summary>
    public IReadOnlyList<Keyframe> Keys => mKeys;

    /// <summary>Time of the last key.</summary>
    public float Duration => mKeys[^1].Time;

    /// <summary>The curve's value at <paramref name="time"/>.</summary>
    public float Evaluate(float time)
    {
        if (time <= mKeys[0].Time)
        {
            return mKeys[0].Value;
        }
        for (var i = 1; i < mKeys.Length; i++)
        {
            var b = mKeys[i];
            if (time > b.Time)
            {
                continue;
            }
            var a = mKeys[i - 1];
            var span = b.Time - a.Time;
            var t = span <= 0 ? 1 : (time - a.Time) / span;
            if (Smooth)
            {
                t = t * t * (3 - 2 * t);
            }
            return a.Value + (b.Value - a.Value) * t;
        }
        return mKeys[^1].Value;
    }
}
