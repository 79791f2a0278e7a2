namespace Morvish.Scripts;

/// <summary>The rule set of a game; every game started today is <see cref="Diagonal"/>.</summary>
public enum GameMode
{
    None = -1,
    Classic = 0,
    Dynamic = 1,
    Survival = 2,
    Diagonal = 3,
}
