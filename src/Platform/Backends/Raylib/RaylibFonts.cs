using Ninefold.Platform.Logging;
using Ninefold.Platform.UI;
using Raylib_cs;
using static Raylib_cs.Raylib;
using RlFont = Raylib_cs.Font;
using UiFont = Ninefold.Platform.UI.Font;

namespace Ninefold.Platform.Backends.Raylib;

/// <summary>
/// Glyph atlases rasterised from the same font files the layout measured, one per face and pixel-size bucket,
/// holding the codepoints laid out so far (plus ASCII); an atlas is rebuilt only when a codepoint it lacks is laid out.
/// A face without a file, or one that fails to load, is drawn with raylib's built-in font. Once a face is first drawn,
/// its atlases at the common text sizes are made ahead, one per <see cref="BuildAhead"/>, so that a screen's first frame
/// seldom rasterises.
/// </summary>
internal sealed class RaylibFonts(ILog log) : IDisposable
{
    private static readonly int[] sBuckets = [12, 16, 20, 24, 32, 40, 48, 64, 80, 96, 128, 160];
    private static readonly int[] sNotRasterised = [0xA0, '\n'];

    // The buckets of the game's text sizes at the usual canvas scales; the larger ones cost the most when met in a frame.
    private static readonly int[] sAheadBuckets = [80, 64, 48, 40, 32, 24, 20, 16, 12];

    private readonly Dictionary<(UiFont, int), Atlas> mAtlases = [];
    private readonly Dictionary<string, byte[]?> mFiles = new(StringComparer.Ordinal);
    private readonly HashSet<UiFont> mFacesSeen = [];
    private readonly Queue<(UiFont Font, int Bucket)> mAhead = [];

    /// <summary>The atlas for a face drawn at <paramref name="pixelSize"/> pixels.</summary>
    public Atlas Get(UiFont font, float pixelSize)
    {
        var bucket = sBuckets[^1];
        foreach (var b in sBuckets)
        {
            if (b >= pixelSize)
            {
                bucket = b;
                break;
            }
        }
        if (mAtlases.TryGetValue((font, bucket), out var atlas) && atlas.Covers(font))
        {
            return atlas;
        }
        if (atlas != null)
        {
            atlas.Unload();
        }
        atlas = Load(font, bucket);
        mAtlases[(font, bucket)] = atlas;
        if (mFacesSeen.Add(font))
        {
            foreach (var ahead in sAheadBuckets)
            {
                mAhead.Enqueue((font, ahead));
            }
        }
        return atlas;
    }

    /// <summary>Makes one atlas of a drawn face at a common size that no frame has asked for yet, if one is left.</summary>
    public void BuildAhead()
    {
        while (mAhead.TryDequeue(out var next))
        {
            if (!mAtlases.ContainsKey(next))
            {
                mAtlases[next] = Load(next.Font, next.Bucket);
                return;
            }
        }
    }

    public void Dispose()
    {
        foreach (var atlas in mAtlases.Values)
        {
            atlas.Unload();
        }
        mAtlases.Clear();
    }

    private Atlas Load(UiFont font, int bucket)
    {
        var data = font.FilePath == null ? null : FileBytes(font.FilePath, font.FaceIndex);
        if (data != null)
        {
            var list = Codepoints(font);
            var loaded = LoadFontFromMemory(".ttf", data, bucket, list, list.Length);
            if (loaded.GlyphCount > 0 && loaded.Texture.Id != 0)
            {
                SetTextureFilter(loaded.Texture, TextureFilter.Bilinear);
                return new Atlas(loaded, bucket, font.UsedVersion, owned: true);
            }
            log.Warn($"font {font.Name}: rasterising failed; drawing with the built-in font");
        }
        var builtin = GetFontDefault();
        return new Atlas(builtin, builtin.BaseSize, font.UsedVersion, owned: false);
    }

    // ASCII, then every other codepoint laid out so far. A plain list: a sorted set's first use costs ~9 ms of
    // compiling in the window's first frame, and the atlas does not care about the order.
    private static int[] Codepoints(UiFont font)
    {
        var used = font.UsedCodepoints;
        var list = new List<int>(95 + used.Count);
        for (var c = 32; c < 127; c++)
        {
            list.Add(c);
        }
        foreach (var c in used)
        {
            if ((c < 32 || c >= 127) && Array.IndexOf(sNotRasterised, c) < 0)
            {
                list.Add(c);
            }
        }
        return list.ToArray();
    }

    /// <summary>
    /// The font file's bytes; for a face of a collection, a copy whose header is that face's table directory
    /// (its table offsets are absolute, so the rest of the file serves as is).
    /// </summary>
    private byte[]? FileBytes(string path, int faceIndex)
    {
        var key = path + "#" + faceIndex;
        if (mFiles.TryGetValue(key, out var cached))
        {
            return cached;
        }
        byte[]? data = null;
        try
        {
            data = File.ReadAllBytes(path);
            if (data.Length > 12 && data[0] == 't' && data[1] == 't' && data[2] == 'c' && data[3] == 'f')
            {
                var offset = (int)ReadU32(data, 12 + 4 * faceIndex);
                var tables = (data[offset + 4] << 8) | data[offset + 5];
                var directory = 12 + 16 * tables;
                var copy = (byte[])data.Clone();
                Array.Copy(data, offset, copy, 0, directory);
                data = copy;
            }
        }
        catch (IOException e)
        {
            log.Warn($"font {path} not readable: {e.Message}");
        }
        catch (UnauthorizedAccessException e)
        {
            log.Warn($"font {path} not readable: {e.Message}");
        }
        mFiles[key] = data;
        return data;
    }

    private static uint ReadU32(byte[] d, int at) => (uint)((d[at] << 24) | (d[at + 1] << 16) | (d[at + 2] << 8) | d[at + 3]);

    /// <summary>One rasterised face at one size, with its codepoint-to-glyph map.</summary>
    internal sealed unsafe class Atlas
    {
        private readonly Dictionary<int, int> mIndex = [];
        private readonly bool mOwned;

        public Atlas(RlFont font, int basePixels, int version, bool owned)
        {
            Font = font;
            BasePixels = basePixels;
            Version = version;
            mOwned = owned;
            for (var i = 0; i < font.GlyphCount; i++)
            {
                mIndex[font.Glyphs[i].Value] = i;
            }
        }

        public RlFont Font { get; }

        public int BasePixels { get; }

        /// <summary>The font's <see cref="UiFont.UsedVersion"/> up to which every codepoint is known to be here.</summary>
        public int Version { get; private set; }

        /// <summary>Whether every codepoint laid out with the font is here (or never rasterised); new ones are checked once.</summary>
        public bool Covers(UiFont font)
        {
            foreach (var codepoint in font.UsedSince(Version))
            {
                if (!mIndex.ContainsKey(codepoint) && Array.IndexOf(sNotRasterised, codepoint) < 0)
                {
                    return false;
                }
            }
            Version = font.UsedVersion;
            return true;
        }

        /// <summary>Glyph index of a codepoint, or -1 when the atlas lacks it.</summary>
        public int IndexOf(int codepoint) => mIndex.TryGetValue(codepoint, out var i) ? i : -1;

        public void Unload()
        {
            if (mOwned)
            {
                UnloadFont(Font);
            }
        }
    }
}
