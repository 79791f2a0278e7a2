namespace Ninefold.Platform.Logging;

/// <summary>Where the platform and the game report what went wrong or what happened.</summary>
public interface ILog
{
    /// <summary>A routine event worth keeping in the log file.</summary>
    void Info(string message);

    /// <summary>Bad input handled with a safe default.</summary>
    void Warn(string message);

    /// <summary>A fault that was caught so the frame could go on.</summary>
    void Error(string message);
}

/// <summary>Keeps every line in memory; tests read it back. Lines may come from any thread.</summary>
public sealed class MemoryLog : ILog
{
    private readonly List<string> mLines = [];
    private readonly Lock mLock = new();

    /// <summary>Every line so far, prefixed with its level.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            lock (mLock)
            {
                return [.. mLines];
            }
        }
    }

    /// <inheritdoc />
    public void Info(string message) => Add("INFO " + message);

    /// <inheritdoc />
    public void Warn(string message) => Add("WARN " + message);

    /// <inheritdoc />
    public void Error(string message) => Add("ERROR " + message);

    /// <summary>Forgets every line so far.</summary>
    public void Clear()
    {
        lock (mLock)
        {
            mLines.Clear();
        }
    }

    /// <summary>True when some line contains the text.</summary>
    public bool Contains(string text)
    {
        lock (mLock)
        {
            return mLines.Exists(l => l.Contains(text, StringComparison.Ordinal));
        }
    }

    private void Add(string line)
    {
        lock (mLock)
        {
            mLines.Add(line);
        }
    }
}
