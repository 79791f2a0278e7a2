using Morvish.Scripts.Game;
using Morvish.Scripts.Log;

namespace Brennix.UI;

/// <summary>Hands a reward bundle to the reward popup, which grants and shows it.</summary>
public static class RewardPopup
{
    /// <summary>
    /// Opens the popup filled with the bundle and its source tag. When the popup cannot be made, the items are
    /// granted and logged here, so a reward is never lost with its window.
    /// </summary>
    public static void Show(RewardDataWrapper bundle, string source)
    {
        if (UIManager.Instance?.OpenUIWindow<ChapRewardUI>(null, true) is { } popup)
        {
            popup.Refresh(bundle, source);
            return;
        }

        foreach (var (type, count) in bundle.GetRewardTupples())
        {
            ItemManager.Instance.AddItem(type, (ushort)count);
            GameLogManager.Instance.SendGetToolsLog(type, count, source);
        }
    }
}
