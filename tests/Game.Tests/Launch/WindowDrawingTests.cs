/*
 * Runs the game as its own process on a virtual display, has it write a screenshot into a
 * temporary folder and quit, then checks the decoded image. Flat areas are tested at one pixel
 * each, while the title is tested by counting matching pixels in a rectangle, since its strokes
 * cover only part of it. The colour checks all go through Near and so share one tolerance.
 */
using Ninefold.Platform.Assets;

namespace Ninefold.Game.Tests.Launch;

/// <summary>The built game's first window as drawn on a real display: sprites, plain quads and glyphs reach the screen in their colours.</summary>
public sealed class WindowDrawingTests
{
    private static readonly TimeSpan RUN_LIMIT = TimeSpan.FromSeconds(30);

    [WindowFact]
    public void The_welcome_page_shows_its_white_page_green_button_and_blue_title()
    {
        var folder = Directory.CreateTempSubdirectory("ninefold-drawing-").FullName;
        try
        {
            var shot = Path.Combine(folder, "welcome.png");
            // Usings unwind in reverse, so the game is disposed before the display it was started
            // on.
            using (var display = new VirtualDisplay())
            using (var game = new GameProcess(["--data", folder, "--screenshot", shot, "--after", "2"], display.Name))
            {
                Assert.True(game.WaitForExit(RUN_LIMIT) == 0, "the game did not take its screenshot and quit:\n" + game.Output);
            }
            var image = PngDecoder.Decode("welcome.png", File.ReadAllBytes(shot));
            Assert.Equal((540, 960), (image.Width, image.Height));
            AssertNear((255, 255, 255), Pixel(image, 10, 10), "the page");
            AssertNear((84, 191, 130), Pixel(image, 150, 745), "the Start button");
            Assert.True(CountNear(image, (23, 104, 186), 150, 220, 390, 280) > 200, "the title's glyphs are missing or miscoloured");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static (int R, int G, int B) Pixel(Texture image, int x, int y)
    {
        // Pixels lie row by row with four values each: (10, 10) in a 540-wide image starts at (10
        // * 540 + 10) * 4 = 21640. The fourth value is not read.
        var at = (y * image.Width + x) * 4;
        return (image.Pixels[at], image.Pixels[at + 1], image.Pixels[at + 2]);
    }

    /// <summary>
    /// Each channel may differ by up to 8 either way, so an expected 84 accepts 76 to 92.
    /// </summary>
    private static bool Near((int R, int G, int B) a, (int R, int G, int B) b) =>
        Math.Abs(a.R - b.R) <= 8 && Math.Abs(a.G - b.G) <= 8 && Math.Abs(a.B - b.B) <= 8;

    private static void AssertNear((int R, int G, int B) expected, (int R, int G, int B) actual, string what) =>
        Assert.True(Near(expected, actual), $"{what} is {actual}, not about {expected}");

    /// <summary>
    /// The right and bottom edges are exclusive: 150 to 390 by 220 to 280 covers 240 * 60 = 14400
    /// pixels.
    /// </summary>
    private static int CountNear(Texture image, (int R, int G, int B) colour, int x0, int y0, int x1, int y1)
    {
        var n = 0;
        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1; x++)
            {
                n += Near(colour, Pixel(image, x, y)) ? 1 : 0;
            }
        }
        return n;
    }
}
