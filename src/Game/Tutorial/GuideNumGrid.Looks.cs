using System.Globalization;
using System.Numerics;
using Brennix;
using Brennix.Pool;
using Brennix.UI;
using Morvish.Scripts;
using MorvishConst;
using Ninefold.Platform.Tween;
using Ninefold.Platform.UI;
using UiColor = Ninefold.Platform.UI.Color;

namespace BrennixGame;

// The cell's still looks in the skin of the moment: digit colours, selection, hint, big border and the arrow.
public sealed partial class GuideNumGrid
{
    public const string TIPS_SPRITE = "tex_grid_tips";
    public const string SELECT_SPRITE = "tex_select_grid";
    public const string ARROW_SPRITE = "tex_guide_arrow";
    public static readonly Vector2 BIG_HINT_SIZE = new(630, 630);
    public static readonly Vector2 BIG_HINT_REST_SIZE = new(200, 200);
    private static readonly Vector2 ARROW_SHORT = new(180, 66);
    private static readonly Vector2 ARROW_LONG = new(268, 66);
    private const float ARROW_SECONDS = 0.8f;

    private static bool DarkMode => AssetLoader.DarkMode;

    private static string SkinAtlas => DarkMode ? Res.ATLAS_GAME_UI : Res.ATLAS_GAME_UI_W;

    public void SetSpriteByColor(int val)
    {
        if (val == -1 || num == null)
        {
            return;
        }
        num.Content = val.ToString(CultureInfo.InvariantCulture);
        num.Color = DigitColor();
    }

    /// <summary>The cleared grey: at once in the dark skin, faded to over 0.25 s in the light skin when asked.</summary>
    public void SetClearSprite(int val, bool animFade)
    {
        if (val == -1 || num == null)
        {
            return;
        }
        num.Content = val.ToString(CultureInfo.InvariantCulture);
        if (DarkMode)
        {
            num.Color = (AssetLoader.IsNewUserForNumberColor ? ConstDefine.NEW_GRAY : ConstDefine.GRAY).ToColor();
        }
        else if (animFade)
        {
            num.DoColor(ConstDefine.GRAY_COLOR_W.ToColor(), 0.25f).SetEase(Ease.Linear);
        }
        else
        {
            num.Color = ConstDefine.GRAY_COLOR_W.ToColor();
        }
    }

    public void HilightTips()
    {
        gridHintBg?.Show();
        PlaySelectAnim();
    }

    public void HideTips() => gridHintBg?.Hide();

    public void ShowBigHintBorder()
    {
        if (gridBigHintBg == null)
        {
            return;
        }
        if (AssetLoader.LoadSprite(TIPS_SPRITE, SkinAtlas) is { } sprite)
        {
            gridBigHintBg.Sprite = sprite;
        }
        gridBigHintBg.Show();
        gridBigHintBg.Transform.SizeDelta = BIG_HINT_SIZE;
    }

    public void HideBigHintBorder()
    {
        if (gridBigHintBg == null)
        {
            return;
        }
        gridBigHintBg.Hide();
        gridBigHintBg.Transform.SizeDelta = BIG_HINT_REST_SIZE;
    }

    /// <summary>Shows the arrow and lets it stretch and shrink endlessly.</summary>
    public void DiagonalArrowAnim()
    {
        StopDiagonalArrowAnim();
        if (arrow == null)
        {
            return;
        }
        var rect = arrow.Transform;
        arrow.Show();
        mSequence = Host.Tweens.NewSequence(arrow);
        mSequence.Append(Host.Tweens.To(() => rect.SizeDelta, s => rect.SizeDelta = s, ARROW_SHORT, ARROW_SECONDS, arrow).SetEase(Ease.Linear));
        mSequence.Append(Host.Tweens.To(() => rect.SizeDelta, s => rect.SizeDelta = s, ARROW_LONG, ARROW_SECONDS, arrow).SetEase(Ease.Linear));
        mSequence.SetLoops(-1);
    }

    public void StopDiagonalArrowAnim()
    {
        mSequence?.Kill();
        mSequence = null;
        arrow?.Hide();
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
            gridBg.Color = (DarkMode ? ConstDefine.NORMAL_COLOR : ConstDefine.LIGHTMODE_COLOR).ToColor();
        }
        UIHelper.ChangeImages(SkinAtlas, GameObject.GetComponentsInChildren<Image>(includeInactive: true));
    }

    private void ShowSelected()
    {
        gridHintBg?.Hide();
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

    private void ShowUnselected()
    {
        gridHintBg?.Hide();
        selectedBg?.Hide();
        if (DarkMode && gridBg != null)
        {
            gridBg.Color = ConstDefine.NORMAL_COLOR.ToColor();
        }
    }

    private void ShowReset()
    {
        if (gridBg != null)
        {
            gridBg.Color = (DarkMode ? ConstDefine.NORMAL_COLOR : ConstDefine.NORMAL_COLOR_W).ToColor();
        }
        if (gridHintBg != null && AssetLoader.LoadSprite(TIPS_SPRITE, SkinAtlas) is { } tips)
        {
            gridHintBg.Sprite = tips;
        }
        if (selectedBg != null && AssetLoader.LoadSprite(SELECT_SPRITE, DarkMode ? Res.ATLAS_COMMON : Res.ATLAS_GAME_UI_W) is { } select)
        {
            selectedBg.Sprite = select;
        }
        if (num != null)
        {
            Host.Tweens.KillByTarget(num.GameObject);
            Host.Tweens.KillByTarget(num);
            num.Transform.LocalScale = DIGIT_REST_SCALE;
            num.Hide();
        }
        selectedBg?.Hide();
        gridHintBg?.Hide();
    }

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
}
