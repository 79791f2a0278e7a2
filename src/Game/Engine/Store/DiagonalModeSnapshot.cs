namespace BrennixGame;

/// <summary>One undo step: the score, the adds left and the board before a clear or an add.</summary>
public sealed class DiagonalModeSnapshot
{
    public int score;
    public int leftAddTimes;
    public PackedBoard? step;
}
