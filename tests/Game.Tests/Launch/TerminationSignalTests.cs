namespace Ninefold.Game.Tests.Launch;

/// <summary>The built game ended by a real signal: it quits with the quit saves, and the next start has the same run.</summary>
[Collection(StaticStateCollection.NAME)]
public sealed class TerminationSignalTests
{
    private static readonly TimeSpan START_LIMIT = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan QUIT_LIMIT = TimeSpan.FromSeconds(5);

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    public void A_headless_game_quits_on_the_signal_with_its_saves(string signal) => EndBySignal(signal, display: null);

    [WindowFact]
    public void A_windowed_game_quits_on_SIGTERM_with_its_saves()
    {
        using var display = new VirtualDisplay();
        EndBySignal("TERM", display.Name);
    }

    private static void EndBySignal(string signal, string? display)
    {
        var folder = Directory.CreateTempSubdirectory("ninefold-signal-").FullName;
        try
        {
            var saved = PrepareRun(folder);
            string[] args = display == null ? ["--headless", "--frames", "100000000", "--data", folder] : ["--data", folder];
            using (var game = new GameProcess(args, display))
            {
                Assert.True(game.WaitFor("first window drawn", START_LIMIT), "the game never reached its first window:\n" + game.Output);
                game.Signal(signal);
                Assert.Equal(0, game.WaitForExit(QUIT_LIMIT));
                Assert.Contains($"quitting: SIG{signal} received", game.Output, StringComparison.Ordinal);
            }
            Assert.Contains($"quitting: SIG{signal} received", File.ReadAllText(Path.Combine(folder, "ninefold.log")), StringComparison.Ordinal);
            using var next = new LaunchedGame(folder);
            next.RunToFirstWindow();
            Assert.Equal(saved, MidGame.Saved());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // A run in the middle of its first stage, left by the player's quit.
    private static (string Board, int Score) PrepareRun(string folder)
    {
        using var game = new LaunchedGame(folder);
        MidGame.Enter(game);
        var running = MidGame.Running();
        game.Host.Lifecycle.NotifyQuit();
        return running;
    }
}
