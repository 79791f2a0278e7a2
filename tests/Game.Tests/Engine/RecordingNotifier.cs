using BrennixGame;

namespace Ninefold.Game.Tests.Engine;

/// <summary>Keeps every notification the engine sends, and lets a test react to one while it is delivered.</summary>
public sealed class RecordingNotifier : INotificationSender
{
    public List<(string Name, object? Body)> Sent { get; } = [];

    public Action<string, object?>? OnSend { get; set; }

    public void SendNotification(string name, object? body = null)
    {
        Sent.Add((name, body));
        OnSend?.Invoke(name, body);
    }

    public List<object?> Bodies(string name) => Sent.Where(s => s.Name == name).Select(s => s.Body).ToList();

    public List<string> Names() => Sent.Select(s => s.Name).ToList();
}
