using Brennix;
using Morvish.Scripts;

namespace BrennixGame;

/// <summary>
/// The undo history: a last-in-first-out stack of snapshots, kept in memory and written to
/// "/GameUndoSetting" on request. Only a Normal run's history is ever written, since only that game is saved.
/// Snapshots that leave the history (undone, or emptied with it) are kept and filled again by later moves.
/// </summary>
public sealed class UndoManager : Singleton<UndoManager>
{
    public const string DIAGONAL_MODE_UNDO_KEY = "diagonal.mode.undo.key";

    private readonly string mUndoSetting = "/GameUndoSetting";
    private readonly Stack<DiagonalModeSnapshot> mSpareSnapshots = new();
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

        SpareAll();
        mDiagonalStack = new Stack<DiagonalModeSnapshot>(bottomFirst!);
    }

    public void RecordDiagonal(DiagonalModeSnapshot? dms)
    {
        if (dms != null)
        {
            mDiagonalStack.Push(dms);
        }
    }

    /// <summary>Pushes a snapshot of the score, the adds left and every row of the board, in a spare snapshot when there is one.</summary>
    public void RecordDiagonal(int score, int leftAddTimes, List<List<NumGrid>> board)
    {
        if (!mSpareSnapshots.TryPop(out var snapshot) || snapshot.step == null)
        {
            mDiagonalStack.Push(new DiagonalModeSnapshot { score = score, leftAddTimes = leftAddTimes, step = PackedBoard.From(board) });
            return;
        }

        snapshot.score = score;
        snapshot.leftAddTimes = leftAddTimes;
        snapshot.step.CopyFrom(board);
        mDiagonalStack.Push(snapshot);
    }

    public DiagonalModeSnapshot? GetLastDiagonalStep() => mDiagonalStack.TryPop(out var step) ? step : null;

    /// <summary>Takes back a snapshot <see cref="GetLastDiagonalStep"/> gave once it has been restored; a later move fills it again.</summary>
    public void Reuse(DiagonalModeSnapshot step) => mSpareSnapshots.Push(step);

    /// <summary>Sets the history up for a game that starts: a Normal run gets back its saved history, any other game none.</summary>
    public void ResetForGame(GameType gameType)
    {
        SpareAll();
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
        SpareAll();
        if (IsNormalRun())
        {
            SaveDiagonal();
        }
    }

    public void SaveDiagonal() => CurrentHost.Save.Save(DIAGONAL_MODE_UNDO_KEY, mDiagonalStack, mUndoSetting);

    private void SpareAll()
    {
        while (mDiagonalStack.TryPop(out var step))
        {
            mSpareSnapshots.Push(step);
        }
    }

    private static bool IsNormalRun()
    {
        var game = GameManager.Instance;
        return game.GameMode == GameMode.Diagonal && game.GameType == GameType.Normal;
    }
}
