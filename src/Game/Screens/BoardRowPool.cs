using Brennix.Pool;
using BrennixGame;
using MorvishConst;
using Ninefold.Platform.Scene;

namespace Brennix.UI;

/// <summary>The board screen's pooled rows: taken for the board's bottom, given back when a row leaves it.</summary>
public sealed class BoardRowPool : IBoardRows
{
    /// <summary>A row object and its cells from the pool, or null when the row template is missing.</summary>
    public static (SceneObject Row, NumGridRow Cells)? TakeRow()
    {
        var rowObject = PoolManager.Instance?.Take(Res.PREFAB_GRID_ROW, 1);
        if (rowObject?.GetComponent<NumGridRow>() is not { } cells)
        {
            return null;
        }
        return (rowObject, cells);
    }

    public void ReturnRow(SceneObject rowObject)
    {
        rowObject.SetActive(false);
        PoolManager.Instance?.Return(Res.PREFAB_GRID_ROW, rowObject);
    }
}
