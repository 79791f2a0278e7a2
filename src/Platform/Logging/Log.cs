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

/// <summary>Keeps every line in memory; tests read it back.</summary>
public sealed class MemoryLog : ILog
{
    private readonly List<string> mLines = [];

    /// <summary>Every line so far, prefixed with its level.</summary>
    public IReadOnlyList<string> Lines => mLines;

    /// <inheritdoc />
    public void Info(string message) => mLines.Add("INFO " + message);

    /// <inheritdoc />
    public void Warn(string message) => mLines.Add("WARN " + message);

    /// <inheritdoc />
    public void Error(string message) => mLines.Add("ERROR " + message);

    /// <summary>Forgets every line so far.</summary>
    public void Clear() => mLines.Clear();

    /// <summary>True when some line contains the text.</summary>
    public bool Contains(string text) => mLines.Exists(l => l.Contains(text, StringComparison.Ordinal));
}
