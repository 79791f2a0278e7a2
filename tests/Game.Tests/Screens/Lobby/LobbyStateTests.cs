/*
 * Drives the lobby through the harness and checks what it shows for a given player record, saved
 * run and clock. A test calls Start, changes the state, then calls Reopen so that the lobby reads
 * that state again. The window from the first Reopen is still checked after later ones, so the
 * tests rely on the same lobby being shown again. Steps without a Reopen check what the lobby
 * updates while open: through a notification, a property change, the countdown tick or a direct
 * Refresh call.
 */
using System.Globalization;
using System.Numerics;
using Brennix;
using Brennix.UI;
using BrennixGame;
using Morvish.Scripts;
using Ninefold.Shell;

namespace Ninefold.Game.Tests.Screens.Lobby;

/// <summary>What the lobby shows from the player's state: red dots, entries, the event countdown, the play button, pop-ups, banner.</summary>
public sealed class LobbyStateTests : LobbyHarness
{
    /// <summary>
    /// One full board row of nine cells; a single row is enough for the resume test to have a saved
    /// matrix.
    /// </summary>
    private static readonly int[] SAVED_ROW = [1, 1, 2, 3, 4, 6, 7, 8, 2];

    [Fact]
    public void Red_dots_follow_the_day_s_challenge_the_wheel_spins_and_new_awards()
    {
        Start();
        User.PassStageNum = 5;
        var lobby = Reopen();
        Assert.True(Shown(lobby.challengeRedTips));
        Assert.True(Shown(lobby.wheelTips));
        Assert.False(Shown(lobby.awardRedTip));

        // The challenge dot was already on with no record for today. Adding an unfinished record
        // keeps it on, and only isCompleted, read at the next Reopen, turns it off.
        var key = CalendarChallengeManager.GetDataKey(TimeTool.GetDate());
        var today = CalendarChallengeManager.Instance.AddCalendarChallenge(key, new CalendarChallengeStruct(key));
        Reopen();
        Assert.True(Shown(lobby.challengeRedTips));
        today.isCompleted = true;
        Reopen();
        Assert.False(Shown(lobby.challengeRedTips));

        User.UsedWheelCount = 1;
        // Using a spin does not move the dot by itself; the lobby looks at the count again when
        // REFRESH_WHEEL_RED_TIP arrives.
        Assert.True(Shown(lobby.wheelTips));
        GameFacade.Instance.SendNotification(NotiName.REFRESH_WHEEL_RED_TIP);
        Assert.False(Shown(lobby.wheelTips));

        // Unlike the wheel's dot, the award dot follows the property at once, with neither a
        // notification nor a Reopen.
        User.HasNewAward = true;
        Assert.True(Shown(lobby.awardRedTip));
        User.HasNewAward = false;
        Assert.False(Shown(lobby.awardRedTip));
    }

    /// <summary>
    /// The rows sit on both sides of the threshold: two passed stages keep the event and the
    /// challenge hidden, three show them.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_event_and_the_challenge_open_after_three_stages_and_the_wheel_takes_the_event_s_place_until_then(int passed, bool open)
    {
        Start();
        User.PassStageNum = passed;
        var lobby = Reopen();

        Assert.Equal(open, Shown(lobby.eventEntryBtn));
        Assert.Equal(open, Shown(lobby.challengeBtn));
        Assert.True(Shown(lobby.wheelBtn));
        var wheel = lobby.wheelBtn!.Transform.AnchoredPosition;
        // With the event hidden, the wheel takes the event's X but the challenge button's Y, so
        // the expected point is put together from two places; otherwise it stands at its own
        // stored position.
        var expected = open ? lobby.mWheelPos : new Vector2(lobby.mEventBtnPos.X, lobby.challengeBtn!.Transform.AnchoredPosition.Y);
        Assert.Equal(expected, wheel);
    }

    [Fact]
    public void The_event_s_own_picture_is_as_large_as_the_other_entries_tiles()
    {
        Start();
        User.PassStageNum = HomePageUI.ENTRY_MIN_PASS_STAGE;
        var lobby = Reopen();

        var tile = lobby.challengeBtn!.GameObject.FindChild("Icon")!.Transform.SizeDelta;
        // Without an icon for the event, the size check below would say nothing about the event's
        // own picture.
        Assert.NotNull(EventActivityManager.Instance.GetEventEntryIcon());
        Assert.Equal(tile, lobby.eventEntryBtn!.Transform.SizeDelta);
    }

    [Fact]
    public void The_countdown_ticks_every_second_and_at_the_event_s_end_the_entry_goes_and_the_wheel_moves_up()
    {
        Start();
        User.PassStageNum = 5;
        // The clock is set relative to the running event's own end, so the expected texts do not
        // depend on the date.
        var end = EventActivityManager.Instance.CurEventParam!.endTimestamp;
        At(end - 3);
        var lobby = Reopen();
        Assert.Equal("00:00:03", lobby.eventTimerText!.Content);

        At(end - 2);
        // Slightly more than a second of frames, so that the once-a-second tick surely runs and
        // reads the new time.
        Test.Host.RunFor(1.05);
        Assert.Equal("00:00:02", lobby.eventTimerText.Content);

        // One second past the end, the next tick has to hide the entry and move the wheel without
        // a Reopen.
        At(end + 1);
        Test.Host.RunFor(1.05);
        Assert.False(Shown(lobby.eventEntryBtn));
        Assert.Equal(lobby.mEventBtnPos.X, lobby.wheelBtn!.Transform.AnchoredPosition.X);
    }

