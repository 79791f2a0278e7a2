namespace Morvish.Scripts.Game;

/// <summary>The item kinds; only hints and undos have a stock.</summary>
public enum ItemType
{
    None = -1,
    Hint = 0,
    Undo = 1,
    Swap = 2,
    Bomb = 3,
    Coin = 4,
}
