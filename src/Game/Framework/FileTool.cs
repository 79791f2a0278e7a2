namespace Brennix;

/// <summary>
/// Listings of the files directly inside a folder of the player's data folder. A relative folder is taken
/// inside the data folder and a full path must lie in it; a folder elsewhere, or a pattern that reaches into
/// another folder, is refused with an error line and lists nothing, as does a missing folder.
/// </summary>
public static class FileTool
{
    private static readonly StringComparison PATH_COMPARISON =
        OperatingSystem.IsLinux() ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase;

    /// <summary>The names of the files in the folder that fit the pattern, in the order the file system gives them.</summary>
    public static string[] GetFileNames(string folder, string pattern) =>
        Array.ConvertAll(GetFileFullNames(folder, pattern), f => Path.GetFileName(f));

    /// <summary>The full paths of the files in the folder that fit the pattern, in the order the file system gives them.</summary>
    public static string[] GetFileFullNames(string folder, string pattern)
    {
        var path = InsideDataFolder(folder);
        if (path == null || pattern.Contains("..", StringComparison.Ordinal) || pattern.IndexOfAny(['/', '\\']) >= 0)
        {
            LogManager.LogError("FileTool: ", folder, " with ", pattern, " is outside the data folder");
            return [];
        }
        if (!Directory.Exists(path))
        {
            LogManager.LogWarning("FileTool: no folder ", folder);
            return [];
        }
        try
        {
            return Directory.GetFiles(path, pattern, SearchOption.TopDirectoryOnly);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            LogManager.LogError("FileTool: cannot list ", folder, ": ", e.Message);
            return [];
        }
    }

    // A lexical check: a relative folder resolves under the data folder, a full path must lie in it.
    private static string? InsideDataFolder(string folder)
    {
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(CurrentHost.Device.DataFolder));
        var path = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder, root));
        var inside = path.Equals(root, PATH_COMPARISON) || path.StartsWith(root + Path.DirectorySeparatorChar, PATH_COMPARISON);
        return inside ? path : null;
    }
}
