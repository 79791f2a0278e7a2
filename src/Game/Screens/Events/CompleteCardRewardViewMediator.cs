/*
 * Passes a tap on the collect button to OnCollect, which closes the window; the subscription is
 * tied to the view's lifetime.
 */
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Streams;

namespace Brennix.UI;

/// <summary>Binds the card reward's collect button.</summary>
public sealed class CompleteCardRewardViewMediator(CompleteCardRewardView view) : Mediator(NAME, view)
{
    public const string NAME = "CompleteCardRewardViewMediator";

    public override void OnRegister() =>
        view.collectBtn.OnPointerWithSoundClickAsObservable(Facade).Subscribe(_ => view.OnCollect()).AddTo(view);
}
