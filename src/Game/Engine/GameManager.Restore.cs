using Morvish.Scripts;
using Morvish.Scripts.Game;
using Ninefold.Shell;

namespace BrennixGame;

// Stored boards: copying the live board out, and resuming a saved run, challenge day or event level.
public sealed partial class GameManager
{
    /// <summary>Replaces the content of <paramref name="data"/> with a stored copy of every board row.</summary>
    public void CopyMatrix(List<List<NumGridData>> data)
    {
        foreach (var row in data)
        {
            row?.Clear();
        }

        data.Clear();
        foreach (var row in mGridMatrix)
        {
            var stored = new List<NumGridData>(row.Count);
            foreach (var grid in row)
            {
                stored.Add(new NumGridData(grid.Value, grid.Color, grid.Cleared));
            }

            data.Add(stored);
        }
    }

    /// <summary>Has the board screen lay out the stored rows, writes every stored cell into its board cell and starts play.</summary>
    public void FillMatrix(List<List<NumGridData>> data)
    {
        SendNotification(NotiName.INIT_ROWS, data.Count);
        for (int y = 0; y < data.Count && y < mGridMatrix.Count; y++)
        {
            var stored = data[y];
            var row = mGridMatrix[y];
            for (int x = 0; stored != null && x < stored.Count && x < row.Count; x++)
            {
                row[x].InitWithGridData(stored[x], y, x);
            }
        }

        mGameState = GameState.Running;
        FindDiagonalClearGrids();
    }

    /// <summary>
    /// Resumes the saved Normal run. A run saved with an emptied board goes on to its stage window; a stuck
    /// one (saved before its last credit) ends now.
    /// </summary>
    public void FillHasLoadedGame()
    {
        if (mGameMode != GameMode.Diagonal)
        {
            return;
        }

        var saved = SaveManager.Instance.DiagonalModeData;
        FillMatrix(saved.matrixData);
        RestoreProgress(saved);
        if (IsMatrixEmpty())
        {
            if (mStage >= LAST_STAGE)
            {
                GameWinHandler();
            }
            else
            {
                ShowClearedStage();
            }
        }
        else
        {
            GameLoseHandler();
        }

        SendNotification(NotiName.ENABLE_GAME_ZONE_SCROLL, false);
    }

    /// <summary>The restored run stands on its cleared stage: the stage-clear screen shows it again.</summary>
    public void ShowClearedStage()
    {
        mGameState = GameState.Win;
        Windows.OpenUIWindow(GameWindowNames.DIAGONAL_STAGE_VIEW, true, mStage);
    }

    /// <summary>Takes back the saved run's score, time, stage and adds only (its board was emptied).</summary>
    public void FillHasLoadedGameExceptGridsData()
    {
        if (mGameMode != GameMode.Diagonal)
        {
            return;
        }

        RestoreProgress(SaveManager.Instance.DiagonalModeData);
        SendNotification(NotiName.ENABLE_GAME_ZONE_SCROLL, false);
    }

    public void FillLoadedChallengeGame(IPlayedRecord? st) => FillLoadedPlayedGame(st, "challenge day");

    public void FillLoadedEventGame(IPlayedRecord? st) => FillLoadedPlayedGame(st, "event level");

    // The stage and adds come back before the score, so the target and end tests that the score runs
    // judge the restored game.
    private void FillLoadedPlayedGame(IPlayedRecord? st, string what)
    {
        if (st == null)
        {
            return;
        }

        mStage = st.Stage;
        mLeftAddTimes = st.LeftAddTimes;
        if (st.MatrixData != null)
        {
            FillMatrix(st.MatrixData);
        }
        else
        {
            Warn($"saved {what} has no board; it goes on with a new one");
            SendNotification(NotiName.INIT_NEW_GAME);
        }

        Score = st.EarnScore;
        SendNotification(NotiName.ENABLE_GAME_ZONE_SCROLL, false);
    }

    private void RestoreProgress(DiagonalModeData saved)
    {
        mScore = saved.score;
        mGameTime = saved.time;
        mStage = saved.stage;
        mLeftAddTimes = saved.leftAddTimes;
    }
}
