namespace Brennix.UI;

/// <summary>The banner side of the ads facade, as the windows that show or hide it use it.</summary>
public interface IBannerAds
{
    /// <summary>True on a tablet, where the banner always shows.</summary>
    bool IsTablet { get; }

    void ShowBanner();

    void HideBanner();
}
