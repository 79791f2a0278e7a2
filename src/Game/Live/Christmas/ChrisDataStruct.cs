using Morvish.Scripts;
using Morvish.Scripts.Game;

namespace BrennixGame;

/// <summary>The saved progress of one level of the earlier Christmas event, laid out as a seasonal event's level record.</summary>
public sealed class ChrisDataStruct
{
    public int level;
    public int earnScore;
    public int targetScore;
    public int stage = 1;
    public int leftAddTimes = ConstDefine.LEFT_NUM_ADD_INIT_TIMES;
    public List<List<NumGridData>>? matrixData;
    public bool isCompleted;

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

    public void ResetRedundant()
    {
        leftAddTimes = 0;
        DropBoard();
    }

    /// <summary>A restarted level: its number and target stay.</summary>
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

    /// <summary>
    /// Takes the engine's score; a done level drops its board, an open one keeps the board, stage and adds. A level
    /// without a target (0, as every new one) is done only when the game says so, never by a score of 0 reaching it.
    /// </summary>
    public void UpdateChrisDataState(bool completed)
    {
        var game = GameManager.Instance;
        earnScore = game.Score;
        bool done = completed || (targetScore > 0 && earnScore >= targetScore);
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
