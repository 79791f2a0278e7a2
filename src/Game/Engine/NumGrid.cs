using System.Numerics;
using System.Reactive;
using System.Reactive.Linq;
using System.Reactive.Subjects;
using Ninefold.Platform.Scene;

namespace BrennixGame;

/// <summary>
/// One board cell: the rule state the engine reads (value, column, row, cleared, selected)
/// and the looks it asks for. Free cells (cleared or empty) let pairs reach across them.
/// </summary>
public class NumGrid : Component
{
    private static readonly TimeSpan SHAKE_DURATION = TimeSpan.FromSeconds(0.5);

    private int mValue = -1;
    private int mX;
    private int mY;
    private bool mCleared;
    private bool mIsSelected;
    private bool mIsHint;
    private CVColor mColor;
    private AsyncSubject<Unit>? mShakeTween;
    private IDisposable? mShakeTimer;

    /// <summary>The row's scene object: the board screen pools it and the engine names it when the row goes.</summary>
    public SceneObject? parentRef;

    /// <summary>The digit 1 to 9, or -1 for an empty cell.</summary>
    public int Value
    {
        get => mValue;
        set => mValue = value;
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
        mIsHint = false;
    }

    public void UnSelected()
    {
        mIsSelected = false;
        mIsHint = false;
    }

    /// <summary>Shows the hint highlight; selecting, unselecting or resetting the cell takes it off.</summary>
    public void HilightTips() => mIsHint = true;

    public bool IsHintState() => mIsHint;

    /// <summary>Takes a restored cell: value, colour and cleared flag from the record, at row y and column x.</summary>
    public void InitWithGridData(NumGridData? gridData, int y, int x)
    {
        if (gridData == null)
        {
            return;
        }

        mCleared = gridData.cleared;
        Value = gridData.value;
        mColor = gridData.color;
        mY = y;
        mX = x;
    }

    /// <summary>Takes an undone cell: value and cleared flag from the record, the colour from the value.</summary>
    public void ApplyNumGridData(NumGridData data, int y, int x)
    {
        Value = data.value;
        mX = x;
        mY = y;
        mCleared = data.cleared;
        if (Morvish.Scripts.ConstDefine.NUM_COLOR_DICT.TryGetValue(data.value, out var color))
        {
            mColor = color;
        }
    }

    /// <summary>Clears the digit at once; the callback runs once the digit shows as cleared.</summary>
    public void Clear(Action? callback)
    {
        mCleared = true;
        callback?.Invoke();
    }

    /// <summary>Starts a shake and gives its completion; a stopped shake never completes.</summary>
    public IObservable<Unit> Shake()
    {
        StopShakeTimer();
        var shake = new AsyncSubject<Unit>();
        mShakeTween = shake;
        mShakeTimer = Observable.Timer(SHAKE_DURATION, Host.Scheduler).Subscribe(_ =>
        {
            mShakeTween = null;
            mShakeTimer = null;
            shake.OnNext(Unit.Default);
            shake.OnCompleted();
        });
        return shake;
    }

    /// <summary>Kills a running shake, then drops the selected look if it is on.</summary>
    public void StopShake()
    {
        StopShakeTimer();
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

    /// <summary>Makes the cell empty before reuse.</summary>
    public void Reset()
    {
        StopShakeTimer();
        ResetState();
        mIsHint = false;
        mX = -1;
        mY = -1;
        Value = -1;
    }

    protected override void OnDestroy() => StopShakeTimer();

    private void StopShakeTimer()
    {
        mShakeTimer?.Dispose();
        mShakeTimer = null;
        mShakeTween = null;
    }
}
