/*
 * Checks what NativeManager asks of the device: reminders, the notification permission, the launch
 * check, the support mail and the store page. The constructor builds a host on a temporary folder
 * with a hand-set Paris clock and a seeded random source, connects the services, registers the
 * player record and wires the game without the parts not needed here. Tests call Native and then
 * read the outcome from mServices, mLog or mOpened.
 */
using Brennix;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Native;
using Morvish.Scripts.Proxies;
using Ninefold.Platform.Device;
using Ninefold.Platform.Hosting;
using Ninefold.Platform.Logging;
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Save;
using Ninefold.Platform.Services;
using Ninefold.Platform.Services.Prompts;
using Ninefold.SceneKit;

namespace Ninefold.Game.Tests.Services.Native;

/// <summary>The device bridge over the desktop services, on a host whose URL opener only records what it is given.</summary>
[Collection(StaticStateCollection.NAME)]
public sealed class NativeManagerTests : IDisposable
{
    private readonly string mFolder = Directory.CreateTempSubdirectory("ninefold-native-").FullName;
    private readonly MemoryLog mLog = new();
    private readonly List<string> mOpened = [];
    private readonly DeviceClock mClock;
    private readonly GameHost mHost;
    private readonly DesktopServices mServices;
    /// <summary>
    /// Field initialisers run before the constructor body, so this record is created before the
    /// singletons are reset and is registered afterwards.
    /// </summary>
    private readonly UserProxy mUser = PartialGame.NewPlayerRecord();

    public NativeManagerTests()
    {
        SingletonResets.ResetAll();
        // Noon UTC is 13:00 in Paris. A fixed zone and a hand-set clock let the tests state fire
        // times as plain local dates.
        mClock = DeviceClock.Manual(new DateTime(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc), TimeZoneInfo.FindSystemTimeZoneById("Europe/Paris"));
        // The fixed seed makes the shuffled reminder texts come out the same on each run.
        var device = new DeviceServices(mClock, new RandomSource(7), TextLanguage.En, "test-device", mFolder, mLog,
            start => mOpened.Add(start.ArgumentList[0]));
        mHost = new GameHost(new GameHostOptions { Device = device, Save = new SaveStore(mFolder, mLog), Log = mLog });
        mServices = new DesktopServices(mHost);
        GameComposition.Connect(mServices);
        var facade = new Facade(line => mLog.Error(line));
        facade.RegisterProxy(mUser);
        PartialGame.Build(facade).WithoutWindows().WithoutAds().WithoutAnalytics().WithoutRecords().WithoutStatistics().Wire();
    }

    private static NativeManager Native => NativeManager.Instance;

    /// <summary>
    /// Services go before the host they were built on, and the folder is deleted last, when the
    /// host that saves into it is gone.
    /// </summary>
    public void Dispose()
    {
        mServices.Dispose();
        mHost.Dispose();
        SingletonResets.ResetAll();
        Directory.Delete(mFolder, recursive: true);
    }

    [Fact]
    public void A_pause_late_at_night_schedules_sixty_reminders_from_the_next_morning_over_fifteen_days()
    {
        // 23:59 in Paris on 10 March; the clocks go forward on 29 March, after the last reminder.
        mClock.Set(new DateTime(2026, 3, 10, 22, 59, 0, DateTimeKind.Utc));

        Native.AddLocalNoti();

        var scheduled = mServices.Notifications.Scheduled;
        // Sixty is fifteen days of four reminders. Entries 0 to 3 are 11 March, from 09:00 to
        // 20:00, and the last entry is 25 March at 20:00.
        Assert.Equal(60, scheduled.Count);
        Assert.Equal(new DateTime(2026, 3, 11, 9, 0, 0), scheduled[0].Notification.FireTime);
        Assert.Equal(new DateTime(2026, 3, 11, 20, 0, 0), scheduled[3].Notification.FireTime);
        Assert.Equal(new DateTime(2026, 3, 25, 20, 0, 0), scheduled[^1].Notification.FireTime);
        Assert.All(scheduled, n => Assert.Equal(ConstDefine.ANDROID_CHANNEL_ID, n.ChannelId));
        Assert.Equal("Ostravel Notification", mServices.Notifications.Channels[ConstDefine.ANDROID_CHANNEL_ID].Name);
        var first = scheduled[0].Notification;
        Assert.Equal((false, 1, "ic_noti", "icon", "from_noti_click"), (first.ShowInForeground, first.Number, first.SmallIcon, first.LargeIcon, first.IntentData));
    }

