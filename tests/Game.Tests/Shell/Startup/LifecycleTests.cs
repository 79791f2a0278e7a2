/*
 * Checks what pausing, resuming and quitting write to disk and when they ask for an ad. The
 * harness starts the game, then each test sets up a run through the game's managers, triggers the
 * lifecycle event and reads the save files through a separate store. StartDay and StartLevel
 * prepare a calendar day and an event level, and RecordingAds notes the ads asked for.
 */
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Game;
using Ninefold.Platform.Logging;
using Ninefold.Platform.Save;

namespace Ninefold.Game.Tests.Shell.Startup;

/// <summary>The application's pause, resume and quit after a real start-up, read back from the save files.</summary>
public sealed class LifecycleTests : StartupHarness
{
    private readonly RecordingAds mAds = new();

    public LifecycleTests()
    {
        Launch();
        // Set after Launch, so that the start-up cannot put its own ad service over the recording
        // one.
        AppServices.Instance.Ads = mAds;
    }

    /// <summary>
    /// A new store on each access, so a value read here comes from the files and not from what the
    /// game's own store holds in memory.
    /// </summary>
    private SaveStore Disk => new(Test.DataFolder, new MemoryLog());

    [Theory]
    [InlineData(GameState.Running, true)]
    [InlineData(GameState.Win, false)]
    [InlineData(GameState.Lose, false)]
    public void A_pause_saves_a_normal_run_unless_it_is_won_or_lost(GameState state, bool saved)
    {
        Game.StartDiagonalGame(true, GameType.Normal);
        Row(1, 2, 3);
        Game.Score = 40;
        // Set last, after the start, the row and the score, so the state under test is the one the
        // pause finds.
        Game.GameState = state;

        Test.Host.Lifecycle.SetPaused(true);

        Assert.Equal(saved, Disk.KeyExists(SaveManager.SAVE_DIAGONAL_MODE_KEY, "/GameSaveSetting"));
        // A won or lost run also skips the revenue record, although a pause with no game at all
        // writes it.
        Assert.Equal(saved, Disk.FileExists("/TaichiData"));
    }

    [Fact]
    public void A_pause_without_a_game_saves_only_the_revenue_record()
    {
        Game.GameType = GameType.None;
        Test.Host.Lifecycle.SetPaused(true);

        Assert.True(Disk.FileExists("/TaichiData"));
        Assert.False(Disk.FileExists("/GameSaveSetting"));
    }

    [Fact]
    public void Resuming_asks_for_the_resume_interstitial_unless_an_ad_caused_the_pause()
    {
        // A rewarded video played earlier does not hold the interstitial back; resuming only
        // clears the flag.
        mAds.IsRvPlayed = true;
        Test.Host.Lifecycle.SetPaused(true);
        Test.Host.Lifecycle.SetPaused(false);
        // RecordingAds reports no interstitial as ready, so the request is made without that
        // condition.
        Assert.Equal(["resume"], mAds.Shown);
        Assert.False(mAds.IsRvPlayed);

        mAds.AdPaused = true;
        Test.Host.Lifecycle.SetPaused(true);
        Test.Host.Lifecycle.SetPaused(false);
        // Still the one entry from the first resume: the pause caused by an ad added none, and its
        // flag was reset.
        Assert.Single(mAds.Shown);
        Assert.False(mAds.AdPaused);
    }

    /// <summary>
    /// The state is Win in both rows, so only the board tells them apart. StartDay leaves stage 2
    /// with 600 points: with 3, 4 and an empty cell left, the day is stored as stage 1 with 0
    /// points, while an empty board keeps stage 2 and 600.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 600)]
    public void Quitting_a_lost_day_stores_it_restarted_but_a_day_between_stages_keeps_its_points(bool stuck, int points)
    {
        var day = StartDay();
        Row(stuck ? [3, 4, 0] : [0, 0, 0]);
        Game.GameState = GameState.Win;

        // The close request is taken up by the next frame, so the files can be read only after it.
        Test.Input.RequestClose();
        Test.Host.RunFrame();

        var stored = Disk.Load<Dictionary<string, CalendarChallengeStruct>>(CalendarChallengeManager.SAVE_KEY, [], "/ChallengeDataSetting")[day];
        Assert.Equal((points, false), (stored.earnScore, stored.isCompleted));
        Assert.Equal(stuck ? 1 : 2, stored.stage);
    }

