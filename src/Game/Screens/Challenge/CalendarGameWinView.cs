using System.Numerics;
using Morvish.Scripts.Ads;
using Morvish.Scripts.Native;
using MorvishConst;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Tween;
using Ninefold.Platform.UI;
using Ninefold.Shell;

namespace Brennix.UI;

/// <summary>The won-day window: the crown over turning rays and the continue button back to the calendar.</summary>
public sealed class CalendarGameWinView : UIWindowBase
{
    public const float RAYS_HALF_TURN_SECONDS = 25f;
    public static readonly Vector2 LIGHT_BUTTON_SIZE = new(615, 172);

    public Button? continueBtn;
    public Image? crownImage;
    public Image? lightEffect;
    public Image? bg;
    public SceneObject? darkNode;
    public SceneObject? lightNode;
    public Sequence? mSeq;

    private Vector2 mButtonSize;

    /// <summary>The celebration's own backdrop hides the board entirely, so the crown and the title read clearly.</summary>
    protected override float BgMaskAlpha => 1;

    public override void OnInit()
    {
        allImages = UIBuild.AllImages(GameObject);
        mButtonSize = continueBtn?.Transform.SizeDelta ?? Vector2.Zero;
    }

    public override void OnOpen()
    {
        base.OnOpen();
        SendNotification(NotiName.PLAY_SOUND, Res.SND_GAME_WIN);
        mSeq?.Kill();
        mSeq = lightEffect == null ? null : TurnForever(lightEffect);
        GameAdsManager.Instance.HideBanner();
        if (SettingsLook.User is { PopNoti: false } user)
        {
            user.PopNoti = true;
            NativeManager.Instance.RequestNotificationPermissionOnAndroid13();
        }
    }

    public override void OnClose()
    {
        base.OnClose();
        mSeq?.Kill();
        mSeq = null;
        SendNotification(NotiName.REFRESH_BANNER);
    }

    public override void SkinUpdate()
    {
        var dark = AssetLoader.DarkMode;
        ApplyWinSkin(dark, bg, darkNode, lightNode, allImages);
        if (continueBtn != null)
        {
            continueBtn.Transform.SizeDelta = dark ? mButtonSize : LIGHT_BUTTON_SIZE;
        }
    }

    /// <summary>The look the won-day and trophy windows share: the backdrop colour, one of the two decor nodes and the skin's sprites.</summary>
    public static void ApplyWinSkin(bool dark, Image? bg, SceneObject? darkNode, SceneObject? lightNode, IEnumerable<Image?> images)
    {
        if (bg != null)
        {
            bg.Color = (dark ? ChallengeLook.WINDOW_BG_DARK : ChallengeLook.WINDOW_BG_LIGHT).WithAlpha(bg.Alpha);
        }
        darkNode?.SetActive(dark);
        lightNode?.SetActive(!dark);
        UIHelper.ChangeImages(ChallengeLook.DarkOrLightAtlas(dark), images);
    }

    /// <summary>Half a turn in 25 s, then the other half, linearly, over and over.</summary>
    public static Sequence TurnForever(Image rays)
    {
        var tweens = rays.Host.Tweens;
        var t = rays.Transform;
        t.LocalRotationZ = 0;
        return tweens.NewSequence(rays)
            .Append(tweens.To(() => t.LocalRotationZ, z => t.LocalRotationZ = z, 180, RAYS_HALF_TURN_SECONDS, rays).SetEase(Ease.Linear))
            .Append(tweens.To(() => t.LocalRotationZ, z => t.LocalRotationZ = z, 360, RAYS_HALF_TURN_SECONDS, rays).SetEase(Ease.Linear))
            .SetLoops(-1);
    }
}
