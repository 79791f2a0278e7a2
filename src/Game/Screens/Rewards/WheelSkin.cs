using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>The wheel's colours by skin: the slices' tints, item slots in two alternating colours and upgrade slots in gold.</summary>
public static class WheelSkin
{
    public static readonly Color UPGRADE_INK = Palette.BRONZE;


    public static void Apply(WheelView view, bool dark)
    {
        var slices = dark ? Palette.WHEEL_SLICES_DARK : Palette.WHEEL_SLICES_LIGHT;
        for (var i = 0; i < view.items.Count; i++)
        {
            if (view.items[i].bgCanvas?.GameObject.GetComponent<Image>() is { } wedge)
            {
                wedge.Color = slices[WheelView.IsUpgradeSlot(i) ? 1 : i % 3 == 0 ? 0 : 2];
            }
        }
    }
}
