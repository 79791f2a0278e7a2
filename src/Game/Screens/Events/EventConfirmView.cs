using Ninefold.Shell;
using BrennixGame;
using Morvish.Scripts.Ads;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>Continue or restart a level that has saved points.</summary>
public sealed class EventConfirmView : UIWindowBase
{
    public Button? close;
    public Button? goOn;
    public Button? restart;
    public SceneObject? gapLine;

    public override void OnInit() => allImages = UIBuild.AllImages(GameObject);

    public override void OnOpen()
    {
        base.OnOpen();
        GameAdsManager.Instance.ShowBanner();
    }

    public override void OnClose()
    {
        base.OnClose();
        SendNotification(NotiName.REFRESH_BANNER);
    }

    public override void SkinUpdate()
    {
        var dark = AssetLoader.DarkMode;
        gapLine?.SetActive(dark);
        UIHelper.ChangeImages(dark ? EventLook.ATLAS_GAME_UI : EventLook.ATLAS_GAME_UI_W, allImages);
    }

    /// <summary>The map resets and starts the level; the fresh game is stored at once, so a quit now resumes it.</summary>
    public void OnRestart()
    {
        EventLook.Close(this);
        SendNotification(NotiName.RESTART_EVENT);
        EventActivityManager.Instance.SaveEventProgData(false);
    }

    public void OnGoOn()
    {
        EventLook.Close(this);
        SendNotification(NotiName.CONTINUE_EVENT);
    }
}
