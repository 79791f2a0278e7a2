/*
 * Builds a long masked list and compares the draw commands it gives before and after scrolling or
 * changes. Change applies one named case, Frames runs the host with or without drawing, and
 * Reaching turns what touches the viewport into strings that two scenes can be compared by. The
 * tests on scrolling and taps use a single scene; the comparison drives two through identical
 * frames, and only one of them is drawn along the way.
 */
using System.Numerics;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Tween;
using Ninefold.Platform.UI;

namespace Ninefold.Platform.Tests.UI;

/// <summary>
/// A scroll view's mask leaves out what lies wholly outside it, and what changed out of sight shows, once it
/// reaches the viewport, exactly as a scene drawn for the first time (so never culled) shows it.
/// </summary>
public sealed class MaskCullingTests
{
    // The viewport spans x 390..690 and y 810..1110; items are 300 by 100, the first at the viewport's top.
    private const int ITEMS = 30;

    [Fact]
    public void Only_items_that_reach_the_viewport_are_drawn_and_scrolling_brings_the_next_ones_in()
    {
        using var f = new UiFixture();
        var (_, content, _) = BuildList(f);
        Draw(f);

        // Item3 touches the viewport's lower edge: within the two pixels of room kept for the scissor.
        Assert.Equal(["Item0", "Item1", "Item2", "Item3"], DrawnItems(f));

        // Raising the content by 250 puts Item2 at y 1060 to 1160 and Item5 at 760 to 860, both
        // across an edge of the viewport. Item1 now starts at 1160 and Item6 ends at 760, so both
        // are out.
        content.Transform.AnchoredPosition += new Vector2(0, 250);
        Assert.Equal(["Item2", "Item3", "Item4", "Item5"], DrawnItems(f));
    }

    [Fact]
    public void Taps_after_drawing_hit_the_item_under_them_and_a_child_that_hangs_beyond_its_item()
    {
        using var f = new UiFixture();
        var (_, content, hidden) = BuildList(f);
        var tall = hidden.Find("Tall")!;
        tall.SetActive(true);
        Draw(f);
        content.Transform.AnchoredPosition += new Vector2(0, 250);
        Draw(f);

        Assert.Same(content.Find("Item4")!.GetComponent<Image>(), f.Ui.Raycast(new Vector2(450, 900)));
        // After the scroll Item8 spans only y 460 to 560, yet Tall, 1200 high and centred on it,
        // reaches up to 1110. Leaving out an item must not take a child that still shows with it.
        // Tall also wins over Item4 because Item8 comes later among the siblings.
        Assert.Same(tall.GetComponent<Image>(), f.Ui.Raycast(new Vector2(540, 900)));
    }

    /// <summary>
    /// Each name must match a case in Change exactly. The switch has no default, so an unknown name
    /// would change nothing and only run the closing frames.
    /// </summary>
    public static TheoryData<string> ChangesOutOfSight => new()
    {
        "child slides in",
        "child shows",
        "child joins",
        "image enabled",
        "text grows",
        "burst flies",
        "item stretches",
        "scrolled in mid-tween",
        "scrolled in mid-burst",
    };

    [Theory]
    [MemberData(nameof(ChangesOutOfSight))]
    public void What_changed_out_of_sight_shows_as_if_it_had_never_been_culled(string change)
    {
        using var culled = new UiFixture();
        var a = BuildList(culled);
        // Drawing before the change matters: Item8 has to have been left out already for the case
        // to test its return.
        Draw(culled);
        Draw(culled);
        Change(culled, a, change, draws: true);
        var shown = Reaching(culled);

        using var fresh = new UiFixture();
        var b = BuildList(fresh);
        Change(fresh, b, change, draws: false);

        Assert.NotEmpty(shown);
        // Order counts too, since the arrays are compared element by element.
        Assert.Equal(Reaching(fresh), shown);
    }

