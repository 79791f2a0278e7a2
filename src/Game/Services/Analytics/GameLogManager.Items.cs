using Morvish.Scripts.Game;

namespace Morvish.Scripts.Log;

/// <summary>Items granted and spent, and the ads' steps.</summary>
public sealed partial class GameLogManager
{
    /// <summary>Items granted by a rewarded video or the reward popup; <paramref name="pos"/> is the source tag.</summary>
    public void SendGetToolsLog(ItemType toolID, int count, string pos) =>
        Send("GetTools", P("toolID", (long)toolID), P("getCount", count), P("pos", pos), P("levelID", User?.CurLevel ?? 0));

    public void SendUseCoinsLog(int count, string pos)
    {
        Send("UseCoins", P("useCount", count), P("pos", pos), P("levelID", User?.CurLevel ?? 0));
        SendAppEvent("UseCoins", count);
    }

    /// <summary>An ad's step: ("imp", "inter", placement), ("imp", "rv", placement) or ("click", "rv", "noUse").</summary>
    public void SendAdStepLog(string step, string adType, string pos) =>
        Send("AdStep", P("step", step), P("adType", adType), P("pos", pos));

    /// <summary>No ad was ready: <paramref name="key"/> is "NoAdsLoad_Inter" or "NoAdsLoad_Rv".</summary>
    public void SendNoAdsLoadLog(string key, string pos) => Send(key, P("pos", pos));
}
