/*
 * Joins the event map's view to the rest of the game in both directions. Once the mediator is
 * registered, the close and play buttons call straight into the view; after that, five
 * notification names are turned into calls on the same view. The class keeps no state of its own,
 * so what a button or notification leads to is decided in LevelView.
 */
using BrennixGame;
using Ninefold.Shell;
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Streams;

namespace Brennix.UI;

/// <summary>Binds the event map's close and play buttons and carries the card and level notifications to it.</summary>
public sealed class LevelViewMediator(LevelView view) : Mediator(NAME, view)
{
    public const string NAME = "LevelViewMediator";

    /// <summary>
    /// HandleNotification has one case for each of these names; a new notification needs an entry
    /// here and a case there.
    /// </summary>
    private static readonly string[] INTERESTS =
    [
        NotiName.COMPLETE_CARD,
        NotiName.UPDATE_CARD_PROGRESS,
        NotiName.CANCEL_OTHER_SELECT,
        NotiName.CONTINUE_EVENT,
        NotiName.RESTART_EVENT,
    ];

    public override IEnumerable<string> ListNotificationInterests() => INTERESTS;

    public override void OnRegister()
    {
        // Both subscriptions are tied to the view, not to this mediator.
        view.close.OnPointerWithSoundClickAsObservable(Facade).Subscribe(_ => view.CloseLevelView()).AddTo(view);
        view.playBtn.OnPointerWithSoundClickAsObservable(Facade).Subscribe(_ => view.PlayBtnCallback()).AddTo(view);
    }

    public override void HandleNotification(INotification notification)
    {
        switch (notification.Name)
        {
            case NotiName.COMPLETE_CARD:
                // The card index is read from GameManager, not from the notification, so it must
                // still be the one stored on entering the level.
                view.CompleteCard(GameManager.Instance.cardIndexWhenEnterLevel);
                break;
            case NotiName.UPDATE_CARD_PROGRESS:
                view.UpdateProgressText(-1, -1);
                break;
            case NotiName.CANCEL_OTHER_SELECT:
                view.CancelAllItemGridSelectState();
                break;
            case NotiName.CONTINUE_EVENT:
                view.ContinueEvent();
                break;
            case NotiName.RESTART_EVENT:
                view.RestartEvent();
                break;
        }
    }
}
