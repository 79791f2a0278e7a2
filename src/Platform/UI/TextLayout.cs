using System.Numerics;
using System.Text;
using Ninefold.Platform.Scene;

namespace Ninefold.Platform.UI;

/// <summary>One drawn glyph: its codepoint and pen position (left edge, line top) in the text's local space, y up.</summary>
public readonly record struct PlacedGlyph(int Codepoint, float X, float LineTop);

/// <summary>
/// Breaks a string into lines and places its glyphs. Lines break at '\n'; with wrapping on, also at
/// ordinary spaces (dropped at the break) and around CJK characters, never at U+00A0, which draws as a space.
/// A word longer than the line is split where it overflows. Arrays are reused between builds.
/// </summary>
public sealed class TextLayout
{
    private int[] mCodepoints = new int[64];
    private float[] mAdvances = new float[64];
    private (int Start, int End, float Width)[] mLines = new (int, int, float)[8];
    private PlacedGlyph[] mGlyphs = new PlacedGlyph[64];

    /// <summary>Number of lines of the last build.</summary>
    public int LineCount { get; private set; }

    /// <summary>Widest line of the last build.</summary>
    public float Width { get; private set; }

    /// <summary>Height of all lines of the last build.</summary>
    public float Height { get; private set; }

    /// <summary>Glyphs to draw (spaces left out).</summary>
    public ReadOnlySpan<PlacedGlyph> Glyphs => mGlyphs.AsSpan(0, GlyphCount);

    /// <summary>How many glyphs <see cref="Glyphs"/> holds.</summary>
    public int GlyphCount { get; private set; }

    /// <summary>The text of line <paramref name="index"/>, for tests and tools.</summary>
    public string LineText(int index)
    {
        var (start, end, _) = mLines[index];
        var sb = new StringBuilder();
        for (var i = start; i < end; i++)
        {
            sb.Append(char.ConvertFromUtf32(mCodepoints[i]));
        }
        return sb.ToString();
    }

    /// <summary>Lays <paramref name="text"/> out in <paramref name="rect"/>; wraps at the rect's width when <paramref name="wrap"/>.</summary>
    public void Build(string text, Font font, float size, RectF rect, bool wrap, TextAnchor alignment, float lineSpacing = 1f)
    {
        var count = Decode(text, font, size);
        BreakLines(count, wrap ? rect.Width : float.PositiveInfinity);
        var lineHeight = font.LineHeight(size) * lineSpacing;
        Height = LineCount * lineHeight;
        var top = rect.YMax - (rect.Height - Height) * alignment.Vertical();
        GlyphCount = 0;
        Width = 0;
        for (var l = 0; l < LineCount; l++)
        {
            var (start, end, width) = mLines[l];
            Width = MathF.Max(Width, width);
            var x = rect.X + (rect.Width - width) * alignment.Horizontal();
            var lineTop = top - l * lineHeight;
            for (var i = start; i < end; i++)
            {
                var cp = mCodepoints[i];
                if (cp != ' ' && cp != 0xA0 && cp != '\n')
                {
                    if (GlyphCount == mGlyphs.Length)
                    {
                        Array.Resize(ref mGlyphs, mGlyphs.Length * 2);
                    }
                    mGlyphs[GlyphCount++] = new PlacedGlyph(cp, x, lineTop);
                }
                x += mAdvances[i];
            }
        }
    }

    /// <summary>The size the text wants: its widest unwrapped line and, wrapped at <paramref name="wrapWidth"/>, its height.</summary>
    public Vector2 Measure(string text, Font font, float size, float wrapWidth, float lineSpacing = 1f)
    {
        var count = Decode(text, font, size);
        BreakLines(count, float.PositiveInfinity);
        var width = 0f;
        for (var l = 0; l < LineCount; l++)
        {
            width = MathF.Max(width, mLines[l].Width);
        }
        BreakLines(count, wrapWidth);
        return new Vector2(width, LineCount * font.LineHeight(size) * lineSpacing);
    }

    private int Decode(string text, Font font, float size)
    {
        var count = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            if (count == mCodepoints.Length)
            {
                Array.Resize(ref mCodepoints, count * 2);
                Array.Resize(ref mAdvances, count * 2);
            }
            var cp = rune.Value;
            mCodepoints[count] = cp;
            mAdvances[count] = font.Advance(cp, size);
            font.NoteUsed(cp);
            count++;
        }
        return count;
    }

    private void BreakLines(int count, float maxWidth)
    {
        LineCount = 0;
        var start = 0;
        while (true)
        {
            var width = 0f;
            var lastBreak = -1;
            var end = count;
            var next = -1;
            for (var i = start; i < count; i++)
            {
                var cp = mCodepoints[i];
                if (cp == '\n')
                {
                    end = i;
                    next = i + 1;
                    break;
                }
                if (i > start && (cp == ' ' || IsCjk(cp) || IsCjk(mCodepoints[i - 1])))
                {
                    lastBreak = i;
                }
                if (cp != ' ' && i > start && width + mAdvances[i] > maxWidth)
                {
                    end = lastBreak > start ? lastBreak : i;
                    next = end;
                    while (next < count && mCodepoints[next] == ' ')
                    {
                        next++;
                    }
                    break;
                }
                width += mAdvances[i];
            }
            AddLine(start, end);
            if (next < 0)
            {
                return;
            }
            start = next;
        }
    }

    private void AddLine(int start, int end)
    {
        while (end > start && mCodepoints[end - 1] == ' ')
        {
            end--;
        }
        var width = 0f;
        for (var i = start; i < end; i++)
        {
            width += mAdvances[i];
        }
        if (LineCount == mLines.Length)
        {
            Array.Resize(ref mLines, LineCount * 2);
        }
        mLines[LineCount++] = (start, end, width);
    }

    private static bool IsCjk(int cp) =>
        (cp >= 0x2E80 && cp <= 0x9FFF) || (cp >= 0xAC00 && cp <= 0xD7AF) || (cp >= 0xF900 && cp <= 0xFAFF)
        || (cp >= 0xFF00 && cp <= 0xFFEF) || (cp >= 0x20000 && cp <= 0x2FFFF);
}
