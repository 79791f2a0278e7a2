namespace Ninefold.Platform.Services.Reminders;

/// <summary>Local notifications: channels, scheduling, cancelling, and whether the player allows them.</summary>
public interface ILocalNotifications
{
    /// <summary>Whether the player allows the app to post notifications.</summary>
    bool AreNotificationsEnabled { get; }

    /// <summary>The intent data of the notification whose tap opened the app, or null.</summary>
    string? LaunchIntentData { get; }

    /// <summary>Registers (or updates) a channel.</summary>
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules a notification on a registered channel; answers its id, or -1 (with a log line) for an unknown channel.</summary>
    int Schedule(LocalNotification notification, string channelId);

    /// <summary>Cancels one scheduled notification; an unknown id does nothing.</summary>
    void Cancel(int id);

    /// <summary>Cancels every scheduled and shown notification of the app.</summary>
    void CancelAll();
}
