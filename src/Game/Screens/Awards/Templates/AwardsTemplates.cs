/*
 * Builds the awards window and its list entries in code and wires the created objects into the
 * fields of AwardsView, AwardsItemCup and AwardsItemCard. RegisterItems ties the entry builders to
 * the paths that AwardsView takes from the pool, while AwardsScreens registers the window itself.
 * Texts and pictures of the entries are only placeholders here; the view fills them when it opens.
 * Colours and atlases come from AwardsLook with the skin current at build time, and the SkinUpdate
 * methods repeat that choice later.
 */
using System.Numerics;
using Morvish.Scripts;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>The templates of the awards screen and of its two kinds of list entry.</summary>
public static class AwardsTemplates
{
    public const string AWARDS_VIEW = "Assets/Game/GameRes/Prefabs/UI/prefab_awards_view.prefab";
    public const string COMMON_ATLAS = "Assets/Game/GameRes/Atlas/atlas_common.spriteatlas";
    /// <summary>
    /// Height kept free above the pages. The tab strip is centred 290 below the top and is 124
    /// high, so it ends at 352 and leaves 48 before the page starts.
    /// </summary>
    public const float TOP_BAR = 400;
    public const float LIST_WIDTH = 1000;

    /// <summary>
    /// Tabs centred at -192 and 192 leave a gap of 4 between them and a margin of 8 at each end of
    /// the 780-wide strip.
    /// </summary>
    private static readonly Vector2 TAB_SIZE = new(380, 104);

    /// <summary>The list entries the awards screen pools.</summary>
    public static void RegisterItems(TemplateRegistry templates)
    {
        // These paths must match the ones AwardsView passes to the pool, or the lists find no
        // template to fill themselves from.
        templates.Register(AwardsView.CUP_ITEM, BuildCup);
        templates.Register(AwardsView.CARD_ITEM, BuildCard);
    }

    /// <summary>The full-screen page: the title bar, the two tabs and the two scrolling lists.</summary>
    public static SceneObject BuildAwardsView(GameScene scene)
    {
        var root = UIBuild.Stretched(scene, "prefab_awards_view", null);
        var view = root.AddComponent<AwardsView>();
        view.uiType = UIType.PopUp;
        var dark = AssetLoader.DarkMode;
        // Both backgrounds are built and only one is active, so a skin change merely swaps them.
        // They are created before the panel, which makes them earlier siblings of it.
        view.bgDark = UIBuild.Stretched(scene, "BgDark", root);
        UIBuild.Image(view.bgDark, (string?)null, null, ConstDefine.DARKMODE_COLOR.ToColor());
        view.bgLight = UIBuild.Stretched(scene, "BgLight", root);
        UIBuild.Image(view.bgLight, (string?)null, null, Color.White);
        view.bgDark.SetActive(dark);
        view.bgLight.SetActive(!dark);
        var panel = UIBuild.Stretched(scene, "UIRoot", root);
        view.uiRoot = panel;

        var titleNode = Top(UIBuild.Node(scene, "Title", panel, new Vector2(700, 100), new Vector2(0, -130)));
        // The text code is given to I18NText as well as being translated for the label's first
        // content, so the two codes must stay the same.
        titleNode.AddComponent<I18NText>().i18nCode = "UI_AWARDS_TITLE";
        view.title = UIBuild.Label(titleNode, I18N.T("UI_AWARDS_TITLE"), 68, AwardsLook.Title(dark));
        var close = Top(UIBuild.Node(scene, "Close", panel, new Vector2(110, 110), new Vector2(-440, -130)));
        UIBuild.Image(close, "tex_awards_back", COMMON_ATLAS, AwardsLook.Close(dark));
        view.close = close.AddComponent<Button>();

        var tabs = Top(UIBuild.Node(scene, "Tabs", panel, new Vector2(780, 124), new Vector2(0, -290)));
        UIBuild.Image(tabs, "tex_awards_tabs", COMMON_ATLAS, Color.White, sliced: true);
        (view.dailyToggle, view.dailyText) = Tab(scene, tabs, "DailyToggle", -192, "UI_AWARDS_TROPHIES", true);
        (view.eventToggle, view.eventText) = Tab(scene, tabs, "EventToggle", 192, "UI_AWARDS_POSTCARDS", false);

        (view.dailyObject, view.dailyContent) = Page(scene, panel, "DailyPage");
        (view.eventObject, view.eventContent) = Page(scene, panel, "EventPage");
        // Matches the toggles, which start with the cups tab on.
        view.eventObject.SetActive(false);
        // As a child of the postcards page, the medal can only be seen there, even while
        // InitAwardsContent has it active.
        var medal = UIBuild.Node(scene, "Medal", view.eventObject, new Vector2(320, 360), new Vector2(0, 120));
        view.medalImage = UIBuild.Image(medal, "tex_awards_medal", COMMON_ATLAS, Color.White);
        view.medalImage.RaycastTarget = false;
        // Hangs under the medal rather than the page, so the view hides picture and text together
        // by switching the medal off.
        var desc = UIBuild.Node(scene, "MedalDesc", medal, new Vector2(800, 140), new Vector2(0, -270));
        desc.AddComponent<I18NText>().i18nCode = "UI_AWARDS_EMPTY";
        view.medalDesc = UIBuild.Label(desc, I18N.T("UI_AWARDS_EMPTY"), 48, AwardsLook.MedalDesc(dark));
        view.medalDesc.WordWrap = true;
        // Needs both tabs in place, because it reads the cups toggle and colours both labels.
        view.ChangeToggleTextColor();
        return root;
    }

