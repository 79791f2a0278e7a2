using System.Numerics;
using Brennix;
using Brennix.UI;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace BrennixGame;

/// <summary>
/// The cell template of either board, at its size: background (the tap target), selection and hint, the
/// board's own marks, the digit, and what the board lays over the digit. Images are taken from the skin of the
/// moment; marks start hidden and let taps through to the background.
/// </summary>
public static class CellLookTemplate
{
    /// <summary>
    /// Builds the cell, under <paramref name="parent"/> when given; <paramref name="wire"/> gives the board's
    /// component its marks before the cell first shows.
    /// </summary>
    public static SceneObject Build<T>(GameScene scene, string name, SceneObject? parent, CellLookSize size,
        Func<SceneObject, Image[]> underDigit, Func<SceneObject, Image[]> overDigit, Action<T> wire)
        where T : CellLook, new()
    {
        var atlas = UIHelper.GameUiAtlas;
        var root = UIBuild.Node(scene, name, null, new Vector2(size.Pitch, size.Pitch));
        root.SetActive(false);
        if (parent != null)
        {
            root.SetParent(parent);
        }
        var cellSize = new Vector2(size.Cell, size.Cell);
        var gridBg = UIBuild.Image(UIBuild.Node(scene, "GridBg", root, cellSize), CellLook.SELECT_BG_SPRITE, atlas, Color.White, sliced: true);
        var selected = UIBuild.Image(UIBuild.Node(scene, "SelectedBg", root, cellSize), CellLook.SELECT_SPRITE, atlas, Color.White, sliced: true);
        var hint = UIBuild.Image(UIBuild.Node(scene, "GridHintBg", root, cellSize), CellLook.TIPS_SPRITE, atlas, Color.White, sliced: true);
        var marks = underDigit(root);
        var digit = UIBuild.Node(scene, "Num", root, cellSize);
        var num = UIBuild.Label(digit, "", size.Digit, Color.White);
        digit.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1);
        var overMarks = overDigit(root);
        foreach (var image in new[] { selected, hint }.Concat(marks).Concat(overMarks))
        {
            image.RaycastTarget = false;
            image.Hide();
        }
        var cell = root.AddComponent<T>();
        cell.gridBg = gridBg;
        cell.selectedBg = selected;
        cell.gridHintBg = hint;
        cell.num = num;
        wire(cell);
        cell.Value = -1;
        root.SetActive(true);
        return root;
    }

    /// <summary>
    /// A row of <paramref name="width"/> cells side by side at the size's pitch; the row component lists them from
    /// left to right and the row's object is their <see cref="CellLook.parentRef"/>.
    /// </summary>
    public static SceneObject BuildRow<TRow, TCell>(GameScene scene, string name, int width, CellLookSize size, Func<SceneObject, SceneObject> buildCell)
        where TRow : CellRow<TCell>, new()
        where TCell : CellLook
    {
        var root = UIBuild.Node(scene, name, null, new Vector2(size.Pitch * width, size.Pitch));
        var row = root.AddComponent<TRow>();
        for (var x = 0; x < width; x++)
        {
            var cell = buildCell(root);
            cell.Name = "Grid" + x;
            cell.Transform.AnchoredPosition = new Vector2((x - (width - 1) / 2f) * size.Pitch, 0);
            var grid = cell.GetComponent<TCell>()!;
            grid.parentRef = root;
            row.row.Add(grid);
        }
        return root;
    }
}
