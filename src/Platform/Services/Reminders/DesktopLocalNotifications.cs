using Ninefold.Platform.Logging;

namespace Ninefold.Platform.Services.Reminders;

/// <summary>
/// The desktop stand-in for local notifications: scheduled notifications are only recorded, in order, until
/// cancelled (the desktop never shows them). Whether notifications are allowed and the launch intent are settable.
/// </summary>
public sealed class DesktopLocalNotifications : ILocalNotifications
{
    private readonly ILog mLog;
    private readonly Dictionary<string, NotificationChannel> mChannels = [];
    private readonly List<ScheduledNotification> mScheduled = [];
    private int mNextId = 1;

    /// <summary>Makes the stand-in, logging to <paramref name="log"/>.</summary>
    public DesktopLocalNotifications(ILog log) => mLog = log;

    /// <inheritdoc />
    public bool AreNotificationsEnabled { get; set; } = true;

    /// <inheritdoc />
    public string? LaunchIntentData { get; set; }

    /// <summary>The registered channels by id.</summary>
    public IReadOnlyDictionary<string, NotificationChannel> Channels => mChannels;

    /// <summary>The notifications scheduled and not cancelled, in the order scheduled.</summary>
    public IReadOnlyList<ScheduledNotification> Scheduled => mScheduled;

    /// <inheritdoc />
    public void RegisterChannel(NotificationChannel channel) => mChannels[channel.Id] = channel;

    /// <inheritdoc />
    public int Schedule(LocalNotification notification, string channelId)
    {
        if (!mChannels.ContainsKey(channelId))
        {
            mLog.Warn($"Notifications: channel \"{channelId}\" is not registered; \"{notification.Title}\" is not scheduled");
            return -1;
        }
        var id = mNextId++;
        mScheduled.Add(new ScheduledNotification(id, channelId, notification));
        return id;
    }

    /// <inheritdoc />
    public void Cancel(int id) => mScheduled.RemoveAll(n => n.Id == id);

    /// <inheritdoc />
    public void CancelAll() => mScheduled.Clear();
}