    [Fact]
    public void Each_deck_of_twenty_one_texts_is_dealt_without_a_repeat()
    {
        Native.AddLocalNoti();

        // Without the table file the text is its key, which carries the content number.
        var titles = mServices.Notifications.Scheduled.Select(n => n.Notification.Title).ToList();
        var contents = Enumerable.Range(1, 21).Select(n => "UI_PUSH_TITLE" + n).ToHashSet();
        // Sixty reminders over 21 texts make two full decks and 18 cards of a third. Comparing 21
        // titles with a set of 21 fails if one repeats, since another would then be missing.
        Assert.True(contents.SetEquals(titles.Take(21)));
        Assert.True(contents.SetEquals(titles.Skip(21).Take(21)));
        Assert.Equal(18, titles.Skip(42).Distinct().Count());
        // Title and text must come from the same content number: UI_PUSH_TITLE5 goes with
        // UI_PUSH_DES5.
        Assert.All(mServices.Notifications.Scheduled, n => Assert.Equal(n.Notification.Title.Replace("TITLE", "DES", StringComparison.Ordinal), n.Notification.Text));
        // Shows that the deck was shuffled. The order compared against is that of text, where 10
        // comes before 2.
        Assert.NotEqual(contents.Order(), titles.Take(21));
    }

    [Fact]
    public void A_new_schedule_replaces_the_old_one_and_removing_cancels_everything()
    {
        Native.AddLocalNoti();
        // Moves the clock from 10 to 12 March, so the new plan starts on the 13th. Sixty entries
        // rather than 120 show that the old plan was dropped.
        mClock.Advance(TimeSpan.FromDays(2));
        Native.AddLocalNoti();
        Assert.Equal(60, mServices.Notifications.Scheduled.Count);
        Assert.Equal(new DateTime(2026, 3, 13, 9, 0, 0), mServices.Notifications.Scheduled[0].Notification.FireTime);

        Native.RemoveLocalNoti();

        Assert.Empty(mServices.Notifications.Scheduled);
    }

    /// <summary>
    /// The first two rows stand at and above the level from which the system is asked, one for each
    /// answer; 32 is just below it and must cause no request.
    /// </summary>
    [Theory]
    [InlineData(33, PermissionAnswer.Granted, "android.permission.POST_NOTIFICATIONS has been granted...")]
    [InlineData(34, PermissionAnswer.DeniedAndDontAskAgain, "android.permission.POST_NOTIFICATIONS has denied...")]
    [InlineData(32, PermissionAnswer.Granted, null)]
    public void The_notification_permission_is_asked_from_api_level_33_and_the_answer_only_logged(int apiLevel, PermissionAnswer answer, string? line)
    {
        mServices.Prompts.ApiLevel = apiLevel;
        mServices.Prompts.Answer = answer;
        BrennixLog.enabled = true;
        try
        {
            Native.RequestNotificationPermissionOnAndroid13();
            // The answer comes back through the frame loop, so frames must run before the log is
            // read.
            mHost.RunFrames(2);
        }
        finally
        {
            BrennixLog.enabled = false;
        }

        Assert.Equal(line == null ? [] : [NativeManager.POST_NOTIFICATIONS], mServices.Prompts.PermissionRequests);
        // When no line is expected, the search uses a fragment found in both messages, so either
        // answer being logged would fail the case.
        Assert.Equal(line != null, mLog.Contains(line ?? "POST_NOTIFICATIONS has"));
    }

    [Fact]
    public void Notifications_and_the_launch_from_a_reminder_are_the_device_answers()
    {
        Assert.True(Native.AreNotificationsEnabled());
        Assert.False(Native.CheckAppLaunchFromNotification());

        mServices.Notifications.AreNotificationsEnabled = false;
        // Reminders carry this same text as their intent data, which is how a launch from one is
        // recognised.
        mServices.Notifications.LaunchIntentData = NativeManager.FROM_NOTI_CLICK;

        Assert.False(Native.AreNotificationsEnabled());
        Assert.True(Native.CheckAppLaunchFromNotification());
    }

    [Fact]
    public void The_support_mail_carries_platform_version_and_player_escaped()
    {
        // The & and ? have a meaning of their own in a mail link, so an unescaped id would cut the
        // body short or garble it.
        mUser.UserId = "5a&b?c";

        Native.SendEmail();

        var url = Assert.Single(mOpened);
        // The & between subject and body stays bare because it separates the fields. Inside the
        // values a space becomes %20, the id's & and ? become %26 and %3F, and the line break
        // becomes %0A.
        Assert.Equal(
            "mailto:support@corvalle.example?subject=Corvalle%20Support%21&body=platform%3AAndroid%20ver%3A" + GlobalInfo.versionName
                + "%20userid%3A5a%26b%3Fc%0A%20I%20need%20some%20help.%20My%20question%20is%3A%20",
            url);
    }

    [Fact]
    public void Rate_us_opens_the_store_page()
    {
        Native.RateUs();

        Assert.Equal([NativeSettings.Build.StorePageUrl], mOpened);
    }
}