    /// <summary>A month's cup on its card, with the month, the days completed and a bar under it.</summary>
    public static SceneObject BuildCup(GameScene scene)
    {
        // An entry is 24 smaller than its grid cell both ways, 296 by 336 for a cup, which leaves
        // a gap of 24 between neighbours.
        var root = UIBuild.Node(scene, "prefab_item_daily_cup", null, AwardsView.CUP_CELL - new Vector2(24, 24));
        var cup = root.AddComponent<AwardsItemCup>();
        var dark = AssetLoader.DarkMode;
        cup.bg = UIBuild.Image(UIBuild.Stretched(scene, "Bg", root), AwardsItemCup.BG_SPRITE, AwardsLook.Atlas(dark), Color.White, sliced: true);
        var trophy = UIBuild.Node(scene, "Cup", root, new Vector2(192, 216), new Vector2(0, 40));
        // The January cup is only a first picture; SetItemData replaces it with the month's own.
        cup.cup = UIBuild.Image(trophy, "tex_trophy_1", AwardsLook.TROPHY_ATLAS, Color.White);
        // The cup's own alpha says whether the month is finished; the window's fades leave it alone.
        trophy.Tag = BrennixAPIExtension.IGNORE_FADE_TAG;
        // Holds the date as well as the track and the count, so that SetItemData can hide all of
        // them at once for a finished month.
        cup.progressBar = UIBuild.Node(scene, "ProgressBar", root, new Vector2(250, 110), new Vector2(0, -110));
        var date = UIBuild.Node(scene, "Date", cup.progressBar, new Vector2(250, 44), new Vector2(0, 28));
        cup.date = UIBuild.Label(date, string.Empty, 34, AwardsLook.CupDate(dark));
        var track = UIBuild.Node(scene, "Track", cup.progressBar, new Vector2(240, 44), new Vector2(0, -22));
        UIBuild.Image(track, "tex_awards_bar_bg", COMMON_ATLAS, Color.White, sliced: true);
        cup.progressBg = UIBuild.Image(UIBuild.Stretched(scene, "Fill", track), "tex_stage_progress", COMMON_ATLAS, Color.White);
        // The view shows progress through FillAmount, which acts on an image of the filled type.
        cup.progressBg.Type = ImageType.Filled;
        // Created after the fill under the same track, so the count is drawn over the bar.
        var progress = UIBuild.Stretched(scene, "Progress", track);
        cup.progress = UIBuild.Label(progress, string.Empty, 28, Palette.BLACK);
        return root;
    }

