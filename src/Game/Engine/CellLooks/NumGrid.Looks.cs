using System.Numerics;
using Brennix;
using Brennix.UI;
using Morvish.Scripts;
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Streams;
using Ninefold.Platform.UI;

namespace BrennixGame;

// The board cell's own looks: colour by mode, the bomb and swap marks, and its tap.
public partial class NumGrid
{
    private GameManager? mGameMgr;

    public Image? gridBombCoreBg;
    public Image? swapFlag;

    private GameManager Manager => mGameMgr ?? GameManager.Instance;

    private GameMode Mode => Manager.GameMode;

    protected override Facade? Sounds => Manager.Facade;

    protected override bool HidesClearedDigit => Mode is GameMode.Survival or GameMode.None;

    /// <summary>Takes an undone cell: value, place and cleared flag from the record; the colour comes from the value.</summary>
    public void ApplyNumGridData(NumGridData data, int y, int x) => ApplyNumGridData(data.value, data.cleared, y, x);

    /// <summary>Takes an undone cell from its stored value and cleared flag.</summary>
    public void ApplyNumGridData(int value, bool cleared, int y, int x)
    {
        Value = value;
        X = x;
        Y = y;
        Cleared = cleared;
        if (Cleared)
        {
            SetClearSprite(Value, false);
        }
        else
        {
            RefreshNumColor();
        }
    }

    /// <summary>The digit's colour class from the mode (by digit, or by the row's band) and its display colour.</summary>
    public void RefreshNumColor()
    {
        if (Value == -1 || Cleared)
        {
            return;
        }
        if (Mode is GameMode.Dynamic or GameMode.Survival or GameMode.Diagonal)
        {
            Color = ConstDefine.NUM_COLOR_DICT.TryGetValue(Value, out var color) ? color : Color;
        }
        else
        {
            var band = 13;
            for (var i = 0; i < ConstDefine.ROW_AREA.Count; i++)
            {
                if (ConstDefine.ROW_AREA[i] > Y)
                {
                    band = i;
                    break;
                }
            }
            Color = ConstDefine.ADD_ROWS_COLOR[band % ConstDefine.ADD_ROWS_COLOR.Count];
        }
        SetSpriteByColor(Value);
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
        gridBg?.GameObject.OnPointerDownAsObservable().Subscribe(_ => mGameMgr.SelectGrid(this)).AddTo(this);
    }

    protected override void ColourNewDigit() => RefreshNumColor();

    protected override void ShowLiveDigit() => RefreshNumColor();

    protected override void ShowUnselected()
    {
        base.ShowUnselected();
        gridBombCoreBg?.Hide();
        if (Mode == GameMode.Survival && num != null)
        {
            Host.Tweens.KillByTarget(num.GameObject);
            num.Transform.LocalScale = DIGIT_REST_SCALE;
        }
    }

    private void ShowReset()
    {
        Host.Tweens.KillByTarget(GameObject);
        ShowRest();
        Transform.LocalScale = Vector3.One;
        gridBg?.Show();
        swapFlag?.Hide();
    }
}
