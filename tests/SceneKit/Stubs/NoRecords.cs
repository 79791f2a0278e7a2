using BrennixGame;

namespace Ninefold.SceneKit.Stubs;

/// <summary>A partial game's challenge and event stores left out: no day or level is being played, nothing is saved.</summary>
public sealed class NoRecords : IGameRecords
{
    public static readonly NoRecords Instance = new();

    private NoRecords()
    {
    }

    public string ChallengeDateText => string.Empty;

    public string? CurrentEventName => null;

    public int CurCardIndex => -1;

    public IPlayedRecord? GetChallengeRecord() => null;

    public void SaveChallenge(bool completed)
    {
    }

    public IPlayedRecord? GetEventRecord() => null;

    public int? GetEventLevelDiff() => null;

    public void SaveEvent(bool completed)
    {
    }
}
