namespace BrennixGame;

/// <summary>The window manager as the engine and the item keeper use it: windows are named by their class.</summary>
public interface IGameWindows
{
    /// <summary>Opens a window, with or without its enter animation; a given argument refreshes it after opening.</summary>
    void OpenUIWindow(string window, bool anim, object? argument = null);

    void CloseUIWindow(string window, bool anim);

    /// <summary>True while the window exists (opened and not destroyed).</summary>
    bool HasUI(string window);

    void LockTouch();

    void ForceUnlockTouch();
}
