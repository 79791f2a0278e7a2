/*
 * Checks a SaveStore whose files are written by a background writer while the test thread goes on
 * saving. NewStore hooks BeforeReplace, where the writer signals mAtReplace and then waits for
 * mGo. A test calls HoldWriter, saves, waits for the writer with AwaitWriterAtReplace, queues more
 * work and sets mGo to let it go on. WriteWaiting then waits for the queue, and a second store on
 * the same folder shows what reached the disk.
 */
using Ninefold.Platform.Logging;
using Ninefold.Platform.Save;

namespace Ninefold.Platform.Tests.Save;

/// <summary>
/// A store writing in the background: the writer is held at its crash point (after the temp file's flush, before the
/// rename) to line saves up behind it, and every assertion on the disk comes after <see cref="SaveStore.WriteWaiting"/>.
/// </summary>
public sealed class BackgroundSaveTests : IDisposable
{
    /// <summary>
    /// Bounds the waits on both events, so a stuck thread fails the test instead of hanging it.
    /// </summary>
    private static readonly TimeSpan LIMIT = TimeSpan.FromSeconds(10);

    private readonly string mFolder = Directory.CreateTempSubdirectory("ninefold-background-").FullName;
    private readonly MemoryLog mLog = new();
    private readonly ManualResetEventSlim mAtReplace = new();
    /// <summary>
    /// Starts set, so writes pass straight through until HoldWriter resets it.
    /// </summary>
    private readonly ManualResetEventSlim mGo = new(initialState: true);
    private readonly List<string> mReplaced = [];

    public void Dispose()
    {
        // Releases a writer that is still held before the folder and the events it waits on go
        // away.
        mGo.Set();
        Directory.Delete(mFolder, recursive: true);
        mAtReplace.Dispose();
        mGo.Dispose();
    }

    private string PathOf(string file) => Path.Combine(mFolder, file);

    private SaveStore NewStore()
    {
        var store = new SaveStore(mFolder, mLog, writeInBackground: true);
        store.BeforeReplace = temp =>
        {
            // The hook runs on the writer's side. The tests read the list after WriteWaiting has
            // returned true, when no write is left to add to it.
            lock (mReplaced)
            {
                mReplaced.Add(Path.GetFileName(temp));
            }
            // The signal has to come before the wait, or the test would never learn that the
            // writer is held.
            mAtReplace.Set();
            Assert.True(mGo.Wait(LIMIT));
        };
        return store;
    }

    // The next write stops at its crash point until Go.
    private void HoldWriter()
    {
        // An earlier write leaves this event set, and AwaitWriterAtReplace would then return
        // before the new write got there.
        mAtReplace.Reset();
        mGo.Reset();
    }

    private void AwaitWriterAtReplace() => Assert.True(mAtReplace.Wait(LIMIT), "the writer never reached its crash point");

    /// <summary>
    /// Ignores the path and opens a device that refuses data for lack of space, so no temp file
    /// appears in the folder.
    /// </summary>
    private static FileStream FullDisk(string path) => new("/dev/full", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);

    [Fact]
    public void Writes_land_in_save_order_a_waiting_file_is_written_once_at_its_newest_and_a_crash_leaves_the_old_document()
    {
        var store = NewStore();
        // Puts an older document on disk, which the simulated crash below must leave untouched.
        store.Save("a", 0);
        Assert.True(store.WriteWaiting());
        mReplaced.Clear();
        HoldWriter();

        store.Save("a", 1);
        AwaitWriterAtReplace();
        // The writer still holds the document with a = 1. The saves of 2 and 3 share one waiting
        // write of the default file, and b and c share one of Other.
        store.Save("a", 2);
        store.Save("b", 7, "/Other");
        store.Save("a", 3);
        store.Save("c", 8, "/Other");

        // Stopped between flush and rename, the disk holds the previous document and the new one in full beside it.
        Assert.Equal(0, new SaveStore(mFolder, new MemoryLog()).Load("a", -1));
        Assert.Equal("{\"a\":1}", File.ReadAllText(PathOf(SaveStore.DEFAULT_FILE + ".tmp")));
        mGo.Set();
        Assert.True(store.WriteWaiting());

        // Three replacements for five saves: the held document, then the default file at a = 3,
        // then Other, which was queued after it.
        Assert.Equal([SaveStore.DEFAULT_FILE + ".tmp", SaveStore.DEFAULT_FILE + ".tmp", "Other.tmp"], mReplaced);
        var reread = new SaveStore(mFolder, mLog);
        Assert.Equal((3, 7, 8), (reread.Load("a", 0), reread.Load("b", 0, "/Other"), reread.Load("c", 0, "/Other")));
        Assert.Empty(Directory.GetFiles(mFolder, "*.tmp"));
    }

