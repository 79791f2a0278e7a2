/*
 * Turns the command line into one settings object that Main reads before anything else starts.
 * Parse begins with the default values and walks the arguments once, left to right, handing each
 * value to a helper that converts and range-checks it. A repeated option overwrites its earlier
 * value. Main catches the FormatException of a refused argument, prints its message and exits, so
 * no log, device or window is opened for it. The setters are private, and only Parse uses them.
 */
using System.Globalization;
using Ninefold.Platform.Device;
using Ninefold.Platform.Services;

namespace Ninefold.App;

/// <summary>The command line of the game.</summary>
internal sealed class AppOptions
{
    /// <summary>
    /// Main prints this for --help. The defaults quoted here repeat the property initialisers below
    /// (540x960, 2 seconds, yes), so change both together.
    /// </summary>
    public const string USAGE = """
        Usage: dotnet run --project src/App -- [options]

          --help                 show this text and exit
          --headless             run without a window (for checks and CI)
          --frames N             stop after N frames
          --data DIR             keep saves and logs in DIR instead of the user data folder
          --lang CODE            text language: en fr de it ja ko pt es cn tw (default: the system's)
          --now TIME             pretend the clock reads TIME (ISO 8601, e.g. 2025-12-20T10:00:00Z; 1970 to 9998)
          --seed N               seed the random source, for repeatable boards
          --size WxH             window size in pixels (default 540x960)
          --screenshot FILE      save a PNG of the window after --after seconds, then exit
          --after SECONDS        when to take the screenshot (default 2)
          --ads-fill yes|no      whether the desktop ads find an ad to show (default yes)
          --fps                  show the frame rate at the top left
          --verbose              also print the game's own debug log
        """;

    // The game steps days, months and event weeks from now: a year of room on either side of the clock's range.
    private static readonly DateTimeOffset EARLIEST_NOW = new(1970, 1, 1, 0, 0, 0, TimeSpan.Zero);
    /// <summary>
    /// Both limits are inclusive instants, so half a second past 23:59:59 on the last day is
    /// already refused.
    /// </summary>
    private static readonly DateTimeOffset LATEST_NOW = new(9998, 12, 31, 23, 59, 59, TimeSpan.Zero);

    public bool Help { get; private set; }

    public bool Headless { get; private set; }

    /// <summary>
    /// Null leaves the choice to the run mode: headless stops after 60 frames, while a window runs
    /// with no frame limit.
    /// </summary>
    public int? Frames { get; private set; }

    /// <summary>
    /// The text as typed, or null; Main passes it through DataFolder.Resolve before use.
    /// </summary>
    public string? DataFolder { get; private set; }

    public string? Language { get; private set; }

    public DateTimeOffset? Now { get; private set; }

    public int? Seed { get; private set; }

    /// <summary>
    /// Width and height also size the screen of a headless run, where no window exists.
    /// </summary>
    public int Width { get; private set; } = 540;

    public int Height { get; private set; } = 960;

    /// <summary>
    /// Only the window run uses this: after a run without a crash it exits with 1 if the file does
    /// not exist.
    /// </summary>
    public string? ScreenshotFile { get; private set; }

    public double ScreenshotAfter { get; private set; } = 2;

    public bool Verbose { get; private set; }

    public bool AdsFill { get; private set; } = true;

    public bool Fps { get; private set; }

