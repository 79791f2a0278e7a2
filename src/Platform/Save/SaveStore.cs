using System.Text;
using System.Text.Json;
using Ninefold.Platform.Logging;

namespace Ninefold.Platform.Save;

/// <summary>
/// The key-value save store: typed values, records (public fields and properties) and collections
/// saved under string keys, one JSON document per file in the player's data folder.
/// </summary>
/// <remarks>
/// <para>Files: <c>null</c> names the default file (<see cref="DEFAULT_FILE"/>). A named file is a plain file
/// name ("GameSaveSetting"), the same with a leading "/" ("/GameSaveSetting"), or a full path directly inside
/// the data folder; all three name the same file inside the data folder, never the file-system root. Anything
/// else (sub-folders, "..", paths elsewhere) throws <see cref="ArgumentException"/>.</para>
/// <para>Every save writes the whole document to "&lt;file&gt;.tmp" beside it, flushes it to disk and renames
/// it over the old file, so a crash leaves either the old or the new document, never half of one.</para>
/// <para>Bad data never throws: a damaged file is moved aside to "&lt;file&gt;.bad" and read as empty, a value
/// that does not fit the requested type loads as the default, a failed write keeps the value in memory;
/// each with a log line. Documents are read once and then served from memory. Main thread only.</para>
/// </remarks>
public sealed class SaveStore
{
    /// <summary>The file used when no file is named.</summary>
    public const string DEFAULT_FILE = "SaveFile.json";

    private const string TEMP_SUFFIX = ".tmp";
    private const string BAD_SUFFIX = ".bad";

    private static readonly StringComparison PATH_COMPARISON =
        OperatingSystem.IsLinux() ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase;

    private readonly string mFolder;
    private readonly ILog mLog;
    private readonly Dictionary<string, SaveDocument> mDocuments;

