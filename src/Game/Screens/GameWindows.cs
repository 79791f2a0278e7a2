using Brennix;
using Brennix.UI;
using BrennixGame;

namespace Morvish.Scripts;

/// <summary>
/// The window manager as the engine, the stores and the start-up reach it: windows named by their short class
/// name. A window the game has no template for yet is skipped, with a line in the debug log.
/// </summary>
public sealed class GameWindows : IGameWindows
{
    public const string WINDOW_NAMESPACE = "Brennix.UI.";

    /// <summary>Every window the game declares, feature by feature, in the order the asset baker writes the window table.</summary>
    public static readonly IReadOnlyList<UIWindowDecl> DECLARED =
    [
        FrameworkTemplates.COMMON_DIALOG,
        BoardScreen.WINDOW,
        LobbyTemplates.WINDOW,
        .. SettingsScreens.WINDOWS,
        .. TutorialScreens.WINDOWS,
        .. RewardWindows.WINDOWS,
        StageScreen.WINDOW,
        .. PauseWindows.WINDOWS,
        .. OffersScreens.WINDOWS,
        .. AwardsScreens.WINDOWS,
        .. ChallengeScreens.WINDOWS,
        .. EventScreens.WINDOWS,
    ];

    /// <summary>True when the window has a template to be made from.</summary>
    public static bool Exists(string window) => UIHelper.GetAssetPathByUIName(WINDOW_NAMESPACE + window) != null;

    /// <summary>Opens a window by its short class name and refreshes it with the arguments; a window without a template is skipped.</summary>
    public static UIWindowBase? Open(string window, params object?[] args)
    {
        var manager = UIManager.Instance;
        if (manager == null || !Exists(window))
        {
            LogManager.Log("no window ", window, " to open");
            return null;
        }
        var opened = manager.OpenUIWindow(WINDOW_NAMESPACE + window, true, null);
        opened?.Refresh(args);
        return opened;
    }

    public void OpenUIWindow(string window, bool anim, object? argument = null)
    {
        var manager = UIManager.Instance;
        if (manager == null || !Exists(window))
        {
            LogManager.Log("no window ", window, " to open");
            return;
        }

        var opened = manager.OpenUIWindow(WINDOW_NAMESPACE + window, anim, null);
        if (opened != null && argument != null)
        {
            opened.Refresh(argument);
        }
    }

    public void CloseUIWindow(string window, bool anim) => UIManager.Instance?.CloseUIWindow(WINDOW_NAMESPACE + window, anim, null);

    public bool HasUI(string window) => UIManager.Instance?.GetUI(WINDOW_NAMESPACE + window) != null;

    public void LockTouch() => UIManager.Instance?.LockTouch();

    public void ForceUnlockTouch() => UIManager.Instance?.ForceUnlockTouch();
}
