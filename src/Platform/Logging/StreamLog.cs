using System.Text;

namespace Ninefold.Platform.Logging;

/// <summary>
/// Writes lines to stderr and, when given, to a log file. The file keeps the previous run's log beside it
/// ("x.log" and "x.1.log"): it is rotated at start and whenever it reaches <see cref="MAX_FILE_BYTES"/>.
/// Nothing here ever throws: a line that cannot be written (disk full, stderr closed) is dropped.
/// </summary>
public sealed class StreamLog : ILog, IDisposable
{
    /// <summary>The size at which the log file is rotated.</summary>
    public const long MAX_FILE_BYTES = 4L * 1024 * 1024;

    private readonly Task<TextWriter> mConsole;
    private readonly string? mPath;
    private readonly Func<string, Stream> mOpen;
    private readonly Lock mFileLock = new();
    private Stream? mFile;
    private long mFileBytes;
    private bool mFileFailing;

    /// <summary>Logs to <paramref name="console"/> and to <paramref name="filePath"/> when it is not null.</summary>
    public StreamLog(TextWriter console, string? filePath)
        : this(Task.FromResult(console), filePath, OpenFile)
    {
    }

    internal StreamLog(TextWriter console, string? filePath, Func<string, Stream> open)
        : this(Task.FromResult(console), filePath, open)
    {
    }

    private StreamLog(Task<TextWriter> console, string? filePath, Func<string, Stream> open)
    {
        mConsole = console;
        mPath = filePath;
        mOpen = open;
        if (filePath != null)
        {
            Rotate();
        }
    }

    /// <summary>
    /// Logs to stderr and to <paramref name="filePath"/> when it is not null. Stderr's writer is made on a worker
    /// (the console's set-up reads the terminal's settings, over 10 ms at start); lines wait for it.
    /// </summary>
    public static StreamLog ToStandardError(string? filePath) => new(Task.Run(() => Console.Error), filePath, OpenFile);

    /// <summary>The previous log beside <paramref name="filePath"/>: "x.log" keeps the last run's as "x.1.log".</summary>
    public static string PreviousPath(string filePath) =>
        Path.Combine(Path.GetDirectoryName(filePath) ?? "", Path.GetFileNameWithoutExtension(filePath) + ".1" + Path.GetExtension(filePath));

    /// <inheritdoc />
    public void Info(string message) => Write("INFO", message);

    /// <inheritdoc />
    public void Warn(string message) => Write("WARN", message);

    /// <inheritdoc />
    public void Error(string message) => Write("ERROR", message);

    private void Write(string level, string message)
    {
        var line = level + " " + message;
        WriteConsole(line);
        WriteToFile(line);
    }

    // Background tasks log too: one line at a time reaches the file.
    private void WriteToFile(string line)
    {
        if (mFile == null)
        {
            return;
        }
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (mFileLock)
        {
            WriteLocked(bytes);
        }
    }

    private void WriteLocked(byte[] bytes)
    {
        if (mFile == null)
        {
            return;
        }
        try
        {
            if (mFileBytes + bytes.Length > MAX_FILE_BYTES)
            {
                Rotate();
                if (mFile == null)
                {
                    return;
                }
            }
            mFile.Write(bytes);
            mFile.Flush();
            mFileBytes += bytes.Length;
            mFileFailing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            // Said once per failing stretch, so a full disk does not flood stderr.
            if (!mFileFailing)
            {
                mFileFailing = true;
                WriteConsole($"WARN log file {mPath} not writable, lines go to stderr only: {e.Message}");
            }
        }
    }

    private void Rotate()
    {
        var path = mPath!;
        mFile?.Dispose();
        mFile = null;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            if (File.Exists(path))
            {
                File.Move(path, PreviousPath(path), overwrite: true);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            WriteConsole($"WARN log file {path} could not be kept as {PreviousPath(path)}: {e.Message}");
        }
        try
        {
            mFile = mOpen(path);
            mFileBytes = mFile.CanSeek ? mFile.Length : 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            WriteConsole($"WARN log file {path} not writable: {e.Message}");
        }
    }

    private void WriteConsole(string line)
    {
        try
        {
            mConsole.Result.WriteLine(line);
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException)
        {
        }
    }

    // Unbuffered, so a failed write leaves nothing behind to be written twice.
    private static FileStream OpenFile(string path) =>
        new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);

    /// <inheritdoc />
    public void Dispose()
    {
        try
        {
            mFile?.Dispose();
        }
        catch (IOException)
        {
        }
        mFile = null;
    }
}
