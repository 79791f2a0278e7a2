namespace Ninefold.Platform.Services.Reminders;

/// <summary>A notification channel: the id notifications are sent on, and the name and description the player sees in the settings.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);
