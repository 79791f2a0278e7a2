using Brennix;
using Morvish.Scripts;
using Ninefold.Platform.Save;

namespace BrennixGame;

/// <summary>The saved Normal run: board, score, time, stage and adds, in "/GameSaveSetting".</summary>
public sealed class SaveManager : Singleton<SaveManager>
{
    public const string SAVE_DIAGONAL_MODE_KEY = "save.diagonal.mode.key";

    private readonly string mSaveSetting = "/GameSaveSetting";
    private DiagonalModeData mDiagonalModeData = new();

    private SaveManager()
    {
    }

    public DiagonalModeData DiagonalModeData => mDiagonalModeData;

    public override void Init() => LoadDiagonalData();

    public void LoadDiagonalData()
    {
        // The run is saved after every clear; a first-time player has none to load.
        SaveStore.PrepareSave<DiagonalModeData>();
        var store = CurrentHost.Save;
        if (!store.KeyExists(SAVE_DIAGONAL_MODE_KEY, mSaveSetting))
        {
            return;
        }

        mDiagonalModeData = store.Load(SAVE_DIAGONAL_MODE_KEY, mDiagonalModeData, mSaveSetting);
        if (mDiagonalModeData.matrixData == null || mDiagonalModeData.matrixData.Exists(row => row == null))
        {
            GameManager.Warn("saved run has a damaged board; it is dropped");
            mDiagonalModeData.matrixData = [];
        }
    }

    /// <summary>
    /// Writes the running Normal game, its score with the credits still on their way (a run left within the credit
    /// delay keeps those points); any other game leaves the saved run alone.
    /// </summary>
    public void SaveGame()
    {
        var game = GameManager.Instance;
        if (game.GameMode != GameMode.Diagonal || game.GameType != GameType.Normal)
        {
            return;
        }

        game.CopyMatrix(mDiagonalModeData.matrixData);
        mDiagonalModeData.score = game.PendingScore;
        mDiagonalModeData.time = game.GameTime;
        mDiagonalModeData.stage = game.Stage;
        mDiagonalModeData.leftAddTimes = game.LeftAddTimes;
        SaveDiagonalData(mDiagonalModeData);
    }

    public void SaveDiagonalData(DiagonalModeData dmd)
    {
        mDiagonalModeData = dmd;
        CurrentHost.Save.Save(SAVE_DIAGONAL_MODE_KEY, dmd, mSaveSetting);
    }

    public void ClearLocalByMode(GameMode mode)
    {
        if (mode != GameMode.Diagonal)
        {
            return;
        }

        mDiagonalModeData.matrixData.Clear();
        mDiagonalModeData.score = 0;
        mDiagonalModeData.time = 0;
        mDiagonalModeData.stage = 0;
        mDiagonalModeData.leftAddTimes = 0;
        SaveDiagonalData(mDiagonalModeData);
    }

    /// <summary>True when the saved board still holds a live number.</summary>
    public bool IsGridsValid(GameMode mode) => mode == GameMode.Diagonal && GridDataIsValid(mDiagonalModeData.matrixData);

    public int GetSavedStage(GameMode mode) => mode == GameMode.Diagonal ? mDiagonalModeData.stage : -1;

    public static bool GridDataIsValid(List<List<NumGridData>>? board) =>
        board != null && board.Exists(row => row != null && row.Exists(cell => cell != null && cell.value != -1 && !cell.cleared));
}