    [Fact]
    public void The_play_button_shows_the_best_score_and_offers_a_new_game_or_to_continue_the_saved_run_which_play_resumes()
    {
        // The best score is written with the culture's group separator, 12345 as 12,345 in en-US.
        // The old culture is put back in the finally block so that it does not leak into other
        // tests.
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        try
        {
            Start();
            StatisticManager.Instance.UpdateMaxScoreByMode(GameMode.Diagonal, 12345);
            var lobby = Reopen();
            Assert.Equal("New Game", lobby.playTitleText!.Content);
            Assert.Equal("Best:12,345", lobby.newPlayGameText!.Content);

            var saved = SaveManager.Instance.DiagonalModeData;
            saved.matrixData.Add([.. SAVED_ROW.Select(v => new NumGridData(v, CVColor.yellow, false))]);
            saved.stage = 3;
            saved.score = 420;
            Reopen();
            Assert.Equal("Continue", lobby.playTitleText.Content);

            Tap(lobby.newPlayGame);
            Assert.Equal((3, 420), (Game.Stage, Game.Score));

            SaveManager.Instance.ClearLocalByMode(GameMode.Diagonal);
            Reopen();
            Assert.Equal("New Game", lobby.playTitleText.Content);
            // After the clear, a saved stage of 4 with no saved rows is enough to offer Continue
            // again.
            SaveManager.Instance.DiagonalModeData.stage = 4;
            Reopen();
            Assert.Equal("Continue", lobby.playTitleText.Content);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void A_refresh_without_argument_runs_the_event_pop_ups_and_the_tutorial_s_tip_runs_none()
    {
        Start();
        var events = EventActivityManager.Instance;
        var lobby = Lobby!;

        // Counts the events whose pop-up is marked as ended. The test compares with the count
        // after Start, so events handled earlier do not matter.
        int Handled() => events.Events.Count(e => events.IsViewEventEnd(e.eventName));
        var before = Handled();

        lobby.Refresh(HomePageUI.SHOW_GUIDE_TIPS);
        lobby.Refresh(GameEntry.DONT_POP_EVENT_START);
        Assert.Equal(before, Handled());

        // Only the call without an argument moves the count, and by exactly one event.
        lobby.Refresh();
        Assert.Equal(before + 1, Handled());
    }

    [Fact]
    public void The_tutorial_s_tip_pops_up_fades_after_its_stay_and_is_whole_again_at_the_next_tip()
    {
        Start();
        var lobby = Lobby!;

        lobby.Refresh(HomePageUI.SHOW_GUIDE_TIPS);
        Test.Host.RunFor(1.3);
        Assert.True(Shown(lobby.guideBubble));
        Assert.Equal(1, lobby.guideBubble!.Transform.LocalScale.X, 2);
        Assert.Equal(1, lobby.guideBubbleText!.Alpha);
        // Four more seconds cover the rest of the stay and the whole fade.
        Test.Host.RunFor(4);
        Assert.Equal(0, lobby.guideBubbleText.Alpha);

        // The text was left at alpha 0, so the second tip is visible only if showing it restores
        // the alpha.
        Reopen();
        Assert.False(Shown(lobby.guideBubble));
        lobby.Refresh(HomePageUI.SHOW_GUIDE_TIPS);
        Test.Host.RunFor(1.3);
        Assert.Equal(1, lobby.guideBubbleText.Alpha);
    }

    [Fact]
    public void The_lobby_hides_the_banner_when_it_opens_becomes_active_and_on_refresh_banner()
    {
        var banner = new CountingBanner();
        Start();
        // Banner is static and is replaced only after Start, so the hides counted here begin with
        // the Reopen.
        HomePageUI.Banner = banner;
        Reopen();
        // Opening may hide the banner more than once, so the later checks count from this value.
        var atStart = banner.Hides;
        Assert.True(atStart >= 1);

        GameFacade.Instance.SendNotification(NotiName.REFRESH_BANNER);
        Assert.Equal(atStart + 1, banner.Hides);

        // Deactivating adds no hide and activating adds one, which together with the
        // notification's makes two.
        Lobby!.GameObject.SetActive(false);
        Lobby!.GameObject.SetActive(true);
        Assert.Equal(atStart + 2, banner.Hides);
    }

    /// <summary>
    /// Counts the hide calls and ignores the show calls, so a test can tell how often the lobby
    /// asked for the banner to go.
    /// </summary>
    private sealed class CountingBanner : IBannerAds
    {
        public int Hides { get; private set; }

        public bool IsTablet => false;

        public void ShowBanner()
        {
        }

        public void HideBanner() => Hides++;
    }
}