    [Fact]
    public void A_failed_write_waits_in_memory_with_its_log_line_and_the_next_write_that_succeeds_writes_it_too()
    {
        if (!File.Exists("/dev/full"))
        {
            return;
        }
        var store = NewStore();
        store.CreateTemp = FullDisk;
        store.Save("level", 2);
        store.Save("stock", 7, "/Other");

        // False reports that changes are still waiting; Load goes on serving them from memory.
        Assert.False(store.WriteWaiting());
        Assert.True(mLog.Contains("could not write SaveFile.json, the change is kept in memory"));
        Assert.Equal(2, store.Load("level", 0));
        Assert.Empty(Directory.GetFiles(mFolder));

        store.CreateTemp = path => new FileStream(path, FileMode.Create, FileAccess.Write);
        // This save touches the default file alone, yet the waiting change to Other must be
        // written as well.
        store.Save("level", 3);
        Assert.True(store.WriteWaiting());

        var reread = new SaveStore(mFolder, mLog);
        Assert.Equal((3, 7), (reread.Load("level", 0), reread.Load("stock", 0, "/Other")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_file_deleted_while_its_write_is_queued_or_being_written_stays_deleted(bool beingWritten)
    {
        var store = NewStore();
        HoldWriter();
        // In the false case the writer is held on another file, so /Old is still queued when it is
        // deleted. In the true case /Old itself is held, with its temp file written but not
        // renamed.
        if (!beingWritten)
        {
            store.Save("a", 1);
            AwaitWriterAtReplace();
        }
        store.Save("progress", 1, "/Old");
        if (beingWritten)
        {
            AwaitWriterAtReplace();
        }

        // The file counts as gone at once, and the released writer must not bring it back or leave
        // its temp file.
        store.DeleteFile("/Old");
        Assert.False(store.FileExists("/Old"));
        mGo.Set();
        Assert.True(store.WriteWaiting());

        Assert.False(File.Exists(PathOf("Old")) || File.Exists(PathOf("Old.tmp")));
        Assert.Equal(0, new SaveStore(mFolder, mLog).Load("progress", 0, "/Old"));
    }

    [Fact]
    public void Shutting_down_waits_for_a_slow_disk_to_take_every_save()
    {
        var store = NewStore();
        store.CreateTemp = path =>
        {
            // Three files at 150 ms each take about 450 ms, which has to fit within the store's
            // default shutdown limit.
            Thread.Sleep(150);
            return new FileStream(path, FileMode.Create, FileAccess.Write);
        };
        store.Save("a", 1);
        store.Save("b", 2, "/B");
        store.Save("c", 3, "/C");

        Assert.True(store.WriteWaiting());

        var reread = new SaveStore(mFolder, mLog);
        Assert.Equal((1, 2, 3), (reread.Load("a", 0), reread.Load("b", 0, "/B"), reread.Load("c", 0, "/C")));
    }

    [Fact]
    public void Shutting_down_on_a_disk_that_never_answers_gives_up_after_the_limit_with_a_log_line()
    {
        var store = NewStore();
        store.ShutdownLimit = TimeSpan.FromMilliseconds(200);
        HoldWriter();
        store.Save("a", 1);
        AwaitWriterAtReplace();

        var waited = System.Diagnostics.Stopwatch.StartNew();
        Assert.False(store.WriteWaiting());

        // The range leaves room for timer slack around the 200 ms limit, and its top stays below
        // the 10 seconds after which the held writer itself gives up.
        Assert.InRange(waited.Elapsed, TimeSpan.FromMilliseconds(150), TimeSpan.FromSeconds(5));
        Assert.True(mLog.Contains("the disk has not finished the saves after"));
        mGo.Set();
        // Giving up does not drop the save: once released, the writer finishes it.
        Assert.True(store.WriteWaiting());
    }

    [Fact]
    public void A_save_hands_its_bytes_to_the_writer_without_allocating_once_the_buffers_are_warm()
    {
        var store = NewStore();
        var record = new Dictionary<string, int> { ["level"] = 4, ["hints"] = 9 };
        for (var i = 0; i < 4; i++)
        {
            store.Save("record", record);
            store.Save("other", i, "/Other");
        }
        // Drains the queue, so the measured saves start with warm buffers and an idle writer.
        Assert.True(store.WriteWaiting());

        // Counts the calling thread alone, so what the writer allocates stays out of the figure.
        long before = GC.GetAllocatedBytesForCurrentThread();
        store.Save("record", record);
        store.Save("other", 9, "/Other");
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(bytes < 256, $"two saves allocated {bytes} B on the saving thread");
        Assert.True(store.WriteWaiting());
        Assert.Equal(9, new SaveStore(mFolder, mLog).Load("other", 0, "/Other"));
    }
}
