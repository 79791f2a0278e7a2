using Brennix;
using Morvish.Scripts;
using Morvish.Scripts.Game;
using MorvishConst;
using Ninefold.Shell;

namespace BrennixGame;

// The player's helps: adding rows, the hint, undo and the revive.
public sealed partial class GameManager
{
    private const int REVIVE_ADD_TIMES = 2;

    /// <summary>
    /// One add: a copy of every live number, in reading order, after the last filled cell; the board screen
    /// appends the rows it needs. An add that leaves no pair and no add ends the run.
    /// </summary>
    public void AddNewRows()
    {
        if (mGameMode == GameMode.Diagonal)
        {
            if (mLeftAddTimes <= 0)
            {
                return;
            }

            mLeftAddTimes--;
            SendNotification(NotiName.UPDATE_DIAGONAL_STAGE_STATE);
        }

        var digits = GetLeftNumber();
        int need = ExistNumRowsExceptHalfRows() + ((int)MathF.Ceiling(digits.Count / (float)ConstDefine.X_NUM) + 2) - mGridMatrix.Count;
        if (need > 0)
        {
            SendNotification(NotiName.ADD_NEW_ROW, need);
            SendNotification(NotiName.SCROLL_GAMEZONE_BOTTOM);
        }

        var (x, y) = GetLastPutNumXY();
        FillNumToMatrixFromTop(digits, y, x);
        FindDiagonalClearGrids();
        GameLoseHandler();
    }

    /// <summary>The digit of every live number, row 0 first, each row from column 0.</summary>
    public List<int> GetLeftNumber()
    {
        var digits = new List<int>();
        foreach (var row in mGridMatrix)
        {
            foreach (var grid in row)
            {
                if (!grid.IsFree)
                {
                    digits.Add(grid.Value);
                }
            }
        }

        return digits;
    }

    /// <summary>The cell (column, row) where added digits start: right after the last digit, live or cleared.</summary>
    public (int X, int Y) GetLastPutNumXY()
    {
        int n = ExistNumRowsExceptHalfRows();
        if (n == 0)
        {
            return (0, 0);
        }

        var row = mGridMatrix[n - 1];
        int last = row.FindLastIndex(g => g.Value > 0);
        return last >= 0 && last < ConstDefine.X_NUM - 1 ? (last + 1, n - 1) : (0, n);
    }

    /// <summary>
    /// Highlights one clearable pair drawn at random and takes a hint item; with no pair, points at the add button.
    /// Nothing once the game is decided.
    /// </summary>
    public void Hint()
    {
        if (IsDecided)
        {
            return;
        }

        var pairs = FindClearableGrids();
        if (pairs.Count == 0)
        {
            SendNotification(NotiName.PLAY_SOUND, Res.SND_GAME_ADD_SHAKE);
            SendNotification(NotiName.PLAY_ADD_BTN_ANIM);
            return;
        }

        var pair = pairs.GetRandom();
        mSelectedGrid?.UnSelected();
        mSelectedGrid = null;
        pair.grid1.HilightTips();
        pair.grid2.HilightTips();
        ItemManager.Instance.ConsumeItem(ItemType.Hint, 1);
    }

    /// <summary>True while a cell shows the hint highlight.</summary>
    public bool HasHintGrids() => mGridMatrix.Exists(row => row.Exists(g => g.IsHintState()));

    /// <summary>Restores the last snapshot and takes an undo item; with no snapshot, or once the game is decided, nothing changes.</summary>
    public void Undo()
    {
        if (mGameMode != GameMode.Diagonal || IsDecided)
        {
            return;
        }

        var step = UndoManager.Instance.GetLastDiagonalStep();
        if (step == null)
        {
            return;
        }

        ApplyDiagonalUndo(step);
        UndoManager.Instance.Reuse(step);
        ItemManager.Instance.ConsumeItem(ItemType.Undo, 1);
    }

    /// <summary>
    /// Puts back the score, the adds and the board of a snapshot, with no target or end test. Credits still on
    /// their way are dropped: the snapshot's score already holds those earned before it, the rest are undone.
    /// </summary>
    public void ApplyDiagonalUndo(DiagonalModeSnapshot step)
    {
        CancelPendingCredits();
        mScore = step.score;
        mLeftAddTimes = step.leftAddTimes;
        SendNotification(NotiName.UPDATE_SCORE_TEXT);
        SendNotification(NotiName.UPDATE_DIAGONAL_STAGE_STATE);
        var board = step.step;
        int stepRows = board?.RowCount ?? 0;
        if (mGridMatrix.Count < stepRows)
        {
            SendNotification(NotiName.ADD_NEW_ROW, stepRows - mGridMatrix.Count);
        }

        for (int y = 0; y < mGridMatrix.Count; y++)
        {
            var row = mGridMatrix[y];
            for (int x = 0; x < row.Count; x++)
            {
                if (board != null && y < stepRows && x < ConstDefine.X_NUM)
                {
                    row[x].ApplyNumGridData(board.ValueAt(y, x), board.ClearedAt(y, x), y, x);
                }
                else
                {
                    row[x].Reset();
                }
            }
        }

        if (mInitGridRows >= stepRows && mGridMatrix.Count > mInitGridRows)
        {
            RemoveGridRows(mInitGridRows);
        }

        FindDiagonalClearGrids();
    }

    /// <summary>Two more adds after a rewarded video on a lose window; play goes on.</summary>
    public void GameRevive()
    {
        mLeftAddTimes = REVIVE_ADD_TIMES;
        mGameState = GameState.Running;
        FindDiagonalClearGrids();
        SendNotification(NotiName.UPDATE_DIAGONAL_STAGE_STATE);
        Windows.CloseUIWindow(mGameType == GameType.Event ? GameWindowNames.EVENT_GAME_LOSE_VIEW : GameWindowNames.CALENDAR_GAME_LOSE_VIEW, false);
    }

    // Taken before every clear and every add; the score counts the credits still on their way.
    partial void RecordUndoStep() => UndoManager.Instance.RecordDiagonal(PendingScore, mLeftAddTimes, mGridMatrix);
}
