using Morvish.Scripts;

namespace BrennixGame;

/// <summary>The per-mode statistics the engine feeds after each clear and reads for the best score.</summary>
public interface IModeStatistics
{
    /// <summary>Adds a clear's points and pairs to the mode's totals, in one write.</summary>
    void UpdateClearTotalsByMode(GameMode mode, int score, int pairs);

    int GetMaxScoreByMode(GameMode mode);
}
