using System.Diagnostics;
using Ninefold.Platform.Logging;

namespace Ninefold.Platform.Save;

/// <summary>
/// The disk side of the save store. A write goes to the file's temp file, is flushed to disk and renamed over the
/// file, then the folder is flushed: a crash leaves either the old or the new file. In the background one thread does
/// this, in the order the files were handed over; otherwise the caller's thread does it at once. A file handed over
/// again while its last version still waits has only the newest written. A failed write keeps its bytes, and the next
/// write that succeeds writes every file still waiting. Hand-overs, deletes and <see cref="WriteWaiting"/> come from
/// one thread; the writer touches only the bytes and targets it is handed.
/// </summary>
internal sealed class SaveWriter
{
    /// <summary>How long <see cref="WriteWaiting"/> waits for a disk that does not answer, unless told otherwise.</summary>
    public static readonly TimeSpan SHUTDOWN_LIMIT = TimeSpan.FromSeconds(10);

    private const int SPARE_BUFFERS = 8;
    private const int MIN_BUFFER_BYTES = 4 * 1024;

    private readonly string mFolder;
    private readonly ILog mLog;
    private readonly FolderSync mFolderSync;
    private readonly Thread? mThread;

    // Everything below is shared with the writer thread and guarded by this lock.
    private readonly object mLock = new();
    private readonly Queue<Target> mQueue = new();
    private readonly List<Target> mFailed = [];
    private readonly List<byte[]> mSpare = [];
    private bool mBusy;

    // The writer's own.
    private bool mFolderMade;

    public SaveWriter(string folder, ILog log, bool inBackground)
    {
        mFolder = folder;
        mLog = log;
        mFolderSync = new FolderSync(folder);
        if (inBackground)
        {
            // A background thread: a disk that never answers does not keep the process alive.
            mThread = new Thread(RunWrites) { IsBackground = true, Name = "save writer" };
            mThread.Start();
        }
    }

    /// <summary>Runs after the temp file is flushed and before it replaces the file, on the writing thread.</summary>
    public Action<string>? BeforeReplace { get; set; }

    /// <summary>Opens the temp file a write goes to, on the writing thread.</summary>
    public Func<string, Stream> CreateTemp { get; set; } = CreateTempFile;

    /// <summary>How long <see cref="WriteWaiting"/> waits for the background writes.</summary>
    public TimeSpan ShutdownLimit { get; set; } = SHUTDOWN_LIMIT;

    /// <summary>
    /// Hands over the newest <paramref name="bytes"/> of <paramref name="target"/>, copied into a reused buffer. False
    /// when the write was made here and failed; a write handed to the background answers true.
    /// </summary>
    public bool Write(Target target, ReadOnlySpan<byte> bytes)
    {
        lock (mLock)
        {
            if (target.Bytes == null || target.Bytes.Length < bytes.Length)
            {
                Release(target.Bytes);
                target.Bytes = Rent(bytes.Length);
            }
            bytes.CopyTo(target.Bytes);
            target.Length = bytes.Length;
            target.Delete = false;
            mFailed.Remove(target);
            Enqueue(target);
        }
        if (mThread != null)
        {
            return true;
        }
        RunQueued();
        lock (mLock)
        {
            return !mFailed.Contains(target);
        }
    }

    /// <summary>Deletes the file and its temp file after any write of it handed over before; true when it is gone, or will be.</summary>
    public bool Delete(Target target)
    {
        lock (mLock)
        {
            Release(target.Bytes);
            target.Bytes = null;
            target.Delete = true;
            mFailed.Remove(target);
            Enqueue(target);
        }
        if (mThread != null)
        {
            return true;
        }
        RunQueued();
        return !File.Exists(target.Path);
    }

    /// <summary>
    /// Waits until every write handed over is done, then tries once more each file whose write failed; at most
    /// <see cref="ShutdownLimit"/> in the background. True when nothing is left waiting.
    /// </summary>
    public bool WriteWaiting()
    {
        if (mThread == null)
        {
            lock (mLock)
            {
                RetryFailed();
            }
            RunQueued();
            lock (mLock)
            {
                return mFailed.Count == 0;
            }
        }
        var started = Stopwatch.GetTimestamp();
        lock (mLock)
        {
            if (WaitUntilIdle(started))
            {
                RetryFailed();
                if (WaitUntilIdle(started))
                {
                    return mFailed.Count == 0;
                }
            }
            mLog.Error($"SaveStore: the disk has not finished the saves after {ShutdownLimit.TotalSeconds:F0} s; {mQueue.Count + (mBusy ? 1 : 0)} files may not have reached it");
            return false;
        }
    }

    private bool WaitUntilIdle(long started)
    {
        while (mBusy || mQueue.Count > 0)
        {
            var left = ShutdownLimit - Stopwatch.GetElapsedTime(started);
            if (left <= TimeSpan.Zero)
            {
                return false;
            }
            Monitor.Wait(mLock, left);
        }
        return true;
    }

