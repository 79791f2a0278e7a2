using System.Reactive;
using System.Reactive.Subjects;
using Ninefold.Platform.Hosting;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Ninefold.Platform.Services.Ads;

/// <summary>
/// The desktop stand-in for the ads mediation SDK. Loads take <see cref="LOAD_SECONDS"/> of virtual time and then
/// succeed or fail by <see cref="Fill"/>; interstitials and rewarded videos are full-screen overlays on a top-most
/// canvas with a close button, an interstitial's usable at once and a rewarded video's with a countdown
/// (<see cref="REWARDED_SECONDS"/>); banners are a strip at the bottom. Showing raises Displayed and a paid impression worth
/// <see cref="RevenueOf"/>; a rewarded video raises RewardReceived only when its countdown ends, and closing raises
/// Hidden. Everything runs on the host's frame scheduler and every callback comes in a later frame.
/// </summary>
public sealed class DesktopAdsSdk : IAdsSdk
{
    /// <summary>Virtual seconds a load takes.</summary>
    public const double LOAD_SECONDS = 0.5;

    /// <summary>Seconds a rewarded video runs before it grants its reward.</summary>
    public const int REWARDED_SECONDS = 15;

    /// <summary>The network name every desktop ad reports.</summary>
    public const string NETWORK_NAME = "DesktopHouse";

    private readonly GameHost mHost;
    private readonly Subject<Unit> mInitialized = new();
    private readonly Subject<AdEvent> mEvents = new();
    private readonly Dictionary<(AdFormat, string), AdUnit> mUnits = [];
    private readonly Dictionary<AdFormat, double> mRevenue = new()
    {
        [AdFormat.Banner] = 0.0002,
        [AdFormat.Interstitial] = 0.004,
        [AdFormat.Rewarded] = 0.012,
    };
    private SceneObject? mCanvas;
    private AdUnit? mShowing;
    private bool mInitializing;

    /// <summary>Makes the SDK for <paramref name="host"/>; <paramref name="fill"/> is the answer to every load.</summary>
    public DesktopAdsSdk(GameHost host, bool fill = true)
    {
        mHost = host;
        Fill = fill;
    }

    /// <inheritdoc />
    public string PlatformName => "DesktopMediation";

    /// <summary>Whether loads find an ad (the <c>--ads-fill</c> option); read when each load ends.</summary>
    public bool Fill { get; set; }

    /// <inheritdoc />
    public bool IsInitialized { get; private set; }

    /// <inheritdoc />
    public IObservable<Unit> Initialized => mInitialized;

    /// <inheritdoc />
    public IObservable<AdEvent> Events => mEvents;

    /// <inheritdoc />
    public bool IsTablet { get; set; }

    /// <inheritdoc />
    public bool IsConsentRegion { get; set; }

    /// <inheritdoc />
    public bool HasUserConsent { get; set; } = true;

    /// <summary>How many times the consent flow was asked for.</summary>
    public int ConsentFlowsShown { get; private set; }

    /// <summary>The full-screen ad on screen, or null.</summary>
    public SceneObject? FullScreenAd { get; private set; }

    /// <summary>The ads canvas, once something was drawn on it.</summary>
    public SceneObject? Canvas => mCanvas;

    /// <summary>The paid-impression revenue of a format, in US dollars.</summary>
    public double RevenueOf(AdFormat format) => mRevenue[format];

    /// <summary>Sets the paid-impression revenue of a format.</summary>
    public void SetRevenue(AdFormat format, double revenue) => mRevenue[format] = revenue;

    /// <summary>The local extra parameters set on a unit.</summary>
    public IReadOnlyDictionary<string, object?> LocalExtrasOf(AdFormat format, string unitId) => UnitOf(format, unitId).LocalExtras;

    /// <summary>True when the banner has loaded and is on screen.</summary>
    public bool IsBannerVisible(string unitId) =>
        mUnits.TryGetValue((AdFormat.Banner, unitId), out var unit) && unit.Strip is { ActiveSelf: true, IsDestroyed: false };

    /// <inheritdoc />
    public void Initialize(string sdkKey)
    {
        if (IsInitialized || mInitializing)
        {
            return;
        }
        mInitializing = true;
        mHost.Scheduler.Post(() =>
        {
            IsInitialized = true;
            mInitialized.OnNext(Unit.Default);
        });
    }

    /// <inheritdoc />
    public void ShowConsentFlow(Action<AdError?> completed)
    {
        ConsentFlowsShown++;
        mHost.Scheduler.Post(() =>
        {
            HasUserConsent = true;
            completed(null);
        });
    }

    /// <inheritdoc />
    public void SetLocalExtraParameter(AdFormat format, string unitId, string key, object? value) =>
        UnitOf(format, unitId).LocalExtras[key] = value;

