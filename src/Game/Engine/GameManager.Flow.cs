using System.Numerics;
using Brennix;
using Morvish.Scripts;
using Morvish.Scripts.Game;
using Ninefold.Shell;

namespace BrennixGame;

// Starting a game of a type, replaying it, and moving on to the next stage with its bonus.
public sealed partial class GameManager
{
    public const int STAGE_BONUS_SCORE = 150;
    public const int LAST_STAGE = 90;
    private const string GUIDE_SHOW_GAME_DIAGONAL = "ShowGame_Diagonal";

    private readonly NumGenerator mNumGenerator = new();

    public NumGenerator NumGenerator => mNumGenerator;

    /// <summary>Start-up: resets the game and subscribes the player's commands (for the life of the process).</summary>
    public override void Init()
    {
        Reset();
        EventManager.Register<GameEvents.DiagonalGameStart>().Subscribe(e =>
        {
            if (e.gameType == GameType.Event)
            {
                cardIndexWhenEnterLevel = Records.CurCardIndex;
            }

            StartDiagonalGame(false, e.gameType);
        });
        EventManager.Register<GameEvents.DiagonalStartNextStage>().Subscribe(_ => StartNextStage());
        EventManager.Register<GameEvents.ResetGame>().Subscribe(_ => Reset());
        EventManager.Register<GameEvents.Undo>().Subscribe(_ => Undo());
        EventManager.Register<GameEvents.Hint>().Subscribe(_ => Hint());
        EventManager.Register<GameEvents.GameAgain>().Subscribe(e => GameAgain(e.gameType));
        EventManager.Register<GameEvents.AddRows>().Subscribe(_ =>
        {
            if (IsDecided)
            {
                return;
            }

            RecordUndoStep();
            AddNewRows();
        });
    }

    /// <summary>
    /// Back to no game: counters, selection, state, score, time, stage and adds, every cell emptied (the rows stay).
    /// Credits and timers of the game that was running are cancelled so none lands on the next one.
    /// </summary>
    public void Reset()
    {
        CancelPendingCredits();
        CancelFlowTimers();
        mSingleUseData.Reset();
        mSelectedGrid = null;
        mGameState = GameState.None;
        mOpType = OperationType.None;
        mGameType = GameType.None;
        mScore = 0;
        SendNotification(NotiName.RESET_SCORE_TEXT);
        mGameTime = 0;
        mStage = 1;
        mLeftAddTimes = ConstDefine.LEFT_NUM_ADD_INIT_TIMES;
        ResetGridMatrix();
    }

    /// <summary>Starts a game of a type; with <paramref name="regame"/> the open board screen lays out a fresh board.</summary>
    public void StartDiagonalGame(bool regame, GameType gt)
    {
        Reset();
        mGameState = GameState.Init;
        mGameType = gt;
        mGameMode = GameMode.Diagonal;
        mFinishCounted = false;
        UndoManager.Instance.ResetForGame(gt);
        if (gt == GameType.Event)
        {
            var eventName = Records.CurrentEventName;
            if (eventName != null)
            {
                Analytics.SendStartNewEventGameLog(eventName);
            }
        }
        else if (gt == GameType.Challenge)
        {
            Analytics.SendStartNewChallengeGameLog(Records.ChallengeDateText);
        }

        if (regame)
        {
            Analytics.SendStartNewGameLog(mGameMode);
            SendNotification(NotiName.INIT_NEW_GAME);
        }
        else
        {
            Windows.OpenUIWindow(GameWindowNames.CORE_GAME_VIEW, false);
        }

        Analytics.SendGuideLog(GUIDE_SHOW_GAME_DIAGONAL);
        SendNotification(NotiName.ENABLE_GAME_ZONE_SCROLL, true);
        SendNotification(NotiName.UPDATE_DIAGONAL_STAGE_STATE);
        Ads.ShowInterAds("diagonal_game_start");
    }

    public void GameAgain(GameType gameType)
    {
        if (mGameMode == GameMode.Diagonal)
        {
            StartDiagonalGame(true, gameType);
        }
        else
        {
            LogManager.LogError("game again outside the diagonal mode: ", mGameMode);
        }

        var user = User;
        if (user != null)
        {
            user.CanAdsShow = true;
        }
    }

    /// <summary>The next stage of a Normal run: the finished stage's bonus, four adds, a new board.</summary>
    public void StartDiagonalNextStage()
    {
        if (EndsAtLastStage())
        {
            return;
        }

        SendStageBonus();
        mStage++;
        mLeftAddTimes = ConstDefine.LEFT_NUM_ADD_INIT_TIMES;
        var user = User;
        if (mStage >= 3 && user != null)
        {
            user.CanAdsShow = true;
            SendNotification(NotiName.REFRESH_BANNER);
        }

        if (user != null)
        {
            user.PassStageNum++;
        }

        Analytics.SendPassStageLog();
        SendNotification(NotiName.INIT_NEW_GAME);
        SendNotification(NotiName.UPDATE_DIAGONAL_STAGE_STATE);
    }

    public void StartChallengeDiagonalNextStage()
    {
        if (EndsAtLastStage())
        {
            return;
        }

        SendStageBonus();
        if (HandleChallengeTargetReached())
        {
            return;
        }

        StartPlayedLevelStage();
    }

    public void StartEventNextStage()
    {
        if (EndsAtLastStage())
        {
            return;
        }

        SendStageBonus();
        if (HandleEventTargetReached())
        {
            return;
        }

        StartPlayedLevelStage();
    }

    private void StartNextStage()
    {
        switch (mGameType)
        {
            case GameType.Event:
                StartEventNextStage();
                break;
            case GameType.Challenge:
                StartChallengeDiagonalNextStage();
                break;
            default:
                StartDiagonalNextStage();
                break;
        }
    }

    // No stage follows the last one: asked for it (a game resumed on the emptied last board), the run is won
    // instead, unless it already ended.
    private bool EndsAtLastStage()
    {
        if (mStage < LAST_STAGE)
        {
            return false;
        }

        if (!mFinishCounted)
        {
            WinRun();
        }

        return true;
    }

    // The day or level is saved as its next stage starts: left to the emptied board's save, a crash would credit the
    // bonus again.
    private void StartPlayedLevelStage()
    {
        mStage++;
        mLeftAddTimes = ConstDefine.LEFT_NUM_ADD_INIT_TIMES;
        SendNotification(NotiName.INIT_NEW_GAME);
        SendNotification(NotiName.UPDATE_DIAGONAL_STAGE_STATE);
        if (mGameType == GameType.Challenge)
        {
            Records.SaveChallenge(false);
        }
        else
        {
            Records.SaveEvent(false);
        }
    }

    // The bonus of the stage just finished; the board screen credits it like any points.
    private void SendStageBonus()
    {
        int bonus = mStage * STAGE_BONUS_SCORE;
        SendNotification(NotiName.PLAY_SCORE_ANIM, new ScorePos(bonus, Vector3.Zero));
        SendNotification(NotiName.UPDATE_SCORE_TEXT, new ScorePos(bonus, Vector3.Zero));
        StatisticManager.Instance.UpdateTotalScoreByMode(mGameMode, bonus);
    }
}
