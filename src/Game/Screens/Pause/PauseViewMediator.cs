/*
 * Connects the pause window's buttons to the view, the ads manager and the window manager once a
 * facade is present at registration. The video button merely asks for the ad: the items come later
 * through HandleNotification, when the reward notification listed in INTERESTS arrives.
 */
using Morvish.Scripts.Ads;
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Streams;
using Ninefold.Shell;

namespace Brennix.UI;

/// <summary>The pause window's buttons and the video reward it waits for.</summary>
public sealed class PauseViewMediator(PauseView view) : Mediator(NAME, view)
{
    public const string NAME = "PauseViewMediator";

    /// <summary>
    /// HandleNotification compares against this same name, so a further notification needs both an
    /// entry here and a branch there.
    /// </summary>
    private static readonly string[] INTERESTS = [NotiName.PAUSE_RV_ITEM_REWARD];

    public override IEnumerable<string> ListNotificationInterests() => INTERESTS;

    public override void OnRegister()
    {
        if (Facade is not { } facade)
        {
            return;
        }

        view.continuePlay.OnPointerWithSoundClickAsObservable(facade).Subscribe(_ => Close()).AddTo(view);
        view.close.OnPointerWithSoundClickAsObservable(facade).Subscribe(_ => Close()).AddTo(view);
        view.watchRv.OnPointerWithSoundClickAsObservable(facade).Subscribe(_ => GameAdsManager.Instance.ShowRvAds(GameAdsManager.PAUSE_RV)).AddTo(view);
        view.again.OnPointerWithSoundClickAsObservable(facade).Subscribe(_ => Restart()).AddTo(view);
        view.home.OnPointerWithSoundClickAsObservable(facade).Subscribe(_ => view.GoHome()).AddTo(view);
    }

    public override void HandleNotification(INotification notification)
    {
        if (notification.Name == NotiName.PAUSE_RV_ITEM_REWARD)
        {
            view.GetRVReward();
        }
    }

    private void Close() => UIManager.Instance?.CloseUIWindow(view, true, null);

    /// <summary>
    /// Nothing restarts yet: the confirmation opens, the pause window closes, and
    /// RestartConfirm.Restart does the work if the player agrees.
    /// </summary>
    private void Restart()
    {
        UIManager.Instance?.OpenUIWindow<RestartConfirm>(null, true);
        Close();
    }
}
