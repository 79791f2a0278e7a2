using Morvish.Scripts;

namespace BrennixGame;

/// <summary>The per-mode statistics the engine feeds after each clear and reads for the best score.</summary>
public interface IModeStatistics
{
    void UpdateTotalScoreByMode(GameMode mode, int score);

    void UpdateTotalPairsByMode(GameMode mode, int pairs);

    int GetMaxScoreByMode(GameMode mode);
}
