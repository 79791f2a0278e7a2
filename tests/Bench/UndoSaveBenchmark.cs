using BenchmarkDotNet.Attributes;
using Brennix;
using BrennixGame;
using Morvish.Scripts;
using Ninefold.Platform.Device;
using Ninefold.Platform.Hosting;
using Ninefold.Platform.Logging;
using Ninefold.Platform.Save;

namespace Ninefold.Bench;

/// <summary>Writing the undo history of the largest board (162 rows) with 500 snapshots, as on pause.</summary>
[MemoryDiagnoser]
public class UndoSaveBenchmark
{
    private const int ROWS = 162;
    private const int SNAPSHOTS = 500;

    private GameHost? mHost;
    private string mDataFolder = "";

    [GlobalSetup]
    public void Setup()
    {
        SingletonResets.ResetAll();
        mDataFolder = Directory.CreateTempSubdirectory("ninefold-bench-").FullName;
        var log = new MemoryLog();
        var device = new DeviceServices(DeviceClock.Manual(new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc), TimeZoneInfo.Utc), new RandomSource(1), TextLanguage.En, "bench", mDataFolder, log, _ => { });
        mHost = new GameHost(new GameHostOptions { Device = device, Save = new SaveStore(mDataFolder, log), Log = log });
        var game = GameManager.Instance;
        game.GameMode = GameMode.Diagonal;
        game.GameType = GameType.Normal;
        var random = new Random(162);
        for (int y = 0; y < ROWS; y++)
        {
            var rowObject = mHost.Scene.CreateObject("row" + y);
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

        long before = GC.GetTotalMemory(forceFullCollection: true);
        for (int i = 0; i < SNAPSHOTS; i++)
        {
            foreach (var grid in game.GridMatrix.SelectMany(r => r))
            {
                grid.Value = 1 + random.Next(9);
                grid.Cleared = random.NextDouble() < 0.5;
            }

            UndoManager.Instance.RecordDiagonal(new DiagonalModeSnapshot { score = i, leftAddTimes = 4, step = PackedBoard.From(game.GridMatrix) });
        }

        long held = GC.GetTotalMemory(forceFullCollection: true) - before;
        Console.WriteLine($"// undo history in memory: {held / 1024} KiB for {SNAPSHOTS} snapshots of {ROWS} rows");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        Console.WriteLine($"// stored file: {new FileInfo(Path.Combine(mDataFolder, "GameUndoSetting")).Length / 1024} KiB");
        mHost?.Dispose();
        SingletonResets.ResetAll();
        Directory.Delete(mDataFolder, recursive: true);
    }

    [Benchmark]
    public void SaveUndoHistory() => UndoManager.Instance.Save();
}
