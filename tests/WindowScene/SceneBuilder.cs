/*
 * Shows both skins and two window layers in one picture. Build registers the player record,
 * templates and window paths, wires the game, opens the board, fills its two halves with a row of
 * cells each, then opens a panel and, after a delay, a popup. The skin is one shared setting on
 * the player record, so the order in which things are built decides their colours. AddRow and
 * BuildCard both set it and do not restore it.
 */
using System.Numerics;
using Brennix;
using Brennix.UI;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Proxies;
using MorvishConst;
using Ninefold.Platform.Hosting;
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;
using Ninefold.SceneKit;

namespace Ninefold.WindowScene;

/// <summary>
/// The board background (a GameUI window) with one row of cells in the dark skin and one in the light skin,
/// a Normal window with a panel, and a PopUp window opened over it.
/// </summary>
internal static class SceneBuilder
{
    private const string BOARD = "Assets/Game/GameRes/Prefabs/UI/scene_board.prefab";
    private const string PANEL = "Assets/Game/GameRes/Prefabs/UI/scene_panel.prefab";
    private const string POPUP = "Assets/Game/GameRes/Prefabs/UI/scene_popup.prefab";

    public static void Build(GameHost host)
    {
        var facade = new Facade(host.Log.Warn);
        var user = PartialGame.NewPlayerRecord();
        facade.RegisterProxy(user);
        // AddRow and BuildCard cast this to UserProxy to switch the skin, so it must be set before
        // the first window is opened.
        AssetLoader.User = user;
        user.RegTimeStamp = 1_600_000_000;
        FrameworkTemplates.Register(host.Templates);
        CellTemplates.Register(host.Templates);
        host.Templates.Register(BOARD, BuildBoard);
        // Registering only stores the builder; the card is built, and the skin switched to dark,
        // when the template is instantiated.
        host.Templates.Register(PANEL, scene => BuildCard(scene, "scene_panel", UIType.Normal, new Vector2(880, 520), new Vector2(0, -480), "Normal window", "A panel in the Normal layer."));
        host.Templates.Register(POPUP, scene => BuildCard(scene, "scene_popup", UIType.PopUp, new Vector2(700, 360), new Vector2(110, -700), "PopUp window", "Opened over the Normal one."));
        UIHelper.AddUIPath(typeof(BoardWindow).FullName!, BOARD);
        UIHelper.AddUIPath(typeof(PanelWindow).FullName!, PANEL);
        UIHelper.AddUIPath(typeof(PopupWindow).FullName!, POPUP);
        GameManager.Instance.GameMode = GameMode.Diagonal;
        // The window seam gets the stub that opens nothing, while the windows of this scene are
        // opened directly through UIManager below.
        PartialGame.Build(facade).WithoutWindows().WithoutAds().WithoutAnalytics().WithoutRecords().WithoutStatistics().Wire();
        var manager = UIManager.Instance!;
        manager.Init();
        var board = manager.OpenUIWindow<BoardWindow>(null, false)!.GameObject;
        // The rows go in after the board is open: a cell takes the skin of the moment whenever it is shown.
        AddRow(host.Scene, board.FindChild("DarkHalf")!, dark: true);
        // The light row comes second, so the record is left in the light skin until a card's
        // builder sets it back to dark.
        AddRow(host.Scene, board.FindChild("LightHalf")!, dark: false);
        manager.OpenUIWindow<PanelWindow>(null, true);
        // Delayed so that the panel is already open when the popup arrives over it.
        host.Streams.After(0.4, () => manager.OpenUIWindow<PopupWindow>(null, true));
    }

    /// <summary>
    /// Splits the height by anchors into bands that share their edges, so no gap shows: the dark
    /// half from 0.7 to 1, the light half from 0.4 to 0.7 and the rest below. On a canvas 1920 high
    /// they are 576, 576 and 768 units. Build finds the first two by name, so the names must match
    /// there.
    /// </summary>
    private static SceneObject BuildBoard(GameScene scene)
    {
        var root = UIBuild.Stretched(scene, "scene_board", null);
        var top = UIBuild.Stretched(scene, "DarkHalf", root);
        top.Transform.SetAnchors(new Vector2(0, 0.7f), Vector2.One);
        UIBuild.Image(top, (string?)null, null, ConstDefine.DARKMODE_COLOR.ToColor());
        var bottom = UIBuild.Stretched(scene, "LightHalf", root);
        bottom.Transform.SetAnchors(new Vector2(0, 0.4f), new Vector2(1, 0.7f));
        UIBuild.Image(bottom, (string?)null, null, Color.White);
        var rest = UIBuild.Stretched(scene, "Below", root);
        rest.Transform.SetAnchors(Vector2.Zero, new Vector2(1, 0.4f));
        UIBuild.Image(rest, (string?)null, null, ConstDefine.LIGHTMODE_BLUE_COLOR.ToColor());
        var window = root.AddComponent<BoardWindow>();
        window.uiType = UIType.GameUI;
        return root;
    }

