using System.Runtime.InteropServices;

namespace Ninefold.Platform.Backends.Raylib;

/// <summary>
/// A connection to the display, made before the window. On Linux the window library talks to an X display
/// (directly or through XWayland) and crashes inside window creation when there is none, so the display is
/// reached first. Keep the probe until the window is open: an X server left without clients resets itself,
/// and a window that connects while it does so fails.
/// </summary>
internal sealed unsafe class DisplayProbe : IDisposable
{
    private const string X11 = "libX11.so.6";

    private readonly delegate* unmanaged<nint, int> mClose;
    private nint mDisplay;

    private DisplayProbe(nint display, delegate* unmanaged<nint, int> close)
    {
        mDisplay = display;
        mClose = close;
    }

    /// <summary>A connection to the display, or null when none can be reached; always one off Linux.</summary>
    public static DisplayProbe? Connect()
    {
        if (!OperatingSystem.IsLinux())
        {
            return new DisplayProbe(0, null);
        }
        // The library stays loaded: the window opens it again, and unloading it would leave its thread-exit hooks dangling.
        if (Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 }
            || !NativeLibrary.TryLoad(X11, out var library)
            || !NativeLibrary.TryGetExport(library, "XOpenDisplay", out var open)
            || !NativeLibrary.TryGetExport(library, "XCloseDisplay", out var close))
        {
            return null;
        }
        var display = ((delegate* unmanaged<byte*, nint>)open)(null);
        return display == 0 ? null : new DisplayProbe(display, (delegate* unmanaged<nint, int>)close);
    }

    /// <summary>Closes the connection.</summary>
    public void Dispose()
    {
        if (mDisplay != 0)
        {
            _ = mClose(mDisplay);
            mDisplay = 0;
        }
    }
}
