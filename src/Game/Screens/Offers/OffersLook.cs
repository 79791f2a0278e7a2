using Morvish.Scripts;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>Colours the offer, consent and rate windows share beyond the settings windows' ones.</summary>
public static class OffersLook
{
    public static readonly Color DARK_LINK_COLOR = Palette.SKY_BLUE;

    /// <summary>Link texts: a soft blue on the dark panel, the window blue on the white one.</summary>
    public static Color LinkColor(bool dark) => dark ? DARK_LINK_COLOR : ConstDefine.LIGHTMODE_WINDOW_FONT_COLOR.ToColor();
}
