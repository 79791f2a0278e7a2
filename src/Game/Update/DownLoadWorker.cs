using Ninefold.Platform.Services.Downloads;

namespace Ninefold.Update;

/// <summary>One running transfer: its task and the request polled each frame.</summary>
public sealed class DownLoadWorker(DownLoadFileTask task, DownloadRequest request)
{
    public DownLoadFileTask task = task;

    public DownloadRequest request = request;
}
