/*
 * Connects the continue button's clicks to the view's OnContinue, through a subscription tied to
 * the view so that it ends with it.
 */
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Streams;

namespace Brennix.UI;

/// <summary>Binds the win window's continue button.</summary>
public sealed class EventGameWinViewMediator(EventGameWinView view) : Mediator(NAME, view)
{
    public const string NAME = "EventGameWinViewMediator";

    public override void OnRegister() =>
        view.continueBtn.OnPointerWithSoundClickAsObservable(Facade).Subscribe(_ => view.OnContinue()).AddTo(view);
}
