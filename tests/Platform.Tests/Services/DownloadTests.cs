using System.Diagnostics;
using System.Net;
using Ninefold.Platform.Services.Downloads;

namespace Ninefold.Platform.Tests.Services;

public sealed class DownloadTests : IDisposable
{
    private readonly TestHost mT = new();
    private readonly FakeHandler mHandler = new();
    private readonly HttpDownloader mDownloader;

    public DownloadTests() => mDownloader = new HttpDownloader(mT.Host, mHandler);

    public void Dispose()
    {
        mDownloader.Dispose();
        mT.Dispose();
    }

    /// <summary>Runs frames until the request ends; the transfer itself runs on other threads.</summary>
    private void RunUntil(Func<bool> done)
    {
        var watch = Stopwatch.StartNew();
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
        var body = new GatedStream(4, 1000);
        mHandler.Respond = _ => Ok(body, 4000);
        var completions = new List<DownloadStatus>();

        var request = mDownloader.DownloadFile("http://127.0.0.1:7888/Android/bundle_a", "AssetBundles/Android/bundle_a");
        request.OnCompleted(r => completions.Add(r.Status));
        var seen = new List<float>();
        for (var chunk = 0; chunk < 4; chunk++)
        {
            body.Release();
            var expected = (chunk + 1) * 1000;
            RunUntil(() => request.BytesReceived == expected || request.IsDone);
            seen.Add(request.Progress);
        }
        RunUntil(() => request.IsDone);

        Assert.Equal([0.25f, 0.5f, 0.75f, 1f], seen);
        Assert.Equal([DownloadStatus.Success], completions);
        Assert.Equal((200, 1f), (request.HttpStatus, request.Progress));
        var target = Path.Combine(mT.DataFolder, "AssetBundles", "Android", "bundle_a");
        Assert.Equal(target, request.TargetPath);
        Assert.Equal(body.Content, File.ReadAllBytes(target));
        Assert.False(File.Exists(target + ".part"));
        Assert.Equal(0, mDownloader.ActiveCount);
    }

    [Fact]
    public void A_server_error_is_a_protocol_error_and_leaves_the_old_file_alone()
    {
        var target = Path.Combine(mT.DataFolder, "versions.txt");
        File.WriteAllText(target, "\"1\"");
        mHandler.Respond = _ => new HttpResponseMessage(HttpStatusCode.NotFound) { ReasonPhrase = "Not Found" };

        var request = mDownloader.DownloadFile("http://127.0.0.1:7888/versions.txt", target);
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
        var refused = mDownloader.DownloadFile("http://127.0.0.1:7888/a", "a.bin");
        var broken = new GatedStream(2, 100, failAfter: 1);
        broken.Release();
        broken.Release();
        RunUntil(() => refused.IsDone);
        mHandler.Respond = _ => Ok(broken, 200);
        var cut = mDownloader.DownloadFile("http://127.0.0.1:7888/b", "b.bin");
        RunUntil(() => cut.IsDone);

        Assert.Equal((DownloadStatus.ConnectionError, "Connection refused"), (refused.Status, refused.Error));
        Assert.Equal(DownloadStatus.ConnectionError, cut.Status);
        Assert.Empty(Directory.GetFiles(mT.DataFolder, "*.part"));
    }

    [Fact]
    public void Cancelling_and_timing_out_end_the_transfer_without_a_file()
    {
        var stalled = new GatedStream(2, 100);
        mHandler.Respond = _ => Ok(stalled, 200);
        var cancelled = mDownloader.DownloadFile("http://127.0.0.1:7888/c", "c.bin");
        stalled.Release();
        RunUntil(() => cancelled.BytesReceived == 100);
        cancelled.Cancel();
        RunUntil(() => cancelled.IsDone);

        mHandler.Respond = _ => Ok(new GatedStream(1, 100), 100);
        var late = mDownloader.DownloadFile("http://127.0.0.1:7888/d", "d.bin", TimeSpan.FromMilliseconds(50));
        RunUntil(() => late.IsDone);

        Assert.Equal(DownloadStatus.Cancelled, cancelled.Status);
        Assert.Equal(DownloadStatus.ConnectionError, late.Status);
        Assert.Contains("no answer within", late.Error, StringComparison.Ordinal);
        Assert.Empty(Directory.GetFileSystemEntries(mT.DataFolder, "?.bin*"));
    }

