using System.Runtime.InteropServices;

namespace Ninefold.Platform.Backends.Raylib;

/// <summary>
/// Whether a window can open. On Linux the window library talks to an X display (directly or through XWayland)
/// and crashes inside window creation when there is none, so the display is opened and closed once beforehand.
/// </summary>
internal static class DisplayProbe
{
    private const string X11 = "libX11.so.6";

    /// <summary>True when a window can be opened: always off Linux, else when the X display answers.</summary>
    public static unsafe bool Available()
    {
        if (!OperatingSystem.IsLinux())
        {
            return true;
        }
        if (Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 }
            || !NativeLibrary.TryLoad(X11, out var library))
        {
            return false;
        }
        try
        {
            if (!NativeLibrary.TryGetExport(library, "XOpenDisplay", out var open)
                || !NativeLibrary.TryGetExport(library, "XCloseDisplay", out var close))
            {
                return false;
            }
            var display = ((delegate* unmanaged<byte*, nint>)open)(null);
            if (display == 0)
            {
                return false;
            }
            _ = ((delegate* unmanaged<nint, int>)close)(display);
            return true;
        }
        finally
        {
            NativeLibrary.Free(library);
        }
    }
}
