using Brennix;
using Morvish.Scripts;

namespace Ninefold.Services;

/// <summary>The game's ad and analytics SDK wrappers, as the start-up entry brings them up.</summary>
public sealed class ThirdPartySdks : IThirdPartySdks
{
    public void InitAds() => AdsManager.Instance.Init();

    public void InitLogSdks()
    {
        AdjustManager.Instance.Init();
        FacebookManager.Instance?.Init();
        FirebaseManager.Instance?.Init();
        TenjinManager.Instance?.Init();
    }
}
