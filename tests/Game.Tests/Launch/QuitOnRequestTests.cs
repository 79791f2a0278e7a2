/*
 * Checks the two ways out of the frame loop, a requested quit and an escaping exception: each must
 * save the run in progress and give its own exit code. Both tests play into a Normal run, note
 * board and score, end the loop, then launch a second game on the same folder and compare its
 * saved run.
 */
using Brennix;
using Ninefold.App;

namespace Ninefold.Game.Tests.Launch;

[Collection(StaticStateCollection.NAME)]
public sealed class QuitOnRequestTests
{
    [Fact]
    public async Task A_quit_requested_from_another_thread_mid_game_saves_the_run_and_ends_the_frame_loop()
    {
        using var folder = new TempFolder("ninefold-quit-");
        (string Board, int Score) running;
        // The block disposes the first game before the second one opens the same folder.
        using (var game = new LaunchedGame(folder.Path))
        {
            MidGame.Enter(game);
            running = MidGame.Running();
            await Task.Run(() => game.Game.RequestQuit("SIGTERM received"));
            var frames = 0;
            var code = game.Game.RunFrameLoop(() =>
            {
                while (!game.Host.Lifecycle.IsQuitting && frames++ < 10)
                {
                    game.Host.RunFrame();
                }
            });
            // One frame means the request was taken up within the first frame; had it gone
            // unnoticed, the counter would end at 11.
            Assert.Equal((0, 1), (code, frames));
            Assert.Contains("INFO quitting: SIGTERM received", game.Log.Lines);
        }
        using var next = new LaunchedGame(folder.Path);
        next.RunToFirstWindow();
        Assert.Equal(running, MidGame.Saved());
    }

    [Fact]
    public void An_exception_escaping_the_frame_loop_leaves_a_crash_line_makes_the_quit_saves_and_a_failure_code()
    {
        using var folder = new TempFolder("ninefold-crash-");
        (string Board, int Score) running;
        using (var game = new LaunchedGame(folder.Path))
        {
            MidGame.Enter(game);
            running = MidGame.Running();
            var code = game.Game.RunFrameLoop(() =>
            {
                game.Host.RunFrame();
                throw new InvalidOperationException("the window vanished");
            });
            // The loop must turn the exception into a return code instead of letting it through.
            Assert.Equal(GameLaunch.CRASH_EXIT_CODE, code);
            var crash = Assert.Single(game.Log.Lines, l => l.StartsWith("ERROR crash:", StringComparison.Ordinal));
            Assert.Contains("InvalidOperationException: the window vanished", crash, StringComparison.Ordinal);
            // The throwing lambda's stack frame carries this method's name, so the stack trace
            // must be on the crash line too.
            Assert.Contains(nameof(An_exception_escaping_the_frame_loop_leaves_a_crash_line_makes_the_quit_saves_and_a_failure_code), crash, StringComparison.Ordinal);
        }
        using var next = new LaunchedGame(folder.Path);
        next.RunToFirstWindow();
        Assert.Equal(running, MidGame.Saved());
    }
}
