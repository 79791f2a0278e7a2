namespace BrennixGame;

/// <summary>Two cells that may be cleared together; <see cref="grid1"/> is the later one in reading order.</summary>
public readonly struct ClearableGridPair(NumGrid grid1, NumGrid grid2)
{
    public readonly NumGrid grid1 = grid1;
    public readonly NumGrid grid2 = grid2;
}
