using BrennixGame;
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Streams;
using Ninefold.Shell;

namespace Brennix.UI;

/// <summary>
/// Binds the continue-or-restart question: close only closes; go on continues the entered day from its saved
/// board; restart starts the day over and saves the fresh day at once.
/// </summary>
public sealed class CalendarConfirmViewMediator(CalendarConfirmView view) : Mediator(NAME, view)
{
    public const string NAME = "CalendarConfirmViewMediator";

    public override void OnRegister()
    {
        view.close.OnPointerWithSoundClickAsObservable(Facade)
            .Subscribe(_ => UIManager.Instance?.CloseUIWindow(view, true, null)).AddTo(view);
        view.restart.OnPointerWithSoundClickAsObservable(Facade).Subscribe(_ =>
        {
            UIManager.Instance?.CloseUIWindow(view, true, null);
            SendNotification(NotiName.RESTART_CHALLENGE);
            CalendarChallengeManager.Instance.Save(false);
        }).AddTo(view);
        view.goOn.OnPointerWithSoundClickAsObservable(Facade).Subscribe(_ =>
        {
            UIManager.Instance?.CloseUIWindow(view, true, null);
            SendNotification(NotiName.CONTINUE_CHALLENGE);
        }).AddTo(view);
    }
}
