using System.Numerics;
using System.Text.Json;
using Ninefold.Platform.Scene;

namespace Ninefold.Platform.Assets;

/// <summary>
/// Named sprites over one or more texture pages. The dark and the light skin's atlases hold the same names,
/// so a skin change looks the same name up in the other atlas.
/// </summary>
public sealed class SpriteAtlas
{
    private readonly Dictionary<string, Sprite> mSprites;

    /// <summary>An atlas of the given pages and sprites; a later sprite of the same name wins.</summary>
    public SpriteAtlas(string name, IReadOnlyList<Texture> pages, IEnumerable<Sprite> sprites)
    {
        Name = name;
        Pages = pages;
        mSprites = new Dictionary<string, Sprite>(StringComparer.Ordinal);
        foreach (var sprite in sprites)
        {
            mSprites[sprite.Name] = sprite;
        }
    }

    /// <summary>The atlas's name, for logs.</summary>
    public string Name { get; }

    /// <summary>The texture pages.</summary>
    public IReadOnlyList<Texture> Pages { get; }

    /// <summary>How many sprites the atlas holds.</summary>
    public int Count => mSprites.Count;

    /// <summary>Every sprite name, in no particular order.</summary>
    public IEnumerable<string> Names => mSprites.Keys;

    /// <summary>True when the atlas holds a sprite of that exact name.</summary>
    public bool Contains(string name) => mSprites.ContainsKey(name);

    /// <summary>The sprite of that exact name, or null.</summary>
    public Sprite? GetSprite(string name) => mSprites.GetValueOrDefault(name);

    /// <summary>
    /// Reads an atlas description: <c>{"pages": [{"file", "width", "height"}], "sprites": [{"name", "page",
    /// "rect": [x, y, w, h], "border": [left, bottom, right, top]}]}</c>, rects in page pixels, y down.
    /// <paramref name="loadPage"/> gives the texture of a page file. Throws <see cref="InvalidDataException"/>
    /// (or <see cref="JsonException"/>) when the description is damaged or a rect leaves its page.
    /// </summary>
    public static SpriteAtlas Parse(string name, string json, Func<string, Texture> loadPage)
    {
        using var doc = JsonDocument.Parse(json);
        var root = doc.RootElement;
        var pages = PageFiles(root).Select(loadPage).ToList();
        var sprites = new List<Sprite>();
        foreach (var item in Array(root, "sprites"))
        {
            var spriteName = item.TryGetProperty("name", out var n) && n.ValueKind == JsonValueKind.String
                ? n.GetString()!
                : throw new InvalidDataException("sprite without a name");
            var page = item.TryGetProperty("page", out var p) ? p.GetInt32() : 0;
            if (page < 0 || page >= pages.Count)
            {
                throw new InvalidDataException($"sprite {spriteName} on missing page {page}");
            }
            var r = Numbers(item, "rect", 4) ?? throw new InvalidDataException($"sprite {spriteName} without a rect");
            var texture = pages[page];
            if (r[0] < 0 || r[1] < 0 || r[2] <= 0 || r[3] <= 0 || r[0] + r[2] > texture.Width || r[1] + r[3] > texture.Height)
            {
                throw new InvalidDataException($"sprite {spriteName} leaves its page");
            }
            var b = Numbers(item, "border", 4) ?? new float[4];
            sprites.Add(new Sprite(spriteName, texture, new RectF(r[0], r[1], r[2], r[3]), new Vector4(b[0], b[1], b[2], b[3])));
        }
        return new SpriteAtlas(name, pages, sprites);
    }

    /// <summary>The page files of an atlas description, in page order; throws as <see cref="Parse"/> does.</summary>
    public static IReadOnlyList<string> PageFiles(string json)
    {
        using var doc = JsonDocument.Parse(json);
        return PageFiles(doc.RootElement);
    }

    private static List<string> PageFiles(JsonElement root) =>
        [.. Array(root, "pages").Select(page => page.TryGetProperty("file", out var f) && f.ValueKind == JsonValueKind.String
            ? f.GetString()!
            : throw new InvalidDataException("page without a file"))];

    private static JsonElement.ArrayEnumerator Array(JsonElement root, string name) =>
        root.ValueKind == JsonValueKind.Object && root.TryGetProperty(name, out var list) && list.ValueKind == JsonValueKind.Array
            ? list.EnumerateArray()
            : throw new InvalidDataException($"atlas without {name}");

    private static float[]? Numbers(JsonElement item, string name, int count)
    {
        if (!item.TryGetProperty(name, out var list) || list.ValueKind != JsonValueKind.Array || list.GetArrayLength() != count)
        {
            return null;
        }
        return list.EnumerateArray().Select(v => v.GetSingle()).ToArray();
    }
}
