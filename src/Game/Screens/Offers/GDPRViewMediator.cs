/*
 * Subscribes the consent window's three controls when the mediator is registered, each
 * subscription being tied to the view; accept alone writes to the user's data, while the links
 * only hand a URL to the device.
 */
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Streams;

namespace Brennix.UI;

/// <summary>Binds the consent window: accept records the answer and closes it; the two links open their pages.</summary>
public sealed class GDPRViewMediator(GDPRView view) : Mediator(NAME, view)
{
    public const string NAME = "GDPRViewMediator";

    public override void OnRegister()
    {
        view.accept.OnPointerWithSoundClickAsObservable(Facade).Subscribe(_ =>
        {
            // Without a user the two flags are left alone, but the window still closes.
            if (SettingsLook.User is { } user)
            {
                user.FirstEnterGame = false;
                user.PopGDPR = true;
            }
            UIManager.Instance?.CloseUIWindow(view, true, null);
        }).AddTo(view);
        view.terms.OnPointerWithSoundClickAsObservable(Facade)
            .Subscribe(_ => view.Host.Device.OpenUrl(MoreSettingView.TERMS_URL)).AddTo(view);
        view.privacy.OnPointerWithSoundClickAsObservable(Facade)
            .Subscribe(_ => view.Host.Device.OpenUrl(MoreSettingView.PRIVACY_URL)).AddTo(view);
    }
}
