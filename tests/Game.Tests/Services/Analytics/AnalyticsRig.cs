/*
 * Gives the analytics tests their shared setup and teardown. The constructor clears static state,
 * sets the device clock to NOW, connects the services and then registers the player record, which
 * needs those services to exist already. Tests send through Log and read back what Sdk recorded,
 * split by SDK tag into Events and AppEvents. Singletons and switches outlive a test instance, so
 * Dispose resets them.
 */
using Brennix;
using Morvish.Scripts;
using Morvish.Scripts.Log;
using Morvish.Scripts.Proxies;
using Ninefold.Platform.Services.Analytics;
using Ninefold.Platform.Tests;
using Ninefold.SceneKit;

namespace Ninefold.Game.Tests.Services.Analytics;

/// <summary>
/// A headless host with the desktop analytics stand-in as every SDK and a registered player record whose
/// catalogue is <see cref="GameLogManager"/>, as start-up wires them.
/// </summary>
[Collection(StaticStateCollection.NAME)]
public abstract class AnalyticsRig : IDisposable
{
    protected const long NOW = 1767225600; // 2026-01-01 00:00 UTC

    protected AnalyticsRig(string? folder = null, bool withSdk = true)
    {
        SingletonResets.ResetAll();
        MonoSingletonCreator.IsUnitTestMode = true;
        Test = new TestHost(dataFolder: folder);
        At(NOW);
        Sdk = new DesktopAnalytics(Test.Host);
        PartialGame.ConnectWithoutSdks();
        if (withSdk)
        {
            // Installed before the record starts, so whatever registration sends is recorded too.
            // With withSdk false, a test calls UseSdk itself when it wants an SDK to appear.
            UseSdk();
        }
        User = StartUser();
    }

    protected TestHost Test { get; }

    protected DesktopAnalytics Sdk { get; }

    protected UserProxy User { get; private set; }

    protected static GameLogManager Log => GameLogManager.Instance;

    protected IEnumerable<AnalyticsRecord> Events => Sdk.Records.Where(r => r.Sdk == DesktopAnalytics.ANALYTICS);

    protected IEnumerable<AnalyticsRecord> AppEvents => Sdk.Records.Where(r => r.Sdk == DesktopAnalytics.APP_EVENTS);

    public void Dispose()
    {
        Sdk.Dispose();
        Test.Dispose();
        MonoSingletonCreator.IsUnitTestMode = false;
        BrennixLog.enabled = false;
        SingletonResets.ResetAll();
        GC.SuppressFinalize(this);
    }

    protected void At(long timestamp) => Test.DeviceClock.Set(DateTimeOffset.FromUnixTimeSeconds(timestamp).UtcDateTime);

    protected void UseSdk()
    {
        var services = AppServices.Instance;
        services.AnalyticsSdk = Sdk;
        services.AppEventsSdk = Sdk;
        services.AttributionSdk = Sdk;
    }

    /// <summary>A later start: the record is registered again from the same save.</summary>
    protected void Restart()
    {
        // The old record is removed first because both are registered under one name. Sdk keeps
        // its records, so counts run on across the restart.
        GameFacade.Instance.RemoveProxy(UserProxy.NAME);
        User = StartUser();
    }

    private static UserProxy StartUser()
    {
        var user = new UserProxy { Analytics = AppServices.Instance.UserAnalytics };
        GameFacade.Instance.RegisterProxy(user);
        return user;
    }
}
