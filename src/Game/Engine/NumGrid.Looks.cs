/*
 * Draws one board cell from its rule state (value, row, cleared flag, colour class) in the dark or
 * light skin. Restored and undone cells, and changes of value, end in RefreshNumColor for live
 * digits; cleared digits go through SetClearSprite instead. Value, row and cleared flag must be in
 * place before either draws, because the colour is worked out from them at that moment. The Show
 * methods put on the selected, unselected and reset looks after the matching public method is
 * called, and each also drops the hint.
 */
using System.Globalization;
using System.Numerics;
using Brennix;
using Brennix.Pool;
using Brennix.UI;
using Morvish.Scripts;
using Ninefold.Platform.Streams;
using Ninefold.Platform.Tween;
using Ninefold.Platform.UI;
using UiColor = Ninefold.Platform.UI.Color;

namespace BrennixGame;

// The cell's looks: digit colour, selection, hint and the resting look, each in the skin of the moment.
public partial class NumGrid
{
    public const string SELECT_BG_SPRITE = "tex_bg_select_bg";
    public const string TIPS_SPRITE = "tex_grid_tips";
    /// <summary>
    /// The pulse in PlaySelectAnim ends at this scale, and the looks that cut a pulse short put the
    /// digit back to it.
    /// </summary>
    private static readonly Vector3 DIGIT_REST_SCALE = new(0.9f, 0.9f, 1);

    private bool mHintShown;
    /// <summary>
    /// Set in Awake; code that may run earlier falls back to GameManager.Instance.
    /// </summary>
    private GameManager? mGameMgr;

    public Image? gridBg;
    public Image? gridHintBg;
    public Image? gridBombCoreBg;
    public Image? swapFlag;
    public Text? num;
    public Image? selectedBg;

    /// <summary>The ease of the second half of the select animation.</summary>
    public Func<float, float> selectAnimCurve = t => Easing.Evaluate(Ease.OutBack, t);

    private static bool DarkMode => AssetLoader.DarkMode;

    private GameMode Mode => (mGameMgr ?? GameManager.Instance).GameMode;

