/*
 * Checks how the dark and light skins change the tutorial window and its finished screen, and when
 * a removed row disappears in the light skin. Each test builds a TutorialFixture for one skin,
 * moves to the wanted screen and reads the scene objects directly.
 */
using Brennix.UI;
using Morvish.Scripts;
using Ninefold.Platform.Scene;
using Ninefold.Shell;

namespace Ninefold.Game.Tests.Tutorial.Screens;

[Collection(StaticStateCollection.NAME)]
public sealed class TutorialSkinTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Both_screens_take_the_skin_and_keep_their_texts_readable_on_it(bool dark)
    {
        using var f = new TutorialFixture(dark);
        var view = f.StartBoard();
        Assert.Equal(!dark, view.lightModeBg!.GameObject.ActiveSelf);
        Assert.Equal((dark ? ConstDefine.DARKMODE_COLOR : ConstDefine.LIGHTMODE_COLOR).ToColor(), view.bgMask!.Color);
        // The light skin's badge sits 13 units further out on the button's corner.
        Assert.Equal(dark ? new System.Numerics.Vector2(54, 54) : new System.Numerics.Vector2(67, 41), view.numBg!.AnchoredPosition);

        view.Step10();
        f.Ui.Seconds(1);
        var win = f.Win!;

        Assert.Equal(dark, win.darkModeNode!.ActiveSelf);
        Assert.Equal(!dark, win.lightModeNode!.ActiveSelf);
        // The light skin's finished screen is white, so its texts take the window blue rather than white.
        var text = (dark ? ConstDefine.DARKMODE_WIN_SCORE_FONT_COLOR : ConstDefine.LIGHTMODE_WINDOW_FONT_COLOR).ToColor();
        Assert.Equal(text, win.score!.Color);
        Assert.Equal(text, win.time!.Color);
        Assert.Equal(!dark, win.topLight!.Transform.LocalRotationZ > 0);
    }

    [Fact]
    public void A_removed_row_in_the_light_skin_stays_until_its_last_cell_has_flashed()
    {
        using var f = new TutorialFixture(false);
        f.StartBoard();
        foreach (var (a, b) in new[] { ((0, 2), (0, 3)), ((0, 0), (1, 0)), ((1, 1), (1, 2)), ((1, 3), (2, 4)), ((0, 1), (2, 3)) })
        {
            f.Pair(a, b);
        }
        // Only the 8 at (1, 4) is still live in row 1, so this pair completes the row. Single taps
        // are used because the wait in Pair would outlast the flash.
        f.TapCell(1, 4);
        f.TapCell(2, 0);
        var removed = (SceneObject)f.Sent.Bodies(NotiName.GUIDE_RELAYOUT_MATRIX).Single()!;

        // The relayout notification has already gone out, yet the row object is still visible at
        // 0.8 seconds and hidden by about 1.2.
        f.Ui.Seconds(0.8);
        Assert.True(removed.ActiveSelf);
        f.Ui.Seconds(0.4);
        Assert.False(removed.ActiveSelf);
        // The matrix keeps the opening board's three rows although one was removed and add-rows
        // was not tapped.
        Assert.Equal(3, f.Guide.GridMatrix.Count);
    }
}
