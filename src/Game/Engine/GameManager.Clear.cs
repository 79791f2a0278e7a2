using Brennix;
using System.Numerics;
using Morvish.Scripts;
using Morvish.Scripts.Game;
using Ninefold.Platform.Notifications;
using Ninefold.Shell;

namespace BrennixGame;

// Clearing a confirmed pair, its points, and the removal of completed rows.
public sealed partial class GameManager
{
    private readonly Seam<IModeStatistics> mStatistics = new("GameManager.Statistics");
    private readonly Seam<Facade> mFacade = new("GameManager.Facade");

    /// <summary>Per-mode statistics.</summary>
    public IModeStatistics Statistics
    {
        get => mStatistics.Value;
        set => mStatistics.Value = value;
    }

    /// <summary>The notification facade the engine talks to the screens through.</summary>
    public Facade Facade
    {
        get => mFacade.Value;
        set => mFacade.Value = value;
    }

    /// <summary>
    /// The running score. Setting it is the credit of earned points: it checks the targets of event
    /// levels and daily challenges, or the best score, then the end of the stage and of the run.
    /// </summary>
    public int Score
    {
        get => mScore;
        set
        {
            mScore = value;
            bool reached = false;
            if (mGameType == GameType.Event)
            {
                HandleEventTargetReached(ref reached);
            }
            else if (mGameType == GameType.Challenge)
            {
                HandleChallengeTargetReached(ref reached);
            }
            else
            {
                CheckBreakRecord();
            }

            if (reached)
            {
                return;
            }

            GameWinHandler();
            GameLoseHandler();
        }
    }

    /// <summary>Clears a confirmed pair: grid1 is the cell tapped last, grid2 the one selected before it.</summary>
    public void Clear2Grids(NumGrid? grid1, NumGrid? grid2)
    {
        if (grid1 == null || grid2 == null)
        {
            return;
        }

        RecordUndoStep();
        mSingleUseData.clearPairs++;
        grid2.Clear(null);
        if (mGameMode == GameMode.Survival)
        {
            grid2.UnSelected();
        }

        grid1.Clear(() =>
        {
            grid2.UnSelected();
            grid1.UnSelected();
        });

        var p1 = grid1.WorldPosition;
        var p2 = grid2.WorldPosition;
        int points = GetScore(grid1, grid2) * mStage;
        int rowsRemoved = CheckRowsClearCompleted(mStage * ConstDefine.CLEAR_ROW_SCORE, points);
        FindDiagonalClearGrids();
        if (rowsRemoved == 0)
        {
            SendNotification(NotiName.PLAY_SCORE_ANIM, new ScorePos(points, (p1 + p2) / 2));
            SendNotification(NotiName.UPDATE_SCORE_TEXT, new ScorePos(points, p1));
        }

        Statistics.UpdateClearTotalsByMode(mGameMode, points + (rowsRemoved * mStage * ConstDefine.CLEAR_ROW_SCORE), 1);
        SendNotification(NotiName.CHECK_HINT_GUIDE);
    }

    /// <summary>Base points of a pair (1, 2 or 4); the caller multiplies by the stage.</summary>
    public int GetScore(NumGrid grid1, NumGrid grid2)
    {
        if (grid1.Y == grid2.Y)
        {
            int dx = Math.Abs(grid1.X - grid2.X);
            if (dx > 1 && CheckGridStateIsClearInSameY(grid1, grid2))
            {
                return 4;
            }

            if (CheckHeadTailClear(grid1, grid2))
            {
                return 2;
            }

            if (dx == 1)
            {
                return 1;
            }
        }
        else if (grid1.X == grid2.X)
        {
            int dy = Math.Abs(grid1.Y - grid2.Y);
            if (dy > 1 && CheckGridStateIsClearInSameX(grid1, grid2))
            {
                return 4;
            }

            if (CheckHeadTailClear(grid1, grid2))
            {
                return 2;
            }

            if (dy == 1)
            {
                return 1;
            }
        }

        if (IsLineEndNeighbours(grid1, grid2))
        {
            return 2;
        }

        if (CheckGridStateIsClearInCrossGrids(grid1, grid2))
        {
            return 4;
        }

        return GetScoreByDiagonal(grid1, grid2);
    }

