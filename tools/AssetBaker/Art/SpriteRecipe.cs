using SkiaSharp;

namespace Ninefold.AssetBaker.Art;

/// <summary>
/// How to draw one sprite: its name, which atlas pair it lives in, its size in pixels (= canvas units),
/// its 9-slice borders (left, bottom, right, top; zero for a plain sprite) and the drawing itself, made
/// once per skin on a transparent canvas of that size.
/// </summary>
internal sealed record SpriteRecipe(string Name, AtlasGroup Group, int Width, int Height, Action<SKCanvas, Palette> Draw)
{
    public (int Left, int Bottom, int Right, int Top) Border { get; init; }

    /// <summary>The same recipe with equal 9-slice borders on every side.</summary>
    public SpriteRecipe Sliced(int border) => this with { Border = (border, border, border, border) };

    /// <summary>The same recipe with horizontal and vertical 9-slice borders.</summary>
    public SpriteRecipe Sliced(int horizontal, int vertical) => this with { Border = (horizontal, vertical, horizontal, vertical) };
}
