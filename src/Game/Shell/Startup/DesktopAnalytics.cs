/*
 * Turns analytics calls into lines of the debug log. AppServices creates one instance and hands it
 * out behind all three interfaces, so game, user and ad events end up in the same place until a
 * property there is set to something else. Each method only chooses an event name and the values
 * to show, then passes them to Event, which writes one line. Nothing is stored between calls, so
 * the order of calls does not matter.
 */
using Brennix;
using BrennixGame;
using Morvish.Scripts.Ads;
using Morvish.Scripts.Game;
using Morvish.Scripts.Proxies;

namespace Morvish.Scripts;

/// <summary>Analytics until the event catalogue is built: each event is written to the game's debug log only.</summary>
public sealed class DesktopAnalytics : IGameAnalytics, IUserAnalytics, IAdsAnalytics
{
    public void SendStartNewGameLog(GameMode mode) => Event("StartNewGame", mode);

    public void SendStartNewEventGameLog(string eventName) => Event("StartNewGame_Event", eventName);

    public void SendStartNewChallengeGameLog(string date) => Event("StartNewGame_DC", date);

    public void SendGuideLog(string key) => Event("Guide", key);

    public void SendEndDiagonalLog() => Event("EndGame_Diagonal");

    public void SendPassStageLog() => Event("PassStage");

    /// <summary>
    /// Only the score and the target are logged; the time, hints and undos are accepted for the
    /// interface and left out. A score of 120 against a target of 100 gives the values "120 100".
    /// </summary>
    public void SendWinChallengeGameLog(float spendTime, int score, int targetScore, int useHints, int useUndos) =>
        Event("WinGame_DC", score, targetScore);

    public void SendLoseChallengeGameLog(float spendTime, int score, int targetScore, int useHints, int useUndos) =>
        Event("FailGame_DC", score, targetScore);

    public void SendEventWinGameLog(string eventName, float spendTime, int score, int targetScore, int useHints, int useUndos) =>
        Event("WinGame_Event", eventName, score, targetScore);

    public void SendEventLoseGameLog(string eventName, float spendTime, int score, int targetScore, int useHints, int useUndos) =>
        Event("FailGame_Event", eventName, score, targetScore);

    public void SendUseHintLog() => Event("UseHint");

    public void SendUseUndoLog() => Event("UseUndo");

    public void SendUseToolsLog(ItemType toolId, int count, GameMode mode) => Event("UseTools", toolId, count, mode);

    public void SendUserClickLog(string name) => Event("Click", name);

    public void SendKochavaSessionStart() => Event("SessionStart");

    public void SendAdStepLog(string step, string adType, string pos) => Event("AdStep", step, adType, pos);

    /// <summary>
    /// The caller's key is itself the event name here, not one of the values.
    /// </summary>
    public void SendNoAdsLoadLog(string key, string pos) => Event(key, pos);

    public void SendRvWatchedLog() => Event("Rv_Watch");

    public void SendGetToolsLog(ItemType toolId, int count, string pos) => Event("GetTools", toolId, count, pos);

    /// <summary>
    /// Values are joined by single spaces in the order given; a null shows as nothing between its
    /// spaces, and an event without values ends after its name and a space.
    /// </summary>
    private static void Event(string name, params object?[] values) =>
        LogManager.Log("analytics: ", name, " ", string.Join(" ", values));
}
