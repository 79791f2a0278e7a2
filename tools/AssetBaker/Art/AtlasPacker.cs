namespace Ninefold.AssetBaker.Art;

/// <summary>
/// Shelf packing into one page: sprites sorted tallest first (then by name, so the layout is stable), rows
/// filled left to right; the width is a power of two, the height a multiple of 64, and the squarest small page wins.
/// </summary>
internal static class AtlasPacker
{
    public const int PADDING = 2;
    private const int HEIGHT_STEP = 64;
    private static readonly int[] SIDES = [128, 256, 512, 1024, 2048];

    public sealed record Placement(SpriteRecipe Recipe, int X, int Y);

    public static (int Width, int Height, IReadOnlyList<Placement> Placements) Pack(IReadOnlyList<SpriteRecipe> recipes)
    {
        var ordered = recipes
            .OrderByDescending(r => r.Height)
            .ThenByDescending(r => r.Width)
            .ThenBy(r => r.Name, StringComparer.Ordinal)
            .ToList();
        (int Width, int Height, IReadOnlyList<Placement> Placements)? best = null;
        foreach (var width in SIDES)
        {
            var placed = Shelves(ordered, width);
            if (placed == null)
            {
                continue;
            }
            var used = placed.Max(p => p.Y + p.Recipe.Height + PADDING);
            var height = (used + HEIGHT_STEP - 1) / HEIGHT_STEP * HEIGHT_STEP;
            if (height > SIDES[^1])
            {
                continue;
            }
            if (best == null || Better(width, height, best.Value.Width, best.Value.Height))
            {
                best = (width, height, placed);
            }
        }
        return best ?? throw new InvalidOperationException("sprites do not fit on a 2048 page");
    }

    /// <summary>The shorter longest side first (textures stay well inside GPU limits), then the smaller area.</summary>
    private static bool Better(int width, int height, int bestWidth, int bestHeight)
    {
        int side = Math.Max(width, height), bestSide = Math.Max(bestWidth, bestHeight);
        return side < bestSide || (side == bestSide && (long)width * height < (long)bestWidth * bestHeight);
    }

    private static List<Placement>? Shelves(List<SpriteRecipe> ordered, int width)
    {
        var placed = new List<Placement>();
        int x = PADDING, y = PADDING, shelf = 0;
        foreach (var recipe in ordered)
        {
            if (recipe.Width + 2 * PADDING > width)
            {
                return null;
            }
            if (x + recipe.Width + PADDING > width)
            {
                x = PADDING;
                y += shelf + PADDING;
                shelf = 0;
            }
            placed.Add(new Placement(recipe, x, y));
            x += recipe.Width + PADDING;
            shelf = Math.Max(shelf, recipe.Height);
        }
        return placed;
    }
}
