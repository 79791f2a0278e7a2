namespace Ninefold.Update;

/// <summary>One file to fetch, its declared size, its own callbacks and the best progress any attempt reached.</summary>
public sealed class DownLoadFileTask(string url, string targetPath, long maxBytes)
{
    public string url = url;

    public string targetPath = targetPath;

    /// <summary>The size the download list declares; no more is written.</summary>
    public long maxBytes = maxBytes;

    public Action? downFailCallBack;

    public Action? downCompletedCallBack;

    public float downloadProgress;
}
