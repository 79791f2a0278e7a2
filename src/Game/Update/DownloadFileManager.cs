using Brennix;
using Ninefold.Platform.Services.Downloads;

namespace Ninefold.Update;

/// <summary>
/// The download queue: up to <see cref="MaxParallelQuantity"/> transfers at a time, polled once per frame.
/// A failed transfer goes back to the end of the queue; <see cref="FAIL_COUNT"/> failures in all interrupt the
/// queue, and when the last running transfer ends the caller hears <see cref="onDownloadFail"/>. Only a transfer
/// whose whole file arrived counts as done. Files go only into the update module's bundle folder, at most their
/// declared size each.
/// </summary>
public sealed class DownloadFileManager : MonoSingleton<DownloadFileManager>
{
    public const int FAIL_COUNT = 3;

    /// <summary>The time one transfer may take.</summary>
    public static readonly TimeSpan TRANSFER_TIMEOUT = TimeSpan.FromSeconds(20);

    public int MaxParallelQuantity = 6;

    public Queue<DownLoadFileTask> taskQueues = new();

    public List<DownLoadFileTask> taskProgressDic = [];

    public List<DownLoadWorker> downLoadWorkers;

    public Action? onDownloadCompleted;

    public Action<float>? onDownloadProgress;

    public Action? onDownloadFail;

    public int failCount;

    public bool interrupted;

    // A reset batch that never got a task still owes its caller the completion.
    private bool mEmptyBatch;

    public DownloadFileManager() => downLoadWorkers = new List<DownLoadWorker>(MaxParallelQuantity);

    /// <summary>Where the transfers go; the version manager's downloader when none is set.</summary>
    public HttpDownloader? Downloader { get; set; }

    /// <summary>Forgets the queue, the progress list, the failures and the interruption; running transfers go on.</summary>
    public void Reset()
    {
        interrupted = false;
        failCount = 0;
        taskProgressDic.Clear();
        taskQueues.Clear();
        mEmptyBatch = true;
    }

    public void AddTask(DownLoadFileTask task)
    {
        taskQueues.Enqueue(task);
        taskProgressDic.Add(task);
        mEmptyBatch = false;
    }

    public void InitTaskQueue(Queue<DownLoadFileTask> tasks)
    {
        taskQueues = tasks;
        taskProgressDic.AddRange(tasks);
        mEmptyBatch &= tasks.Count == 0;
    }

    /// <summary>No new transfers start; the running ones finish.</summary>
    public void Pause() => interrupted = true;

    public void RetryWhenFailed()
    {
        interrupted = false;
        failCount = 0;
    }

    protected override void Update()
    {
        var i = 0;
        while (i < downLoadWorkers.Count)
        {
            var worker = downLoadWorkers[i];
            var request = worker.request;
            var done = request.IsDone;
            if (done && request.Status != DownloadStatus.Success)
            {
                Fail(i, worker);
                continue;
            }
            worker.task.downloadProgress = Math.Max(worker.task.downloadProgress, request.Progress);
            ReportProgress();
            if (!done)
            {
                i++;
                continue;
            }
            Invoke("download completed", worker.task.downCompletedCallBack);
            downLoadWorkers.RemoveAt(i);
            EndCheck();
        }
        if (interrupted)
        {
            return;
        }
        if (mEmptyBatch && downLoadWorkers.Count == 0 && taskQueues.Count == 0)
        {
            EndCheck();
        }
        StartTransfers();
    }

    protected override void OnDestroy()
    {
        foreach (var worker in downLoadWorkers)
        {
            worker.request.Cancel();
        }
        base.OnDestroy();
    }

    // Every ending but a whole file is a failure: a body that could not be stored is as missing as one never sent.
    private void Fail(int index, DownLoadWorker worker)
    {
        Host.Log.Error("download [" + worker.task.url + "] error : " + worker.request.Error);
        Invoke("download failure", worker.task.downFailCallBack);
        downLoadWorkers.RemoveAt(index);
        taskQueues.Enqueue(worker.task);
        failCount++;
        if (failCount >= FAIL_COUNT)
        {
            interrupted = true;
        }
        EndCheck();
    }

    // Both bounds are counted again before every start, so an idle queue ramps up over a few frames.
    private void StartTransfers()
    {
        var started = 0;
        while (started < Math.Min(taskQueues.Count, MaxParallelQuantity - downLoadWorkers.Count))
        {
            var task = taskQueues.Dequeue();
            var versions = AssetBundleVersionManager.Instance;
            Downloader ??= versions.Downloader;
            var request = Downloader.DownloadFile(task.url, versions.BundleFolder, task.targetPath, task.maxBytes, TRANSFER_TIMEOUT);
            downLoadWorkers.Add(new DownLoadWorker(task, request));
            started++;
        }
    }

    private void ReportProgress()
    {
        if (taskProgressDic.Count == 0)
        {
            return;
        }
        var sum = 0f;
        foreach (var task in taskProgressDic)
        {
            sum += task.downloadProgress;
        }
        var progress = sum / taskProgressDic.Count;
        if (onDownloadProgress is { } report)
        {
            Host.Guard("download progress", () => report(progress));
        }
    }

    private void EndCheck()
    {
        if (downLoadWorkers.Count > 0)
        {
            return;
        }
        if (interrupted)
        {
            mEmptyBatch = false;
            Invoke("download interrupted", onDownloadFail);
        }
        else if (taskQueues.Count == 0)
        {
            mEmptyBatch = false;
            Invoke("download finished", onDownloadCompleted);
        }
    }

    private void Invoke(string what, Action? callback)
    {
        if (callback != null)
        {
            Host.Guard(what, callback);
        }
    }
}
