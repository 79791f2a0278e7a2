namespace Ninefold.Game.Tests.Launch;

/// <summary>A test that opens a real window on a virtual display and taps in it; skipped where Xvfb or xdotool is missing.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!VirtualDisplay.Available || !Pointer.Available)
        {
            Skip = "Xvfb and xdotool are needed";
        }
    }
}
