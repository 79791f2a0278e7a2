using System.Text;

namespace Brennix;

/// <summary>The game's own console logger: silent unless <see cref="enabled"/> is set (the verbose option).</summary>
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
        var text = Join(values);
        switch (level)
        {
            case 0:
                Console.Error.WriteLine("INFO " + text);
                break;
            case 1:
                Console.Error.WriteLine("WARN " + text);
                break;
            default:
                Console.Error.WriteLine("ERROR " + text);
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
