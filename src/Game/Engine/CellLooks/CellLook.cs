using System.Globalization;
using Brennix;
using Brennix.Pool;
using Brennix.UI;
using Morvish.Scripts;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Tween;
using Ninefold.Platform.UI;
using UiColor = Ninefold.Platform.UI.Color;

namespace BrennixGame;

/// <summary>
/// What the board's and the tutorial's cells share: the state a cell shows (digit, colour, place, cleared,
/// selected) and its looks in the skin of the moment: digit colours, selection, hint, the resting look and, in
/// CellLook.Effects.cs, the select pop, the flash, the digit's punch and the clear effects. Each board gives
/// its cell size and the few looks of its own.
/// </summary>
public abstract partial class CellLook : Component, IFadeAnim
{
    public const string SELECT_BG_SPRITE = "tex_bg_select_bg";
    public const string SELECT_SPRITE = "tex_select_grid";
    public const string TIPS_SPRITE = "tex_grid_tips";

    private readonly CellLookSize mSize;
    private int mValue = -1;
    private bool mHintShown;

    public Image? gridBg;
    public Image? gridHintBg;
    public Text? num;
    public Image? selectedBg;

    /// <summary>The row's scene object: its board's pool takes it back when the row leaves the board.</summary>
    public SceneObject? parentRef;

    /// <summary>The ease of the second half of the select animation.</summary>
    public Func<float, float> selectAnimCurve = t => Easing.Evaluate(Ease.OutBack, t);

    protected CellLook(CellLookSize size) => mSize = size;

    public CellLookSize Size => mSize;

