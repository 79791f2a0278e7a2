namespace Brennix.UI;

/// <summary>The banner side of the ads facade as the lobby uses it: the lobby never shows a banner.</summary>
public interface ILobbyBanner
{
    void HideBanner();
}
