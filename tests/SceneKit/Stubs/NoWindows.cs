using BrennixGame;

namespace Ninefold.SceneKit.Stubs;

/// <summary>A partial game's window manager left out: nothing opens, no window is open, the touch lock is never taken.</summary>
public sealed class NoWindows : IGameWindows
{
    public static readonly NoWindows Instance = new();

    private NoWindows()
    {
    }

    public void OpenUIWindow(string window, bool anim, object? argument = null)
    {
    }

    public void CloseUIWindow(string window, bool anim)
    {
    }

    public bool HasUI(string window) => false;

    public void LockTouch()
    {
    }

    public void ForceUnlockTouch()
    {
    }
}
