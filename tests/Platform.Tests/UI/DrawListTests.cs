/*
 * Checks the draw list built from the scene: the order, tint and corner positions of its commands,
 * and that building it in a settled scene costs no managed memory. The memory test compares two
 * hosts over the same number of frames, so what the host itself allocates cancels out.
 */
using System.Numerics;
using Ninefold.Platform.UI;

namespace Ninefold.Platform.Tests.UI;

[Collection(AllocationCollection.NAME)]
public sealed class DrawListTests
{
    [Fact]
    public void Canvases_draw_by_layer_then_order_and_objects_before_their_children_with_group_alpha()
    {
        using var f = new UiFixture();
        var parent = f.ImageBox("Parent", 540, 960, 200, 200);
        var child = f.ImageBox("Child", 50, 50, 20, 20, parent.GameObject);
        child.Color = new Color(1, 0, 0, 0.5f);
        parent.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var top = f.T.Host.Scene.CreateObject("Top");
        top.AddComponent<Canvas>().SortingLayerName = "Tile";
        // Being first among its siblings would draw this canvas first; its layer must outrank that
        // and put it last.
        top.Transform.SetAsFirstSibling();
        f.ImageBox("TopImage", 100, 100, 10, 10, top).Color = Color.Black;
        var rotated = f.ImageBox("Rotated", 0, 0, 20, 10);
        rotated.Transform.LocalRotationZ = 90;

        var commands = f.Ui.BuildDrawList().Commands.ToArray();

        Assert.Equal(4, commands.Length);
        Assert.Equal(0.5f, commands[0].Color.A);
        Assert.Equal(new Vector2(440, 860), commands[0].P0);
        // Alpha multiplies down the tree: the child's own 0.5 times the group's 0.5.
        Assert.Equal(0.25f, commands[1].Color.A);
        Assert.Equal(new Vector2(480, 900), commands[1].P0);
        // P0 is the lower-left corner, (-10, -5) from the centre; a quarter turn counter-clockwise
        // takes it to (5, -10).
        Assert.Equal(5, commands[2].P0.X, 3);
        Assert.Equal(-10, commands[2].P0.Y, 3);
        Assert.Equal(Color.Black, commands[3].Color);
    }

    [Fact]
    public void Steady_frames_with_images_texts_and_a_scroll_view_allocate_nothing()
    {
        using var f = new UiFixture();
        for (var i = 0; i < 200; i++)
        {
            var image = f.ImageBox("I" + i, i * 5, i * 9, 40, 40);
            if (i % 4 == 0)
            {
                var text = f.Box("T", 0, 0, 100, 40, image.GameObject).AddComponent<Text>();
                text.Content = "Label " + i;
            }
        }
        var view = f.ImageBox("View", 540, 960, 300, 300).GameObject;
        var content = f.Box("Content", 0, 0, 300, 900, view);
        view.AddComponent<ScrollView>().Content = content.Transform;
        view.AddComponent<VerticalLayoutGroup>();
        for (var i = 0; i < 10; i++)
        {
            f.ImageBox("Row" + i, 0, 0, 300, 80, content);
        }
        // Warm-up frames let layouts, buffers and compiled code settle, so that one-time
        // allocations fall outside the measurement.
        for (var i = 0; i < 5; i++)
        {
            f.T.Host.RunFrame();
            f.Ui.BuildDrawList();
        }

        using var empty = new TestHost();
        empty.Host.RunFrames(5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        empty.Host.RunFrames(20);
        var hostOnly = GC.GetAllocatedBytesForCurrentThread() - before;

        before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
        {
            // Only this loop also builds draw lists, so equal totals mean that neither the UI's
            // frame work nor the list allocates.
            f.T.Host.RunFrame();
            f.Ui.BuildDrawList();
        }

        Assert.Equal(hostOnly, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
