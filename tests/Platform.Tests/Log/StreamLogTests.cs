/*
 * Checks that StreamLog writes to both a console writer and a file, survives the failure of
 * either, and rotates the file. Each test works in its own temporary folder, which Dispose
 * removes. A log is closed before its file is read for text, while the rotation test reads lengths
 * from a log that is still open.
 */
using Ninefold.Platform.Logging;

namespace Ninefold.Platform.Tests.Log;

public sealed class StreamLogTests : IDisposable
{
    private readonly string mFolder = Directory.CreateTempSubdirectory("ninefold-log-").FullName;

    private string LogPath => Path.Combine(mFolder, "ninefold.log");

    public void Dispose() => Directory.Delete(mFolder, recursive: true);

    [Fact]
    public void A_full_disk_never_throws_and_the_lines_still_reach_stderr()
    {
        // /dev/full is a Linux device that refuses writes for lack of space; without it the test
        // returns early.
        if (!File.Exists("/dev/full"))
        {
            return;
        }
        var console = new StringWriter();
        // A buffer size of 0 turns off FileStream buffering, so the failure comes with the write
        // itself and not at a later flush.
        using var log = new StreamLog(console, LogPath, _ => new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.ReadWrite, 0));

        log.Info("one");
        log.Error("two");

        Assert.Contains("INFO one", console.ToString(), StringComparison.Ordinal);
        Assert.Contains("ERROR two", console.ToString(), StringComparison.Ordinal);
        // Two lines fail to reach the file, yet the complaint appears once.
        Assert.Single(console.ToString().Split('\n'), l => l.Contains("not writable", StringComparison.Ordinal));
    }

    [Fact]
    public void The_standard_error_log_reaches_stderr_and_the_file()
    {
        var stderr = Console.Error;
        var console = new StringWriter();
        // Console.SetError acts on the whole process, so the finally block has to put the old
        // writer back.
        Console.SetError(console);
        try
        {
            using var log = StreamLog.ToStandardError(LogPath);
            log.Info("made on a worker");
            Assert.Contains("INFO made on a worker", console.ToString(), StringComparison.Ordinal);
        }
        finally
        {
            Console.SetError(stderr);
        }
        Assert.Contains("INFO made on a worker", File.ReadAllText(LogPath), StringComparison.Ordinal);
    }

    [Fact]
    public void A_closed_stderr_never_throws()
    {
        var console = new StringWriter();
        // A disposed StringWriter throws on write, which the log has to absorb while still filling
        // the file.
        console.Dispose();
        using var log = new StreamLog(console, LogPath);
        log.Warn("kept");
        // Closes the file before it is read; the using statement disposes again, so a second
        // Dispose must do no harm.
        log.Dispose();
        Assert.Contains("WARN kept", File.ReadAllText(LogPath), StringComparison.Ordinal);
    }

    [Fact]
    public void The_previous_run_is_kept_and_a_full_log_rotates()
    {
        using (var first = new StreamLog(TextWriter.Null, LogPath))
        {
            first.Error("crash of the first run");
        }
        // Opening the log again moves the old file to PreviousPath and starts an empty one.
        using var second = new StreamLog(TextWriter.Null, LogPath);
        Assert.Contains("crash of the first run", File.ReadAllText(StreamLog.PreviousPath(LogPath)), StringComparison.Ordinal);
        Assert.Equal(0, new FileInfo(LogPath).Length);

        var line = new string('x', 1000);
        // 5000 lines of over 1000 bytes make more than 5 MB, enough to force a rotation. A line
        // that would pass the limit goes to a new file, so the rotated one ends less than 2000
        // bytes short of it.
        for (var i = 0; i < 5000; i++)
        {
            second.Info(line);
        }
        Assert.InRange(new FileInfo(LogPath).Length, 1, StreamLog.MAX_FILE_BYTES);
        Assert.InRange(new FileInfo(StreamLog.PreviousPath(LogPath)).Length, StreamLog.MAX_FILE_BYTES - 2000, StreamLog.MAX_FILE_BYTES);
    }
}
