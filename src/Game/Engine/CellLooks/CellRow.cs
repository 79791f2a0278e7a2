using Ninefold.Platform.Scene;

namespace BrennixGame;

/// <summary>A pooled row of either board: its cells from left to right. The board holds this very list.</summary>
public abstract class CellRow<T> : Component
    where T : CellLook
{
    public readonly List<T> row;

    protected CellRow(int width) => row = new(width);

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
