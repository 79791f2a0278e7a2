using System.Collections.Concurrent;
using System.Net;

namespace Ninefold.Game.Tests.Update;

/// <summary>
/// The network in place of a bundle server: each request is recorded, then answered by <see cref="Answer"/> at once,
/// or held until the test releases it when <see cref="Answer"/> gives null.
/// </summary>
internal sealed class FakeBundleServer : HttpMessageHandler
{
    private readonly ConcurrentQueue<string> mRequests = new();
    private readonly ConcurrentDictionary<string, TaskCompletionSource<HttpResponseMessage>> mHeld = new();

    /// <summary>The answer to a url, or null to hold it.</summary>
    public Func<string, HttpResponseMessage?> Answer { get; set; } = _ => Ok("bundle");

    /// <summary>The urls asked for, in arrival order.</summary>
    public IReadOnlyList<string> Requests => [.. mRequests];

    public int HeldCount => mHeld.Count;

    public static HttpResponseMessage Ok(string body) => new(HttpStatusCode.OK) { Content = new StringContent(body) };

    public static HttpResponseMessage Status(HttpStatusCode code) => new(code);

    /// <summary>Answers a held request.</summary>
    public void Release(string url, HttpResponseMessage response)
    {
        Assert.True(mHeld.TryRemove(url, out var held), $"{url} is not held");
        held.SetResult(response);
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var url = request.RequestUri!.ToString();
        mRequests.Enqueue(url);
        if (Answer(url) is { } response)
        {
            return Task.FromResult(response);
        }
        var held = new TaskCompletionSource<HttpResponseMessage>(TaskCreationOptions.RunContinuationsAsynchronously);
        cancellationToken.Register(() => held.TrySetCanceled(cancellationToken));
        mHeld[url] = held;
        return held.Task;
    }
}