    private void Enqueue(Target target)
    {
        if (!target.Queued)
        {
            target.Queued = true;
            mQueue.Enqueue(target);
            Monitor.PulseAll(mLock);
        }
    }

    private void RetryFailed()
    {
        foreach (var failed in mFailed)
        {
            Enqueue(failed);
        }
        mFailed.Clear();
    }

    private void RunWrites()
    {
        while (true)
        {
            Job job;
            lock (mLock)
            {
                while (mQueue.Count == 0)
                {
                    Monitor.Wait(mLock);
                }
                job = Take();
            }
            Run(job);
        }
    }

    private void RunQueued()
    {
        while (true)
        {
            Job job;
            lock (mLock)
            {
                if (mQueue.Count == 0)
                {
                    return;
                }
                job = Take();
            }
            Run(job);
        }
    }

    private Job Take()
    {
        var target = mQueue.Dequeue();
        var job = new Job(target, target.Bytes, target.Length, target.Delete);
        target.Queued = false;
        target.Bytes = null;
        target.Delete = false;
        mBusy = true;
        return job;
    }

    private void Run(Job job)
    {
        var written = false;
        try
        {
            if (job.Delete)
            {
                DeleteFiles(job.Target);
            }
            else
            {
                written = TryWrite(job.Target, job.Bytes!, job.Length);
            }
        }
        finally
        {
            lock (mLock)
            {
                Done(job, written);
            }
        }
    }

    // A failed write keeps its bytes unless something newer for the file already waits.
    private void Done(Job job, bool written)
    {
        if (written)
        {
            Release(job.Bytes);
            RetryFailed();
        }
        else if (!job.Delete && !job.Target.Queued)
        {
            job.Target.Bytes = job.Bytes;
            job.Target.Length = job.Length;
            mFailed.Add(job.Target);
        }
        else
        {
            Release(job.Bytes);
        }
        mBusy = false;
        Monitor.PulseAll(mLock);
    }

    private bool TryWrite(Target target, byte[] bytes, int length)
    {
        try
        {
            using (var stream = OpenTemp(target.TempPath))
            {
                stream.Write(bytes, 0, length);
                if (stream is FileStream file)
                {
                    file.Flush(flushToDisk: true);
                }
            }
            BeforeReplace?.Invoke(target.TempPath);
            File.Move(target.TempPath, target.Path, overwrite: true);
            mFolderSync.Flush();
            return true;
        }
        // In the background nothing may end the thread: anything thrown is a failed write.
        catch (Exception e) when (e is IOException or UnauthorizedAccessException || mThread != null)
        {
            mLog.Error($"SaveStore: could not write {target.Name}, the change is kept in memory and written with the next save: {e.Message}");
            DeleteQuietly(target.TempPath);
            return false;
        }
    }

    private void DeleteFiles(Target target)
    {
        try
        {
            File.Delete(target.Path);
            File.Delete(target.TempPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            mLog.Error($"SaveStore: could not delete {target.Name}: {e.Message}");
        }
    }

    // The folder is made on the first write, and again should it have gone since.
    private Stream OpenTemp(string temp)
    {
        if (!mFolderMade)
        {
            Directory.CreateDirectory(mFolder);
            mFolderMade = true;
        }
        try
        {
            return CreateTemp(temp);
        }
        catch (DirectoryNotFoundException)
        {
            Directory.CreateDirectory(mFolder);
            return CreateTemp(temp);
        }
    }

    // The smallest spare buffer that fits, so a small file does not take the one a large file needs.
    private byte[] Rent(int length)
    {
        var best = -1;
        for (var i = 0; i < mSpare.Count; i++)
        {
            if (mSpare[i].Length >= length && (best < 0 || mSpare[i].Length < mSpare[best].Length))
            {
                best = i;
            }
        }
        if (best < 0)
        {
            return new byte[Math.Max(MIN_BUFFER_BYTES, length + length / 4)];
        }
        var buffer = mSpare[best];
        mSpare.RemoveAt(best);
        return buffer;
    }

    private void Release(byte[]? buffer)
    {
        if (buffer != null && mSpare.Count < SPARE_BUFFERS)
        {
            mSpare.Add(buffer);
        }
    }

    private static void DeleteQuietly(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    // Unbuffered: the whole document is handed over in one write.
    private static FileStream CreateTempFile(string path) =>
        new(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);

    /// <summary>One file the writer writes: what waits for it lives here, under the writer's lock.</summary>
    internal sealed class Target(string name, string path, string tempPath)
    {
        public string Name { get; } = name;

        public string Path { get; } = path;

        public string TempPath { get; } = tempPath;

        public byte[]? Bytes { get; set; }

        public int Length { get; set; }

        public bool Delete { get; set; }

        public bool Queued { get; set; }
    }

    private readonly record struct Job(Target Target, byte[]? Bytes, int Length, bool Delete);
}
