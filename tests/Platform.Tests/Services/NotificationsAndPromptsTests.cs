/*
 * Checks the desktop versions of local notifications and of the permission and review prompts.
 * Notifications act at once: a channel is registered, then notes are scheduled on it, listed and
 * cancelled. Prompts answer through callbacks that run in later host frames, so those tests assert
 * before and after running frames. What a prompt answers is set on the object beforehand.
 */
using Ninefold.Platform.Services.Prompts;
using Ninefold.Platform.Services.Reminders;

namespace Ninefold.Platform.Tests.Services;

public sealed class NotificationsAndPromptsTests : IDisposable
{
    private const string CHANNEL = "tj_android_callback_channel";

    private readonly TestHost mT = new();

    public void Dispose() => mT.Dispose();

    private static LocalNotification Note(string title, int day) =>
        new() { Title = title, Text = title + " text", FireTime = new DateTime(2026, 3, day, 9, 0, 0), IntentData = "from_noti_click" };

    [Fact]
    public void Scheduled_notifications_are_listed_until_cancelled_and_need_a_registered_channel()
    {
        var notes = new DesktopLocalNotifications(mT.Log);
        // Without a registered channel, scheduling returns -1 and stores nothing, which is why
        // "early" is missing from the list below.
        Assert.Equal(-1, notes.Schedule(Note("early", 10), CHANNEL));
        Assert.True(mT.Log.Contains("not registered"));

        notes.RegisterChannel(new NotificationChannel(CHANNEL, "Ostravel Notification", "ostravel callback reminder"));
        var first = notes.Schedule(Note("a", 11), CHANNEL);
        var second = notes.Schedule(Note("b", 12), CHANNEL);
        notes.Schedule(Note("c", 13), CHANNEL);
        Assert.Equal(["a", "b", "c"], notes.Scheduled.Select(n => n.Notification.Title));
        Assert.NotEqual(first, second);

        notes.Cancel(second);
        // Cancelling an unknown id must change nothing, so "a" and "c" both remain.
        notes.Cancel(999);
        Assert.Equal(["a", "c"], notes.Scheduled.Select(n => n.Notification.Title));
        Assert.Equal(new DateTime(2026, 3, 11, 9, 0, 0), notes.Scheduled[0].Notification.FireTime);

        notes.CancelAll();
        Assert.Empty(notes.Scheduled);
        // CancelAll empties the schedule but keeps the channels, so new notes can be scheduled
        // without registering again.
        Assert.Equal("Ostravel Notification", notes.Channels[CHANNEL].Name);
    }

    [Theory]
    [InlineData(PermissionAnswer.Granted, true)]
    [InlineData(PermissionAnswer.Denied, false)]
    [InlineData(PermissionAnswer.DeniedAndDontAskAgain, false)]
    public void Permission_requests_get_the_set_answer_in_a_later_frame(PermissionAnswer answer, bool held)
    {
        const string PERMISSION = "android.permission.POST_NOTIFICATIONS";
        // The answer is fixed before the request; of the three, only Granted makes HasPermission
        // true afterwards.
        var prompts = new DesktopPrompts(mT.Host) { Answer = answer };
        var answers = new List<(string, PermissionAnswer)>();

        prompts.Request(PERMISSION, (p, a) => answers.Add((p, a)));
        Assert.Empty(answers);
        mT.Host.RunFrames(2);

        Assert.Equal([(PERMISSION, answer)], answers);
        Assert.Equal(held, prompts.HasPermission(PERMISSION));
        Assert.Equal([PERMISSION], prompts.PermissionRequests);
    }

    [Fact]
    public void The_review_flow_hands_out_nothing_unless_set_and_counts_launches()
    {
        var prompts = new DesktopPrompts(mT.Host);
        var infos = new List<ReviewInfo?>();
        prompts.RequestReviewInfo(infos.Add);
        mT.Host.RunFrames(2);
        // A callback does arrive when no review is available, but it carries null, so callers must
        // check before launching.
        Assert.Null(Assert.Single(infos));

        prompts.ReviewAvailable = true;
        prompts.RequestReviewInfo(infos.Add);
        mT.Host.RunFrames(2);
        var launched = false;
        // The last entry is the one requested after ReviewAvailable was set, so it is not null.
        // The launch also reports back in a later frame, not inside the call.
        prompts.LaunchReview(infos[^1]!, () => launched = true);
        Assert.False(launched);
        mT.Host.RunFrames(2);
        Assert.Equal((true, 1), (launched, prompts.ReviewsLaunched));
    }
}
