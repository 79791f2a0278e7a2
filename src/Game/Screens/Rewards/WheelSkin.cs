using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>The wheel's colours by skin: the slices' tints, item slots in two alternating colours and upgrade slots in gold.</summary>
public static class WheelSkin
{
    public static readonly Color UPGRADE_INK = Color.FromBytes(112, 64, 8);

    private static readonly Color[] DARK_SLICES = [Color.FromBytes(93, 97, 175), Color.FromBytes(244, 196, 72), Color.FromBytes(190, 72, 160)];
    private static readonly Color[] LIGHT_SLICES = [Color.FromBytes(23, 104, 186), Color.FromBytes(255, 190, 64), Color.FromBytes(84, 164, 232)];

    public static void Apply(WheelView view, bool dark)
    {
        var slices = dark ? DARK_SLICES : LIGHT_SLICES;
        for (var i = 0; i < view.items.Count; i++)
        {
            if (view.items[i].bgCanvas?.GameObject.GetComponent<Image>() is { } wedge)
            {
                wedge.Color = slices[WheelView.IsUpgradeSlot(i) ? 1 : i % 3 == 0 ? 0 : 2];
            }
        }
    }
}
