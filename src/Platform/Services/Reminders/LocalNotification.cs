namespace Ninefold.Platform.Services.Reminders;

/// <summary>One local notification to post at <see cref="FireTime"/> (device local time).</summary>
public sealed record LocalNotification
{
    /// <summary>The title line.</summary>
    public required string Title { get; init; }

    /// <summary>The text under the title.</summary>
    public required string Text { get; init; }

    /// <summary>When it is posted, in the device's local time.</summary>
    public required DateTime FireTime { get; init; }

    /// <summary>Whether it is shown while the app is in the foreground.</summary>
    public bool ShowInForeground { get; init; }

    /// <summary>The badge number; 0 for none.</summary>
    public int Number { get; init; }

    /// <summary>The small icon's resource name, or null.</summary>
    public string? SmallIcon { get; init; }

    /// <summary>The large icon's resource name, or null.</summary>
    public string? LargeIcon { get; init; }

    /// <summary>Data handed back as <see cref="ILocalNotifications.LaunchIntentData"/> when a tap on it opens the app.</summary>
    public string? IntentData { get; init; }
}
