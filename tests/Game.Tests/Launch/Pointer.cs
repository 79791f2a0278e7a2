using System.Diagnostics;
using System.Globalization;

namespace Ninefold.Game.Tests.Launch;

/// <summary>Taps in the game's window on a virtual display, through xdotool; points are window pixels.</summary>
internal sealed class Pointer(string display)
{
    private static readonly TimeSpan HOLD = TimeSpan.FromMilliseconds(100);

    /// <summary>True when xdotool is installed here.</summary>
    public static bool Available => VirtualDisplay.OnPath("xdotool");

    /// <summary>Presses and releases the left button at (<paramref name="x"/>, <paramref name="y"/>) of the window titled "Ninefold".</summary>
    public void Tap(int x, int y)
    {
        var window = Run("search", "--name", "Ninefold").Split('\n')[0];
        Run("mousemove", "--window", window, x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture));
        Thread.Sleep(HOLD);
        Run("mousedown", "1");
        Thread.Sleep(HOLD);
        Run("mouseup", "1");
    }

    private string Run(params string[] args)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        start.Environment["DISPLAY"] = display;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"xdotool {string.Join(' ', args)} failed");
        return output.Trim();
    }
}
