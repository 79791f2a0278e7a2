using System.Globalization;
using Brennix;
using Brennix.Pool;
using Brennix.UI;
using MorvishConst;
using Ninefold.Platform.Notifications;
using Ninefold.Shell;

namespace BrennixGame;

/// <summary>
/// The tutorial's own board: three rows of five cells, the step counter, the cells each step lets the player tap,
/// the tutorial pair rule, clearing and the removal of completed rows. It never touches the main engine; the
/// tutorial window hears what happened through notifications and does the drawing.
/// </summary>
public sealed partial class GameGuideManager : Singleton<GameGuideManager>
{
    public const int X_NUM = PairRuleTable.TUTORIAL_WIDTH;

    /// <summary>The window the tutorial is played on, by class name.</summary>
    public const string GAME_GUIDE_WINDOW = "Brennix.UI.GameGuide";

    private readonly Seam<Facade> mFacade = new("GameGuideManager.Facade");
    private readonly List<List<GuideNumGrid>> mGridMatrix = [];
    private readonly Dictionary<int, List<(int Row, int Column)>> mCanClickGuideGrids = [];
    private GuideNumGrid? mSelectedGrid;
    private int mCurrAddRowsCount = 1;

    // Bumped on every reset, so a clear effect that finishes after the tutorial was reset or restarted
    // cannot advance the new run's step.
    private int mRun;

    /// <summary>The step of the script, 0 at the start.</summary>
    public int guideStep;

    private GameGuideManager()
    {
        mCanClickGuideGrids[0] = [(0, 2), (0, 3)];
        mCanClickGuideGrids[1] = [(0, 0), (1, 0)];
        mCanClickGuideGrids[2] = [(1, 1), (1, 2)];
        mCanClickGuideGrids[3] = [(1, 3), (2, 4)];
        mCanClickGuideGrids[4] = [(0, 1), (2, 3)];
        mCanClickGuideGrids[5] = [(1, 4), (2, 0)];
        mCanClickGuideGrids[6] = [];
        mCanClickGuideGrids[7] = [(1, 2), (2, 2)];
        mCanClickGuideGrids[8] = [(1, 1), (2, 1)];
        mCanClickGuideGrids[9] = [(0, 4), (1, 0)];
        mCanClickGuideGrids[10] = [(0, 2), (2, 8)];
        mCanClickGuideGrids[11] = [(0, 3), (2, 7)];
        mCanClickGuideGrids[12] = [];
        mCanClickGuideGrids[13] = [(0, 7), (0, 8)];
        mCanClickGuideGrids[14] = [];
        mCanClickGuideGrids[15] = [];
        mCanClickGuideGrids[17] = [];
    }

    /// <summary>The notification facade.</summary>
    public Facade Facade
    {
        get => mFacade.Value;
        set => mFacade.Value = value;
    }

    /// <summary>The board, row 0 at the top; each row is the very cell list of a pooled row object.</summary>
    public List<List<GuideNumGrid>> GridMatrix => mGridMatrix;

    public GuideNumGrid? SelectedGrid => mSelectedGrid;

    public int CurrAddRowsCount => mCurrAddRowsCount;

    /// <summary>Start-up: resets, then listens to the tutorial's commands for the life of the process.</summary>
    public override void Init()
    {
        Reset();
        EventManager.Register<GameEvents.GuideGameStart>().Subscribe(_ => StartGuideGame());
        EventManager.Register<GameEvents.ResetGame>().Subscribe(_ => Reset());
        EventManager.Register<GameEvents.GuideUndo>().Subscribe(_ => Undo());
        EventManager.Register<GameEvents.GuideHint>().Subscribe(_ => Hint());
        EventManager.Register<GameEvents.GuideAddRows>().Subscribe(_ => AddNewRows());
    }

    public void StartGuideGame()
    {
        guideStep = 0;
        Reset();
        UIManager.Instance?.OpenUIWindow(GAME_GUIDE_WINDOW, false, null);
    }

    /// <summary>No selection, no adds, every cell of the board emptied; the rows stay.</summary>
    public void Reset()
    {
        mRun++;
        mSelectedGrid = null;
        mCurrAddRowsCount = 0;
        foreach (var row in mGridMatrix)
        {
            foreach (var grid in row)
            {
                grid.Reset();
            }
        }
    }

    public void ClearGame() => Reset();

    public void AddGridRow(GuideNumGridRow? gridRow)
    {
        if (gridRow != null)
        {
            mGridMatrix.Add(gridRow.row);
        }
    }

