/*
 * Builds the daily bonus window's object tree and gives the DailyBonusGetView on its root the
 * parts it works with. Fixed captions are created empty and carry an I18NText with their code,
 * while the item picture and the count start with plain values that the view can replace through
 * its fields. The two buttons sit in a layout row that places them.
 */
using System.Numerics;
using Morvish.Scripts;
using MorvishConst;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>
/// The daily bonus window: a panel with its title and line, the bonus item in its rays with the count below it,
/// a line of text and the claim and double buttons side by side (one alone is centred).
/// </summary>
public static class DailyBonusGetViewTemplate
{
    public const string PATH = "Assets/Game/GameRes/Prefabs/UI/prefab_daily_bonus.prefab";

    public static SceneObject Build(GameScene scene)
    {
        var root = UIBuild.Stretched(scene, "prefab_daily_bonus", null);
        var view = root.AddComponent<DailyBonusGetView>();
        view.uiType = UIType.PopUp;
        view.bgMask = PopUpKit.Backdrop(scene, root);
        var panel = UIBuild.Node(scene, "UIRoot", root, new Vector2(900, 1000), new Vector2(0, 40));
        view.uiRoot = panel;
        UIBuild.Image(panel, "tex_panel", Res.ATLAS_COMMON, Color.White, sliced: true);

        var title = UIBuild.Node(scene, "Title", panel, new Vector2(800, 100), new Vector2(0, 400));
        // The ink is picked for the skin in force while the window is built; a later change of
        // skin does not run this line again.
        view.title = UIBuild.Label(title, string.Empty, 64, Palette.TitleInk(AssetLoader.DarkMode));
        title.AddComponent<I18NText>().i18nCode = "UI_BONUS_TITLE";
        var line = UIBuild.Node(scene, "GapLine", panel, new Vector2(780, 4), new Vector2(0, 330));
        view.gapLine = UIBuild.Image(line, "tex_white", Res.ATLAS_COMMON, Palette.PLUM_LINE, sliced: true);

        var rays = UIBuild.Node(scene, "Light", panel, new Vector2(360, 360), new Vector2(0, 120));
        UIBuild.Image(rays, "tex_reward_light", UIHelper.GameUiAtlas, Color.White).RaycastTarget = false;
        // The rays are drawn at 360 x 1.3 = 468, reaching down to 120 - 234 = -114 and so behind
        // the count, which is made later and lies on top.
        rays.Transform.LocalScale = new Vector3(1.3f, 1.3f, 1);
        var item = UIBuild.Node(scene, "ItemImage", panel, new Vector2(128, 128), new Vector2(0, 120));
        view.itemImage = UIBuild.Image(item, "tex_undo_1", Res.ATLAS_COMMON, Color.White);
        view.itemImage.RaycastTarget = false;
        // Drawn at 128 x 1.6 = 204.8, the item ends near y 18, clear of the count's top edge at
        // -55.
        item.Transform.LocalScale = new Vector3(1.6f, 1.6f, 1);
        var num = UIBuild.Node(scene, "Num", panel, new Vector2(600, 110), new Vector2(0, -110));
        view.num = UIBuild.Label(num, "+5", 96, Color.White);
        var desc = UIBuild.Node(scene, "Desc", panel, new Vector2(760, 120), new Vector2(0, -220));
        view.desc = UIBuild.Label(desc, string.Empty, 42, Color.White);
        view.desc.WordWrap = true;
        desc.AddComponent<I18NText>().i18nCode = "UI_BONUS_DES";

        var row = UIBuild.Node(scene, "Buttons", panel, new Vector2(820, 150), new Vector2(0, -370));
        // The group sets the buttons' positions, which is why both are created at zero. Together
        // they need 360 + 40 + 380 = 780 of the row's 820; a wider button or spacing has 40 to
        // spare.
        var layout = row.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 40;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        view.claim = RewardBuild.Button(scene, row, "Claim", new Vector2(360, 140), Vector2.Zero, "tex_green_blue", "UI_COMMON_CLAIM");
        view.doubleClaim = RewardBuild.Button(scene, row, "DoubleClaim", new Vector2(380, 140), Vector2.Zero, "tex_green", "UI_REWARD_DOUBLE", video: true);
        return root;
    }
}
