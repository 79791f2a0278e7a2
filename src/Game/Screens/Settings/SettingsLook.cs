using Morvish.Scripts;
using Morvish.Scripts.Proxies;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>What the settings, about and exit windows share: the player record. Their colours are in <see cref="Palette"/>.</summary>
public static class SettingsLook
{
    /// <summary>The player record on the window manager's facade, or none before start-up.</summary>
    public static UserProxy? User => UIManager.Instance?.Facade?.RetrieveProxy(UserProxy.NAME) as UserProxy;
}