    /// <summary>
    /// Sets the skin before the row is instantiated, because cells take the skin current when they
    /// are shown. The label picks its colour from the parameter instead.
    /// </summary>
    private static void AddRow(GameScene scene, SceneObject half, bool dark)
    {
        ((UserProxy)AssetLoader.User!).DarkMode = dark;
        var label = UIBuild.Node(scene, "Skin", half, new Vector2(1000, 70), new Vector2(0, 170));
        UIBuild.Label(label, dark ? "Dark skin" : "Light skin", 44, dark ? ConstDefine.DARKMODE_FONT_COLOR.ToColor() : ConstDefine.LIGHTMODE_WINDOW_FONT_COLOR.ToColor());
        var row = scene.Host.Templates.Instantiate(scene, Res.PREFAB_GRID_ROW, half)!;
        row.Transform.AnchoredPosition = new Vector2(0, 40);
        // One value per cell: a row of more than nine cells would run past this array, and one of
        // fewer than seven would fail at cells[6] below.
        int[] values = [1, 8, 6, 4, 2, 9, 7, 5, 3];
        var cells = row.GetComponentsInChildren<NumGrid>();
        for (var x = 0; x < cells.Count; x++)
        {
            // Only the cell at index 7, whose value is 5, gets true as its third argument.
            cells[x].InitWithGridData(new NumGridData(values[x], CVColor.yellow, x == 7), 0, x);
        }
        // Puts two cells in special states to be seen beside the plain ones: index 3 holds the
        // value 4 and index 6 the value 7.
        cells[3].Selected();
        cells[6].HilightTips();
    }

    /// <summary>
    /// Builds a card whose parts are placed from its size: a panel 520 high has its title at 520 /
    /// 2 - 90 = 170 and its button at -170, while the popup, 360 high, has them at 90 and -90.
    /// </summary>
    private static SceneObject BuildCard(GameScene scene, string name, UIType type, Vector2 size, Vector2 at, string title, string body)
    {
        ((UserProxy)AssetLoader.User!).DarkMode = true;
        var root = UIBuild.Stretched(scene, name, null);
        var panel = UIBuild.Node(scene, "UIRoot", root, size, at);
        UIBuild.Image(panel, "tex_panel", null, Color.White, sliced: true);
        UIBuild.Label(UIBuild.Node(scene, "Title", panel, new Vector2(size.X - 80, 80), new Vector2(0, size.Y / 2 - 90)), title, 56, Color.FromBytes(236, 228, 240));
        UIBuild.Label(UIBuild.Node(scene, "Body", panel, new Vector2(size.X - 80, 120), new Vector2(0, -10)), body, 40, ConstDefine.DARKMODE_FONT_COLOR.ToColor());
        var button = UIBuild.Node(scene, "Ok", panel, new Vector2(320, 120), new Vector2(0, -size.Y / 2 + 90));
        UIBuild.Image(button, "tex_green", null, Color.White, sliced: true);
        UIBuild.Label(UIBuild.Stretched(scene, "Label", button), "OK", 48, Color.White);
        // The component must be the type that OpenUIWindow is asked for; any type other than PopUp
        // gets a PanelWindow.
        UIWindowBase window = type == UIType.PopUp ? root.AddComponent<PopupWindow>() : root.AddComponent<PanelWindow>();
        window.uiType = type;
        // The window's root is the card itself, not the stretched object around it.
        window.uiRoot = panel;
        return root;
    }
}

/// <summary>
/// The three window types add nothing to the base; they exist so that each window has its own path
/// and can be opened by type.
/// </summary>
internal sealed class BoardWindow : UIWindowBase
{
}

internal sealed class PanelWindow : UIWindowBase
{
}

internal sealed class PopupWindow : UIWindowBase
{
}
