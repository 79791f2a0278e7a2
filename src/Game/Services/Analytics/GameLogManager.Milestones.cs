using Brennix;

namespace Morvish.Scripts.Log;

/// <summary>The once-only keys of the tutorial and of logins, and the counts that are logged at set values.</summary>
public sealed partial class GameLogManager
{
    public const string NEW_REGISTER = "NewRegister";
    public const string GUIDE_GAME_SUCCEED = "GuideNew07_GameSucceed";
    public const string FB_COMPLETE_REGISTRATION = "fb_mobile_complete_registration";
    public const string FB_TUTORIAL_COMPLETION = "fb_mobile_tutorial_completion";
    public const string FB_ACHIEVEMENT_UNLOCKED = "fb_mobile_achievement_unlocked";
    public const string LOGIN_2D = "Login_2D";

    // Players registered after 2022-03-16 14:59:59 UTC keep a daily session stamp.
    private const long KOCHAVA_SESSION_REG_STAMP = 1647442799;

    private static readonly int[] VIEW_WIN_COUNTS = [1, 2, 3, 5];
    private static readonly int[] PASS_STAGE_COUNTS = [3, 4];
    private static readonly int[] USE_ITEM_COUNTS = [3, 5];
    private static readonly int[] LOGIN_DAYS = [2, 3, 5, 7, 14, 30];
    private static readonly int[] RV_WATCHED_COUNTS = [10, 30, 50, 100];

    /// <summary>Sends a tutorial key at most once per install, with its app event for registration and tutorial end.</summary>
    public void SendGuideLog(string key)
    {
        var user = User;
        if (user == null || user.HasGuideLog(key))
        {
            return;
        }
        Send(key);
        if (key == NEW_REGISTER)
        {
            SendAppEvent(FB_COMPLETE_REGISTRATION);
        }
        else if (key == GUIDE_GAME_SUCCEED)
        {
            SendAppEvent(FB_TUTORIAL_COMPLETION);
        }
        user.AddGuideLog(key);
    }

    public void SendViewWinLog() => SendAtCount("ShowWinGame", User?.ViewNormalWinCount, VIEW_WIN_COUNTS);

    public void SendPassStageLog() => SendAtCount("enterStage", User?.PassStageNum, PASS_STAGE_COUNTS);

    public void SendUseUndoLog() => SendAtCount("useUndo", User?.UseUndoCount, USE_ITEM_COUNTS);

    public void SendUseHintLog() => SendAtCount("useHint", User?.UseHintCount, USE_ITEM_COUNTS);

    /// <summary>The rewarded-video count at 10, 30, 50 and 100, also as an app event.</summary>
    public void SendRvWatchedLog()
    {
        var count = User?.RvAdWatched;
        if (count is { } n && RV_WATCHED_COUNTS.Contains(n))
        {
            var key = "Rv_Watch" + n;
            Send(key);
            SendAppEvent(key);
        }
    }

    /// <summary>Days since registration of 2, 3, 5, 7, 14 or 30, each once per install.</summary>
    public void SendLoginLog()
    {
        var user = User;
        if (user == null)
        {
            return;
        }
        var days = TimeTool.ComputeDiffDaysFromTimeStamp(user.RegTimeStamp, TimeTool.GetCurTimeStamp());
        if (!LOGIN_DAYS.Contains(days))
        {
            return;
        }
        var key = "Login_" + days + "D";
        if (user.HasLoginLog(key))
        {
            return;
        }
        Send(key);
        if (key == LOGIN_2D)
        {
            SendAppEvent(FB_ACHIEVEMENT_UNLOCKED);
        }
        user.AddLoginLog(key);
    }

    /// <summary>Sends nothing: moves the daily session stamp of newer players to now once a local day has begun.</summary>
    public void SendKochavaSessionStart()
    {
        var user = User;
        if (user == null || user.RegTimeStamp <= KOCHAVA_SESSION_REG_STAMP)
        {
            return;
        }
        var now = TimeTool.GetCurTimeStamp();
        var last = user.LastKochavaLogTime;
        if (last <= 0 || TimeTool.SpanADay(last, now))
        {
            user.LastKochavaLogTime = now;
        }
    }

    private void SendAtCount(string prefix, int? count, int[] counts)
    {
        if (count is { } n && counts.Contains(n))
        {
            Send(prefix + n);
        }
    }
}
