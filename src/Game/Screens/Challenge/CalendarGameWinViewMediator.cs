using BrennixGame;
using Morvish.Scripts;
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Streams;

namespace Brennix.UI;

/// <summary>Binds the won-day window: continue ends the game, leaves the board and flies the crown on the calendar.</summary>
public sealed class CalendarGameWinViewMediator(CalendarGameWinView view) : Mediator(NAME, view)
{
    public const string NAME = "CalendarGameWinViewMediator";

    public override void OnRegister() =>
        view.continueBtn.OnPointerWithSoundClickAsObservable(Facade).Subscribe(_ =>
        {
            GameWindows.Open(ChallengeLook.CALENDAR_VIEW, CalendarChallengeView.FROM_CALENDAR_WIN);
            GameManager.Instance.Reset();
            UIManager.Instance?.CloseUIWindow(view, true, null);
            UIManager.Instance?.CloseUIWindow(GameWindows.WINDOW_NAMESPACE + GameWindowNames.CORE_GAME_VIEW, false, null);
        }).AddTo(view);
}
