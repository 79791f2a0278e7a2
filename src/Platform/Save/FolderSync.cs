using System.Runtime.InteropServices;
using System.Text;

namespace Ninefold.Platform.Save;

/// <summary>
/// Flushes a folder's entries to disk, so a rename inside it survives a power cut. Unix only: Windows has no
/// such call for folders and keeps renames in its journal. Best effort: a failure changes nothing.
/// </summary>
internal sealed class FolderSync(string folder)
{
    private const int O_RDONLY = 0;

    private readonly byte[] mNulTerminatedPath = Encoding.UTF8.GetBytes(folder + "\0");

    public void Flush()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }
        var fd = Open(mNulTerminatedPath, O_RDONLY);
        if (fd < 0)
        {
            return;
        }
        _ = Fsync(fd);
        _ = Close(fd);
    }

    [DllImport("libc", EntryPoint = "open")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int Open(byte[] nulTerminatedPath, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int Fsync(int fd);

    [DllImport("libc", EntryPoint = "close")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int Close(int fd);
}
