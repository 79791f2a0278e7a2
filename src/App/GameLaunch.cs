using Morvish.Scripts;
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
    private GameLaunch(GameHost host, DesktopServices services, LoadingPage page)
    {
        Host = host;
        Services = services;
        Page = page;
    }

    public GameHost Host { get; }

    public DesktopServices Services { get; }

    public LoadingPage Page { get; }

    /// <summary>Builds and starts the game; its screen is <c>--size</c> until a window reports its own.</summary>
    public static GameLaunch Start(AppOptions options, DeviceServices device, ILog log, FrameClock clock, IInputSource input, IAudioDevice? audio)
    {
        device.SetScreen(options.Width, options.Height);
        var host = new GameHost(new GameHostOptions
        {
            Clock = clock,
            Input = input,
            Log = log,
            Device = device,
            Save = new SaveStore(device.DataFolder, log),
            Audio = audio,
        });
        UiSystem.Of(host).SetScreenSize(options.Width, options.Height);
        var services = new DesktopServices(host, options.AdsFill);
        AppServices.Instance.Connect(services);
        if (options.Fps)
        {
            FPS.Create(host);
        }
        return new GameLaunch(host, services, StartScene.Build(host));
    }

    public void Dispose()
    {
        Services.Dispose();
        Host.Dispose();
    }
}
