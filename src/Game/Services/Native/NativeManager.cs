using Brennix;
using BrennixGame;
using Ninefold.Platform.Services.Prompts;
using Ninefold.Platform.Services.Reminders;

namespace Morvish.Scripts.Native;

/// <summary>
/// What the game asks of the device itself: the reminder notifications scheduled when the application goes to
/// the background and cancelled when it comes back, the permission to post notifications, the support mail and
/// the store page. Without the device's notification service, notifications count as not allowed.
/// </summary>
public sealed class NativeManager : Singleton<NativeManager>, IDeviceReminders
{
    public const string CHANNEL_NAME = "Ostravel Notification";
    public const string CHANNEL_DESCRIPTION = "ostravel callback reminder";
    public const string FROM_NOTI_CLICK = "from_noti_click";
    public const string PUSH_TITLE = "UI_PUSH_TITLE";
    public const string PUSH_DES = "UI_PUSH_DES";
    public const string SMALL_ICON = "ic_noti";
    public const string LARGE_ICON = "icon";
    public const string POST_NOTIFICATIONS = "android.permission.POST_NOTIFICATIONS";
    public const int NOTIFICATION_PERMISSION_API_LEVEL = 33;
    public const int REMINDER_DAYS = 15;
    public const string SUPPORT_SUBJECT = "Corvalle Support!";

    /// <summary>The local hours of each day's reminders, in order.</summary>
    public static readonly IReadOnlyList<int> REMINDER_HOURS = [9, 12, 17, 20];

    private readonly NativeSettings mSettings = NativeSettings.Build;

    private NativeManager()
    {
    }

    private static ILocalNotifications? Notifications => AppServices.Instance.Notifications;

    /// <summary>Whether the player allows the app to post notifications; false without the notification service.</summary>
    public bool AreNotificationsEnabled() => Notifications?.AreNotificationsEnabled == true;

    /// <summary>
    /// Replaces every reminder with 60 new ones: four a day (at <see cref="REMINDER_HOURS"/> local time) over the
    /// next <see cref="REMINDER_DAYS"/> days, their texts dealt from shuffled decks of the 21 contents so that no
    /// text repeats within one deck.
    /// </summary>
    public void AddLocalNoti()
    {
        RemoveLocalNoti();
        var notifications = Notifications;
        if (notifications == null)
        {
            return;
        }

        notifications.RegisterChannel(new NotificationChannel(ConstDefine.ANDROID_CHANNEL_ID, CHANNEL_NAME, CHANNEL_DESCRIPTION));
        var today = CurrentHost.Device.Clock.LocalNow.Date;
        var deck = new List<int>(ConstDefine.LOCAL_NOTI_CONTENT_COUNT);
        var next = 0;
        for (var day = 1; day <= REMINDER_DAYS; day++)
        {
            foreach (var hour in REMINDER_HOURS)
            {
                if (next == deck.Count)
                {
                    deck.Clear();
                    deck.AddRange(Enumerable.Range(1, ConstDefine.LOCAL_NOTI_CONTENT_COUNT));
                    deck.Shuffle();
                    next = 0;
                }

                AddSingleNoti(today.AddDays(day).AddHours(hour), deck[next++], ConstDefine.ANDROID_CHANNEL_ID);
            }
        }

        LogManager.LogError("Noti: add noti count:", next);
    }

    /// <summary>Cancels every scheduled and shown reminder.</summary>
    public void RemoveLocalNoti() => Notifications?.CancelAll();

    /// <summary>Sends one reminder with content <paramref name="contentID"/> (1 to 21), posted at a local time.</summary>
    public void AddSingleNoti(DateTime fireTime, int contentID, string channelId) => Notifications?.Schedule(new LocalNotification
    {
        Title = I18N.T(PUSH_TITLE + contentID),
        Text = I18N.T(PUSH_DES + contentID),
        FireTime = fireTime,
        ShowInForeground = false,
        Number = 1,
        SmallIcon = SMALL_ICON,
        LargeIcon = LARGE_ICON,
        IntentData = FROM_NOTI_CLICK,
    }, channelId);

    /// <summary>Asks for the permission to post notifications from API level 33 on; the answer is only logged.</summary>
    public void RequestNotificationPermissionOnAndroid13()
    {
        var permissions = AppServices.Instance.Permissions;
        if (GetAndroidAPILevel() < NOTIFICATION_PERMISSION_API_LEVEL)
        {
            return;
        }

        permissions!.Request(POST_NOTIFICATIONS, (permission, answer) => LogManager.Log(answer == PermissionAnswer.Granted
            ? permission + " has been granted..."
            : permission + " has denied..."));
    }

    /// <summary>The OS API level; -1 without the permission service.</summary>
    public int GetAndroidAPILevel() => AppServices.Instance.Permissions?.ApiLevel ?? -1;

    /// <summary>True when a tap on a reminder opened the app.</summary>
    public bool CheckAppLaunchFromNotification() => Notifications?.LaunchIntentData == FROM_NOTI_CLICK;

    /// <summary>Opens a new mail to support with the platform, version and player id in its body (escaped in the address).</summary>
    public void SendEmail()
    {
        var links = AppServices.Instance.Links;
        if (links == null)
        {
            LogManager.LogWarning("no mail program to write to support");
            return;
        }

        var user = GameManager.Instance.User;
        var body = "platform:" + BasePlatform.Instance().GetPlatformName() + " ver:" + GlobalInfo.versionName
            + " userid:" + user?.UserId + "\n I need some help. My question is: ";
        links.SendMail(mSettings.SupportAddress, SUPPORT_SUBJECT, body);
    }

    /// <summary>Opens the game's store page.</summary>
    public void RateUs()
    {
        var links = AppServices.Instance.Links;
        if (links == null)
        {
            LogManager.LogWarning("no browser to open the store page");
            return;
        }

        links.OpenStorePage(mSettings.StorePageUrl);
    }

    /// <summary>Android keeps no badge number to clear.</summary>
    public void ClearBadgeIconNum()
    {
    }
}
