using Brennix;

namespace Morvish.Scripts;

/// <summary>The ads facade until the ads are built: nothing is ever ready, every request is logged.</summary>
public sealed class DesktopAds : ILifecycleAds
{
    public bool IsShowAdPausedGame => false;

    public bool IsRvPlayed { get; set; }

    public void ResetShowAdPausedGame()
    {
    }

    public bool IsInterstitialAdReady() => false;

    public void ShowInterAds(string placement) => LogManager.Log("ads: interstitial \"", placement, "\" asked; no ad is shown");
}
