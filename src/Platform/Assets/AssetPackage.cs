using System.Text.Json;
using Ninefold.Platform.Audio;
using Ninefold.Platform.Hosting;
using Ninefold.Platform.Logging;
using Ninefold.Platform.Scene;

namespace Ninefold.Platform.Assets;

/// <summary>
/// The asset package: every asset by project path ("Assets/Game/GameRes/..."), as listed by the manifest in
/// <see cref="Root"/>, plus object templates, which resolve to the builders registered in the templates.
/// A missing or damaged asset gives null and one log line, never an exception. Loaded assets are kept for the
/// life of the package and shared between callers (raw bytes excepted, which are read afresh).
/// Asynchronous loads complete in a later <see cref="Step"/> than the call that started them: raw bytes and atlases
/// (read from files, their pages decoded ahead) in the same frame's step when started before it, others in the next
/// frame's.
/// </summary>
public sealed class AssetPackage
{
    /// <summary>The package folder's name in the repository and next to the executable.</summary>
    public const string FOLDER_NAME = "assets";

    private const int MAX_PASSES_PER_STEP = 4;

    private readonly ILog mLog;
    private readonly TemplateRegistry mTemplates;
    private readonly string mFullRoot;
    private readonly Dictionary<(string Path, Type Type), object> mCache = [];
    private readonly HashSet<string> mReported = new(StringComparer.Ordinal);
    private readonly List<AssetRequest> mPending = [];
    private readonly List<AssetRequest> mCallbackQueue = [];
    private readonly List<Task<Texture?>> mAhead = [];
    private GameHost? mHost;
    private long mSteps;

    /// <summary>Opens the package in <paramref name="root"/>; a missing or damaged manifest leaves it empty, with a log line.</summary>
    public AssetPackage(string root, ILog log, TemplateRegistry templates)
    {
        Root = root;
        mLog = log;
        mTemplates = templates;
        mFullRoot = Path.GetFullPath(root);
        Manifest = ReadManifest();
    }

    /// <summary>The package folder.</summary>
    public string Root { get; }

    /// <summary>The package's table of contents.</summary>
    public AssetManifest Manifest { get; }

    /// <summary>Asynchronous loads not completed yet.</summary>
    public int PendingCount => mPending.Count;

    /// <summary>Opens the package for <paramref name="host"/>: its log and templates, and steps in its loads phase.</summary>
    public static AssetPackage Open(GameHost host, string root)
    {
        var package = new AssetPackage(root, host.Log, host.Templates);
        package.mHost = host;
        host.AddSystem(FramePhase.Loads, package.Step);
        return package;
    }

