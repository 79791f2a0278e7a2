/*
 * Tells the player that an event is over. OnRefresh receives the event name and shows its picture,
 * OnOk records that the notice was seen and closes the window, and OnClose restores the banner
 * before asking for the next start window.
 */
using Morvish.Scripts;
using Ninefold.Shell;
using BrennixGame;
using Morvish.Scripts.Ads;
using MorvishConst;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>Says an event has ended; when it closes, the start window of the next running event may follow.</summary>
public sealed class EventEndView : UIWindowBase
{
    public Button? okBtn;
    public Text? desc1;
    public Text? desc2;
    public Image? endImage;
    public SceneObject? gapLine;

    public override void OnInit() => allImages = UIBuild.AllImages(GameObject);

    public override void OnRefresh(params object?[] args)
    {
        base.OnRefresh(args);
        // Without a name as first argument the picture is left as it was.
        if (args.Length > 0 && args[0] is string name)
        {
            EventPicture.Show(endImage, name);
        }
    }

    public override void OnOpen()
    {
        base.OnOpen();
        GameAdsManager.Instance.ShowBanner();
    }

    public override void OnClose()
    {
        base.OnClose();
        SendNotification(NotiName.REFRESH_BANNER);
        // Tied to closing, not to OK, so it runs however the window is closed.
        EventActivityManager.Instance.PopEventStartView();
    }

    public override void SkinUpdate()
    {
        var dark = AssetLoader.DarkMode;
        if (desc1 != null)
        {
            desc1.Color = dark ? EventLook.WARM_TEXT_COLOR : ConstDefine.LIGHTMODE_BLUE_COLOR.ToColor();
        }
        if (desc2 != null)
        {
            desc2.Color = (dark ? ConstDefine.DARKMODE_FONT_COLOR : ConstDefine.LIGHTMODE_BLUE_COLOR).ToColor();
        }
        gapLine?.SetActive(dark);
        UIHelper.ChangeImages(dark ? EventLook.ATLAS_COMMON : EventLook.ATLAS_CHALLENGE_W, allImages);
    }

    public void OnOk()
    {
        // Marked before Close, so the flag is already set when OnClose runs. Without a user the
        // window still closes.
        if (EventLook.User is { } user)
        {
            user.IsViewChrisEnd = true;
        }
        EventLook.Close(this);
    }
}
