/*
 * Checks the frame rate overlay: the text it shows, its cost per frame and the switch that creates
 * it. The first two tests drive bare test hosts with a fixed frame time; the last launches the
 * whole game.
 */
using Morvish.Scripts.Utils;
using Ninefold.Game.Tests.Launch;
using Ninefold.Platform.Tests;

namespace Ninefold.Game.Tests.Framework;

[Collection(StaticStateCollection.NAME)]
public sealed class FpsOverlayTests
{
    [Fact]
    public void It_shows_the_frame_rate_smoothed_from_zero()
    {
        using var test = new TestHost(1.0 / 60);
        var fps = FPS.Create(test.Host);

        // A tenth of the first frame's time: 1 / (1/600 s).
        test.Host.RunFrame();
        Assert.Equal("   FPS: 600", fps.Shown);

        // Each frame closes a tenth of the gap, so after 200 frames about 0.9^200 of it is left,
        // far below what rounding shows.
        test.Host.RunFrames(200);
        Assert.Equal("   FPS: 60", fps.Shown);

        test.Clock.Step = TimeSpan.FromSeconds(1.0 / 30);
        test.Host.RunFrames(200);
        Assert.Equal("   FPS: 30", fps.Shown);
    }

    [Fact]
    public void A_steady_rate_allocates_nothing_per_frame()
    {
        using var plain = new TestHost(1.0 / 60);
        using var shown = new TestHost(1.0 / 60);
        FPS.Create(shown.Host);
        // Both hosts are warmed up first, so start-up and the settling text stay out of the
        // measurement.
        plain.Host.RunFrames(300);
        shown.Host.RunFrames(300);

        // The plain host gives the cost of a frame without the overlay, so any difference belongs
        // to the overlay.
        Assert.Equal(AllocatedOver(plain), AllocatedOver(shown));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_command_line_switches_it_on(bool on)
    {
        using var game = new LaunchedGame(null, on ? ["--fps"] : []).RunToFirstWindow();

        var fps = game.Host.Scene.FindFirst<FPS>();

        Assert.Equal(on, fps != null);
        if (on)
        {
            Assert.StartsWith("   FPS: ", fps!.Shown, StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// The counter covers the calling thread only, so it sees just what the frames allocate there.
    /// </summary>
    private static long AllocatedOver(TestHost test)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        test.Host.RunFrames(120);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
