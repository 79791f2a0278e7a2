/*
 * Checks which addresses DeviceServices opens, how its safe area follows the screen, its quit flag
 * and its desktop setup. NewDevice builds a device on a manual clock and a fixed seed, with a
 * default launcher that adds the ProcessStartInfo to mLaunched instead of starting a process. The
 * tests then read mLaunched and mLog to see what the device did. xUnit makes a new instance for
 * each test, so both start empty.
 */
using System.Diagnostics;
using Ninefold.Platform.Device;
using Ninefold.Platform.Logging;

namespace Ninefold.Platform.Tests.Device;

public sealed class DeviceServicesTests
{
    private readonly MemoryLog mLog = new();
    private readonly List<ProcessStartInfo> mLaunched = [];

    /// <summary>
    /// A launcher passed in replaces the recording one, so mLaunched then stays empty.
    /// </summary>
    private DeviceServices NewDevice(Action<ProcessStartInfo>? launcher = null) => new(
        DeviceClock.Manual(new DateTime(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc), TimeZoneInfo.Utc),
        new RandomSource(1),
        TextLanguage.Fr,
        "0123456789abcdef0123456789abcdef",
        "/data",
        mLog,
        launcher ?? mLaunched.Add);

    [Theory]
    [InlineData("https://example.com/app?id=1&x=2", "https://example.com/app?id=1&x=2")]
    [InlineData("http://example.com/a b", "http://example.com/a%20b")]
    [InlineData("mailto:help@example.com?subject=Hi", "mailto:help@example.com?subject=Hi")]
    public void WebAndMailAddressesGoToTheOpenerAsOneArgument(string url, string argument)
    {
        Assert.True(NewDevice().OpenUrl(url));

        var start = Assert.Single(mLaunched);
        Assert.False(start.UseShellExecute);
        // The address has to travel as a single ArgumentList entry with Arguments left empty, so a
        // character such as & in ?id=1&x=2 cannot split it.
        Assert.Equal(string.Empty, start.Arguments);
        Assert.Equal([argument], start.ArgumentList);
        var expected = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        Assert.Equal(expected, start.FileName);
    }

    /// <summary>
    /// The last case begins like a web address, but its semicolon and spaces sit where the host
    /// belongs, so it is refused. A space in a path is escaped to %20 instead.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("market://details?id=x")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("example.com")]
    [InlineData("")]
    [InlineData("https://x.com; rm -rf ~")]
    public void OtherAddressesAreRefusedWithALogLine(string url)
    {
        Assert.False(NewDevice().OpenUrl(url));
        Assert.Empty(mLaunched);
        Assert.Single(mLog.Lines);
    }

    [Fact]
    public void OpenerThatFailsToStartIsALogLine()
    {
        // Process.Start throws this exception when a program cannot be started; OpenUrl has to
        // turn it into false and a log line.
        var device = NewDevice(_ => throw new System.ComponentModel.Win32Exception("no such file"));
        Assert.False(device.OpenUrl("https://example.com"));
        Assert.True(mLog.Contains("could not open"));
    }

    [Fact]
    public void ScreenDefaultsToThePortraitWindowAndSafeAreaFollowsIt()
    {
        var device = NewDevice();
        Assert.Equal((540, 960, new PixelRect(0, 0, 540, 960)), (device.ScreenWidth, device.ScreenHeight, device.SafeArea));

        // Without a rectangle the safe area becomes the whole new screen, even after an earlier
        // size.
        device.SetScreen(720, 1280);
        Assert.Equal(new PixelRect(0, 0, 720, 1280), device.SafeArea);
        device.SetScreen(720, 1280, new PixelRect(0, 40, 720, 1200));
        Assert.Equal(40, device.SafeArea.Y);
        Assert.Throws<ArgumentOutOfRangeException>(() => device.SetScreen(0, 100));
    }

    [Fact]
    public void QuitIsAFlagForTheHost()
    {
        var device = NewDevice();
        Assert.False(device.QuitRequested);
        device.RequestQuit();
        Assert.True(device.QuitRequested);
    }

    [Fact]
    public void DesktopDeviceTakesTheOptions()
    {
        var folder = Path.Combine(Path.GetTempPath(), "ninefold-device-" + Guid.NewGuid().ToString("N"));
        try
        {
            var device = DeviceServices.CreateDesktop(folder, "zh-TW", 99, mLog);

            Assert.Equal((folder, TextLanguage.Tw, 99, false), (device.DataFolder, device.Language, device.Random.Seed, device.Clock.IsManual));
            // Same folder, but no language or seed given: the id must not depend on those options.
            Assert.Equal(device.DeviceId, DeviceServices.CreateDesktop(folder, null, null, mLog).DeviceId);
            Assert.Throws<ArgumentException>(() => DeviceServices.CreateDesktop(folder, "xx", null, mLog));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
