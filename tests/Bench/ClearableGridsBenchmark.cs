/*
 * Compares the game's own pair search with a brute-force count over the same board. Setup fills
 * the shared GameManager singleton once with random digits, about half of them cleared, and both
 * benchmarks then work on that grid. The brute-force count is the baseline, so the search's time
 * is reported as a ratio to it.
 */
using BenchmarkDotNet.Attributes;
using BrennixGame;
using Morvish.Scripts;
using Ninefold.Platform.Tests;
using Ninefold.Platform.Hosting;

namespace Ninefold.Bench;

/// <summary>The pair search on the largest board a stage reaches: 162 rows after four adds.</summary>
[MemoryDiagnoser]
public class ClearableGridsBenchmark
{
    private const int ROWS = 162;

    private TestHost? mTest;
    private GameManager mGame = null!;

    [GlobalSetup]
    public void Setup()
    {
        mTest = new TestHost();
        var host = mTest.Host;
        mGame = GameManager.Instance;
        mGame.GameMode = GameMode.Diagonal;
        // The fixed seed gives the same board on each setup, so both methods are timed on equal
        // cells even in separate processes.
        var random = new Random(162);
        for (int y = 0; y < ROWS; y++)
        {
            var rowObject = host.Scene.CreateObject("row" + y);
            var row = new List<NumGrid>(ConstDefine.X_NUM);
            for (int x = 0; x < ConstDefine.X_NUM; x++)
            {
                var grid = rowObject.AddComponent<NumGrid>();
                grid.parentRef = rowObject;
                grid.X = x;
                grid.Y = y;
                grid.Value = 1 + random.Next(9);
                grid.Cleared = random.NextDouble() < 0.5;
                row.Add(grid);
            }

            mGame.AddGridRow(row);
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        mTest?.Dispose();
    }

    [Benchmark]
    public int FindClearableGrids() => mGame.FindClearableGrids().Count;

    // The search's definition, for scale: the pair rule on every pair of cells.
    [Benchmark(Baseline = true)]
    public int EveryPairOfCells()
    {
        var cells = mGame.GridMatrix.SelectMany(r => r).ToArray();
        int count = 0;
        for (int i = cells.Length - 1; i >= 0; i--)
        {
            // Starting below i tests each unordered pair once and no cell against itself: three
            // cells give (2,1), (2,0) and (1,0).
            for (int j = i - 1; j >= 0; j--)
            {
                if (mGame.CheckNumClear(cells[i], cells[j]))
                {
                    count++;
                }
            }
        }

        return count;
    }
}
