/*
 * Builds the calendar screen in code as a tree of scene objects. Build makes the root, the view
 * component and the mask, then lets one helper per band of the screen add its nodes under UIRoot
 * and store the parts the view drives in the view's fields. Positions are offsets from the
 * parent's centre with y upwards. Colours that depend on the skin are read once here, when the
 * tree is made. The grid helper fills the view's list of day cells in index order, which is the
 * order of the days on the card.
 */
using System.Numerics;
using Morvish.Scripts;
using MorvishConst;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>
/// The calendar screen's template: a title bar, the month trophy over turning rays, the completed count, the month
/// switcher, a card of six Sunday-first weeks and the play button.
/// </summary>
public static class CalendarTemplate
{
    public const string PATH = "Assets/Game/GameRes/Prefabs/UI/prefab_calendar_challenge_view.prefab";
    public const float CELL_WIDTH = 136;
    public const float CELL_HEIGHT = 112;
    private const float GRID_TOP = 200;
    /// <summary>
    /// The centre of the first of seven columns: three cells of 136 to the left of the middle, so
    /// column 3 sits at 0 and column 6 at 408.
    /// </summary>
    private const float GRID_LEFT = -408;
    private static readonly Color WEEKDAY_COLOR = Palette.TAUPE;
    /// <summary>
    /// Indexed by column, so the order here must stay the same as the Sunday-first order of the day
    /// cells.
    /// </summary>
    private static readonly string[] WEEKDAYS = ["UI_WEEK_SUN", "UI_WEEK_MON", "UI_WEEK_TUE", "UI_WEEK_WED", "UI_WEEK_THU", "UI_WEEK_FRI", "UI_WEEK_SAT"];

    public static SceneObject Build(GameScene scene)
    {
        var root = UIBuild.Stretched(scene, "prefab_calendar_challenge_view", null);
        // The view is added before the helpers run, since each of them writes into its fields.
        var view = root.AddComponent<CalendarChallengeView>();
        view.uiType = UIType.Normal;
        var dark = AssetLoader.DarkMode;
        view.bgMask = UIBuild.Image(UIBuild.Stretched(scene, "BgMask", root), (string?)null, null,
            dark ? ChallengeLook.CALENDAR_MASK_DARK : ChallengeLook.CALENDAR_MASK_LIGHT);
        var content = UIBuild.Stretched(scene, "UIRoot", root);
        view.uiRoot = content;
        // The curtains are bare nodes kept as transforms. At 40 wide and centred on 560 either
        // side, their inner edges stand at -540 and 540.
        view.leftCurtain = UIBuild.Node(scene, "LeftCurtain", content, new Vector2(40, 1920), new Vector2(-560, 0)).Transform;
        view.rightCurtain = UIBuild.Node(scene, "RightCurtain", content, new Vector2(40, 1920), new Vector2(560, 0)).Transform;
        BuildTop(scene, content, view);
        BuildTrophy(scene, content, view);
        BuildMonthRow(scene, content, view);
        BuildGrid(scene, content, view);
        view.startBtn = PopUpKit.PillButton(scene, content, "StartBtn", "tex_green", new Vector2(640, 150), new Vector2(0, -770), "UI_DAILY_PLAY");
        return root;
    }

    private static void BuildTop(GameScene scene, SceneObject content, CalendarChallengeView view)
    {
        view.closeBtn = RoundButton(scene, content, "CloseBtn", new Vector2(-432, 840), "tex_icon_close", 0);
        var title = UIBuild.Node(scene, "Title", content, new Vector2(640, 100), new Vector2(0, 840));
        // The code is kept on the component and the label gets its translation at once, so the
        // title is readable as soon as it is built.
        title.AddComponent<I18NText>().i18nCode = "UI_LOBBY_DAILY";
        UIBuild.Label(title, I18N.T("UI_LOBBY_DAILY"), 66, Color.White);
    }

