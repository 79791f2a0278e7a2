using Morvish.Scripts;
using Morvish.Scripts.Game;

namespace BrennixGame;

// The board of a new stage: its generator by game type and stage, written from the top left cell.
public sealed partial class GameManager
{
    private const int MAX_GENERATED_ROWS = 10;

    /// <summary>
    /// Generates the current stage's board into the rows the board screen laid out and starts play. A new
    /// board starts a fresh undo history and a fresh count of clearable pairs.
    /// </summary>
    public void InitGridsFromTopDiagonal()
    {
        FillNumToMatrixFromTop(GenerateStageBoard(), 0, 0);
        mGameState = GameState.Running;
        if (mGameType == GameType.Normal)
        {
            UndoManager.Instance.ClearSave();
        }
        else
        {
            UndoManager.Instance.ResetForGame(mGameType);
        }

        FindDiagonalClearGrids();
    }

    /// <summary>
    /// Writes digits in reading order from a cell (<paramref name="startX"/> in the first row only, then from
    /// column 0); each written cell loses its cleared and selected flags. Digits past the last row are dropped.
    /// </summary>
    public void FillNumToMatrixFromTop(IReadOnlyList<int> numList, int startY, int startX)
    {
        int next = 0;
        for (int y = Math.Max(0, startY); y < mGridMatrix.Count && next < numList.Count; y++)
        {
            var row = mGridMatrix[y];
            for (int x = y == startY ? Math.Max(0, startX) : 0; x < ConstDefine.X_NUM && next < numList.Count; x++)
            {
                if (x >= row.Count)
                {
                    continue;
                }

                var grid = row[x];
                grid.ResetState();
                grid.X = x;
                grid.Y = y;
                grid.Value = numList[next++];
            }
        }
    }

    private List<int> GenerateStageBoard()
    {
        int rows = Math.Min(mStage + 2, MAX_GENERATED_ROWS);
        switch (mGameType)
        {
            case GameType.Event:
                int? diff = Records.GetEventLevelDiff();
                if (diff == null)
                {
                    Warn("event level has no row in its level table; using the default difficulty");
                }

                return mNumGenerator.GenEventNumList(diff ?? 0, rows);
            case GameType.Challenge:
                return mNumGenerator.GenDailyChallengeNumList(rows, mStage);
            default:
                return GenerateNormalBoard();
        }
    }

    private List<int> GenerateNormalBoard()
    {
        var user = User;
        int passStageNum = user?.PassStageNum ?? 3;

        // A new player's first two stages are the fixed boards (the counter starts at 1).
        if (passStageNum is 1 or 2)
        {
            return mNumGenerator.GenFixedFirstTwoStageNumList(passStageNum);
        }

        bool guideSessionEnd = user?.GuideSessionEnd ?? true;
        int rows = guideSessionEnd ? mStage + 2 : mStage <= 3 ? 3 : mStage;
        rows = Math.Min(rows, MAX_GENERATED_ROWS);
        return (user?.DiffControlWinCnt ?? 0) <= 3
            ? mNumGenerator.GenEasyDiagonalNumList(rows)
            : mNumGenerator.GenDiagonalNumList(rows);
    }
}
