/*
 * Checks that saves still queued on the writer thread are finished when the game ends, whichever
 * way it ends. Each case plays to mid-game with slowed file creation, notes the running board and
 * score, ends the game and disposes it. A second launch over the same folder then reads the saves
 * back for comparison.
 */
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Game;
using Ninefold.App;
using Ninefold.Platform.Save;

namespace Ninefold.Game.Tests.Launch;

/// <summary>The game with its saves on the store's writer thread, as the executable runs it, on a disk slower than its frames.</summary>
[Collection(StaticStateCollection.NAME)]
public sealed class BackgroundSaveLaunchTests
{
    /// <summary>
    /// Stands in for the store's way of opening its temporary file and holds each write back by 100
    /// ms, so saves are still pending when the end comes.
    /// </summary>
    private static Stream SlowTemp(string path)
    {
        Thread.Sleep(100);
        return new FileStream(path, FileMode.Create, FileAccess.Write);
    }

    [Theory]
    [InlineData("the player's quit")]
    [InlineData("a quit requested by a signal")]
    [InlineData("a crash of the frame loop")]
    public void The_saves_made_just_before_the_game_ends_reach_the_disk(string end)
    {
        using var folder = new TempFolder("ninefold-background-");
        (string Board, int Score) running;
        using (var game = LaunchedGame.WithBackgroundSaves(folder.Path))
        {
            game.Host.Save.CreateTemp = SlowTemp;
            MidGame.Enter(game);
            running = MidGame.Running();
            switch (end)
            {
                case "the player's quit":
                    game.Host.Lifecycle.NotifyQuit();
                    break;
                case "a quit requested by a signal":
                    game.Game.RequestQuit("SIGTERM received");
                    // A requested quit ends the loop normally, with exit code 0.
                    Assert.Equal(0, game.Game.RunFrameLoop(() => game.Host.RunFrame()));
                    break;
                default:
                    // The exception must not escape the loop; it becomes the crash exit code, and
                    // the game still has to enter its quitting state.
                    Assert.Equal(GameLaunch.CRASH_EXIT_CODE, game.Game.RunFrameLoop(() => throw new InvalidOperationException("the window vanished")));
                    break;
            }
            Assert.True(game.Host.Lifecycle.IsQuitting);
        }
        // The first game is disposed by now, so this launch sees only what reached the disk.
        using var next = new LaunchedGame(folder.Path);
        next.RunToFirstWindow();
        Assert.Equal(running, MidGame.Saved());
    }
}
