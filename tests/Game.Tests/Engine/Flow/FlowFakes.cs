/*
 * Takes the place of the windows, ads, analytics and challenge and event stores that the engine
 * talks to. FlowTest hands one of each to the engine. Calls are kept in lists in the order they
 * arrive and are not removed here, so counts cover the whole test unless it clears them. What the
 * engine reads back comes from properties a test can set, before the start or in the middle of a
 * game.
 */
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Game;

namespace Ninefold.Game.Tests.Engine.Flow;

/// <summary>Windows by name: what opened and closed, which exist, and the touch-lock counter.</summary>
public sealed class FakeWindows : IGameWindows
{
    public List<(string Window, bool Anim, object? Argument)> Opened { get; } = [];

    public List<string> Closed { get; } = [];

    public int TouchLocks { get; private set; }

    /// <summary>
    /// Holds one name per opening, also for windows closed since, so a window opened twice is
    /// listed twice.
    /// </summary>
    public List<string> OpenNames => [.. Opened.Select(o => o.Window)];

    public void OpenUIWindow(string window, bool anim, object? argument = null) => Opened.Add((window, anim, argument));

    public void CloseUIWindow(string window, bool anim) => Closed.Add(window);

    /// <summary>
    /// Compares openings with closings: opened twice and closed once still counts as present. A
    /// close without an opening is counted as well and cancels out the next opening.
    /// </summary>
    public bool HasUI(string window) => Opened.Count(o => o.Window == window) > Closed.Count(c => c == window);

    public void LockTouch() => TouchLocks++;

    /// <summary>
    /// Drops all locks at once, however many were taken, so 0 afterwards does not show that locks
    /// and releases were balanced.
    /// </summary>
    public void ForceUnlockTouch() => TouchLocks = 0;
}

public sealed class FakeAds : IGameAds
{
    public bool Ready { get; set; }

    public List<string> Shown { get; } = [];

    public void ShowInterAds(string placement) => Shown.Add(placement);

    public bool IsInterstitialAdReady() => Ready;
}

/// <summary>Keeps the name of every analytics call, with its values where they matter.</summary>
public sealed class FakeAnalytics : IGameAnalytics
{
    public List<string> Sent { get; } = [];

    public void SendStartNewGameLog(GameMode mode) => Sent.Add("StartNewGame_" + mode);

    public void SendStartNewEventGameLog(string eventName) => Sent.Add("StartNewGame_Event " + eventName);

    public void SendStartNewChallengeGameLog(string date) => Sent.Add("StartNewGame_DC " + date);

    public void SendGuideLog(string key) => Sent.Add(key);

    public void SendEndDiagonalLog() => Sent.Add("EndGame_Diagonal");

    public void SendPassStageLog() => Sent.Add("PassStage");

    /// <summary>
    /// Only score and target are kept, as in "WinGame_DC 5/500"; time, hints and undos are dropped
    /// and cannot be asserted from here.
    /// </summary>
    public void SendWinChallengeGameLog(float spendTime, int score, int targetScore, int useHints, int useUndos) => Sent.Add($"WinGame_DC {score}/{targetScore}");

    public void SendLoseChallengeGameLog(float spendTime, int score, int targetScore, int useHints, int useUndos) => Sent.Add($"FailGame_DC {score}/{targetScore}");

    public void SendEventWinGameLog(string eventName, float spendTime, int score, int targetScore, int useHints, int useUndos) => Sent.Add($"WinGame_Event {score}/{targetScore}");

    public void SendEventLoseGameLog(string eventName, float spendTime, int score, int targetScore, int useHints, int useUndos) => Sent.Add($"FailGame_Event {score}/{targetScore}");

    public void SendUseHintLog() => Sent.Add("UseHint");

    public void SendUseUndoLog() => Sent.Add("UseUndo");

    public void SendUseToolsLog(ItemType toolId, int count, GameMode mode) => Sent.Add($"UseTools {toolId} {count}");
}

public sealed class FakeRecord : IPlayedRecord
{
    public int EarnScore { get; set; }

    public int TargetScore { get; set; } = 500;

    public int Stage { get; set; } = 1;

    public int LeftAddTimes { get; set; } = 4;

    /// <summary>
    /// Null means a record without a board, which the engine answers with a new one; the default is
    /// an empty list, which is not the same case.
    /// </summary>
    public List<List<NumGridData>>? MatrixData { get; set; } = [];

    /// <summary>
    /// Drops the adds and the board but keeps score, target and stage.
    /// </summary>
    public void ResetRedundant()
    {
        LeftAddTimes = 0;
        MatrixData = null;
    }
}

public sealed class FakeRecords : IGameRecords
{
    /// <summary>
    /// The engine gets this same object on each request, so a TargetScore changed after the start
    /// takes effect in the running game. Null makes the store report no record.
    /// </summary>
    public FakeRecord? Challenge { get; set; } = new();

    public FakeRecord? Event { get; set; } = new();

    /// <summary>
    /// Null plays a level that has no row in its table.
    /// </summary>
    public int? EventDiff { get; set; } = 1;

    /// <summary>
    /// Both stores write to this one list, so the order of challenge and event saves can be seen
    /// too.
    /// </summary>
    public List<(string Store, bool Completed)> Saves { get; } = [];

    public string ChallengeDateText => "2026-12-26";

    public string? CurrentEventName { get; set; } = "winter";

    public int CurCardIndex { get; set; } = 2;

    public IPlayedRecord? GetChallengeRecord() => Challenge;

    public void SaveChallenge(bool completed) => Saves.Add(("challenge", completed));

    public IPlayedRecord? GetEventRecord() => Event;

    public int? GetEventLevelDiff() => EventDiff;

    public void SaveEvent(bool completed) => Saves.Add(("event", completed));
}
