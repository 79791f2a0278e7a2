/*
 * Checks the windows around an event level: start, end, lose and win. The base class sets the
 * clock inside an event and readies the tables, so each test only arranges the chosen level, score
 * or game state it needs. A window is usually opened through OpenDialog, which runs one second,
 * then a button is pressed, more time is run, and the outcome is read from the open windows and
 * the shared game state.
 */
using Brennix;
using Brennix.UI;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Game;
using Ninefold.Platform.Services.Ads;
using Ninefold.Shell;

namespace Ninefold.Game.Tests.Screens.Events;

public sealed class EventDialogTests : EventScreenTest
{
    // 2025-12-14 13:00 UTC: an hour after the first event ended.
    private const long AFTER_SNOW = 1765717200;

    [Fact]
    public void The_start_window_shows_the_event_and_opens_the_map()
    {
        var start = OpenDialog<EventStartView>();

        Assert.Equal(I18N.T("UI_SNOW_EVENT_TITLE"), Shown(start.title));
        Assert.True(Showing(start.endImage));
        Assert.NotEqual(string.Empty, Shown(start.timerText));

        Tap(start.startBtn);
        Seconds(1);

        Assert.NotNull(Map);
        Assert.Null(Window<EventStartView>());
    }

    [Fact]
    public void The_start_window_without_a_current_event_closes_at_once()
    {
        // With no event to show, the window must be gone within two frames. It is opened directly
        // because OpenDialog would run a full second and let a slow close pass.
        Events.CurEventParam = null;

        GameWindows.Open(nameof(EventStartView));
        Frames(2);

        Assert.Null(Window<EventStartView>());
    }

    [Fact]
    public void The_end_window_without_its_picture_hides_it_and_ok_records_the_end()
    {
        // The argument names the event whose picture is wanted. An unknown name hides the image,
        // and refreshing with a real event must show the same image again.
        var end = OpenDialog<EventEndView>("no_such_event");
        Assert.False(Showing(end.endImage));
        end.Refresh(EVENT);
        Assert.True(Showing(end.endImage));

        Tap(end.okBtn);
        Seconds(1);

        Assert.True(User.IsViewChrisEnd);
        Assert.Null(Window<EventEndView>());
    }

    /// <summary>
    /// The percentage is cut, not rounded: 749 of 750 is 99.87 and shows as 99, so a near miss does
    /// not read as 100. A target of 0 shows 0 instead of dividing by it.
    /// </summary>
    [Theory]
    [InlineData(0, 750, "0")]
    [InlineData(749, 750, "99")]
    [InlineData(300, 0, "0")]
    public void The_lose_window_shows_the_share_of_the_target_reached(int score, int target, string percent)
    {
        Events.CurEventLevelId = 0;
        Events.GenerateEventLevelData().targetScore = target;
        Game.Score = score;

        var lose = OpenDialog<EventGameLoseView>();

        Assert.Equal(I18N.T("UI_DAILY_FAILED_DES1").Replace("%n1%", percent, StringComparison.Ordinal), Shown(lose.completedText));
    }

    [Fact]
    public void Restart_close_and_back_on_the_lose_window_each_replay_the_level()
    {
        var replays = new List<GameType>();
        using var _ = EventManager.Register<GameEvents.GameAgain>().Subscribe(e => replays.Add(e.gameType));
        // Each way out gets a freshly opened window, because the previous press has closed the
        // last one.
        foreach (var press in new Action<EventGameLoseView>[] { v => Tap(v.restartBtn), v => Tap(v.closeBtn), _ => Test.Input.PressBack() })
        {
            var lose = OpenDialog<EventGameLoseView>();
            press(lose);
            Seconds(1);
            Assert.Null(Window<EventGameLoseView>());
        }

        Assert.Equal([GameType.Event, GameType.Event, GameType.Event], replays);
    }

    [Fact]
    public void A_watched_video_revives_the_event_level_and_closes_the_lose_window()
    {
        var map = OpenMap();
        Tap(map.playBtn);
        Seconds(1);
        Game.GameState = GameState.Lose;
        var lose = OpenDialog<EventGameLoseView>();

        Tap(lose.reviveBtn);
        Seconds(1);
        // The video is still running after one second, so neither the revival nor the closing may
        // have happened yet.
        Assert.NotNull(Window<EventGameLoseView>());
        Seconds(DesktopAdsSdk.REWARDED_SECONDS + 1);

        Assert.Equal(GameState.Running, Game.GameState);
        Assert.Null(Window<EventGameLoseView>());
    }

    [Fact]
    public void Continuing_after_a_win_goes_back_to_the_map_and_resets_the_engine()
    {
        var map = OpenMap();
        Tap(map.playBtn);
        Seconds(1);
        var win = OpenDialog<EventGameWinView>();
        Assert.Equal(3, win.Columns);

        Tap(win.continueBtn);
        Seconds(1);

        Assert.Null(Manager.GetUI<CoreGameView>());
        Assert.Null(Window<EventGameWinView>());
        Assert.NotNull(Map);
        Assert.Equal(GameType.None, Game.GameType);
    }

    [Fact]
    public void Continuing_after_the_event_ended_meanwhile_leaves_the_map_closed()
    {
        var map = OpenMap();
        Tap(map.playBtn);
        Seconds(1);
        var win = OpenDialog<EventGameWinView>();
        // The clock passes the event's end while the win window is open, so continuing has no
        // running event to return to.
        Test.DeviceClock.Set(DateTimeOffset.FromUnixTimeSeconds(AFTER_SNOW).UtcDateTime);

        Tap(win.continueBtn);
        Seconds(1);

        Assert.Null(Map);
        Assert.Null(Manager.GetUI<CoreGameView>());
    }
}
