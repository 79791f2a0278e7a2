namespace Morvish.Scripts.Game;

/// <summary>What a tap on a cell does; only <see cref="None"/> is ever set.</summary>
public enum OperationType
{
    None = 0,
    SwapSelect = 1,
    BombSelect = 2,
}
