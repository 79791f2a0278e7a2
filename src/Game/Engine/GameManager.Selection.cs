using System.Reactive.Concurrency;
using System.Reactive.Linq;
using Brennix;
using Morvish.Scripts.Game;
using MorvishConst;
using Ninefold.Platform.Hosting;
using Ninefold.Shell;

namespace BrennixGame;

// A tap on a cell: select, unselect, confirm a pair, or shake what blocks it.
public sealed partial class GameManager
{
    private static readonly TimeSpan CONFIRM_DELAY = TimeSpan.FromSeconds(0.1);

    private readonly Seam<IPlayerSettings> mSettings = new("GameManager.Settings");

    /// <summary>The player's skin and shake switches: the player record.</summary>
    public IPlayerSettings Settings
    {
        get => mSettings.Value;
        set => mSettings.Value = value;
    }

    /// <summary>A pointer-down on a cell; cleared and empty cells are ignored.</summary>
    public void SelectGrid(NumGrid? grid)
    {
        if (grid == null || (grid.IsFree && mOpType != OperationType.BombSelect))
        {
            return;
        }

        SendNotification(NotiName.PLAY_SOUND, Settings.DarkMode ? Res.SND_GAME_NUM_CLICK : Res.SND_GAME_NUM_CLICK_W);
        HandleNormalSelectGrid(grid);
    }

    public void HandleNormalSelectGrid(NumGrid grid)
    {
        if (mSelectedGrid == null)
        {
            StopShakeGrids();
            grid.Selected();
            mSelectedGrid = grid;
        }
        else if (mSelectedGrid == grid)
        {
            grid.UnSelected();
            mSelectedGrid = null;
        }
        else if (CheckNumClear(grid, mSelectedGrid))
        {
            ConfirmPair(grid);
        }
        else if (Settings.ShakeOpened)
        {
            ShakeNumber(grid, mSelectedGrid);
        }
        else
        {
            mSelectedGrid.UnSelected();
            grid.Selected();
            mSelectedGrid = grid;
        }
    }

    /// <summary>Shakes the live numbers between two cells whose values pair; otherwise just moves the selection.</summary>
    public void ShakeNumber(NumGrid? curSelectGrid, NumGrid? hasSelectedGrid)
    {
        if (CheckNumClearSimple(curSelectGrid, hasSelectedGrid))
        {
            var blockers = GetGridsBetween2Grids(curSelectGrid, hasSelectedGrid);
            if (blockers.Count > 0)
            {
                ShakeBlockers(curSelectGrid, hasSelectedGrid, blockers);
                return;
            }
        }

        curSelectGrid?.Selected();
        hasSelectedGrid?.UnSelected();
        mSelectedGrid = curSelectGrid;
    }

    // The lambdas live in their own methods: a lambda's captures are allocated on entry to the method that holds it.
    private void ConfirmPair(NumGrid grid)
    {
        grid.Selected();
        After(CONFIRM_DELAY, () =>
        {
            var selected = mSelectedGrid;
            if (CheckNumClear(grid, selected))
            {
                Clear2Grids(grid, selected);
                mSelectedGrid = null;
            }
            else if (grid != selected && !grid.Cleared)
            {
                // Its partner went meanwhile (cleared with another cell, or unselected): so does the look.
                grid.UnSelected();
            }
        });
    }

    private void ShakeBlockers(NumGrid curSelectGrid, NumGrid hasSelectedGrid, List<NumGrid> blockers)
    {
        curSelectGrid.Selected();
        mSelectedGrid = null;
        blockers.Select(b => b.Shake()).Merge().Subscribe(_ => { }, () =>
        {
            curSelectGrid.UnSelected();
            hasSelectedGrid.UnSelected();
        });
    }

    /// <summary>Stops every shake on the board; a shaken cell that shows the selected look loses it.</summary>
    public void StopShakeGrids()
    {
        foreach (var row in mGridMatrix)
        {
            foreach (var grid in row)
            {
                grid.StopShake();
            }
        }
    }

    private void After(TimeSpan delay, Action action)
    {
        var host = GameHost.Current ?? throw new InvalidOperationException("No game host runs the main thread");
        host.Scheduler.Schedule(delay, action);
    }
}
