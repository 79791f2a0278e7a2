namespace Ninefold.Platform.Services.Reminders;

/// <summary>A notification as scheduled: its id, channel and content.</summary>
public sealed record ScheduledNotification(int Id, string ChannelId, LocalNotification Notification);
