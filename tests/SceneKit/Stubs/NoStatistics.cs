using BrennixGame;
using Morvish.Scripts;

namespace Ninefold.SceneKit.Stubs;

/// <summary>A partial game's statistics left out: no clear is counted, and no mode has a best score.</summary>
public sealed class NoStatistics : IModeStatistics
{
    public static readonly NoStatistics Instance = new();

    private NoStatistics()
    {
    }

    public void UpdateClearTotalsByMode(GameMode mode, int score, int pairs)
    {
    }

    public int GetMaxScoreByMode(GameMode mode) => 0;
}
