/*
 * Turns each calendar event into art along two paths. All yields sprite recipes whose drawing
 * callbacks run only when the consumer calls them with a canvas and a palette. BakeCards draws at
 * once: RenderCard paints three square pictures per event and hands back PNG bytes, which go to
 * the output together with a manifest entry. Both paths build their names from EventMotifs.EVENTS,
 * so renaming an event there renames its sprites and files. The scattered emblems come from fixed
 * seeds, so their layout repeats from bake to bake.
 */
using System.Globalization;
using Ninefold.Platform.Assets;
using SkiaSharp;

namespace Ninefold.AssetBaker.Art;

/// <summary>
/// The seasonal events' art: the level cell marks, each event's lobby icon and banner,
/// and the card pictures, which are stand-alone pictures beside the atlases.
/// </summary>
internal static class EventRecipes
{
    public const int CARD_PIXELS = 512;
    private const string CARDS_FOLDER = "Assets/Game/GameRes/Textures/Cards/";
    // The lobby shows the entry at its native size: the size of the lobby's other entry tiles.
    private const int ENTRY = 176;
    private const int LIGHT = 256;
    private const int END_W = 360;
    private const int END_H = 198;

    public static IEnumerable<SpriteRecipe> All()
    {
        yield return new SpriteRecipe("tex_card_lock", AtlasGroup.Common, 96, 96, (c, _) => DrawLock(c));
        yield return new SpriteRecipe("tex_card_cell_mark", AtlasGroup.Common, 96, 96, (c, _) => DrawCellMark(c));
        // The border of 28 covers the curved corners: the line's corner ends at 8 + 18 = 26 and
        // the glow's at 10 + 18 = 28.
        yield return new SpriteRecipe("tex_card_select", AtlasGroup.Common, 96, 96, (c, p) => DrawSelect(c, p)).Sliced(28);
        yield return new SpriteRecipe("tex_event_light", AtlasGroup.Common, LIGHT, LIGHT, (c, _) => DrawLight(c));
        // The index matters beyond the lookup: its parity picks the banner's atlas group, so
        // inserting an event moves the banners after it to the other group.
        for (var i = 0; i < EventMotifs.EVENTS.Length; i++)
        {
            // Declared inside the loop so that each callback captures its own event and still
            // draws the right one if it runs after the loop has moved on.
            var e = EventMotifs.EVENTS[i];
            yield return new SpriteRecipe("tex_" + e.Name + "_entry", AtlasGroup.Common, ENTRY, ENTRY, (c, p) => DrawEntry(c, p, e.Motif, e.Top, e.Bottom));
            // The banners are split over two atlas pairs so no page grows large.
            yield return new SpriteRecipe("tex_" + e.Name + "_end", i % 2 == 0 ? AtlasGroup.Common : AtlasGroup.GameWin, END_W, END_H, (c, _) => DrawEnd(c, e.Motif, e.Top, e.Bottom));
        }
    }

    /// <summary>Adds the three card pictures of every event as PNG bytes under "Textures/Cards".</summary>
    public static void BakeCards(BakeOutput output)
    {
        foreach (var e in EventMotifs.EVENTS)
        {
            for (var card = 0; card < 3; card++)
            {
                var name = string.Format(CultureInfo.InvariantCulture, "tex_{0}_card_{1}", e.Name, card);
                var file = "textures/cards/" + name + ".png";
                output.AddFile(file, RenderCard(e.Motif, e.Top, e.Bottom, card));
                // The manifest lists the picture under a .bytes path with the Bytes kind, while
                // file points at the PNG just added. Both strings are built from the same name and
                // must stay in step.
                output.AddAsset(new AssetManifestEntry(CARDS_FOLDER + name + ".bytes", AssetKind.Bytes, file, [], null));
            }
        }
    }

