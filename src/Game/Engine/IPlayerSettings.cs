namespace BrennixGame;

/// <summary>The player's settings that the engine reads when a cell is tapped.</summary>
public interface IPlayerSettings
{
    bool DarkMode { get; }

    bool ShakeOpened { get; }
}
