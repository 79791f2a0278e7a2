/*
 * Opens the lose windows and the pairs card directly through the window manager and checks what
 * their buttons do to the run. The constructor prepares one lost game with a known score, time and
 * save for all tests. Whether a button counted that game is read from the total play time, and
 * whether the run can still be resumed from the validity of the saved grids. The notifications
 * sent are read from the recorder.
 */
using Brennix.UI;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Game;
using Ninefold.Shell;

namespace Ninefold.Game.Tests.Screens;

/// <summary>
/// The windows that no game path opens, driven as their callers would: the Classic lose window, the Survival
/// game-over window and the tutorial's pairs card.
/// </summary>
public sealed class LoseWindowsTests : WindowsTestBase
{
    /// <summary>
    /// The run is saved before the state becomes Lose, so each test starts with a valid save that a
    /// button may clear or keep.
    /// </summary>
    public LoseWindowsTests()
    {
        StartRun();
        Game.Score = 12_480;
        Game.GameTime = 754.6f;
        SaveManager.Instance.SaveGame();
        Game.GameState = GameState.Lose;
    }

    private T OpenWindow<T>() where T : UIWindowBase
    {
        var window = Manager.OpenUIWindow<T>(null, true)!;
        WhileOpening(window);
        return window;
    }

    /// <summary>
    /// Shows how often the lost game was counted: 0 for not at all, 754.6 for once and twice that
    /// for two times.
    /// </summary>
    private static float TotalTime => StatisticManager.Instance.GetTotalTimeByMode(GameMode.Diagonal);

    [Fact]
    public void Both_lose_windows_show_the_score_and_the_whole_seconds_played()
    {
        var lose = OpenWindow<GameLoseView>();
        // 754.6 seconds are 12 minutes and 34.6 seconds; the fraction is cut, not rounded, which
        // gives 00:12:34.
        Assert.Equal(("12,480", "00:12:34"), (Shown(lose.score), Shown(lose.time)));
        Manager.CloseUIWindow(lose, false, null);

        var survival = OpenWindow<SurvivalGameOverView>();
        Assert.Equal(("12,480", "00:12:34"), (Shown(survival.score), Shown(survival.time)));
    }

    [Fact]
    public void New_game_counts_the_lost_game_and_starts_a_run_on_the_board()
    {
        var lose = OpenWindow<GameLoseView>();
        Tap(lose.newGame);
        Frames(2);

        Assert.Equal(754.6f, TotalTime, 1);
        Assert.Null(Open<GameLoseView>());
        Assert.Equal((0, 1, GameType.Normal), (Game.Score, Game.Stage, Game.GameType));
        Assert.True(Game.IsPlaying);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Home_counts_the_lost_game_lets_ads_show_and_goes_to_the_lobby(bool survival)
    {
        AddLobby();
        // Starts from false, so the true checked below can only come from going home.
        User.CanAdsShow = false;
        UIWindowBase window = survival ? OpenWindow<SurvivalGameOverView>() : OpenWindow<GameLoseView>();
        Tap(survival ? ((SurvivalGameOverView)window).home : ((GameLoseView)window).home);
        Frames(2);

        Assert.Equal(754.6f, TotalTime, 1);
        Assert.False(SaveManager.Instance.IsGridsValid(GameMode.Diagonal));
        Assert.True(User.CanAdsShow);
        Assert.False(Showing(window.GameObject));
        Assert.Null(Open<CoreGameView>());
        Assert.NotNull(Open<HomePageUI>());
        Assert.Equal(GameType.None, Game.GameType);
    }

    [Fact]
    public void Closing_the_classic_lose_window_plays_the_lost_game_on_and_counts_nothing()
    {
        // Closing with the close button puts the state back to Running, keeps the save and adds no
        // time, so the player goes on with the same game.
        var lose = OpenWindow<GameLoseView>();
        Tap(lose.close);
        Seconds(1);

        Assert.Equal(GameState.Running, Game.GameState);
        Assert.Null(Open<GameLoseView>());
        Assert.NotNull(Open<CoreGameView>());
        Assert.Equal(0, TotalTime);
        Assert.True(SaveManager.Instance.IsGridsValid(GameMode.Diagonal));
        Assert.Contains(NotiName.REFRESH_BANNER, Notifier.Names());
    }

    [Fact]
    public void Engine_lose_members_touch_only_a_lost_game()
    {
        // The reset back to running acts on Lose only, so a won game keeps its state.
        Game.GameState = GameState.Win;
        Game.ResetGameRunningStateFromLose();
        Assert.Equal(GameState.Win, Game.GameState);

        // Each call adds the game time again, with no guard against repeating: 2 * 754.6 = 1509.2.
        // Callers have to call it once per lost game.
        Game.GameLoseDataUpdate();
        Game.GameLoseDataUpdate();
        Assert.Equal(2 * 754.6f, TotalTime, 1);
        Assert.False(SaveManager.Instance.IsGridsValid(GameMode.Diagonal));
    }

    [Fact]
    public void Survival_continue_asks_for_a_video_and_again_starts_a_run_each_closing_the_window()
    {
        var survival = OpenWindow<SurvivalGameOverView>();
        Tap(survival.continueBtn);
        Seconds(1);
        Assert.Null(Open<SurvivalGameOverView>());
        // The window has closed, but no reward has arrived, so the game is still lost.
        Assert.Equal(GameState.Lose, Game.GameState);

        survival = OpenWindow<SurvivalGameOverView>();
        Tap(survival.again);
        Seconds(1);
        Assert.Null(Open<SurvivalGameOverView>());
        Assert.Equal(0, Game.Score);
        Assert.True(Game.IsPlaying);
        // Again starts a new run without adding the lost game's time, unlike the new game button
        // of the Classic window.
        Assert.Equal(0, TotalTime);
    }

    [Theory]
    [InlineData(true, NotiName.GUIDE_STEP_13)]
    [InlineData(false, NotiName.CLOSE_GAME_GUIDE)]
    public void The_pairs_card_closes_at_once_and_sends_its_button_notification(bool next, string notification)
    {
        // The card's template has to be registered before the window can be opened.
        TutorialScreens.Register(Host.Templates);
        var card = OpenWindow<PairsGuideView>();
        // Drops what opening the card sent, so that a match below comes from the tapped button.
        Notifier.Sent.Clear();
        Tap(next ? card.next : card.skip);

        // Checked without waiting after the tap, since the card closes with no closing animation.
        Assert.Null(Open<PairsGuideView>());
        Assert.False(Showing(card.GameObject));
        Assert.Contains(notification, Notifier.Names());
    }
}
