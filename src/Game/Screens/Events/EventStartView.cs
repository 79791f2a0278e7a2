/*
 * Shows the current event's name, banner and time left, and leads on to the map. OnOpen fills the
 * window from the manager's current event and starts a one-second countdown, or schedules its own
 * closing when there is no event. OnClose stops the countdown and asks for the banner to be
 * refreshed.
 */
using Ninefold.Shell;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Ads;
using MorvishConst;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Streams;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>Announces the running event with its banner and countdown; closes itself when no event is current.</summary>
public sealed class EventStartView : UIWindowBase
{
    public Button? close;
    public Button? startBtn;
    public Text? title;
    public Text? timerText;
    public Text? desc1;
    public Image? endImage;
    public SceneObject? gapLine;

    private IDisposable? mTimer;

    public override void OnInit() => allImages = UIBuild.AllImages(GameObject);

    public override void OnOpen()
    {
        base.OnOpen();
        GameAdsManager.Instance.ShowBanner();
        // An earlier countdown is dropped before anything else, so reopening never leaves two of
        // them writing the same text, and the early return below leaves none running.
        mTimer?.Dispose();
        mTimer = null;
        var param = EventActivityManager.Instance.CurEventParam;
        if (param == null)
        {
            // Deferred a frame: the manager is still inside its open of this window.
            Delay(0, () => UIManager.Instance?.CloseUIWindow(this, false, null));
            return;
        }
        if (title != null)
        {
            title.Content = I18N.T(param.eventDisplayName);
        }
        EventPicture.Show(endImage, param.eventName);
        if (timerText != null)
        {
            var text = timerText;
            // Written once here because the interval's first tick comes only after a second.
            text.Content = TimeTool.GetTimerFromEventEnd(param.endTimestamp);
            mTimer = Host.Streams.Interval(TimeSpan.FromSeconds(1))
                .Subscribe(_ => text.Content = TimeTool.GetTimerFromEventEnd(param.endTimestamp)).AddTo(this);
        }
    }

    public override void OnClose()
    {
        base.OnClose();
        mTimer?.Dispose();
        mTimer = null;
        SendNotification(NotiName.REFRESH_BANNER);
    }

    public override void SkinUpdate()
    {
        var dark = AssetLoader.DarkMode;
        if (desc1 != null)
        {
            desc1.Color = dark ? EventLook.WARM_TEXT_COLOR : ConstDefine.LIGHTMODE_BLUE_COLOR.ToColor();
        }
        gapLine?.SetActive(dark);
        UIHelper.ChangeImages(dark ? EventLook.ATLAS_COMMON : EventLook.ATLAS_CHALLENGE_W, allImages);
    }

    /// <summary>Opens the map over a closed lobby.</summary>
    public void OnStart()
    {
        // Opened without arguments, which LevelView.OnRefresh takes as a plain visit and not a
        // return from a win.
        GameWindows.Open(EventLook.LEVEL_VIEW);
        UIManager.Instance?.CloseUIWindow(this, true, null);
        // The window manager is given the full name here, so the namespace is put before
        // HOME_PAGE_UI, which holds only the class name.
        UIManager.Instance?.CloseUIWindow(GameWindows.WINDOW_NAMESPACE + EventLook.HOME_PAGE_UI, false, null);
    }
}
