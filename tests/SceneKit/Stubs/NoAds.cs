using Brennix.UI;
using BrennixGame;

namespace Ninefold.SceneKit.Stubs;

/// <summary>A partial game's ads left out: no interstitial is ever ready, no banner shows, the device is no tablet.</summary>
public sealed class NoAds : IGameAds, IBannerAds
{
    public static readonly NoAds Instance = new();

    private NoAds()
    {
    }

    public bool IsTablet => false;

    public void ShowInterAds(string placement)
    {
    }

    public bool IsInterstitialAdReady() => false;

    public void ShowBanner()
    {
    }

    public void HideBanner()
    {
    }
}
