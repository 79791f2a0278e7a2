/*
 * Checks which addresses ExternalLinks hands to the system and how it escapes them. The device
 * services get a callback that notes each address in mOpened in place of a real process start, so
 * the tests can read what would have opened.
 */
using Ninefold.Platform.Device;
using Ninefold.Platform.Logging;
using Ninefold.Platform.Services.Links;

namespace Ninefold.Platform.Tests.Services;

public sealed class LinksTests
{
    private readonly MemoryLog mLog = new();
    private readonly List<string> mOpened = [];
    private readonly ExternalLinks mLinks;

    public LinksTests()
    {
        // Single throws unless the start has exactly one argument, so the address must be passed
        // whole.
        var device = new DeviceServices(DeviceClock.Manual(TestHost.START_UTC, TimeZoneInfo.Utc), new RandomSource(1),
            TextLanguage.En, "id", Path.GetTempPath(), mLog, start => mOpened.Add(start.ArgumentList.Single()));
        mLinks = new ExternalLinks(device, mLog);
    }

    [Fact]
    public void The_support_mail_escapes_its_subject_and_body()
    {
        // An unescaped & in "u&1" would end the body field early; it must become %26, and the
        // newline %0A.
        Assert.True(mLinks.SendMail("help@example.com", "Corvalle Support!", "platform:Desktop ver:1.0 userid:u&1\n I need some help. My question is: "));

        var url = Assert.Single(mOpened);
        Assert.StartsWith("mailto:help@example.com?subject=Corvalle%20Support%21&body=platform%3ADesktop%20ver%3A1.0%20userid%3Au%261%0A%20I", url, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("https://store.example.com/app?id=ninefold", true)]
    [InlineData("http://store.example.com/app", false)]
    [InlineData("file:///etc/passwd", false)]
    public void The_store_page_opens_only_https(string url, bool opened)
    {
        Assert.Equal(opened, mLinks.OpenStorePage(url));
        // A refused address must return false and also leave nothing opened.
        Assert.Equal(opened ? 1 : 0, mOpened.Count);
    }
}
