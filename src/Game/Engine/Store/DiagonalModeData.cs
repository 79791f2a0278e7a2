namespace BrennixGame;

/// <summary>The saved Normal run.</summary>
public sealed class DiagonalModeData : ModeData
{
    public int stage;
    public int leftAddTimes;
}
