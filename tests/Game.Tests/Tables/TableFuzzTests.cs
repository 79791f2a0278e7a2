/*
 * Damages the committed table file in random ways and requires the reader to load it or throw
 * TableFormatException, within bounds on time and memory. Mutate makes each damaged copy, and
 * AllocatedBy loads it and reports the allocation and any exception. The loop runs on a worker
 * thread while the test thread waits in Join, and the shared counters and failures are read only
 * after the worker has ended.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using BrennixTable;
using Xunit.Abstractions;

namespace Ninefold.Game.Tests.Tables;

public sealed class TableFuzzTests(ITestOutputHelper output)
{
    /// <summary>
    /// A fixed seed makes the cases repeat, so a case number in a failure can be reproduced.
    /// </summary>
    private const int SEED = 20251201;
    private const int MAX_CASES = 1500;
    private static readonly TimeSpan BUDGET = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan HANG = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Boundary sizes and counts, plus values that read as tags of codes 111, 11 and 8.
    /// </summary>
    private static readonly uint[] NASTY = [0, 1, 0x7FFFFFFF, 0x80000000, 0xFFFFFFFF, 0x006F0000, 0x000B0000, 0x00080000, 0x006F0001];

    [Fact]
    public void DamagedFilesFailOnlyWithTableErrorsWithoutHangingOrHoarding()
    {
        var original = BakedTables.Bytes();
        var clean = AllocatedBy(original, out _);
        // Allows four times the allocation of an undamaged load or 64 times the file size,
        // whichever is larger, so a corrupt count cannot cause huge allocations unnoticed.
        var limit = Math.Max(4 * clean, 64L * original.Length);
        var failures = new List<string>();
        var cases = 0;
        var errors = 0;

        var worker = new Thread(() =>
        {
            var random = new Random(SEED);
            var watch = Stopwatch.StartNew();
            // The budget is checked only between cases; a single load that never returns is caught
            // by the longer HANG wait.
            for (; cases < MAX_CASES && watch.Elapsed < BUDGET; cases++)
            {
                var bytes = Mutate(original, random);
                var allocated = AllocatedBy(bytes, out var error);
                if (error is TableFormatException)
                {
                    errors++;
                }
                else if (error != null)
                {
                    failures.Add($"case {cases}: {error.GetType().Name}: {error.Message}");
                }
                if (allocated > limit)
                {
                    failures.Add($"case {cases}: allocated {allocated} bytes, limit {limit}");
                }
            }
        }, 16 * 1024 * 1024);
        worker.Start();

        Assert.True(worker.Join(HANG), "a damaged file hung the reader");
        output.WriteLine($"{cases} damaged files, {errors} refused, allocation limit {limit} bytes (clean load {clean})");
        Assert.Empty(failures);
        Assert.True(cases >= 200, $"only {cases} cases ran in the time budget");
        // Some damage still loads, such as a changed digit in a value, so only more than a quarter
        // must be refused.
        Assert.True(errors > cases / 4, $"only {errors} of {cases} damaged files were refused");
    }

    private static long AllocatedBy(byte[] bytes, out Exception? error)
    {
        error = null;
        // The counter covers just the calling thread, so other threads do not disturb the figure,
        // and memory allocated before a failure is included.
        var before = GC.GetAllocatedBytesForCurrentThread();
        try
        {
            new Table().Deserialize(new TableReader(bytes));
        }
        catch (Exception e)
        {
            error = e;
        }
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private static byte[] Mutate(byte[] original, Random random)
    {
        var bytes = (byte[])original.Clone();
        switch (random.Next(4))
        {
            case 0:
                for (var i = random.Next(1, 9); i > 0; i--)
                {
                    bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
                }
                return bytes;
            case 1:
                for (var i = random.Next(1, 4); i > 0; i--)
                {
                    // Stopping 4 short of the length leaves room for the whole value, which may
                    // land at an unaligned offset.
                    var at = random.Next(bytes.Length - 4);
                    BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(at), NASTY[random.Next(NASTY.Length)]);
                }
                return bytes;
            case 2:
                // The upper bound is exclusive, so the copy is always at least one byte shorter
                // and may be empty.
                return bytes[..random.Next(bytes.Length)];
            default:
                var cut = random.Next(bytes.Length);
                var insert = new byte[random.Next(1, 16)];
                random.NextBytes(insert);
                return [.. bytes[..cut], .. insert, .. bytes[cut..]];
        }
    }
}
