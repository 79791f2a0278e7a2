using Ninefold.Platform.Notifications;
using Ninefold.Platform.Streams;

namespace Brennix.UI;

/// <summary>Binds the start window: start opens the map, close only closes.</summary>
public sealed class EventStartViewMediator(EventStartView view) : Mediator(NAME, view)
{
    public const string NAME = "EventStartViewMediator";

    public override void OnRegister()
    {
        view.startBtn.OnPointerWithSoundClickAsObservable(Facade).Subscribe(_ => view.OnStart()).AddTo(view);
        view.close.OnPointerWithSoundClickAsObservable(Facade).Subscribe(_ => EventLook.Close(view)).AddTo(view);
    }
}
