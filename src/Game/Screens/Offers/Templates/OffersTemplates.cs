/*
 * Builds the node trees of three pop-up windows in code. Each public method gets a root, a view
 * and a panel from PopUpKit.PopUp, hangs the parts on the panel, stores in the view's fields those
 * that the view or its mediator needs later, and returns the root. Texts and colours start out in
 * the language and skin current at build time. Link and VoteButton make the parts that come in
 * pairs.
 */
using System.Numerics;
using Morvish.Scripts;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>The templates of the item offer, the consent window and the rate prompt.</summary>
public static class OffersTemplates
{
    public const string GET_ITEM_VIEW = "Assets/Game/GameRes/Prefabs/UI/prefab_get_item_view.prefab";
    public const string GDPR_VIEW = "Assets/Game/GameRes/Prefabs/UI/prefab_gdpr_view.prefab";
    public const string RATE_US_VIEW = "Assets/Game/GameRes/Prefabs/UI/prefab_rate_us_view.prefab";

    /// <summary>A title, the item on a glow with its count, a line of text and the video button.</summary>
    public static SceneObject BuildGetItemView(GameScene scene)
    {
        var (root, view, panel) = PopUpKit.PopUp<GetItemView>(scene, "prefab_get_item_view", new Vector2(860, 900));
        // The hint title, sprite and +3 are only the starting look; GetItemView.OnRefresh replaces
        // them with those of the item asked for.
        view.title = PopUpKit.Title(scene, panel, 350, "UI_MAIN_HINT");
        view.close = PopUpKit.CloseButton(scene, panel, new Vector2(340, 350));
        view.gapLine = PopUpKit.GapLine(scene, panel, 275, 740).GameObject;
        var glow = UIBuild.Node(scene, "Glow", panel, new Vector2(340, 340), new Vector2(0, 80));
        // Pictures with RaycastTarget off take no taps, so they cannot catch a press meant for
        // what lies under them.
        UIBuild.Image(glow, "tex_offer_glow", PopUpKit.ATLAS_GAME_UI, Color.White).RaycastTarget = false;
        var item = UIBuild.Node(scene, "ItemImage", panel, new Vector2(220, 220), new Vector2(0, 90));
        view.itemImage = UIBuild.Image(item, "tex_hint_1", PopUpKit.ATLAS_COMMON, Color.White);
        view.itemImage.RaycastTarget = false;
        // The count overlaps the item's lower right corner: the 220-wide item ends at x 110, and
        // this 200-wide box centred on 130 starts at 30.
        var num = UIBuild.Node(scene, "ItemNum", panel, new Vector2(200, 90), new Vector2(130, -10));
        view.itemNum = UIBuild.Label(num, "+3", 72, AssetLoader.DarkMode ? GetItemView.DARK_NUM_COLOR : GetItemView.LIGHT_NUM_COLOR);
        var desc = UIBuild.Node(scene, "Desc", panel, new Vector2(740, 100), new Vector2(0, -120));
        // The code is given twice, to the component that keeps it and to I18N.T for the first
        // text, so both must change together.
        desc.AddComponent<I18NText>().i18nCode = "UI_OFFER_DES";
        UIBuild.Label(desc, I18N.T("UI_OFFER_DES"), 46, Palette.BodyInk(AssetLoader.DarkMode)).WordWrap = true;
        view.watchRvBtn = PopUpKit.PillButton(scene, panel, "WatchRv", "tex_green", new Vector2(600, PopUpKit.BUTTON_HEIGHT), new Vector2(0, -300), "UI_COMMON_WATCH_VIDEO", "tex_icon_video");
        return root;
    }

    /// <summary>A title, the terms text, the two links side by side and the accept button.</summary>
    public static SceneObject BuildGDPRView(GameScene scene)
    {
        var (root, view, panel) = PopUpKit.PopUp<GDPRView>(scene, "prefab_gdpr_view", new Vector2(900, 820));
        view.title = PopUpKit.Title(scene, panel, 320, "UI_SETTING_PRIVACY");
        view.gapLine = PopUpKit.GapLine(scene, panel, 245, 780).GameObject;
        var dark = AssetLoader.DarkMode;
        var content = UIBuild.Node(scene, "Content", panel, new Vector2(760, 260), new Vector2(0, 80));
        view.content = UIBuild.Label(content, string.Empty, 44, Palette.BodyInk(dark));
        view.content.WordWrap = true;
        // Each link is 360 wide, so centres at -200 and 200 span -380 to -20 and 20 to 380,
        // leaving a gap of 40.
        view.terms = Link(scene, panel, "Terms", -200, "UI_SETTING_TERMS", dark);
        // UI_SETTING_PRIVACY is also the title's code, so a changed translation shows in both
        // places.
        view.privacy = Link(scene, panel, "Privacy", 200, "UI_SETTING_PRIVACY", dark);
        view.accept = PopUpKit.PillButton(scene, panel, "Accept", "tex_green", new Vector2(600, PopUpKit.BUTTON_HEIGHT), new Vector2(0, -270), "UI_TERMS_ACCEPT");
        return root;
    }

