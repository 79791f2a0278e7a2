using System.Net.Http;
using System.Text;
using Ninefold.Platform.Hosting;

namespace Ninefold.Platform.Services.Downloads;

/// <summary>
/// Downloads over HTTP(S) with System.Net.Http: files into a folder below the data folder, or small texts into memory.
/// Transfers run off the main thread; their progress and results are taken over in the host's load step
/// (<see cref="FramePhase.Loads"/>), where completion callbacks run, so the game only ever sees them between frames
/// of its own. A file body goes to "&lt;target&gt;.part" and is moved over the target only when complete; a failed or
/// cancelled transfer removes the part and leaves any old target as it was. A file is written up to the size declared
/// for it and never past <see cref="MAX_FILE_BYTES"/>. Targets outside the caller's folder, a folder that is the data
/// folder itself (where the saves are), a symbolic link anywhere below the data folder on the way to the target, and
/// addresses other than http and https are refused.
/// </summary>
public sealed class HttpDownloader : IDisposable
{
    /// <summary>The timeout of a request when none is given.</summary>
    public static readonly TimeSpan DEFAULT_TIMEOUT = TimeSpan.FromSeconds(20);

    /// <summary>The largest body a text download takes.</summary>
    public const int MAX_TEXT_BYTES = 8 * 1024 * 1024;

    /// <summary>The largest file a download writes, whatever size is declared for it.</summary>
    public const long MAX_FILE_BYTES = 1L << 30;

    private const int CHUNK_BYTES = 81920;

    private readonly GameHost mHost;
    private readonly HttpClient mClient;
    private readonly string mDataFolder;
    private readonly List<DownloadRequest> mActive = [];
    private readonly List<DownloadRequest> mLateCallbacks = [];
    private DownloadRequest[] mSnapshot = new DownloadRequest[8];

    /// <summary>Makes the downloader for <paramref name="host"/>; <paramref name="handler"/> replaces the network (tests).</summary>
    public HttpDownloader(GameHost host, HttpMessageHandler? handler = null)
    {
        mHost = host;
        mDataFolder = Path.GetFullPath(host.Device.DataFolder);
        mClient = new HttpClient(handler ?? new SocketsHttpHandler(), disposeHandler: true) { Timeout = Timeout.InfiniteTimeSpan };
        host.AddSystem(FramePhase.Loads, Step);
    }

    /// <summary>Downloads still running.</summary>
    public int ActiveCount => mActive.Count;

    /// <summary>
    /// Starts downloading <paramref name="url"/> to <paramref name="targetPath"/> inside <paramref name="folder"/>, a
    /// folder below the data folder (relative to it, or a full path inside it); the target is relative to the folder,
    /// or a full path inside it. At most <paramref name="maxBytes"/>, the size declared for the file, are written;
    /// a larger body fails the download. Folders are made as needed.
    /// </summary>
    public DownloadRequest DownloadFile(string url, string folder, string targetPath, long maxBytes, TimeSpan? timeout = null)
    {
        var root = ResolveInside(mDataFolder, folder);
        var target = root == null ? null : ResolveInside(root, targetPath);
        var request = new DownloadRequest(this, url, target, maxBytes);
        var problem = root == null ? $"the folder \"{folder}\" is not below the data folder"
            : target == null ? $"\"{targetPath}\" is outside the folder \"{folder}\""
            : maxBytes is < 0 or > MAX_FILE_BYTES ? $"the declared size {maxBytes} is not between 0 and {MAX_FILE_BYTES} bytes"
            : LinkOnTheWay(target);
        if (problem != null)
        {
            Refuse(request, problem);
        }
        else
        {
            Start(request, timeout);
        }
        return request;
    }

    /// <summary>Starts downloading <paramref name="url"/> as UTF-8 text, at most <see cref="MAX_TEXT_BYTES"/>.</summary>
    public DownloadRequest DownloadText(string url, TimeSpan? timeout = null)
    {
        var request = new DownloadRequest(this, url, null, MAX_TEXT_BYTES);
        Start(request, timeout);
        return request;
    }

    /// <summary>Cancels every running download.</summary>
    public void Dispose()
    {
        foreach (var request in mActive)
        {
            request.Cancel();
        }
        mClient.Dispose();
    }

