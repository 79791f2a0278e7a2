using System.Numerics;
using Morvish.Scripts;
using MorvishConst;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>
/// The lobby's window template: the backdrop and its dark-skin sky with meteors, the floating bubbles, then the
/// content: top bar (settings, skin switch), logo and title, the entries, and the play and tutorial buttons.
/// </summary>
public static partial class LobbyTemplates
{
    public const string PREFAB_HOME_PAGE = "Assets/Game/GameRes/Prefabs/UI/prefab_home_page.prefab";

    private const string LOGO = HomePageUI.LOGO;
    private const float ENTRY_COLUMN_WIDTH = 960;

    // The light backdrop is stretched many times over and its outer texels blend with the atlas's empty gutter:
    // it reaches this far past each screen edge so that seam stays off the screen.
    private const float BACKDROP_BLEED = 24;
    private static readonly Vector2 ENTRY_SIZE = new(220, 230);

    public static readonly UIWindowDecl WINDOW = UIWindowDecl.Of<HomePageUI>(PREFAB_HOME_PAGE, BuildHomePage, w => new HomePageUIMediator(w));

    /// <summary>Registers the lobby's template and its mediator.</summary>
    public static void Register(TemplateRegistry templates) => WINDOW.Register(templates);

    // The images are built from the player's skin; the lobby's skin update takes the same atlas.
    private static string SkinAtlas => HomePageUI.SkinAtlas(AssetLoader.DarkMode);

    public static SceneObject BuildHomePage(GameScene scene)
    {
        var root = UIBuild.Stretched(scene, "prefab_home_page", null);
        var ui = root.AddComponent<HomePageUI>();
        ui.uiType = UIType.Normal;
        ui.bgMask = UIBuild.Image(UIBuild.Stretched(scene, "BgMask", root), (string?)null, null, ConstDefine.DARKMODE_COLOR.ToColor());
        var backdrop = UIBuild.Stretched(scene, "HomePageBg", root);
        backdrop.Transform.OffsetMin = new Vector2(-BACKDROP_BLEED, -BACKDROP_BLEED);
        backdrop.Transform.OffsetMax = new Vector2(BACKDROP_BLEED, BACKDROP_BLEED);
        ui.homePageBg = UIBuild.Image(backdrop, (string?)null, null, Color.White);
        ui.homePageBg.Type = ImageType.Sliced;
        ui.homePageBg.RaycastTarget = false;
        BuildSky(scene, root, ui);
        BuildBubbles(scene, root, ui);

        var content = UIBuild.Stretched(scene, "UIRoot", root);
        ui.uiRoot = content;
        BuildTopBar(scene, content, ui);
        BuildLogo(scene, content, ui);
        BuildEntries(scene, content, ui);
        BuildButtons(scene, content, ui);
        return root;
    }

    private static void BuildTopBar(GameScene scene, SceneObject content, HomePageUI ui)
    {
        var bar = scene.CreateObject("TopBar", content);
        bar.Transform.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        bar.Transform.Pivot = new Vector2(0.5f, 1);
        bar.Transform.SizeDelta = new Vector2(0, 220);
        ui.topRectTrans = bar.Transform;

        var setting = Anchored(scene, "Setting", bar, new Vector2(0, 0.5f), new Vector2(136, 136), new Vector2(110, -10));
        UIBuild.Image(setting, "tex_lobby_settings", SkinAtlas, Color.White);
        ui.setting = setting.AddComponent<Button>();

        var toggle = Anchored(scene, "ThemeToggle", bar, new Vector2(1, 0.5f), new Vector2(200, 104), new Vector2(-150, -10));
        var on = UIBuild.Stretched(scene, "On", toggle);
        UIBuild.Image(on, "tex_lobby_theme_on", SkinAtlas, Color.White);
        var off = UIBuild.Stretched(scene, "Off", toggle);
        UIBuild.Image(off, "tex_lobby_theme_off", SkinAtlas, Color.White);
        var themeToggle = toggle.AddComponent<Toggle>();
        themeToggle.OnObject = on;
        themeToggle.OffObject = off;
        ui.themeToggle = themeToggle;
    }

    private static void BuildLogo(GameScene scene, SceneObject content, HomePageUI ui)
    {
        var block = UIBuild.Node(scene, "MiddleLogo", content, new Vector2(820, 460), new Vector2(0, 384));
        ui.middleLogo = block.Transform;
        var logo = UIBuild.Node(scene, "Logo", block, new Vector2(480, 300), new Vector2(0, 60));
        ui.logo = UIBuild.Image(logo, LOGO, SkinAtlas, Color.White);
        ui.logo.RaycastTarget = false;
        var title = UIBuild.Node(scene, "Title", block, new Vector2(820, 130), new Vector2(0, -160));
        ui.inkTexts = [UIBuild.Label(title, ConstDefine.GAME_TITLE, 104, Color.White)];
    }