    /// <summary>Diagonal points: 1 for neighbours, 4 across free cells, 0 off the diagonal or blocked.</summary>
    public int GetScoreByDiagonal(NumGrid grid1, NumGrid grid2)
    {
        int dx = Math.Abs(grid1.X - grid2.X);
        int dy = Math.Abs(grid1.Y - grid2.Y);
        if (dx == 1 && dy == 1)
        {
            return 1;
        }

        if (dx != dy)
        {
            return 0;
        }

        return IsDiagonalPathFree(grid1, grid2) ? 4 : 0;
    }

    /// <summary>
    /// Removes every row whose cells are all free with at least one cleared, top row first,
    /// and returns how many went. The board screen may append rows while it handles each removal.
    /// </summary>
    public int CheckRowsClearCompleted(int clearRowScore, int clearGridScore)
    {
        var position0 = Vector3.Zero;
        var position1 = Vector3.Zero;
        int removed = 0;
        while (true)
        {
            int n = ExistRows();
            if (n == 0)
            {
                break;
            }

            // Index loops and a fresh pass after each removal: the handler of the removal changes the board.
            int index = FindCompletedRow(n);
            if (index >= 0)
            {
                var position = RemoveCompletedRow(index);
                if (removed == 0)
                {
                    position0 = position;
                }
                else if (removed == 1)
                {
                    position1 = position;
                }

                removed++;
            }

            SendNotification(NotiName.ENABLE_GAME_ZONE_SCROLL);
            if (index < 0)
            {
                break;
            }
        }

        if (removed > 0)
        {
            int total = clearGridScore + (removed * clearRowScore);
            var at = removed == 1 ? position0 : (position0 + position1) / 2;
            SendNotification(NotiName.PLAY_SCORE_ANIM, new ScorePos(total, at));
            SendNotification(NotiName.UPDATE_SCORE_TEXT, new ScorePos(total, Vector3.Zero));
        }

        return removed;
    }

    private int FindCompletedRow(int rowsToLook)
    {
        for (int i = 0; i < rowsToLook && i < mGridMatrix.Count; i++)
        {
            if (IsRowCompleted(mGridMatrix[i]))
            {
                return i;
            }
        }

        return -1;
    }

    private Vector3 RemoveCompletedRow(int index)
    {
        var row = mGridMatrix[index];
        var rowObject = row[0].parentRef;
        var position = rowObject?.Transform.Position ?? Vector3.Zero;

        SendNotification(NotiName.RELAYOUT_MATRIX, rowObject);
        index = mGridMatrix.IndexOf(row);
        for (int i = index + 1; i < mGridMatrix.Count; i++)
        {
            foreach (var grid in mGridMatrix[i])
            {
                grid.Y--;
            }
        }

        mGridMatrix.RemoveAt(index);
        mSingleUseData.clearRows++;
        return position;
    }

    private static bool IsRowCompleted(List<NumGrid> row) => IsRowAllFree(row) && row.Exists(g => g.Cleared);

    private void CheckBreakRecord()
    {
        int best = Statistics.GetMaxScoreByMode(GameMode.Diagonal);
        if (!mSingleUseData.isBreak && best > 0 && mScore > best)
        {
            mSingleUseData.isBreak = true;
            // The stuck-player guide is still a board being played: its badge shows too.
            if (IsPlaying)
            {
                SendNotification(NotiName.BREAK_RECORD);
            }
        }
    }

    private void SendNotification(string name, object? body = null) => Facade.SendNotification(name, body);

    // Undo history and the stage flow hook in here.
    partial void RecordUndoStep();

    partial void HandleEventTargetReached(ref bool reached);

    partial void HandleChallengeTargetReached(ref bool reached);

    partial void GameWinHandler();

    partial void GameLoseHandler();
}
