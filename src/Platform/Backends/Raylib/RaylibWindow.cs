using System.Diagnostics;
using Ninefold.Platform.Hosting;
using Ninefold.Platform.Input;
using Ninefold.Platform.Logging;
using Ninefold.Platform.UI;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Ninefold.Platform.Backends.Raylib;

/// <summary>
/// The desktop window. Make it, <see cref="Open"/> it (false when there is no display), and build the host with
/// its <see cref="Input"/> and a real frame clock; then <see cref="Run"/> runs one host frame per displayed frame
/// in the resizable portrait window and draws the UI at the end of each, after uploading one prefetched atlas page. The device's screen and the UI follow
/// the window's size every frame. Escape does not close it (Escape and Backspace are the back key); the close button
/// is reported as a close request, which quits the host, and the loop ends once the host is quitting. Losing
/// focus or being minimised pauses the host's lifecycle, and coming back resumes it. With a screenshot path,
/// the window writes the PNG after the given seconds and closes; asked to measure, it times frames from then on and
/// closes after them.
/// </summary>
public sealed class RaylibWindow : IDisposable
{
    private readonly WindowOptions mOptions;
    private readonly RaylibInput mInput = new();
    private RaylibRenderer? mRenderer;
    private DisplayProbe? mDisplay;
    private bool mFocusSeen;
    private bool mExit;
    private bool mOpen;

    /// <summary>
    /// Prepares a window; nothing opens until <see cref="Open"/> or <see cref="Run"/>. The library logs its warnings
    /// and errors from here on, so a sound device opened on another thread meanwhile keeps its own quiet search. The
    /// window needs no log until it runs a host, and writes to the host's.
    /// </summary>
    public RaylibWindow(WindowOptions options)
    {
        mOptions = options;
        SetTraceLogLevel(TraceLogLevel.Warning);
    }

    /// <summary>The input source to build the host with.</summary>
    public IInputSource Input => mInput;

    /// <summary>True once the screenshot was written (or failed to be).</summary>
    public bool ScreenshotTaken { get; private set; }

    /// <summary>Asks the loop to end after the current frame, without quitting the host.</summary>
    public void Close() => mExit = true;

    /// <summary>
    /// Whether a display answers now, so that a window can be opened; nothing is opened. The connection is held until
    /// <see cref="Open"/>: an X server left without clients resets itself, and the window would wait for that.
    /// </summary>
    public bool ReachDisplay()
    {
        mDisplay ??= DisplayProbe.Connect();
        return mDisplay != null;
    }

    /// <summary>Opens the window; false, with nothing opened, when no display can be reached.</summary>
    public bool Open()
    {
        if (mOpen)
        {
            return true;
        }
        using var display = mDisplay ?? DisplayProbe.Connect();
        mDisplay = null;
        if (display == null)
        {
            return false;
        }
        // No multisampling: the art's edges are anti-aliased in the atlases, and a multisampled framebuffer costs
        // ~90 ms at start under a software renderer.
        SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        InitWindow(mOptions.Width, mOptions.Height, mOptions.Title);
        if (!IsWindowReady())
        {
            return false;
        }
        SetExitKey(KeyboardKey.Null);
        SetWindowMinSize(180, 320);
        SetTargetFPS(mOptions.TargetFps);
        mOpen = true;
        return true;
    }

    /// <summary>Opens the window unless <see cref="Open"/> did, and runs the host until it quits, the window is closed, or the screenshot is done.</summary>
    /// <exception cref="InvalidOperationException">No display can be reached.</exception>
    public void Run(GameHost host)
    {
        if (!Open())
        {
            throw new InvalidOperationException("no display found");
        }
        mInput.WindowOpen = true;
        var ui = UiSystem.Of(host);
        mRenderer = new RaylibRenderer(host.Log);
        var meter = mOptions.MeasureFrames > 0 ? new FrameMeter(mOptions.MeasureFrames, host.Log) : null;
        host.Assets.UploadsAhead = true;
        var firstFrame = true;
        host.AddSystem(FramePhase.Draw, () =>
        {
            meter?.BeginDraw();
            // The first frame is on screen as soon as it can be; uploads ahead start with the second.
            if (!firstFrame)
            {
                mRenderer.UploadAhead(host.Assets);
            }
            firstFrame = false;
            mRenderer.Draw(ui);
            meter?.EndDraw();
        });
        try
        {
            while (!mExit && !host.Lifecycle.IsQuitting)
            {
                meter?.Begin();
                FollowScreen(host, GetScreenWidth(), GetScreenHeight());
                TrackFocus(host);
                BeginDrawing();
                var started = Stopwatch.GetTimestamp();
                host.RunFrame();
                if (mOptions.FrameTimed is { } timed)
                {
                    Rlgl.DrawRenderBatchActive();
                    timed(Stopwatch.GetElapsedTime(started));
                }
                if (meter != null && host.Time.Seconds >= mOptions.ScreenshotAfter)
                {
                    mExit |= meter.End(mRenderer);
                }
                if (mOptions.ScreenshotPath != null && host.Time.Seconds >= mOptions.ScreenshotAfter && host.Time.FrameCount > 2)
                {
                    SaveScreenshot(mOptions.ScreenshotPath, host.Log);
                    mExit = true;
                }
                EndDrawing();
            }
        }
        finally
        {
            mRenderer.Dispose();
            host.Assets.UploadsAhead = false;
            mInput.WindowOpen = false;
            CloseWindow();
            mOpen = false;
        }
    }

    /// <summary>Gives the window's size in pixels to the host's device and UI, as the loop does before every frame; a minimised window's zero size is passed over.</summary>
    public static void FollowScreen(GameHost host, int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            return;
        }
        var device = host.Device;
        if (device.ScreenWidth != width || device.ScreenHeight != height)
        {
            device.SetScreen(width, height);
        }
        UiSystem.Of(host).SetScreenSize(width, height);
    }

    /// <inheritdoc />
    public void Dispose()
    {
        mExit = true;
        mDisplay?.Dispose();
        mDisplay = null;
    }

    /// <summary>Pauses on focus loss or minimise, once the window has had focus (a window manager-less display never gives it).</summary>
    private void TrackFocus(GameHost host)
    {
        var focused = IsWindowFocused();
        mFocusSeen |= focused;
        if (mFocusSeen)
        {
            host.Lifecycle.SetPaused(!focused || IsWindowMinimized());
        }
    }

    private void SaveScreenshot(string path, ILog log)
    {
        Rlgl.DrawRenderBatchActive();
        var image = LoadImageFromScreen();
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (folder != null)
            {
                Directory.CreateDirectory(folder);
            }
            if (ExportImage(image, path))
            {
                log.Info($"screenshot written to {path}");
            }
            else
            {
                log.Error($"screenshot {path} could not be written");
            }
        }
        catch (IOException e)
        {
            log.Error($"screenshot {path} could not be written: {e.Message}");
        }
        finally
        {
            UnloadImage(image);
            ScreenshotTaken = true;
        }
    }
}
