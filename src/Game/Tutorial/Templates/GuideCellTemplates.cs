using System.Numerics;
using Brennix;
using Brennix.UI;
using MorvishConst;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace BrennixGame;

/// <summary>
/// The tutorial row of five large cells. Each cell carries a big hint border (grown to 3 by 3 cells by the script)
/// and a diagonal arrow laid across it; images come from the skin of the moment and follow it each time a cell shows.
/// </summary>
public static class GuideCellTemplates
{
    public const float GUIDE_GRID_SIZE = 200f;
    private const float CELL_SIZE = 186f;
    private const float DIGIT_SIZE = 130f;
    private const float ARROW_ANGLE = -45f;

    public static void Register(TemplateRegistry templates) => templates.Register(Res.PREFAB_GUIDE_GRID_ROW, BuildRow);

    /// <summary>Five empty cells side by side, the row's object their <see cref="GuideNumGrid.parentRef"/>.</summary>
    public static SceneObject BuildRow(GameScene scene)
    {
        var count = GameGuideManager.X_NUM;
        var root = UIBuild.Node(scene, "prefab_guide_grid_row", null, new Vector2(GUIDE_GRID_SIZE * count, GUIDE_GRID_SIZE));
        var row = root.AddComponent<GuideNumGridRow>();
        for (var x = 0; x < count; x++)
        {
            var cell = BuildCell(scene, root);
            cell.Name = "Grid" + x;
            cell.Transform.AnchoredPosition = new Vector2((x - (count - 1) / 2f) * GUIDE_GRID_SIZE, 0);
            var grid = cell.GetComponent<GuideNumGrid>()!;
            grid.parentRef = root;
            row.row.Add(grid);
        }
        return root;
    }

    private static SceneObject BuildCell(GameScene scene, SceneObject parent)
    {
        var atlas = UIHelper.GameUiAtlas;
        var root = UIBuild.Node(scene, "prefab_guide_grid", null, new Vector2(GUIDE_GRID_SIZE, GUIDE_GRID_SIZE));
        root.SetActive(false);
        root.SetParent(parent);
        var size = new Vector2(CELL_SIZE, CELL_SIZE);
        var gridBg = UIBuild.Image(UIBuild.Node(scene, "GridBg", root, size), "tex_bg_select_bg", atlas, Color.White, sliced: true);
        var selected = UIBuild.Image(UIBuild.Node(scene, "SelectedBg", root, size), GuideNumGrid.SELECT_SPRITE, atlas, Color.White, sliced: true);
        var hint = UIBuild.Image(UIBuild.Node(scene, "GridHintBg", root, size), GuideNumGrid.TIPS_SPRITE, atlas, Color.White, sliced: true);
        var bigHint = UIBuild.Image(UIBuild.Node(scene, "GridBigHintBg", root, GuideNumGrid.BIG_HINT_REST_SIZE), GuideNumGrid.TIPS_SPRITE, atlas, Color.White, sliced: true);
        var digit = UIBuild.Node(scene, "Num", root, size);
        var num = UIBuild.Label(digit, "", DIGIT_SIZE, Color.White);
        digit.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1);
        var arrowNode = UIBuild.Node(scene, "Arrow", root, new Vector2(268, 66));
        arrowNode.Transform.LocalRotationZ = ARROW_ANGLE;
        var arrow = UIBuild.Image(arrowNode, GuideNumGrid.ARROW_SPRITE, atlas, Color.White, sliced: true);
        foreach (var image in new[] { selected, hint, bigHint, arrow })
        {
            image.RaycastTarget = false;
            image.Hide();
        }
        var grid = root.AddComponent<GuideNumGrid>();
        grid.gridBg = gridBg;
        grid.selectedBg = selected;
        grid.gridHintBg = hint;
        grid.gridBigHintBg = bigHint;
        grid.num = num;
        grid.arrow = arrow;
        grid.Value = -1;
        root.SetActive(true);
        return root;
    }
}
