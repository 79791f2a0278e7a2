/*
 * Subscribes to the OK button on registration and closes the dialog through UIManager, with the
 * subscription tied to the dialog.
 */
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Streams;

namespace Brennix.UI;

/// <summary>Closes the common dialog when its OK button is clicked.</summary>
public sealed class CommonTipsDialogMediator(CommonTipsDialog dialog) : Mediator(NAME, dialog)
{
    public const string NAME = "CommonTipsDialogMediator";

    public override void OnRegister()
    {
        // A dialog without an OK button gets no subscription here.
        if (dialog.okBtn == null)
        {
            return;
        }
        dialog.okBtn.OnPointerWithSoundClickAsObservable(Facade)
            .Subscribe(_ => UIManager.Instance?.CloseUIWindow(dialog, true, null))
            .AddTo(dialog);
    }
}
