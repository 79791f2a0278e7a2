/*
 * Ties the pairs card's two buttons to its Next and Skip methods for as long as the view lives;
 * without a facade neither is bound, since the sound click needs one.
 */
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Streams;

namespace Brennix.UI;

/// <summary>Binds the pairs card's next and skip buttons, with the click sound.</summary>
public sealed class PairsGuideViewMediator(PairsGuideView view) : Mediator(NAME, view)
{
    public const string NAME = "PairsGuideViewMediator";

    public override void OnRegister()
    {
        if (Facade is not { } facade)
        {
            return;
        }

        view.next.OnPointerWithSoundClickAsObservable(facade).Subscribe(_ => view.Next()).AddTo(view);
        view.skip.OnPointerWithSoundClickAsObservable(facade).Subscribe(_ => view.Skip()).AddTo(view);
    }
}
