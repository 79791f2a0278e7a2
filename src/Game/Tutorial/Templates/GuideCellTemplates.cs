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
    public static readonly float GUIDE_GRID_SIZE = CellLookSize.GUIDE.Pitch;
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
        Image? bigHint = null;
        Image? arrow = null;
        return CellLookTemplate.Build<GuideNumGrid>(scene, "prefab_guide_grid", parent, CellLookSize.GUIDE, root =>
        {
            bigHint = UIBuild.Image(UIBuild.Node(scene, "GridBigHintBg", root, GuideNumGrid.BIG_HINT_REST_SIZE), CellLook.TIPS_SPRITE, UIHelper.GameUiAtlas, Color.White, sliced: true);
            return [bigHint];
        }, root =>
        {
            var arrowNode = UIBuild.Node(scene, "Arrow", root, new Vector2(268, 66));
            arrowNode.Transform.LocalRotationZ = ARROW_ANGLE;
            arrow = UIBuild.Image(arrowNode, GuideNumGrid.ARROW_SPRITE, UIHelper.GameUiAtlas, Color.White, sliced: true);
            return [arrow];
        }, grid =>
        {
            grid.gridBigHintBg = bigHint;
            grid.arrow = arrow;
        });
    }
}