    /// <summary>
    /// The entries share one frame: the challenge and the awards stack in the left column, the event and the
    /// wheel stand on the right at the same heights, so the wheel can take the event's place in the top row.
    /// </summary>
    private static void BuildEntries(GameScene scene, SceneObject content, HomePageUI ui)
    {
        var frame = UIBuild.Node(scene, "Entries", content, new Vector2(ENTRY_COLUMN_WIDTH, 500), new Vector2(0, -10));
        var column = frame.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 20;
        column.ChildAlignment = TextAnchor.UpperLeft;
        ui.entryLayout = column;
        var left = ENTRY_SIZE.X / 2;
        var right = ENTRY_COLUMN_WIDTH - left;
        var top = -ENTRY_SIZE.Y / 2;
        var second = top - ENTRY_SIZE.Y - column.Spacing;
        var labels = new List<Text?>(ui.inkTexts);

        var challenge = Entry(scene, frame, "ChallengeEntry", new Vector2(left, top), "tex_lobby_daily", "UI_LOBBY_ENTRY_DAILY", labels);
        ui.challengeBtn = challenge.AddComponent<Button>();
        ui.challengeRedTips = RedDot(scene, challenge);
        var awards = Entry(scene, frame, "AwardsEntry", new Vector2(left, second), "tex_lobby_awards", "UI_LOBBY_AWARDS", labels);
        ui.archieveBtn = awards.AddComponent<Button>();
        ui.awardRedTip = RedDot(scene, awards);

        var wheel = Entry(scene, frame, "WheelEntry", new Vector2(right, second), "tex_lobby_wheel", "UI_LOBBY_ENTRY_WHEEL", labels);
        wheel.AddComponent<LayoutElement>().IgnoreLayout = true;
        ui.wheelBtn = wheel.AddComponent<Button>();
        ui.wheelTips = RedDot(scene, wheel);

        // The event's own picture replaces the tile at its native size, so the entry is the picture itself.
        var tileY = top + ICON_RISE;
        var eventEntry = Anchored(scene, "EventEntry", frame, new Vector2(0, 1), new Vector2(ICON, ICON), new Vector2(right, tileY));
        eventEntry.AddComponent<LayoutElement>().IgnoreLayout = true;
        UIBuild.Image(eventEntry, "tex_lobby_event", SkinAtlas, Color.White);
        ui.eventEntryBtn = eventEntry.AddComponent<Button>();
        var timer = UIBuild.Node(scene, "Timer", eventEntry, new Vector2(260, 46), new Vector2(0, -ICON_RISE - LABEL_DROP));
        ui.eventTimerText = UIBuild.Label(timer, string.Empty, 34, Color.White);
        labels.Add(ui.eventTimerText);
        ui.inkTexts = [.. labels];
    }

    private static void BuildButtons(GameScene scene, SceneObject content, HomePageUI ui)
    {
        var block = UIBuild.Node(scene, "MiddleBtn", content, new Vector2(800, 360), new Vector2(0, -480));
        ui.middleBtn = block.Transform;
        var group = block.AddComponent<VerticalLayoutGroup>();
        group.Spacing = 30;
        group.ChildAlignment = TextAnchor.UpperCenter;
        ui.middleBtnGroup = group;

        var play = UIBuild.Node(scene, "NewPlayGame", block, new Vector2(760, 220));
        UIBuild.Image(play, "tex_lobby_play", SkinAtlas, Color.White, sliced: true);
        ui.newPlayGame = play.AddComponent<Button>();
        ui.playTitleText = UIBuild.Label(UIBuild.Node(scene, "Title", play, new Vector2(700, 90), new Vector2(0, 30)), string.Empty, 74, Color.White);
        ui.newPlayGameText = UIBuild.Label(UIBuild.Node(scene, "Best", play, new Vector2(700, 56), new Vector2(0, -48)), string.Empty, 40, Color.White);
        BuildGuideBubble(scene, play, ui);

        var help = UIBuild.Node(scene, "Help", block, new Vector2(440, 110));
        UIBuild.Image(help, "tex_lobby_help", SkinAtlas, Color.White, sliced: true);
        ui.help = help.AddComponent<Button>();
        var label = UIBuild.Stretched(scene, "Label", help);
        ui.inkTexts = [.. ui.inkTexts, UIBuild.Label(label, string.Empty, 42, Color.White)];
        label.AddComponent<I18NText>().i18nCode = "UI_LOBBY_HOW_TO_PLAY";
    }

    /// <summary>The tip above the play button after the tutorial; its own image only holds the bubble together.</summary>
    private static void BuildGuideBubble(GameScene scene, SceneObject play, HomePageUI ui)
    {
        var bubble = UIBuild.Node(scene, "GuideBubble", play, new Vector2(680, 124), new Vector2(0, 190));
        ui.guideBubble = UIBuild.Image(bubble, (string?)null, null, Color.White);
        ui.guideBubble.Enabled = false;
        ui.guideBubble.RaycastTarget = false;
        var bg = UIBuild.Stretched(scene, "GuideBubbleBg", bubble);
        // The skin update gives the background its sprite.
        ui.guideBubbleBg = UIBuild.Image(bg, (string?)null, null, Color.White, sliced: true);
        ui.guideBubbleBg.RaycastTarget = false;
        var text = UIBuild.Node(scene, "GuideBubbleText", bg, new Vector2(640, 110));
        ui.guideBubbleText = UIBuild.Label(text, string.Empty, 40, Color.White);
        text.AddComponent<I18NText>().i18nCode = "UI_LOBBY_GUIDE_TIPS";
        bubble.SetActive(false);
    }
}
