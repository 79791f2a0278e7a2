/*
 * Plays a run, opens the pause window with the board's own button and checks each way out of it.
 * Resume goes back to the same run, restart asks through a second window first, and home saves the
 * run and leaves for the lobby if there is one. The checks read the engine's score, stage and
 * clock, the player's stock and the saved grids, after waits long enough for the windows to close.
 */
using Brennix.UI;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Game;
using Ninefold.Shell;

namespace Ninefold.Game.Tests.Screens;

/// <summary>The pause window: its video offer, resume, restart through the confirmation, and home.</summary>
public sealed class PauseTests : WindowsTestBase
{
    public PauseTests() => StartRun();

    /// <summary>
    /// Goes through the board's pause button and waits until the window has opened, so that its
    /// buttons can be tapped.
    /// </summary>
    private PauseView Pause()
    {
        Tap(View.pause);
        var pause = Open<PauseView>()!;
        WhileOpening(pause);
        return pause;
    }

    /// <summary>
    /// Having fewer hints than undos is not enough to put Hint first: 4 undos and 2 hints give
    /// Undo_Hint, while 8 and 2 give Hint_Undo. The reward is two of each in every row.
    /// </summary>
    [Theory]
    [InlineData(8, 2, "Hint_Undo")]
    [InlineData(4, 2, "Undo_Hint")]
    [InlineData(0, 9, "Undo_Hint")]
    [InlineData(20, 1, "Hint_Undo")]
    public void TheOfferFollowsTheStockAndTheVideoAlwaysGrantsTwoUndosAndTwoHints(int undos, int hints, string key)
    {
        User.UndoItemNum = (ushort)undos;
        User.HintItemNum = (ushort)hints;
        var pause = Pause();
        Assert.Equal(key, pause.NeedShowKey);

        // Sends the reward notification directly in place of watching a video; the pause window
        // stays open.
        Facade.SendNotification(NotiName.PAUSE_RV_ITEM_REWARD);

        Assert.Equal((undos + 2, hints + 2), ((int)User.UndoItemNum, (int)User.HintItemNum));
        Assert.NotNull(Open<PauseView>());
    }

    [Fact]
    public void ResumeClosesThePauseAndThePlayClockRunsAgain()
    {
        var pause = Pause();
        float time = Game.GameTime;
        Seconds(1);
        // A second has passed with the window open, and the play clock must not have moved.
        Assert.Equal(time, Game.GameTime, 3);
        Tap(pause.continuePlay);
        Seconds(1);
        Assert.Null(Open<PauseView>());
        Seconds(1);
        // The window needs part of the first second to close, so only the second one is counted
        // on, with a small margin for frame steps.
        Assert.True(Game.GameTime > time + 0.9f);
        Assert.Contains(NotiName.REFRESH_BANNER, Notifier.Names());
    }

    [Fact]
    public void RestartAsksFirstThenStartsTheRunOverAndKeepsItsBestScore()
    {
        // Removing 1 and 9 gives a score to lose, while 3 and 4 keep the board from being empty,
        // which would end the stage.
        SetBoard("19_______", "34_______");
        Tap(At(0, 0));
        Tap(At(1, 0));
        Seconds(1);
        int score = Game.Score;
        Assert.True(score > 0);
        // Set to 2 so that the 1 checked after the restart shows that the restart changed it.
        User.PassStageNum = 2;
        var pause = Pause();

        Tap(pause.again);
        Seconds(1);
        Assert.Null(Open<PauseView>());
        var confirm = Open<RestartConfirm>()!;
        // Cancel leaves the score alone but does not bring the pause window back, so it has to be
        // opened again before the second try.
        Tap(confirm.cancel);
        Seconds(1);
        Assert.Null(Open<RestartConfirm>());
        Assert.Equal(score, Game.Score);

        Tap(Pause().again);
        Seconds(1);
        Tap(Open<RestartConfirm>()!.yes);
        Seconds(1);

        Assert.Null(Open<RestartConfirm>());
        Assert.Equal((0, 1), (Game.Score, Game.Stage));
        // The score reached before the restart must have been recorded as the best before it was
        // reset to 0.
        Assert.Equal(score, StatisticManager.Instance.GetMaxScoreByMode(GameMode.Diagonal));
        Assert.Equal(1, User.PassStageNum);
        Assert.True(Game.IsPlaying);
        Assert.Contains(NotiName.REFRESH_GAME_UI_WHEN_RESTART, Notifier.Names());
    }

    [Fact]
    public void HomeKeepsTheRunOnTheBoardWhenTheLobbyCannotBeMade()
    {
        // No lobby was added, so home only closes the pause window, and the board, the run and its
        // save all remain.
        var pause = Pause();
        Tap(pause.home);
        Seconds(1);
        Assert.Null(Open<PauseView>());
        Assert.NotNull(Open<CoreGameView>());
        Assert.Equal(GameType.Normal, Game.GameType);
        Assert.True(SaveManager.Instance.IsGridsValid(GameMode.Diagonal));
    }

    [Fact]
    public void HomeSavesTheRunAndGoesToTheLobby()
    {
        AddLobby();
        var pause = Pause();
        Tap(pause.home);
        Seconds(1);
        Assert.Null(Open<PauseView>());
        Assert.Null(Open<CoreGameView>());
        Assert.NotNull(Open<HomePageUI>());
        // The engine has left the run, yet the saved grids stay valid, so the lobby can offer to
        // continue it.
        Assert.Equal(GameType.None, Game.GameType);
        Assert.True(SaveManager.Instance.IsGridsValid(GameMode.Diagonal));
    }
}
