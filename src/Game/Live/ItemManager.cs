using Brennix;
using BrennixGame;
using Morvish.Scripts.Proxies;
using Ninefold.Shell;

namespace Morvish.Scripts.Game;

/// <summary>
/// The only writer of the hint and undo stock (kept in the player record). Every change sends
/// "update.item.info". It reaches the player record, the windows and analytics through the engine's wiring.
/// </summary>
public sealed class ItemManager : Singleton<ItemManager>
{
    private ItemManager()
    {
    }

    private static GameManager Game => GameManager.Instance;

    private static UserProxy? User => Game.User;

    /// <summary>
    /// Asked before a hint or an undo is sent: counts the press in the running game, then answers whether
    /// an item is in stock; without one it opens the out-of-items offer.
    /// </summary>
    public bool UseItem(ItemType itemType)
    {
        int stock;
        switch (itemType)
        {
            case ItemType.Hint:
                Game.SingleUseData.useHints++;
                stock = User?.HintItemNum ?? 0;
                break;
            case ItemType.Undo:
                Game.SingleUseData.useUndos++;
                stock = User?.UndoItemNum ?? 0;
                break;
            default:
                stock = 0;
                break;
        }

        if (stock > 0)
        {
            return true;
        }

        NotEnoughItemHandler(itemType);
        return false;
    }

    public void NotEnoughItemHandler(ItemType itemType) =>
        Game.Windows.OpenUIWindow(GameWindowNames.GET_ITEM_VIEW, true, itemType);

    /// <summary>Adds to the hint or undo stock (up to the stock's limit); other kinds have no stock.</summary>
    public void AddItem(ItemType itemType, ushort count)
    {
        var user = User;
        if (user != null)
        {
            if (itemType == ItemType.Hint)
            {
                user.HintItemNum = ClampStock(user.HintItemNum + count);
            }
            else if (itemType == ItemType.Undo)
            {
                user.UndoItemNum = ClampStock(user.UndoItemNum + count);
            }
        }

        Game.Facade.SendNotification(NotiName.UPDATE_ITEM_INFO, new ItemParam(true, itemType));
    }

    /// <summary>Takes items of stock when a hint is shown or an undo applied; the stock never goes below 0.</summary>
    public void ConsumeItem(ItemType itemType, ushort count)
    {
        var user = User;
        var analytics = Game.Analytics;
        if (user != null)
        {
            if (itemType == ItemType.Hint)
            {
                user.RecordHintUse(ClampStock(user.HintItemNum - count));
                analytics?.SendUseHintLog();
            }
            else if (itemType == ItemType.Undo)
            {
                user.RecordUndoUse(ClampStock(user.UndoItemNum - count));
                analytics?.SendUseUndoLog();
            }
        }

        analytics?.SendUseToolsLog(itemType, count, Game.GameMode);
        Game.Facade.SendNotification(NotiName.UPDATE_ITEM_INFO, new ItemParam(false, itemType));
    }

    private static ushort ClampStock(int value) => (ushort)Math.Clamp(value, 0, ushort.MaxValue);
}
