using Brennix.UI;
using Morvish.Scripts;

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
}