    private static void BuildTrophy(GameScene scene, SceneObject content, CalendarChallengeView view)
    {
        var group = UIBuild.Node(scene, "Trophy", content, new Vector2(600, 600), new Vector2(0, 510));
        var backdrop = UIBuild.Node(scene, "LightTrophyBg", group, new Vector2(380, 380), new Vector2(0, 20));
        // The backdrop is fully clear in the dark skin and opaque in the light one. It goes
        // through Untouched so that a window fade does not overwrite that alpha.
        Untouched(UIBuild.Image(backdrop, "tex_calendar_trophy_bg", Res.ATLAS_COMMON, Color.White.WithAlpha(AssetLoader.DarkMode ? 0 : 1), sliced: true));
        view.lightTrophyBg = backdrop;
        view.light = UIBuild.Image(UIBuild.Node(scene, "Light", group, new Vector2(560, 560), new Vector2(0, 20)), "tex_win_light", Res.ATLAS_COMMON, Color.White, sliced: true);
        view.light.RaycastTarget = false;
        // Marks of one unit that only carry a position. The group is centred at 510, so they stand
        // at 800 and 220 in the content, 10 inside the group's top and bottom edges.
        view.topMark = UIBuild.Node(scene, "TopMark", group, Vector2.One, new Vector2(0, 290)).Transform;
        view.bottomMark = UIBuild.Node(scene, "BottomMark", group, Vector2.One, new Vector2(0, -290)).Transform;
        view.trophyShadow = Untouched(UIBuild.Image(UIBuild.Node(scene, "Shadow", group, new Vector2(230, 56), new Vector2(0, -130)), "tex_calendar_trophy_shadow", Res.ATLAS_COMMON, Color.White, sliced: true));
        view.trophyImage = UIBuild.Image(UIBuild.Node(scene, "TrophyImage", group, new Vector2(256, 288), new Vector2(0, 20)), (string?)null, null, Color.White);
        view.trophyImage.Sprite = AssetLoader.LoadCommonSprite(CalendarChallengeView.TrophySprite(1), Res.ATLAS_TROPHY);
        view.trophyImage.RaycastTarget = false;
        // This image was made without a sprite and without the sliced argument, so its type is set
        // by hand to match the other pictures.
        view.trophyImage.Type = ImageType.Sliced;

        var count = UIBuild.Node(scene, "Completed", content, new Vector2(300, 80), new Vector2(0, 340));
        UIBuild.Image(UIBuild.Node(scene, "Crown", count, new Vector2(64, 56), new Vector2(-72, 4)), "tex_crown", Res.ATLAS_COMMON, Color.White, sliced: true).RaycastTarget = false;
        view.completedNumText = UIBuild.Label(UIBuild.Node(scene, "Num", count, new Vector2(160, 80), new Vector2(40, 0)), "0/0", 54, Color.White, TextAnchor.MiddleLeft);
    }

    private static void BuildMonthRow(GameScene scene, SceneObject content, CalendarChallengeView view)
    {
        // Both month buttons use the same back arrow; a turn of 180 degrees makes the second one
        // point forward.
        view.preMonthBtn = RoundButton(scene, content, "PreMonthBtn", new Vector2(-360, 230), "tex_icon_back", 0);
        view.backMonthBtn = RoundButton(scene, content, "BackMonthBtn", new Vector2(360, 230), "tex_icon_back", 180);
        view.curMonthText = UIBuild.Label(UIBuild.Node(scene, "CurMonth", content, new Vector2(520, 100), new Vector2(0, 230)), string.Empty, 64, Color.White);
    }

