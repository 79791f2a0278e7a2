using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.Unicode;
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
/// it over the old file, so a crash leaves either the old or the new document, never half of one. The calling thread
/// serialises the document into a reused buffer; the disk part runs on it too, or, for a store made to write in the
/// background, on one writer thread in the order the saves were made, a file's newest version only when several wait.
/// <see cref="WriteWaiting"/> waits for that writer.</para>
/// <para>Bad data never throws, and nothing damaged is written over before a copy is kept. A file that is not a
/// JSON object, or is over <see cref="MAX_FILE_BYTES"/>, is moved aside to "&lt;file&gt;.bad" and read as empty. A value
/// that does not read as the requested type gets a copy of its file kept as "&lt;file&gt;.bad" and loads field by field
/// (see <see cref="SaveRecovery"/>). Older copies move on to "&lt;file&gt;.1.bad" ... "&lt;file&gt;.4.bad". Invalid UTF-8
/// is kept aside the same way and read with its bad bytes replaced. A failed write keeps the change in memory,
/// and the next write that succeeds writes every file still waiting. Each with a log line.
/// Documents are read once and then served from memory. The public API is for the main thread only.</para>
/// </remarks>
public sealed class SaveStore
{
    /// <summary>The file used when no file is named.</summary>
    public const string DEFAULT_FILE = "SaveFile.json";

    /// <summary>A file larger than this (about 60 times the largest real save) is kept aside unread.</summary>
    public const long MAX_FILE_BYTES = 64L * 1024 * 1024;

    /// <summary>How many copies of damaged files are kept per file.</summary>
    public const int BAD_COPIES = 5;

    private const string TEMP_SUFFIX = ".tmp";
    private const string BAD_SUFFIX = ".bad";
    private const int MAX_PROBLEM_LINES = 20;

    private static readonly StringComparison PATH_COMPARISON =
        OperatingSystem.IsLinux() ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase;

    private readonly string mFolder;
    private readonly ILog mLog;
    private readonly Dictionary<string, SaveDocument> mDocuments;
    // Reused for every value and document written, so a save allocates nothing once they have grown.
    private readonly ArrayBufferWriter<byte> mBuffer = new(16 * 1024);
    private readonly Utf8JsonWriter mWriter;
    private readonly SaveWriter mDisk;
    private readonly List<SaveDocument> mHeld = [];
    private int mHolds;

