using BenchmarkDotNet.Attributes;
using Brennix.UI;
using BrennixGame;
using Morvish.Scripts;
using Ninefold.Platform.UI;

namespace Ninefold.Bench;

/// <summary>
/// A frame of the board screen of a Normal run opened from the lobby, with 13 rows (a fresh board) or 130 on it,
/// the draw list built as the window would: idle, while a pair clears, while a row is removed, with the guide's
/// hands pulsing and the add button's nudge replayed, and a frame that carries a tap on a digit.
/// </summary>
[MemoryDiagnoser]
public class BoardScreenBench
{
    // A clear's effects and a row's removal take about a second; a new one starts every second.
    private const int CYCLE_FRAMES = 60;

    private string mFolder = "";
    private BenchGame mGame = null!;
    private CoreGameView mView = null!;
    private GameManager mEngine = null!;
    private int mFrames;

    [Params(13, 130)]
    public int Rows { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        mFolder = BenchGame.ReturningPlayerFolder();
        mGame = BenchGame.Start(mFolder).RunToFirstWindow();
        mGame.Host.RunFor(2);
        mView = mGame.OpenBoard(Rows);
        mEngine = GameManager.Instance;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        mGame.Dispose();
        BenchGame.DeleteFolder(mFolder);
    }

    [Benchmark]
    public int IdleFrame() => Frame();

    [Benchmark]
    public int ClearFrame()
    {
        if (mFrames++ % CYCLE_FRAMES == 0)
        {
            // Two neighbours of a row in view that pair, put back and cleared again.
            const int y = 4;
            var grids = mEngine.GridMatrix[y];
            grids[3].InitWithGridData(new NumGridData(4, CVColor.yellow, false), y, 3);
            grids[4].InitWithGridData(new NumGridData(6, CVColor.yellow, false), y, 4);
            mEngine.Clear2Grids(grids[4], grids[3]);
            if (!grids[3].Cleared)
            {
                throw new InvalidOperationException("the pair was not cleared");
            }
        }

        return Frame();
    }

    [Benchmark]
    public int RowRemovalFrame()
    {
        if (mFrames++ % CYCLE_FRAMES == 0)
        {
            RemoveTopRow();
        }

        return Frame();
    }

    [Benchmark]
    public int FrameWithEffects()
    {
        if (mFrames++ % CYCLE_FRAMES == 0)
        {
            mView.PlayHintHandAnim();
            mView.PlayAddHandAnim();
            mView.PlayAddBtnShowAnim();
        }

        return Frame();
    }

    // A press on a digit of a row in view, and a frame later its release: each frame carries one of them, so no
    // input is left waiting for a later frame.
    [Benchmark]
    public int TapFrame()
    {
        var cell = mEngine.GridMatrix[4][(mFrames / 2) % ConstDefine.X_NUM];
        var point = mGame.Ui.ScreenPointOf(cell.gridBg!.GameObject);
        if (mFrames++ % 2 == 0)
        {
            mGame.Input.PointerDown(point);
        }
        else
        {
            mGame.Input.PointerUp(point);
        }

        mGame.Host.RunFrame();
        if (mGame.Input.HasPending)
        {
            throw new InvalidOperationException("a tap's input was left for a later frame");
        }

        return mGame.Ui.BuildDrawList().Count;
    }

    private int Frame()
    {
        mGame.Host.RunFrame();
        return mGame.Ui.BuildDrawList().Count;
    }

    // The top row left with one pair, which is cleared: the row goes. The board is first topped up to its length
    // and the empty rows that replaced earlier ones are filled.
    private void RemoveTopRow()
    {
        var board = mEngine.GridMatrix;
        if (board.Count < Rows)
        {
            mView.AddRows(Rows - board.Count, false);
        }

        for (int y = 0; y < board.Count; y++)
        {
            if (board[y][0].Value == -1)
            {
                BenchGame.FillRow(y);
            }
        }

        var top = board[0];
        for (int x = 0; x < ConstDefine.X_NUM; x++)
        {
            top[x].InitWithGridData(new NumGridData(5, CVColor.yellow, x > 1), 0, x);
        }

        int removed = mEngine.SingleUseData.clearRows;
        mEngine.Clear2Grids(top[1], top[0]);
        if (mEngine.SingleUseData.clearRows != removed + 1)
        {
            throw new InvalidOperationException("the top row was not removed");
        }
    }
}
