using System.Numerics;
using System.Reactive;
using System.Reactive.Subjects;
using Brennix.UI;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Tween;

namespace BrennixGame;

/// <summary>
/// One board cell: the rule state the engine reads (value, column, row, cleared, selected)
/// and the looks it asks for. Free cells (cleared or empty) let pairs reach across them.
/// The looks themselves are in NumGrid.Looks.cs and NumGrid.Effects.cs.
/// </summary>
public partial class NumGrid : Component, IFadeAnim
{

    private int mValue = -1;
    private int mX;
    private int mY;
    private bool mCleared;
    private bool mIsSelected;
    private CVColor mColor;
    private Tween? mShakeTween;

    /// <summary>The row's scene object: the board screen pools it and the engine names it when the row goes.</summary>
    public SceneObject? parentRef;

    /// <summary>The digit 1 to 9, or -1 for an empty cell.</summary>
    public int Value
    {
        get => mValue;
        set
        {
            mValue = value;
            ShowValue();
        }
    }

    /// <summary>Column, 0 to 8.</summary>
    public int X
    {
        get => mX;
        set => mX = value;
    }

    /// <summary>Row index from the top of the board.</summary>
    public int Y
    {
        get => mY;
        set => mY = value;
    }

    /// <summary>The digit was cleared; it stays in <see cref="Value"/>.</summary>
    public bool Cleared
    {
        get => mCleared;
        set => mCleared = value;
    }

    public CVColor Color
    {
        get => mColor;
        set => mColor = value;
    }

    /// <summary>True while the selected look is on.</summary>
    public bool IsSelected => mIsSelected;

    /// <summary>Cleared or empty.</summary>
    public bool IsFree => mCleared || mValue == -1;

    /// <summary>True while a shake runs.</summary>
    public bool IsShaking => mShakeTween != null;

    public Vector3 WorldPosition => Transform.Position;

    /// <summary>Puts on the selected look; ignored when already selected, empty or cleared.</summary>
    public void Selected()
    {
        if (mIsSelected || IsFree)
        {
            return;
        }

        mIsSelected = true;
        ShowSelected();
    }

    public void UnSelected()
    {
        mIsSelected = false;
        ShowUnselected();
    }

    /// <summary>Clears the digit at once and plays the clear effect; the callback runs once the digit shows as cleared.</summary>
    public void Clear(Action? callback)
    {
        mCleared = true;
        PlayClear(callback);
    }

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
        if (mIsSelected)
        {
            UnSelected();
        }
    }

    /// <summary>Cleared and selected flags off, nothing else.</summary>
    public void ResetState()
    {
        mCleared = false;
        mIsSelected = false;
    }

    /// <summary>Makes the cell empty before reuse, in the resting look of the current skin.</summary>
    public void Reset()
    {
        StopShakeTimer();
        ShowReset();
        ResetState();
        mX = -1;
        mY = -1;
        Value = -1;
    }

    protected override void OnDestroy() => StopShakeTimer();

    private void StopShakeTimer()
    {
        mShakeTween?.Kill();
        mShakeTween = null;
    }
}
