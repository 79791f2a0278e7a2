using System.Numerics;
using Morvish.Scripts;
using MorvishConst;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Tween;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>
/// The out-of-moves banner: it drops in, waits, closes itself and hands over to the result window. It has no
/// buttons and ignores the back key, so the run always reaches its result.
/// </summary>
public sealed class GameFailedTipsView : UIWindowBase
{
    public const float DROP_DELAY = 0.2f;
    public const float DROP_SECONDS = 0.9f;
    public const float DROP_Y = -887;
    public const float HOLD_SECONDS = 1.2f;

    // The sprite is stretched over the banner, not shown at its own size.
    private static readonly Vector2 BANNER_SIZE = new(900, 190);

    public RectTransform? bg;
    public Text? noPirsText;
    public Image? bgImage;

    private Vector2 mBgPos;

    public override void OnInit() => mBgPos = bg?.AnchoredPosition ?? Vector2.Zero;

    public override void OnBackPressed()
    {
    }

    public override void SkinUpdate()
    {
        bool dark = AssetLoader.DarkMode;
        if (noPirsText != null)
        {
            noPirsText.Color = dark ? Palette.DUSK_GREY : Palette.DUSK_BLUE;
        }

        bgImage?.SetSprite("tex_nopairs", dark ? Res.ATLAS_GAME_UI : Res.ATLAS_COMMON_W);
        if (bgImage != null && bg != null)
        {
            bg.SizeDelta = BANNER_SIZE;
        }
    }

    public override void OnOpen()
    {
        base.OnOpen();
        if (bg == null)
        {
            return;
        }

        var banner = bg;
        Host.Tweens.KillByTarget(banner);
        banner.AnchoredPosition = mBgPos;
        var tweens = Host.Tweens;
        tweens.NewSequence(banner)
            .AppendInterval(DROP_DELAY)
            .Append(tweens.To(() => banner.AnchoredPosition.Y, y => banner.AnchoredPosition = new Vector2(banner.AnchoredPosition.X, y), DROP_Y, DROP_SECONDS, banner).SetEase(Ease.OutBounce))
            .AppendInterval(HOLD_SECONDS)
            .AppendCallback(() => UIManager.Instance?.CloseUIWindow(this, true, (_, _) => UIManager.Instance?.OpenUIWindow<GameWinView>(null, true)));
    }
}
