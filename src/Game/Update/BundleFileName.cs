using System.Buffers;

namespace Ninefold.Update;

/// <summary>
/// The check on a bundle file name from outside: it becomes part of a path under the data folder and of a URL,
/// so only plain relative names pass: "/"-separated parts, none empty, "." or "..", no drive, backslash,
/// control or wildcard characters, and never a name of the downloader's own ".part" files.
/// </summary>
internal static class BundleFileName
{
    private const int MAX_CHARS = 260;
    private static readonly SearchValues<char> FORBIDDEN = SearchValues.Create("\\:*?\"<>|#%");

    public static bool IsSafe(string? name)
    {
        if (string.IsNullOrEmpty(name) || name.Length > MAX_CHARS || name.AsSpan().ContainsAny(FORBIDDEN))
        {
            return false;
        }
        if (name.EndsWith(".part", StringComparison.OrdinalIgnoreCase))
        {
            return false;
        }
        foreach (var c in name)
        {
            if (char.IsControl(c))
            {
                return false;
            }
        }
        foreach (var part in name.Split('/'))
        {
            if (part.Length == 0 || part == "." || part == ".." || part.Trim().Length != part.Length)
            {
                return false;
            }
        }
        return true;
    }
}
