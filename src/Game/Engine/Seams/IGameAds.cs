namespace BrennixGame;

/// <summary>The interstitial side of the ads facade, as the stage flow offers it.</summary>
public interface IGameAds
{
    void ShowInterAds(string placement);

    bool IsInterstitialAdReady();
}
