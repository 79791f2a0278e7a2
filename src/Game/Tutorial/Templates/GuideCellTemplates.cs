using System.Numerics;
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

    /// <summary>Five empty cells side by side, listed by the row's <see cref="GuideNumGridRow"/> from left to right.</summary>
    public static SceneObject BuildRow(GameScene scene) =>
        CellLookTemplate.BuildRow<GuideNumGridRow, GuideNumGrid>(scene, "prefab_guide_grid_row", GameGuideManager.X_NUM, CellLookSize.GUIDE, row => BuildCell(scene, row));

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
