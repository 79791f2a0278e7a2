using Brennix;
using Morvish.Scripts;
using Morvish.Scripts.Game;

namespace BrennixGame;

// The end of a stage, of a run, and the target of a daily challenge or event level.
public sealed partial class GameManager
{
    private static readonly TimeSpan END_WINDOW_DELAY = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan TARGET_WINDOW_DELAY = TimeSpan.FromSeconds(0.6);
    private static readonly TimeSpan TARGET_AD_DELAY = TimeSpan.FromSeconds(2);

    private bool mFinishCounted;

    /// <summary>A board is being played: the end tests may run.</summary>
    public bool IsPlaying => mGameState is GameState.Running or GameState.HintGuideState or GameState.AddGuideState;

    /// <summary>The stage or the game is over (a lose window's revive plays on): the player's helps do nothing.</summary>
    public bool IsDecided => mGameState is GameState.Win or GameState.ChallengeWin;

    /// <summary>True when the daily challenge's target is reached now; wins the day once.</summary>
    public bool HandleChallengeTargetReached()
    {
        var record = Records.GetChallengeRecord();
        if (!TargetReached(record))
        {
            return false;
        }

        LogManager.LogError("challenge target reached, score ", mScore, " target ", record.TargetScore);
        WinTarget(GameWindowNames.CALENDAR_GAME_WIN_VIEW, "challenge_win");
        ChallengeWinLog(record);
        record.ResetRedundant();
        Records.SaveChallenge(true);
        return true;
    }

    /// <summary>True when the event level's target is reached now; wins the level once.</summary>
    public bool HandleEventTargetReached()
    {
        var record = Records.GetEventRecord();
        if (!TargetReached(record) || Windows.HasUI(GameWindowNames.EVENT_GAME_WIN_VIEW))
        {
            return false;
        }

        LogManager.LogError("event target reached, score ", mScore, " target ", record.TargetScore);
        WinTarget(GameWindowNames.EVENT_GAME_WIN_VIEW, "event_win");
        EventWinLog(record);
        record.ResetRedundant();
        Records.SaveEvent(true);
        return true;
    }

    /// <summary>
    /// Finish count and play time of the ended game, once per game; the best stage, the best score and the
    /// cleared saved run belong to a Normal run only.
    /// </summary>
    public void DiagonalGameWinDataUpdate()
    {
        if (mFinishCounted)
        {
            return;
        }

        mFinishCounted = true;
        var statistics = StatisticManager.Instance;
        statistics.UpdateFinishCountByMode(mGameMode, 1);
        statistics.UpdateTotalTimeByMode(mGameMode, mGameTime);
        if (mGameType == GameType.Normal)
        {
            statistics.UpdateMaxStageByMode(mGameMode, mStage);
            statistics.UpdateMaxScoreByMode(mGameMode, mScore);
            SaveManager.Instance.ClearLocalByMode(mGameMode);
        }
    }

    /// <summary>A lost game of the Classic mode: its play time counts for the mode and its saved game goes.</summary>
    public void GameLoseDataUpdate()
    {
        StatisticManager.Instance.UpdateTotalTimeByMode(mGameMode, mGameTime);
        SaveManager.Instance.ClearLocalByMode(mGameMode);
    }

    /// <summary>The Classic lose window was closed: the lost game is played on.</summary>
    public void ResetGameRunningStateFromLose()
    {
        if (mGameState == GameState.Lose)
        {
            mGameState = GameState.Running;
        }
    }

    public void HandleChallengeLose()
    {
        ChallengeLoseLog();
        Windows.OpenUIWindow(GameWindowNames.CALENDAR_GAME_LOSE_VIEW, true);
    }

    public void HandleEventLose()
    {
        EventLoseLog();
        Windows.OpenUIWindow(GameWindowNames.EVENT_GAME_LOSE_VIEW, true);
    }

    public void ChallengeWinLog(IPlayedRecord record) =>
        Analytics.SendWinChallengeGameLog(mGameTime, mScore, record.TargetScore, mSingleUseData.useHints, mSingleUseData.useUndos);

    public void EventWinLog(IPlayedRecord record)
    {
        var eventName = Records.CurrentEventName;
        if (eventName != null)
        {
            Analytics.SendEventWinGameLog(eventName, mGameTime, mScore, record.TargetScore, mSingleUseData.useHints, mSingleUseData.useUndos);
        }
    }

