using System.Text;
using Ninefold.Platform.Hosting;

namespace Brennix;

/// <summary>
/// The game's own console logger, writing to the current host's log: silent unless
/// <see cref="enabled"/> is set (the verbose option).
/// </summary>
public static class BrennixLog
{
    public static bool enabled;

    public static void Log(params object?[] values) => Write(0, values);

    public static void LogWarning(params object?[] values) => Write(1, values);

    public static void LogError(params object?[] values) => Write(2, values);

    private static void Write(int level, object?[] values)
    {
        if (!enabled)
        {
            return;
        }
        var log = GameHost.Current?.Log;
        if (log == null)
        {
            return;
        }
        var text = Join(values);
        switch (level)
        {
            case 0:
                log.Info(text);
                break;
            case 1:
                log.Warn(text);
                break;
            default:
                log.Error(text);
                break;
        }
    }

    // The values' text forms back to back; a null adds nothing.
    internal static string Join(object?[]? values)
    {
        if (values == null)
        {
            return string.Empty;
        }
        var sb = new StringBuilder();
        foreach (var value in values)
        {
            sb.Append(value);
        }
        return sb.ToString();
    }
}
