namespace Morvish.Scripts;

/// <summary>The device's reminder notifications and app badge, as start-up and the application's pause use them.</summary>
public interface IDeviceReminders
{
    bool AreNotificationsEnabled();

    /// <summary>Schedules the reminders for a player who left the game.</summary>
    void AddLocalNoti();

    /// <summary>Cancels every pending reminder.</summary>
    void RemoveLocalNoti();

    bool CheckAppLaunchFromNotification();

    void ClearBadgeIconNum();
}
