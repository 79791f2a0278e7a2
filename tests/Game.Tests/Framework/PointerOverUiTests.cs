/*
 * Checks that a pointer counts as over the UI on an ordinary image, but not on one tagged as the
 * guide background or on empty canvas.
 */
using Brennix;

namespace Ninefold.Game.Tests.Framework;

[Collection(StaticStateCollection.NAME)]
public sealed class PointerOverUiTests
{
    [Fact]
    public void Only_a_hit_other_than_the_guide_background_counts()
    {
        using var ui = new UiHost();
        ui.ImageAt("Button", 200, 200);
        var dim = ui.ImageAt("GuideBg", 800, 800, 300, 300);
        dim.GameObject.Tag = CommonUtils.GUIDE_BG_TAG;

        Assert.True(CommonUtils.IsPointerOverUI(ui.Screen(200, 200)));
        Assert.False(CommonUtils.IsPointerOverUI(ui.Screen(800, 800)));
        // Neither image reaches this point.
        Assert.False(CommonUtils.IsPointerOverUI(ui.Screen(540, 1500)));
    }
}