    /// <summary>The full path of <paramref name="path"/> when it lies inside <paramref name="dataFolder"/>, else null.</summary>
    internal static string? ResolveInside(string dataFolder, string path)
    {
        if (string.IsNullOrWhiteSpace(path))
        {
            return null;
        }
        string full;
        try
        {
            full = Path.GetFullPath(path, dataFolder);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return null;
        }
        var root = Path.TrimEndingDirectorySeparator(dataFolder) + Path.DirectorySeparatorChar;
        var comparison = OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
        return full.StartsWith(root, comparison) && full.Length > root.Length && !Path.EndsInDirectorySeparator(full) ? full : null;
    }

    /// <summary>Why writing <paramref name="target"/> would pass through a symbolic link below the data folder, or null.</summary>
    private string? LinkOnTheWay(string target)
    {
        if (IsLink(target + ".part"))
        {
            return $"\"{target}.part\" is a symbolic link";
        }
        for (var path = target; path.Length > mDataFolder.Length && path.StartsWith(mDataFolder, StringComparison.Ordinal); path = Path.GetDirectoryName(path)!)
        {
            if (IsLink(path))
            {
                return $"\"{path}\" on the way to the target is a symbolic link";
            }
        }
        return null;
    }

    internal void QueueCallbacks(DownloadRequest request)
    {
        if (!mLateCallbacks.Contains(request))
        {
            mLateCallbacks.Add(request);
        }
    }

