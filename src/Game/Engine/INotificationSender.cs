namespace BrennixGame;

/// <summary>Where the engine's notifications go.</summary>
public interface INotificationSender
{
    void SendNotification(string name, object? body = null);
}
