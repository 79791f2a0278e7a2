namespace Brennix.UI;

/// <summary>
/// The rewarded videos and the banner as the reward windows ask for them. A watched video comes back as a
/// notification ("just.receove.by.chap.reward", "update.daily.bonus.double", "free.spin.rv").
/// </summary>
public interface IRewardAds
{
    /// <summary>Shows a rewarded video for the placement; false when none is ready.</summary>
    bool ShowRvAds(string pos);

    void ShowBanner();
}

/// <summary>The ads the reward windows use; a stand-in that never has a video until start-up sets the facade.</summary>
public static class RewardAds
{
    private static readonly IRewardAds NONE = new NoAds();

    static RewardAds() => SingletonResets.Register(() => Current = NONE);

    public static IRewardAds Current { get; set; } = NONE;

    private sealed class NoAds : IRewardAds
    {
        public bool ShowRvAds(string pos)
        {
            LogManager.Log("ads: rewarded video \"", pos, "\" asked; no ad is shown");
            return false;
        }

        public void ShowBanner()
        {
        }
    }
}
