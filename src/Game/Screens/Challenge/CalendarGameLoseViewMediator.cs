using Morvish.Scripts.Ads;
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Streams;

namespace Brennix.UI;

/// <summary>Binds the lost-run window: restart and close replay the day; revive plays a video, after which the engine's revive closes the window.</summary>
public sealed class CalendarGameLoseViewMediator(CalendarGameLoseView view) : Mediator(NAME, view)
{
    public const string NAME = "CalendarGameLoseViewMediator";

    public override void OnRegister()
    {
        view.restartBtn.OnPointerWithSoundClickAsObservable(Facade).Subscribe(_ => view.Replay()).AddTo(view);
        view.closeBtn.OnPointerWithSoundClickAsObservable(Facade).Subscribe(_ => view.Replay()).AddTo(view);
        view.reviveBtn.OnPointerWithSoundClickAsObservable(Facade)
            .Subscribe(_ => GameAdsManager.Instance.ShowRvAds(GameAdsManager.LOSE_ADD_REVIVE)).AddTo(view);
    }
}
