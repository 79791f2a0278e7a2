/*
 * Routes the three buttons of the choice: close merely shuts the window, while restart and goOn
 * call view methods that shut it and then notify which way to play the level.
 */
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Streams;

namespace Brennix.UI;

/// <summary>Binds the continue-or-restart choice.</summary>
public sealed class EventConfirmViewMediator(EventConfirmView view) : Mediator(NAME, view)
{
    public const string NAME = "EventConfirmViewMediator";

    public override void OnRegister()
    {
        view.close.OnPointerWithSoundClickAsObservable(Facade).Subscribe(_ => EventLook.Close(view)).AddTo(view);
        view.restart.OnPointerWithSoundClickAsObservable(Facade).Subscribe(_ => view.OnRestart()).AddTo(view);
        view.goOn.OnPointerWithSoundClickAsObservable(Facade).Subscribe(_ => view.OnGoOn()).AddTo(view);
    }
}
