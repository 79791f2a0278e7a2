/*
 * Runs the download queue against a fake server through success, failure, pause and retry. Start
 * lists files with a declared size of 100, hooks the callbacks and begins; the tests then step the
 * host and compare requests, workers, queue length, files and callbacks. Server.Answer decides
 * each reply, and a null answer holds the request until Release. A failed file goes to the back of
 * the queue, and the third failure, counted over the whole queue, interrupts the run until a
 * retry.
 */
using System.Net;
using Ninefold.Update;

namespace Ninefold.Game.Tests.Update;

public sealed class DownloadQueueTests : UpdateTest
{
    /// <summary>
    /// Holds the end callbacks in order, so a second or a wrong one shows up in the comparison.
    /// </summary>
    private readonly List<string> mEvents = [];
    private readonly List<float> mProgress = [];

    private void Start(params string[] names)
    {
        foreach (var name in names)
        {
            Versions.DownloadPkg.AddOneAsset(name, 100);
        }
        // The callbacks are in place before DownLoad is called, so no report can be missed.
        Versions.onDownloadCompleted = () => mEvents.Add("completed");
        Versions.onDownloadFail = () => mEvents.Add("fail");
        Versions.onDownloadProgress = mProgress.Add;
        Versions.DownLoad();
    }

    [Fact]
    public void Files_arrive_in_the_platform_bundle_folder_and_the_completion_comes_once()
    {
        Server.Answer = url => FakeBundleServer.Ok("body of " + url[BASE.Length..]);

        Start("ui/atlas", "sounds");
        RunUntil(() => mEvents.Count > 0);
        // Extra frames give a repeated completion the chance to show.
        Test.Host.RunFrames(5);

        Assert.Equal(["completed"], mEvents);
        // Sorted, because the two files may be requested in parallel and their order is not what
        // is tested.
        Assert.Equal([BASE + "sounds", BASE + "ui/atlas"], Server.Requests.Order());
        Assert.Equal("body of ui/atlas", File.ReadAllText(BundlePath("ui/atlas")));
        Assert.Equal("body of sounds", File.ReadAllText(BundlePath("sounds")));
        Assert.Equal(1f, mProgress[^1]);
        Assert.Empty(Manager.downLoadWorkers);
    }

    [Fact]
    public void An_idle_queue_ramps_up_three_two_one_and_never_runs_more_than_six()
    {
        Server.Answer = _ => null;
        Start([.. Enumerable.Range(0, 8).Select(i => "b" + i)]);

        var running = new List<int>();
        for (var frame = 0; frame < 5; frame++)
        {
            Test.Host.RunFrame();
            running.Add(Manager.downLoadWorkers.Count);
        }

        // Each frame adds fewer workers as more are running: 0 + 3, 3 + 2, 5 + 1, then the cap of
        // 6 holds. Of eight files, two stay queued.
        Assert.Equal([3, 5, 6, 6, 6], running);
        Assert.Equal(2, Manager.taskQueues.Count);
        RunUntil(() => Server.HeldCount == 6);
        Server.Release(BASE + "b0", FakeBundleServer.Ok("x"));
        // The freed place goes to a queued file, so the queue drops from 2 to 1 while six workers
        // remain.
        RunUntil(() => Manager.taskQueues.Count == 1);
        Assert.Equal(6, Manager.downLoadWorkers.Count);
    }

    [Fact]
    public void A_failed_file_is_retried_after_those_queued_before_it()
    {
        // One transfer at a time makes the order of requests exact.
        Manager.MaxParallelQuantity = 1;
        var failed = false;
        Server.Answer = url =>
        {
            if (url.EndsWith("/a", StringComparison.Ordinal) && !failed)
            {
                failed = true;
                return FakeBundleServer.Status(HttpStatusCode.InternalServerError);
            }
            return FakeBundleServer.Ok("x");
        };

        Start("a", "b", "c");
        RunUntil(() => mEvents.Count > 0);

        // The failed "a" goes behind "b" and "c", and its later success leaves failCount at 1.
        Assert.Equal([BASE + "a", BASE + "b", BASE + "c", BASE + "a"], Server.Requests);
        Assert.Equal(["completed"], mEvents);
        Assert.Equal(1, Manager.failCount);
        Assert.True(Test.Log.Contains("download [" + BASE + "a] error : HTTP 500"));
    }