    /// <summary>Makes a store over <paramref name="dataFolder"/>, which is created on the first write.</summary>
    /// <param name="dataFolder">The player's data folder.</param>
    /// <param name="log">Receives one line per problem met (damaged file, bad value, failed write).</param>
    /// <param name="writeInBackground">Writes files on a writer thread instead of in the call that saves.</param>
    public SaveStore(string dataFolder, ILog log, bool writeInBackground = false)
    {
        ArgumentException.ThrowIfNullOrEmpty(dataFolder);
        mFolder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataFolder));
        mLog = log;
        mDocuments = new Dictionary<string, SaveDocument>(
            OperatingSystem.IsLinux() ? StringComparer.Ordinal : StringComparer.OrdinalIgnoreCase);
        mWriter = new Utf8JsonWriter(mBuffer);
        mDisk = new SaveWriter(mFolder, log, writeInBackground);
    }

    /// <summary>The full path of the data folder the files live in.</summary>
    public string DataFolder => mFolder;

    /// <summary>Runs after the temp file is flushed and before it replaces the file: the crash point for tests.</summary>
    internal Action<string>? BeforeReplace
    {
        get => mDisk.BeforeReplace;
        set => mDisk.BeforeReplace = value;
    }

    /// <summary>How long <see cref="WriteWaiting"/> waits for the background writes: tests shorten it.</summary>
    internal TimeSpan ShutdownLimit
    {
        get => mDisk.ShutdownLimit;
        set => mDisk.ShutdownLimit = value;
    }

    /// <summary>Opens the temp file a save is written to: tests make it fail like a full disk.</summary>
    internal Func<string, Stream> CreateTemp
    {
        get => mDisk.CreateTemp;
        set => mDisk.CreateTemp = value;
    }

    /// <summary>The name a copy of a damaged <paramref name="file"/> is kept under: 0 the newest, up to <see cref="BAD_COPIES"/> - 1.</summary>
    public static string BadCopyName(string file, int age) => age == 0 ? file + BAD_SUFFIX : $"{file}.{age}{BAD_SUFFIX}";

    /// <summary>
    /// Readies the serializer for <paramref name="recordTypes"/> by saving and loading a new one of each in memory, so
    /// that the first real save or load does not build its contract in a frame. A type that cannot be made or read
    /// back that way is left to its first use. Touches no file; safe from any thread.
    /// </summary>
    public static void Prepare(IEnumerable<Type> recordTypes)
    {
        ArgumentNullException.ThrowIfNull(recordTypes);
        foreach (var type in recordTypes)
        {
            try
            {
                var json = JsonSerializer.SerializeToUtf8Bytes(Activator.CreateInstance(type), type, SaveJson.Options);
                _ = JsonSerializer.Deserialize(json, type, SaveJson.ReadOptions);
            }
            catch (Exception e) when (e is JsonException or NotSupportedException or MissingMethodException or ArgumentException)
            {
            }
        }
    }

    /// <summary>Stores <paramref name="value"/> under <paramref name="key"/> and writes the file at once.</summary>
    /// <remarks>The value is copied when saved: changing the object afterwards changes nothing until it is saved again.
    /// A type the serializer cannot handle is a coding fault and throws.</remarks>
    public void Save<T>(string key, T value, string? file = null)
    {
        ArgumentNullException.ThrowIfNull(key);
        var document = DocumentOf(file);
        StartBuffer();
        JsonSerializer.Serialize(mWriter, value, SaveJson.Options);
        mWriter.Flush();
        var json = mBuffer.WrittenSpan;
        if (document.Values.TryGetValue(key, out var kept) && kept.Length == json.Length)
        {
            json.CopyTo(kept);
        }
        else
        {
            document.Values[key] = json.ToArray();
        }
        Write(document);
    }

    /// <summary>Makes the serializer ready on a worker thread to save a <typeparamref name="T"/>, so that its first save does not; loads do this for their type.</summary>
    public static void PrepareSave<T>() => SaveJson.PrepareWrites(typeof(T));

    /// <summary>
    /// A fresh copy of the value under <paramref name="key"/>, or <paramref name="defaultValue"/> when the key is
    /// missing or holds null. A value that does not read as <typeparamref name="T"/> keeps its file aside and loads
    /// what can be read of it, or the default when nothing can, with a log line naming the key and each field.
    /// Fields and properties the stored record lacks keep the values a new <typeparamref name="T"/> starts with.
    /// </summary>
    public T Load<T>(string key, T defaultValue, string? file = null)
    {
        ArgumentNullException.ThrowIfNull(key);
        // What is loaded is saved again later: its first save finds the serializer ready.
        SaveJson.PrepareWrites(typeof(T));
        var document = DocumentOf(file);
        if (!document.Values.TryGetValue(key, out var json) || json.AsSpan().SequenceEqual("null"u8))
        {
            return defaultValue;
        }
        try
        {
            return JsonSerializer.Deserialize<T>(json, SaveJson.ReadOptions) ?? defaultValue;
        }
        catch (Exception e) when (SaveRecovery.IsReadFailure(e))
        {
            return Recover(document, key, json, defaultValue, e.Message);
        }
    }

    /// <summary>
    /// The value under <paramref name="key"/> as plain JSON, or null when the key is missing: for a field or two read
    /// before the serializer is ready for the value's type, which costs tens of milliseconds the first time. Nothing is
    /// kept aside here: <see cref="Load{T}"/> does that when the value is read as its type.
    /// </summary>
    public JsonElement? LoadElement(string key, string? file = null)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (!DocumentOf(file).Values.TryGetValue(key, out var json))
        {
            return null;
        }
        using var parsed = JsonDocument.Parse(json, SaveJson.DocumentOptions);
        return parsed.RootElement.Clone();
    }

    private T Recover<T>(SaveDocument document, string key, byte[] json, T defaultValue, string problem)
    {
        var what = $"key \"{key}\" in {document.Name}";
        KeepCopy(document, $"{what} is not a {typeof(T).Name}: {problem}");
        var recovery = new SaveRecovery();
        var recovered = recovery.TryRecover<T>(json, out var value);
        foreach (var line in recovery.Problems.Take(MAX_PROBLEM_LINES))
        {
            mLog.Warn($"SaveStore: {what}: {line}");
        }
        if (recovery.Problems.Count > MAX_PROBLEM_LINES)
        {
            mLog.Warn($"SaveStore: {what}: {recovery.Problems.Count - MAX_PROBLEM_LINES} more problems");
        }
        if (!recovered)
        {
            mLog.Warn($"SaveStore: {what}: nothing of it reads, using the default");
            return defaultValue;
        }
        mLog.Warn($"SaveStore: {what}: loaded what reads, the rest has its defaults");
        document.Values[key] = JsonSerializer.SerializeToUtf8Bytes(value, SaveJson.Options);
        return value!;
    }

    /// <summary>True when <paramref name="key"/> holds a value in the file.</summary>
    public bool KeyExists(string key, string? file = null)
    {
        ArgumentNullException.ThrowIfNull(key);
        return DocumentOf(file).Values.ContainsKey(key);
    }

    /// <summary>True when the file is on disk or handed to the background writer (a damaged file moved aside no longer is).</summary>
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
        var target = mDocuments.TryGetValue(name, out var old) ? old.Target : TargetOf(name);
        var gone = mDisk.Delete(target);
        mHeld.RemoveAll(d => d.Name == name);
        mDocuments[name] = new SaveDocument(target, new(StringComparer.Ordinal), onDisk: !gone);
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

    private SaveWriter.Target TargetOf(string name)
    {
        var path = Path.Combine(mFolder, name);
        return new SaveWriter.Target(name, path, path + TEMP_SUFFIX);
    }

    private SaveDocument Read(string name)
    {
        var target = TargetOf(name);
        var path = target.Path;
        byte[] bytes;
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists)
            {
                return new SaveDocument(target, new(StringComparer.Ordinal), onDisk: false);
            }
            if (info.Length > MAX_FILE_BYTES)
            {
                return MoveAside(target, $"{info.Length} bytes, over the {MAX_FILE_BYTES / (1024 * 1024)} MiB a save may hold");
            }
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            mLog.Error($"SaveStore: could not read {name}, reading it as empty and leaving the file untouched: {e.Message}");
            return new SaveDocument(target, new(StringComparer.Ordinal), onDisk: true) { Locked = true };
        }
        var document = new SaveDocument(target, new(StringComparer.Ordinal), onDisk: true);
        var text = bytes.AsMemory();
        if (text.Span.StartsWith(Encoding.UTF8.Preamble))
        {
            text = text[Encoding.UTF8.Preamble.Length..];
        }
        if (!Utf8.IsValid(text.Span))
        {
            KeepCopy(document, $"{name} holds invalid UTF-8, read with the bad bytes replaced");
            text = Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(text.Span));
        }
        string problem;
        try
        {
            using var parsed = JsonDocument.Parse(text, SaveJson.DocumentOptions);
            if (parsed.RootElement.ValueKind == JsonValueKind.Object)
            {
                foreach (var property in parsed.RootElement.EnumerateObject())
                {
                    if (!document.Values.TryAdd(property.Name, Encoding.UTF8.GetBytes(property.Value.GetRawText())))
                    {
                        throw new JsonException($"the key \"{property.Name}\" appears twice");
                    }
                }
                return document;
            }
            problem = "not a JSON object";
        }
        catch (JsonException e)
        {
            problem = e.Message;
        }
        return MoveAside(target, problem);
    }

    // The file is read as empty; when it cannot be moved aside it is never written over either.
    private SaveDocument MoveAside(SaveWriter.Target target, string problem)
    {
        var (name, path) = (target.Name, target.Path);
        try
        {
            ShiftBadCopies(path);
            File.Move(path, BadCopyName(path, 0), overwrite: true);
            mLog.Warn($"SaveStore: {name} is damaged ({problem}); kept as {BadCopyName(name, 0)}, reading it as empty");
            return new SaveDocument(target, new(StringComparer.Ordinal), onDisk: false);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            mLog.Error($"SaveStore: {name} is damaged ({problem}) and could not be moved aside ({e.Message}); reading it as empty, the file is left as it is");
            return new SaveDocument(target, new(StringComparer.Ordinal), onDisk: true) { Locked = true };
        }
    }

    // Once per document: the file on disk still holds every damaged value, as unread values are written back unchanged.
    private void KeepCopy(SaveDocument document, string problem)
    {
        // A value that never reached the disk has no file to keep.
        if (document.CopyKept || !File.Exists(document.Path))
        {
            mLog.Warn($"SaveStore: {problem}");
            return;
        }
        document.CopyKept = true;
        try
        {
            ShiftBadCopies(document.Path);
            File.Copy(document.Path, BadCopyName(document.Path, 0), overwrite: true);
            mLog.Warn($"SaveStore: {problem}; the file is kept as {BadCopyName(document.Name, 0)}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            document.Locked = true;
            mLog.Error($"SaveStore: {problem}; no copy could be kept ({e.Message}), so {document.Name} is not written over this run");
        }
    }

    private static void ShiftBadCopies(string path)
    {
        File.Delete(BadCopyName(path, BAD_COPIES - 1));
        for (var age = BAD_COPIES - 2; age >= 0; age--)
        {
            var from = BadCopyName(path, age);
            if (File.Exists(from))
            {
                File.Move(from, BadCopyName(path, age + 1), overwrite: true);
            }
        }
    }

    /// <summary>
    /// Waits for the writes handed to the background (at most <see cref="SaveWriter.SHUTDOWN_LIMIT"/>), then writes
    /// every file whose last write failed; the host calls it on shutting down. True when none is left waiting.
    /// </summary>
    public bool WriteWaiting() => mDisk.WriteWaiting();

    /// <summary>
    /// Holds the writes of the saves made until the returned scope is disposed, then writes each changed file once:
    /// a run of saves in one step costs one write and one flush to disk per file instead of one per save.
    /// </summary>
    public IDisposable HoldWrites()
    {
        mHolds++;
        return new WriteHold(this);
    }

    private void ReleaseHold()
    {
        if (--mHolds > 0)
        {
            return;
        }
        var held = mHeld.ToList();
        mHeld.Clear();
        foreach (var document in held)
        {
            Write(document);
        }
    }

    private void Write(SaveDocument document)
    {
        if (mHolds > 0)
        {
            if (!mHeld.Contains(document))
            {
                mHeld.Add(document);
            }
            return;
        }
        if (document.Locked)
        {
            mLog.Warn($"SaveStore: {document.Name} holds data that could not be read or kept aside, so it is not overwritten; the change is kept in memory only");
            return;
        }
        FillDocument(document);
        document.OnDisk |= mDisk.Write(document.Target, mBuffer.WrittenSpan);
    }

    private void FillDocument(SaveDocument document)
    {
        StartBuffer();
        mWriter.WriteStartObject();
        foreach (var (key, json) in document.Values)
        {
            mWriter.WritePropertyName(key);
            mWriter.WriteRawValue(json, skipInputValidation: true);
        }
        mWriter.WriteEndObject();
        mWriter.Flush();
    }

    private void StartBuffer()
    {
        mBuffer.ResetWrittenCount();
        mWriter.Reset(mBuffer);
    }

    // Values are kept as their serialized JSON: a save costs one serialization of the changed value,
    // and writing the file copies bytes instead of walking object trees.
    private sealed class SaveDocument(SaveWriter.Target target, OrderedDictionary<string, byte[]> values, bool onDisk)
    {
        public SaveWriter.Target Target { get; } = target;

        public string Name => Target.Name;

        public string Path => Target.Path;

        public OrderedDictionary<string, byte[]> Values { get; } = values;

        public bool OnDisk { get; set; } = onDisk;

        // The file may hold progress not kept anywhere else (unreadable, or damaged with no copy kept): never write over it.
        public bool Locked { get; set; }

        // A copy of the file as read was kept aside this run.
        public bool CopyKept { get; set; }
    }

    private sealed class WriteHold(SaveStore store) : IDisposable
    {
        private bool mReleased;

        public void Dispose()
        {
            if (!mReleased)
            {
                mReleased = true;
                store.ReleaseHold();
            }
        }
    }
}
