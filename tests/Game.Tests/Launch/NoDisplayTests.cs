/*
 * Starts the built executable as a separate process with no usable display and checks how it gives
 * up: exit code 3, nothing on standard output and a single error line that mentions the headless
 * option.
 */
using System.Diagnostics;

namespace Ninefold.Game.Tests.Launch;

/// <summary>The executable started for a window where no display can be reached.</summary>
public sealed class NoDisplayTests
{
    [Theory]
    [InlineData(null)]
    [InlineData(":4321")]
    public async Task It_says_so_in_one_line_and_exits_with_an_error(string? display)
    {
        using var folder = new TempFolder("ninefold-nodisplay-");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Ninefold.dll"));
        start.ArgumentList.Add("--data");
        start.ArgumentList.Add(folder.Path);
        // Both variables are removed first, so a display inherited from the machine running the
        // tests cannot let the window open.
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("DISPLAY");
        if (display != null)
        {
            start.Environment["DISPLAY"] = display;
        }
        using var game = Process.Start(start)!;
        // Both pipes are drained while the process runs; otherwise a full pipe could block it and
        // the wait would time out.
        var output = game.StandardOutput.ReadToEndAsync();
        var errors = game.StandardError.ReadToEndAsync();
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)), "the game kept running without a display");

        Assert.Equal(3, game.ExitCode);
        Assert.Equal(string.Empty, await output);
        var line = Assert.Single((await errors).Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("no display found", line, StringComparison.Ordinal);
        Assert.Contains("--headless", line, StringComparison.Ordinal);
    }
}
