namespace Ninefold.Game.Tests.Launch;

/// <summary>A test that opens a real window on a virtual display; skipped where Xvfb is not installed.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!VirtualDisplay.Available)
        {
            Skip = "Xvfb is not installed";
        }
    }
}
