namespace Ninefold.Platform.Services.Prompts;

/// <summary>The review platform's ticket for launching one review flow.</summary>
public sealed class ReviewInfo
{
    internal ReviewInfo()
    {
    }
}
