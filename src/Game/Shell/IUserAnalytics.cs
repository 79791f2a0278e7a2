namespace Morvish.Scripts.Proxies;

/// <summary>What the player record reports to the analytics catalogue.</summary>
public interface IUserAnalytics
{
    /// <summary>A settings switch was clicked ("Click_Sound_On" and the like).</summary>
    void SendUserClickLog(string name);

    /// <summary>The daily session check made at every start.</summary>
    void SendKochavaSessionStart();
}
