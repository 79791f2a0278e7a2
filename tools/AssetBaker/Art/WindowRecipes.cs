using SkiaSharp;

namespace Ninefold.AssetBaker.Art;

/// <summary>The toast's pill and the cell's clear ring.</summary>
internal static class WindowRecipes
{
    public static IEnumerable<SpriteRecipe> All()
    {
        // The toast is dark in both skins so its white text reads on any screen.
        yield return new SpriteRecipe("tex_toast_bg", AtlasGroup.Common, 160, 112, (c, p) =>
        {
            var rect = new SKRect(8, 6, 152, 102);
            Shapes.Shadow(c, rect, 44, p.Shadow, 6, 3);
            c.DrawRoundRect(rect, 44, 44, Shapes.Fill(new SKColor(28, 22, 34, 230)));
        }).Sliced(52, 50);
        yield return new SpriteRecipe("tex_clear_ring", AtlasGroup.GameUi, 128, 128, (c, p) =>
        {
            var glow = Shapes.Stroke(p.Gold.WithAlpha(120), 12);
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5);
            c.DrawCircle(64, 64, 44, glow);
            c.DrawCircle(64, 64, 44, Shapes.Stroke(Shapes.Lighten(p.Gold, 0.4f), 4));
        });
    }
}
