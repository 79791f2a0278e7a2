using Brennix;
using Morvish.Scripts;

namespace BrennixGame;

/// <summary>
/// The undo history: a last-in-first-out stack of snapshots, kept in memory and written to
/// "/GameUndoSetting" on request. Only a Normal run's history is ever written, since only that game is saved.
/// </summary>
public sealed class UndoManager : Singleton<UndoManager>
{
    public const string DIAGONAL_MODE_UNDO_KEY = "diagonal.mode.undo.key";

    private readonly string mUndoSetting = "/GameUndoSetting";
    private Stack<DiagonalModeSnapshot> mDiagonalStack = new();

    private UndoManager()
    {
    }

    public int DiagonalCount => mDiagonalStack.Count;

    public override void Init() => LoadDiagonal();

    /// <summary>Reads the stored history in place of the one in memory; a missing key keeps memory as it is.</summary>
    public void LoadDiagonal()
    {
        var store = CurrentHost.Save;
        if (!store.KeyExists(DIAGONAL_MODE_UNDO_KEY, mUndoSetting))
        {
            return;
        }

        var stored = store.Load<Stack<DiagonalModeSnapshot?>?>(DIAGONAL_MODE_UNDO_KEY, null, mUndoSetting);
        var bottomFirst = stored?.Reverse().ToList() ?? [];
        int dropped = bottomFirst.RemoveAll(s => s?.step == null);
        if (dropped > 0)
        {
            GameManager.Warn($"undo history had {dropped} damaged steps; they are dropped");
        }

        mDiagonalStack = new Stack<DiagonalModeSnapshot>(bottomFirst!);
    }

    public void RecordDiagonal(DiagonalModeSnapshot? dms)
    {
        if (dms != null)
        {
            mDiagonalStack.Push(dms);
        }
    }

    public DiagonalModeSnapshot? GetLastDiagonalStep() => mDiagonalStack.TryPop(out var step) ? step : null;

    /// <summary>Sets the history up for a game that starts: a Normal run gets back its saved history, any other game none.</summary>
    public void ResetForGame(GameType gameType)
    {
        mDiagonalStack.Clear();
        if (gameType == GameType.Normal)
        {
            LoadDiagonal();
        }
    }

    /// <summary>Writes the history of the running Normal run.</summary>
    public void Save()
    {
        if (IsNormalRun())
        {
            SaveDiagonal();
        }
    }

    /// <summary>Empties the history; the stored one too when a Normal run is being played.</summary>
    public void ClearSave()
    {
        mDiagonalStack.Clear();
        if (IsNormalRun())
        {
            SaveDiagonal();
        }
    }

    public void SaveDiagonal() => CurrentHost.Save.Save(DIAGONAL_MODE_UNDO_KEY, mDiagonalStack, mUndoSetting);

    private static bool IsNormalRun()
    {
        var game = GameManager.Instance;
        return game.GameMode == GameMode.Diagonal && game.GameType == GameType.Normal;
    }
}
