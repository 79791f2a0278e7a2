using Morvish.Scripts;
using Morvish.Scripts.Proxies;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>What the settings, about and exit windows share: the player record and the colours their code sets.</summary>
public static class SettingsLook
{
    public static readonly Color DARK_TITLE_COLOR = Color.FromBytes(236, 228, 240);
    public static readonly Color GAP_LINE_COLOR = Color.FromBytes(78, 66, 90);

    /// <summary>The player record on the window manager's facade, or none before start-up.</summary>
    public static UserProxy? User => UIManager.Instance?.Facade?.RetrieveProxy(UserProxy.NAME) as UserProxy;

    /// <summary>Titles read light on the dark panel and in the window blue on the white one.</summary>
    public static Color TitleColor(bool dark) => dark ? DARK_TITLE_COLOR : ConstDefine.LIGHTMODE_WINDOW_FONT_COLOR.ToColor();

    /// <summary>Body text: the dark skin's soft grey, the light skin's window blue.</summary>
    public static Color BodyColor(bool dark) =>
        (dark ? ConstDefine.DARKMODE_FONT_COLOR : ConstDefine.LIGHTMODE_WINDOW_FONT_COLOR).ToColor();
}