    /// <summary>Takes a restored cell from its record: cleared cells show the cleared colour at once, without an effect.</summary>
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
        // The fields are written directly rather than through Value, so the cell is drawn once,
        // with everything already in place.
        SetGrid();
    }

    /// <summary>Takes an undone cell: value, place and cleared flag from the record; the colour comes from the value.</summary>
    public void ApplyNumGridData(NumGridData data, int y, int x) => ApplyNumGridData(data.value, data.cleared, y, x);

    /// <summary>Takes an undone cell from its stored value and cleared flag.</summary>
    public void ApplyNumGridData(int value, bool cleared, int y, int x)
    {
        // The setter already redraws, but with the old row and cleared flag, so the drawing below
        // must come after those are set.
        Value = value;
        mX = x;
        mY = y;
        mCleared = cleared;
        if (mCleared)
        {
            SetClearSprite(mValue, false);
        }
        else
        {
            RefreshNumColor();
        }
    }

    public void HilightTips()
    {
        mHintShown = true;
        gridHintBg?.Show();
        PlaySelectAnim();
    }

    /// <summary>Whether the hint highlight is showing.</summary>
    public bool IsHintState() => mHintShown;

    /// <summary>The digit's colour class from the mode (by digit, or by the row's band) and its display colour.</summary>
    public void RefreshNumColor()
    {
        // Cleared digits are left alone, so setting a value or refreshing cannot bring back their
        // live colour.
        if (mValue == -1 || mCleared)
        {
            return;
        }
        if (Mode is GameMode.Dynamic or GameMode.Survival or GameMode.Diagonal)
        {
            // A digit missing from the table keeps the colour class it already had.
            mColor = ConstDefine.NUM_COLOR_DICT.TryGetValue(mValue, out var color) ? color : mColor;
        }
        else
        {
            // Stands for rows beyond the last entry of ROW_AREA; the remainder below brings it
            // into the colour list.
            var band = 13;
            for (var i = 0; i < ConstDefine.ROW_AREA.Count; i++)
            {
                // The first entry greater than the row wins, so entries must ascend. If they began
                // 3, 6, row 2 would get band 0 and row 3 band 1.
                if (ConstDefine.ROW_AREA[i] > mY)
                {
                    band = i;
                    break;
                }
            }
            mColor = ConstDefine.ADD_ROWS_COLOR[band % ConstDefine.ADD_ROWS_COLOR.Count];
        }
        SetSpriteByColor(mValue);
    }

    public void SetSpriteByColor(int val)
    {
        if (num == null)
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
            // This tween is started on the text itself, not on its scene object, which is why
            // ShowReset kills both targets.
            num.DoColor(target, 0.25f).SetEase(Ease.Linear);
        }
        else
        {
            num.Color = target;
        }
    }

    /// <summary>Puts the cell's background on the current skin's sprite.</summary>
    public void SkinUpdate()
    {
        if (gridBg != null && AssetLoader.LoadSprite(SELECT_BG_SPRITE, UIHelper.GameUiAtlas) is { } sprite)
        {
            gridBg.Sprite = sprite;
        }
    }

    protected override void Awake()
    {
        mGameMgr = GameManager.Instance;
        // A press on the background selects the cell, so it needs gridBg; AddTo ties the
        // subscription to this component's lifetime.
        gridBg?.GameObject.OnPointerDownAsObservable().Subscribe(_ => mGameMgr.SelectGrid(this)).AddTo(this);
    }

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

    private void SetGrid()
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
        if (mCleared)
        {
            SetClearSprite(mValue, false);
        }
        else
        {
            RefreshNumColor();
        }
    }

    /// <summary>
    /// Called by the Value setter: an empty cell switches its digit off, any other switches it on
    /// and recolours it unless it is cleared.
    /// </summary>
    private void ShowValue()
    {
        if (num == null)
        {
            return;
        }
        num.GameObject.SetActive(mValue != -1);
        if (mValue != -1)
        {
            RefreshNumColor();
        }
    }

    private void ShowSelected()
    {
        HideHint();
        if (DarkMode)
        {
            selectedBg?.Hide();
            if (gridBg != null)
            {
                // The dark skin marks selection by tinting the background, the light skin by
                // showing a separate image.
                gridBg.Color = ConstDefine.SELECT_COLOR.ToColor();
            }
            PlaySelectAnim();
        }
        else if (selectedBg != null)
        {
            // The light clear effect and FadeAnim leave this image at zero alpha, so it would show
            // up invisible without this.
            selectedBg.Alpha = 1;
            selectedBg.Show();
        }
    }

    private void ShowUnselected()
    {
        HideHint();
        gridBombCoreBg?.Hide();
        selectedBg?.Hide();
        if (DarkMode && gridBg != null)
        {
            gridBg.Color = ConstDefine.NORMAL_COLOR.ToColor();
        }
        if (Mode == GameMode.Survival && num != null)
        {
            // Stops a select pulse midway; without the scale reset the digit could stay as small
            // as 0.55.
            Host.Tweens.KillByTarget(num.GameObject);
            num.Transform.LocalScale = DIGIT_REST_SCALE;
        }
    }

    private void ShowReset()
    {
        // Ends a clear sequence still running on the cell, whose callback would otherwise draw on
        // the reused cell.
        Host.Tweens.KillByTarget(GameObject);
        if (num != null)
        {
            Host.Tweens.KillByTarget(num.GameObject);
            Host.Tweens.KillByTarget(num);
            num.Transform.LocalScale = DIGIT_REST_SCALE;
            num.Hide();
        }
        Transform.LocalScale = Vector3.One;
        selectedBg?.Hide();
        if (gridBg != null)
        {
            gridBg.Show();
            gridBg.Color = RestingBackground();
        }
        if (gridHintBg != null && AssetLoader.LoadSprite(TIPS_SPRITE, UIHelper.GameUiAtlas) is { } tips)
        {
            gridHintBg.Sprite = tips;
        }
        swapFlag?.Hide();
        HideHint();
    }

    private void HideHint()
    {
        mHintShown = false;
        gridHintBg?.Hide();
    }

    private static UiColor RestingBackground() => (DarkMode ? ConstDefine.NORMAL_COLOR : ConstDefine.NORMAL_COLOR_W).ToColor();

    /// <summary>
    /// The colour class matters only in the dark skin, and only when the new-user flag is off;
    /// classes without an entry show yellow.
    /// </summary>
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
        return (ConstDefine.CVCOLOR_ADP.TryGetValue(mColor, out var c) ? c : ConstDefine.YELLOW).ToColor();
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
