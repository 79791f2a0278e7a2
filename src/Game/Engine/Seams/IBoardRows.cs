using Ninefold.Platform.Scene;

namespace BrennixGame;

/// <summary>The board screen's row pool, as the engine hands back the rows it drops.</summary>
public interface IBoardRows
{
    /// <summary>Hides a row object and gives it back to the pool.</summary>
    void ReturnRow(SceneObject rowObject);
}
