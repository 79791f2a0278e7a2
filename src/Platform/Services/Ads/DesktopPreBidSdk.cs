using Ninefold.Platform.Hosting;

namespace Ninefold.Platform.Services.Ads;

/// <summary>
/// The desktop stand-in for the pre-bid network: every bid is answered in the next frame, with a response text
/// when <see cref="Fill"/> is true and the error "no bid" otherwise. Requests are recorded.
/// </summary>
public sealed class DesktopPreBidSdk : IPreBidSdk
{
    private readonly GameHost mHost;
    private readonly List<(string SlotId, int Width, int Height)> mRequests = [];

    /// <summary>Makes the SDK for <paramref name="host"/>.</summary>
    public DesktopPreBidSdk(GameHost host, bool fill = true)
    {
        mHost = host;
        Fill = fill;
    }

    /// <summary>Whether bids are answered with a response.</summary>
    public bool Fill { get; set; }

    /// <summary>The bids asked for, in order.</summary>
    public IReadOnlyList<(string SlotId, int Width, int Height)> Requests => mRequests;

    /// <inheritdoc />
    public bool IsInitialized { get; private set; }

    /// <inheritdoc />
    public void Initialize(string appId) => IsInitialized = true;

    /// <inheritdoc />
    public void RequestBid(string slotId, int width, int height, Action<object> succeeded, Action<string> failed)
    {
        mRequests.Add((slotId, width, height));
        if (!IsInitialized)
        {
            mHost.Scheduler.Post(() => failed("not initialised"));
            return;
        }
        var fill = Fill;
        mHost.Scheduler.Post(() =>
        {
            if (fill)
            {
                succeeded($"desktop-bid:{slotId}:{width}x{height}");
            }
            else
            {
                failed("no bid");
            }
        });
    }
}
