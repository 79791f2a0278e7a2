namespace Ninefold.Update;

/// <summary>One file to fetch, with its own callbacks and the best progress any attempt reached.</summary>
public sealed class DownLoadFileTask(string url, string targetPath)
{
    public string url = url;

    public string targetPath = targetPath;

    public Action? downFailCallBack;

    public Action? downCompletedCallBack;

    public float downloadProgress;
}
