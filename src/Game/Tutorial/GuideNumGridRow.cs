using BrennixGame;
using Ninefold.Platform.Scene;

namespace Brennix.UI;

/// <summary>A pooled tutorial row: its five cells from left to right. The board holds this very list.</summary>
public sealed class GuideNumGridRow : Component
{
    public readonly List<GuideNumGrid> row = new(GameGuideManager.X_NUM);

    public void Reset()
    {
        foreach (var grid in row)
        {
            grid?.Reset();
        }
    }

    public void InitXY(int y)
    {
        for (var x = 0; x < row.Count; x++)
        {
            if (row[x] is { } grid)
            {
                grid.X = x;
                grid.Y = y;
            }
        }
    }
}
