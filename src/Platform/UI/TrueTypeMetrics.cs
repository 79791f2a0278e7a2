/*
 * Turns the raw bytes of a font into glyph lookups and advances measured in ems. TryParse is the
 * way in: it locates the face's tables, picks one character map, checks the line metrics and
 * passes absolute offsets to the private constructor. The map and the advances are not unpacked;
 * AdvanceEm and Has go through GlyphIndex and read them from the byte array on demand, so that
 * array must stay unchanged while the object is in use. Advances are cached per codepoint.
 */
using System.Buffers.Binary;

namespace Ninefold.Platform.UI;

/// <summary>
/// Reads what text layout needs from a TrueType / OpenType file (or one face of a collection):
/// the character map (formats 4 and 12), horizontal advances and the line metrics of 'hhea'.
/// Scales like the rasteriser used in the window: 1 em is ascender minus descender.
/// </summary>
internal sealed class TrueTypeMetrics : IGlyphMetrics
{
    private readonly byte[] mData;
    /// <summary>
    /// Offset of the chosen subtable, not of the 'cmap' table that holds it.
    /// </summary>
    private readonly int mCmap;
    private readonly int mCmapFormat;
    private readonly int mHmtx;
    private readonly int mNumberOfHMetrics;
    private readonly float mEm;
    private readonly Dictionary<int, float> mAdvanceCache = [];

    private TrueTypeMetrics(byte[] data, int cmap, int cmapFormat, int hmtx, int numberOfHMetrics, int ascender, int descender, int lineGap)
    {
        mData = data;
        mCmap = cmap;
        mCmapFormat = cmapFormat;
        mHmtx = hmtx;
        mNumberOfHMetrics = numberOfHMetrics;
        // The descender is signed and usually negative: 1900 and -500 give an em of 2400 units, so
        // an advance of 1200 becomes 0.5.
        mEm = ascender - descender;
        AscentEm = ascender / mEm;
        LineGapEm = lineGap / mEm;
    }

    public float AscentEm { get; }

    public float LineGapEm { get; }

    /// <summary>Parses the face, or gives null with the reason when the file is not a usable font.</summary>
    public static TrueTypeMetrics? TryParse(byte[] data, int faceIndex, out string? error)
    {
        error = null;
        try
        {
            var start = 0;
            // A collection lists one directory offset per face from byte 12; a plain font keeps
            // start at 0 and ignores faceIndex.
            if (data.Length >= 12 && Tag(data, 0) == "ttcf")
            {
                var count = (int)U32(data, 8);
                if (faceIndex >= count)
                {
                    error = $"collection has {count} faces, face {faceIndex} asked";
                    return null;
                }
                start = (int)U32(data, 12 + 4 * faceIndex);
            }
            var hhea = FindTable(data, start, "hhea");
            var hmtx = FindTable(data, start, "hmtx");
            var cmap = FindTable(data, start, "cmap");
            if (hhea < 0 || hmtx < 0 || cmap < 0)
            {
                error = "missing hhea, hmtx or cmap table";
                return null;
            }
            var (sub, format) = PickCmap(data, cmap);
            if (sub < 0)
            {
                error = "no Unicode character map";
                return null;
            }
            var ascender = I16(data, hhea + 4);
            var descender = I16(data, hhea + 6);
            // The em divides every metric, so it has to be positive.
            if (ascender - descender <= 0)
            {
                error = "bad line metrics";
                return null;
            }
            return new TrueTypeMetrics(data, sub, format, hmtx, U16(data, hhea + 34), ascender, descender, I16(data, hhea + 8));
        }
        catch (IndexOutOfRangeException)
        {
            error = "truncated font file";
            return null;
        }
        catch (ArgumentOutOfRangeException)
        {
            // Span slicing and tag decoding throw this when an offset points past the data, which
            // spares the parser a length check at each read.
            error = "truncated font file";
            return null;
        }
    }

    /// <summary>
    /// Glyph 0 is the font's missing-glyph shape, so it counts as absent.
    /// </summary>
    public bool Has(int codepoint) => GlyphIndex(codepoint) != 0;

