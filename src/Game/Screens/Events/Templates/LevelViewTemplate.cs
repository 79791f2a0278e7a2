/*
 * Builds the event map and, separately, the level cell that is laid over its cards. BuildLevelView
 * makes the root and its LevelView, then a top block, the card pages through BuildPages, a bottom
 * block and a win effect, storing in the view what has to change later. BuildPages calls BuildCard
 * once per page and collects the results in view.cardItems. BuildCardMask is independent of the
 * map and returns a cell with no parent. Texts, pictures and progress start blank or as
 * placeholders, and the state overlays start hidden.
 */
using System.Numerics;
using Morvish.Scripts;
using MorvishConst;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>The event map's template and the pooled level cell.</summary>
public static class LevelViewTemplate
{
    public const string LEVEL_VIEW = "Assets/Game/GameRes/Prefabs/UI/prefab_level_view.prefab";
    /// <summary>
    /// Sets the number of cards built, the width of the scrolled strip, and how many card pictures
    /// the lobby prefetches in HomePageUI.UpdateEventDetail.
    /// </summary>
    public const int CARD_PAGES = 3;
    /// <summary>
    /// Serves as both the viewport's width and the distance between pages, so one page exactly
    /// fills the viewport.
    /// </summary>
    public const float PAGE_WIDTH = 1080;
    public const float PAGE_HEIGHT = 1080;

    private const float CARD_FRAME = 930;
    /// <summary>
    /// Shared by the progress frame and the bar inside it, so that the bar covers the frame's full
    /// height.
    /// </summary>
    private const float BAR_HEIGHT = 28;

    /// <summary>Title and countdown at the top, the card pages in the middle, progress and play below.</summary>
    public static SceneObject BuildLevelView(GameScene scene)
    {
        var dark = AssetLoader.DarkMode;
        var root = UIBuild.Stretched(scene, "prefab_level_view", null);
        var view = root.AddComponent<LevelView>();
        view.uiType = UIType.Normal;
        view.bg = UIBuild.Image(root, (string?)null, null, (dark ? ConstDefine.NORMAL_COLOR : ConstDefine.NORMAL_COLOR_W).ToColor());

        var top = UIBuild.Node(scene, "Top", root, new Vector2(1080, 300), new Vector2(0, -170));
        // Anchored to the middle of the screen's top edge, so -170 is measured from there. The
        // block, 300 high, covers 20 to 320 units below the edge whatever the screen's height.
        top.Transform.SetAnchors(new Vector2(0.5f, 1), new Vector2(0.5f, 1));
        view.topRectTrans = top.Transform;
        view.close = PopUpKit.CloseButton(scene, top, new Vector2(-440, 40));
        view.close.GameObject.Name = "Close";
        var title = UIBuild.Node(scene, "Title", top, new Vector2(760, 100), new Vector2(0, 40));
        view.titleText = UIBuild.Label(title, string.Empty, 72, dark ? LevelView.DARK_TITLE_COLOR : Color.Black);
        var timerBg = UIBuild.Node(scene, "TimerBg", top, new Vector2(420, 76), new Vector2(0, -60));
        UIBuild.Image(timerBg, "tex_panel_inner", PopUpKit.ATLAS_COMMON, Color.White, sliced: true).RaycastTarget = false;
        var timer = UIBuild.Node(scene, "Timer", timerBg, new Vector2(380, 70));
        view.timerText = UIBuild.Label(timer, string.Empty, 44, dark ? Color.White : Color.Black);

        // Created before the bottom block and the win effect, so those are drawn over the pages
        // where they overlap.
        BuildPages(scene, root, view);

        var bottom = UIBuild.Node(scene, "Bottom", root, new Vector2(1080, 420), new Vector2(0, 300));
        // Anchored to the bottom edge, with its centre 300 above it; the block covers 90 to 510
        // units from the bottom on any screen height.
        bottom.Transform.SetAnchors(new Vector2(0.5f, 0), new Vector2(0.5f, 0));
        var progress = UIBuild.Node(scene, "Progress", bottom, new Vector2(400, 80), new Vector2(0, 140));
        // The 0/0 is a placeholder until the view writes the real progress.
        view.progress = UIBuild.Label(progress, "0/0", 56, dark ? Color.White : Color.Black);
        view.playBtn = PopUpKit.PillButton(scene, bottom, "Play", "tex_green", new Vector2(560, 160), new Vector2(0, -20), "UI_DAILY_PLAY", "tex_icon_play");
        // The caption is looked up by name, so PillButton must give the button a child called
        // Label; if it is renamed, this line throws. The view keeps the text so that it can change
        // the caption.
        view.playBtnText = view.playBtn.GameObject.FindChild("Label")!.GetComponent<Text>();

        var effect = UIBuild.Node(scene, "WinEffect", root, new Vector2(900, 900), new Vector2(0, 60));
        var burst = effect.AddComponent<ParticleBurst>();
        burst.Sprite = AssetLoader.LoadSprite("tex_particle_dot", PopUpKit.ATLAS_COMMON);
        burst.StartColor = Palette.AMBER_GLOW;
        burst.Count = 48;
        burst.Lifetime = 1.4f;
        burst.StartSize = 36;
        // With this off, and the object inactive below, activating the effect is not enough: the
        // burst also has to be played explicitly.
        burst.PlayOnEnable = false;
        burst.RaycastTarget = false;
        effect.SetActive(false);
        view.winEffect = burst;
        return root;
    }

