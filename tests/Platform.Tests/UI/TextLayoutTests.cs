/*
 * Checks text layout at three levels: TextLayout on its own, the Text component inside a
 * UiFixture, and fonts loaded from disk. The layout cases use fonts whose glyphs share one
 * advance, so expected breaks and positions can be worked out by hand. The component tests change
 * a property and then read Layout or a preferred size without running a frame. The font file tests
 * depend on the machine's fonts or on a temporary file, and read a MemoryLog for what was
 * reported.
 */
using Ninefold.Platform.Logging;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Ninefold.Platform.Tests.UI;

public sealed class TextLayoutTests
{
    /// <summary>Every glyph is 10 units wide at size 20.</summary>
    private static readonly Font sFixed = Font.Fixed("fixed", 0.5f);

    /// <summary>
    /// Builds with wrapping on in a rect 500 high, then reads the lines back by index, so a test
    /// sees the text of each line without its geometry.
    /// </summary>
    private static string[] Lines(string text, float width)
    {
        var layout = new TextLayout();
        layout.Build(text, sFixed, 20, new RectF(0, 0, width, 500), wrap: true, TextAnchor.UpperLeft);
        return [.. Enumerable.Range(0, layout.LineCount).Select(layout.LineText)];
    }

    [Theory]
    [InlineData("aa bb cc", 55, new[] { "aa bb", "cc" })]
    [InlineData("aa bb\u00A0cc dd", 55, new[] { "aa", "bb\u00A0cc", "dd" })]
    [InlineData("1\u00A0200\u00A0points", 75, new[] { "1\u00A0200\u00A0p", "oints" })]
    [InlineData("abcdefgh", 35, new[] { "abc", "def", "gh" })]
    [InlineData("one\ntwo three", 200, new[] { "one", "two three" })]
    [InlineData("ab\n", 200, new[] { "ab", "" })]
    [InlineData("中文字体ab", 35, new[] { "中文字", "体ab" })]
    [InlineData("aa    bb", 35, new[] { "aa", "bb" })]
    public void Lines_break_at_spaces_and_around_cjk_but_never_at_no_break_spaces(string text, float width, string[] expected) =>
        Assert.Equal(expected, Lines(text, width));

    [Fact]
    public void Glyphs_are_aligned_in_the_rect_and_spaces_are_not_drawn()
    {
        var layout = new TextLayout();
        layout.Build("ab c", sFixed, 20, new RectF(0, 0, 100, 100), wrap: false, TextAnchor.MiddleCenter);

        // Four advances make a width of 40, centred in 100, so the text starts at 30. The space
        // gets no glyph but still moves 'c' to 30 + 3 * 10 = 60.
        Assert.Equal(3, layout.GlyphCount);
        Assert.Equal(30, layout.Glyphs[0].X);
        Assert.Equal(60, layout.Glyphs[2].X);
        var lineHeight = sFixed.LineHeight(20);
        // Y grows upwards: the top of a single centred line lies half a line height above the
        // middle, 50.
        Assert.Equal(50 + lineHeight / 2, layout.Glyphs[0].LineTop, 3);
        Assert.Equal(40, layout.Width);
    }

    [Fact]
    public void A_text_reports_its_preferred_size_and_relays_out_when_its_rect_narrows()
    {
        using var f = new UiFixture();
        var text = f.Box("Label", 540, 960, 100, 200).AddComponent<Text>();
        text.FontSize = 20;
        text.Content = "aa bb cc dd";

        // The preferred width is that of the unwrapped text, 11 * 10, while the preferred height
        // counts the two lines that wrapping at 100 gives.
        Assert.Equal(110, text.PreferredWidth);
        Assert.Equal(2 * sFixed.LineHeight(20), text.PreferredHeight, 3);
        Assert.Equal(2, text.Layout.LineCount);
        // At 40 even "aa bb", 50 wide, no longer fits, so each word takes its own line.
        text.Transform.SizeDelta = new(40, 200);
        Assert.Equal(4, text.Layout.LineCount);
        Assert.Contains('d', text.Font.UsedCodepoints.Select(c => (char)c));
    }

    [Fact]
    public void A_font_answers_the_codepoints_first_laid_out_since_a_version_in_the_order_first_used()
    {
        using var f = new UiFixture();
        var text = f.Box("Label", 540, 960, 400, 200).AddComponent<Text>();
        text.Font = Font.Fixed("counted");
        text.Content = "abba";
        _ = text.Layout;
        var version = text.Font.UsedVersion;
        text.Content = "cab\u00e9c";
        _ = text.Layout;

        Assert.Equal(2, version);
        Assert.Equal(['c', '\u00e9'], text.Font.UsedSince(version).ToArray().Select(c => (char)c));
        Assert.Equal(version + 2, text.Font.UsedVersion);
        // A version past the newest one gives an empty span instead of throwing.
        Assert.True(text.Font.UsedSince(text.Font.UsedVersion + 5).IsEmpty);
    }

    [Fact]
    public void The_system_font_gives_real_advances_and_the_same_metrics_on_every_load()
    {
        var log = new MemoryLog();
        var font = FontLibrary.ForLanguage("en", log);
        // A null path means no font file was found; the test then only requires the log line about
        // the built-in font.
        if (font.FilePath == null)
        {
            Assert.Contains(log.Lines, l => l.Contains("built-in", StringComparison.Ordinal));
            return;
        }
        Assert.True(font.HasGlyph('A'));
        Assert.True(font.Advance('W', 40) > font.Advance('i', 40));
        Assert.Equal(font.Advance(' ', 40), font.Advance(0xA0, 40));
        var again = FontLibrary.Load(font.FilePath, font.FaceIndex, log);
        Assert.Same(font, again);
    }

    [Fact]
    public void A_damaged_font_file_is_a_log_line_not_a_crash()
    {
        var path = Path.Combine(Path.GetTempPath(), $"broken-{Guid.NewGuid():N}.ttf");
        File.WriteAllBytes(path, [0, 1, 0, 0, 0, 9, 0, 0]);
        try
        {
            var log = new MemoryLog();
            Assert.Null(FontLibrary.Load(path, 0, log));
            Assert.Contains(log.Lines, l => l.StartsWith("WARN font", StringComparison.Ordinal));
        }
        finally
        {
            File.Delete(path);
        }
    }
}
