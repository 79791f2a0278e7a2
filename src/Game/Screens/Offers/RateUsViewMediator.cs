/*
 * Gives the close, thumbs-down and thumbs-up buttons one shared handler on registration; it
 * captures only the view, so the code that runs does not know which of them was pressed.
 */
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Streams;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>Binds the rate prompt: each of its three buttons closes it.</summary>
public sealed class RateUsViewMediator(RateUsView view) : Mediator(NAME, view)
{
    public const string NAME = "RateUsViewMediator";

    public override void OnRegister()
    {
        foreach (Button? button in (Button?[])[view.closeBtn, view.downVoteBtn, view.upVoteBtn])
        {
            button.OnPointerWithSoundClickAsObservable(Facade)
                .Subscribe(_ => UIManager.Instance?.CloseUIWindow(view, true, null)).AddTo(view);
        }
    }
}