    /// <summary>Parses the arguments; a bad value throws <see cref="FormatException"/> with a message for the player.</summary>
    public static AppOptions Parse(IReadOnlyList<string> args)
    {
        var options = new AppOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            // Takes the next argument and moves the loop's own index past it, so a value is not
            // read again as an option. For "--frames 10 --fps", i goes from 0 to 1 here and the
            // loop then steps to 2. The argument is taken whatever it looks like: "--data --fps"
            // gives a folder named "--fps". Call it once per option.
            string Value() => i + 1 < args.Count ? args[++i] : throw new FormatException($"{name} needs a value");
            switch (name)
            {
                case "--help" or "-h":
                    // Parsing goes on after this, so "--help --bogus" still ends in the error for
                    // the unknown option.
                    options.Help = true;
                    break;
                case "--headless":
                    options.Headless = true;
                    break;
                case "--verbose":
                    options.Verbose = true;
                    break;
                case "--fps":
                    options.Fps = true;
                    break;
                case "--frames":
                    options.Frames = ParsePositive(name, Value());
                    break;
                case "--data":
                    options.DataFolder = Value();
                    break;
                case "--lang":
                    options.Language = KnownLanguage(Value());
                    break;
                case "--now":
                    options.Now = ParseTime(Value());
                    break;
                case "--seed":
                    options.Seed = ParseInt(name, Value());
                    break;
                case "--size":
                    (options.Width, options.Height) = ParseSize(Value());
                    break;
                case "--screenshot":
                    options.ScreenshotFile = Value();
                    break;
                case "--after":
                    options.ScreenshotAfter = ParseSeconds(Value());
                    break;
                case "--ads-fill":
                    options.AdsFill = ParseAdsFill(Value());
                    break;
                // Matching is exact and case-sensitive, and a bare word without dashes ends up
                // here too.
                default:
                    throw new FormatException($"unknown option {name} (see --help)");
            }
        }
        return options;
    }

    // Refused with the options, so that no window or sound device opens for a start that cannot be.
    private static string KnownLanguage(string code)
    {
        // Called for its refusal alone: the result is dropped and the code goes on as typed to
        // DeviceServices.CreateDesktop.
        DeviceLanguage.ParseOverride(code);
        return code;
    }

    /// <summary>
    /// Accepts a leading sign and surrounding spaces in any system culture. "1,000" and numbers
    /// beyond the int range fail; the option's name serves only the message.
    /// </summary>
    private static int ParseInt(string name, string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n)
            ? n
            : throw new FormatException($"{name} wants a whole number, not '{text}'");

    private static int ParsePositive(string name, string text)
    {
        var n = ParseInt(name, text);
        return n > 0 ? n : throw new FormatException($"{name} wants a number above 0, not '{text}'");
    }

    /// <summary>
    /// The invariant culture makes "1.5" valid and "1,5" not, whatever the system's language. NaN
    /// is refused too, as it fails the comparison with 0.
    /// </summary>
    private static double ParseSeconds(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && s >= 0
            ? s
            : throw new FormatException($"--after wants seconds (0 or more), not '{text}'");

    private static DateTimeOffset ParseTime(string text)
    {
        // A time without an offset is read as UTC, not as local time.
        if (!DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var t))
        {
            throw new FormatException($"--now wants a date and time like 2025-12-20T10:00:00Z, not '{text}'");
        }
        // Compares instants, not the written digits: 1970-01-01T00:30:00+01:00 is 23:30 UTC the
        // day before, and is refused.
        return t >= EARLIEST_NOW && t <= LATEST_NOW
            ? t
            : throw new FormatException($"--now wants a time from {EARLIEST_NOW:yyyy-MM-dd} to {LATEST_NOW:yyyy-MM-dd} (UTC), not '{text}'");
    }

    private static bool ParseAdsFill(string text)
    {
        // The accepted words are decided by DesktopServices; its ArgumentException is reworded
        // here so that the message names the option.
        try
        {
            return DesktopServices.ParseAdsFill(text);
        }
        catch (ArgumentException)
        {
            throw new FormatException($"--ads-fill wants yes or no, not '{text}'");
        }
    }

    private static (int, int) ParseSize(string text)
    {
        // "540x960" gives two parts, 540 and 960. "540" gives one and "1x2x3" three, and both are
        // refused; "540x" leaves an empty second part that does not parse. NumberStyles.None lets
        // digits through and no signs or spaces.
        var parts = text.Split('x', 'X');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            && w >= 200 && h >= 200 && w <= 8192 && h <= 8192)
        {
            return (w, h);
        }
        throw new FormatException($"--size wants WIDTHxHEIGHT between 200 and 8192, like 540x960, not '{text}'");
    }
}
