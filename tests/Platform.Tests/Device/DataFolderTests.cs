/*
 * Checks how the data folder's path is chosen: an explicit override first, then the XDG rules or
 * the system's local application data. Environment variables come from a lookup function, so
 * results do not depend on the machine's own.
 */
using Ninefold.Platform.Device;

namespace Ninefold.Platform.Tests.Device;

public sealed class DataFolderTests
{
    /// <summary>
    /// Hides the System.Environment class by name, which is why the last test spells that out in
    /// full.
    /// </summary>
    private static Func<string, string?> Environment(string? xdg, string? home) =>
        name => name switch { "XDG_DATA_HOME" => xdg, "HOME" => home, _ => null };

    [Theory]
    [InlineData("/xdg/data", "/home/ann", "/xdg/data/Ninefold")]
    [InlineData(null, "/home/ann", "/home/ann/.local/share/Ninefold")]
    [InlineData("", "/home/ann", "/home/ann/.local/share/Ninefold")]
    [InlineData("relative/data", "/home/ann", "/home/ann/.local/share/Ninefold")]
    public void UnixFollowsTheXdgDataHome(string? xdg, string? home, string expected)
    {
        // On Windows the cases pass without checking anything, as the expected paths are Unix
        // ones.
        if (OperatingSystem.IsWindows())
        {
            return;
        }
        Assert.Equal(expected, DataFolder.Resolve(null, Environment(xdg, home), useXdg: true));
    }

    [Fact]
    public void OverrideWinsAndIsMadeFull()
    {
        var folder = Path.Combine(Path.GetTempPath(), "ninefold-override");
        Assert.Equal(folder, DataFolder.Resolve(folder, Environment("/xdg", "/home/ann"), useXdg: true));
        Assert.Equal(Path.GetFullPath("saves"), DataFolder.Resolve("saves"));
        Assert.Throws<ArgumentException>(() => DataFolder.Resolve(" "));
        // Resolving only computes a path; it must not create the folder.
        Assert.False(Directory.Exists(folder));
    }

    [Fact]
    public void OtherSystemsUseTheLocalApplicationData()
    {
        // DoNotVerify returns the path even if the folder does not exist, where the default would
        // give an empty string.
        var expected = Path.Combine(
            System.Environment.GetFolderPath(System.Environment.SpecialFolder.LocalApplicationData, System.Environment.SpecialFolderOption.DoNotVerify),
            "Ninefold");
        Assert.Equal(expected, DataFolder.Resolve(null, Environment("/xdg", "/home/ann"), useXdg: false));
    }
}