    /// <inheritdoc />
    public void Load(AdFormat format, string unitId)
    {
        if (format == AdFormat.Banner && UnitOf(format, unitId).Strip == null)
        {
            mHost.Log.Warn($"Ads: banner \"{unitId}\" loaded before it was created");
            return;
        }
        var unit = UnitOf(format, unitId);
        if (unit.Loading != null || (unit.Ready && format != AdFormat.Banner) || mShowing == unit)
        {
            return;
        }
        if (!IsInitialized)
        {
            Raise(AdEventKind.LoadFailed, unit, null, new AdError(AdError.NOT_INITIALIZED, "The SDK is not initialised"));
            return;
        }
        unit.Loading = mHost.Streams.After(LOAD_SECONDS, () => FinishLoad(unit));
    }

    /// <inheritdoc />
    public bool IsReady(AdFormat format, string unitId) =>
        mUnits.TryGetValue((format, unitId), out var unit) && unit.Ready;

    /// <inheritdoc />
    public void Show(AdFormat format, string unitId, string placement = "")
    {
        if (format == AdFormat.Banner)
        {
            throw new ArgumentException("Banners are shown with ShowBanner", nameof(format));
        }
        var unit = UnitOf(format, unitId);
        if (mShowing != null)
        {
            Raise(AdEventKind.DisplayFailed, unit, Info(unit, placement, 0), new AdError(AdError.ALREADY_SHOWING, "Another ad is on screen"));
            return;
        }
        if (!unit.Ready)
        {
            Raise(AdEventKind.DisplayFailed, unit, Info(unit, placement, 0), new AdError(AdError.NOT_READY, "No ad is ready"));
            return;
        }
        unit.Ready = false;
        mShowing = unit;
        mCanvas = AdOverlay.EnsureCanvas(mHost, mCanvas);
        var info = Info(unit, placement, mRevenue[format]);
        FullScreenAd = AdOverlay.BuildFullScreen(mHost, mCanvas, format, REWARDED_SECONDS,
            clicked: () => Raise(AdEventKind.Clicked, unit, info, null),
            rewarded: () => Raise(AdEventKind.RewardReceived, unit, info, null),
            closed: () =>
            {
                FullScreenAd = null;
                mShowing = null;
                Raise(AdEventKind.Hidden, unit, info, null);
            });
        Raise(AdEventKind.Displayed, unit, info, null);
        Raise(AdEventKind.RevenuePaid, unit, info, null);
    }

    /// <inheritdoc />
    public void CreateBanner(string unitId, string placement, Color background)
    {
        var unit = UnitOf(AdFormat.Banner, unitId);
        unit.Placement = placement;
        mCanvas = AdOverlay.EnsureCanvas(mHost, mCanvas);
        if (unit.Strip is { IsDestroyed: false } old)
        {
            mHost.Scene.Destroy(old);
        }
        unit.Strip = AdOverlay.BuildBanner(mHost, mCanvas, unitId,
            () => Raise(AdEventKind.Clicked, unit, Info(unit, unit.Placement, 0), null));
        Load(AdFormat.Banner, unitId);
    }

    /// <inheritdoc />
    public void ShowBanner(string unitId) => SetBannerWanted(unitId, true);

    /// <inheritdoc />
    public void HideBanner(string unitId) => SetBannerWanted(unitId, false);

    private void SetBannerWanted(string unitId, bool shown)
    {
        if (!mUnits.TryGetValue((AdFormat.Banner, unitId), out var unit))
        {
            mHost.Log.Warn($"Ads: banner \"{unitId}\" was never created");
            return;
        }
        unit.WantShown = shown;
        UpdateBanner(unit);
    }

    private void UpdateBanner(AdUnit unit)
    {
        if (unit.Strip is not { IsDestroyed: false } strip)
        {
            return;
        }
        var visible = unit.WantShown && unit.Ready;
        if (visible && !strip.ActiveSelf)
        {
            Raise(AdEventKind.Displayed, unit, Info(unit, unit.Placement, mRevenue[AdFormat.Banner]), null);
            Raise(AdEventKind.RevenuePaid, unit, Info(unit, unit.Placement, mRevenue[AdFormat.Banner]), null);
        }
        strip.SetActive(visible);
    }

    private void FinishLoad(AdUnit unit)
    {
        unit.Loading = null;
        if (!Fill)
        {
            Raise(AdEventKind.LoadFailed, unit, null, new AdError(AdError.NO_FILL, "No fill"));
            return;
        }
        unit.Ready = true;
        Raise(AdEventKind.Loaded, unit, Info(unit, unit.Placement, 0), null);
        if (unit.Format == AdFormat.Banner)
        {
            UpdateBanner(unit);
        }
    }

    private AdUnit UnitOf(AdFormat format, string unitId)
    {
        if (!mUnits.TryGetValue((format, unitId), out var unit))
        {
            mUnits[(format, unitId)] = unit = new AdUnit(format, unitId);
        }
        return unit;
    }

    private static AdInfo Info(AdUnit unit, string placement, double revenue) =>
        new(unit.UnitId, unit.Format, NETWORK_NAME, placement, revenue);

    private void Raise(AdEventKind kind, AdUnit unit, AdInfo? info, AdError? error)
    {
        var e = new AdEvent(kind, unit.Format, unit.UnitId, info, error);
        mHost.Scheduler.Post(() => mEvents.OnNext(e));
    }
}
