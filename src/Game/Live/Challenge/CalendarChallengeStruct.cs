using Morvish.Scripts;

namespace BrennixGame;

/// <summary>One day's saved daily challenge: its target, the points so far and, until it is won, the game to continue.</summary>
public sealed class CalendarChallengeStruct : IPlayedRecord
{
    public string dateKey = string.Empty;
    public int earnScore;
    public int targetScore;
    public int stage = 1;
    public int leftAddTimes = ConstDefine.LEFT_NUM_ADD_INIT_TIMES;
    public List<List<NumGridData>>? matrixData;
    public bool isCompleted;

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

    int IPlayedRecord.EarnScore => earnScore;

    int IPlayedRecord.TargetScore => targetScore;

    int IPlayedRecord.Stage => stage;

    int IPlayedRecord.LeftAddTimes => leftAddTimes;

    List<List<NumGridData>>? IPlayedRecord.MatrixData => matrixData;

    /// <summary>Takes the engine's score; a finished day drops its board, an open one keeps the board, stage and adds.</summary>
    public void UpdateChallengeState(bool completed)
    {
        var game = GameManager.Instance;
        earnScore = game.Score;
        bool finished = completed || earnScore >= targetScore;
        if (finished)
        {
            DropBoard();
        }
        else
        {
            CopyGameMatrix();
            stage = game.Stage;
            leftAddTimes = game.LeftAddTimes;
        }

        isCompleted = finished;
    }

    public void ResetRedundant()
    {
        leftAddTimes = 0;
        DropBoard();
    }

    /// <summary>A restarted day: the target and the date stay.</summary>
    public void Reset()
    {
        earnScore = 0;
        stage = 1;
        leftAddTimes = ConstDefine.LEFT_NUM_ADD_INIT_TIMES;
        if (matrixData == null)
        {
            matrixData = [];
        }
        else
        {
            matrixData.Clear();
        }

        isCompleted = false;
    }

    public void CopyGameMatrix()
    {
        matrixData ??= [];
        GameManager.Instance.CopyMatrix(matrixData);
    }

    public bool IsCompleted() => isCompleted;

    private void DropBoard()
    {
        matrixData?.Clear();
        matrixData = null;
    }
}
