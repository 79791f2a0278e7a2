using Ninefold.Platform.Hosting;

namespace Ninefold.Platform.Services.Prompts;

/// <summary>
/// The desktop stand-in for permission requests and the review flow, with settable answers: permissions are
/// granted and no review is available unless set otherwise. Each request is recorded; answers come in the next frame.
/// </summary>
public sealed class DesktopPrompts : IPermissions, IReviewFlow
{
    private readonly GameHost mHost;
    private readonly HashSet<string> mGranted = [];
    private readonly List<string> mRequests = [];

    /// <summary>Makes the stand-in for <paramref name="host"/>.</summary>
    public DesktopPrompts(GameHost host) => mHost = host;

    /// <inheritdoc />
    public int ApiLevel { get; set; } = 33;

    /// <summary>What the player answers to every permission request.</summary>
    public PermissionAnswer Answer { get; set; } = PermissionAnswer.Granted;

    /// <summary>The permissions asked for, in order.</summary>
    public IReadOnlyList<string> PermissionRequests => mRequests;

    /// <summary>Whether the review platform hands out review information.</summary>
    public bool ReviewAvailable { get; set; }

    /// <summary>How many review flows were launched.</summary>
    public int ReviewsLaunched { get; private set; }

    /// <inheritdoc />
    public bool HasPermission(string permission) => mGranted.Contains(permission);

    /// <inheritdoc />
    public void Request(string permission, Action<string, PermissionAnswer> answered)
    {
        mRequests.Add(permission);
        var answer = Answer;
        mHost.Scheduler.Post(() =>
        {
            if (answer == PermissionAnswer.Granted)
            {
                mGranted.Add(permission);
            }
            answered(permission, answer);
        });
    }

    /// <inheritdoc />
    public void RequestReviewInfo(Action<ReviewInfo?> done)
    {
        var info = ReviewAvailable ? new ReviewInfo() : null;
        mHost.Scheduler.Post(() => done(info));
    }

    /// <inheritdoc />
    public void LaunchReview(ReviewInfo info, Action done)
    {
        ReviewsLaunched++;
        mHost.Scheduler.Post(done);
    }
}
