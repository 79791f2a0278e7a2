namespace Ninefold.Platform.Assets;

/// <summary>
/// The handle of an asynchronous load. It completes during a later step of the package than the call that started
/// it, never inside that call; completion callbacks run then, in the order added.
/// </summary>
public sealed class AssetRequest
{
    private readonly List<Action<AssetRequest>> mCallbacks = [];
    private readonly AssetPackage mOwner;

    internal AssetRequest(AssetPackage owner, string path, Type? type, long dueFrame)
    {
        mOwner = owner;
        Path = path;
        AssetType = type;
        DueFrame = dueFrame;
    }

    /// <summary>The project path asked for.</summary>
    public string Path { get; }

    /// <summary>The type asked for; null for the asset's own kind.</summary>
    public Type? AssetType { get; }

    /// <summary>Pending, succeeded or failed.</summary>
    public AssetRequestStatus Status { get; private set; }

    /// <summary>True once the request has completed, with or without an asset.</summary>
    public bool IsDone => Status != AssetRequestStatus.Pending;

    /// <summary>Why the load failed; null while pending or on success.</summary>
    public string? Error { get; private set; }

    /// <summary>The loaded asset; null while pending or on failure.</summary>
    public object? Asset { get; private set; }

    // The first frame whose step completes the request.
    internal long DueFrame { get; }

    /// <summary>The asset as <typeparamref name="T"/>, or null when absent or of another type.</summary>
    public T? GetAsset<T>() where T : class => Asset as T;

    /// <summary>
    /// Adds a completion callback. On a request that already completed, the callback runs at the package's
    /// next step, so it never runs inside this call either.
    /// </summary>
    public void OnCompleted(Action<AssetRequest> callback)
    {
        mCallbacks.Add(callback);
        if (IsDone)
        {
            mOwner.QueueCallbacks(this);
        }
    }

    internal void Complete(object? asset, string? error)
    {
        Asset = asset;
        Error = asset == null ? error ?? $"{Path}: not loaded" : null;
        Status = asset == null ? AssetRequestStatus.Failed : AssetRequestStatus.Succeeded;
    }

    internal Action<AssetRequest>[] TakeCallbacks()
    {
        var callbacks = mCallbacks.ToArray();
        mCallbacks.Clear();
        return callbacks;
    }
}
