namespace BrennixGame;

/// <summary>The player's settings that the engine reads when a cell is tapped.</summary>
public interface IPlayerSettings
{
    bool DarkMode { get; }

    bool ShakeOpened { get; }
}

/// <summary>The settings of a player's first launch: light skin, shake on.</summary>
public sealed class FirstLaunchSettings : IPlayerSettings
{
    public bool DarkMode { get; set; }

    public bool ShakeOpened { get; set; } = true;
}