    private static byte[] RenderCard(EventMotifs.Motif motif, SKColor top, SKColor bottom, int card)
    {
        var info = new SKImageInfo(CARD_PIXELS, CARD_PIXELS, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        // Each card of an event shifts the sky a little towards dusk, so the three read as a series.
        var shift = card * 0.14f;
        var rect = new SKRect(0, 0, CARD_PIXELS, CARD_PIXELS);
        EventMotifs.Sky(canvas, rect, Shapes.Lighten(top, 0.1f), Shapes.Darken(bottom, shift), 0);
        using (var hill = Shapes.Fill(Shapes.Darken(bottom, 0.2f + shift)))
        {
            canvas.DrawOval(new SKPoint(CARD_PIXELS * 0.3f, CARD_PIXELS * 1.02f), new SKSize(CARD_PIXELS * 0.6f, CARD_PIXELS * 0.22f), hill);
        }
        // This hill is painted over the first and is darker. Its top lies at 1.05 - 0.2 = 0.85 of
        // the height, lower than the first one's 0.80.
        using (var hill = Shapes.Fill(Shapes.Darken(bottom, 0.32f + shift)))
        {
            canvas.DrawOval(new SKPoint(CARD_PIXELS * 0.82f, CARD_PIXELS * 1.05f), new SKSize(CARD_PIXELS * 0.5f, CARD_PIXELS * 0.2f), hill);
        }
        // Motif values stay below 37, so each pair of card and emblem has its own seed: Heart on
        // card 1 gives 1000 + 37 + 2 = 1039. Events with the same emblem share the scatter and
        // differ by colour. Adding or reordering a Next call changes the values after it.
        var random = new Random(1000 + card * 37 + (int)motif);
        for (var i = 0; i < 18; i++)
        {
            // The upper bound is exclusive, so y runs from 20 to 391 and the centres stay above
            // the hills, whose highest point is near 410.
            var p = new SKPoint(random.Next(20, CARD_PIXELS - 20), random.Next(20, CARD_PIXELS - 120));
            EventMotifs.Draw(canvas, motif, p, random.Next(22, 54), new SKColor(255, 255, 255, (byte)random.Next(60, 130)));
        }
        var centre = new SKPoint(CARD_PIXELS / 2f + (card - 1) * 40, CARD_PIXELS * 0.45f);
        Shapes.Glow(canvas, centre, CARD_PIXELS * 0.36f, new SKColor(255, 255, 255, 110));
        EventMotifs.Draw(canvas, motif, new SKPoint(centre.X + 6, centre.Y + 8), CARD_PIXELS * 0.42f, new SKColor(0, 0, 0, 50));
        EventMotifs.Draw(canvas, motif, centre, CARD_PIXELS * 0.42f, Shapes.Lighten(top, 0.55f));
        canvas.Flush();
        using var image = surface.Snapshot();
        // Reads the pixels in place, which works because the surface is backed by plain memory;
        // the image must stay alive until the encoding is done.
        using var pixmap = image.PeekPixels();
        using var data = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, 9))
            ?? throw new InvalidOperationException("a card picture could not be encoded");
        // Copies the bytes into a managed array before the native buffers are disposed.
        return data.ToArray();
    }

    // Drawn small in the middle: the icon is stretched over the whole cell.
    private static void DrawLock(SKCanvas canvas)
    {
        // Halving around the centre lets the lock use the full 96-unit frame for its numbers: the
        // body from x 20 to 76 lands on 34 to 62.
        canvas.Scale(0.5f, 0.5f, 48, 48);
        using var shackle = Shapes.Stroke(SKColors.White, 10);
        canvas.DrawArc(new SKRect(30, 14, 66, 54), 180, 180, false, shackle);
        canvas.DrawLine(30, 34, 30, 46, shackle);
        canvas.DrawLine(66, 34, 66, 46, shackle);
        using var body = Shapes.Fill(SKColors.White);
        canvas.DrawRoundRect(new SKRect(20, 44, 76, 86), 10, 10, body);
        using var hole = Shapes.Fill(new SKColor(90, 90, 110));
        canvas.DrawCircle(48, 62, 6, hole);
        canvas.DrawRect(new SKRect(46, 62, 50, 74), hole);
    }

    // A star on a level cell that can be played: win it to uncover that part of the picture.
    private static void DrawCellMark(SKCanvas canvas)
    {
        using var star = Shapes.Star(new SKPoint(48, 49), 19, 8.5f);
        using var shade = Shapes.Fill(new SKColor(0, 0, 0, 50));
        canvas.Save();
        canvas.Translate(0, 2);
        canvas.DrawPath(star, shade);
        canvas.Restore();
        using var body = Shapes.Fill(SKColors.White);
        canvas.DrawPath(star, body);
    }

    // A glowing gold frame around a chosen cell.
    private static void DrawSelect(SKCanvas canvas, Palette palette)
    {
        // The glow's stroke spans 3 to 17 before blurring and the line on top of it spans 4 to 12,
        // so the glow shows mainly on the inside of the frame.
        using var glow = Shapes.Stroke(palette.Gold.WithAlpha(90), 14);
        glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4);
        canvas.DrawRoundRect(new SKRect(10, 10, 86, 86), 18, 18, glow);
        using var line = Shapes.Stroke(palette.Gold, 8);
        canvas.DrawRoundRect(new SKRect(8, 8, 88, 88), 18, 18, line);
    }

    // Soft rays around a glow, turned slowly behind the win window's picture.
    private static void DrawLight(SKCanvas canvas)
    {
        var c = new SKPoint(LIGHT / 2f, LIGHT / 2f);
        using var rays = Shapes.Fill(SKColors.White);
        rays.Shader = SKShader.CreateRadialGradient(c, LIGHT / 2f, [new SKColor(255, 255, 255, 150), new SKColor(255, 255, 255, 0)], SKShaderTileMode.Clamp);
        for (var i = 0; i < 12; i++)
        {
            // Rays stand 30 degrees apart and each is 0.24 radians (about 14 degrees) wide, so the
            // gaps are slightly wider than the rays.
            var a = Math.PI * i / 6;
            using var ray = new SKPathBuilder();
            ray.MoveTo(c);
            ray.LineTo(EventMotifs.At(c, a - 0.12, LIGHT / 2f));
            ray.LineTo(EventMotifs.At(c, a + 0.12, LIGHT / 2f));
            ray.Close();
            using var path = ray.Detach();
            canvas.DrawPath(path, rays);
        }
        Shapes.Glow(canvas, c, LIGHT * 0.3f, new SKColor(255, 255, 255, 160));
    }

    private static void DrawEntry(SKCanvas canvas, Palette palette, EventMotifs.Motif motif, SKColor top, SKColor bottom)
    {
        var rect = new SKRect(12, 10, ENTRY - 12, ENTRY - 12);
        Shapes.Shadow(canvas, rect, 40, palette.Shadow, 6, 4);
        EventMotifs.Sky(canvas, rect, top, bottom, 40);
        EventMotifs.Draw(canvas, motif, new SKPoint(ENTRY / 2f, ENTRY / 2f - 2), 100, SKColors.White);
    }

    private static void DrawEnd(SKCanvas canvas, EventMotifs.Motif motif, SKColor top, SKColor bottom)
    {
        var rect = new SKRect(0, 0, END_W, END_H);
        EventMotifs.Sky(canvas, rect, top, bottom, 28);
        // Seeded by the emblem alone, so two events with the same emblem get the same banner
        // scatter.
        var random = new Random(7 + (int)motif);
        for (var i = 0; i < 10; i++)
        {
            var p = new SKPoint(random.Next(20, END_W - 20), random.Next(20, END_H - 20));
            EventMotifs.Draw(canvas, motif, p, random.Next(18, 40), new SKColor(255, 255, 255, 90));
        }
        Shapes.Glow(canvas, new SKPoint(END_W / 2f, END_H / 2f), 100, new SKColor(255, 255, 255, 120));
        EventMotifs.Draw(canvas, motif, new SKPoint(END_W / 2f, END_H / 2f), 136, SKColors.White);
    }
}
