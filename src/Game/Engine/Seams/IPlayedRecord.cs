namespace BrennixGame;

/// <summary>The saved record of a daily-challenge day or of an event level, as the engine judges and restores it.</summary>
public interface IPlayedRecord
{
    int EarnScore { get; }

    int TargetScore { get; }

    int Stage { get; }

    int LeftAddTimes { get; }

    /// <summary>The board to continue from; null once the record is completed.</summary>
    List<List<NumGridData>>? MatrixData { get; }

    /// <summary>Drops what a completed record no longer needs: its adds and its board.</summary>
    void ResetRedundant();
}
