using Brennix.UI;
using BrennixGame;

namespace Morvish.Scripts;

/// <summary>
/// The collaborators <see cref="GameComposition.Wire"/> puts into the engine, the window manager and the screens
/// after the facade: <see cref="GameComposition.RealParts"/> in the game, a test builder's mix of real parts and named stubs in tests.
/// </summary>
public sealed class GameParts
{
    public required IPlayerSettings Settings { get; init; }

    public required IGameWindows Windows { get; init; }

    public required IGameAds Ads { get; init; }

    public required IBannerAds Banner { get; init; }

    public required IGameAnalytics Analytics { get; init; }

    public required IWindowAnalytics WindowAnalytics { get; init; }

    public required IGameRecords Records { get; init; }

    public required IModeStatistics Statistics { get; init; }

    public required IBoardRows Rows { get; init; }
}
