using Morvish.Scripts;

namespace BrennixGame;

/// <summary>
/// The saved game of one daily-challenge day or one event level: points, target, stage, adds left and, until it
/// is done, the board to continue. The field names are the saved form.
/// </summary>
public abstract class PlayedRecord : IPlayedRecord
{
    public int earnScore;
    public int targetScore;
    public int stage = 1;
    public int leftAddTimes = ConstDefine.LEFT_NUM_ADD_INIT_TIMES;
    public List<List<NumGridData>>? matrixData;
    public bool isCompleted;

    int IPlayedRecord.EarnScore => earnScore;

    int IPlayedRecord.TargetScore => targetScore;

    int IPlayedRecord.Stage => stage;

    int IPlayedRecord.LeftAddTimes => leftAddTimes;

    List<List<NumGridData>>? IPlayedRecord.MatrixData => matrixData;

    /// <summary>Whether these points reach the target.</summary>
    protected virtual bool Reaches(int score) => score >= targetScore;

    public void ResetRedundant()
    {
        leftAddTimes = 0;
        DropBoard();
    }

    /// <summary>A restart: what identifies the record and its target stay.</summary>
    public virtual void Reset()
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

    public bool IsCompleted() => isCompleted;

    /// <summary>
    /// Takes the engine's score with the credits still on their way, so a game left within the credit delay keeps
    /// its last points. Only credited points complete the record: a target that the points on their way reach is
    /// won by the engine when the game is resumed, with its window and its log. A done record drops its board, an
    /// open one keeps the board, stage and adds.
    /// </summary>
    protected void TakeGameState(bool completed)
    {
        var game = GameManager.Instance;
        earnScore = game.PendingScore;
        bool done = completed || Reaches(game.Score);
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

    private void DropBoard()
    {
        matrixData?.Clear();
        matrixData = null;
    }
}