    /// <summary>The digit 1 to 9, or -1 for an empty cell; a digit set here takes its board's colour.</summary>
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
                ColourNewDigit();
            }
        }
    }

    /// <summary>Column from the left.</summary>
    public int X { get; set; }

    /// <summary>Row index from the top of the board.</summary>
    public int Y { get; set; }

    /// <summary>The digit was cleared; it stays in <see cref="Value"/>.</summary>
    public bool Cleared { get; set; }

    public CVColor Color { get; set; }

    /// <summary>True while the selected look is on.</summary>
    public bool IsSelected { get; private set; }

    /// <summary>Cleared or empty.</summary>
    public bool IsFree => Cleared || mValue == -1;

    protected static bool DarkMode => AssetLoader.DarkMode;

    /// <summary>Takes a cell from its record: cleared cells show the cleared colour at once, without an effect.</summary>
    public void InitWithGridData(NumGridData? gridData, int y, int x)
    {
        if (gridData == null)
        {
            return;
        }
        Cleared = gridData.cleared;
        mValue = gridData.value;
        Color = gridData.color;
        Y = y;
        X = x;
        ShowDigit();
    }

    /// <summary>Puts on the selected look; ignored when already selected, empty or cleared.</summary>
    public void Selected()
    {
        if (IsSelected || IsFree)
        {
            return;
        }
        IsSelected = true;
        ShowSelected();
    }

    public void UnSelected()
    {
        IsSelected = false;
        ShowUnselected();
    }

    public void HilightTips()
    {
        mHintShown = true;
        gridHintBg?.Show();
        PlaySelectAnim();
    }

    /// <summary>Whether the hint highlight is showing.</summary>
    public bool IsHintState() => mHintShown;

    /// <summary>The digit in its colour; -1 shows nothing.</summary>
    public void SetSpriteByColor(int val)
    {
        if (val == -1 || num == null)
        {
            return;
        }
        num.Content = val.ToString(CultureInfo.InvariantCulture);
        num.Color = DigitColor();
    }

    /// <summary>The cleared colour: at once in the dark skin, faded to over 0.25 s in the light skin when asked.</summary>
    public void SetClearSprite(int val, bool animFade)
    {
        if (val == -1 || num == null)
        {
            return;
        }
        num.Content = val.ToString(CultureInfo.InvariantCulture);
        var target = ClearedColor();
        if (!DarkMode && animFade)
        {
            num.DoColor(target, 0.25f).SetEase(Ease.Linear);
        }
        else
        {
            num.Color = target;
        }
    }

    /// <summary>Makes the cell empty before reuse, in the resting look of the current skin.</summary>
    public abstract void Reset();

    /// <summary>The board's colour for a digit just set in <see cref="Value"/>.</summary>
    protected abstract void ColourNewDigit();

    /// <summary>A live digit of a taken record, in its board's colour.</summary>
    protected abstract void ShowLiveDigit();

    /// <summary>The digit as the state has it: hidden when empty, cleared at once, or live.</summary>
    protected void ShowDigit()
    {
        if (num == null)
        {
            return;
        }
        num.GameObject.SetActive(mValue != -1);
        if (mValue == -1)
        {
            return;
        }
        if (Cleared)
        {
            SetClearSprite(mValue, false);
        }
        else
        {
            ShowLiveDigit();
        }
    }

    /// <summary>Empty, unselected and unplaced, before the look is reset.</summary>
    protected void ClearState(int place)
    {
        Cleared = false;
        IsSelected = false;
        X = place;
        Y = place;
    }

    protected void ClearSelectedFlag() => IsSelected = false;

    /// <summary>Each time the cell shows, it takes the skin of the moment, unless the pools are still filling.</summary>
    protected override void OnEnable()
    {
        if (PoolManager.AsyncLoading)
        {
            return;
        }
        if (gridBg != null)
        {
            gridBg.Color = RestingBackground();
        }
        UIHelper.ChangeImages(UIHelper.GameUiAtlas, GameObject.GetComponentsInChildren<Image>(includeInactive: true));
    }

    protected override void OnDestroy() => StopClear();

    protected virtual void ShowSelected()
    {
        HideHint();
        if (DarkMode)
        {
            selectedBg?.Hide();
            if (gridBg != null)
            {
                gridBg.Color = ConstDefine.SELECT_COLOR.ToColor();
            }
            PlaySelectAnim();
        }
        else if (selectedBg != null)
        {
            selectedBg.Alpha = 1;
            selectedBg.Show();
        }
    }

    protected virtual void ShowUnselected()
    {
        HideHint();
        selectedBg?.Hide();
        if (DarkMode && gridBg != null)
        {
            gridBg.Color = ConstDefine.NORMAL_COLOR.ToColor();
        }
    }

    /// <summary>The resting look of the current skin: no digit, selection, hint or clear effect.</summary>
    protected void ShowRest()
    {
        StopClear();
        if (num != null)
        {
            Host.Tweens.KillByTarget(num.GameObject);
            Host.Tweens.KillByTarget(num);
            num.Transform.LocalScale = DIGIT_REST_SCALE;
            num.Hide();
        }
        selectedBg?.Hide();
        if (gridBg != null)
        {
            gridBg.Color = RestingBackground();
        }
        if (gridHintBg != null && AssetLoader.LoadSprite(TIPS_SPRITE, UIHelper.GameUiAtlas) is { } tips)
        {
            gridHintBg.Sprite = tips;
        }
        HideHint();
    }

    protected void HideHint()
    {
        mHintShown = false;
        gridHintBg?.Hide();
    }

    private static UiColor RestingBackground() => (DarkMode ? ConstDefine.NORMAL_COLOR : ConstDefine.NORMAL_COLOR_W).ToColor();

    private UiColor DigitColor()
    {
        if (!DarkMode)
        {
            return UiColor.Black;
        }
        if (AssetLoader.IsNewUserForNumberColor)
        {
            return ConstDefine.NEW_YELLOW.ToColor();
        }
        return (ConstDefine.CVCOLOR_ADP.TryGetValue(Color, out var c) ? c : ConstDefine.YELLOW).ToColor();
    }

    private static UiColor ClearedColor()
    {
        if (!DarkMode)
        {
            return ConstDefine.GRAY_COLOR_W.ToColor();
        }
        return (AssetLoader.IsNewUserForNumberColor ? ConstDefine.NEW_GRAY : ConstDefine.GRAY).ToColor();
    }
}
