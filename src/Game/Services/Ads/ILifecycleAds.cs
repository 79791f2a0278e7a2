using BrennixGame;

namespace Morvish.Scripts;

/// <summary>The ads facade as the application's pause and resume use it.</summary>
public interface ILifecycleAds : IGameAds
{
    /// <summary>True when the last pause came from an ad taking the screen.</summary>
    bool IsShowAdPausedGame { get; }

    /// <summary>A rewarded video was played since the last resume.</summary>
    bool IsRvPlayed { get; set; }

    void ResetShowAdPausedGame();
}
