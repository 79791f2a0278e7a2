/*
 * Checks that a change between the dark and the light skin reaches loose images and open windows.
 * Each test builds its objects in the dark skin, flips the fixture's Dark setting and then calls
 * the swap explicitly. The atlas name on a sprite's texture tells which skin an image wears.
 */
using System.Numerics;
using Brennix;
using Brennix.UI;
using MorvishConst;
using Ninefold.Platform.UI;

namespace Ninefold.Game.Tests.UI;

[Collection(StaticStateCollection.NAME)]
public sealed class SkinSwapTests : IDisposable
{
    private readonly UiFixture mUi = new();

    public void Dispose() => mUi.Dispose();

    [Fact]
    public void Images_swap_to_the_same_name_in_the_other_skin_and_simple_ones_take_its_size()
    {
        mUi.Dark = true;
        var canvas = mUi.Canvas();
        // The name carries a "(Clone)" suffix, and the swap must still find the matching sprite in
        // the other atlas.
        var simple = UIBuild.Image(UIBuild.Node(mUi.Host.Scene, "Simple", canvas, new Vector2(10, 10)), "tex_btn_hint(Clone)", Res.ATLAS_GAME_UI, Color.White);
        var sliced = UIBuild.Image(UIBuild.Node(mUi.Host.Scene, "Sliced", canvas, new Vector2(300, 90)), "tex_score_bg", Res.ATLAS_GAME_UI, Color.White, sliced: true);
        var plain = UIBuild.Image(UIBuild.Node(mUi.Host.Scene, "Plain", canvas, new Vector2(5, 5)), (string?)null, null, Color.White);
        var darkHint = simple.Sprite;

        mUi.Dark = false;
        // The image without a sprite and the null entry must be passed over without an exception.
        UIHelper.ChangeImages(Res.ATLAS_GAME_UI_W, [simple, sliced, plain, null]);

        Assert.NotSame(darkHint, simple.Sprite);
        Assert.Equal("atlas_game_ui_w.png", simple.Sprite!.Texture.Name);
        // The simple image grows from 10 x 10 to the new sprite's size, while the sliced one below
        // keeps its 300 x 90.
        Assert.Equal(new Vector2(160, 160), simple.Transform.SizeDelta);
        Assert.Equal("atlas_game_ui_w.png", sliced.Sprite!.Texture.Name);
        Assert.Equal(new Vector2(300, 90), sliced.Transform.SizeDelta);
        Assert.Null(plain.Sprite);
    }

    [Fact]
    public void A_skin_change_re_skins_the_open_windows_only()
    {
        mUi.Dark = true;
        var open = mUi.Manager.OpenUIWindow<CommonTipsDialog>(null, false)!;
        mUi.Manager.OpenUIWindow(typeof(LobbyWindow).FullName!, false, null);
        var dialog = mUi.Manager.OpenUIWindow(typeof(DialogWindow).FullName!, false, null)!;
        mUi.Manager.CloseUIWindow(dialog, false, null);
        // Drops earlier entries, so the list holds only what the change below causes.
        TestWindow.SkinUpdates.Clear();
        Assert.Equal("atlas_common.png", open.uiRoot!.GetComponent<Image>()!.Sprite!.Texture.Name);

        mUi.Dark = false;
        mUi.Manager.SkinUpdate();

        Assert.Equal("atlas_common_w.png", open.uiRoot.GetComponent<Image>()!.Sprite!.Texture.Name);
        Assert.Equal(Morvish.Scripts.ConstDefine.LIGHTMODE_WINDOW_FONT_COLOR.ToColor(), open.content!.Color);
        Assert.False(open.gapLine!.GameObject.ActiveSelf);
        // DialogWindow is missing because it was closed; CommonTipsDialog is no TestWindow, so its
        // image was checked instead.
        Assert.Equal(["LobbyWindow"], TestWindow.SkinUpdates);
    }
}
