using System.Numerics;
using System.Text;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>
/// Links inside a label. <see cref="SetText"/> takes the text with its links marked as
/// <c>&lt;link="address"&gt;words&lt;/link&gt;</c>, shows it without the marks, and a click on a linked glyph
/// opens that link's address through the device, which opens only http, https and mailto addresses.
/// </summary>
public sealed class HyperLink : Component, IPointerClickHandler
{
    private const string OPEN_TAG = "<link=\"";
    private const string CLOSE_TAG = "</link>";

    private readonly List<(int Start, int End, string Id)> mLinks = [];

    /// <summary>The link addresses in the order they appear.</summary>
    public IEnumerable<string> LinkIds => mLinks.Select(l => l.Id);

    /// <summary>Shows <paramref name="markup"/> without its link marks and remembers where each link's glyphs are.</summary>
    public void SetText(string markup)
    {
        mLinks.Clear();
        var shown = new StringBuilder();
        var glyphs = 0;
        var at = 0;
        while (at < markup.Length)
        {
            var open = markup.IndexOf(OPEN_TAG, at, StringComparison.Ordinal);
            var idEnd = open < 0 ? -1 : markup.IndexOf("\">", open + OPEN_TAG.Length, StringComparison.Ordinal);
            var close = idEnd < 0 ? -1 : markup.IndexOf(CLOSE_TAG, idEnd + 2, StringComparison.Ordinal);
            if (close < 0)
            {
                glyphs += Append(shown, markup[at..]);
                break;
            }
            glyphs += Append(shown, markup[at..open]);
            var start = glyphs;
            glyphs += Append(shown, markup[(idEnd + 2)..close]);
            mLinks.Add((start, glyphs, markup[(open + OPEN_TAG.Length)..idEnd]));
            at = close + CLOSE_TAG.Length;
        }
        if (GameObject.GetComponent<Text>() is { } text)
        {
            text.Content = shown.ToString();
            text.RaycastTarget = true;
        }
    }

    /// <summary>The address of the link drawn at a canvas point, or none.</summary>
    public string? LinkAt(Vector2 canvasPoint)
    {
        if (GameObject.GetComponent<Text>() is not { } text || mLinks.Count == 0)
        {
            return null;
        }
        var local = Transform.InverseTransformPoint(new Vector3(canvasPoint, 0));
        var lineHeight = text.Font.LineHeight(text.FontSize) * text.LineSpacing;
        var glyphs = text.Layout.Glyphs;
        for (var i = 0; i < glyphs.Length; i++)
        {
            var g = glyphs[i];
            var inside = local.X >= g.X && local.X <= g.X + text.Font.Advance(g.Codepoint, text.FontSize)
                && local.Y <= g.LineTop && local.Y >= g.LineTop - lineHeight;
            if (inside)
            {
                return LinkOfGlyph(i);
            }
        }
        return null;
    }

    /// <summary>Opens the link under the pointer; a click beside the links does nothing.</summary>
    public void OnPointerClick(PointerEventData data)
    {
        if (LinkAt(data.Position) is { } url)
        {
            Host.Device.OpenUrl(url);
        }
    }

    private string? LinkOfGlyph(int glyph)
    {
        foreach (var (start, end, id) in mLinks)
        {
            if (glyph >= start && glyph < end)
            {
                return id;
            }
        }
        return null;
    }

    // Counts what the layout draws: spaces and line breaks take no glyph.
    private static int Append(StringBuilder shown, string part)
    {
        shown.Append(part);
        var count = 0;
        foreach (var rune in part.EnumerateRunes())
        {
            if (rune.Value is not (' ' or 0xA0 or '\n'))
            {
                count++;
            }
        }
        return count;
    }
}
