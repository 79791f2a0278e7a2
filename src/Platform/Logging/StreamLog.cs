namespace Ninefold.Platform.Logging;

/// <summary>Writes lines to stderr and, when given, to a log file.</summary>
public sealed class StreamLog : ILog, IDisposable
{
    private readonly TextWriter mConsole;
    private readonly StreamWriter? mFile;

    /// <summary>Logs to <paramref name="console"/> and appends to <paramref name="filePath"/> when it is not null.</summary>
    public StreamLog(TextWriter console, string? filePath)
    {
        mConsole = console;
        if (filePath == null)
        {
            return;
        }
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(filePath)!);
            mFile = new StreamWriter(filePath, append: false) { AutoFlush = true };
        }
        catch (IOException e)
        {
            mConsole.WriteLine($"WARN log file {filePath} not writable: {e.Message}");
        }
        catch (UnauthorizedAccessException e)
        {
            mConsole.WriteLine($"WARN log file {filePath} not writable: {e.Message}");
        }
    }

    /// <inheritdoc />
    public void Info(string message) => Write("INFO", message);

    /// <inheritdoc />
    public void Warn(string message) => Write("WARN", message);

    /// <inheritdoc />
    public void Error(string message) => Write("ERROR", message);

    private void Write(string level, string message)
    {
        var line = level + " " + message;
        mConsole.WriteLine(line);
        mFile?.WriteLine(line);
    }

    /// <inheritdoc />
    public void Dispose() => mFile?.Dispose();
}
