/*
 * Records what the engine reports to the mode statistics: each update adds one entry to both
 * lists, so equal indexes belong to the same call.
 */
using BrennixGame;
using Morvish.Scripts;

namespace Ninefold.Game.Tests.Engine;

public sealed class FakeStatistics : IModeStatistics
{
    public int Best { get; set; }

    public List<(GameMode Mode, int Score)> Scores { get; } = [];

    public List<(GameMode Mode, int Pairs)> Pairs { get; } = [];

    public void UpdateClearTotalsByMode(GameMode mode, int score, int pairs)
    {
        Scores.Add((mode, score));
        Pairs.Add((mode, pairs));
    }

    /// <summary>
    /// A mode other than Diagonal reads 0 whatever Best holds, so a query for the wrong mode shows
    /// up.
    /// </summary>
    public int GetMaxScoreByMode(GameMode mode) => mode == GameMode.Diagonal ? Best : 0;
}
