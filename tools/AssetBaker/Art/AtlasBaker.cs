/*
 * Turns the sprite recipes into PNG atlas pages with JSON descriptions and adds both to the bake
 * output. Bake rejects duplicate names, groups the recipes by atlas, and passes each group to
 * Render, which packs, draws and encodes the page and has Describe write where each sprite landed.
 * A recipe with a light atlas is drawn twice, once per palette. Atlases and sprites are listed in
 * ordinal name order, so the listing does not depend on the order of the recipes or the culture.
 */
using System.Text.Json;
using Ninefold.Platform.Assets;
using SkiaSharp;

namespace Ninefold.AssetBaker.Art;

/// <summary>Draws every sprite recipe into its atlases, one page each, and lists the atlases in the manifest.</summary>
internal static class AtlasBaker
{
    /// <summary>
    /// Manifest path of an atlas, as opposed to FOLDER, where its files go: an atlas "x" is listed
    /// as this prefix plus "x.spriteatlas" and points to "atlas/x.json".
    /// </summary>
    public const string ATLAS_PREFIX = "Assets/Game/GameRes/Atlas/";
    public const string FOLDER = "atlas";

    /// <summary>Every recipe of the game, in the order the recipe lists give them.</summary>
    public static IReadOnlyList<SpriteRecipe> Recipes() =>
        [.. CommonRecipes.All(), .. BoardRecipes.All(), .. ScreenRecipes.All(), .. WindowRecipes.All(), .. LoadingRecipes.All(), .. TutorialRecipes.All(), .. BoardScreenRecipes.All(), .. SettingsRecipes.All(), .. LobbyRecipes.All(), .. RewardRecipes.All(), .. StageRecipes.All(), .. OfferRecipes.All(), .. ChallengeRecipes.All(), .. EventRecipes.All(), .. TutorialScreenRecipes.All()];

    public static void Bake(BakeOutput output)
    {
        var recipes = Recipes();
        // Names must be unique across all atlases, not just within one; the exception names the
        // first duplicate found.
        var duplicate = recipes.GroupBy(r => r.Name).FirstOrDefault(g => g.Count() > 1);
        if (duplicate != null)
        {
            throw new InvalidOperationException($"sprite {duplicate.Key} has two recipes");
        }
        var atlases = new SortedDictionary<string, (Skin Skin, List<SpriteRecipe> Recipes)>(StringComparer.Ordinal);
        foreach (var recipe in recipes)
        {
            Add(atlases, recipe.Group.DarkAtlas, Skin.Dark, recipe);
            // Without a light atlas the recipe is drawn in the dark palette only.
            if (recipe.Group.LightAtlas is { } light)
            {
                Add(atlases, light, Skin.Light, recipe);
            }
        }
        foreach (var (name, (skin, list)) in atlases)
        {
            var (png, json) = Render(name, skin, list);
            output.AddFile($"{FOLDER}/{name}.png", png);
            output.AddFile($"{FOLDER}/{name}.json", json);
            output.AddAsset(new AssetManifestEntry($"{ATLAS_PREFIX}{name}.spriteatlas", AssetKind.Atlas, $"{FOLDER}/{name}.json", [], null));
        }
    }

    /// <summary>
    /// The first recipe added to an atlas fixes its skin; later calls only append. The entry is a
    /// copied tuple, but its list is the same object the dictionary holds, so nothing has to be
    /// written back.
    /// </summary>
    private static void Add(SortedDictionary<string, (Skin, List<SpriteRecipe>)> atlases, string atlas, Skin skin, SpriteRecipe recipe)
    {
        if (!atlases.TryGetValue(atlas, out var entry))
        {
            atlases[atlas] = entry = (skin, []);
        }
        entry.Item2.Add(recipe);
    }

    /// <summary>Draws one atlas page and its description.</summary>
    public static (byte[] Png, byte[] Json) Render(string name, Skin skin, IReadOnlyList<SpriteRecipe> recipes)
    {
        var (width, height, placements) = AtlasPacker.Pack(recipes);
        var palette = Palette.Of(skin);
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        foreach (var placement in placements)
        {
            // Each recipe draws from its own (0, 0). The clip is set before the translation, in
            // page coordinates: a 32 x 32 sprite at (100, 40) may touch only 100 to 132 across and
            // 40 to 72 down, so it cannot spill onto a neighbour. Restore undoes both for the next
            // sprite.
            canvas.Save();
            canvas.ClipRect(new SKRect(placement.X, placement.Y, placement.X + placement.Recipe.Width, placement.Y + placement.Recipe.Height));
            canvas.Translate(placement.X, placement.Y);
            placement.Recipe.Draw(canvas, palette);
            canvas.Restore();
        }
        canvas.Flush();
        using var image = surface.Snapshot();
        using var pixmap = image.PeekPixels();
        // Tries all PNG filters at the highest compression level, trading bake time for size; a
        // null result becomes an exception naming the atlas.
        using var data = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, 9))
            ?? throw new InvalidOperationException($"atlas {name} could not be encoded");
        return (data.ToArray(), Describe(name, width, height, placements));
    }

    private static byte[] Describe(string name, int width, int height, IReadOnlyList<AtlasPacker.Placement> placements)
    {
        using var buffer = new MemoryStream();
        // The inner block disposes the writer, which flushes it, before the last newline is added
        // and the buffer copied. The fixed newline keeps the bytes the same on every platform.
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true, NewLine = "\n" }))
        {
            writer.WriteStartObject();
            writer.WriteString("name", name);
            writer.WriteStartArray("pages");
            writer.WriteStartObject();
            writer.WriteString("file", name + ".png");
            writer.WriteNumber("width", width);
            writer.WriteNumber("height", height);
            writer.WriteEndObject();
            writer.WriteEndArray();
            writer.WriteStartArray("sprites");
            foreach (var p in placements.OrderBy(p => p.Recipe.Name, StringComparer.Ordinal))
            {
                writer.WriteStartObject();
                writer.WriteString("name", p.Recipe.Name);
                // Always 0, since an atlas has a single page.
                writer.WriteNumber("page", 0);
                WriteNumbers(writer, "rect", p.X, p.Y, p.Recipe.Width, p.Recipe.Height);
                // The border is written in the order left, bottom, right, top, which a reader of
                // the file has to follow.
                var (l, b, r, t) = p.Recipe.Border;
                WriteNumbers(writer, "border", l, b, r, t);
                writer.WriteEndObject();
            }
            writer.WriteEndArray();
            writer.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    private static void WriteNumbers(Utf8JsonWriter writer, string name, params int[] values)
    {
        writer.WriteStartArray(name);
        foreach (var v in values)
        {
            writer.WriteNumberValue(v);
        }
        writer.WriteEndArray();
    }
}
