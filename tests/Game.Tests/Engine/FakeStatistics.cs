using BrennixGame;
using Morvish.Scripts;

namespace Ninefold.Game.Tests.Engine;

public sealed class FakeStatistics : IModeStatistics
{
    public int Best { get; set; }

    public List<(GameMode Mode, int Score)> Scores { get; } = [];

    public List<(GameMode Mode, int Pairs)> Pairs { get; } = [];

    public void UpdateTotalScoreByMode(GameMode mode, int score) => Scores.Add((mode, score));

    public void UpdateTotalPairsByMode(GameMode mode, int pairs) => Pairs.Add((mode, pairs));

    public int GetMaxScoreByMode(GameMode mode) => mode == GameMode.Diagonal ? Best : 0;
}
