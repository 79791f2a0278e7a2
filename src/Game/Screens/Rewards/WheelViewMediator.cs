/*
 * Connects the wheel window to the rest of the game: clicks on its two buttons go to the window
 * manager and the view's spin handler, and a FREE_SPIN_RV notification goes to the view's video
 * handler. It keeps no state of its own.
 */
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Streams;
using Ninefold.Shell;

namespace Brennix.UI;

/// <summary>The wheel's buttons (close, spin) and the wheel's rewarded video coming back.</summary>
public sealed class WheelViewMediator(WheelView view) : Mediator(NAME, view)
{
    public const string NAME = "WheelViewMediator";

    /// <summary>
    /// Must name each notification handled below, since the facade delivers only the listed ones.
    /// </summary>
    public override IEnumerable<string> ListNotificationInterests() => [NotiName.FREE_SPIN_RV];

    public override void HandleNotification(INotification notification)
    {
        if (notification.Name == NotiName.FREE_SPIN_RV)
        {
            view.RewardVideoFinishHandler();
        }
    }

    public override void OnRegister()
    {
        view.closeBtn.OnPointerWithSoundClickAsObservable(Facade)
            .Subscribe(_ => UIManager.Instance?.CloseUIWindow(view, true, null))
            .AddTo(view);
        view.spinBtn.OnPointerWithSoundClickAsObservable(Facade).Subscribe(_ => view.SpinHandler()).AddTo(view);
    }
}
