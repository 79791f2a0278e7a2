/*
 * Builds the reward popup's object tree and stores the parts that change at run time in the fields
 * of the ChapRewardUI on its root. Build sets up the backdrop, panel and ribbon, calls Slot for
 * the three cards, then adds the buttons and the landing point for collected items. Nodes are made
 * from back to front, so the order of creation is also the order of drawing.
 */
using System.Numerics;
using MorvishConst;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>
/// The reward popup: a ribbon, three item cards with turning rays behind them, the double and collect buttons,
/// and the point at the bottom of the screen where collected items fly to.
/// </summary>
public static class ChapRewardUITemplate
{
    public const string PATH = "Assets/Game/GameRes/Prefabs/UI/prefab_chap_reward.prefab";
    /// <summary>
    /// Cards are 240 wide, so centres 300 apart leave gaps of 60, and the outer edges at 420 stay
    /// inside the panel's half width of 480.
    /// </summary>
    public const float SLOT_X = 300;
    public const float SLOT_Y = 40;

    public static SceneObject Build(GameScene scene)
    {
        var root = UIBuild.Stretched(scene, "prefab_chap_reward", null);
        var popup = root.AddComponent<ChapRewardUI>();
        popup.uiType = UIType.PopUp;
        popup.bgMask = PopUpKit.Backdrop(scene, root);
        var panelRoot = UIBuild.Node(scene, "UIRoot", root, new Vector2(980, 900), new Vector2(0, 60));
        popup.uiRoot = panelRoot;
        var panel = UIBuild.Node(scene, "Panel", panelRoot, new Vector2(960, 760), new Vector2(0, -30));
        UIBuild.Image(panel, "tex_panel", Res.ATLAS_COMMON, Color.White, sliced: true);
        RewardBuild.Ribbon(scene, panelRoot, new Vector2(0, 350), "UI_REWARD_TITLE");

        (popup.left, popup.leftLight, popup.leftImage, popup.leftText) = Slot(scene, panelRoot, "Left", -SLOT_X);
        (popup.middle, popup.middleLight, popup.middleImage, popup.middleText) = Slot(scene, panelRoot, "Middle", 0);
        (popup.right, popup.rightLight, popup.rightImage, popup.rightText) = Slot(scene, panelRoot, "Right", SLOT_X);
        // Hint and undo go through the dark-mode loader, swap and bomb through the plain one
        // without an atlas. The choice is made once, while the popup is built.
        popup.hintSprite = AssetLoader.LoadDarkModeSprite("tex_hint_1", Res.ATLAS_COMMON);
        popup.undoSprite = AssetLoader.LoadDarkModeSprite("tex_undo_1", Res.ATLAS_COMMON);
        popup.swapSprite = AssetLoader.LoadSprite("tex_swap_1", null);
        popup.bombSprite = AssetLoader.LoadSprite("tex_bomb_1", null);

        popup.doubleGetButton = RewardBuild.Button(scene, panelRoot, "DoubleGetButton", new Vector2(400, 150), new Vector2(-215, -290), "tex_green", "UI_REWARD_DOUBLE", video: true);
        popup.normalGetButton = RewardBuild.Button(scene, panelRoot, "NormalGetButton", new Vector2(400, 150), new Vector2(215, -290), "tex_green_blue", "UI_REWARD_COLLECT");
        // This button spans -230 to 230 and covers parts of the two above, which span -415 to -15
        // and 15 to 415. It is an alternative to the pair, not a third choice beside it.
        popup.normalMidGetButton = RewardBuild.Button(scene, panelRoot, "NormalMidGetButton", new Vector2(460, 150), new Vector2(0, -290), "tex_green", "UI_REWARD_COLLECT");
        // As a child of the double button, the badge moves and hides with it.
        var tips = UIBuild.Node(scene, "TwiceRewardTips", popup.doubleGetButton.GameObject, new Vector2(132, 132), new Vector2(180, 70));
        popup.twiceRewardTips = UIBuild.Image(tips, "tex_double_tips", UIHelper.GameUiAtlas, Color.White);
        popup.twiceRewardTips.RaycastTarget = false;
        UIBuild.Label(UIBuild.Stretched(scene, "Label", tips), "x2", 48, Color.White);

        var flyEnd = scene.CreateObject("ItemFlyEndTrans", root);
        // Anchored to the bottom centre of the stretched root, not to the panel, so the target
        // stays 260 above the screen's lower edge whatever the screen's height.
        flyEnd.Transform.SetAnchors(new Vector2(0.5f, 0), new Vector2(0.5f, 0));
        flyEnd.Transform.SizeDelta = new Vector2(120, 120);
        flyEnd.Transform.AnchoredPosition = new Vector2(0, 260);
        popup.itemFlyEndTrans = flyEnd.Transform;
        return root;
    }

    // A card holding the item picture and its count on a strip, with turning rays behind it.
    private static (RectTransform Slot, Image Light, Image Picture, Text Count) Slot(GameScene scene, SceneObject parent, string name, float x)
    {
        var slot = UIBuild.Node(scene, name, parent, new Vector2(240, 280), new Vector2(x, SLOT_Y));
        // The rays are made before the card to lie behind it. At 360 wide they reach past the
        // card, and those of neighbouring slots overlap by 60.
        var light = UIBuild.Node(scene, name + "Light", slot, new Vector2(360, 360), new Vector2(0, 30));
        var rays = UIBuild.Image(light, "tex_reward_light", UIHelper.GameUiAtlas, Color.White);
        rays.RaycastTarget = false;
        var card = UIBuild.Node(scene, "Card", slot, new Vector2(232, 272));
        UIBuild.Image(card, "tex_reward_card", UIHelper.GameUiAtlas, Color.White).RaycastTarget = false;
        var count = UIBuild.Node(scene, name + "Text", slot, new Vector2(200, 60), new Vector2(0, -85));
        var text = UIBuild.Label(count, "X1", 50, Color.White);
        var picture = UIBuild.Node(scene, name + "Image", slot, new Vector2(128, 128), new Vector2(0, 30));
        var image = UIBuild.Image(picture, "tex_hint_1", Res.ATLAS_COMMON, Color.White);
        image.RaycastTarget = false;
        // Scaling draws the 128 picture at 160, so its lower edge is at 30 - 80 = -50, just above
        // the count, whose top is at -85 + 30 = -55.
        picture.Transform.LocalScale = new Vector3(1.25f, 1.25f, 1);
        return (slot.Transform, rays, image, text);
    }
}
