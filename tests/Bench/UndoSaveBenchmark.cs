/*
 * Times UndoManager.Save on a long history held in memory. Setup clears the singletons, builds the
 * board and records the snapshots, so the timed method does nothing but save. Setup also prints
 * the memory the history holds, and Cleanup prints the size of the stored file before it disposes
 * the host and resets the singletons again.
 */
using BenchmarkDotNet.Attributes;
using Brennix;
using BrennixGame;
using Morvish.Scripts;
using Ninefold.Platform.Tests;
using Ninefold.Platform.Hosting;

namespace Ninefold.Bench;

/// <summary>Writing the undo history of the largest board (162 rows) with 500 snapshots, as on pause.</summary>
[MemoryDiagnoser]
public class UndoSaveBenchmark
{
    private const int ROWS = 162;
    private const int SNAPSHOTS = 500;

    private TestHost? mTest;

    [GlobalSetup]
    public void Setup()
    {
        SingletonResets.ResetAll();
        mTest = new TestHost();
        var host = mTest.Host;
        var game = GameManager.Instance;
        game.GameMode = GameMode.Diagonal;
        game.GameType = GameType.Normal;
        var random = new Random(162);
        for (int y = 0; y < ROWS; y++)
        {
            var rowObject = host.Scene.CreateObject("row" + y);
            var row = new List<NumGrid>(ConstDefine.X_NUM);
            for (int x = 0; x < ConstDefine.X_NUM; x++)
            {
                var grid = rowObject.AddComponent<NumGrid>();
                grid.X = x;
                grid.Y = y;
                row.Add(grid);
            }

            game.AddGridRow(row);
        }

        // Taken after the board is built and with a full collection, so the later difference
        // leaves out the board and garbage.
        long before = GC.GetTotalMemory(forceFullCollection: true);
        for (int i = 0; i < SNAPSHOTS; i++)
        {
            // Each cell is rolled again before each snapshot, so successive snapshots hold
            // different boards rather than copies of one.
            foreach (var grid in game.GridMatrix.SelectMany(r => r))
            {
                grid.Value = 1 + random.Next(9);
                grid.Cleared = random.NextDouble() < 0.5;
            }

            UndoManager.Instance.RecordDiagonal(new DiagonalModeSnapshot { score = i, leftAddTimes = 4, step = PackedBoard.From(game.GridMatrix) });
        }

        long held = GC.GetTotalMemory(forceFullCollection: true) - before;
        // The leading slashes mark the line as a comment in BenchmarkDotNet's output, so it is not
        // read as a measurement.
        Console.WriteLine($"// undo history in memory: {held / 1024} KiB for {SNAPSHOTS} snapshots of {ROWS} rows");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // Length throws when the file does not exist, so this line needs a save to have written
        // it.
        Console.WriteLine($"// stored file: {new FileInfo(Path.Combine(mTest!.DataFolder, "GameUndoSetting")).Length / 1024} KiB");
        mTest.Dispose();
        SingletonResets.ResetAll();
    }

    [Benchmark]
    public void SaveUndoHistory() => UndoManager.Instance.Save();
}
