namespace Ninefold.Platform.Services.Downloads;

/// <summary>
/// One running download. Its state is polled by the downloader in the host's load step, so
/// <see cref="Progress"/>, <see cref="Status"/> and the rest change only there, on the main thread, and the
/// completion callbacks run there too, in a later frame than the call that started it.
/// </summary>
public sealed class DownloadRequest
{
    private readonly HttpDownloader mOwner;
    private readonly List<Action<DownloadRequest>> mCallbacks = [];
    private readonly CancellationTokenSource mCancel = new();
    private long mReceived;
    private long mTotal = -1;
    private Outcome? mOutcome;

    internal DownloadRequest(HttpDownloader owner, string url, string? targetPath, long maxBytes)
    {
        mOwner = owner;
        Url = url;
        TargetPath = targetPath;
        MaxBytes = maxBytes;
    }

    /// <summary>The address asked for.</summary>
    public string Url { get; }

    /// <summary>The full path the body is written to; null for a text download.</summary>
    public string? TargetPath { get; }

    /// <summary>The most bytes of body taken: the size declared for a file, or the text limit.</summary>
    public long MaxBytes { get; }

    /// <summary>Share of the body received, 0 to 1; never falls. Stays 0 until done when the size is not known.</summary>
    public float Progress { get; private set; }

    /// <summary>Bytes of the body received so far.</summary>
    public long BytesReceived { get; private set; }

    /// <summary>In progress, or how it ended.</summary>
    public DownloadStatus Status { get; private set; }

    /// <summary>True once it has ended, however.</summary>
    public bool IsDone => Status != DownloadStatus.InProgress;

    /// <summary>Why it failed; null while running or on success.</summary>
    public string? Error { get; private set; }

    /// <summary>The HTTP status code of the answer; 0 when none came.</summary>
    public int HttpStatus { get; private set; }

    /// <summary>The body of a successful text download; null otherwise.</summary>
    public string? Text { get; private set; }

    internal CancellationToken Token => mCancel.Token;

    /// <summary>Adds a completion callback; on a finished request it runs at the downloader's next step.</summary>
    public void OnCompleted(Action<DownloadRequest> callback)
    {
        mCallbacks.Add(callback);
        if (IsDone)
        {
            mOwner.QueueCallbacks(this);
        }
    }

    /// <summary>Stops the download; it ends as <see cref="DownloadStatus.Cancelled"/> in a later frame and a partial file is removed.</summary>
    public void Cancel()
    {
        if (!IsDone)
        {
            mCancel.Cancel();
        }
    }

    internal void ReportProgress(long received, long total)
    {
        Volatile.Write(ref mTotal, total);
        Volatile.Write(ref mReceived, received);
    }

    internal void Finish(DownloadStatus status, string? error, int httpStatus = 0, string? text = null) =>
        Volatile.Write(ref mOutcome, new Outcome(status, error, httpStatus, text));

    /// <summary>Main thread: takes over the worker's latest state; true when the request has just ended.</summary>
    internal bool Poll()
    {
        var received = Volatile.Read(ref mReceived);
        var total = Volatile.Read(ref mTotal);
        BytesReceived = received;
        if (total > 0)
        {
            Progress = Math.Max(Progress, Math.Clamp((float)((double)received / total), 0f, 1f));
        }
        if (Volatile.Read(ref mOutcome) is not { } outcome)
        {
            return false;
        }
        Status = outcome.Status;
        Error = outcome.Error;
        HttpStatus = outcome.HttpStatus;
        Text = outcome.Text;
        if (Status == DownloadStatus.Success)
        {
            Progress = 1f;
        }
        return true;
    }

    internal Action<DownloadRequest>[] TakeCallbacks()
    {
        var callbacks = mCallbacks.ToArray();
        mCallbacks.Clear();
        return callbacks;
    }

    private sealed record Outcome(DownloadStatus Status, string? Error, int HttpStatus, string? Text);
}