    // The same frames either way; only the culled scene draws them, the fresh one is first drawn when compared.
    private static void Change(UiFixture f, (SceneObject View, SceneObject Content, SceneObject Hidden) list, string change, bool draws)
    {
        var host = f.T.Host;
        var hidden = list.Hidden;
        switch (change)
        {
            case "child slides in":
                // Item8's lower edge is at y 210, so a child at 620 is centred on 830 and spans
                // 810 to 850, just inside the viewport.
                hidden.Find("Mark")!.Transform.AnchoredPosition = new Vector2(150, 620);
                break;
            case "child shows":
                hidden.Find("Tall")!.SetActive(true);
                break;
            case "child joins":
                var joining = f.ImageBox("Joining", 150, 620, 40, 40);
                joining.Color = Color.FromBytes(1, 2, 3);
                joining.GameObject.SetParent(hidden);
                break;
            case "image enabled":
                hidden.Find("Off")!.GetComponent<Image>()!.Enabled = true;
                break;
            case "text grows":
                // The text is aligned to the bottom of its box, so added lines push the first ones
                // up towards the viewport.
                hidden.Find("Label")!.GetComponent<Text>()!.Content = "one\ntwo\nthree\nfour\nfive\nsix";
                break;
            case "burst flies":
                // The burst starts at y 300, 510 below the viewport, so its particles need these
                // frames of flight to get there.
                hidden.Find("Burst")!.GetComponent<ParticleBurst>()!.Play();
                Frames(f, 24, draws);
                break;
            case "item stretches":
                // Only Holder is resized; Top follows through its anchors. Its upper edge goes
                // from y 210 to 910 without Top itself being touched.
                hidden.Find("Holder")!.Transform.SizeDelta = new Vector2(300, 700);
                break;
            case "scrolled in mid-tween":
                var mark = hidden.Find("Mark")!.Transform;
                host.Tweens.To(() => mark.AnchoredPosition, v => mark.AnchoredPosition = v, new Vector2(250, 50), 1f, mark).SetEase(Ease.Linear);
                Frames(f, 30, draws);
                // Item8 moves up to y 810 to 910 while the tween is still running, so Mark must
                // appear where the tween has taken it, not where it was last drawn.
                list.Content.Transform.AnchoredPosition += new Vector2(0, 600);
                break;
            case "scrolled in mid-burst":
                hidden.Find("Burst")!.GetComponent<ParticleBurst>()!.Play();
                Frames(f, 12, draws);
                list.Content.Transform.AnchoredPosition += new Vector2(0, 420);
                break;
        }
        // Both scenes run these frames, so time-based motion stands at the same moment when they
        // are compared.
        Frames(f, 3, draws);
    }

    // A masked list; Item8 (out of sight below the viewport) holds what the cases change.
    private static (SceneObject View, SceneObject Content, SceneObject Hidden) BuildList(UiFixture f)
    {
        var view = f.Box("View", 540, 960, 300, 300);
        var content = f.Box("Content", 0, 300, 300, ITEMS * 100, view);
        // With the pivot at the top left, the position (0, 300) puts the content's top-left corner
        // on that of the viewport.
        content.Transform.Pivot = new Vector2(0, 1);
        view.AddComponent<ScrollView>().Content = content.Transform;
        for (var i = 0; i < ITEMS; i++)
        {
            var item = f.ImageBox("Item" + i, 150, ITEMS * 100 - 50 - i * 100, 300, 100, content);
            // The green byte carries the item's index, which DrawnItems reads back; red and blue
            // of 10 mark it as an item. An index must therefore fit in a byte, and other objects
            // need different red or blue values.
            item.Color = Color.FromBytes(10, (byte)i, 10);
        }
        var hidden = content.Find("Item8")!;
        f.ImageBox("Mark", 150, 50, 40, 40, hidden).Color = Color.FromBytes(200, 0, 0);
        var tall = f.ImageBox("Tall", 150, 50, 40, 1200, hidden);
        tall.GameObject.SetActive(false);
        var off = f.ImageBox("Off", 150, 620, 40, 40, hidden);
        off.Enabled = false;
        var label = f.Box("Label", 150, 50, 300, 100, hidden).AddComponent<Text>();
        label.Alignment = TextAnchor.LowerCenter;
        label.FontSize = 100;
        label.Content = "one";
        var burst = f.Box("Burst", 150, 90, 10, 10, hidden).AddComponent<ParticleBurst>();
        // Kept still until a case calls Play.
        burst.Stop();
        burst.Direction = 90;
        burst.Spread = 20;
        burst.SpeedMin = burst.SpeedMax = 1500;
        burst.Lifetime = 1;
        // Holder starts with no height and its pivot at the bottom, so it can only grow upwards.
        var holder = f.Box("Holder", 150, 0, 300, 0, hidden);
        holder.Transform.Pivot = new Vector2(0.5f, 0);
        var stretched = f.Box("Stretched", 0, 0, 0, 0, holder);
        stretched.Transform.Stretch();
        var top = f.ImageBox("Top", 0, 0, 40, 40, stretched);
        top.Transform.AnchorMin = top.Transform.AnchorMax = new Vector2(0.5f, 1);
        top.Transform.Pivot = new Vector2(0.5f, 1);
        return (view, content, hidden);
    }

