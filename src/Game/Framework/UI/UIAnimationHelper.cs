using System.Globalization;
using Ninefold.Platform.Tween;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>Number rolls in texts, queued per text, and the one-after-another fade of a row of cells.</summary>
public sealed class UIAnimationHelper : Singleton<UIAnimationHelper>
{
    private const float CELL_FADE_STEP = 0.09f;

    private readonly Dictionary<int, Sequence> mSeqDict = [];

    private UIAnimationHelper()
    {
    }

    /// <summary>The long-lived sequence of an object, made on first use; rolls are appended to it.</summary>
    public Sequence GetSeq(int instanceId)
    {
        if (!mSeqDict.TryGetValue(instanceId, out var sequence))
        {
            sequence = CurrentHost.Get().Tweens.NewSequence();
            mSeqDict[instanceId] = sequence;
        }
        return sequence;
    }

    /// <summary>
    /// Rolls the number in the text (after the prefix) up by <paramref name="newNum"/> over <paramref name="dur"/>
    /// seconds, with thousands separators; none for a missing text or one that is not a number.
    /// </summary>
    public Tween? TextRollAnim(Text? text, int newNum, float dur, string prefix)
    {
        if (text == null)
        {
            return null;
        }
        var sequence = GetSeq(text.GameObject.InstanceId);
        var current = string.IsNullOrEmpty(prefix) ? text.Content : text.Content.Replace(prefix, "", StringComparison.Ordinal);
        if (!int.TryParse(current, NumberStyles.Integer | NumberStyles.AllowThousands, CultureInfo.CurrentCulture, out var value))
        {
            return null;
        }
        float shown = value;
        var tween = CurrentHost.Get().Tweens.To(() => shown, v =>
        {
            shown = v;
            text.Content = string.Format(CultureInfo.CurrentCulture, "{0}{1:N0}", prefix, (int)Math.Floor(v));
        }, value + newNum, dur, text.GameObject);
        sequence.Append(tween);
        return tween;
    }

    /// <summary>Each present cell's fade starts 0.09 s after the one before; the action runs when all have ended.</summary>
    public Sequence RollFadeAnim(IReadOnlyList<IFadeAnim?> grids, Action? completedAction)
    {
        var sequence = CurrentHost.Get().Tweens.NewSequence();
        for (var i = 0; i < grids.Count; i++)
        {
            if (grids[i]?.FadeAnim() is { } fade)
            {
                sequence.Insert(i * CELL_FADE_STEP, fade);
            }
        }
        if (completedAction != null)
        {
            sequence.OnComplete(completedAction);
        }
        return sequence;
    }
}
