using System.Diagnostics;
using System.Text;

namespace Ninefold.Game.Tests.Launch;

/// <summary>The built game (the executable's assembly beside the tests) run as a process of its own, its error output kept.</summary>
internal sealed class GameProcess : IDisposable
{
    private readonly Process mProcess;
    private readonly StringBuilder mOutput = new();

    public GameProcess(IEnumerable<string> args, string? display = null)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Ninefold.dll"));
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }
        start.Environment["TZ"] = "UTC";
        if (display != null)
        {
            start.Environment["DISPLAY"] = display;
        }
        mProcess = Process.Start(start)!;
        mProcess.ErrorDataReceived += (_, e) => Append(e.Data);
        mProcess.OutputDataReceived += (_, e) => Append(e.Data);
        mProcess.BeginErrorReadLine();
        mProcess.BeginOutputReadLine();
    }

    public int Id => mProcess.Id;

    public string Output
    {
        get
        {
            lock (mOutput)
            {
                return mOutput.ToString();
            }
        }
    }

    /// <summary>Waits until the output holds <paramref name="text"/>; false when the process ended or the time ran out first.</summary>
    public bool WaitFor(string text, TimeSpan timeout)
    {
        var watch = Stopwatch.StartNew();
        while (!Output.Contains(text, StringComparison.Ordinal))
        {
            if (mProcess.HasExited || watch.Elapsed > timeout)
            {
                return false;
            }
            Thread.Sleep(20);
        }
        return true;
    }

    /// <summary>Sends a signal by its name (TERM, INT, HUP) with the system's kill command.</summary>
    public void Signal(string name)
    {
        using var kill = Process.Start("kill", ["-" + name, Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
    }

    /// <summary>The exit code, or null when the process has not ended within <paramref name="timeout"/>.</summary>
    public int? WaitForExit(TimeSpan timeout)
    {
        if (!mProcess.WaitForExit(timeout))
        {
            return null;
        }
        mProcess.WaitForExit();
        return mProcess.ExitCode;
    }

    public void Dispose()
    {
        if (!mProcess.HasExited)
        {
            mProcess.Kill();
            mProcess.WaitForExit();
        }
        mProcess.Dispose();
    }

    private void Append(string? line)
    {
        if (line == null)
        {
            return;
        }
        lock (mOutput)
        {
            mOutput.AppendLine(line);
        }
    }
}
