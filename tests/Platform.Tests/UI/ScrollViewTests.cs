/*
 * Exercises a vertical ScrollView through drags, its normalised position, inertia and clipping.
 * Build gives each test the same 800-high viewport over 2000-high content, so the content can
 * travel 1200 units. Its anchored y is the distance scrolled: 0 shows the top and 1200 the bottom.
 * Drags begin on the first row, which carries a button, to see whether a gesture ends as a click
 * or a scroll.
 */
using System.Numerics;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Ninefold.Platform.Tests.UI;

public sealed class ScrollViewTests
{
    /// <summary>A 600x800 viewport centred at (540, 960) over a 2000-high content pinned at its top, with a button on the first row.</summary>
    private static (ScrollView Scroll, RectTransform Content, Button Button) Build(UiFixture f)
    {
        var view = f.ImageBox("View", 540, 960, 600, 800).GameObject;
        var content = f.T.Host.Scene.CreateObject("Content", view).Transform;
        content.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = new Vector2(0, 2000);
        var row = f.T.Host.Scene.CreateObject("Row", content.GameObject);
        row.Transform.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        row.Transform.Pivot = new Vector2(0.5f, 1);
        row.Transform.SizeDelta = new Vector2(0, 100);
        row.AddComponent<Image>();
        var button = row.AddComponent<Button>();
        var scroll = view.AddComponent<ScrollView>();
        scroll.Content = content;
        return (scroll, content, button);
    }

    [Fact]
    public void Dragging_scrolls_and_cancels_the_click_a_short_wobble_still_clicks()
    {
        using var f = new UiFixture();
        var (scroll, content, button) = Build(f);
        var clicks = 0;
        button.Click.Subscribe(_ => clicks++);

        // The row spans y 1260 to 1360, so both drags start on the button. Five units of movement
        // still count as a tap and leave the content in place.
        f.Drag(new Vector2(540, 1300), new Vector2(540, 1305), 3);
        Assert.Equal(1, clicks);
        Assert.Equal(0, content.AnchoredPosition.Y, 3);

        f.Drag(new Vector2(540, 1300), new Vector2(540, 1500), 10);
        Assert.Equal(1, clicks);
        // Just a lower bound is checked here, so movement beyond the finger's 200 units is
        // allowed.
        Assert.True(content.AnchoredPosition.Y >= 200, $"moved {content.AnchoredPosition.Y}");
        Assert.True(scroll.VerticalNormalizedPosition < 1);
    }

    [Fact]
    public void Normalised_position_reads_back_what_was_set_and_maps_to_the_content_offset()
    {
        using var f = new UiFixture();
        var (scroll, content, _) = Build(f);
        f.T.Host.RunFrame();

        Assert.Equal(1, scroll.VerticalNormalizedPosition, 3);
        scroll.VerticalNormalizedPosition = 0;
        Assert.Equal(1200, content.AnchoredPosition.Y, 2);
        // The normalised position runs from 1 at the top to 0 at the bottom, so 0.25 means (1 -
        // 0.25) * 1200 = 900.
        scroll.VerticalNormalizedPosition = 0.25f;
        Assert.Equal(0.25f, scroll.VerticalNormalizedPosition, 3);
        Assert.Equal(900, content.AnchoredPosition.Y, 2);
        // Later frames must not drift or spring away from a position set in code.
        f.T.Host.RunFrames(30);
        Assert.Equal(900, content.AnchoredPosition.Y, 2);
    }

    [Theory]
    [InlineData(MovementType.Elastic)]
    [InlineData(MovementType.Clamped)]
    public void Inertia_ends_at_the_same_place_at_30_and_120_frames_per_second(MovementType movement)
    {
        // Each call builds its own scene with a frame step of 1 / fps and runs it for the same
        // four seconds, by which time the velocity must be exactly zero.
        float EndPosition(double fps, float speed)
        {
            using var f = new UiFixture(1 / fps);
            var (scroll, content, _) = Build(f);
            scroll.MovementType = movement;
            f.T.Host.RunFrame();
            scroll.Velocity = new Vector2(0, speed);
            f.T.Host.RunFor(4);
            Assert.Equal(Vector2.Zero, scroll.Velocity);
            return content.AnchoredPosition.Y;
        }

        var slow = EndPosition(30, 500);
        var fast = EndPosition(120, 500);
        // A speed of 500 dies out after about 250 units, far from either end, so this compares the
        // slowing down itself.
        Assert.InRange(slow, 240, 260);
        Assert.Equal(slow, fast, 1.5f);
        // A speed of 5000 would carry past the end, so the content must come to rest at the 1200
        // limit for both movement types.
        Assert.Equal(1200, EndPosition(30, 5000), 1f);
        Assert.Equal(EndPosition(30, 5000), EndPosition(120, 5000), 1f);
    }

    [Fact]
    public void Content_outside_the_viewport_is_clipped_for_taps_and_drawing()
    {
        using var f = new UiFixture();
        var (_, content, _) = Build(f);
        var far = f.T.Host.Scene.CreateObject("Far", content.GameObject);
        far.Transform.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        far.Transform.SizeDelta = new Vector2(0, 100);
        far.Transform.AnchoredPosition = new Vector2(0, -1000);
        var farImage = far.AddComponent<Image>();
        f.T.Host.RunFrame();

        // Far is placed 1000 below the content's top at y 1360, so this point at 360 is on it but
        // 200 under the viewport's lower edge.
        Assert.NotSame(farImage, f.Ui.Raycast(new Vector2(540, 360)));
        var list = f.Ui.BuildDrawList();
        var farCommand = list.Commands[list.Count - 1];
        // Clip is an index into Clips. The last command comes from under Content, so its clip must
        // be the viewport: 540 - 300 = 240 and 960 - 400 = 560.
        Assert.Equal(new Vector2(240, 560), list.Clips[farCommand.Clip].Min);
        Assert.Equal(new Vector2(600, 800), list.Clips[farCommand.Clip].Size);
        // The first command is the view's own image, which its own mask doesn't clip; -1 stands
        // for no clip.
        Assert.Equal(-1, list.Commands[0].Clip);
    }
}
