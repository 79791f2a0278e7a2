using Brennix;
using Morvish.Scripts;
using Morvish.Scripts.Proxies;
using Morvish.Scripts.Utils;
using Ninefold.Platform.Audio;
using Ninefold.Platform.Device;
using Ninefold.Platform.Hosting;
using Ninefold.Platform.Input;
using Ninefold.Platform.Logging;
using Ninefold.Platform.Save;
using Ninefold.Platform.Services;
using Ninefold.Platform.UI;

namespace Ninefold.App;

/// <summary>
/// The game put together the one way it is started, window or headless: the host over the device, the desktop
/// stand-ins for the phone's SDKs, and the loading page that runs the start-up. Tests start the game through it too.
/// </summary>
internal sealed class GameLaunch : IDisposable
{
    /// <summary>The exit code after an exception escaped the frame loop.</summary>
    public const int CRASH_EXIT_CODE = 70;

    private string? mQuitRequest;

    private GameLaunch(GameHost host, DesktopServices services, LoadingPage page)
    {
        Host = host;
        Services = services;
        Page = page;
        host.Streams.EveryFrame.Subscribe(_ => QuitIfRequested());
    }

    public GameHost Host { get; }

    public DesktopServices Services { get; }

    public LoadingPage Page { get; }

    /// <summary>
    /// Builds and starts the game; its screen is <c>--size</c> until a window reports its own, and its assets come
    /// from <paramref name="assetRoot"/>, else from the package beside the executable. With <paramref name="backgroundSaves"/>
    /// the saves reach the disk on the store's writer thread, so a slow disk never holds a frame; disposing waits for it.
    /// </summary>
    public static GameLaunch Start(AppOptions options, DeviceServices device, ILog log, FrameClock clock, IInputSource input, IAudioDevice? audio, bool backgroundSaves, string? assetRoot = null)
    {
        BrennixLog.enabled = options.Verbose;
        device.SetScreen(options.Width, options.Height);
        var host = new GameHost(new GameHostOptions
        {
            Clock = clock,
            Input = input,
            Log = log,
            Device = device,
            Save = new SaveStore(device.DataFolder, log, backgroundSaves),
            Audio = audio,
            AssetRoot = assetRoot,
        });
        UiSystem.Of(host).SetScreenSize(options.Width, options.Height);
        var dark = UserProxy.StartsDark(host.Save);
        AssetLoader.PrefetchSkin(dark, host.Assets);
        var services = new DesktopServices(host, options.AdsFill);
        GameComposition.Connect(services);
        if (options.Fps)
        {
            FPS.Create(host);
        }
        return new GameLaunch(host, services, StartScene.Build(host, dark));
    }

    /// <summary>
    /// Asks the game to quit as the player's quit does, saves included; safe from any thread. The request is taken up by
    /// the main thread in the next frame, and the frame loop ends after it.
    /// </summary>
    public void RequestQuit(string reason) => Interlocked.CompareExchange(ref mQuitRequest, reason, null);

    /// <summary>
    /// Runs <paramref name="frameLoop"/> on this thread. An exception escaping it is logged as the crash line with its
    /// stack, the quit saves are made if they can be, and the answer is <see cref="CRASH_EXIT_CODE"/>; otherwise 0.
    /// </summary>
    public int RunFrameLoop(Action frameLoop)
    {
        ArgumentNullException.ThrowIfNull(frameLoop);
        try
        {
            frameLoop();
            return 0;
        }
        catch (Exception e)
        {
            Host.Log.Error($"crash: the frame loop ended with {e}");
            Host.Guard("the quit saves after the crash", Host.Lifecycle.NotifyQuit);
            return CRASH_EXIT_CODE;
        }
    }

    // The host goes last whatever happens before: its shutdown waits for the saves still being written.
    public void Dispose()
    {
        try
        {
            Services.Dispose();
        }
        finally
        {
            Host.Dispose();
        }
    }

    private void QuitIfRequested()
    {
        if (Volatile.Read(ref mQuitRequest) is not { } reason || Host.Lifecycle.IsQuitting)
        {
            return;
        }
        Host.Log.Info($"quitting: {reason}");
        Host.Lifecycle.NotifyQuit();
    }
}
