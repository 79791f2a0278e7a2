/*
 * Declares the events that game starts, wins, losses and item use report, keeping callers apart
 * from the analytics service behind them. The win and lose events of challenge and event games
 * take the same figures in the same order.
 */
using Morvish.Scripts;
using Morvish.Scripts.Game;

namespace BrennixGame;

/// <summary>The analytics events of the stage flow and of item use.</summary>
public interface IGameAnalytics
{
    void SendStartNewGameLog(GameMode mode);

    void SendStartNewEventGameLog(string eventName);

    void SendStartNewChallengeGameLog(string date);

    void SendGuideLog(string key);

    void SendEndDiagonalLog();

    void SendPassStageLog();

    void SendWinChallengeGameLog(float spendTime, int score, int targetScore, int useHints, int useUndos);

    void SendLoseChallengeGameLog(float spendTime, int score, int targetScore, int useHints, int useUndos);

    /// <summary>
    /// Score and target, like hints and undos, are neighbouring ints, so a swapped pair still
    /// compiles.
    /// </summary>
    void SendEventWinGameLog(string eventName, float spendTime, int score, int targetScore, int useHints, int useUndos);

    void SendEventLoseGameLog(string eventName, float spendTime, int score, int targetScore, int useHints, int useUndos);

    void SendUseHintLog();

    void SendUseUndoLog();

    void SendUseToolsLog(ItemType toolId, int count, GameMode mode);
}
