namespace BrennixGame;

/// <summary>The stored form of one cell, as boards are saved, undone and kept in records.</summary>
public sealed class NumGridData
{
    public int value;
    public CVColor color;
    public bool cleared;

    public NumGridData()
    {
    }

    public NumGridData(int value, CVColor color, bool cleared)
    {
        this.value = value;
        this.color = color;
        this.cleared = cleared;
    }
}