    [Fact]
    public void The_third_failure_overall_interrupts_and_a_retry_finishes_the_queue()
    {
        Manager.MaxParallelQuantity = 1;
        var failures = 0;
        // The counter rises after the comparison, so requests 0, 1 and 2 get a 404 and later ones
        // succeed.
        Server.Answer = _ => failures++ < 3 ? FakeBundleServer.Status(HttpStatusCode.NotFound) : FakeBundleServer.Ok("x");

        Start("a", "b", "c", "d");
        RunUntil(() => mEvents.Count > 0);
        Test.Host.RunFrames(5);

        Assert.Equal(["fail"], mEvents);
        Assert.Equal([BASE + "a", BASE + "b", BASE + "c"], Server.Requests);
        // Three different files failed once each, which shows that the limit is not per file. They
        // wait behind the untouched "d", making a queue of four.
        Assert.Equal((3, true, 4), (Manager.failCount, Manager.interrupted, Manager.taskQueues.Count));
        Assert.All(["a", "b", "c"], n => Assert.False(File.Exists(BundlePath(n))));

        Versions.RetryDownloadWhenFailed();
        RunUntil(() => mEvents.Count > 1);

        Assert.Equal(["fail", "completed"], mEvents);
        // Skips the three failed requests; the retry takes the queue as it stood, so "d" comes
        // first.
        Assert.Equal(["d", "a", "b", "c"], Server.Requests.Skip(3).Select(u => u[BASE.Length..]));
        Assert.All(["a", "b", "c", "d"], n => Assert.True(File.Exists(BundlePath(n))));
    }

    [Fact]
    public void Pausing_with_transfers_running_reports_the_failure_when_the_last_ends()
    {
        Server.Answer = _ => null;
        Start("a", "b", "c");
        Test.Host.RunFrames(2);
        // Waits until the server holds all three requests, so the pause meets transfers that are
        // truly running.
        RunUntil(() => Server.HeldCount == 3);

        Manager.Pause();
        Server.Release(BASE + "a", FakeBundleServer.Ok("x"));
        RunUntil(() => Manager.downLoadWorkers.Count == 2);
        // Two transfers are still running, so nothing is reported yet. The end of the last one
        // brings "fail", although each got a good answer.
        Assert.Empty(mEvents);
        Server.Release(BASE + "b", FakeBundleServer.Ok("x"));
        Server.Release(BASE + "c", FakeBundleServer.Ok("x"));
        RunUntil(() => mEvents.Count > 0);

        Assert.Equal(["fail"], mEvents);
    }

    [Fact]
    public void Pausing_before_anything_runs_starts_nothing_and_reports_nothing()
    {
        Start("a", "b");
        // No frame has passed since Start, so no transfer exists whose end could report the pause;
        // the retry below then runs the queue as usual.
        Manager.Pause();
        Test.Host.RunFrames(10);

        Assert.Empty(Server.Requests);
        Assert.Empty(mEvents);
        Manager.RetryWhenFailed();
        RunUntil(() => mEvents.Count > 0);
        Assert.Equal(["completed"], mEvents);
    }

    [Fact]
    public void Overall_progress_counts_unstarted_files_as_zero_and_never_falls()
    {
        Manager.MaxParallelQuantity = 1;
        var attempts = 0;
        // The && counts requests for "b" only, so just the first of them fails.
        Server.Answer = url => url.EndsWith("/b", StringComparison.Ordinal) && attempts++ == 0
            ? FakeBundleServer.Status(HttpStatusCode.BadGateway)
            : FakeBundleServer.Ok("x");

        Start("a", "b", "c", "d");
        RunUntil(() => mEvents.Count > 0);

        // Four files of equal size give steps of 0.25. The failed try of "b" adds nothing and
        // takes nothing back, so the sorted list equals the list itself.
        Assert.Equal(0.25f, mProgress.First(p => p > 0));
        Assert.Equal(mProgress.Order(), mProgress);
        Assert.Equal([0.25f, 0.5f, 0.75f, 1f], mProgress.Distinct());
    }

