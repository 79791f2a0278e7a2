namespace Brennix;

/// <summary>
/// Loads a list of assets asynchronously and reports each arrival, the progress and the end. Callbacks may be
/// set right after <see cref="LoadAsync"/>: nothing is reported during that call.
/// </summary>
public sealed class BatchAssetLoader
{
    private Action<float>? onProgress;
    private Action<string, object?>? onAssetLoadComplete;
    private Action? onLoadCompleted;
    private int mLoaded;
    private int mTasks;

    public BatchAssetLoader LoadAsync(IReadOnlyList<string> pathList)
    {
        mLoaded = 0;
        mTasks = pathList.Count;
        foreach (var path in pathList)
        {
            AssetLoader.LoadAssetAsync<object>(path, asset => OnOneLoaded(path, asset));
        }
        return this;
    }

    public BatchAssetLoader SetOnProgress(Action<float> cb)
    {
        onProgress = cb;
        return this;
    }

    public BatchAssetLoader SetAssetLoadComplete(Action<string, object?> cb)
    {
        onAssetLoadComplete = cb;
        return this;
    }

    public BatchAssetLoader SetOnComplete(Action cb)
    {
        onLoadCompleted = cb;
        return this;
    }

    private void OnOneLoaded(string path, object? asset)
    {
        mLoaded++;
        onProgress?.Invoke(mLoaded / (float)mTasks);
        onAssetLoadComplete?.Invoke(path, asset);
        if (mLoaded == mTasks)
        {
            onLoadCompleted?.Invoke();
        }
    }
}
