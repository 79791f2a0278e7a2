namespace Morvish.Scripts;

/// <summary>The kind of game being played.</summary>
public enum GameType
{
    None = -1,
    Normal = 0,
    Challenge = 1,
    Event = 2,
}
