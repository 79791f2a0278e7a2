using BenchmarkDotNet.Attributes;

namespace Ninefold.Bench;

/// <summary>
/// Start-up through the game's own launch to its first window, headless: a first-time player (the tutorial) and a
/// returning one (the lobby). The preload wait runs on the benchmark's manual clock, so it costs frames, not time.
/// One start an iteration: the game is closed between them.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1)]
public class StartupBench
{
    private string mReturning = "";
    private BenchGame? mGame;

    [GlobalSetup]
    public void Setup() => mReturning = BenchGame.ReturningPlayerFolder();

    [GlobalCleanup]
    public void Cleanup() => BenchGame.DeleteFolder(mReturning);

    [IterationCleanup]
    public void CloseGame()
    {
        mGame?.Dispose();
        mGame = null;
    }

    [Benchmark]
    public bool FirstWindowFirstTimePlayer() => FirstWindow(null);

    [Benchmark]
    public bool FirstWindowReturningPlayer() => FirstWindow(mReturning);

    private bool FirstWindow(string? folder)
    {
        mGame = BenchGame.Start(folder).RunToFirstWindow();
        return mGame.Launch.Page.ProgressCompleted;
    }
}
