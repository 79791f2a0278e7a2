namespace BrennixGame;

/// <summary>The daily-challenge and event stores, as the engine reads the game being played from them.</summary>
public interface IGameRecords
{
    /// <summary>The record of the day being played, or null.</summary>
    IPlayedRecord? GetChallengeRecord();

    /// <summary>The day being played, as "year-month-day".</summary>
    string ChallengeDateText { get; }

    /// <summary>Writes the challenge records; <paramref name="completed"/> marks the day being played done.</summary>
    void SaveChallenge(bool completed);

    /// <summary>The record of the event level being played, or null.</summary>
    IPlayedRecord? GetEventRecord();

    /// <summary>The current event's name; null when no event is on.</summary>
    string? CurrentEventName { get; }

    /// <summary>The difficulty of the event level being played from its level table; null when the table has no row for it.</summary>
    int? GetEventLevelDiff();

    /// <summary>The card of the event map the player stands on.</summary>
    int CurCardIndex { get; }

    void SaveEvent(bool completed);
}
