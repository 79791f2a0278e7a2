/*
 * Builds the analytics events that mark where a game begins and ends, and passes each to `Send` as
 * an event name with a list of key and value parameters. Start events describe the player's
 * settings and, for normal modes, the ability record. End events come in two kinds: event levels
 * and daily challenges get their results as arguments through `PlayedParams`, while the other
 * modes read them from `GameManager` at the moment of the call, mostly through `RunEndParams`.
 * Those must therefore be sent while the finished run's state is still in place.
 */
using Brennix;
using BrennixGame;
using Morvish.Scripts.Game;

namespace Morvish.Scripts.Log;

/// <summary>Game starts and ends: normal runs, event levels and daily challenges.</summary>
public sealed partial class GameLogManager
{
    /// <summary>
    /// The mode's text form becomes part of the event name, so renaming a mode also renames its
    /// event in the reports.
    /// </summary>
    public void SendStartNewGameLog(GameMode mode)
    {
        // Read once so that all six values come from the same user. Without a user the event still
        // goes out, with false and 0 in their place.
        var user = User;
        Send("StartNewGame_" + mode,
            P("isSoundOn", user?.SoundOpened ?? false),
            P("isMusicOn", user?.MusicOpened ?? false),
            P("curAbility", user?.CurAbility ?? 0),
            P("curAbilityRounds", user?.CurAbilityRounds ?? 0),
            P("curAbilityWinRounds", user?.CurAbilityWinRounds ?? 0),
            P("curAbilityPlayTime", user?.CurAbilityPlayTime ?? 0));
    }

    /// <summary>
    /// The event's name travels as a parameter, not in the key, so all event levels share one key
    /// and are told apart by `eventName`.
    /// </summary>
    public void SendStartNewEventGameLog(string eventName)
    {
        var user = User;
        Send("StartNewGame_Event",
            P("isSoundOn", user?.SoundOpened ?? false),
            P("isMusicOn", user?.MusicOpened ?? false),
            P("eventName", eventName),
            P("useSkin", user?.DarkMode ?? false));
    }

    /// <summary>A daily challenge starts; <paramref name="date"/> is the day's "year-month-day" text without padding.</summary>
    public void SendStartNewChallengeGameLog(string date)
    {
        var user = User;
        Send("StartNewGame_DC",
            P("isSoundOn", user?.SoundOpened ?? false),
            P("isMusicOn", user?.MusicOpened ?? false),
            P("levelDate", date),
            P("useSkin", user?.DarkMode ?? false));
    }

    /// <summary>
    /// The five shared results come first and `eventName` is appended as the sixth; the losing
    /// counterpart differs only in its key.
    /// </summary>
    public void SendEventWinGameLog(string eventName, float spendTime, int score, int targetScore, int useHints, int useUndos) =>
        Send("WinGame_Event", [.. PlayedParams(spendTime, score, targetScore, useHints, useUndos), P("eventName", eventName)]);

    public void SendEventLoseGameLog(string eventName, float spendTime, int score, int targetScore, int useHints, int useUndos) =>
        Send("FailGame_Event", [.. PlayedParams(spendTime, score, targetScore, useHints, useUndos), P("eventName", eventName)]);

    /// <summary>
    /// Carries no date, unlike the challenge's start event, so the result alone does not tell which
    /// day was played.
    /// </summary>
    public void SendWinChallengeGameLog(float spendTime, int score, int targetScore, int useHints, int useUndos) =>
        Send("WinGame_DC", PlayedParams(spendTime, score, targetScore, useHints, useUndos));

    public void SendLoseChallengeGameLog(float spendTime, int score, int targetScore, int useHints, int useUndos) =>
        Send("FailGame_DC", PlayedParams(spendTime, score, targetScore, useHints, useUndos));

    /// <summary>An event card was completed; the caller passes the card's index plus 1.</summary>
    public void SendEventCompleteLog(int cardNumber, string eventName) =>
        Send("FinishCard" + cardNumber, P("evetnName", eventName));

    /// <summary>The result of an older mode's run.</summary>
    public void SendWinGameLog(GameMode mode)
    {
        var game = GameManager.Instance;
        var data = game.SingleUseData;
        // A shorter list than `RunEndParams`: what is left on the board is not sent with a win.
        Send("WinGame_" + mode,
            P("curAbility", User?.CurAbility ?? 0),
            P("spendTime", (double)game.GameTime),
            P("score", game.Score),
            P("addTimes", data.addTimes),
            P("clearPairs", data.clearPairs),
            P("clearRows", data.clearRows),
            P("useHints", data.useHints),
            P("useUndos", data.useUndos),
            P("useSwaps", data.useSwaps),
            P("useBombs", data.useBombs));
    }

    /// <summary>A normal run ended by a win, a loss or a confirmed restart.</summary>
    public void SendEndDiagonalLog() =>
        Send("EndGame_Diagonal", [.. RunEndParams(), P("stage", GameManager.Instance.Stage)]);

    public void SendFailSurvivalLog() => Send("FailGame_Survival", RunEndParams());

    public void SendRestartGameLog(GameMode mode) => Send("RestartGame_" + mode, RunEndParams());

    // Items used count elsewhere; this occasion is not logged.
    public void SendUseToolsLog(ItemType toolId, int count, GameMode mode)
    {
    }

    public void SendGuideSkipClickLog(int step) => Send("ClickSkipBtn", P("curGuideStep", step));

    /// <summary>
    /// Shared by wins and losses so that both report the same keys and can be compared.
    /// </summary>
    private static FirebaseParameterWrapper[] PlayedParams(float spendTime, int score, int targetScore, int useHints, int useUndos) =>
    [
        P("spendTime", (double)spendTime),
        P("score", score),
        P("targetScore", targetScore),
        P("useHints", useHints),
        P("useUndos", useUndos),
    ];

    /// <summary>
    /// `leftRows` and `leftNumbers` are asked of the game during this call, but `leftPairs` is a
    /// stored value, only as current as the last write to `SingleUseData`. A missing user gives
    /// ability 0, whereas the game itself must exist.
    /// </summary>
    private static FirebaseParameterWrapper[] RunEndParams()
    {
        var game = GameManager.Instance;
        var data = game.SingleUseData;
        return
        [
            P("curAbility", User?.CurAbility ?? 0),
            P("spendTime", (double)game.GameTime),
            P("score", game.Score),
            P("addTimes", data.addTimes),
            P("clearPairs", data.clearPairs),
            P("clearRows", data.clearRows),
            P("leftRows", game.ExistRows()),
            P("leftNumbers", game.ExistNums()),
            P("leftPairs", data.leftPairs),
            P("useHints", data.useHints),
            P("useUndos", data.useUndos),
            P("useSwaps", data.useSwaps),
            P("useBombs", data.useBombs),
        ];
    }
}
