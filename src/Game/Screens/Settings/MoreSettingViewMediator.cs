using Ninefold.Platform.Notifications;
using Ninefold.Platform.Streams;

namespace Brennix.UI;

/// <summary>
/// Binds the about page: privacy shows the ads' consent form to players in a consent region and the privacy
/// policy page to everyone else; terms opens the terms page; close closes the page.
/// </summary>
public sealed class MoreSettingViewMediator(MoreSettingView view) : Mediator(NAME, view)
{
    public const string NAME = "MoreSettingViewMediator";

    public override void OnRegister()
    {
        view.privacy.OnPointerWithSoundClickAsObservable(Facade).Subscribe(_ =>
        {
            if (AdsManager.Instance.IsGDPRRegionUser())
            {
                AdsManager.Instance.LoadAndShowCmpFlow();
            }
            else
            {
                view.Host.Device.OpenUrl(MoreSettingView.PRIVACY_URL);
            }
        }).AddTo(view);
        view.terms.OnPointerWithSoundClickAsObservable(Facade)
            .Subscribe(_ => view.Host.Device.OpenUrl(MoreSettingView.TERMS_URL)).AddTo(view);
        view.close.OnPointerWithSoundClickAsObservable(Facade)
            .Subscribe(_ => UIManager.Instance?.CloseUIWindow(view, true, null)).AddTo(view);
    }
}
