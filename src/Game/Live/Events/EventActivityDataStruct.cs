using Morvish.Scripts;
using Morvish.Scripts.Game;

namespace BrennixGame;

/// <summary>The saved progress of one level of a seasonal event.</summary>
public sealed class EventActivityDataStruct : IPlayedRecord
{
    // A level whose table row is missing still gets a reachable target rather than none at all.
    public const int FALLBACK_TARGET_SCORE = 1000;

    public int level;
    public int earnScore;
    public int targetScore;
    public int stage = 1;
    public int leftAddTimes = ConstDefine.LEFT_NUM_ADD_INIT_TIMES;
    public List<List<NumGridData>>? matrixData;
    public bool isCompleted;

    /// <summary>The form the save store fills when it loads a record.</summary>
    public EventActivityDataStruct()
    {
    }

    /// <summary>A new level of the current event; its target comes from the event's level table.</summary>
    public EventActivityDataStruct(int level)
    {
        this.level = level;
        var config = CardMapManager.Instance.GetConfigById(level + 1);
        if (config == null)
        {
            GameManager.Warn($"no level table row {level + 1} for the current event; the level's target is {FALLBACK_TARGET_SCORE}");
        }

        targetScore = config?.target ?? FALLBACK_TARGET_SCORE;
        matrixData = [];
    }

    int IPlayedRecord.EarnScore => earnScore;

    int IPlayedRecord.TargetScore => targetScore;

    int IPlayedRecord.Stage => stage;

    int IPlayedRecord.LeftAddTimes => leftAddTimes;

    List<List<NumGridData>>? IPlayedRecord.MatrixData => matrixData;

    public void ResetRedundant()
    {
        leftAddTimes = 0;
        DropBoard();
    }

    /// <summary>A restarted level: its index and target stay.</summary>
    public void Reset()
    {
        earnScore = 0;
        stage = 1;
        leftAddTimes = ConstDefine.LEFT_NUM_ADD_INIT_TIMES;
        matrixData?.Clear();
        isCompleted = false;
    }

    public void CopyGameMatrix()
    {
        matrixData ??= [];
        GameManager.Instance.CopyMatrix(matrixData);
    }

    /// <summary>Takes the engine's score; a done level drops its board, an open one keeps the board, stage and adds.</summary>
    public void UpdateEventDataState(bool completed)
    {
        var game = GameManager.Instance;
        earnScore = game.Score;
        bool done = completed || earnScore >= targetScore;
        if (done)
        {
            DropBoard();
        }
        else
        {
            CopyGameMatrix();
            stage = game.Stage;
            leftAddTimes = game.LeftAddTimes;
        }

        isCompleted = done;
    }

    public bool IsCompleted() => isCompleted;

    private void DropBoard()
    {
        matrixData?.Clear();
        matrixData = null;
    }
}
