using BrennixGame;

namespace Brennix.UI;

/// <summary>The window manager as the engine asks for it: windows by short class name in the game's window namespace.</summary>
public sealed class ScreenWindows : IGameWindows
{
    public const string WINDOW_NAMESPACE = "Brennix.UI.";

    private static UIManager? Manager => UIManager.Instance;

    public void OpenUIWindow(string window, bool anim, object? argument = null)
    {
        var opened = Manager?.OpenUIWindow(WINDOW_NAMESPACE + window, anim, null);
        if (opened != null && argument != null)
        {
            opened.Refresh(argument);
        }
    }

    public void CloseUIWindow(string window, bool anim) => Manager?.CloseUIWindow(WINDOW_NAMESPACE + window, anim, null);

    public bool HasUI(string window) =>
        Manager is { } manager && (manager.GetUI(WINDOW_NAMESPACE + window) != null || manager.GetHideUI(WINDOW_NAMESPACE + window) != null);

    public void LockTouch() => Manager?.LockTouch();

    public void ForceUnlockTouch() => Manager?.ForceUnlockTouch();
}