    private static void BuildGrid(GameScene scene, SceneObject content, CalendarChallengeView view)
    {
        var card = UIBuild.Node(scene, "CalendarCard", content, new Vector2(1000, 790), new Vector2(0, -250));
        UIBuild.Image(card, "tex_calendar_panel", Res.ATLAS_COMMON, Color.White, sliced: true);
        for (var col = 0; col < 7; col++)
        {
            // Headings use the same left edge and cell width as the day cells, which keeps each
            // weekday over its own column.
            var head = UIBuild.Node(scene, "Week" + col, card, new Vector2(CELL_WIDTH, 60), new Vector2(GRID_LEFT + col * CELL_WIDTH, 320));
            head.AddComponent<I18NText>().i18nCode = WEEKDAYS[col];
            UIBuild.Label(head, I18N.T(WEEKDAYS[col]), 36, WEEKDAY_COLOR);
        }
        var grid = UIBuild.Node(scene, "Grid", card, new Vector2(CELL_WIDTH * 7, CELL_HEIGHT * 6), new Vector2(0, -30));
        for (var i = 0; i < CalendarChallengeView.CELL_COUNT; i++)
        {
            // Row and column come from the index by whole-number division: cell 8 is column 1, row
            // 1, at x -272 and y 118. The added 30 cancels the grid node's own offset of -30, so
            // GRID_TOP is in effect measured from the card's centre.
            var position = new Vector2(GRID_LEFT + i % 7 * CELL_WIDTH, GRID_TOP + 30 - i / 7 * CELL_HEIGHT);
            // The cell's place in this list equals its index in the grid, so the cells must be
            // added in loop order.
            view.dateItemList.Add(Cell(scene, grid, i, position));
        }
        var crown = UIBuild.Node(scene, "FlyCrown", grid, new Vector2(520, 455));
        view.crownImage = UIBuild.Image(crown, "tex_crown", Res.ATLAS_COMMON, Color.White, sliced: true);
        view.crownImage.RaycastTarget = false;
        // Built hidden, as the crown is only wanted while it flies to a day.
        crown.SetActive(false);
    }

    private static CalendarDateItem Cell(GameScene scene, SceneObject grid, int index, Vector2 position)
    {
        var node = UIBuild.Node(scene, "Date" + index, grid, new Vector2(CELL_WIDTH, CELL_HEIGHT), position);
        var item = node.AddComponent<CalendarDateItem>();
        item.bg = Untouched(UIBuild.Image(UIBuild.Node(scene, "Bg", node, new Vector2(104, 104)), "tex_calendar_day_bg", Res.ATLAS_COMMON, Color.White.WithAlpha(0), sliced: true));
        // Untouched has just switched touches off, so this must come after it. The clear
        // background then serves as the cell's touch area of 104 by 104, although nothing of it is
        // seen.
        item.bg.RaycastTarget = true;
        item.progressCircle = Part(scene, node, "Progress", new Vector2(108, 108), CalendarDateItem.RingSprite(1));
        item.blueSelect = Part(scene, node, "BlueSelect", new Vector2(92, 92), "tex_calendar_select");
        item.corwnImage = Part(scene, node, "Crown", new Vector2(96, 84), "tex_crown");
        item.dayNum = UIBuild.Label(UIBuild.Node(scene, "DayNum", node, new Vector2(100, 80)), string.Empty, 44, ChallengeLook.DAY_NORMAL);
        return item;
    }

    /// <summary>
    /// Makes one optional layer of a day cell. It starts inactive, so a new cell shows none of
    /// these layers until one is switched on, and it takes no touches, so they reach the background
    /// beneath.
    /// </summary>
    private static Image Part(GameScene scene, SceneObject cell, string name, Vector2 size, string sprite)
    {
        var node = UIBuild.Node(scene, name, cell, size);
        var image = UIBuild.Image(node, sprite, Res.ATLAS_COMMON, Color.White, sliced: true);
        image.RaycastTarget = false;
        node.SetActive(false);
        return image;
    }

    /// <summary>A round button with an icon: the cross to close, the back arrow for the months (turned for the next one).</summary>
    public static Button RoundButton(GameScene scene, SceneObject parent, string name, Vector2 position, string icon, float turn)
    {
        var node = UIBuild.Node(scene, name, parent, new Vector2(120, 120), position);
        UIBuild.Image(node, "tex_btn_circle", Res.ATLAS_COMMON, Color.White);
        var mark = UIBuild.Node(scene, "Icon", node, new Vector2(84, 84), new Vector2(0, 4));
        mark.Transform.LocalRotationZ = turn;
        // The icon ignores touches, so a press in the middle of the button lands on the circle
        // behind it. Only the icon's node is turned, which leaves the circle and its touch area as
        // they are.
        UIBuild.Image(mark, icon, Res.ATLAS_COMMON, Color.White, sliced: true).RaycastTarget = false;
        return node.AddComponent<Button>();
    }

    // Images that keep their own alpha through the window's fades.
    private static Image Untouched(Image image)
    {
        // The tag marks the object to be passed over by the fades; it has to be on the image's own
        // object.
        image.GameObject.Tag = BrennixAPIExtension.IGNORE_FADE_TAG;
        image.RaycastTarget = false;
        return image;
    }
}
