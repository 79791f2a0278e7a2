using Morvish.Scripts.Proxies;

namespace Ninefold.Game.Tests.Screens.Lobby;

/// <summary>Keeps the click events the player record and the lobby report.</summary>
internal sealed class RecordingClicks : IUserAnalytics
{
    public List<string> Clicks { get; } = [];

    public void SendUserClickLog(string name) => Clicks.Add(name);

    public void SendKochavaSessionStart()
    {
    }
}
