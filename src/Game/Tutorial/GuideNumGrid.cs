using Brennix;
using Morvish.Scripts;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Streams;
using Ninefold.Platform.Tween;
using Ninefold.Platform.UI;

namespace BrennixGame;

/// <summary>
/// One tutorial cell: value, place, cleared and selected state, and the looks the tutorial asks for.
/// A tap on its background goes to <see cref="GameGuideManager.SelectGrid"/>. The looks are in GuideNumGrid.Looks.cs
/// and GuideNumGrid.Effects.cs.
/// </summary>
public sealed partial class GuideNumGrid : Component
{
    public Image? gridBg;
    public Image? gridHintBg;
    public Image? gridBigHintBg;
    public Text? num;

    /// <summary>The row object that holds this cell; the pool takes it back when the row leaves the board.</summary>
    public SceneObject? parentRef;

    public Image? selectedBg;

    /// <summary>The ease of the second half of the select animation.</summary>
    public Func<float, float> selectAnimCurve = t => Easing.Evaluate(Ease.OutBack, t);

    /// <summary>The diagonal arrow the script shows over the cell between the step-4 pair.</summary>
    public Image? arrow;

    private CVColor mColor;
    private int mValue = -1;
    private int mX = -1;
    private int mY = -1;
    private bool mCleared;
    private bool mIsSelected;
    private Sequence? mSequence;

    /// <summary>The digit 1 to 9, or -1 for an empty cell. A digit set here takes its colour from the add count.</summary>
    public int Value
    {
        get => mValue;
        set
        {
            mValue = value;
            if (num == null)
            {
                return;
            }
            num.GameObject.SetActive(value != -1);
            if (value != -1)
            {
                var colors = ConstDefine.ADD_ROWS_COLOR;
                mColor = colors[GameGuideManager.Instance.CurrAddRowsCount % colors.Count];
                SetSpriteByColor(value);
            }
        }
    }

    /// <summary>Column 0 to 4, -1 when reset.</summary>
    public int X
    {
        get => mX;
        set => mX = value;
    }

    /// <summary>Row from the top, -1 when reset.</summary>
    public int Y
    {
        get => mY;
        set => mY = value;
    }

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

    public bool IsSelected => mIsSelected;

    /// <summary>Cleared or empty.</summary>
    public bool IsFree => mCleared || mValue == -1;

    /// <summary>Takes value, colour and cleared flag from a record, the place from the arguments; a missing record is ignored.</summary>
    public void InitWithGridData(NumGridData? gridData, int y, int x)
    {
        if (gridData == null)
        {
            return;
        }
        mCleared = gridData.cleared;
        mValue = gridData.value;
        mColor = gridData.color;
        mY = y;
        mX = x;
        SetGrid();
    }

    /// <summary>Shows the digit in its look: cleared cells grey at once, live ones in their colour; an empty cell hides it.</summary>
    public void SetGrid()
    {
        if (num == null)
        {
            return;
        }
        num.GameObject.SetActive(mValue != -1);
        if (mCleared)
        {
            SetClearSprite(mValue, false);
        }
        else
        {
            SetSpriteByColor(mValue);
        }
    }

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

    /// <summary>Marks the cell cleared at once and plays the skin's clear effect, which calls back when it is done.</summary>
    public void Clear(Action? callback)
    {
        mCleared = true;
        PlayClear(callback);
    }

    /// <summary>
    /// Makes the cell empty and unselected before reuse, in the resting look of the current skin; a running clear
    /// effect, arrow or big border goes with it.
    /// </summary>
    public void Reset()
    {
        StopClear();
        StopDiagonalArrowAnim();
        HideBigHintBorder();
        ShowReset();
        mCleared = false;
        mIsSelected = false;
        mX = -1;
        mY = -1;
        Value = -1;
    }

    // Subscribed on wake rather than on start: the scene starts only components that update each frame.
    protected override void Awake() =>
        gridBg?.GameObject.OnPointerDownAsObservable().Subscribe(_ => GameGuideManager.Instance.SelectGrid(this)).AddTo(this);

    protected override void OnDestroy()
    {
        StopClear();
        mSequence?.Kill();
        mSequence = null;
    }
}
