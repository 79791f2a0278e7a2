/*
 * Pins down when asynchronous loads complete relative to the host's frames. Requests never finish
 * inside the call that starts them; the package completes them and runs their callbacks as frames
 * are run. Byte tables are done in the first such step and textures a frame later, and failures
 * travel the same route as successes.
 */
using Ninefold.Platform.Assets;
using Ninefold.Platform.Hosting;

namespace Ninefold.Platform.Tests.Assets;

public sealed class AsyncLoadTests : IDisposable
{
    private const string TABLE = "Assets/Game/GameRes/Texts/TableBytes/Table.bytes";
    private const string IMAGE = "Assets/Game/GameRes/Textures/Some.png";

    private readonly PackageFixture mFixture = new();
    private readonly TestHost mTest = new();
    private readonly AssetPackage mPackage;

    public AsyncLoadTests()
    {
        mFixture.File("table.bin", [7]);
        mFixture.File("some.png", PackageFixture.SomePng());
        mFixture.Manifest(PackageFixture.Entry(TABLE, AssetKind.Bytes, "table.bin"), PackageFixture.Entry(IMAGE, AssetKind.Texture, "some.png"));
        mPackage = AssetPackage.Open(mTest.Host, mFixture.Root);
    }

    public void Dispose()
    {
        mTest.Dispose();
        mFixture.Dispose();
    }

    // Bytes and atlases are read from files (the pages decoded ahead): the frame's own step completes them; a texture
    // or a clip waits for the next frame's.
    [Theory]
    [InlineData(TABLE, typeof(byte[]), 1L)]
    [InlineData(TABLE, typeof(object), 1L)]
    [InlineData(IMAGE, typeof(Texture), 2L)]
    [InlineData(IMAGE, typeof(object), 2L)]
    public void CompletesInTheStepAfterTheCallThatStartedIt(string path, Type type, long frame)
    {
        AssetRequest? request = null;
        var calls = new List<long>();
        // Starts as true so that the later check fails unless the frame system really ran and
        // stored a false.
        var doneInCall = true;
        // Started during the frame, before its loads phase.
        mTest.Host.AddSystem(FramePhase.Pointer, () =>
        {
            // The system runs in each frame, but only the first may start a load, or the recorded
            // frame numbers would mix requests.
            if (request != null)
            {
                return;
            }
            request = mPackage.LoadAsync(path, type);
            doneInCall = request.IsDone;
            request.OnCompleted(r => calls.Add(mTest.Host.Time.FrameCount));
            // The -1 marks the second callback, so the expected list, such as 1 then -1 for a
            // table, proves registration order and that each ran once.
            request.OnCompleted(r => calls.Add(-1));
        });

        mTest.Host.RunFrame();
        Assert.NotNull(request);
        Assert.False(doneInCall);
        // A load expected in frame 1 is done after this first frame; one expected in frame 2 must
        // still be pending.
        Assert.Equal(frame == 1, request.IsDone);

        mTest.Host.RunFrames(3);
        Assert.Equal(AssetRequestStatus.Succeeded, request.Status);
        Assert.Null(request.Error);
        Assert.Equal([frame, -1L], calls);
    }

    [Fact]
    public void MissingAssetFailsWithErrorTextAndStillCallsBack()
    {
        var request = mPackage.LoadAsync("Assets/Game/GameRes/none.prefab");
        var called = 0;
        request.OnCompleted(_ => called++);

        // Even a path that is not in the package stays pending at first, so callers can attach
        // callbacks before the failure is reported.
        Assert.Equal(AssetRequestStatus.Pending, request.Status);
        mTest.Host.RunFrames(2);

        Assert.Equal(1, called);
        Assert.Equal(AssetRequestStatus.Failed, request.Status);
        Assert.Null(request.Asset);
        Assert.Contains("not in the package", request.Error, StringComparison.Ordinal);
        Assert.True(mTest.Log.Contains("async load failed"));
    }

    [Fact]
    public void CallbackAddedAfterCompletionRunsAtTheNextStepNotInline()
    {
        var request = mPackage.LoadAsync(TABLE);
        mTest.Host.RunFrame();
        mTest.Host.RunFrame();
        Assert.True(request.IsDone);

        var called = 0;
        request.OnCompleted(_ => called++);
        // Running the callback inline would surprise a caller still in the middle of its own code;
        // it has to wait for a frame even though the result is ready.
        Assert.Equal(0, called);

        mTest.Host.RunFrame();
        mTest.Host.RunFrame();
        Assert.Equal(1, called);
    }

    [Fact]
    public void FailingCallbackIsLoggedAndTheOthersRun()
    {
        var first = mPackage.LoadAsync(TABLE);
        var second = mPackage.LoadAsync(TABLE);
        // The exception belongs to the first request's callback and must not stop the second
        // request from being completed in the same run.
        first.OnCompleted(_ => throw new InvalidOperationException("boom"));
        var called = false;
        second.OnCompleted(_ => called = true);

        mTest.Host.RunFrames(2);

        Assert.True(called);
        Assert.True(mTest.Log.Contains("boom"));
    }

    // A table read in the callback of another completes in the same step; a texture, in the next frame's.
    [Theory]
    [InlineData(TABLE, 1)]
    [InlineData(IMAGE, 2)]
    public void LoadStartedInACallbackCompletesInItsOwnTime(string path, int frames)
    {
        AssetRequest? inner = null;
        mPackage.LoadAsync(TABLE).OnCompleted(_ => inner = mPackage.LoadAsync(path));

        // For a table this runs no frames, so the check below is skipped; for a texture it runs
        // one, after which the inner request exists but is not done.
        mTest.Host.RunFrames(frames - 1);
        Assert.True(frames == 1 || inner?.IsDone == false);
        mTest.Host.RunFrame();
        Assert.NotNull(inner);
        Assert.True(inner.IsDone);
        Assert.Equal(0, mPackage.PendingCount);
    }

    [Fact]
    public void LoadsStartingLoadsForeverLeaveTheStep()
    {
        var started = 0;
        // Each completion starts another load, an endless chain if the step kept going until
        // nothing was pending.
        void Again() => mPackage.LoadAsync(TABLE).OnCompleted(_ =>
        {
            started++;
            Again();
        });
        Again();

        mTest.Host.RunFrame();
        // At most eight completions fit in a frame; the next request is left pending, and the
        // following frame takes the chain further, to 16 at most.
        Assert.InRange(started, 1, 8);
        Assert.Equal(1, mPackage.PendingCount);
        mTest.Host.RunFrame();
        Assert.InRange(started, 2, 16);
    }
}
