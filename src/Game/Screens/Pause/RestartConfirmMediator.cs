/*
 * Wires the confirmation's buttons on registration, provided there is a facade. Close and cancel
 * both just close the window and leave the game untouched, while yes runs the view's Restart,
 * which closes the window itself as its last step.
 */
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Streams;

namespace Brennix.UI;

/// <summary>The restart confirmation's buttons.</summary>
public sealed class RestartConfirmMediator(RestartConfirm view) : Mediator(NAME, view)
{
    public const string NAME = "RestartConfirmMediator";

    public override void OnRegister()
    {
        if (Facade is not { } facade)
        {
            return;
        }

        view.close.OnPointerWithSoundClickAsObservable(facade).Subscribe(_ => Close()).AddTo(view);
        view.cancel.OnPointerWithSoundClickAsObservable(facade).Subscribe(_ => Close()).AddTo(view);
        view.yes.OnPointerWithSoundClickAsObservable(facade).Subscribe(_ => view.Restart()).AddTo(view);
    }

    private void Close() => UIManager.Instance?.CloseUIWindow(view, true, null);
}
