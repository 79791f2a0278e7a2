using Brennix.Pool;
using MorvishConst;
using Ninefold.Platform.Scene;

namespace BrennixGame;

// The board screen's row pool, as the engine reaches it.
public sealed partial class GameManager
{
    /// <summary>Recolours every cell by its row band; only the Classic mode colours by row, so the others keep theirs.</summary>
    public void RefreshNumGridColor()
    {
        if (mGameMode != Morvish.Scripts.GameMode.Classic)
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

    partial void ReturnRowToPool(SceneObject rowObject)
    {
        rowObject.SetActive(false);
        PoolManager.Instance?.Return(Res.PREFAB_GRID_ROW, rowObject);
    }
}
