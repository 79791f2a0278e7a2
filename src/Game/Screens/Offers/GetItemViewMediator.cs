using Morvish.Scripts.Ads;
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Streams;

namespace Brennix.UI;

/// <summary>
/// Binds the item offer: close closes it; the video button asks the ad policy for the item's video. The policy
/// grants the items and closes the offer when the video is watched; with no video the offer stays behind the toast.
/// </summary>
public sealed class GetItemViewMediator(GetItemView view) : Mediator(NAME, view)
{
    public const string NAME = "GetItemViewMediator";

    public override void OnRegister()
    {
        view.close.OnPointerWithSoundClickAsObservable(Facade)
            .Subscribe(_ => UIManager.Instance?.CloseUIWindow(view, true, null)).AddTo(view);
        view.watchRvBtn.OnPointerWithSoundClickAsObservable(Facade)
            .Subscribe(_ => GameAdsManager.Instance.ShowRvAds(view.RvPlacement)).AddTo(view);
    }
}
