namespace Ninefold.Platform.Services.Prompts;

/// <summary>The in-app review flow: ask for a ticket, then launch the flow with it.</summary>
public interface IReviewFlow
{
    /// <summary>Asks for review information; <paramref name="done"/> gets it, or null when none is available, in a later frame.</summary>
    void RequestReviewInfo(Action<ReviewInfo?> done);

    /// <summary>Launches the review flow; <paramref name="done"/> runs in a later frame when it ends (the platform never says whether it was shown).</summary>
    void LaunchReview(ReviewInfo info, Action done);
}
