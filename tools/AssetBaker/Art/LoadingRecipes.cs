/*
 * Paints one sprite, the logo of the loading page. Draw lays the board, then nine tiles placed by
 * Tile, then the line between tiles 0 and 4 with their rings and dots; the order matters, as later
 * shapes cover earlier ones. Inflate widens a tile's rectangle for its ring.
 */
using SkiaSharp;

namespace Ninefold.AssetBaker.Art;

/// <summary>The loading page's logo: a rounded board of nine tiles, two of them paired along the diagonal.</summary>
internal static class LoadingRecipes
{
    private const int SIZE = 360;
    private const float TILE = 86;
    private const float GAP = 16;

    public static IEnumerable<SpriteRecipe> All()
    {
        yield return new SpriteRecipe("tex_loading_logo", AtlasGroup.Common, SIZE, SIZE, Draw);
    }

    private static void Draw(SKCanvas canvas, Palette p)
    {
        var board = new SKRect(22, 18, SIZE - 22, SIZE - 26);
        Shapes.Panel(canvas, board, 58, p.Panel, p, blur: 10, dy: 6, edge: p.Edge);
        SKColor[] colours = [p.Gold, p.Orange, p.Accent, p.Purple, p.Gold, p.Green, p.Red, p.Green, p.Purple];
        // Centres the grid: three tiles and two gaps take 3 * 86 + 2 * 16 = 290, so with MidX at
        // 180 it runs from 35 to 325.
        float left = board.MidX - (TILE * 1.5f) - GAP;
        float top = board.MidY - (TILE * 1.5f) - GAP;
        for (int i = 0; i < 9; i++)
        {
            var tile = Tile(left, top, i);
            bool paired = i is 0 or 4;
            var fill = paired ? colours[i] : Shapes.Lighten(colours[i], 0.1f).WithAlpha(150);
            canvas.DrawRoundRect(tile, 24, 24, Shapes.Gradient(tile, fill, paired ? 0.3f : 0.12f));
        }

        var a = Tile(left, top, 0);
        var b = Tile(left, top, 4);
        canvas.DrawLine(a.MidX, a.MidY, b.MidX, b.MidY, Shapes.Stroke(p.Ink.WithAlpha(210), 10));
        foreach (var tile in new[] { a, b })
        {
            canvas.DrawRoundRect(Inflate(tile, 5), 28, 28, Shapes.Stroke(p.Ink, 6));
            canvas.DrawCircle(tile.MidX, tile.MidY, 13, Shapes.Fill(p.Ink));
        }
    }

    private static SKRect Tile(float left, float top, int i)
    {
        // The remainder gives the column and integer division the row: i = 5 is column 2, row 1.
        float x = left + (i % 3 * (TILE + GAP));
        float y = top + (i / 3 * (TILE + GAP));
        return new SKRect(x, y, x + TILE, y + TILE);
    }

    private static SKRect Inflate(SKRect r, float by) => new(r.Left - by, r.Top - by, r.Right + by, r.Bottom + by);
}