    /// <summary>Trims the board from the end down to <paramref name="remains"/> rows, handing each row object back to its pool.</summary>
    public void RemoveGridRows(int remains)
    {
        while (mGridMatrix.Count > Math.Max(remains, 0))
        {
            var last = mGridMatrix.Count - 1;
            var rowObject = mGridMatrix[last].Count > 0 ? mGridMatrix[last][0].parentRef : null;
            mGridMatrix.RemoveAt(last);
            if (rowObject != null)
            {
                PoolManager.Instance?.Return(Res.PREFAB_GUIDE_GRID_ROW, rowObject);
            }
        }
    }

    /// <summary>Fills the board in reading order from the list; logs and stops when the list runs out.</summary>
    public void InitGuideGridFromTop(IReadOnlyList<NumGridData?> stepList)
    {
        var index = 0;
        for (var y = 0; y < mGridMatrix.Count; y++)
        {
            var row = mGridMatrix[y];
            for (var x = 0; x < row.Count; x++)
            {
                var grid = row[x];
                if (grid == null)
                {
                    LogManager.LogError(Format("引导格子初始化出错: 坐标:{0}, {1}", x, y));
                    continue;
                }
                if (index >= stepList.Count)
                {
                    LogManager.LogError(Format("[第{0}]步引导，已初始化Grid个数:{1}", guideStep, index));
                    return;
                }
                grid.InitWithGridData(stepList[index++], y, x);
            }
        }
    }

    /// <summary>The cells (row, column) that may be tapped now; an empty list lets every cell be tapped, none lets none.</summary>
    public IReadOnlyList<(int Row, int Column)>? GetCanClickXYList() => mCanClickGuideGrids.GetValueOrDefault(guideStep);

    /// <summary>A tap on a cell: only live, unselected cells the step allows.</summary>
    public void SelectGrid(GuideNumGrid? grid)
    {
        if (grid == null || grid.IsFree || grid.IsSelected)
        {
            return;
        }
        var allowed = GetCanClickXYList();
        if (allowed == null || (allowed.Count > 0 && !allowed.Contains((grid.Y, grid.X))))
        {
            return;
        }
        SendNotification(NotiName.STOP_GUIDE_ANIM);
        SendNotification(NotiName.PLAY_SOUND, AssetLoader.DarkMode ? Res.SND_GAME_NUM_CLICK : Res.SND_GAME_NUM_CLICK_W);
        HandleNormalSelectGrid(grid);
    }

    public void HandleNormalSelectGrid(GuideNumGrid grid)
    {
        if (mSelectedGrid != null && CheckNumClear(grid, mSelectedGrid))
        {
            Clear2Grids(grid, mSelectedGrid);
            mSelectedGrid = null;
            return;
        }
        mSelectedGrid?.UnSelected();
        grid.Selected();
        mSelectedGrid = grid;
    }

    /// <summary>Clears a pair at once; the step moves on when the tapped cell's clear effect calls back.</summary>
    public void Clear2Grids(GuideNumGrid grid1, GuideNumGrid grid2)
    {
        var run = mRun;
        grid2.Clear(null);
        grid2.UnSelected();
        grid1.Clear(() =>
        {
            if (run == mRun)
            {
                HandleNextGuideStep();
            }
        });
        grid1.UnSelected();
        CheckRowsClearCompleted();
    }

    /// <summary>Removes every row whose five cells are cleared; the window appends a fresh row for each.</summary>
    public void CheckRowsClearCompleted()
    {
        var completed = FindCompletedRow();
        while (completed >= 0)
        {
            var row = mGridMatrix[completed];
            SendNotification(NotiName.GUIDE_RELAYOUT_MATRIX, row.Count > 0 ? row[0].parentRef : null);
            for (var y = completed + 1; y < mGridMatrix.Count; y++)
            {
                foreach (var grid in mGridMatrix[y])
                {
                    grid.Y--;
                }
            }
            mGridMatrix.RemoveAt(completed);
            completed = FindCompletedRow();
        }
    }

    /// <summary>Rows holding numbers, less a last one that is wholly free.</summary>
    public int ExistNumRows() => Rule.RowsWithNumbers();

    public void CancelHilightTips()
    {
        foreach (var row in mGridMatrix)
        {
            foreach (var grid in row)
            {
                grid.HideTips();
            }
        }
    }

    private int FindCompletedRow() =>
        mGridMatrix.FindIndex(row => row.Count == X_NUM && row.TrueForAll(g => g.Cleared));

    private void SendNotification(string name, object? body = null) => Facade.SendNotification(name, body);

    private GuideNumGrid? GridAt(int row, int column)
    {
        if (row < 0 || row >= mGridMatrix.Count)
        {
            return null;
        }
        var cells = mGridMatrix[row];
        return column >= 0 && column < cells.Count ? cells[column] : null;
    }

    private static string Format(string format, params object[] args) => string.Format(CultureInfo.InvariantCulture, format, args);
}
