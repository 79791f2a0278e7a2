using BenchmarkDotNet.Attributes;
using Brennix.Table;

namespace Ninefold.Bench;

/// <summary>Reading the baked table file at start-up, from its bytes in memory (budget: under 20 ms).</summary>
[MemoryDiagnoser]
public class TableLoadBenchmark
{
    private byte[] mBytes = [];

    [GlobalSetup]
    public void Setup()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Ninefold.slnx")))
        {
            dir = dir.Parent;
        }
        mBytes = File.ReadAllBytes(Path.Combine(
            dir?.FullName ?? throw new DirectoryNotFoundException("run inside the repository"), "assets", "tables", "Table.bytes"));
    }

    [Benchmark]
    public void LoadTables() => TableManager.CompleteLoad("Table.bytes", mBytes, null);
}