    private void Start(DownloadRequest request, TimeSpan? timeout)
    {
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Refuse(request, $"\"{request.Url}\" is not an http or https address");
            return;
        }
        mActive.Add(request);
        _ = RunAsync(request, uri, timeout ?? DEFAULT_TIMEOUT);
    }

    private void Refuse(DownloadRequest request, string why)
    {
        mHost.Log.Warn($"Download refused: {why}");
        request.Finish(DownloadStatus.Refused, why);
        mActive.Add(request);
    }

    private void Step()
    {
        if (mActive.Count > 0)
        {
            PollActive();
        }
        if (mLateCallbacks.Count > 0)
        {
            var late = mLateCallbacks.ToArray();
            mLateCallbacks.Clear();
            foreach (var request in late)
            {
                RunCallbacks(request);
            }
        }
    }

    // A snapshot, so downloads started by a callback are first polled next frame.
    private void PollActive()
    {
        var count = mActive.Count;
        if (mSnapshot.Length < count)
        {
            mSnapshot = new DownloadRequest[Math.Max(count, mSnapshot.Length * 2)];
        }
        mActive.CopyTo(mSnapshot);
        for (var i = 0; i < count; i++)
        {
            var request = mSnapshot[i];
            mSnapshot[i] = null!;
            if (request.Poll())
            {
                mActive.Remove(request);
                if (request.Status is not (DownloadStatus.Success or DownloadStatus.Refused))
                {
                    mHost.Log.Warn($"Download of \"{request.Url}\" ended {request.Status}: {request.Error}");
                }
                RunCallbacks(request);
            }
        }
    }

    private void RunCallbacks(DownloadRequest request)
    {
        foreach (var callback in request.TakeCallbacks())
        {
            mHost.Guard("download completion", () => callback(request));
        }
    }

    // The outcome is published only after the part file is gone, so a retry of the same target never races the cleanup.
    private async Task RunAsync(DownloadRequest request, Uri uri, TimeSpan timeout)
    {
        var part = request.TargetPath == null ? null : request.TargetPath + ".part";
        (DownloadStatus Status, string? Error, int Code, string? Text) outcome;
        try
        {
            outcome = await TransferAsync(request, uri, part, timeout).ConfigureAwait(false);
        }
        catch (OperationCanceledException) when (request.Token.IsCancellationRequested)
        {
            outcome = (DownloadStatus.Cancelled, "cancelled", 0, null);
        }
        catch (OperationCanceledException)
        {
            outcome = (DownloadStatus.ConnectionError, $"no answer within {timeout.TotalSeconds:0.#} s", 0, null);
        }
        catch (Exception e) when (e is HttpRequestException or HttpIOException)
        {
            outcome = (DownloadStatus.ConnectionError, e.Message, 0, null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            outcome = (DownloadStatus.DataProcessingError, e.Message, 0, null);
        }
        catch (Exception e)
        {
            outcome = (DownloadStatus.ConnectionError, e.GetType().Name + ": " + e.Message, 0, null);
        }
        if (part != null && outcome.Status != DownloadStatus.Success)
        {
            TryDelete(part);
        }
        request.Finish(outcome.Status, outcome.Error, outcome.Code, outcome.Text);
    }

    private async Task<(DownloadStatus, string?, int, string?)> TransferAsync(DownloadRequest request, Uri uri, string? part, TimeSpan timeout)
    {
        using var timer = CancellationTokenSource.CreateLinkedTokenSource(request.Token);
        timer.CancelAfter(timeout);
        using var response = await mClient.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, timer.Token).ConfigureAwait(false);
        var code = (int)response.StatusCode;
        if (!response.IsSuccessStatusCode)
        {
            return (DownloadStatus.ProtocolError, $"HTTP {code} {response.ReasonPhrase}", code, null);
        }
        var total = response.Content.Headers.ContentLength ?? -1;
        if (part == null && total > MAX_TEXT_BYTES)
        {
            return (DownloadStatus.DataProcessingError, $"the text is {total} bytes, more than {MAX_TEXT_BYTES}", code, null);
        }
        request.ReportProgress(0, total);
        var body = await response.Content.ReadAsStreamAsync(timer.Token).ConfigureAwait(false);
        await using (body.ConfigureAwait(false))
        {
            if (part == null)
            {
                var text = await ReadTextAsync(body, request, total, timer.Token).ConfigureAwait(false);
                return text == null
                    ? (DownloadStatus.DataProcessingError, $"the text is more than {MAX_TEXT_BYTES} bytes", code, null)
                    : (DownloadStatus.Success, null, code, text);
            }
            if (total > request.MaxBytes)
            {
                return (DownloadStatus.DataProcessingError, $"the file is {total} bytes, more than the {request.MaxBytes} declared", code, null);
            }
            if (LinkOnTheWay(request.TargetPath!) is { } link)
            {
                return (DownloadStatus.DataProcessingError, link, code, null);
            }
            Directory.CreateDirectory(Path.GetDirectoryName(part)!);
            var file = new FileStream(part, FileMode.Create, FileAccess.Write, FileShare.None, CHUNK_BYTES, useAsync: true);
            await using (file.ConfigureAwait(false))
            {
                if (!await CopyAsync(body, file, request, total, request.MaxBytes, timer.Token).ConfigureAwait(false))
                {
                    return (DownloadStatus.DataProcessingError, $"the file is more than the {request.MaxBytes} bytes declared", code, null);
                }
            }
        }
        if (LinkOnTheWay(request.TargetPath!) is { } late)
        {
            return (DownloadStatus.DataProcessingError, late, code, null);
        }
        File.Move(part, request.TargetPath!, overwrite: true);
        return (DownloadStatus.Success, null, code, null);
    }

    private static bool IsLink(string path)
    {
        try
        {
            return new FileInfo(path).LinkTarget != null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return true;
        }
    }

    private static async Task<string?> ReadTextAsync(Stream body, DownloadRequest request, long total, CancellationToken token)
    {
        using var memory = new MemoryStream();
        if (!await CopyAsync(body, memory, request, total, MAX_TEXT_BYTES, token).ConfigureAwait(false))
        {
            return null;
        }
        memory.Position = 0;
        using var reader = new StreamReader(memory, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return await reader.ReadToEndAsync(token).ConfigureAwait(false);
    }

    /// <summary>Copies the body, reporting progress; false when it grew past <paramref name="limit"/>.</summary>
    private static async Task<bool> CopyAsync(Stream from, Stream to, DownloadRequest request, long total, long limit, CancellationToken token)
    {
        var buffer = new byte[CHUNK_BYTES];
        long received = 0;
        int read;
        while ((read = await ReadBodyAsync(from, buffer, token).ConfigureAwait(false)) > 0)
        {
            received += read;
            if (received > limit)
            {
                return false;
            }
            await to.WriteAsync(buffer.AsMemory(0, read), token).ConfigureAwait(false);
            request.ReportProgress(received, total);
        }
        return true;
    }

    // A body that breaks off is the connection's fault, unlike a file that cannot be written.
    private static async Task<int> ReadBodyAsync(Stream body, byte[] buffer, CancellationToken token)
    {
        try
        {
            return await body.ReadAsync(buffer, token).ConfigureAwait(false);
        }
        catch (IOException e)
        {
            throw new HttpRequestException(e.Message, e);
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A part file that cannot be removed is overwritten by the next attempt.
        }
    }
}
