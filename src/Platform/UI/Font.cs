using System.Runtime.InteropServices;

namespace Ninefold.Platform.UI;

/// <summary>
/// A font face and its metrics. Sizes are in canvas units and follow the rasteriser's convention:
/// a size is the distance from the ascender to the descender. The same metrics serve layout headless
/// and in the window, so text wraps identically in both. The face records every codepoint laid out
/// with it, so the window can rasterise exactly those glyphs.
/// </summary>
public sealed class Font
{
    private readonly IGlyphMetrics mMetrics;
    private readonly HashSet<int> mUsed = [];
    private readonly List<int> mUsedInOrder = [];

    internal Font(string name, string? filePath, int faceIndex, IGlyphMetrics metrics)
    {
        Name = name;
        FilePath = filePath;
        FaceIndex = faceIndex;
        mMetrics = metrics;
    }

    /// <summary>A font with fixed metrics (every glyph <paramref name="advanceEm"/> of the size wide); the stand-in when no font file is found.</summary>
    public static Font Fixed(string name, float advanceEm = 0.55f) => new(name, null, 0, new FixedGlyphMetrics(advanceEm));

    /// <summary>A readable name for logs.</summary>
    public string Name { get; }

    /// <summary>The font file, or null for a fixed-metrics font drawn with the backend's built-in glyphs.</summary>
    public string? FilePath { get; }

    /// <summary>The face inside a font collection file; 0 for single fonts.</summary>
    public int FaceIndex { get; }

    /// <summary>Bumped each time a codepoint is laid out with this font for the first time: the count of codepoints used.</summary>
    public int UsedVersion => mUsedInOrder.Count;

    /// <summary>Every codepoint laid out with this font so far, in the order first used.</summary>
    public IReadOnlyList<int> UsedCodepoints => mUsedInOrder;

    /// <summary>The codepoints first laid out since <see cref="UsedVersion"/> was <paramref name="version"/>.</summary>
    public ReadOnlySpan<int> UsedSince(int version) => CollectionsMarshal.AsSpan(mUsedInOrder)[Math.Clamp(version, 0, mUsedInOrder.Count)..];

    /// <summary>Horizontal advance of a codepoint at a size.</summary>
    public float Advance(int codepoint, float size) => mMetrics.AdvanceEm(codepoint) * size;

    /// <summary>Distance from a line's top to its baseline at a size.</summary>
    public float Ascent(float size) => mMetrics.AscentEm * size;

    /// <summary>Distance between baselines of consecutive lines at a size.</summary>
    public float LineHeight(float size) => (1f + mMetrics.LineGapEm) * size;

    /// <summary>True when the font has a glyph for the codepoint.</summary>
    public bool HasGlyph(int codepoint) => mMetrics.Has(codepoint);

    internal void NoteUsed(int codepoint)
    {
        if (mUsed.Add(codepoint))
        {
            mUsedInOrder.Add(codepoint);
        }
    }
}

/// <summary>Per-face metrics in units of the font size.</summary>
internal interface IGlyphMetrics
{
    float AscentEm { get; }

    float LineGapEm { get; }

    float AdvanceEm(int codepoint);

    bool Has(int codepoint);
}

internal sealed class FixedGlyphMetrics(float advanceEm) : IGlyphMetrics
{
    public float AscentEm => 0.8f;

    public float LineGapEm => 0.15f;

    public float AdvanceEm(int codepoint) => codepoint == '\n' ? 0 : advanceEm;

    public bool Has(int codepoint) => codepoint >= 32 && codepoint < 127;
}
