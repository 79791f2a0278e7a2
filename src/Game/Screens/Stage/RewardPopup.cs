using Morvish.Scripts;
using Morvish.Scripts.Game;
using Morvish.Scripts.Log;

namespace Brennix.UI;

/// <summary>Hands a reward bundle to the reward popup, which grants and shows it.</summary>
public static class RewardPopup
{
    public const string WINDOW = "ChapRewardUI";

    /// <summary>
    /// Opens the popup filled with the bundle and its source tag. Without a popup to open, the items are granted
    /// and logged here, so a reward is never lost with its window.
    /// </summary>
    public static void Show(RewardDataWrapper bundle, string source)
    {
        var manager = UIManager.Instance;
        if (manager != null && GameWindows.Exists(WINDOW))
        {
            manager.OpenUIWindow(GameWindows.WINDOW_NAMESPACE + WINDOW, true, null)?.Refresh(bundle, source);
            return;
        }

        foreach (var (type, count) in bundle.GetRewardTupples())
        {
            ItemManager.Instance.AddItem(type, (ushort)count);
            GameLogManager.Instance.SendGetToolsLog(type, count, source);
        }
    }
}