    /// <summary>Makes a store over <paramref name="dataFolder"/>, which is created on the first write.</summary>
    /// <param name="dataFolder">The player's data folder.</param>
    /// <param name="log">Receives one line per problem met (damaged file, bad value, failed write).</param>
    public SaveStore(string dataFolder, ILog log)
    {
        ArgumentException.ThrowIfNullOrEmpty(dataFolder);
        mFolder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataFolder));
        mLog = log;
        mDocuments = new Dictionary<string, SaveDocument>(
            OperatingSystem.IsLinux() ? StringComparer.Ordinal : StringComparer.OrdinalIgnoreCase);
    }

    /// <summary>The full path of the data folder the files live in.</summary>
    public string DataFolder => mFolder;

    /// <summary>Runs after the temp file is flushed and before it replaces the file: the crash point for tests.</summary>
    internal Action<string>? BeforeReplace { get; set; }

    /// <summary>Stores <paramref name="value"/> under <paramref name="key"/> and writes the file at once.</summary>
    /// <remarks>The value is copied when saved: changing the object afterwards changes nothing until it is saved again.
    /// A type the serializer cannot handle is a coding fault and throws.</remarks>
    public void Save<T>(string key, T value, string? file = null)
    {
        ArgumentNullException.ThrowIfNull(key);
        var document = DocumentOf(file);
        document.Values[key] = JsonSerializer.SerializeToUtf8Bytes(value, SaveJson.Options);
        Write(document);
    }

    /// <summary>
    /// A fresh copy of the value under <paramref name="key"/>, or <paramref name="defaultValue"/> when the key is
    /// missing, holds null or does not read as <typeparamref name="T"/> (the last with a log line).
    /// Fields and properties the stored record lacks keep the values a new <typeparamref name="T"/> starts with.
    /// </summary>
    public T Load<T>(string key, T defaultValue, string? file = null)
    {
        ArgumentNullException.ThrowIfNull(key);
        var document = DocumentOf(file);
        if (!document.Values.TryGetValue(key, out var json) || json.AsSpan().SequenceEqual("null"u8))
        {
            return defaultValue;
        }
        try
        {
            return JsonSerializer.Deserialize<T>(json, SaveJson.Options) ?? defaultValue;
        }
        catch (Exception e) when (e is JsonException or NotSupportedException)
        {
            mLog.Warn($"SaveStore: key \"{key}\" in {document.Name} is not a {typeof(T).Name}, using the default: {e.Message}");
            return defaultValue;
        }
    }

    /// <summary>True when <paramref name="key"/> holds a value in the file.</summary>
    public bool KeyExists(string key, string? file = null)
    {
        ArgumentNullException.ThrowIfNull(key);
        return DocumentOf(file).Values.ContainsKey(key);
    }

    /// <summary>True when the file is on disk (a damaged file moved aside no longer is).</summary>
    public bool FileExists(string file) => DocumentOf(file).OnDisk;

    /// <summary>Removes <paramref name="key"/> and writes the file; a missing key changes nothing.</summary>
    public void DeleteKey(string key, string? file = null)
    {
        ArgumentNullException.ThrowIfNull(key);
        var document = DocumentOf(file);
        if (document.Values.Remove(key))
        {
            Write(document);
        }
    }

    /// <summary>Deletes the file (and any temp file left beside it); later loads see an empty file.</summary>
    public void DeleteFile(string? file = null)
    {
        var name = FileNameOf(file);
        var path = Path.Combine(mFolder, name);
        try
        {
            File.Delete(path);
            File.Delete(path + TEMP_SUFFIX);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            mLog.Error($"SaveStore: could not delete {name}: {e.Message}");
        }
        mDocuments[name] = new SaveDocument(name, path, new(StringComparer.Ordinal), File.Exists(path));
    }

    private SaveDocument DocumentOf(string? file)
    {
        var name = FileNameOf(file);
        if (!mDocuments.TryGetValue(name, out var document))
        {
            document = Read(name);
            mDocuments[name] = document;
        }
        return document;
    }

    private string FileNameOf(string? file)
    {
        if (file is null)
        {
            return DEFAULT_FILE;
        }
        string name;
        if (file.Length > 1 && file[0] == '/' && file.IndexOfAny(['/', '\\'], 1) < 0)
        {
            name = file[1..];
        }
        else if (Path.IsPathFullyQualified(file))
        {
            var full = Path.GetFullPath(file);
            if (!string.Equals(Path.GetDirectoryName(full), mFolder, PATH_COMPARISON))
            {
                throw new ArgumentException($"Save file \"{file}\" is outside the data folder {mFolder}", nameof(file));
            }
            name = Path.GetFileName(full);
        }
        else
        {
            name = file;
        }
        if (!IsPlainFileName(name))
        {
            throw new ArgumentException($"Save file \"{file}\" must be a file name inside the data folder", nameof(file));
        }
        return name;
    }

    private static bool IsPlainFileName(string name) =>
        name.Length > 0
        && name != "."
        && name != ".."
        && name.IndexOfAny(['/', '\\', ':']) < 0
        && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0
        && !name.EndsWith(TEMP_SUFFIX, StringComparison.OrdinalIgnoreCase)
        && !name.EndsWith(BAD_SUFFIX, StringComparison.OrdinalIgnoreCase);

    private SaveDocument Read(string name)
    {
        var path = Path.Combine(mFolder, name);
        if (!File.Exists(path))
        {
            return new SaveDocument(name, path, new(StringComparer.Ordinal), onDisk: false);
        }
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            mLog.Error($"SaveStore: could not read {name}, reading it as empty and leaving the file untouched: {e.Message}");
            return new SaveDocument(name, path, new(StringComparer.Ordinal), onDisk: true) { Unreadable = true };
        }
        string problem;
        try
        {
            using var parsed = JsonDocument.Parse(text);
            if (parsed.RootElement.ValueKind == JsonValueKind.Object)
            {
                var values = new OrderedDictionary<string, byte[]>(StringComparer.Ordinal);
                foreach (var property in parsed.RootElement.EnumerateObject())
                {
                    if (!values.TryAdd(property.Name, Encoding.UTF8.GetBytes(property.Value.GetRawText())))
                    {
                        throw new JsonException($"the key \"{property.Name}\" appears twice");
                    }
                }
                return new SaveDocument(name, path, values, onDisk: true);
            }
            problem = "not a JSON object";
        }
        catch (JsonException e)
        {
            problem = e.Message;
        }
        MoveAside(name, path, problem);
        return new SaveDocument(name, path, new(StringComparer.Ordinal), onDisk: false);
    }

    private void MoveAside(string name, string path, string problem)
    {
        try
        {
            File.Move(path, path + BAD_SUFFIX, overwrite: true);
            mLog.Warn($"SaveStore: {name} is damaged ({problem}); kept as {name}{BAD_SUFFIX}, reading it as empty");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            mLog.Error($"SaveStore: {name} is damaged ({problem}) and could not be moved aside ({e.Message}); reading it as empty");
        }
    }

    private void Write(SaveDocument document)
    {
        if (document.Unreadable)
        {
            mLog.Warn($"SaveStore: {document.Name} could not be read, so it is not overwritten; the change is kept in memory only");
            return;
        }
        var temp = document.Path + TEMP_SUFFIX;
        try
        {
            Directory.CreateDirectory(mFolder);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, 16 * 1024))
            {
                using (var writer = new Utf8JsonWriter(stream))
                {
                    writer.WriteStartObject();
                    foreach (var (key, json) in document.Values)
                    {
                        writer.WritePropertyName(key);
                        writer.WriteRawValue(json, skipInputValidation: true);
                    }
                    writer.WriteEndObject();
                }
                stream.Flush(flushToDisk: true);
            }
            BeforeReplace?.Invoke(temp);
            File.Move(temp, document.Path, overwrite: true);
            document.OnDisk = true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            mLog.Error($"SaveStore: could not write {document.Name}, the change is kept in memory only: {e.Message}");
        }
    }

    // Values are kept as their serialized JSON: a save costs one serialization of the changed value,
    // and writing the file copies bytes instead of walking object trees.
    private sealed class SaveDocument(string name, string path, OrderedDictionary<string, byte[]> values, bool onDisk)
    {
        public string Name { get; } = name;

        public string Path { get; } = path;

        public OrderedDictionary<string, byte[]> Values { get; } = values;

        public bool OnDisk { get; set; } = onDisk;

        // A file that exists but could not be read may still hold the player's progress: never write over it.
        public bool Unreadable { get; init; }
    }
}
