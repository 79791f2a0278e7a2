using Morvish.Scripts;
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Streams;
using Ninefold.Platform.UI;

namespace BrennixGame;

/// <summary>
/// One tutorial cell: value, place, cleared and selected state, and the looks the tutorial asks for, in the
/// larger size of the tutorial board. A tap on its background goes to <see cref="GameGuideManager.SelectGrid"/>.
/// The looks both boards share are in <see cref="CellLook"/>; the tutorial's own are in GuideNumGrid.Looks.cs.
/// </summary>
public sealed partial class GuideNumGrid : CellLook
{
    public Image? gridBigHintBg;

    /// <summary>The diagonal arrow the script shows over the cell between the step-4 pair.</summary>
    public Image? arrow;

    public GuideNumGrid()
        : base(CellLookSize.GUIDE)
    {
        X = -1;
        Y = -1;
    }

    protected override Facade? Sounds => GameGuideManager.Instance.Facade;

    /// <summary>Shows the digit in its look: cleared cells grey at once, live ones in their colour; an empty cell hides it.</summary>
    public void SetGrid() => ShowDigit();

    /// <summary>Marks the cell cleared at once and plays the skin's clear effect, which calls back when it is done.</summary>
    public void Clear(Action? callback) => PlayClear(null, callback);

    /// <summary>
    /// Makes the cell empty and unselected before reuse, in the resting look of the current skin; a running clear
    /// effect, arrow or big border goes with it.
    /// </summary>
    public override void Reset()
    {
        StopDiagonalArrowAnim();
        HideBigHintBorder();
        ShowReset();
        ClearState(-1);
        Value = -1;
    }

    // Subscribed on wake rather than on start: the scene starts only components that update each frame.
    protected override void Awake() =>
        gridBg?.GameObject.OnPointerDownAsObservable().Subscribe(_ => GameGuideManager.Instance.SelectGrid(this)).AddTo(this);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        mSequence?.Kill();
        mSequence = null;
    }

    /// <summary>A digit set here takes its colour from the add count.</summary>
    protected override void ColourNewDigit()
    {
        var colors = ConstDefine.ADD_ROWS_COLOR;
        Color = colors[GameGuideManager.Instance.CurrAddRowsCount % colors.Count];
        SetSpriteByColor(Value);
    }

    protected override void ShowLiveDigit() => SetSpriteByColor(Value);
}