    /// <summary>
    /// The nearest folder named <see cref="FOLDER_NAME"/> holding a manifest, looking in <paramref name="start"/>
    /// and then its parents; null when there is none.
    /// </summary>
    public static string? FindRoot(string start)
    {
        for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, FOLDER_NAME);
            if (File.Exists(Path.Combine(candidate, AssetManifest.FILE_NAME)))
            {
                return candidate;
            }
        }
        return null;
    }

    /// <summary>True when the path names a registered template or an asset of the manifest.</summary>
    public bool Contains(string path) => mTemplates.Contains(path) || Manifest.Find(path) != null;

    /// <summary>The asset at the path as its own kind (template, atlas, bytes, clip, texture or font), or null.</summary>
    public object? Load(string path) => Load<object>(path);

    /// <summary>
    /// The asset at the path as <typeparamref name="T"/>, or null when it is missing, damaged or of another kind.
    /// Any file asset loads as <c>byte[]</c>; bytes load as a <see cref="Texture"/> (PNG) or <see cref="AudioClip"/> (WAV).
    /// </summary>
    public T? Load<T>(string path) where T : class => Load(path, typeof(T)) as T;

    /// <summary>As <see cref="Load{T}"/> for a type known at run time; <c>typeof(object)</c> gives the asset's own kind.</summary>
    public object? Load(string path, Type type)
    {
        var asset = LoadCore(path, type, out var error);
        if (asset == null && mReported.Add(error!))
        {
            mLog.Warn(error!);
        }
        return asset;
    }

    /// <summary>Starts an asynchronous load of the asset as its own kind; see <see cref="AssetRequest"/>.</summary>
    public AssetRequest LoadAsync(string path) => LoadAsync<object>(path);

    /// <summary>Starts an asynchronous load of the asset as <typeparamref name="T"/>.</summary>
    public AssetRequest LoadAsync<T>(string path) where T : class => LoadAsync(path, typeof(T));

    /// <summary>Starts an asynchronous load of the asset as <paramref name="type"/>.</summary>
    public AssetRequest LoadAsync(string path, Type type)
    {
        var request = new AssetRequest(this, path, type, CompletesInSameFrame(path, type) ? CurrentFrame : CurrentFrame + 1);
        mPending.Add(request);
        return request;
    }

    /// <summary>
    /// Starts decoding the pages of the listed atlases on worker threads, so that loading them later only waits for
    /// what is left; a window uploads them as they come (<see cref="TakePageToUpload"/>). Paths that are not atlases
    /// of this package, and pages that cannot be read, are left to the load.
    /// </summary>
    public PagePrefetch Prefetch(IEnumerable<string> atlasPaths)
    {
        var pages = new List<Task<Texture?>>();
        foreach (var path in atlasPaths)
        {
            if (Manifest.Find(path) is not { Kind: AssetKind.Atlas, File: { } file })
            {
                continue;
            }
            try
            {
                var folder = Path.GetDirectoryName(file) ?? "";
                foreach (var page in SpriteAtlas.PageFiles(File.ReadAllText(FilePath(file))))
                {
                    if (DecodedPages.Prefetch(page, FilePath(Path.Combine(folder, page))) is { } decode)
                    {
                        pages.Add(decode);
                    }
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or JsonException)
            {
            }
        }
        mAhead.AddRange(pages);
        return new PagePrefetch(this, [.. pages]);
    }

    /// <summary>Set by a window that takes <see cref="TakePageToUpload"/> every frame: prefetched pages are then ready only once on the GPU.</summary>
    public bool UploadsAhead { get; set; }

    /// <summary>A prefetched page that is decoded and not on the GPU yet, for the window to upload before any screen draws it; null when there is none.</summary>
    public Texture? TakePageToUpload()
    {
        for (var i = 0; i < mAhead.Count; i++)
        {
            var page = mAhead[i];
            if (!page.IsCompleted)
            {
                continue;
            }
            mAhead.RemoveAt(i--);
            if (page.IsCompletedSuccessfully && page.Result is { BackendHandle: null } texture)
            {
                return texture;
            }
        }
        return null;
    }

    /// <summary>Decodes PNG bytes to a texture; null with a log line when they are not a readable PNG.</summary>
    public Texture? DecodeTexture(string name, byte[] bytes)
    {
        try
        {
            return PngDecoder.Decode(name, bytes);
        }
        catch (Exception e)
        {
            mLog.Warn($"image {name} is damaged: {e.Message}");
            return null;
        }
    }

    /// <summary>
    /// Completes the loads started before this frame, in the order they were started, then runs the callbacks
    /// added to requests that had already completed. A failing callback is logged and the others still run.
    /// </summary>
    public void Step()
    {
        if (mHost == null)
        {
            mSteps++;
        }
        if (mPending.Count > 0 || mCallbackQueue.Count > 0)
        {
            CompleteDue();
        }
    }

    // Kept apart from Step so an idle frame never allocates the closure below.
    private void CompleteDue()
    {
        var frame = CurrentFrame;
        var queued = mCallbackQueue.ToArray();
        mCallbackQueue.Clear();
        // Loads started by these callbacks and due now complete in this step too, a few rounds deep, so a callback
        // that keeps starting loads cannot hold the frame.
        for (var pass = 0; pass < MAX_PASSES_PER_STEP; pass++)
        {
            var due = mPending.FindAll(r => r.DueFrame <= frame);
            if (due.Count == 0)
            {
                break;
            }
            mPending.RemoveAll(r => r.DueFrame <= frame);
            foreach (var request in due)
            {
                var asset = LoadCore(request.Path, request.AssetType ?? typeof(object), out var error);
                if (asset == null)
                {
                    mLog.Warn($"async load failed: {error}");
                }
                request.Complete(asset, error);
                RunCallbacks(request);
            }
        }
        foreach (var request in queued.Distinct())
        {
            RunCallbacks(request);
        }
    }

    private bool CompletesInSameFrame(string path, Type type) =>
        type == typeof(byte[]) || type == typeof(SpriteAtlas) || (type == typeof(object) && Manifest.Find(path)?.Kind is AssetKind.Bytes or AssetKind.Atlas);

    internal void QueueCallbacks(AssetRequest request) => mCallbackQueue.Add(request);

    private long CurrentFrame => mHost?.Time.FrameCount ?? mSteps;

    private void RunCallbacks(AssetRequest request)
    {
        foreach (var callback in request.TakeCallbacks())
        {
            try
            {
                callback(request);
            }
            catch (Exception e)
            {
                mLog.Error($"completion of {request.Path} failed: {e}");
            }
        }
    }

    private object? LoadCore(string path, Type type, out string? error)
    {
        error = null;
        if (string.IsNullOrEmpty(path))
        {
            error = "asset path is empty";
            return null;
        }
        if (mTemplates.Contains(path) && (type == typeof(object) || type == typeof(ObjectTemplate)))
        {
            return new ObjectTemplate(path, mTemplates);
        }
        var entry = Manifest.Find(path);
        if (entry == null)
        {
            error = $"asset {path} is not in the package";
            return null;
        }
        if (mCache.TryGetValue((path, type), out var cached))
        {
            return cached;
        }
        try
        {
            var asset = Read(entry, type, out error);
            if (asset != null && type != typeof(byte[]))
            {
                mCache[(path, type)] = asset;
            }
            return asset;
        }
        catch (Exception e)
        {
            error = $"asset {path} is damaged: {e.Message}";
            return null;
        }
    }

    private object? Read(AssetManifestEntry entry, Type type, out string? error)
    {
        error = null;
        var kind = type == typeof(object) ? entry.Kind : KindOf(type, entry.Kind);
        if (kind == null || (kind != entry.Kind && entry.Kind != AssetKind.Bytes && kind != AssetKind.Bytes))
        {
            error = $"asset {entry.Path} is a {entry.Kind.ToString().ToLowerInvariant()}, not a {type.Name}";
            return null;
        }
        if (kind == AssetKind.Font)
        {
            var file = FontLocator.Find(entry.FontCandidates, entry.FontMatch, out var why);
            if (file == null)
            {
                error = $"font {entry.Path} not found: {why}";
                return null;
            }
            mLog.Info($"font {entry.Path} is {file}");
            return new FontAsset(entry.Path, file);
        }
        var filePath = FilePath(entry.File!);
        if (!File.Exists(filePath))
        {
            error = $"asset {entry.Path}: file {entry.File} is missing";
            return null;
        }
        var bytes = File.ReadAllBytes(filePath);
        return kind switch
        {
            AssetKind.Bytes => bytes,
            AssetKind.Texture => PngDecoder.Decode(entry.Path, bytes),
            AssetKind.Audio => WavCodec.Decode(entry.Path, bytes),
            _ => SpriteAtlas.Parse(entry.Path, System.Text.Encoding.UTF8.GetString(bytes), page =>
            {
                var pagePath = FilePath(Path.Combine(Path.GetDirectoryName(entry.File) ?? "", page));
                return DecodedPages.Load(page, pagePath);
            }),
        };
    }

    private static AssetKind? KindOf(Type type, AssetKind entryKind) =>
        type == typeof(SpriteAtlas) ? AssetKind.Atlas
        : type == typeof(byte[]) ? (entryKind == AssetKind.Font ? null : AssetKind.Bytes)
        : type == typeof(Texture) ? AssetKind.Texture
        : type == typeof(AudioClip) ? AssetKind.Audio
        : type == typeof(FontAsset) ? AssetKind.Font
        : null;

    private string FilePath(string relative)
    {
        var full = Path.GetFullPath(Path.Combine(mFullRoot, relative));
        if (!full.StartsWith(mFullRoot + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            throw new InvalidDataException($"file {relative} lies outside the package");
        }
        return full;
    }

    private AssetManifest ReadManifest()
    {
        var file = Path.Combine(mFullRoot, AssetManifest.FILE_NAME);
        try
        {
            var manifest = AssetManifest.Parse(File.ReadAllText(file), skipped => mLog.Warn($"asset manifest entry skipped: {skipped}"));
            mLog.Info($"asset package {Root}: {manifest.Count} assets");
            return manifest;
        }
        catch (Exception e)
        {
            mLog.Warn($"asset manifest {file} unreadable, the package is empty: {e.Message}");
            return AssetManifest.Empty;
        }
    }
}