    /// <summary>A title, the question and the thumbs down and up buttons.</summary>
    public static SceneObject BuildRateUsView(GameScene scene)
    {
        var (root, view, panel) = PopUpKit.PopUp<RateUsView>(scene, "prefab_rate_us_view", new Vector2(920, 760));
        view.title = PopUpKit.Title(scene, panel, 280, "UI_RATE_TITLE");
        view.closeBtn = PopUpKit.CloseButton(scene, panel, new Vector2(375, 280));
        view.gapLine = PopUpKit.GapLine(scene, panel, 205, 740).GameObject;
        var stars = UIBuild.Node(scene, "Stars", panel, new Vector2(600, 110), new Vector2(0, 110));
        for (var i = 0; i < 5; i++)
        {
            // Star centres run -240, -120, 0, 120, 240; with a width of 100 they reach from -290
            // to 290, inside the 600-wide row.
            var star = UIBuild.Node(scene, "Star" + i, stars, new Vector2(100, 100), new Vector2(-240 + i * 120, 0));
            UIBuild.Image(star, "tex_star", PopUpKit.ATLAS_COMMON, Color.White).RaycastTarget = false;
        }
        var desc = UIBuild.Node(scene, "Desc", panel, new Vector2(740, 110), new Vector2(0, -20));
        desc.AddComponent<I18NText>().i18nCode = "UI_RATE_DES";
        view.desc = UIBuild.Label(desc, I18N.T("UI_RATE_DES"), 46, Palette.BodyInk(AssetLoader.DarkMode));
        view.desc.WordWrap = true;
        // At 320 wide, centres of -190 and 190 leave 60 between the buttons: one ends at -30, the
        // other starts at 30.
        view.downVoteBtn = VoteButton(scene, panel, "DownVote", "tex_btn_gray", "tex_thumb_down", -190);
        view.upVoteBtn = VoteButton(scene, panel, "UpVote", "tex_green", "tex_thumb_up", 190);
        return root;
    }

    /// <summary>
    /// Returns the label rather than a Button, because the mediator listens for clicks on the text
    /// itself; the underline is kept out of hit testing.
    /// </summary>
    private static Text Link(GameScene scene, SceneObject panel, string name, float x, string code, bool dark)
    {
        var node = UIBuild.Node(scene, name, panel, new Vector2(360, 80), new Vector2(x, -110));
        node.AddComponent<I18NText>().i18nCode = code;
        var label = UIBuild.Label(node, I18N.T(code), 44, OffersLook.LinkColor(dark));
        var underline = UIBuild.Node(scene, "Underline", node, new Vector2(300, 4), new Vector2(0, -30));
        UIBuild.Image(underline, "tex_white", PopUpKit.ATLAS_COMMON, OffersLook.LinkColor(dark), sliced: true).RaycastTarget = false;
        return label;
    }

    /// <summary>
    /// The Button sits on the node that carries the background image; the icon ignores taps,
    /// leaving that 320-wide background to take them.
    /// </summary>
    private static Button VoteButton(GameScene scene, SceneObject panel, string name, string sprite, string icon, float x)
    {
        var node = UIBuild.Node(scene, name, panel, new Vector2(320, PopUpKit.BUTTON_HEIGHT), new Vector2(x, -220));
        UIBuild.Image(node, sprite, PopUpKit.ATLAS_COMMON, Color.White, sliced: true);
        var iconNode = UIBuild.Node(scene, "Icon", node, new Vector2(96, 96), new Vector2(0, 4));
        UIBuild.Image(iconNode, icon, PopUpKit.ATLAS_COMMON, Color.White).RaycastTarget = false;
        return node.AddComponent<Button>();
    }
}
