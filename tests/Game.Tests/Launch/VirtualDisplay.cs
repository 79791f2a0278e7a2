using System.Diagnostics;

namespace Ninefold.Game.Tests.Launch;

/// <summary>An Xvfb server on a free display number, ended with the test.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process mServer;

    public VirtualDisplay()
    {
        var start = new ProcessStartInfo("Xvfb") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in new[] { "-displayfd", "1", "-screen", "0", "1080x1920x24", "-nolisten", "tcp" })
        {
            start.ArgumentList.Add(arg);
        }
        mServer = Process.Start(start)!;
        mServer.BeginErrorReadLine();
        var number = mServer.StandardOutput.ReadLineAsync();
        Assert.True(number.Wait(TimeSpan.FromSeconds(10)) && number.Result != null, "Xvfb gave no display number");
        Name = ":" + number.Result!.Trim();
    }

    /// <summary>True when an Xvfb server can be started here.</summary>
    public static bool Available => OnPath("Xvfb");

    /// <summary>The display to give as DISPLAY.</summary>
    public string Name { get; }

    /// <summary>True when a program of that name is on the PATH.</summary>
    public static bool OnPath(string program) =>
        Environment.GetEnvironmentVariable("PATH")?.Split(':').Any(dir => File.Exists(Path.Combine(dir, program))) == true;

    public void Dispose()
    {
        if (!mServer.HasExited)
        {
            mServer.Kill();
            mServer.WaitForExit();
        }
        mServer.Dispose();
    }
}
