namespace Ninefold.Game.Tests.Launch;

/// <summary>
/// An unknown <c>--lang</c> is refused with the options, headless or with a window: the start ends with the one line
/// saying so and the usage error's exit code, and nothing (no sound device, no log) says anything before it.
/// </summary>
public sealed class UnknownLanguageTests
{
    private static readonly TimeSpan RUN_LIMIT = TimeSpan.FromSeconds(30);

    [Fact]
    public void A_headless_start_names_the_language_and_exits_with_2() =>
        AssertRefused(["--headless"], display: null);

    [WindowFact]
    public void A_windowed_start_names_the_language_and_exits_with_2()
    {
        using var display = new VirtualDisplay();
        AssertRefused([], display.Name);
    }

    private static void AssertRefused(string[] mode, string? display)
    {
        using var folder = new TempFolder("ninefold-language-");
        using var game = new GameProcess([.. mode, "--data", folder.Path, "--lang", "xx"], display);
        Assert.Equal(2, game.WaitForExit(RUN_LIMIT));
        var line = Assert.Single(game.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("ninefold: Unknown language \"xx\"", line, StringComparison.Ordinal);
    }
}
