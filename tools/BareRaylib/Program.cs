using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Ninefold.BareRaylib;

/// <summary>
/// The yardstick for the game's frame cost and start-up: a plain Raylib-cs program in the game's window setup that
/// draws textured quads and texts each frame. It prints the median CPU time of a frame from its start to the end of
/// draw submission (buffer swap and vsync excluded), and the time from Main to the first drawn frame.
/// <c>dotnet run --project tools/BareRaylib -c Release -- [--quads N] [--texts N] [--frames N] [--first-frame] [--msaa]</c>
/// </summary>
internal static class Program
{
    private const string FONT = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";

    private static int Main(string[] args)
    {
        var mainStarted = Stopwatch.GetTimestamp();
        int quads = Option(args, "--quads", 500);
        int texts = Option(args, "--texts", 150);
        int frames = Option(args, "--frames", 300);
        bool firstFrameOnly = args.Contains("--first-frame");

        SetTraceLogLevel(TraceLogLevel.Warning);
        SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | (args.Contains("--msaa") ? ConfigFlags.Msaa4xHint : 0));
        InitWindow(540, 960, "bare raylib");
        if (!IsWindowReady())
        {
            Console.Error.WriteLine("bare: no window");
            return 1;
        }
        SetTargetFPS(60);
        var image = GenImageChecked(512, 512, 32, 32, Color.SkyBlue, Color.DarkBlue);
        var texture = LoadTextureFromImage(image);
        UnloadImage(image);
        var font = File.Exists(FONT) ? LoadFontEx(FONT, 32, null, 0) : GetFontDefault();

        var times = new List<double>(frames);
        for (int frame = 0; frame < frames && !WindowShouldClose(); frame++)
        {
            var start = Stopwatch.GetTimestamp();
            BeginDrawing();
            ClearBackground(new Color(41, 33, 47, 255));
            DrawScene(texture, font, quads, texts, frame);
            Rlgl.DrawRenderBatchActive();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            EndDrawing();
            if (firstFrameOnly)
            {
                Console.WriteLine(Invariant($"first frame drawn {Stopwatch.GetElapsedTime(mainStarted).TotalMilliseconds:F0} ms after Main began"));
                break;
            }
        }

        if (!firstFrameOnly)
        {
            times.Sort();
            Console.WriteLine(Invariant($"{quads} quads, {texts} texts: frame CPU median {times[times.Count / 2]:F3} ms over {times.Count} frames"));
        }
        UnloadTexture(texture);
        CloseWindow();
        return 0;
    }

    // Quads from a 4x4 grid of the texture's cells, spread over the window; short texts in rows.
    private static void DrawScene(Texture2D texture, Font font, int quads, int texts, int frame)
    {
        for (int i = 0; i < quads; i++)
        {
            var source = new Rectangle(i % 4 * 128, i / 4 % 4 * 128, 128, 128);
            var destination = new Rectangle(i * 37 % 500, i * 53 % 920, 40, 40);
            DrawTexturePro(texture, source, destination, Vector2.Zero, 0, Color.White);
        }
        for (int i = 0; i < texts; i++)
        {
            DrawTextEx(font, "Stage 12 345", new Vector2(i * 71 % 440, i * 29 % 930), 20, 0, Color.White);
        }
        DrawTextEx(font, frame.ToString(CultureInfo.InvariantCulture), new Vector2(8, 8), 20, 0, Color.Yellow);
    }

    private static int Option(string[] args, string name, int fallback)
    {
        int i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : fallback;
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
