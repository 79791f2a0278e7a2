/*
 * Gives the engine one view of the daily-challenge and event managers while a game of either kind
 * is played. It holds no state: each member asks a singleton manager at the time of the call, so
 * the answer follows the date, card or level selected at that moment.
 */
using Morvish.Scripts.Game;

namespace BrennixGame;

/// <summary>The daily-challenge and event stores as the engine reads the game being played from them.</summary>
public sealed class GameRecords : IGameRecords
{
    private static CalendarChallengeManager Challenges => CalendarChallengeManager.Instance;

    private static EventActivityManager Events => EventActivityManager.Instance;

    public string ChallengeDateText => Challenges.HasEnterDate?.ToString() ?? string.Empty;

    public string? CurrentEventName => Events.CurEventParam?.eventName;

    public int CurCardIndex => CardMapManager.Instance.CurCardIndex;

    public IPlayedRecord? GetChallengeRecord() => Challenges.GetSelectDateCalendarChallengeStruct();

    public void SaveChallenge(bool completed) => Challenges.Save(completed);

    public IPlayedRecord? GetEventRecord() => Events.GetEventDataStruct(Events.CurEventLevelId);

    /// <summary>
    /// Config rows are keyed by level index plus one, so level 0 reads row 1; without a row the
    /// result is null.
    /// </summary>
    public int? GetEventLevelDiff() => CardMapManager.Instance.GetConfigById(Events.CurEventLevelId + 1)?.diff;

    public void SaveEvent(bool completed) => Events.SaveEventProgData(completed);
}
