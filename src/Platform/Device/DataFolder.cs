namespace Ninefold.Platform.Device;

/// <summary>Where the player's data lives (saves, device id, logs).</summary>
public static class DataFolder
{
    /// <summary>The folder name under the platform's data home.</summary>
    public const string APP_FOLDER = "Ninefold";

    /// <summary>
    /// The full path of the data folder: <paramref name="overrideFolder"/> (the <c>--data</c> option) when given,
    /// else $XDG_DATA_HOME/Ninefold (when absolute) or ~/.local/share/Ninefold on Linux and other Unix systems,
    /// else the local application data folder's Ninefold. Nothing is created here: writers create it on demand.
    /// </summary>
    /// <exception cref="ArgumentException"><paramref name="overrideFolder"/> is empty or not a valid path.</exception>
    public static string Resolve(string? overrideFolder) =>
        Resolve(overrideFolder, Environment.GetEnvironmentVariable, !OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS());

    internal static string Resolve(string? overrideFolder, Func<string, string?> getEnvironment, bool useXdg)
    {
        if (overrideFolder is not null)
        {
            if (string.IsNullOrWhiteSpace(overrideFolder))
            {
                throw new ArgumentException("The data folder must not be empty", nameof(overrideFolder));
            }
            return Path.GetFullPath(overrideFolder);
        }
        if (useXdg)
        {
            // The XDG rules say a relative XDG_DATA_HOME is to be ignored.
            var xdg = getEnvironment("XDG_DATA_HOME");
            if (!string.IsNullOrEmpty(xdg) && Path.IsPathFullyQualified(xdg))
            {
                return Path.Combine(xdg, APP_FOLDER);
            }
            var home = getEnvironment("HOME");
            if (!string.IsNullOrEmpty(home) && Path.IsPathFullyQualified(home))
            {
                return Path.Combine(home, ".local", "share", APP_FOLDER);
            }
        }
        return Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            APP_FOLDER);
    }
}
