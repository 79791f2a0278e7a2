namespace Morvish.Scripts.Game;

/// <summary>The body of "update.item.info": which stock changed, and whether items came in (animated) or one was used.</summary>
public sealed class ItemParam(bool isAnim, ItemType itemType)
{
    public readonly bool isAnim = isAnim;
    public readonly ItemType itemType = itemType;
}
