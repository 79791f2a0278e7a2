using Ninefold.SceneKit;
using Morvish.Scripts.Proxies;
using Ninefold.Platform.Notifications;

namespace Ninefold.Game.Tests.Records;

/// <summary>Counts the analytics the player record reports.</summary>
internal sealed class FakeUserAnalytics : IUserAnalytics
{
    public List<string> Clicks { get; } = [];

    public int SessionChecks { get; private set; }

    public void SendUserClickLog(string name) => Clicks.Add(name);

    public void SendKochavaSessionStart() => SessionChecks++;
}

/// <summary>Listens to every notification name given, in order of arrival.</summary>
internal sealed class RecordingMediator(params string[] names) : Mediator("RecordingMediator")
{
    public List<string> Received { get; } = [];

    public override IEnumerable<string> ListNotificationInterests() => names;

    public override void HandleNotification(INotification notification) => Received.Add(notification.Name);
}

internal static class RecordHarness
{
    /// <summary>Makes a player record and registers it, as the start-up does: loads, migrates, saves.</summary>
    public static UserProxy Start(PlatformFixture platform, FakeUserAnalytics? analytics = null, Facade? facade = null)
    {
        var proxy = analytics == null ? PartialGame.NewPlayerRecord() : new UserProxy { Analytics = analytics };
        (facade ?? new Facade(_ => { })).RegisterProxy(proxy);
        return proxy;
    }
}
