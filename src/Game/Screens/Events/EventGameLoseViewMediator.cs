using Ninefold.Platform.Notifications;
using Ninefold.Platform.Streams;

namespace Brennix.UI;

/// <summary>Binds the lose window: restart and close replay the level, revive asks for a video.</summary>
public sealed class EventGameLoseViewMediator(EventGameLoseView view) : Mediator(NAME, view)
{
    public const string NAME = "EventGameLoseViewMediator";

    public override void OnRegister()
    {
        view.restartBtn.OnPointerWithSoundClickAsObservable(Facade).Subscribe(_ => view.OnRestart()).AddTo(view);
        view.closeBtn.OnPointerWithSoundClickAsObservable(Facade).Subscribe(_ => view.OnRestart()).AddTo(view);
        view.reviveBtn.OnPointerWithSoundClickAsObservable(Facade).Subscribe(_ => EventGameLoseView.OnRevive()).AddTo(view);
    }
}