    /// <summary>
    /// Makes a clipped viewport with one wide strip inside and puts a ScrollView and a PageView on
    /// the same node. Both are given the same strip as content, so dragging and paging move one
    /// transform.
    /// </summary>
    private static void BuildPages(GameScene scene, SceneObject root, LevelView view)
    {
        var area = UIBuild.Node(scene, "PageView", root, new Vector2(PAGE_WIDTH, PAGE_HEIGHT), new Vector2(0, 40));
        area.AddComponent<RectMask>();
        var content = scene.CreateObject("Content", area);
        var c = content.Transform;
        // Anchored along the viewport's left edge with its pivot on that edge, the strip extends
        // to the right, and an x of 0 shows page 0. The height follows the viewport because the
        // vertical anchors stretch and the size delta is 0; the width is 1080 x 3 = 3240.
        c.SetAnchors(new Vector2(0, 0), new Vector2(0, 1));
        c.Pivot = new Vector2(0, 0.5f);
        c.SizeDelta = new Vector2(PAGE_WIDTH * CARD_PAGES, 0);
        var scroll = area.AddComponent<ScrollView>();
        scroll.Content = c;
        scroll.Horizontal = true;
        scroll.Vertical = false;
        // Without inertia the strip does not coast on after a drag, and Clamped keeps it from
        // being pulled past the first or last page.
        scroll.Inertia = false;
        scroll.MovementType = MovementType.Clamped;
        view.pageView = area.AddComponent<PageView>();
        view.pageView.content = c;
        for (var i = 0; i < CARD_PAGES; i++)
        {
            // Cards are added in page order, so a card's place in the list follows its index.
            view.cardItems.Add(BuildCard(scene, content, i));
        }
    }