    [Fact]
    public void A_pause_does_not_restart_a_lost_day()
    {
        var day = StartDay();
        Row(3, 4);
        // A lost day is still saved on a pause, unlike a lost normal run, and keeps the 600 points
        // from StartDay.
        Game.GameState = GameState.Lose;

        Test.Host.Lifecycle.SetPaused(true);

        var stored = Disk.Load<Dictionary<string, CalendarChallengeStruct>>(CalendarChallengeManager.SAVE_KEY, [], "/ChallengeDataSetting")[day];
        Assert.Equal(600, stored.earnScore);
    }

    [Fact]
    public void A_pause_saves_the_event_level_being_played()
    {
        var events = StartLevel(4);
        Game.StartDiagonalGame(true, GameType.Event);
        Row(5, 5, 1);
        Game.Score = 120;

        Test.Host.Lifecycle.SetPaused(true);

        Assert.Equal(120, ReadLevel(events, 4).earnScore);
    }

    [Fact]
    public void Pausing_or_quitting_outside_a_running_event_game_keeps_the_level_s_stored_progress()
    {
        var events = StartLevel(4);
        Game.StartDiagonalGame(true, GameType.Event);
        Row(5, 5, 1);
        Game.Score = 120;
        // Stores 120 first, so there is progress that the two steps below could overwrite.
        events.SaveEventProgData(false);

        // The player left the level and pressed play again without starting it: the engine is reset.
        Game.Reset();
        Game.GameType = GameType.Event;
        Test.Host.Lifecycle.SetPaused(true);
        Test.Host.Lifecycle.SetPaused(false);

        // The event has no current event any more (its end was handled) while a level game runs.
        Game.StartDiagonalGame(true, GameType.Event);
        events.CurEventParam = null;
        Test.Input.RequestClose();
        Test.Host.RunFrame();

        // One check covers both steps, since either of them could have replaced the 120.
        Assert.Equal(120, ReadLevel(events, 4).earnScore);
    }

    /// <summary>
    /// Enters 9 February 2026 and leaves a running day at stage 2 with 600 points, below its target
    /// of 2000. Stage and score are set after the start so that it cannot reset them. The returned
    /// text is the day's key in the save file and has to match the date entered here.
    /// </summary>
    private string StartDay()
    {
        var challenges = CalendarChallengeManager.Instance;
        challenges.HasEnterDate = new Brennix.TimeTool.Date(2026, 2, 9);
        challenges.GenerateChallenge().targetScore = 2000;
        Game.StartDiagonalGame(true, GameType.Challenge);
        // The board screen lays out a fresh board; each test gives the engine its own rows instead.
        Game.RemoveGridRows(0);
        Game.Stage = 2;
        Game.Score = 600;
        return "20260209";
    }

    private static EventActivityManager StartLevel(int level)
    {
        var events = EventActivityManager.Instance;
        // The level is chosen before its data is generated, because the data is made for the
        // current level.
        events.CurEventLevelId = level;
        events.GenerateEventLevelData().targetScore = 5000;
        return events;
    }

    /// <summary>
    /// The key joins event name and level, such as "20260201_valentineday_4", and so relies on the
    /// harness clock lying inside that event. A level that was not saved makes the indexer throw.
    /// </summary>
    private EventActivityDataStruct ReadLevel(EventActivityManager events, int level) =>
        Disk.Load<Dictionary<string, EventActivityDataStruct>>(EventActivityManager.CUR_EVENT_PROG_SAVE_KEY, [], "/CurEventProgSetting")
            ["20260201_valentineday_" + level];

    private sealed class RecordingAds : ILifecycleAds
    {
        public bool AdPaused { get; set; }

        public List<string> Shown { get; } = [];

        public bool IsShowAdPausedGame => AdPaused;

        public bool IsRvPlayed { get; set; }

        public void ResetShowAdPausedGame() => AdPaused = false;

        /// <summary>
        /// Never ready, which lets the resume test show that the request does not wait for an ad.
        /// </summary>
        public bool IsInterstitialAdReady() => false;

        public void ShowInterAds(string placement) => Shown.Add(placement);
    }
}
