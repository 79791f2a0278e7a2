/*
 * Connects the daily bonus window's two buttons to the view and the ads. A claim goes straight to
 * the view's GetReward, while the double button only asks for a video; GetDoubleReward runs later,
 * when UPDATE_DAILY_BONUS_DOUBLE arrives.
 */
using Morvish.Scripts.Ads;
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Streams;
using Ninefold.Shell;

namespace Brennix.UI;

/// <summary>The daily bonus window's buttons: claim, or double by a rewarded video; and the doubling video's reward.</summary>
public sealed class DailyBonusGetViewMediator(DailyBonusGetView view) : Mediator(NAME, view)
{
    public const string NAME = "DailyBonusGetViewMediator";

    public override IEnumerable<string> ListNotificationInterests() => [NotiName.UPDATE_DAILY_BONUS_DOUBLE];

    public override void HandleNotification(INotification notification)
    {
        if (notification.Name == NotiName.UPDATE_DAILY_BONUS_DOUBLE)
        {
            view.GetDoubleReward();
        }
    }

    public override void OnRegister()
    {
        view.claim.OnPointerWithSoundClickAsObservable(Facade).Subscribe(_ =>
        {
            // GetReward decides whether the window closes: on false it stays open with its
            // subscriptions alive.
            if (view.GetReward())
            {
                UIManager.Instance?.CloseUIWindow(view, true, null);
            }
        }).AddTo(view);
        view.doubleClaim.OnPointerWithSoundClickAsObservable(Facade)
            .Subscribe(_ => GameAdsManager.Instance.ShowRvAds(GameAdsManager.DAILY_BONUS_DOUBLE))
            .AddTo(view);
    }
}
