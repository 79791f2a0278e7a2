using BrennixGame;
using Morvish.Scripts.Ads;
using MorvishConst;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;
using Ninefold.Shell;

namespace Brennix.UI;

/// <summary>The month-trophy window, shown when the last day of a month is won; collect goes back to the calendar.</summary>
public sealed class CalendarTrophyGetView : UIWindowBase
{
    public SceneObject? darkNode;
    public SceneObject? lightNode;
    public Image? trophyImage;
    public Image? bg;
    public Button? collectBtn;

    /// <summary>The celebration's own backdrop hides the board entirely, so the crown and the title read clearly.</summary>
    protected override float BgMaskAlpha => 1;

    public override void OnInit() => allImages = UIBuild.AllImages(GameObject);

    public override void OnOpen()
    {
        base.OnOpen();
        SendNotification(NotiName.PLAY_SOUND, Res.SND_GAME_WIN);
        if (SettingsLook.User is { } user)
        {
            user.HasNewAward = true;
        }
        if (trophyImage != null && CalendarChallengeManager.Instance.HasEnterDate is { } entered
            && AssetLoader.LoadCommonSprite(CalendarChallengeView.TrophySprite(entered.Month), Res.ATLAS_TROPHY) is { } sprite)
        {
            trophyImage.Sprite = sprite;
        }
        GameAdsManager.Instance.HideBanner();
    }

    public override void OnClose()
    {
        base.OnClose();
        SendNotification(NotiName.REFRESH_BANNER);
    }

    public override void SkinUpdate() => CalendarGameWinView.ApplyWinSkin(AssetLoader.DarkMode, bg, darkNode, lightNode, allImages);

    public override void OnBackPressed()
    {
    }
}
