using System.Diagnostics;
using Ninefold.Platform.Logging;

namespace Ninefold.Platform.Device;

/// <summary>
/// The device as the game sees it: clock, random numbers, language, id, data folder, screen and safe area,
/// opening links and asking to quit.
/// </summary>
public sealed class DeviceServices
{
    /// <summary>The window size before the backend reports one.</summary>
    public const int DEFAULT_WIDTH = 540;

    /// <summary>The window height before the backend reports one.</summary>
    public const int DEFAULT_HEIGHT = 960;

    private static readonly string[] ALLOWED_SCHEMES = [Uri.UriSchemeHttp, Uri.UriSchemeHttps, Uri.UriSchemeMailto];

    private readonly ILog mLog;
    private readonly Action<ProcessStartInfo> mLauncher;

    /// <summary>Makes the device; <paramref name="launcher"/> starts the OS opener (tests pass a fake).</summary>
    public DeviceServices(
        DeviceClock clock,
        RandomSource random,
        TextLanguage language,
        string deviceId,
        string dataFolder,
        ILog log,
        Action<ProcessStartInfo>? launcher = null)
    {
        Clock = clock;
        Random = random;
        Language = language;
        DeviceId = deviceId;
        DataFolder = dataFolder;
        mLog = log;
        mLauncher = launcher ?? StartProcess;
        SetScreen(DEFAULT_WIDTH, DEFAULT_HEIGHT);
    }

    /// <summary>
    /// The desktop device from the command-line options: the data folder (<c>--data</c>, else the platform's),
    /// the language (<c>--lang</c>, else the OS locale), the seed (<c>--seed</c>, else random), the system clock
    /// and the device id kept in the data folder.
    /// </summary>
    /// <exception cref="ArgumentException">The data folder or the language is not valid.</exception>
    public static DeviceServices CreateDesktop(string? dataFolder, string? language, int? seed, ILog log)
    {
        var folder = Device.DataFolder.Resolve(dataFolder);
        var textLanguage = language is null ? DeviceLanguage.Detect() : DeviceLanguage.ParseOverride(language);
        var random = seed is { } fixedSeed ? new RandomSource(fixedSeed) : new RandomSource();
        return new DeviceServices(
            DeviceClock.Real(), random, textLanguage, Device.DeviceId.LoadOrCreate(folder, log), folder, log);
    }

    /// <summary>The wall clock.</summary>
    public DeviceClock Clock { get; }

    /// <summary>The random numbers.</summary>
    public RandomSource Random { get; }

    /// <summary>The language the texts are shown in.</summary>
    public TextLanguage Language { get; }

    /// <summary>The id kept for this device.</summary>
    public string DeviceId { get; }

    /// <summary>The full path of the player's data folder.</summary>
    public string DataFolder { get; }

    /// <summary>The window width in pixels.</summary>
    public int ScreenWidth { get; private set; }

    /// <summary>The window height in pixels.</summary>
    public int ScreenHeight { get; private set; }

    /// <summary>The part of the window free of notches and bars: the whole window on the desktop.</summary>
    public PixelRect SafeArea { get; private set; }

    /// <summary>True once <see cref="RequestQuit"/> was called; the host ends the run at the frame boundary.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Sets the window size (from the backend); the safe area becomes the whole window unless given.</summary>
    /// <exception cref="ArgumentOutOfRangeException">A size is not positive.</exception>
    public void SetScreen(int width, int height, PixelRect? safeArea = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        ScreenWidth = width;
        ScreenHeight = height;
        SafeArea = safeArea ?? new PixelRect(0, 0, width, height);
    }

    /// <summary>Asks the game to quit.</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>
    /// Opens an absolute http, https or mailto address with the OS opener (xdg-open, open, explorer), passing it as
    /// one argument, never through a shell. Anything else, or an opener that fails to start, is a log line and false.
    /// </summary>
    public bool OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || !ALLOWED_SCHEMES.Contains(uri.Scheme))
        {
            mLog.Warn($"Device: refused to open \"{url}\": only http, https and mailto addresses are opened");
            return false;
        }
        var start = new ProcessStartInfo(Opener()) { UseShellExecute = false };
        start.ArgumentList.Add(uri.AbsoluteUri);
        try
        {
            mLauncher(start);
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            mLog.Error($"Device: could not open \"{uri.AbsoluteUri}\" with {start.FileName}: {e.Message}");
            return false;
        }
    }

    private static string Opener() =>
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    private static void StartProcess(ProcessStartInfo start) => Process.Start(start)?.Dispose();
}
