namespace BrennixGame;

/// <summary>The saved progress of one level of the earlier Christmas event, laid out as a seasonal event's level record.</summary>
public sealed class ChrisDataStruct : PlayedRecord
{
    public int level;

    /// <summary>The form the save store fills when it loads a record.</summary>
    public ChrisDataStruct()
    {
    }

    /// <summary>A new level; the Christmas levels kept no table, so the target stays 0.</summary>
    public ChrisDataStruct(int level)
    {
        this.level = level;
        matrixData = [];
    }

    /// <summary>A level without a target (0, as every new one) is done only when the game says so, never by a score of 0 reaching it.</summary>
    protected override bool Reaches(int score) => targetScore > 0 && score >= targetScore;

    public void UpdateChrisDataState(bool completed) => TakeGameState(completed);
}
