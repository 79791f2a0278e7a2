/*
 * Exercises HttpDownloader from request to finished file, covering progress, failures, refusals,
 * size limits and symbolic links. Most tests swap the network for FakeHandler, whose Respond
 * builds the answer, and use GatedStream or EndlessStream as a body whose pace or length the test
 * controls. Transfers run on other threads, while completion is delivered by host frames, so a
 * test starts a request and then pumps frames with RunUntil before it asserts. Respond has to be
 * set before the request starts, and changed only once the previous request has ended.
 */
using System.Diagnostics;
using System.Net;
using Ninefold.Platform.Services.Downloads;

namespace Ninefold.Platform.Tests.Services;

public sealed class DownloadTests : IDisposable
{
    private const string BUNDLES = "AssetBundles/Desktop";

    private readonly TestHost mT = new();
    private readonly FakeHandler mHandler = new();
    private readonly HttpDownloader mDownloader;

    public DownloadTests() => mDownloader = new HttpDownloader(mT.Host, mHandler);

    /// <summary>
    /// The downloader goes first, while the host it was built on and the data folder it writes to
    /// still exist.
    /// </summary>
    public void Dispose()
    {
        mDownloader.Dispose();
        mT.Dispose();
    }

    /// <summary>Runs frames until the request ends; the transfer itself runs on other threads.</summary>
    private void RunUntil(Func<bool> done)
    {
        var watch = Stopwatch.StartNew();
        // The condition is tested before the first frame, so one that already holds runs no frame
        // at all. The sleep gives the transfer threads time to work, and the ten second limit
        // turns a hung transfer into a failed test instead of a stuck run.
        while (!done())
        {
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(10), "the download never ended");
            Thread.Sleep(1);
            mT.Host.RunFrame();
        }
    }

    [Fact]
    public void A_file_arrives_in_the_data_folder_with_rising_progress_and_completes_in_the_load_step()
    {
        // Four chunks of 1000 bytes match the declared 4000, so each release moves progress by
        // exactly 0.25.
        var body = new GatedStream(4, 1000);
        mHandler.Respond = _ => Ok(body, 4000);
        var completions = new List<DownloadStatus>();

        var request = mDownloader.DownloadFile("http://127.0.0.1:7888/Android/bundle_a", "AssetBundles/Android", "bundle_a", 4000);
        request.OnCompleted(r => completions.Add(r.Status));
        var seen = new List<float>();
        for (var chunk = 0; chunk < 4; chunk++)
        {
            body.Release();
            var expected = (chunk + 1) * 1000;
            // Only released chunks can arrive, so the count stops at the expected value and the
            // equality cannot be skipped over. The IsDone part lets a transfer that failed early
            // leave the loop and show up in the asserts below rather than as a timeout.
            RunUntil(() => request.BytesReceived == expected || request.IsDone);
            seen.Add(request.Progress);
        }
        // Having all the bytes is not yet completion: the callback and the final file are only
        // checked once a frame has ended the request.
        RunUntil(() => request.IsDone);

        Assert.Equal([0.25f, 0.5f, 0.75f, 1f], seen);
        Assert.Equal([DownloadStatus.Success], completions);
        Assert.Equal((200, 1f), (request.HttpStatus, request.Progress));
        var target = Path.Combine(mT.DataFolder, "AssetBundles", "Android", "bundle_a");
        Assert.Equal(target, request.TargetPath);
        Assert.Equal(body.Content, File.ReadAllBytes(target));
        // The body is collected under a .part name next to the target, and that name must be gone
        // after success.
        Assert.False(File.Exists(target + ".part"));
        Assert.Equal(0, mDownloader.ActiveCount);
    }

    [Fact]
    public void A_server_error_is_a_protocol_error_and_leaves_the_old_file_alone()
    {
        var target = Path.Combine(mT.DataFolder, BUNDLES, "versions.txt");
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.WriteAllText(target, "\"1\"");
        mHandler.Respond = _ => new HttpResponseMessage(HttpStatusCode.NotFound) { ReasonPhrase = "Not Found" };

        // The target is an absolute path here, which is accepted because it lies inside the bundle
        // folder; the refusal cases further down use absolute and relative paths that leave it.
        var request = mDownloader.DownloadFile("http://127.0.0.1:7888/versions.txt", BUNDLES, target, 100);
        RunUntil(() => request.IsDone);

        Assert.Equal((DownloadStatus.ProtocolError, 404, "HTTP 404 Not Found"), (request.Status, request.HttpStatus, request.Error));
        Assert.Equal("\"1\"", File.ReadAllText(target));
        Assert.False(File.Exists(target + ".part"));
        Assert.True(mT.Log.Contains("ProtocolError"));
    }

    [Fact]
    public void An_unreachable_server_or_a_broken_body_is_a_connection_error_and_removes_the_part()
    {
        mHandler.Respond = _ => throw new HttpRequestException("Connection refused");
        var refused = mDownloader.DownloadFile("http://127.0.0.1:7888/a", BUNDLES, "a.bin", 1000);
        // The first read hands out 100 bytes and the second throws, because mServed then equals
        // failAfter. Both releases are given up front, so the body never waits for the test.
        var broken = new GatedStream(2, 100, failAfter: 1);
        broken.Release();
        broken.Release();
        // The first request must end before Respond is replaced, or its send could pick up the
        // answer meant for the second one.
        RunUntil(() => refused.IsDone);
        mHandler.Respond = _ => Ok(broken, 200);
        var cut = mDownloader.DownloadFile("http://127.0.0.1:7888/b", BUNDLES, "b.bin", 1000);
        RunUntil(() => cut.IsDone);

        Assert.Equal((DownloadStatus.ConnectionError, "Connection refused"), (refused.Status, refused.Error));
        Assert.Equal(DownloadStatus.ConnectionError, cut.Status);
        Assert.Empty(Directory.GetFiles(Path.Combine(mT.DataFolder, BUNDLES), "*.part"));
    }

    [Fact]
    public void Cancelling_and_timing_out_end_the_transfer_without_a_file()
    {
        var stalled = new GatedStream(2, 100);
        mHandler.Respond = _ => Ok(stalled, 200);
        var cancelled = mDownloader.DownloadFile("http://127.0.0.1:7888/c", BUNDLES, "c.bin", 1000);
        stalled.Release();
        // Waiting for the first 100 bytes makes sure that the cancel hits a running transfer,
        // which is then blocked on the second chunk.
        RunUntil(() => cancelled.BytesReceived == 100);
        cancelled.Cancel();
        RunUntil(() => cancelled.IsDone);

        // This body is never released, so only the 50 ms timeout can end the request. A timeout
        // counts as a connection error, not as a cancellation, although both stop the same kind of
        // wait.
        mHandler.Respond = _ => Ok(new GatedStream(1, 100), 100);
        var late = mDownloader.DownloadFile("http://127.0.0.1:7888/d", BUNDLES, "d.bin", 1000, TimeSpan.FromMilliseconds(50));
        RunUntil(() => late.IsDone);

        Assert.Equal(DownloadStatus.Cancelled, cancelled.Status);
        Assert.Equal(DownloadStatus.ConnectionError, late.Status);
        Assert.Contains("no answer within", late.Error, StringComparison.Ordinal);
        // The pattern covers c.bin and d.bin as well as their .part names, in any subfolder.
        Assert.Empty(Directory.GetFileSystemEntries(mT.DataFolder, "?.bin*", SearchOption.AllDirectories));
    }

    /// <summary>
    /// Each row breaks one rule. A target is measured against its own folder, not just the data
    /// folder: ../outside.bin would land in AssetBundles, still inside the data folder, and is
    /// refused all the same. Three steps up from AssetBundles/Desktop leave the data folder, and
    /// two steps up reach the save file. The sizes lie just outside the range of 0 to
    /// MAX_FILE_BYTES, and only web addresses pass.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:7888/x", BUNDLES, "../outside.bin", 100)]
    [InlineData("http://127.0.0.1:7888/x", BUNDLES, "/etc/ninefold-outside.bin", 100)]
    [InlineData("http://127.0.0.1:7888/x", BUNDLES, "../../../outside.bin", 100)]
    [InlineData("http://127.0.0.1:7888/x", BUNDLES, "", 100)]
    [InlineData("http://127.0.0.1:7888/x", "../elsewhere", "inside.bin", 100)]
    [InlineData("http://127.0.0.1:7888/x", ".", "SaveFile.json", 100)]
    [InlineData("http://127.0.0.1:7888/x", "", "SaveFile.json", 100)]
    [InlineData("http://127.0.0.1:7888/x", BUNDLES, "../../SaveFile.json", 100)]
    [InlineData("http://127.0.0.1:7888/x", BUNDLES, "inside.bin", -1)]
    [InlineData("http://127.0.0.1:7888/x", BUNDLES, "inside.bin", HttpDownloader.MAX_FILE_BYTES + 1)]
    [InlineData("file:///etc/passwd", BUNDLES, "inside.bin", 100)]
    [InlineData("ftp://127.0.0.1/x", BUNDLES, "inside.bin", 100)]
    public void Targets_outside_the_folder_saves_bad_sizes_and_other_schemes_are_refused_in_a_later_frame(string url, string folder, string target, long size)
    {
        var save = Path.Combine(mT.DataFolder, "SaveFile.json");
        File.WriteAllText(save, "{}");
        var completed = 0;
        var request = mDownloader.DownloadFile(url, folder, target, size);
        request.OnCompleted(_ => completed++);
        // A refusal is decided without any network, yet it must still be reported like other
        // results: in progress at first, with the callback held back until the next frame.
        Assert.Equal((DownloadStatus.InProgress, 0), (request.Status, completed));
        mT.Host.RunFrame();

        Assert.Equal((DownloadStatus.Refused, 1), (request.Status, completed));
        Assert.NotNull(request.Error);
        // No call to the handler means that the request was turned down before anything was sent.
        Assert.Equal(0, mHandler.Calls);
        Assert.False(File.Exists(Path.Combine(Path.GetDirectoryName(mT.DataFolder)!, "outside.bin")));
        Assert.Equal("{}", File.ReadAllText(save));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_body_longer_than_the_declared_size_fails_without_writing_past_it(bool sizeSent)
    {
        var target = Path.Combine(mT.DataFolder, BUNDLES, "bundle_a");
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.WriteAllText(target, "old");
        var body = new EndlessStream();
        // With sizeSent the header announces 2^40 bytes, so the excess is visible before the body
        // is read. Without it StreamContent cannot work out a length, because EndlessStream is not
        // seekable, and the limit has to be enforced while reading.
        mHandler.Respond = _ => sizeSent ? Ok(body, 1L << 40) : new HttpResponseMessage(HttpStatusCode.OK) { Content = new StreamContent(body) };

        var request = mDownloader.DownloadFile("http://127.0.0.1:7888/Desktop/bundle_a", BUNDLES, "bundle_a", 1000);
        RunUntil(() => request.IsDone);

        Assert.Equal(DownloadStatus.DataProcessingError, request.Status);
        Assert.Contains("1000", request.Error, StringComparison.Ordinal);
        // The stream fills whatever buffer it is given, so the read that reveals the excess may go
        // beyond 1000 bytes. The bound of 82920 allows for that overshoot but fails if reading
        // goes on.
        Assert.True(body.Served <= 1000 + 81920, $"{body.Served} bytes read for a file of 1000");
        Assert.Equal("old", File.ReadAllText(target));
        Assert.False(File.Exists(target + ".part"));
    }

    /// <summary>
    /// Walks down the path one level at a time, so that a link is tried at each folder, at the
    /// target itself and at the .part name. The first string only labels the failure message.
    /// </summary>
    public static TheoryData<string, string> Links() => new()
    {
        { "the bundle root", "AssetBundles" },
        { "the platform folder", BUNDLES },
        { "a folder inside", BUNDLES + "/ui" },
        { "the target", BUNDLES + "/ui/atlas" },
        { "the part file", BUNDLES + "/ui/atlas.part" },
    };

    [Theory]
    [MemberData(nameof(Links))]
    public void A_symbolic_link_on_the_way_to_the_target_is_refused(string what, string link)
    {
        var outside = Directory.CreateTempSubdirectory("ninefold-outside-").FullName;
        try
        {
            var linkPath = Path.Combine(mT.DataFolder, link);
            Directory.CreateDirectory(Path.GetDirectoryName(linkPath)!);
            // The last two rows stand where a file belongs, so they link to a file with known
            // content; the others link to the outside folder itself.
            if (link.EndsWith("atlas", StringComparison.Ordinal) || link.EndsWith(".part", StringComparison.Ordinal))
            {
                var victim = Path.Combine(outside, "victim");
                File.WriteAllText(victim, "kept");
                File.CreateSymbolicLink(linkPath, victim);
            }
            else
            {
                Directory.CreateSymbolicLink(linkPath, outside);
            }
            mHandler.Respond = _ => Ok(new MemoryStream(new byte[10]), 10);

            var request = mDownloader.DownloadFile("http://127.0.0.1:7888/Desktop/ui/atlas", BUNDLES, "ui/atlas", 100);
            RunUntil(() => request.IsDone);

            Assert.True(request.Status == DownloadStatus.Refused, $"{what}: {request.Status} {request.Error}");
            Assert.Equal(0, mHandler.Calls);
            // In the folder cases nothing exists outside, so any file written through the link
            // fails the name check. In the file cases the victim must still read "kept", which
            // shows that it was not overwritten.
            Assert.All(Directory.GetFiles(outside, "*", SearchOption.AllDirectories), f => Assert.Equal("victim", Path.GetFileName(f)));
            Assert.All(Directory.GetFiles(outside), f => Assert.Equal("kept", File.ReadAllText(f)));
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    [Fact]
    public void A_text_download_hands_back_the_body_and_a_late_callback_still_runs()
    {
        var json = "[{\"bundleName\":\"a\",\"hashValue\":\"h\",\"assets\":[\"x\"]}]"u8.ToArray();
        mHandler.Respond = _ => Ok(new MemoryStream(json), json.Length);

        var request = mDownloader.DownloadText("http://127.0.0.1:7888/otaversion.json");
        RunUntil(() => request.IsDone);
        string? late = null;
        // The request is already done when this callback is added. It must neither be lost nor run
        // inside OnCompleted, but wait for the next frame.
        request.OnCompleted(r => late = r.Text);
        Assert.Null(late);
        mT.Host.RunFrame();

        Assert.Equal(DownloadStatus.Success, request.Status);
        Assert.Equal(System.Text.Encoding.UTF8.GetString(json), late);
    }

    [Fact]
    public async Task A_real_loopback_server_serves_a_file_through_the_default_client()
    {
        var port = FreePort();
        using var listener = new HttpListener();
        listener.Prefixes.Add($"http://127.0.0.1:{port}/");
        listener.Start();
        // The cast wraps at 256, so the payload repeats 0 to 255 over its 300,000 bytes.
        var payload = Enumerable.Range(0, 300_000).Select(i => (byte)i).ToArray();
        // Answers a single request and then ends. The length is set before writing, so the client
        // receives a Content-Length header.
        var serving = Task.Run(async () =>
        {
            var context = await listener.GetContextAsync();
            context.Response.ContentLength64 = payload.Length;
            await context.Response.OutputStream.WriteAsync(payload);
            context.Response.Close();
        });
        using var downloader = new HttpDownloader(mT.Host);

        var request = downloader.DownloadFile($"http://127.0.0.1:{port}/Android/bundle_b", "AssetBundles/Android", "bundle_b", payload.Length);
        RunUntil(() => request.IsDone);

        Assert.Equal(DownloadStatus.Success, request.Status);
        Assert.Equal(payload, File.ReadAllBytes(request.TargetPath!));
        // Awaiting the server task brings out any exception thrown on its side, and the limit
        // keeps a stuck server from hanging the test.
        await serving.WaitAsync(TimeSpan.FromSeconds(5));
    }

    /// <summary>
    /// Binding to port 0 lets the system pick an unused port. The probe is disposed on return, so
    /// that HttpListener, whose prefix needs a concrete number, can bind the port itself.
    /// </summary>
    private static int FreePort()
    {
        using var probe = new System.Net.Sockets.TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    /// <summary>
    /// Sets Content-Length by hand because the test streams cannot report a length. The value is
    /// not compared with the body, so a test can announce a size that the body does not have.
    /// </summary>
    private static HttpResponseMessage Ok(Stream body, long length)
    {
        var content = new StreamContent(body);
        content.Headers.ContentLength = length;
        return new HttpResponseMessage(HttpStatusCode.OK) { Content = content };
    }

    private sealed class FakeHandler : HttpMessageHandler
    {
        public Func<HttpRequestMessage, HttpResponseMessage> Respond { get; set; } = _ => new HttpResponseMessage(HttpStatusCode.OK);

        public int Calls { get; private set; }

        /// <summary>
        /// Runs Respond inside the send, so an exception thrown there reaches the downloader as a
        /// failed send, and a side effect there happens after the request was accepted.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Calls++;
            return Task.FromResult(Respond(request));
        }
    }

    /// <summary>A body that hands out one chunk per <see cref="Release"/>; it can break after some chunks.</summary>
    [Fact]
    public void A_symbolic_link_made_while_the_answer_is_on_its_way_still_keeps_the_body_out()
    {
        var outside = Directory.CreateTempSubdirectory("ninefold-outside-").FullName;
        try
        {
            mHandler.Respond = _ =>
            {
                // The link appears only once the request is being sent, after the check that would
                // give Refused. A second check before writing has to catch it, hence
                // DataProcessingError. Creating the link works only while AssetBundles exists and
                // Desktop does not.
                Directory.CreateSymbolicLink(Path.Combine(mT.DataFolder, BUNDLES), outside);
                return Ok(new MemoryStream(new byte[10]), 10);
            };
            Directory.CreateDirectory(Path.Combine(mT.DataFolder, "AssetBundles"));

            var request = mDownloader.DownloadFile("http://127.0.0.1:7888/Desktop/a", BUNDLES, "a", 100);
            RunUntil(() => request.IsDone);

            Assert.Equal(DownloadStatus.DataProcessingError, request.Status);
            Assert.Contains("symbolic link", request.Error, StringComparison.Ordinal);
            Assert.Empty(Directory.GetFileSystemEntries(outside));
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    /// <summary>A body that never ends, counting what was read of it.</summary>
    private sealed class EndlessStream : Stream
    {
        /// <summary>
        /// Written by the thread that reads the body and read by the test thread, hence the
        /// Interlocked access.
        /// </summary>
        private long mServed;

        public long Served => Interlocked.Read(ref mServed);

        public override bool CanRead => true;

        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => throw new NotSupportedException();

        public override long Position { get => Served; set => throw new NotSupportedException(); }

        /// <summary>
        /// Never returns 0, so a reader sees no end of stream. Asynchronous reads arrive here too,
        /// through the Stream base class.
        /// </summary>
        public override int Read(byte[] buffer, int offset, int count)
        {
            Array.Fill(buffer, (byte)7, offset, count);
            Interlocked.Add(ref mServed, count);
            return count;
        }

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }

    /// <summary>
    /// Serves chunks of chunkSize bytes, each after one Release, and ends after the given number of
    /// chunks. With failAfter set, the read following that many chunks throws; the default of -1
    /// never matches the count.
    /// </summary>
    private sealed class GatedStream(int chunks, int chunkSize, int failAfter = -1) : Stream
    {
        private readonly SemaphoreSlim mGate = new(0);
        private int mServed;

        /// <summary>
        /// Multiplying by 7 modulo 256 gives a pattern that repeats every 256 bytes. Chunks of 1000
        /// bytes start at different points in it, so swapped or repeated chunks would not compare
        /// equal.
        /// </summary>
        public byte[] Content { get; } = Enumerable.Range(0, chunks * chunkSize).Select(i => (byte)(i * 7)).ToArray();

        public void Release() => mGate.Release();

        public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default)
        {
            // The end and failure checks come before the gate, so neither needs a release of its
            // own: four releases are enough for four chunks plus the final empty read.
            if (mServed == chunks)
            {
                return 0;
            }
            if (mServed == failAfter)
            {
                throw new IOException("connection reset");
            }
            await mGate.WaitAsync(cancellationToken).ConfigureAwait(false);
            // The next chunk starts at mServed * chunkSize even if this read was shorter, so the
            // caller's buffer must hold at least chunkSize bytes for the content to arrive whole.
            var n = Math.Min(chunkSize, buffer.Length);
            Content.AsMemory(mServed * chunkSize, n).CopyTo(buffer);
            mServed++;
            return n;
        }

        public override int Read(byte[] buffer, int offset, int count) => ReadAsync(buffer.AsMemory(offset, count)).AsTask().GetAwaiter().GetResult();

        public override bool CanRead => true;

        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
            {
                // Release throws once the gate is disposed, so a test has to release its chunks
                // before the response is disposed.
                mGate.Dispose();
            }
            base.Dispose(disposing);
        }
    }
}
