using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Brennix.Table;

/// <summary>
/// The table file's length and SHA-256, which the baker writes beside it as one line "&lt;length&gt; &lt;hex digest&gt;".
/// The format itself ends wherever the bytes end, so a file cut between two items would read as complete; the seal
/// tells a whole file from a cut or altered one.
/// </summary>
public static class TableFileSeal
{
    /// <summary>Added to the table file's project path to give the seal's.</summary>
    public const string SUFFIX = ".seal";

    /// <summary>The seal of <paramref name="table"/>.</summary>
    public static string For(byte[] table)
    {
        ArgumentNullException.ThrowIfNull(table);
        return table.Length.ToString(CultureInfo.InvariantCulture) + " " + Convert.ToHexStringLower(SHA256.HashData(table));
    }

    /// <summary>Loads the hash's native library, which its first use would otherwise load on the caller's thread.</summary>
    public static void Prepare() => SHA256.HashData(ReadOnlySpan<byte>.Empty);

    /// <summary>Null when <paramref name="table"/> is the file <paramref name="seal"/> describes; otherwise why it is not.</summary>
    public static string? Check(byte[] table, byte[]? seal)
    {
        ArgumentNullException.ThrowIfNull(table);
        if (seal == null)
        {
            return "the table file's seal is missing";
        }
        var expected = Encoding.UTF8.GetString(seal).Trim();
        var parts = expected.Split(' ');
        if (parts.Length != 2 || !long.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var length))
        {
            return "the table file's seal is damaged";
        }
        if (table.Length != length)
        {
            return $"the table file is damaged: {table.Length} bytes of {length}";
        }
        return string.Equals(For(table), expected, StringComparison.Ordinal) ? null : "the table file is damaged: its checksum differs";
    }
}
