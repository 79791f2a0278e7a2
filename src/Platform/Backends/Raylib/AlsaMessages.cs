using System.Runtime.InteropServices;

namespace Ninefold.Platform.Backends.Raylib;

/// <summary>
/// The ALSA library writes every failed step of its device search to stderr (some thirty lines on a machine without
/// a sound card). Its error handler is replaced by one that says nothing; the sound device's own outcome is logged.
/// </summary>
internal static class AlsaMessages
{
    private const string ALSA = "libasound.so.2";

    private static bool sSilenced;

    /// <summary>Silences the ALSA library, when there is one; stays silenced for the process.</summary>
    public static unsafe void Silence()
    {
        if (sSilenced || !OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(ALSA, out var library))
        {
            return;
        }
        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<byte*, int, byte*, int, byte*, void>, int>)setHandler)(&Ignore);
            sSilenced = true;
        }
    }

    // The handler is variadic in C; its fixed arguments are all this one reads, and it reads none.
    [UnmanagedCallersOnly]
    private static unsafe void Ignore(byte* file, int line, byte* function, int error, byte* format)
    {
    }
}
