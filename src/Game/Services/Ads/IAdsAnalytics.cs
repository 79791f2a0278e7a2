using Morvish.Scripts.Game;

namespace Morvish.Scripts.Ads;

/// <summary>The analytics catalogue's events that the ad policy sends.</summary>
public interface IAdsAnalytics
{
    /// <summary>"AdStep": an impression ("imp") or a click ("click") of an ad type ("inter", "rv") at a placement.</summary>
    void SendAdStepLog(string step, string adType, string pos);

    /// <summary>"NoAdsLoad_Inter" or "NoAdsLoad_Rv" (the key) when no ad was ready at a placement.</summary>
    void SendNoAdsLoadLog(string key, string pos);

    /// <summary>The rewarded-video count event, after the stored count went up.</summary>
    void SendRvWatchedLog();

    /// <summary>"GetTools": items granted, with the source that granted them.</summary>
    void SendGetToolsLog(ItemType toolId, int count, string pos);
}
