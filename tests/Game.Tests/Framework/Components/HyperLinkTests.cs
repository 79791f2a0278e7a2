/*
 * Checks that HyperLink hides its marks, opens the address under a click, and refuses schemes it
 * does not allow. The constructor builds a host with a manual clock, scripted input and a process
 * starter that just records the address, so no browser opens. Tap turns a glyph number into a
 * screen point, clicks there and runs frames; the tests then read mOpened and the log.
 */
using System.Diagnostics;
using System.Numerics;
using Brennix.UI;
using Ninefold.Platform.Device;
using Ninefold.Platform.Hosting;
using Ninefold.Platform.Input;
using Ninefold.Platform.Logging;
using Ninefold.Platform.Save;
using Ninefold.Platform.Tests;
using Ninefold.Platform.UI;

namespace Ninefold.Game.Tests.Framework.Components;

[Collection(StaticStateCollection.NAME)]
public sealed class HyperLinkTests : IDisposable
{
    private readonly List<string> mOpened = [];
    private readonly MemoryLog mLog = new();
    private readonly ScriptedInput mInput = new();
    private readonly string mFolder = Directory.CreateTempSubdirectory("ninefold-link-").FullName;
    private readonly GameHost mHost;
    private readonly HyperLink mLink;
    private readonly Text mText;

    public HyperLinkTests()
    {
        // The last argument stands in for starting a process and keeps the first argument of the
        // command, which is the address.
        var device = new DeviceServices(DeviceClock.Manual(TestHost.START_UTC, TimeZoneInfo.Utc), new RandomSource(1), TextLanguage.En,
            "test", mFolder, mLog, (ProcessStartInfo start) => mOpened.Add(start.ArgumentList[0]));
        mHost = new GameHost(new GameHostOptions
        {
            Clock = new ManualFrameClock { Step = TimeSpan.FromSeconds(1.0 / 60) },
            Input = mInput,
            Log = mLog,
            Device = device,
            Save = new SaveStore(mFolder, mLog),
        });
        // Glyphs are half the font size wide, so size 40 gives the 20 units that Tap counts with.
        UiSystem.Of(mHost).DefaultFont = Font.Fixed("test", 0.5f);
        var canvas = mHost.Scene.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var label = mHost.Scene.CreateObject("Terms", canvas);
        // Centred on the 1080 canvas, a width of 1000 leaves 40 units on the left, the offset in
        // Tap. Changing the width or the font size moves the clicks off their glyphs.
        label.Transform.SizeDelta = new Vector2(1000, 50);
        mText = label.AddComponent<Text>();
        mText.FontSize = 40;
        // On a single line the glyph number alone gives the x position.
        mText.WordWrap = false;
        mLink = label.AddComponent<HyperLink>();
    }

    public void Dispose()
    {
        // The host goes first, because its save store works in the folder deleted next.
        mHost.Dispose();
        Directory.Delete(mFolder, recursive: true);
    }

    // With the fixed font every glyph is 20 units wide; the label's left edge is at 40 on the 1080 canvas.
    private void Tap(int glyph)
    {
        // The added 10 aims at the middle of a glyph: glyph 4 is at 40 + 80 + 10 = 130.
        var canvasPoint = new Vector2(40 + glyph * 20 + 10, 960);
        var screen = UiSystem.Of(mHost).Mapping.CanvasToScreen(canvasPoint);
        mInput.PointerDown(screen);
        mInput.PointerUp(screen);
        mHost.RunFrames(2);
    }

    [Fact]
    public void The_marks_are_hidden_and_a_click_on_a_link_opens_its_address()
    {
        mLink.SetText("See <link=\"https://example.org/terms\">Terms</link> and <link=\"mailto:help@example.org\">mail</link>.");

        Assert.Equal("See Terms and mail.", mText.Content);
        // Glyphs are counted in the shown text, without the marks: 4 is the T of "Terms", 1 is in
        // "See" and 15 is in "mail". The tap on plain text must add nothing to the list.
        Tap(4);
        Tap(1);
        Tap(15);

        Assert.Equal(["https://example.org/terms", "mailto:help@example.org"], mOpened);
    }

    [Theory]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    [InlineData("not a url")]
    public void Links_with_other_schemes_are_refused_with_a_log_line(string address)
    {
        mLink.SetText("<link=\"" + address + "\">open</link>");

        Tap(1);

        Assert.Empty(mOpened);
        Assert.Contains(mLog.Lines, l => l.Contains("refused", StringComparison.Ordinal));
    }

    [Fact]
    public void An_unclosed_mark_is_shown_as_written_and_opens_nothing()
    {
        mLink.SetText("a <link=\"https://example.org\">b");

        // Glyph 4 lies inside the mark itself, which is now ordinary text.
        Tap(4);

        Assert.Equal("a <link=\"https://example.org\">b", mText.Content);
        Assert.Empty(mOpened);
    }
}