    [Theory]
    [InlineData("http://127.0.0.1:7888/x", "../outside.bin")]
    [InlineData("http://127.0.0.1:7888/x", "/etc/ninefold-outside.bin")]
    [InlineData("http://127.0.0.1:7888/x", "AssetBundles/../../outside.bin")]
    [InlineData("http://127.0.0.1:7888/x", "")]
    [InlineData("file:///etc/passwd", "inside.bin")]
    [InlineData("ftp://127.0.0.1/x", "inside.bin")]
    public void Targets_outside_the_data_folder_and_other_schemes_are_refused_in_a_later_frame(string url, string target)
    {
        var completed = 0;
        var request = mDownloader.DownloadFile(url, target);
        request.OnCompleted(_ => completed++);
        Assert.Equal((DownloadStatus.InProgress, 0), (request.Status, completed));
        mT.Host.RunFrame();

        Assert.Equal((DownloadStatus.Refused, 1), (request.Status, completed));
        Assert.NotNull(request.Error);
        Assert.Equal(0, mHandler.Calls);
        Assert.False(File.Exists(Path.Combine(Path.GetDirectoryName(mT.DataFolder)!, "outside.bin")));
    }

    [Fact]
    public void A_text_download_hands_back_the_body_and_a_late_callback_still_runs()
    {
        var json = "[{\"bundleName\":\"a\",\"hashValue\":\"h\",\"assets\":[\"x\"]}]"u8.ToArray();
        mHandler.Respond = _ => Ok(new MemoryStream(json), json.Length);

        var request = mDownloader.DownloadText("http://127.0.0.1:7888/otaversion.json");
        RunUntil(() => request.IsDone);
        string? late = null;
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
        var payload = Enumerable.Range(0, 300_000).Select(i => (byte)i).ToArray();
        var serving = Task.Run(async () =>
        {
            var context = await listener.GetContextAsync();
            context.Response.ContentLength64 = payload.Length;
            await context.Response.OutputStream.WriteAsync(payload);
            context.Response.Close();
        });
        using var downloader = new HttpDownloader(mT.Host);

        var request = downloader.DownloadFile($"http://127.0.0.1:{port}/Android/bundle_b", "AssetBundles/Android/bundle_b");
        RunUntil(() => request.IsDone);

        Assert.Equal(DownloadStatus.Success, request.Status);
        Assert.Equal(payload, File.ReadAllBytes(request.TargetPath!));
        await serving.WaitAsync(TimeSpan.FromSeconds(5));
    }

    private static int FreePort()
    {
        using var probe = new System.Net.Sockets.TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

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

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Calls++;
            return Task.FromResult(Respond(request));
        }
    }

    /// <summary>A body that hands out one chunk per <see cref="Release"/>; it can break after some chunks.</summary>
    private sealed class GatedStream(int chunks, int chunkSize, int failAfter = -1) : Stream
    {
        private readonly SemaphoreSlim mGate = new(0);
        private int mServed;

        public byte[] Content { get; } = Enumerable.Range(0, chunks * chunkSize).Select(i => (byte)(i * 7)).ToArray();

        public void Release() => mGate.Release();

        public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default)
        {
            if (mServed == chunks)
            {
                return 0;
            }
            if (mServed == failAfter)
            {
                throw new IOException("connection reset");
            }
            await mGate.WaitAsync(cancellationToken).ConfigureAwait(false);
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
                mGate.Dispose();
            }
            base.Dispose(disposing);
        }
    }
}