    public void ChallengeLoseLog() =>
        Analytics.SendLoseChallengeGameLog(mGameTime, mScore, Records.GetChallengeRecord()?.TargetScore ?? 0, mSingleUseData.useHints, mSingleUseData.useUndos);

    public void EventLoseLog()
    {
        var eventName = Records.CurrentEventName;
        if (eventName != null)
        {
            Analytics.SendEventLoseGameLog(eventName, mGameTime, mScore, Records.GetEventRecord()?.TargetScore ?? 0, mSingleUseData.useHints, mSingleUseData.useUndos);
        }
    }

    partial void HandleEventTargetReached(ref bool reached) => reached = HandleEventTargetReached();

    partial void HandleChallengeTargetReached(ref bool reached) => reached = HandleChallengeTargetReached();

    // The stage ends when the board holds no live number. It waits for every credit on its way, so the
    // last one decides (a credit that also reaches a target wins the game instead), and runs once.
    partial void GameWinHandler()
    {
        if (!IsPlaying || mPendingCredits.Count > 0 || mGameMode != GameMode.Diagonal || ExistNums() > 0)
        {
            return;
        }

        if (mStage >= LAST_STAGE)
        {
            WinRun();
            return;
        }

        mGameState = GameState.Win;
        Later(END_WINDOW_DELAY, () =>
        {
            Ads.ShowInterAds("diagonal_show_stage");
            if (mGameType == GameType.Normal)
            {
                Windows.OpenUIWindow(GameWindowNames.DIAGONAL_STAGE_VIEW, true, mStage);
            }
            else
            {
                Windows.OpenUIWindow(GameWindowNames.CALENDAR_STAGE_CHANGE_VIEW, false);
            }
        });
    }

    // The run ends when live numbers are left, no pair can be cleared and no add is left. Like the stage
    // end it waits for the credits on their way and runs once; a stuck Normal run counts as finished.
    partial void GameLoseHandler()
    {
        if (!IsPlaying || mPendingCredits.Count > 0 || mGameMode != GameMode.Diagonal)
        {
            return;
        }

        if (ExistNums() == 0 || mClearablePairsCount > 0 || mLeftAddTimes > 0)
        {
            return;
        }

        mGameState = GameState.Win;
        DiagonalGameWinDataUpdate();
        if (mGameType == GameType.Normal)
        {
            CountRunEnd();
        }

        Later(END_WINDOW_DELAY, () =>
        {
            Analytics.SendEndDiagonalLog();
            switch (mGameType)
            {
                case GameType.Event:
                    HandleEventLose();
                    break;
                case GameType.Challenge:
                    HandleChallengeLose();
                    break;
                default:
                    Windows.OpenUIWindow(GameWindowNames.GAME_FAILED_TIPS_VIEW, true);
                    break;
            }
        });
    }

    // The emptied board of the last stage wins the run; the result window follows a second later.
    private void WinRun()
    {
        mGameState = GameState.Win;
        DiagonalGameWinDataUpdate();
        CountRunEnd();
        Later(END_WINDOW_DELAY, () =>
        {
            Analytics.SendEndDiagonalLog();
            Windows.OpenUIWindow(GameWindowNames.GAME_WIN_VIEW, true);
        });
    }

    private bool TargetReached([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] IPlayedRecord? record) =>
        record != null && mScore >= record.TargetScore && mGameState != GameState.ChallengeWin;

    // Credits still on their way belong to the won game: they count now, then touch stays locked until
    // the win window has shown (and an interstitial, when one is ready).
    private void WinTarget(string window, string placement)
    {
        mGameState = GameState.ChallengeWin;
        SettlePendingCredits();
        LockTouch();
        Later(TARGET_WINDOW_DELAY, () =>
        {
            Windows.OpenUIWindow(window, true);
            if (Ads.IsInterstitialAdReady())
            {
                Later(TARGET_AD_DELAY, () =>
                {
                    Ads.ShowInterAds(placement);
                    UnlockTouch();
                });
            }
            else
            {
                UnlockTouch();
            }
        });
    }

    private void CountRunEnd()
    {
        var user = User;
        if (user == null)
        {
            return;
        }

        if (mGameType == GameType.Normal)
        {
            user.DiffControlWinCnt++;
        }

        user.WinCount++;
    }
}
