using Brennix;
using Morvish.Scripts;
using Ninefold.Platform.Tests;

namespace Ninefold.Game.Tests.Launch;

/// <summary>The built game ended by a real signal: it quits with the quit saves, and the next start has the same run.</summary>
[Collection(StaticStateCollection.NAME)]
public sealed class TerminationSignalTests
{
    private static readonly TimeSpan START_LIMIT = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan QUIT_LIMIT = TimeSpan.FromSeconds(15);

    // The prepared run's day, a few minutes after it was left: no daily pop-up stands between the lobby and the board.
    private static readonly string SAME_DAY = TestHost.START_UTC.AddMinutes(5).ToString("yyyy-MM-ddTHH:mm:ssZ", System.Globalization.CultureInfo.InvariantCulture);

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    public void A_headless_game_with_a_run_in_progress_quits_on_the_signal_and_keeps_the_run(string signal)
    {
        using var folder = new TempFolder("ninefold-signal-");
        var prepared = PrepareRun(folder.Path);
        using (var game = new GameProcess(["--headless", "--frames", "100000000", "--data", folder.Path, "--now", SAME_DAY]))
        {
            Assert.True(game.WaitFor("first window drawn", START_LIMIT), "the game never reached its first window:\n" + game.Output);
            EndBy(game, signal, folder.Path);
        }
        Assert.Equal(prepared, NextStart(folder.Path));
    }

    [WindowFact]
    public void A_windowed_game_ended_by_SIGTERM_mid_game_keeps_the_pair_cleared_just_before()
    {
        using var folder = new TempFolder("ninefold-signal-");
        var prepared = PrepareRun(folder.Path);
        var rows = prepared.Board.Split('/');
        Assert.True(rows[0][0] == '9' && rows[1][0] == '1', "the prepared board lost its pair in the first column: " + prepared.Board);
        using (var display = new VirtualDisplay())
        using (var game = new GameProcess(["--data", folder.Path, "--now", SAME_DAY], display.Name))
        {
            Assert.True(game.WaitFor("first window drawn", START_LIMIT), "the game never reached its first window:\n" + game.Output);
            var pointer = new Pointer(display.Name);
            // Generous pauses: a busy machine draws the lobby and the board late.
            Thread.Sleep(2000);
            pointer.Tap(270, 680);
            Thread.Sleep(2500);
            pointer.Tap(40, 148);
            Thread.Sleep(1000);
            pointer.Tap(40, 205);
            Thread.Sleep(1000);
            EndBy(game, "TERM", folder.Path);
        }
        var next = NextStart(folder.Path);
        Assert.Equal(string.Join('/', ["." + rows[0][1..], "." + rows[1][1..], .. rows[2..]]), next.Board);
        Assert.True(next.Score > prepared.Score, $"the pair's points were lost: {next.Score}");
    }

    private static void EndBy(GameProcess game, string signal, string folder)
    {
        game.Signal(signal);
        Assert.True(game.WaitForExit(QUIT_LIMIT) == 0, $"the game did not quit cleanly on SIG{signal}:\n" + game.Output);
        Assert.Contains($"quitting: SIG{signal} received", game.Output, StringComparison.Ordinal);
        Assert.Contains($"quitting: SIG{signal} received", File.ReadAllText(Path.Combine(folder, "ninefold.log")), StringComparison.Ordinal);
    }

    // A run in the middle of its first stage, left by the player's quit after the day's bonus and the first wheel.
    private static (string Board, int Score) PrepareRun(string folder)
    {
        using var game = new LaunchedGame(folder);
        MidGame.Enter(game);
        var user = GameFacade.Instance.UserProxy!;
        user.LastGetDailyBonusTime = TimeTool.GetCurTimeStamp();
        user.UsedWheelCount = 1;
        var running = MidGame.Running();
        game.Host.Lifecycle.NotifyQuit();
        return running;
    }

    private static (string Board, int Score) NextStart(string folder)
    {
        using var next = new LaunchedGame(folder);
        next.RunToFirstWindow();
        return MidGame.Saved();
    }
}
