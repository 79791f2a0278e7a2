using BrennixGame;
using Ninefold.Platform.Tween;

namespace Brennix.UI;

/// <summary>One board row: the nine cells of a pooled row object, in column order.</summary>
public sealed class NumGridRow : CellRow<NumGrid>
{
    public NumGridRow()
        : base(9)
    {
    }

    public void StopTweens()
    {
        foreach (var grid in row)
        {
            grid.StopFadeAnim();
            Host.Tweens.KillByTarget(grid);
            Host.Tweens.KillByTarget(grid.GameObject);
        }
    }

    /// <summary>Every cell's fade in one sequence, then a half-second pause.</summary>
    public Sequence Fade()
    {
        var sequence = Host.Tweens.NewSequence(GameObject);
        foreach (var grid in row)
        {
            if (grid.FadeAnim() is { } fade)
            {
                sequence.Join(fade);
            }
        }
        sequence.AppendInterval(0.5f);
        return sequence;
    }

    public void ResetGridValue()
    {
        foreach (var grid in row)
        {
            grid.Value = -1;
        }
    }
}
