using System.Numerics;
using System.Reactive;
using System.Reactive.Subjects;
using Ninefold.Platform.Tween;

namespace BrennixGame;

/// <summary>
/// One board cell: the rule state the engine reads (value, column, row, cleared, selected) and the looks it asks
/// for. Free cells (cleared or empty) let pairs reach across them. The state and looks both boards share are in
/// <see cref="CellLook"/>; the board's own looks are in NumGrid.Looks.cs and NumGrid.Effects.cs.
/// </summary>
public partial class NumGrid : CellLook
{
    private Tween? mShakeTween;

    public NumGrid()
        : base(CellLookSize.BOARD)
    {
    }

    /// <summary>True while a shake runs.</summary>
    public bool IsShaking => mShakeTween != null;

    public Vector3 WorldPosition => Transform.Position;

    /// <summary>Clears the digit at once and plays the clear effect; the callback runs once the digit shows as cleared.</summary>
    public void Clear(Action? callback) => PlayClear(callback, null);

    /// <summary>Starts a shake of the digit and gives its completion; a stopped shake never completes.</summary>
    public IObservable<Unit> Shake()
    {
        StopShakeTimer();
        var shake = new AsyncSubject<Unit>();
        Tween? tween = null;
        tween = mShakeTween = PunchDigit().OnComplete(() =>
        {
            if (mShakeTween == tween)
            {
                mShakeTween = null;
            }
            shake.OnNext(Unit.Default);
            shake.OnCompleted();
        });
        return shake;
    }

    /// <summary>Kills a running shake and puts the digit back, then drops the selected look if it is on.</summary>
    public void StopShake()
    {
        StopShakeTimer();
        RestDigitPosition();
        if (IsSelected)
        {
            UnSelected();
        }
    }

    /// <summary>Cleared and selected flags off, nothing else.</summary>
    public void ResetState()
    {
        Cleared = false;
        ClearSelectedFlag();
    }

    /// <summary>Makes the cell empty before reuse, in the resting look of the current skin.</summary>
    public override void Reset()
    {
        StopShakeTimer();
        ShowReset();
        ClearState(-1);
        Value = -1;
    }

    protected override void OnDestroy()
    {
        StopShakeTimer();
        base.OnDestroy();
    }

    private void StopShakeTimer()
    {
        mShakeTween?.Kill();
        mShakeTween = null;
    }
}
