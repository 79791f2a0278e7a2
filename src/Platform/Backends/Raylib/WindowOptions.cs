using System.Globalization;

namespace Ninefold.Platform.Backends.Raylib;

/// <summary>How the desktop window opens: size in pixels, title, frame rate, and an optional screenshot run.</summary>
public sealed record WindowOptions
{
    /// <summary>Width in pixels; portrait 540 by default.</summary>
    public int Width { get; init; } = 540;

    /// <summary>Height in pixels; 960 by default.</summary>
    public int Height { get; init; } = 960;

    /// <summary>The title bar's text.</summary>
    public string Title { get; init; } = "Ninefold";

    /// <summary>Frames per second the loop aims for.</summary>
    public int TargetFps { get; init; } = 60;

    /// <summary>When set, the window renders for <see cref="ScreenshotAfter"/> seconds, writes this PNG and closes.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>
    /// When set, told each frame's CPU time from its input to the end of its draw submission (the batch flushed; buffer
    /// swap and vsync left out), for measuring.
    /// </summary>
    public Action<TimeSpan>? FrameTimed { get; init; }

    /// <summary>Seconds of running before the screenshot.</summary>
    public double ScreenshotAfter { get; init; } = 1.0;

    /// <summary>
    /// When above zero, the window times this many frames from <see cref="ScreenshotAfter"/> seconds on (frame start to
    /// the end of draw submission, swap and vsync excluded), logs their median and the quads drawn, and closes.
    /// </summary>
    public int MeasureFrames { get; init; }

    /// <summary>
    /// Reads <c>--size WxH</c>, <c>--screenshot FILE</c>, <c>--after SECONDS</c> and <c>--measure FRAMES</c> from the command line,
    /// leaving everything else alone; a malformed value is reported in <paramref name="error"/> and ignored.
    /// </summary>
    public static WindowOptions FromArgs(IReadOnlyList<string> args, out string? error)
    {
        error = null;
        var options = new WindowOptions();
        for (var i = 0; i + 1 < args.Count; i++)
        {
            var value = args[i + 1];
            switch (args[i])
            {
                case "--size":
                    var parts = value.Split('x', 'X');
                    if (parts.Length == 2 && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
                        && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h) && w >= 64 && h >= 64)
                    {
                        options = options with { Width = w, Height = h };
                    }
                    else
                    {
                        error = $"--size wants WxH (at least 64x64), got '{value}'";
                    }
                    break;
                case "--screenshot":
                    options = options with { ScreenshotPath = value };
                    break;
                case "--after":
                    if (double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && seconds >= 0)
                    {
                        options = options with { ScreenshotAfter = seconds };
                    }
                    else
                    {
                        error = $"--after wants seconds, got '{value}'";
                    }
                    break;
                case "--measure":
                    if (int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) && frames > 0)
                    {
                        options = options with { MeasureFrames = frames };
                    }
                    else
                    {
                        error = $"--measure wants a number of frames, got '{value}'";
                    }
                    break;
            }
        }
        return options;
    }
}