    private static void Draw(UiFixture f) => f.Ui.BuildDrawList();

    private static void Frames(UiFixture f, int frames, bool draws)
    {
        for (var i = 0; i < frames; i++)
        {
            f.T.Host.RunFrame();
            if (draws)
            {
                Draw(f);
            }
        }
    }

    private static string[] DrawnItems(UiFixture f)
    {
        var list = f.Ui.BuildDrawList();
        var names = new List<string>();
        foreach (var c in list.Commands)
        {
            if (c.Color.R == 10f / 255 && c.Color.B == 10f / 255)
            {
                // Rounding undoes the float error of dividing the byte by 255.
                names.Add("Item" + MathF.Round(c.Color.G * 255));
            }
        }
        return [.. names];
    }

    // What a frame's list draws inside the viewport (a text by its glyphs' pen points): a quad's corners and colour, a text's place, colour and content.
    private static string[] Reaching(UiFixture f)
    {
        var list = f.Ui.BuildDrawList();
        var viewport = new RectF(390, 810, 300, 300);
        var shown = new List<string>();
        foreach (var c in list.Commands)
        {
            // Filtering by the viewport keeps the comparison fair: commands outside it may be
            // present in one list and missing from the other.
            if (c.Kind == DrawKind.Text ? GlyphsReach(c, viewport) : QuadReaches(c, viewport))
            {
                shown.Add(c.Kind == DrawKind.Text
                    ? FormattableString.Invariant($"text {c.Matrix.M31:F2},{c.Matrix.M32:F2} {c.Color} {c.Text!.Content}")
                    : FormattableString.Invariant($"quad {c.P0:F2} {c.P2:F2} {c.Color}"));
            }
        }
        return [.. shown];
    }

    /// <summary>
    /// Takes the bounding box of the four corners, because a rotated quad's P0 and P2 need not be
    /// its extremes. The margin of 0 leaves out the room that culling keeps for the scissor.
    /// </summary>
    private static bool QuadReaches(in DrawCommand c, RectF viewport) =>
        new DrawnArea(Vector2.Min(Vector2.Min(c.P0, c.P1), Vector2.Min(c.P2, c.P3)), Vector2.Max(Vector2.Max(c.P0, c.P1), Vector2.Max(c.P2, c.P3)))
            .Reaches(viewport, 0);

    /// <summary>
    /// One point per glyph is tested, moved to canvas space by the command's matrix, and the first
    /// one inside settles it. A text without glyphs never counts.
    /// </summary>
    private static bool GlyphsReach(in DrawCommand c, RectF viewport)
    {
        foreach (var glyph in c.Text!.CurrentLayout.Glyphs)
        {
            if (viewport.Contains(Vector2.Transform(new Vector2(glyph.X, glyph.LineTop - 1), c.Matrix)))
            {
                return true;
            }
        }
        return false;
    }
}
