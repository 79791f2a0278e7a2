namespace Brennix;

/// <summary>The player's settings that pick the sprites: the skin's atlases and the digit colours.</summary>
public interface ISkinSettings
{
    bool DarkMode { get; }

    /// <summary>Whether the player registered late enough for the muted digit colours.</summary>
    bool IsNewUserForNumberColor();
}
