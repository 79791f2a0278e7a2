using System.Text.Json;

namespace Ninefold.Platform.Assets;

/// <summary>
/// The package's table of contents: project paths ("Assets/Game/GameRes/...") to files under the package root.
/// The JSON holds <c>{"format": 1, "assets": [{"path", "kind", "file"} | {"path", "kind": "font", "candidates", "match"}]}</c>.
/// </summary>
public sealed class AssetManifest
{
    /// <summary>The file name of the manifest inside the package root.</summary>
    public const string FILE_NAME = "manifest.json";

    /// <summary>The manifest format this code reads and the baker writes.</summary>
    public const int FORMAT = 1;

    private readonly Dictionary<string, AssetManifestEntry> mEntries;

    /// <summary>A manifest over the given entries; a later entry for the same path wins.</summary>
    public AssetManifest(IEnumerable<AssetManifestEntry> entries)
    {
        mEntries = new Dictionary<string, AssetManifestEntry>(StringComparer.Ordinal);
        foreach (var entry in entries)
        {
            mEntries[entry.Path] = entry;
        }
    }

    /// <summary>A manifest with no assets.</summary>
    public static AssetManifest Empty { get; } = new([]);

    /// <summary>Every entry, in no particular order.</summary>
    public IEnumerable<AssetManifestEntry> Entries => mEntries.Values;

    /// <summary>How many assets are listed.</summary>
    public int Count => mEntries.Count;

    /// <summary>The entry of a project path, or null when the package has no such asset.</summary>
    public AssetManifestEntry? Find(string path) => mEntries.GetValueOrDefault(path);

    /// <summary>
    /// Reads a manifest from JSON. Throws <see cref="InvalidDataException"/> (or <see cref="JsonException"/>)
    /// when the document is not a manifest; entries with an unknown kind or missing fields are skipped.
    /// </summary>
    public static AssetManifest Parse(string json, Action<string>? skipped = null)
    {
        using var doc = JsonDocument.Parse(json);
        var root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Object
            || !root.TryGetProperty("format", out var format) || format.ValueKind != JsonValueKind.Number
            || format.GetInt32() != FORMAT
            || !root.TryGetProperty("assets", out var assets) || assets.ValueKind != JsonValueKind.Array)
        {
            throw new InvalidDataException($"not an asset manifest of format {FORMAT}");
        }
        var entries = new List<AssetManifestEntry>();
        foreach (var item in assets.EnumerateArray())
        {
            var entry = ReadEntry(item);
            if (entry == null)
            {
                skipped?.Invoke(item.GetRawText());
                continue;
            }
            entries.Add(entry);
        }
        return new AssetManifest(entries);
    }

    /// <summary>The manifest as indented JSON, entries ordered by path so equal manifests give equal bytes.</summary>
    public string ToJson()
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true, NewLine = "\n" }))
        {
            writer.WriteStartObject();
            writer.WriteNumber("format", FORMAT);
            writer.WriteStartArray("assets");
            foreach (var entry in mEntries.Values.OrderBy(e => e.Path, StringComparer.Ordinal))
            {
                writer.WriteStartObject();
                writer.WriteString("path", entry.Path);
                writer.WriteString("kind", entry.Kind.ToString().ToLowerInvariant());
                if (entry.File != null)
                {
                    writer.WriteString("file", entry.File);
                }
                if (entry.Kind == AssetKind.Font)
                {
                    writer.WriteStartArray("candidates");
                    foreach (var candidate in entry.FontCandidates)
                    {
                        writer.WriteStringValue(candidate);
                    }
                    writer.WriteEndArray();
                    if (entry.FontMatch != null)
                    {
                        writer.WriteString("match", entry.FontMatch);
                    }
                }
                writer.WriteEndObject();
            }
            writer.WriteEndArray();
            writer.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(buffer.ToArray()) + "\n";
    }

    private static AssetManifestEntry? ReadEntry(JsonElement item)
    {
        if (item.ValueKind != JsonValueKind.Object)
        {
            return null;
        }
        var path = ReadString(item, "path");
        var kindText = ReadString(item, "kind");
        if (string.IsNullOrEmpty(path) || !Enum.TryParse<AssetKind>(kindText, ignoreCase: true, out var kind))
        {
            return null;
        }
        var file = ReadString(item, "file");
        if (kind == AssetKind.Font)
        {
            var candidates = new List<string>();
            if (item.TryGetProperty("candidates", out var list) && list.ValueKind == JsonValueKind.Array)
            {
                candidates.AddRange(list.EnumerateArray()
                    .Where(c => c.ValueKind == JsonValueKind.String)
                    .Select(c => c.GetString()!));
            }
            return new AssetManifestEntry(path, kind, file, candidates, ReadString(item, "match"));
        }
        return string.IsNullOrEmpty(file) || kind == AssetKind.Template ? null : new AssetManifestEntry(path, kind, file, [], null);
    }

    private static string? ReadString(JsonElement item, string name) =>
        item.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;
}
