/*
 * Pins how a window's pixels map to the UI canvas, which is 1080 units wide and at least 1920
 * high. CanvasMapping is first checked by itself, then through a running host, where root
 * canvases, taps and the default font must pick up the screen size and device language. Screen y
 * counts down from the top, canvas y up from the bottom.
 */
using System.Numerics;
using Ninefold.Platform.Device;
using Ninefold.Platform.UI;

namespace Ninefold.Platform.Tests.UI;

public sealed class CanvasMappingTests
{
    /// <summary>
    /// The expected scale is the smaller of w / 1080 and h / 1920, and a bar is half the width left
    /// over. For 1920 by 1080 the scale is 0.5625, the canvas covers 607.5 pixels, and each bar is
    /// (1920 - 607.5) / 2 = 656.25.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0.5f, 1920f, 0f)]
    [InlineData(1080, 2400, 1f, 2400f, 0f)]
    [InlineData(1080, 1920, 1f, 1920f, 0f)]
    [InlineData(1920, 1080, 0.5625f, 1920f, 656.25f)]
    [InlineData(1000, 1000, 0.520833f, 1920f, 218.75f)]
    public void Canvas_is_1080_wide_at_least_1920_high_and_pillarboxed_when_wide(float w, float h, float scale, float canvasHeight, float barWidth)
    {
        var map = new CanvasMapping(w, h);

        Assert.Equal(1080f, map.CanvasSize.X);
        Assert.Equal(canvasHeight, map.CanvasSize.Y, 2);
        Assert.Equal(scale, map.Scale, 4);
        Assert.Equal(barWidth, map.Offset.X, 2);
        Assert.Equal(barWidth > 0, map.IsPillarboxed);
    }

    [Fact]
    public void Screen_and_canvas_points_map_both_ways_with_y_flipped()
    {
        var map = new CanvasMapping(1920, 1080);

        Assert.Equal(new Vector2(0, 1920), map.ScreenToCanvas(new Vector2(656.25f, 0)));
        Assert.Equal(new Vector2(540, 960), map.ScreenToCanvas(new Vector2(960, 540)));
        var p = new Vector2(123, 456);
        var back = map.ScreenToCanvas(map.CanvasToScreen(p));
        Assert.Equal(p.X, back.X, 3);
        Assert.Equal(p.Y, back.Y, 3);
    }

    [Fact]
    public void Root_canvas_follows_the_window_and_taps_land_on_the_mapped_point()
    {
        using var f = new UiFixture();
        f.Ui.SetScreenSize(540, 1200);
        var bar = f.T.Host.Scene.CreateObject("Bar", f.Canvas);
        bar.Transform.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        bar.Transform.Pivot = new Vector2(0.5f, 1);
        bar.Transform.SizeDelta = new Vector2(0, 100);
        var image = bar.AddComponent<Image>();
        f.T.Host.RunFrame();

        Assert.Equal(new Vector2(1080, 2400), f.Canvas.Transform.Size);
        // At scale 0.5 the bar's centre, canvas (540, 2350), lies 50 units below the top, hence
        // screen (270, 25).
        Assert.Equal(new Vector2(270, 25), f.Ui.ScreenPointOf(bar));
        Assert.Same(image, f.Ui.Raycast(new Vector2(540, 2350)));
        Assert.Null(f.Ui.Raycast(new Vector2(540, 2250)));
    }

    [Fact]
    public void A_root_canvas_has_its_size_the_moment_it_is_enabled()
    {
        using var f = new UiFixture();
        f.Ui.SetScreenSize(540, 1200);
        var root = f.T.Host.Scene.CreateObject("LateCanvas");
        root.AddComponent<Canvas>();
        var area = f.T.Host.Scene.CreateObject("Area", root).Transform;
        area.Stretch();

        // No frame has run since the canvas was added, so adding it must already have set the
        // size.
        Assert.Equal(new Vector2(1080, 2400), area.Size);
    }

    [Theory]
    [InlineData(TextLanguage.En, "en")]
    [InlineData(TextLanguage.Ja, "ja")]
    [InlineData(TextLanguage.Cn, "zh-cn")]
    [InlineData(TextLanguage.Tw, "zh-tw")]
    public void The_default_font_follows_the_device_language(TextLanguage language, string code)
    {
        using var t = new TestHost(language: language);

        Assert.Same(FontLibrary.ForLanguage(code, t.Log), UiSystem.Of(t.Host).DefaultFont);
    }
}
