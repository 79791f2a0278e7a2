#if DEBUG
using BrennixGame;
using Morvish.Scripts.Game;
using Ninefold.Shell;

namespace Morvish.Scripts.Utils;

/// <summary>
/// Developer console commands. Debug builds only: a release build has no way to grant itself items.
/// </summary>
public static class GMCommand
{
    /// <summary>The console alias of <see cref="AddItem"/>.</summary>
    public const string ADD_ITEM_ALIAS = "ai";

    private static readonly ItemType[] ITEMS = [ItemType.Undo, ItemType.Hint, ItemType.Swap, ItemType.Bomb];

    /// <summary>Adds <paramref name="num"/> of each item, then tells the screens once per item type.</summary>
    public static void AddItem(ushort num)
    {
        foreach (var item in ITEMS)
        {
            ItemManager.Instance.AddItem(item, num);
        }
        foreach (var item in ITEMS)
        {
            GameManager.Instance.Facade?.SendNotification(NotiName.UPDATE_ITEM_INFO, item);
        }
    }
}
#endif
