using BenchmarkDotNet.Attributes;
using Brennix.UI;
using Morvish.Scripts;
using BrennixGame;
using Ninefold.Platform.Hosting;
using Ninefold.Platform.Tests;
using Ninefold.Platform.UI;

namespace Ninefold.Bench;

/// <summary>
/// A frame of the board screen on a tall window (13 visible rows of digits), with the draw list built as the
/// window would: idle, with the guide's hands pulsing and the add button's nudge replayed, and a frame that
/// carries a tap on a digit (the selection shows in that same frame).
/// </summary>
[MemoryDiagnoser]
public class BoardScreenBench
{
    private TestHost mTest = null!;
    private GameHost mHost = null!;
    private UiSystem mUi = null!;
    private CoreGameView mView = null!;
    private int mFrames;

    [GlobalSetup]
    public void Setup()
    {
        mTest = new TestHost();
        mHost = mTest.Host;
        mUi = UiSystem.Of(mHost);
        mUi.DefaultFont = FontLibrary.ForLanguage("en", mHost.Log);
        mUi.SetScreenSize(1080, 2400);
        mHost.RunFrames(1);
        LoadingScene.Build(mHost);
        for (var i = 0; i < 600 && mHost.Scene.FindFirst<CoreGameView>() == null; i++)
        {
            mHost.RunFrame();
        }
        mView = UIManager.Instance!.GetUI<CoreGameView>()!;
        var game = GameManager.Instance;
        for (int y = 0; y < game.GridMatrix.Count; y++)
        {
            for (int x = 0; x < 9; x++)
            {
                game.GridMatrix[y][x].InitWithGridData(new NumGridData((x + y) % 9 + 1, CVColor.yellow, (x * y) % 7 == 3), y, x);
            }
        }
        game.FindDiagonalClearGrids();
        mHost.RunFrames(120);
    }

    [Benchmark]
    public int IdleFrame()
    {
        mHost.RunFrame();
        return mUi.BuildDrawList().Count;
    }

    [Benchmark]
    public int FrameWithEffects()
    {
        if (mFrames++ % 60 == 0)
        {
            mView.PlayHintHandAnim();
            mView.PlayAddHandAnim();
            mView.PlayAddBtnShowAnim();
        }
        mHost.RunFrame();
        return mUi.BuildDrawList().Count;
    }

    [Benchmark]
    public int TapFrame()
    {
        var cell = GameManager.Instance.GridMatrix[4][mFrames++ % 9];
        var point = mUi.ScreenPointOf(cell.gridBg!.GameObject);
        mTest.Input.PointerDown(point);
        mHost.RunFrame();
        mTest.Input.PointerUp(point);
        return mUi.BuildDrawList().Count;
    }

    [GlobalCleanup]
    public void Cleanup() => mTest.Dispose();
}
