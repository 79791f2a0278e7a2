/*
 * Passes a tap on the OK button to OnOk, with the subscription tied to the view's lifetime.
 */
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Streams;

namespace Brennix.UI;

/// <summary>Binds the end window's OK.</summary>
public sealed class EventEndViewMediator(EventEndView view) : Mediator(NAME, view)
{
    public const string NAME = "EventEndViewMediator";

    public override void OnRegister() =>
        view.okBtn.OnPointerWithSoundClickAsObservable(Facade).Subscribe(_ => view.OnOk()).AddTo(view);
}