    [Fact]
    public void A_file_that_could_not_be_stored_is_a_failure_not_a_finished_download()
    {
        // A folder at the target path keeps the file from being stored there.
        Directory.CreateDirectory(BundlePath("a"));

        Start("a");
        RunUntil(() => mEvents.Count > 0);

        Assert.Equal(["fail"], mEvents);
        // The single file is tried until the third failure interrupts the queue, and no ".part"
        // file may stay behind.
        Assert.Equal(3, Server.Requests.Count);
        Assert.True(Directory.Exists(BundlePath("a")));
        Assert.False(File.Exists(BundlePath("a") + ".part"));
    }

    [Fact]
    public void An_empty_list_completes_in_a_later_frame()
    {
        Start();
        // The callback must not come from inside DownLoad itself, even with nothing to fetch.
        Assert.Empty(mEvents);
        Test.Host.RunFrames(3);

        Assert.Equal(["completed"], mEvents);
        Assert.Empty(Server.Requests);
    }

    [Fact]
    public void A_download_address_that_is_not_http_is_refused_without_a_request()
    {
        // Set before Start, so the file is queued with this address; the refusal is reported as a
        // failure.
        Versions.downloadURL = "file:///etc";

        Start("a");
        RunUntil(() => mEvents.Count > 0);

        Assert.Equal(["fail"], mEvents);
        Assert.Empty(Server.Requests);
        Assert.True(Test.Log.Contains("is not an http or https address"));
    }

    [Fact]
    public void A_file_longer_than_its_listed_size_is_never_stored()
    {
        // 101 one-byte characters, a single byte over the declared 100.
        Server.Answer = _ => FakeBundleServer.Ok(new string('x', 101));

        Start("a");
        RunUntil(() => mEvents.Count > 0);

        Assert.Equal(["fail"], mEvents);
        Assert.False(File.Exists(BundlePath("a")));
        Assert.True(Test.Log.Contains("more than the 100 declared"));
    }

    [Fact]
    public void A_symbolic_link_in_the_data_folder_keeps_the_download_out_of_where_it_points()
    {
        var outside = Directory.CreateTempSubdirectory("ninefold-outside-").FullName;
        try
        {
            // The link takes the place of the bundle folder before the download begins; the
            // refusal comes before any request is sent.
            Directory.CreateSymbolicLink(Path.Combine(Test.DataFolder, "AssetBundles"), outside);

            Start("a");
            RunUntil(() => mEvents.Count > 0);

            Assert.Equal(["fail"], mEvents);
            Assert.Empty(Server.Requests);
            Assert.Empty(Directory.GetFileSystemEntries(outside));
        }
        finally
        {
            // This folder lies outside the test's data folder, so it is removed here even when an
            // assertion fails.
            Directory.Delete(outside, recursive: true);
        }
    }

    [Fact]
    public void A_task_aimed_at_a_save_file_is_refused_and_the_save_kept()
    {
        // Creates the save file, so there is content to compare afterwards.
        Test.Host.Save.Save("coins", 5);
        var save = Path.Combine(Test.DataFolder, "SaveFile.json");
        var before = File.ReadAllText(save);
        Manager.Reset();
        Manager.onDownloadFail = () => mEvents.Add("fail");
        // Goes past Versions and hands the manager a target path directly, so the refusal has to
        // come from the download code itself.
        Manager.AddTask(new DownLoadFileTask(BASE + "a", save, 100));
        RunUntil(() => mEvents.Count > 0);

        Assert.Equal(["fail"], mEvents);
        Assert.Empty(Server.Requests);
        Assert.Equal(before, File.ReadAllText(save));
    }
}