    /// <summary>A postcard on its card, with the event's name and the day it was won under it.</summary>
    public static SceneObject BuildCard(GameScene scene)
    {
        // Same gap as the cups: a 480 by 440 cell gives a card of 456 by 416.
        var root = UIBuild.Node(scene, "prefab_item_event_card", null, AwardsView.CARD_CELL - new Vector2(24, 24));
        var card = root.AddComponent<AwardsItemCard>();
        var dark = AssetLoader.DarkMode;
        UIBuild.Image(UIBuild.Stretched(scene, "Bg", root), AwardsItemCup.BG_SPRITE, AwardsLook.Atlas(dark), Color.White, sliced: true);
        var picture = UIBuild.Node(scene, "Postcard", root, new Vector2(400, 270), new Vector2(0, 50));
        // The same placeholder that UpdatePostCardImage falls back to, so a card without a picture
        // looks alike before and after it is filled.
        card.postcard = UIBuild.Image(picture, AwardsItemCard.PLACEHOLDER_SPRITE, COMMON_ATLAS, Color.White);
        var name = UIBuild.Node(scene, "EventName", root, new Vector2(420, 56), new Vector2(0, -126));
        card.eventName = UIBuild.Label(name, string.Empty, 38, AwardsLook.CardName(dark));
        var date = UIBuild.Node(scene, "Date", root, new Vector2(420, 44), new Vector2(0, -174));
        card.date = UIBuild.Label(date, string.Empty, 32, AwardsLook.CardDate(dark));
        return root;
    }

    /// <summary>
    /// Ties a node to the top centre of its parent, so a y such as -130 counts down from the top
    /// edge whatever the screen height. It returns the node so that calls can be nested.
    /// </summary>
    private static SceneObject Top(SceneObject node)
    {
        node.Transform.SetAnchors(new Vector2(0.5f, 1), new Vector2(0.5f, 1));
        return node;
    }

    // A tab: the highlight pill shows only while it is on; its label is coloured by the view.
    private static (Toggle Toggle, Text Label) Tab(GameScene scene, SceneObject tabs, string name, float x, string code, bool on)
    {
        var node = UIBuild.Node(scene, name, tabs, TAB_SIZE, new Vector2(x, 0));
        // An invisible image over the whole tab receives the taps; the highlight above it has its
        // raycast target off and lets them through.
        UIBuild.Image(node, (string?)null, null, Palette.CLEAR_WHITE);
        var highlight = UIBuild.Stretched(scene, "On", node);
        UIBuild.Image(highlight, "tex_green_blue", COMMON_ATLAS, Color.White, sliced: true).RaycastTarget = false;
        var labelNode = UIBuild.Node(scene, "Label", node, TAB_SIZE - new Vector2(30, 20), new Vector2(0, 4));
        labelNode.AddComponent<I18NText>().i18nCode = code;
        var label = UIBuild.Label(labelNode, I18N.T(code), 44, Color.White);
        var toggle = node.AddComponent<Toggle>();
        toggle.OnObject = highlight;
        toggle.IsOn = on;
        // Keeps the rule of AwardsView.ShowPage from the start: the tab that is on takes no taps.
        toggle.Interactable = !on;
        return (toggle, label);
    }

    // A page under the tabs: a clipped, vertically scrolling area whose content grows downwards from the top.
    private static (SceneObject Page, SceneObject Content) Page(GameScene scene, SceneObject panel, string name)
    {
        var page = UIBuild.Stretched(scene, name, panel);
        // The page stretches with the panel, less 400 at the top for the title and tabs and 40 at
        // the bottom.
        page.Transform.OffsetMax = new Vector2(0, -TOP_BAR);
        page.Transform.OffsetMin = new Vector2(0, 40);
        page.AddComponent<RectMask>();
        var content = scene.CreateObject("Content", page);
        var c = content.Transform;
        c.SetAnchors(new Vector2(0.5f, 1), new Vector2(0.5f, 1));
        // With the pivot at the top edge, a change of height moves only the bottom edge, so the
        // first row stays in place when Arrange resizes the content.
        c.Pivot = new Vector2(0.5f, 1);
        // The height starts at 0 and is set by AwardsView.Arrange from the number of rows.
        c.SizeDelta = new Vector2(LIST_WIDTH, 0);
        var scroll = page.AddComponent<ScrollView>();
        scroll.Content = c;
        scroll.Horizontal = false;
        scroll.MovementType = MovementType.Clamped;
        return (page, content);
    }
}
