/*
 * Turns a finished bake into one PNG for checking by eye. Draw decodes the atlas pages, splits
 * them by the _w suffix, measures both columns with Flow and then has DrawColumn paint them side
 * by side. DrawColumn calls Flow again with the same pages and width, so the spots match the
 * measured height. The sample strip goes through the baked JSON and PNG rather than the recipes,
 * so it also exercises the atlas data.
 */
using Ninefold.Platform.Assets;
using SkiaSharp;

namespace Ninefold.AssetBaker.Art;

/// <summary>
/// Every atlas page of a bake on its skin's background, dark pages on the left and light on the right, each
/// under its name, with a sample board strip per skin so cells, tints and digits can be judged together.
/// </summary>
internal static class ContactSheet
{
    private const int GAP = 24;
    private const int LABEL = 36;

    public static byte[] Draw(BakeOutput output)
    {
        var pages = output.Files
            .Where(f => f.Key.EndsWith(".png", StringComparison.Ordinal) && f.Key.StartsWith(AtlasBaker.FOLDER + "/", StringComparison.Ordinal))
            .Select(f => (Name: Path.GetFileNameWithoutExtension(f.Key), Bitmap: SKBitmap.Decode(f.Value)))
            .ToList();
        // The suffix alone decides the side, so an atlas shared by both skins, such as
        // atlas_trophy, appears only on the left.
        var dark = pages.Where(p => !p.Name.EndsWith("_w", StringComparison.Ordinal)).ToList();
        var light = pages.Where(p => p.Name.EndsWith("_w", StringComparison.Ordinal)).ToList();
        // DrawColumn starts its pages at a literal 220, which has to stay equal to this value or
        // pages overlap the strip or run off the bottom.
        const int strip = 220;
        // Comes to 2120 pixels: exactly two 1024-pixel pages with three gaps, or one 2048-pixel
        // page with room to spare.
        var columnWidth = 2 * 1024 + 3 * GAP;
        var height = Math.Max(Flow(dark, columnWidth).Height, Flow(light, columnWidth).Height) + strip;
        using var surface = SKSurface.Create(new SKImageInfo(columnWidth * 2, height));
        var canvas = surface.Canvas;
        // Without this font file the default typeface is used, so labels and sample digits can
        // look different from one machine to another.
        var typeface = File.Exists("/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf")
            ? SKTypeface.FromFile("/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf")
            : SKTypeface.Default;
        using var font = new SKFont(typeface, 26);
        DrawColumn(canvas, font, 0, columnWidth, height, Palette.Dark, dark, output);
        DrawColumn(canvas, font, columnWidth, columnWidth, height, Palette.Light, light, output);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private static void DrawColumn(SKCanvas canvas, SKFont font, int left, int width, int height, Palette palette,
        List<(string Name, SKBitmap Bitmap)> pages, BakeOutput output)
    {
        canvas.DrawRect(new SKRect(left, 0, left + width, height), Shapes.Fill(palette.Background));
        var atlas = palette == Palette.Dark ? "atlas_game_ui" : "atlas_game_ui_w";
        DrawBoardStrip(canvas, font, left + GAP, GAP, palette, atlas, output);
        using var ink = Shapes.Fill(palette.InkSoft);
        var (_, spots) = Flow(pages, width);
        for (var i = 0; i < pages.Count; i++)
        {
            var (name, bitmap) = pages[i];
            var (x, y) = (left + spots[i].X, 220 + spots[i].Y);
            canvas.DrawText(name, x, y + 26, SKTextAlign.Left, font, ink);
            // The frame lies one pixel outside the bitmap, so it shows the page's extent without
            // covering its outermost pixels.
            canvas.DrawRect(new SKRect(x - 1, y + LABEL - 1, x + bitmap.Width + 1, y + LABEL + bitmap.Height + 1),
                Shapes.Stroke(palette.Edge, 1));
            canvas.DrawBitmap(bitmap, x, y + LABEL, SKSamplingOptions.Default, null);
        }
    }

    /// <summary>Pages left to right, wrapping at the column's width.</summary>
    private static (int Height, List<(int X, int Y)> Spots) Flow(List<(string Name, SKBitmap Bitmap)> pages, int width)
    {
        var spots = new List<(int X, int Y)>();
        int x = GAP, y = 0, row = 0;
        foreach (var (_, bitmap) in pages)
        {
            // A page that ends exactly at the limit still fits: the second of two 1024-pixel pages
            // starts at 1072, and 1072 + 1024 + 24 = 2120 is not greater than 2120.
            if (x + bitmap.Width + GAP > width)
            {
                x = GAP;
                y += row;
                row = 0;
            }
            spots.Add((x, y));
            x += bitmap.Width + GAP;
            // The row is as tall as its tallest page, with label and gap included. With no pages
            // the result is a height of one gap.
            row = Math.Max(row, bitmap.Height + LABEL + GAP);
        }
        return (y + row + GAP, spots);
    }

    private static void DrawBoardStrip(SKCanvas canvas, SKFont font, float x, float y, Palette palette, string atlas, BakeOutput output)
    {
        // Needs both the JSON and the PNG of this atlas in the output, and the sprite names used
        // below must be in it.
        var json = System.Text.Encoding.UTF8.GetString(output.Files[$"{AtlasBaker.FOLDER}/{atlas}.json"]);
        var png = output.Files[$"{AtlasBaker.FOLDER}/{atlas}.png"];
        var parsed = SpriteAtlas.Parse(atlas, json, _ => PngDecoder.Decode(atlas, png));
        using var page = SKBitmap.Decode(png);
        var dark = palette == Palette.Dark;
        SKColor[] digits = [new(244, 225, 104), new(80, 197, 207), new(217, 71, 171), new(103, 199, 105), new(209, 106, 82)];
        using var big = new SKFont(font.Typeface, 64);
        for (var i = 0; i < 9; i++)
        {
            var cell = new SKRect(x + i * 115, y, x + i * 115 + 112, y + 112);
            // Cell 3 plays the selected one: the dark skin shows it by tint alone, the light skin
            // keeps a white cell and lays tex_select_grid over it. Cell 6 shows the hint ring and
            // cell 7 a faded digit.
            var tint = i == 3 ? (dark ? new SKColor(93, 97, 175) : SKColors.White) : (dark ? new SKColor(40, 20, 40) : SKColors.White);
            DrawSprite(canvas, page, parsed.GetSprite("tex_bg_select_bg")!, cell, tint);
            if (i == 3 && !dark)
            {
                DrawSprite(canvas, page, parsed.GetSprite("tex_select_grid")!, cell, SKColors.White);
            }
            if (i == 6)
            {
                DrawSprite(canvas, page, parsed.GetSprite("tex_grid_tips")!, cell, SKColors.White);
            }
            var color = i == 7 ? (dark ? new SKColor(26, 2, 26) : new SKColor(100, 100, 100, 26)) : dark ? digits[i % 5] : SKColors.Black;
            using var paint = Shapes.Fill(color);
            // Stepping by 7 modulo 9 visits each digit once, giving 1, 8, 6, 4, 2, 9, 7, 5, 3.
            // DrawText takes a baseline, hence the 22 pixels below the middle to centre the digit.
            canvas.DrawText(((i * 7 % 9) + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
                cell.MidX, cell.MidY + 22, SKTextAlign.Center, big, paint);
        }
        var tools = new[] { "tex_btn_undo", "tex_btn_add", "tex_btn_hint", "tex_btn_pause" };
        for (var i = 0; i < tools.Length; i++)
        {
            // The cells end at x + 1032, so the buttons start clear of them at x + 1100; the
            // 160-pixel sprites are shrunk to 96.
            DrawSprite(canvas, page, parsed.GetSprite(tools[i])!, new SKRect(x + 1100 + i * 100, y, x + 1196 + i * 100, y + 96), SKColors.White);
        }
    }

    private static void DrawSprite(SKCanvas canvas, SKBitmap page, Sprite sprite, SKRect target, SKColor tint)
    {
        // Modulate multiplies the sprite by the tint: a white cell takes the tint's exact colour,
        // and a white tint leaves the sprite unchanged.
        using var paint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate) };
        var r = sprite.Rect;
        // Stretches the whole sprite rectangle and ignores slice borders, so a target of other
        // proportions would distort the corners.
        canvas.DrawBitmap(page, new SKRect(r.X, r.Y, r.XMax, r.YMax), target, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }
}
