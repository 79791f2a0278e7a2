using System.Text.Json;
using Ninefold.Platform.Services.Downloads;

namespace Ninefold.Update;

/// <summary>
/// Reads the version files: one JSON value of the expected type, checked before it is trusted. A file too large,
/// JSON that does not parse or has the wrong types, and values that fail their checks are all refused with the reason.
/// </summary>
internal static class UpdateJson
{
    private const int MAX_VERSION_CHARS = 64;

    private static readonly JsonSerializerOptions OPTIONS = new() { IncludeFields = true };

    /// <summary>The value in <paramref name="text"/>, or null with <paramref name="problem"/> saying why not.</summary>
    public static T? Parse<T>(string text, out string? problem)
    {
        T? value;
        try
        {
            value = JsonSerializer.Deserialize<T>(text, OPTIONS);
        }
        catch (Exception e) when (e is JsonException or NotSupportedException)
        {
            problem = "not readable JSON of the expected form: " + e.Message;
            return default;
        }
        problem = value == null ? "the value is null" : Check(value);
        return problem == null ? value : default;
    }

    /// <summary>The value in the file at <paramref name="path"/>; null with the reason when the file is unreadable or refused.</summary>
    public static T? ReadFile<T>(string path, out string? problem)
    {
        string text;
        try
        {
            var length = new FileInfo(path).Length;
            if (length > HttpDownloader.MAX_TEXT_BYTES)
            {
                problem = $"the file is {length} bytes, more than {HttpDownloader.MAX_TEXT_BYTES}";
                return default;
            }
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            problem = "the file cannot be read: " + e.Message;
            return default;
        }
        return Parse<T>(text, out problem);
    }

    private static string? Check(object value) => value switch
    {
        string version => IsUsableVersion(version) ? null : $"\"{version}\" is not a version",
        List<BundleFamily> families => CheckFamilies(families),
        _ => null,
    };

    private static bool IsUsableVersion(string version) =>
        version.Length is > 0 and <= MAX_VERSION_CHARS && !version.Any(char.IsControl);

    private static string? CheckFamilies(List<BundleFamily> families)
    {
        foreach (var family in families)
        {
            if (family == null)
            {
                return "a bundle family is null";
            }
            if (family.Problem() is { } problem)
            {
                return problem;
            }
        }
        return null;
    }
}
