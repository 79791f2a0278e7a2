using System.Numerics;
using Brennix;
using Brennix.UI;
using Morvish.Scripts;
using MorvishConst;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace BrennixGame;

/// <summary>
/// The board cell, the row of nine cells and the two clear effects. Images are taken from the skin of the
/// moment; a cell re-skins itself each time it shows.
/// </summary>
public static class CellTemplates
{
    public static readonly float CELL_SIZE = CellLookSize.BOARD.Cell;

    public static void Register(TemplateRegistry templates)
    {
        templates.Register(Res.PREFAB_NUM_GRID, BuildCell);
        templates.Register(Res.PREFAB_GRID_ROW, BuildRow);
        templates.Register(Res.PREFAB_CLEAR_VFX, BuildClearVfx);
        templates.Register(Res.PREFAB_CLEAR_NUMBER, BuildClearNumber);
    }

    /// <summary>One cell: background (the tap target), selection, hint, bomb and swap marks, and the digit.</summary>
    public static SceneObject BuildCell(GameScene scene) => BuildCell(scene, null);

    private static SceneObject BuildCell(GameScene scene, SceneObject? parent)
    {
        Image? bomb = null;
        Image? swap = null;
        return CellLookTemplate.Build<NumGrid>(scene, "prefab_num_grid", parent, CellLookSize.BOARD, root =>
        {
            var size = new Vector2(CELL_SIZE, CELL_SIZE);
            bomb = UIBuild.Image(UIBuild.Node(scene, "GridBombCoreBg", root, size), "tex_grid_clear_flash", UIHelper.GameUiAtlas, Color.White);
            swap = UIBuild.Image(UIBuild.Node(scene, "SwapFlag", root, new Vector2(40, 40), new Vector2(34, 34)), "tex_icon_swap", null, Color.White);
            return [bomb, swap];
        }, _ => [], grid =>
        {
            grid.gridBombCoreBg = bomb;
            grid.swapFlag = swap;
        });
    }

    /// <summary>Nine empty cells side by side, listed by the row's <see cref="NumGridRow"/> in column order.</summary>
    public static SceneObject BuildRow(GameScene scene) =>
        CellLookTemplate.BuildRow<NumGridRow, NumGrid>(scene, "prefab_grid_row", ConstDefine.X_NUM, CellLookSize.BOARD, row => BuildCell(scene, row));

    /// <summary>A white flash with a burst of dots, played each time it shows.</summary>
    public static SceneObject BuildClearVfx(GameScene scene)
    {
        var root = UIBuild.Node(scene, "prefab_clear_vfx", null, new Vector2(CELL_SIZE, CELL_SIZE));
        root.SetActive(false);
        var flash = UIBuild.Image(UIBuild.Node(scene, "Flash", root, new Vector2(CELL_SIZE * 1.4f, CELL_SIZE * 1.4f)), "tex_grid_clear_flash", UIHelper.GameUiAtlas, Color.White);
        flash.RaycastTarget = false;
        var burst = UIBuild.Node(scene, "Burst", root, new Vector2(CELL_SIZE, CELL_SIZE)).AddComponent<ParticleBurst>();
        burst.RaycastTarget = false;
        burst.Sprite = AssetLoader.LoadSprite("tex_particle_dot", null);
        burst.Count = 14;
        burst.Lifetime = 0.45f;
        burst.SpeedMin = 160;
        burst.SpeedMax = 360;
        burst.StartSize = 18;
        burst.StartColor = Palette.BUTTER;
        burst.EndColor = Palette.APRICOT_FADE;
        var pop = root.AddComponent<EffectPop>();
        pop.image = flash;
        root.SetActive(true);
        return root;
    }

    /// <summary>A ring that widens and fades around the cleared digit.</summary>
    public static SceneObject BuildClearNumber(GameScene scene)
    {
        var root = UIBuild.Node(scene, "prefab_clear_number", null, new Vector2(CELL_SIZE, CELL_SIZE));
        root.SetActive(false);
        var ring = UIBuild.Image(UIBuild.Node(scene, "Ring", root, new Vector2(128, 128)), "tex_clear_ring", UIHelper.GameUiAtlas, Color.White);
        ring.RaycastTarget = false;
        var pop = root.AddComponent<EffectPop>();
        pop.image = ring;
        pop.fromScale = 0.5f;
        pop.toScale = 1.1f;
        root.SetActive(true);
        return root;
    }
}
