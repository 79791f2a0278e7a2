/*
 * Swallows the analytics calls of a partly wired game: the methods have empty bodies, so arguments
 * are dropped and nothing is returned or thrown. PartialGame places the shared instance in the
 * engine's and the window manager's analytics seams, and gives it to each player record it
 * creates.
 */
using Brennix.UI;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Game;
using Morvish.Scripts.Proxies;

namespace Ninefold.SceneKit.Stubs;

/// <summary>A partial game's analytics left out: the engine, the window manager and the player record report nothing.</summary>
public sealed class NoAnalytics : IGameAnalytics, IWindowAnalytics, IUserAnalytics
{
    /// <summary>
    /// One instance can serve all three interfaces at once because it holds no state.
    /// </summary>
    public static readonly NoAnalytics Instance = new();

    /// <summary>
    /// Private, so other code has to go through Instance.
    /// </summary>
    private NoAnalytics()
    {
    }

    /// <summary>
    /// A method added to one of the interfaces without a default body needs an empty one here too,
    /// or the class no longer compiles.
    /// </summary>
    public void SendStartNewGameLog(GameMode mode)
    {
    }

    public void SendStartNewEventGameLog(string eventName)
    {
    }

    public void SendStartNewChallengeGameLog(string date)
    {
    }

    public void SendGuideLog(string key)
    {
    }

    public void SendEndDiagonalLog()
    {
    }

    public void SendPassStageLog()
    {
    }

    public void SendWinChallengeGameLog(float spendTime, int score, int targetScore, int useHints, int useUndos)
    {
    }

    public void SendLoseChallengeGameLog(float spendTime, int score, int targetScore, int useHints, int useUndos)
    {
    }

    public void SendEventWinGameLog(string eventName, float spendTime, int score, int targetScore, int useHints, int useUndos)
    {
    }

    public void SendEventLoseGameLog(string eventName, float spendTime, int score, int targetScore, int useHints, int useUndos)
    {
    }

    public void SendUseHintLog()
    {
    }

    public void SendUseUndoLog()
    {
    }

    public void SendUseToolsLog(ItemType toolId, int count, GameMode mode)
    {
    }

    public void LogUIOpenEvents(string uiClassName)
    {
    }

    public void LogUICloseEvents(string uiClassName)
    {
    }

    public void SendUserClickLog(string name)
    {
    }

    public void SendKochavaSessionStart()
    {
    }
}