    public float AdvanceEm(int codepoint)
    {
        if (codepoint == '\n')
        {
            return 0;
        }
        if (mAdvanceCache.TryGetValue(codepoint, out var cached))
        {
            return cached;
        }
        var glyph = GlyphIndex(codepoint == 0xA0 ? ' ' : codepoint);
        // Glyphs past the last full record share its advance: with 3 records, glyph 10 uses record
        // 2.
        var metric = Math.Min(glyph, mNumberOfHMetrics - 1);
        var advance = U16(mData, mHmtx + 4 * metric) / mEm;
        mAdvanceCache[codepoint] = advance;
        return advance;
    }

    private int GlyphIndex(int c) => mCmapFormat == 12 ? GlyphIndex12(c) : GlyphIndex4(c);

    private int GlyphIndex4(int c)
    {
        // Format 4 holds 16-bit codes only.
        if (c > 0xFFFF)
        {
            return 0;
        }
        // The stored value is twice the segment count, which is the byte length of each parallel
        // array; the extra 2 below skips a padding word after the end codes.
        var segX2 = U16(mData, mCmap + 6);
        var ends = mCmap + 14;
        var starts = ends + segX2 + 2;
        var deltas = starts + segX2;
        var ranges = deltas + segX2;
        int lo = 0, hi = segX2 / 2 - 1;
        // Finds the first segment whose end code is not below c; c may still fall in the gap
        // before its start.
        while (lo < hi)
        {
            var mid = (lo + hi) / 2;
            if (U16(mData, ends + 2 * mid) < c)
            {
                lo = mid + 1;
            }
            else
            {
                hi = mid;
            }
        }
        var start = U16(mData, starts + 2 * lo);
        if (start > c || U16(mData, ends + 2 * lo) < c)
        {
            return 0;
        }
        var delta = U16(mData, deltas + 2 * lo);
        var rangeOffset = U16(mData, ranges + 2 * lo);
        if (rangeOffset == 0)
        {
            // The sum wraps at 16 bits, which lets a delta act as negative: 65 + 65472 gives 1.
            return (c + delta) & 0xFFFF;
        }
        // The range offset counts from its own position in the file, not from the start of the
        // table.
        var glyph = U16(mData, ranges + 2 * lo + rangeOffset + 2 * (c - start));
        // A stored 0 means missing and must not have the delta added.
        return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
    }

    private int GlyphIndex12(int c)
    {
        var groups = (int)U32(mData, mCmap + 12);
        int lo = 0, hi = groups - 1;
        while (lo <= hi)
        {
            var mid = (lo + hi) / 2;
            // Groups are 12 bytes, sorted by code: first code, last code (inclusive), glyph of the
            // first code. A group starting at 0x20000 with glyph 500 maps 0x20003 to 503.
            var g = mCmap + 16 + 12 * mid;
            if (c < U32(mData, g))
            {
                hi = mid - 1;
            }
            else if (c > U32(mData, g + 4))
            {
                lo = mid + 1;
            }
            else
            {
                return (int)(U32(mData, g + 8) + (uint)c - U32(mData, g));
            }
        }
        return 0;
    }

    private static (int Offset, int Format) PickCmap(byte[] data, int cmap)
    {
        var count = U16(data, cmap + 2);
        var best = -1;
        var bestFormat = 0;
        for (var i = 0; i < count; i++)
        {
            var rec = cmap + 4 + 8 * i;
            var platform = U16(data, rec);
            var encoding = U16(data, rec + 2);
            // Subtable offsets are relative to the 'cmap' table.
            var sub = cmap + (int)U32(data, rec + 4);
            var format = U16(data, sub);
            var unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            if (!unicode || (format != 4 && format != 12))
            {
                continue;
            }
            // The first usable map wins, except that format 12 replaces format 4 because it also
            // reaches codepoints above 0xFFFF.
            if (best < 0 || (format == 12 && bestFormat != 12))
            {
                best = sub;
                bestFormat = format;
            }
        }
        return (best, bestFormat);
    }

    private static int FindTable(byte[] data, int start, string tag)
    {
        var tables = U16(data, start + 4);
        for (var i = 0; i < tables; i++)
        {
            var rec = start + 12 + 16 * i;
            if (Tag(data, rec) == tag)
            {
                // Table offsets count from the start of the file, even for a face inside a
                // collection, so start is not added.
                return (int)U32(data, rec + 8);
            }
        }
        return -1;
    }

    private static string Tag(byte[] data, int at) => System.Text.Encoding.ASCII.GetString(data, at, 4);

    private static int U16(byte[] data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at, 2));

    private static short I16(byte[] data, int at) => BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(at, 2));

    private static uint U32(byte[] data, int at) => BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(at, 4));
}
