/*
 * Checks events that go out once per player or at set counts. The constructor activates the
 * app-event wrapper, so app events reach Sdk at once; the activation's own activate_app record is
 * filtered out of the comparisons. What has been sent is remembered in the player record, and
 * Restart shows whether that memory survives in the save. Tests for day-based logs move the clock
 * with At.
 */
using Brennix;
using Morvish.Scripts.Log;

namespace Ninefold.Game.Tests.Services.Analytics;

public class OnceOnlyTests : AnalyticsRig
{
    private const long DAY = 86400;

    public OnceOnlyTests()
    {
        FacebookManager.Instance!.Init();
        Test.Host.RunFrame();
    }

    [Theory]
    [InlineData(GameLogManager.NEW_REGISTER, GameLogManager.FB_COMPLETE_REGISTRATION)]
    [InlineData(GameLogManager.GUIDE_GAME_SUCCEED, GameLogManager.FB_TUTORIAL_COMPLETION)]
    [InlineData("GuideNew03_Step3", null)]
    public void A_tutorial_key_goes_out_once_per_install_even_after_a_restart(string key, string? appEvent)
    {
        // Logging is on before the first send, so an error line from a repeated key would show in
        // the last assertion.
        BrennixLog.enabled = true;
        Log.SendGuideLog(key);
        Log.SendGuideLog(key);
        Restart();
        Log.SendGuideLog(key);

        Assert.Single(Events, r => r.Name == key);
        Assert.Equal(appEvent == null ? [] : [appEvent], AppEvents.Where(r => r.Name != "activate_app").Select(r => r.Name));
        Assert.True(User.HasGuideLog(key));
        Assert.DoesNotContain(Test.Log.Lines, l => l.StartsWith("ERROR", StringComparison.Ordinal));
    }

    /// <summary>
    /// Five sends at 1, 2, 2, 4 and 7 days after registration must give two events and one
    /// achievement. The restart before the last send shows that a reloaded record still counts from
    /// the first registration.
    /// </summary>
    [Fact]
    public void Login_days_each_go_out_once_and_the_second_day_unlocks_the_achievement()
    {
        At(NOW + DAY);
        Log.SendLoginLog();
        At(NOW + 2 * DAY);
        Log.SendLoginLog();
        Log.SendLoginLog();
        At(NOW + 4 * DAY);
        Log.SendLoginLog();
        At(NOW + 7 * DAY);
        Restart();
        Log.SendLoginLog();

        Assert.Equal(["Login_2D", "Login_7D"], Events.Select(r => r.Name));
        Assert.Equal([GameLogManager.FB_ACHIEVEMENT_UNLOCKED], AppEvents.Where(r => r.Name != "activate_app").Select(r => r.Name));
        Assert.True(User.HasLoginLog("Login_7D"));
    }

    [Theory]
    [InlineData("rv", 29, null)]
    [InlineData("rv", 30, "Rv_Watch30")]
    [InlineData("rv", 31, null)]
    [InlineData("rv", 100, "Rv_Watch100")]
    [InlineData("win", 4, null)]
    [InlineData("win", 5, "ShowWinGame5")]
    [InlineData("stage", 2, null)]
    [InlineData("stage", 4, "enterStage4")]
    [InlineData("undo", 3, "useUndo3")]
    [InlineData("hint", 5, "useHint5")]
    [InlineData("hint", 4, null)]
    public void Counts_are_logged_only_at_their_marks(string count, int value, string? expected)
    {
        // The send methods read the counter without raising it, so each case stores the finished
        // count. Marks match by equality: 30 gives Rv_Watch30, while 29 and 31 give nothing.
        switch (count)
        {
            case "rv":
                User.RvAdWatched = value;
                Log.SendRvWatchedLog();
                break;
            case "win":
                User.ViewNormalWinCount = value;
                Log.SendViewWinLog();
                break;
            case "stage":
                User.PassStageNum = value;
                Log.SendPassStageLog();
                break;
            case "undo":
                User.UseUndoCount = value;
                Log.SendUseUndoLog();
                break;
            default:
                User.UseHintCount = value;
                Log.SendUseHintLog();
                break;
        }

        Assert.Equal(expected == null ? [] : [expected], Events.Select(r => r.Name));
        var appEvents = AppEvents.Where(r => r.Name != "activate_app").Select(r => r.Name);
        // Of these counters, the watched-ad one is also sent as an app event, under the same name.
        Assert.Equal(count == "rv" && expected != null ? [expected] : [], appEvents);
    }

    [Fact]
    public void The_session_stamp_moves_once_a_local_day_has_begun_and_sends_nothing()
    {
        Assert.Equal(NOW, User.LastKochavaLogTime);
        // NOW is midnight UTC, so this is the last second of the same day, and DAY + 5 is five
        // seconds into the next. Registration during Restart makes the check; no test line asks
        // for it.
        At(NOW + DAY - 1);
        Restart();
        Assert.Equal(NOW, User.LastKochavaLogTime);
        At(NOW + DAY + 5);
        Restart();

        Assert.Equal(NOW + DAY + 5, User.LastKochavaLogTime);
        Assert.Empty(Events);
    }

    [Fact]
    public void Players_registered_before_the_session_cut_keep_no_session_stamp()
    {
        User.RegTimeStamp = 1647442799;
        User.LastKochavaLogTime = 0;
        // A day later with an empty stamp would otherwise be due for a new one, so the early
        // registration time is what keeps it at 0.
        At(NOW + DAY);

        Log.SendKochavaSessionStart();

        Assert.Equal(0, User.LastKochavaLogTime);
    }
}
