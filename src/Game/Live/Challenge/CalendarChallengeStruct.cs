namespace BrennixGame;

/// <summary>One day's saved daily challenge: its target, the points so far and, until it is won, the game to continue.</summary>
public sealed class CalendarChallengeStruct : PlayedRecord
{
    public string dateKey = string.Empty;

    /// <summary>The form the save store fills when it loads a record.</summary>
    public CalendarChallengeStruct()
    {
    }

    /// <summary>A new day: its target is drawn now and never changes.</summary>
    public CalendarChallengeStruct(string dateKey)
    {
        this.dateKey = dateKey;
        targetScore = GameManager.Instance.NumGenerator.GetDailyChallengeTargetScore();
        matrixData = [];
    }

    public void UpdateChallengeState(bool completed) => TakeGameState(completed);

    /// <summary>A restarted day: the target and the date stay.</summary>
    public override void Reset()
    {
        base.Reset();
        matrixData ??= [];
    }
}
