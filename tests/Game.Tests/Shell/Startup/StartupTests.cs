/*
 * Runs the start-up from the loading page to the first window and checks the wiring, the choice
 * between tutorial and lobby, the chain of pop-ups and the handling of faults. Launch runs frames
 * until the page hands over; tests then change the player record and call GameEntry again to take
 * another branch. Stub windows record their openings in Opened, which also holds those made during
 * Launch.
 */
using Brennix;
using Brennix.Table;
using Brennix.UI;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Game;

namespace Ninefold.Game.Tests.Shell.Startup;

public sealed class StartupTests : StartupHarness
{
    /// <summary>
    /// The first step succeeds and the second throws, so the fault comes from a task that is
    /// already under way.
    /// </summary>
    private static System.Collections.IEnumerator Faulty()
    {
        yield return null;
        throw new InvalidOperationException("task fault");
    }

    [Fact]
    public void Start_up_runs_from_the_loading_page_through_the_managers_to_the_end_of_the_page()
    {
        Launch();

        Assert.True(Page!.ProgressCompleted);
        Assert.False(Page.canvas!.ActiveSelf);
        Assert.Equal(TableLoadStatus.Loaded, TableManager.Status);
        // Progress is a sum of reports and may pass 1.
        Assert.Equal(1.5f, Page.FinalProgressVal);
        Assert.Same(GameFacade.Instance, Game.Facade);
        Assert.IsType<GameWindows>(Game.Windows);
        Assert.IsType<GameRecords>(Game.Records);
        Assert.NotNull(Game.Analytics);
        Assert.True(User.HasGuideLog(LoadingPage.NEW_REGISTER_GUIDE_KEY));
        Assert.Equal("20260201_valentineday", EventActivityManager.Instance.CurEventParam?.eventName);
        Assert.Same(EventActivityManager.Instance.CurEventParam!.cardGridNums, CardMapManager.Instance.mapLevelDict);
        Assert.NotNull(UIManager.Instance);
        Assert.True(GameFacade.Instance.HasMediator(Morvish.Scripts.Sound.SoundPlayMediator.NAME));
        // A fresh player record is a first-time player, and the tutorial has its window.
        Assert.Equal(GameEntry.GAME_GUIDE, GameEntry.Instance!.FirstWindow);
    }

    [Fact]
    public void A_first_time_player_gets_the_tutorial_and_a_returning_one_the_lobby_and_its_pop_ups()
    {
        Launch(GameEntry.GAME_GUIDE, GameEntry.HOME_PAGE_UI);
        Assert.Equal(GameEntry.GAME_GUIDE, GameEntry.Instance!.FirstWindow);
        Assert.True(User.FirstEnterGame);

        // The next four values turn the record into a returning player's whose daily bonus is
        // claimed and whose wheel is spun, so neither of those windows stops the chain before the
        // events.
        User.FirstEnterGame = false;
        User.PassStageNum = 3;
        User.LastGetDailyBonusTime = TimeTool.GetCurTimeStamp();
        User.UsedWheelCount = 1;
        // Repeats the choice of first window on the changed record; Launch has already made it
        // once for a new player.
        GameEntry.Instance.MainSceneLoad();

        Assert.Equal(GameEntry.HOME_PAGE_UI, GameEntry.Instance.FirstWindow);
        Assert.Contains((GameEntry.HOME_PAGE_UI, (object?)GameEntry.DONT_POP_EVENT_START), Opened);
        // The bonus is claimed and the wheel spun today, so the chain goes on to the events: the earliest ended one
        // is handled (it was never played, so without a window) and holds the start window back.
        var events = EventActivityManager.Instance;
        Assert.True(events.IsViewEventEnd("20251201_snow"));
        Assert.False(events.IsViewEventEnd("20251202_christmas"));
        Assert.False(events.IsViewEventStart("20260201_valentineday"));
    }

    /// <summary>
    /// The rows lie one second apart, on either side of the limit: 1647788399 counts as before the
    /// change, 1647788400 does not.
    /// </summary>
    [Theory]
    [InlineData(1647788399, false)]
    [InlineData(1647788400, true)]
    public void Players_registered_before_the_tutorial_change_see_it_on_this_start_only(long registered, bool stillFirst)
    {
        Launch(GameEntry.GAME_GUIDE);
        User.RegTimeStamp = registered;
        // Both players start as first-time ones. Both see the tutorial, but the older one's flag
        // is cleared, so the next start would not show it again.
        User.FirstEnterGame = true;

        GameEntry.Instance!.MainSceneLoad();

        Assert.Equal(GameEntry.GAME_GUIDE, GameEntry.Instance.FirstWindow);
        Assert.Equal(stillFirst, User.FirstEnterGame);
    }

    [Fact]
    public void The_pop_up_chain_opens_the_daily_bonus_first_and_its_callback_runs_the_rest()
    {
        Launch(GameEntry.DAILY_BONUS_GET_VIEW, GameEntry.WHEEL_VIEW);
        User.UsedWheelCount = 0;
        // Launch has already opened windows, and those entries would upset the Single check below.
        Opened.Clear();

        GameEntry.Instance!.PopWindow();

        // A stub records an opening with a null argument and a refresh with its first argument.
        // The filter keeps the refresh, which carries the callback.
        var bonus = Assert.Single(Opened, o => o.Window == GameEntry.DAILY_BONUS_GET_VIEW && o.Argument != null);
        // The wheel has to wait until the bonus window's callback, run next, continues the chain.
        Assert.DoesNotContain(Opened, o => o.Window == GameEntry.WHEEL_VIEW);
        ((Action)bonus.Argument!)();
        Assert.Contains((GameEntry.WHEEL_VIEW, (object?)GameEntry.POP_EVENT_END), Opened);
    }

    [Fact]
    public void A_fault_in_a_timer_a_task_or_a_load_completion_is_logged_and_the_start_up_goes_on()
    {
        // The three faults are queued before Launch, so they strike during the frames in which the
        // start-up itself runs.
        Test.Host.Streams.After(0.05, () => throw new InvalidOperationException("timer fault"));
        Test.Host.Tasks.Start(Faulty());
        AssetLoader.LoadAssetAsync<byte[]>(MorvishConst.Res.TABLE, _ => throw new InvalidOperationException("load fault"));

        Launch();

        Assert.True(Page!.ProgressCompleted);
        Assert.True(Test.Log.Contains("timer fault") && Test.Log.Contains("task fault") && Test.Log.Contains("load fault"));
    }

    [Fact]
    public void Progress_reports_add_up_and_the_page_hands_over_once()
    {
        var page = LoadingScene.Build(Test.Host);
        // Launch is not used here, so the mediator that passes progress reports to the page is
        // registered by hand.
        GameFacade.Instance.RegisterMediator(new LoadingPageMediator(page));

        GameFacade.Instance.SendNotification(Ninefold.Shell.NotiName.LOADING_PROGRESS_UPDATE, 0.4f);
        GameFacade.Instance.SendNotification(Ninefold.Shell.NotiName.LOADING_PROGRESS_UPDATE, 0.7f);

        Assert.Equal(1.1f, page.FinalProgressVal, 3);
        // After 0.4 + 0.7 = 1.1 the page is complete, and assigning a lower value no longer
        // changes the total.
        page.FinalProgressVal = 0.2f;
        Assert.Equal(1.1f, page.FinalProgressVal, 3);
    }
}
