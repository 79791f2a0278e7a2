using Ninefold.Platform.Hosting;
using Ninefold.Platform.Input;
using Ninefold.Platform.Logging;
using Ninefold.Platform.UI;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Ninefold.Platform.Backends.Raylib;

/// <summary>
/// The desktop window. Make it first and build the host with its <see cref="Input"/> and a real frame clock;
/// then <see cref="Run"/> opens a resizable portrait window, runs one host frame per displayed frame and draws
/// the UI at the end of each. Escape does not close it (Escape and Backspace are the back key); the close button
/// is reported as a close request, which quits the host, and the loop ends once the host is quitting. Losing
/// focus or being minimised pauses the host's lifecycle, and coming back resumes it. With a screenshot path,
/// the window writes the PNG after the given seconds and closes.
/// </summary>
public sealed class RaylibWindow : IDisposable
{
    private readonly WindowOptions mOptions;
    private readonly ILog mLog;
    private readonly RaylibInput mInput = new();
    private RaylibRenderer? mRenderer;
    private bool mFocusSeen;
    private bool mExit;

    /// <summary>Prepares a window; nothing opens until <see cref="Run"/>.</summary>
    public RaylibWindow(WindowOptions options, ILog log)
    {
        mOptions = options;
        mLog = log;
    }

    /// <summary>The input source to build the host with.</summary>
    public IInputSource Input => mInput;

    /// <summary>True once the screenshot was written (or failed to be).</summary>
    public bool ScreenshotTaken { get; private set; }

    /// <summary>Asks the loop to end after the current frame, without quitting the host.</summary>
    public void Close() => mExit = true;

    /// <summary>Opens the window and runs the host until it quits, the window is closed, or the screenshot is done.</summary>
    public void Run(GameHost host)
    {
        SetTraceLogLevel(TraceLogLevel.Warning);
        SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.Msaa4xHint);
        InitWindow(mOptions.Width, mOptions.Height, mOptions.Title);
        SetExitKey(KeyboardKey.Null);
        SetWindowMinSize(180, 320);
        SetTargetFPS(mOptions.TargetFps);
        mInput.WindowOpen = true;
        var ui = UiSystem.Of(host);
        mRenderer = new RaylibRenderer(mLog);
        host.AddSystem(FramePhase.Draw, () => mRenderer.Draw(ui));
        try
        {
            while (!mExit && !host.Lifecycle.IsQuitting)
            {
                ui.SetScreenSize(GetScreenWidth(), GetScreenHeight());
                TrackFocus(host);
                BeginDrawing();
                host.RunFrame();
                if (mOptions.ScreenshotPath != null && host.Time.Seconds >= mOptions.ScreenshotAfter && host.Time.FrameCount > 2)
                {
                    SaveScreenshot(mOptions.ScreenshotPath);
                    mExit = true;
                }
                EndDrawing();
            }
        }
        finally
        {
            mRenderer.Dispose();
            mInput.WindowOpen = false;
            CloseWindow();
        }
    }

    /// <inheritdoc />
    public void Dispose() => mExit = true;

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

    private void SaveScreenshot(string path)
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
                mLog.Info($"screenshot written to {path}");
            }
            else
            {
                mLog.Error($"screenshot {path} could not be written");
            }
        }
        catch (IOException e)
        {
            mLog.Error($"screenshot {path} could not be written: {e.Message}");
        }
        finally
        {
            UnloadImage(image);
            ScreenshotTaken = true;
        }
    }
}
