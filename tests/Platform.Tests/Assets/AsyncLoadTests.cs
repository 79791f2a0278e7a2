using Ninefold.Platform.Assets;
using Ninefold.Platform.Hosting;

namespace Ninefold.Platform.Tests.Assets;

public sealed class AsyncLoadTests : IDisposable
{
    private const string TABLE = "Assets/Game/GameRes/Texts/TableBytes/Table.bytes";

    private readonly PackageFixture mFixture = new();
    private readonly TestHost mTest = new();
    private readonly AssetPackage mPackage;

    public AsyncLoadTests()
    {
        mFixture.File("table.bin", [7]);
        mFixture.Manifest(PackageFixture.Entry(TABLE, AssetKind.Bytes, "table.bin"));
        mPackage = AssetPackage.Open(mTest.Host, mFixture.Root);
    }

    public void Dispose()
    {
        mTest.Dispose();
        mFixture.Dispose();
    }

    [Fact]
    public void CompletesInTheFrameAfterTheOneThatStartedIt()
    {
        AssetRequest? request = null;
        var calls = new List<long>();
        // Started during the frame, before its loads phase: the same frame's step must not complete it.
        mTest.Host.AddSystem(FramePhase.Pointer, () =>
        {
            if (request != null)
            {
                return;
            }
            request = mPackage.LoadAsync<byte[]>(TABLE);
            request.OnCompleted(r => calls.Add(mTest.Host.Time.FrameCount));
            request.OnCompleted(r => calls.Add(-1));
        });

        mTest.Host.RunFrame();
        Assert.NotNull(request);
        Assert.False(request.IsDone);
        Assert.Empty(calls);

        mTest.Host.RunFrames(3);
        Assert.Equal(AssetRequestStatus.Succeeded, request.Status);
        Assert.Equal([7], request.GetAsset<byte[]>());
        Assert.Null(request.Error);
        Assert.Equal([2L, -1L], calls);
    }

    [Fact]
    public void MissingAssetFailsWithErrorTextAndStillCallsBack()
    {
        var request = mPackage.LoadAsync("Assets/Game/GameRes/none.prefab");
        var called = 0;
        request.OnCompleted(_ => called++);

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
        first.OnCompleted(_ => throw new InvalidOperationException("boom"));
        var called = false;
        second.OnCompleted(_ => called = true);

        mTest.Host.RunFrames(2);

        Assert.True(called);
        Assert.True(mTest.Log.Contains("boom"));
    }

    [Fact]
    public void LoadStartedInACallbackCompletesAFrameLater()
    {
        AssetRequest? inner = null;
        mPackage.LoadAsync(TABLE).OnCompleted(_ => inner = mPackage.LoadAsync(TABLE));

        mTest.Host.RunFrame();
        Assert.NotNull(inner);
        Assert.False(inner.IsDone);

        mTest.Host.RunFrame();
        Assert.True(inner.IsDone);
        Assert.Equal(0, mPackage.PendingCount);
    }
}
