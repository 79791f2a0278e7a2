using Ninefold.Platform.Hosting;
using Ninefold.Platform.Services.Ads;
using Ninefold.Platform.Services.Analytics;
using Ninefold.Platform.Services.Downloads;
using Ninefold.Platform.Services.Links;
using Ninefold.Platform.Services.Prompts;
using Ninefold.Platform.Services.Reminders;

namespace Ninefold.Platform.Services;

/// <summary>
/// Every desktop stand-in for the mobile SDKs, built over one host: ads and the pre-bidder, analytics with app
/// events and attribution, local notifications, permission and review prompts, the support mail and store page,
/// and HTTP downloads. The game takes each through its interface; tests and the App set the desktop answers.
/// </summary>
public sealed class DesktopServices : IDisposable
{
    /// <summary>Builds the stand-ins; <paramref name="adsFill"/> answers every ad load and bid, <paramref name="httpHandler"/> replaces the network.</summary>
    public DesktopServices(GameHost host, bool adsFill = true, HttpMessageHandler? httpHandler = null)
    {
        Ads = new DesktopAdsSdk(host, adsFill);
        PreBid = new DesktopPreBidSdk(host, adsFill);
        Analytics = new DesktopAnalytics(host);
        Notifications = new DesktopLocalNotifications(host.Log);
        Prompts = new DesktopPrompts(host);
        Links = new ExternalLinks(host.Device, host.Log);
        Downloads = new HttpDownloader(host, httpHandler);
    }

    /// <summary>The ads mediation SDK (<see cref="IAdsSdk"/>).</summary>
    public DesktopAdsSdk Ads { get; }

    /// <summary>The pre-bid network (<see cref="IPreBidSdk"/>).</summary>
    public DesktopPreBidSdk PreBid { get; }

    /// <summary>The analytics, app-events and attribution SDKs (<see cref="IAnalyticsSdk"/>, <see cref="IAppEventsSdk"/>, <see cref="IAttributionSdk"/>).</summary>
    public DesktopAnalytics Analytics { get; }

    /// <summary>Local notifications (<see cref="ILocalNotifications"/>).</summary>
    public DesktopLocalNotifications Notifications { get; }

    /// <summary>Permission requests and the review flow (<see cref="IPermissions"/>, <see cref="IReviewFlow"/>).</summary>
    public DesktopPrompts Prompts { get; }

    /// <summary>The support mail and the store page.</summary>
    public ExternalLinks Links { get; }

    /// <summary>HTTP downloads.</summary>
    public HttpDownloader Downloads { get; }

    /// <summary>Reads the <c>--ads-fill</c> option: "yes" or "no", any case.</summary>
    /// <exception cref="ArgumentException">Anything else.</exception>
    public static bool ParseAdsFill(string value) => value.Trim().ToUpperInvariant() switch
    {
        "YES" => true,
        "NO" => false,
        _ => throw new ArgumentException($"--ads-fill takes yes or no, not \"{value}\"", nameof(value)),
    };

    /// <summary>Closes the analytics log and cancels running downloads.</summary>
    public void Dispose()
    {
        Analytics.Dispose();
        Downloads.Dispose();
    }
}
