namespace Morvish.Scripts.Game;

/// <summary>Where the running game stands.</summary>
public enum GameState
{
    None = 0,
    Init = 1,
    Running = 2,
    Lose = 3,
    Win = 4,
    ChallengeWin = 5,
    HintGuideState = 6,
    AddGuideState = 7,
}
