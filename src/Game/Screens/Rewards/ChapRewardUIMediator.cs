using Morvish.Scripts.Ads;
using Morvish.Scripts;
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Streams;
using Ninefold.Shell;

namespace Brennix.UI;

/// <summary>The reward popup's buttons: double by a rewarded video, or collect; and the doubling video's reward.</summary>
public sealed class ChapRewardUIMediator(ChapRewardUI view) : Mediator(NAME, view)
{
    public const string NAME = "ChapRewardUIMediator";

    private bool mGotItButtonClick;

    /// <summary>True from a collect press until the popup has closed.</summary>
    public bool CollectRunning => mGotItButtonClick;

    public override IEnumerable<string> ListNotificationInterests() => [NotiName.JUST_RECEIVE_BY_CHAP_REWARD];

    public override void HandleNotification(INotification notification)
    {
        if (notification.Name == NotiName.JUST_RECEIVE_BY_CHAP_REWARD)
        {
            view.ReceiveTwiceRewardHandler();
        }
    }

    public override void OnRegister()
    {
        view.doubleGetButton.OnPointerWithSoundClickAsObservable(Facade)
            .Subscribe(_ => GameAdsManager.Instance.ShowRvAds(ConstDefine.TWICE_REWARD))
            .AddTo(view);
        view.normalGetButton.OnPointerWithSoundClickAsObservable(Facade).Subscribe(_ => CollectionNormalReward()).AddTo(view);
        view.normalMidGetButton.OnPointerWithSoundClickAsObservable(Facade).Subscribe(_ => CollectionNormalReward()).AddTo(view);
    }

    /// <summary>
    /// Plays the collect animation and then closes the popup. Presses are ignored until the popup has closed,
    /// exit animation included, so a close (and its close action) is asked for once per fill.
    /// </summary>
    public void CollectionNormalReward()
    {
        if (mGotItButtonClick)
        {
            return;
        }
        mGotItButtonClick = true;
        view.PlayCollectAnim(() =>
            UIManager.Instance?.CloseUIWindow(view, true, (_, _) => mGotItButtonClick = false));
    }
}
