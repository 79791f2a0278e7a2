using Brennix;

namespace Morvish.Scripts;

/// <summary>Reminders until the device bridge is built: notifications are off and every request is logged.</summary>
public sealed class DesktopReminders : IDeviceReminders
{
    public bool AreNotificationsEnabled() => false;

    public void AddLocalNoti() => LogManager.Log("reminders: none scheduled on the desktop");

    public void RemoveLocalNoti() => LogManager.Log("reminders: nothing to cancel on the desktop");

    public bool CheckAppLaunchFromNotification() => false;

    public void ClearBadgeIconNum()
    {
    }
}
