using Brennix;
using Morvish.Scripts;
using Morvish.Scripts.Game;

namespace BrennixGame;

/// <summary>
/// The rules engine: the board of rows of nine cells (row 0 at the top), the pair rule,
/// the selection, clearing, scoring and row removal.
/// </summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    private readonly SingleUseData mSingleUseData = new();
    private readonly List<List<NumGrid>> mGridMatrix = [];
    private NumGrid? mSelectedGrid;
    private GameState mGameState;
    private OperationType mOpType;
    private int mScore;
    private int mStage = 1;
    private int mLeftAddTimes = ConstDefine.LEFT_NUM_ADD_INIT_TIMES;
    private int mClearablePairsCount;
    private float mGameTime;
    private GameType mGameType = GameType.None;
    private GameMode mGameMode = GameMode.None;
    private int mInitGridRows = ConstDefine.DEFAULT_INIT_ROWS;
    public int cardIndexWhenEnterLevel = -1;

    private GameManager()
    {
    }

    public SingleUseData SingleUseData => mSingleUseData;

    /// <summary>The board; rows belong to the board screen, the engine only holds them.</summary>
    public List<List<NumGrid>> GridMatrix => mGridMatrix;

    public GameState GameState
    {
        get => mGameState;
        set => mGameState = value;
    }

    public OperationType OpType
    {
        get => mOpType;
        set => mOpType = value;
    }

    public int Stage
    {
        get => mStage;
        set => mStage = value;
    }

    public int LeftAddTimes
    {
        get => mLeftAddTimes;
        set => mLeftAddTimes = value;
    }

    public float GameTime
    {
        get => mGameTime;
        set => mGameTime = value;
    }

    public GameType GameType
    {
        get => mGameType;
        set => mGameType = value;
    }

    public GameMode GameMode
    {
        get => mGameMode;
        set => mGameMode = value;
    }

    public int InitGridRows
    {
        get => mInitGridRows;
        set => mInitGridRows = value;
    }

    /// <summary>Pairs found by the last search; the end-of-run test reads it.</summary>
    public int ClearablePairsCount => mClearablePairsCount;

    /// <summary>The cell waiting for its partner, or null.</summary>
    public NumGrid? SelectedGrid => mSelectedGrid;

    /// <summary>Rows less the spare rows at the end, whose nine cells are all empty.</summary>
    public int ExistRows()
    {
        int count = mGridMatrix.Count;
        for (int i = 0; i < mGridMatrix.Count; i++)
        {
            if (IsRowAllEmpty(mGridMatrix[i]))
            {
                count--;
            }
        }

        return count;
    }

    /// <summary>Rows holding numbers, less a last one that is wholly free; added numbers start there.</summary>
    public int ExistNumRowsExceptHalfRows()
    {
        int n = ExistRows();
        if (n > 0 && mGameMode != GameMode.Survival && IsRowAllFree(mGridMatrix[n - 1]))
        {
            n--;
        }

        return n;
    }

    /// <summary>Live numbers on the board.</summary>
    public int ExistNums()
    {
        int count = 0;
        foreach (var row in mGridMatrix)
        {
            foreach (var grid in row)
            {
                if (!grid.IsFree)
                {
                    count++;
                }
            }
        }

        return count;
    }

    public bool IsAllGridEmpty() => ExistNums() == 0;

    public bool IsMatrixEmpty() => ExistNums() == 0;

    /// <summary>Appends a row object's nine cells at the bottom of the board.</summary>
    public void AddGridRow(List<NumGrid>? row)
    {
        if (row != null)
        {
            mGridMatrix.Add(row);
        }
    }

    /// <summary>Drops rows from the bottom until <paramref name="remains"/> are left, handing each row object back.</summary>
    public void RemoveGridRows(int remains)
    {
        while (mGridMatrix.Count > Math.Max(remains, 0))
        {
            int last = mGridMatrix.Count - 1;
            var rowObject = mGridMatrix[last][0].parentRef;
            mGridMatrix.RemoveAt(last);
            if (rowObject != null)
            {
                Rows.ReturnRow(rowObject);
            }
        }
    }

    /// <summary>Empties every cell; the rows stay.</summary>
    public void ResetGridMatrix()
    {
        foreach (var row in mGridMatrix)
        {
            foreach (var grid in row)
            {
                grid.Reset();
            }
        }
    }

    /// <summary>Recolours every cell by its row band; only the Classic mode colours by row, so the others keep theirs.</summary>
    public void RefreshNumGridColor()
    {
        if (mGameMode != GameMode.Classic)
        {
            return;
        }
        foreach (var row in mGridMatrix)
        {
            foreach (var grid in row)
            {
                grid.RefreshNumColor();
            }
        }
    }

    private static bool IsRowAllEmpty(List<NumGrid> row)
    {
        foreach (var grid in row)
        {
            if (grid.Value != -1)
            {
                return false;
            }
        }

        return true;
    }

    private static bool IsRowAllFree(List<NumGrid> row)
    {
        foreach (var grid in row)
        {
            if (!grid.IsFree)
            {
                return false;
            }
        }

        return true;
    }
}