    /// <summary>
    /// Builds one page: frame, picture, coming-soon shade, lock and lock text, each drawn over the
    /// one before. The x offset points at the page's centre, so index 0 is at 540, index 1 at 1620
    /// and index 2 at 2700, whose right edge meets the strip's end at 3240.
    /// </summary>
    private static CardItem BuildCard(GameScene scene, SceneObject content, int index)
    {
        var page = UIBuild.Node(scene, "Card" + index.ToString(System.Globalization.CultureInfo.InvariantCulture), content, new Vector2(PAGE_WIDTH, PAGE_HEIGHT), new Vector2(PAGE_WIDTH * index + PAGE_WIDTH / 2, 0));
        // The offset above counts from the strip's left edge, which holds only with these anchors.
        page.Transform.SetAnchors(new Vector2(0, 0.5f), new Vector2(0, 0.5f));
        var item = page.AddComponent<CardItem>();
        item.index = index;
        var frame = UIBuild.Node(scene, "Frame", page, new Vector2(CARD_FRAME, CARD_FRAME));
        UIBuild.Image(frame, "tex_panel", PopUpKit.ATLAS_COMMON, Color.White, sliced: true).RaycastTarget = false;
        var picture = UIBuild.Node(scene, "CardImage", page, new Vector2(ConstDefine.CARD_SIZE, ConstDefine.CARD_SIZE));
        item.cardImage = UIBuild.Image(picture, (string?)null, null, Color.White);
        item.cardImage.RaycastTarget = false;
        var soon = UIBuild.Node(scene, "ComingSoon", page, new Vector2(ConstDefine.CARD_SIZE, ConstDefine.CARD_SIZE));
        item.comingsoon = UIBuild.Image(soon, "tex_white", PopUpKit.ATLAS_COMMON, Palette.SHADE_PLUM, sliced: true);
        var lockNode = UIBuild.Node(scene, "Lock", page, new Vector2(280, 280), new Vector2(0, 60));
        item.lockIcon = UIBuild.Image(lockNode, "tex_card_lock", PopUpKit.ATLAS_COMMON, Color.White, sliced: true);
        item.lockIcon.RaycastTarget = false;
        var lockText = UIBuild.Node(scene, "LockText", page, new Vector2(760, 140), new Vector2(0, -150));
        lockText.AddComponent<I18NText>().i18nCode = "UI_EVENT_CARD_LOCKED";
        item.lockText = UIBuild.Label(lockText, I18N.T("UI_EVENT_CARD_LOCKED"), 48, Color.White);
        item.lockText.WordWrap = true;
        // All three overlays start hidden, so a new card is just its frame and picture until its
        // state is applied.
        soon.SetActive(false);
        lockNode.SetActive(false);
        lockText.SetActive(false);
        return item;
    }

    /// <summary>
    /// A level cell: the difficulty tile (its tap target), the selection border, the lock and a progress bar. The
    /// images are sliced without borders so the skin swap keeps the sizes the card gives them.
    /// </summary>
    public static SceneObject BuildCardMask(GameScene scene)
    {
        // Has no parent, so whoever takes the cell must attach it to a card.
        var root = UIBuild.Node(scene, "prefab_card_mask", null, new Vector2(296, 296));
        var mask = root.AddComponent<CardMask>();
        var tile = UIBuild.Node(scene, "Mask", root, new Vector2(296, 296));
        mask.maskImage = UIBuild.Image(tile, "tex_diff_1", PopUpKit.ATLAS_COMMON, Color.White, sliced: true);
        var border = UIBuild.Node(scene, "LightBorder", root, new Vector2(293, 293));
        mask.lightBorder = UIBuild.Image(border, "tex_card_select", PopUpKit.ATLAS_COMMON, Color.White, sliced: true);
        mask.lightBorder.RaycastTarget = false;
        // Hidden at first; a cell starts unselected.
        border.SetActive(false);
        var lockNode = UIBuild.Node(scene, "Lock", root, new Vector2(296, 296));
        // Every level on the current card can be played: its cell shows a star to win, not a padlock.
        mask.lockIcon = UIBuild.Image(lockNode, "tex_card_cell_mark", PopUpKit.ATLAS_COMMON, Palette.FROST, sliced: true);
        mask.lockIcon.RaycastTarget = false;
        var frame = UIBuild.Node(scene, "ProgressFrame", root, new Vector2(236, BAR_HEIGHT), new Vector2(0, 36));
        // Anchored to the cell's bottom edge, so the 28-high bar centred at 36 covers 22 to 50
        // units above it, even if the cell is resized.
        frame.Transform.SetAnchors(new Vector2(0.5f, 0), new Vector2(0.5f, 0));
        UIBuild.Image(frame, "tex_stage_progress_bg", PopUpKit.ATLAS_COMMON, Color.White, sliced: true).RaycastTarget = false;
        var bar = UIBuild.Node(scene, "ProgressBar", frame, new Vector2(236, BAR_HEIGHT));
        mask.progressBar = UIBuild.Image(bar, "tex_stage_progress", PopUpKit.ATLAS_COMMON, Color.White);
        // A filled image shows progress by drawing part of its sprite, so its rectangle keeps the
        // full 236 width at every value.
        mask.progressBar.Type = ImageType.Filled;
        mask.progressBar.RaycastTarget = false;
        // This hides the bar as well, since it is a child. To show progress, the frame, which is
        // progressBar's parent, has to be activated; activating the bar alone shows nothing.
        frame.SetActive(false);
        return root;
    }
}
