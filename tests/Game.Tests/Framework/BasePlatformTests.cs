/*
 * Checks the platform facade behind BasePlatform.Instance(): its device answers, its user ids and
 * how it opens a store page. Each test sets up a PlatformFixture before touching the facade and
 * disposes it at the end, since the facade is reached through static state.
 */
using Brennix;
using Ninefold.Platform.Device;

namespace Ninefold.Game.Tests.Framework;

[Collection(StaticStateCollection.NAME)]
public class BasePlatformTests
{
    [Fact]
    public void Facade_is_one_desktop_object_without_notch()
    {
        using var platform = new PlatformFixture(1640000000);
        var facade = BasePlatform.Instance();

        Assert.Same(facade, BasePlatform.Instance());
        // IsType asks for this exact type; a subclass would fail.
        Assert.IsType<AndroidPlatform>(facade);
        Assert.Equal("Android", facade.GetPlatformName());
        Assert.False(facade.IsNotchScreen());
        Assert.Equal(0, facade.GetBottomNaviHeight());
        Assert.Equal("test-device", facade.GetDeviceId());
        Assert.Equal(TextLanguage.En, facade.GetLanguage());
    }

    [Fact]
    public void User_ids_are_fresh_lower_case_hex()
    {
        using var platform = new PlatformFixture(1640000000);
        var ids = new HashSet<string>();

        for (var i = 0; i < 50; i++)
        {
            var id = BasePlatform.Instance().GetUdid();
            // Ids may be shorter than 16 digits, so callers cannot count on a fixed length.
            Assert.Matches("^[0-9a-f]{1,16}$", id);
            ids.Add(id);
        }

        Assert.Equal(50, ids.Count);
    }

    [Fact]
    public void Store_page_goes_through_the_device_url_opener()
    {
        using var platform = new PlatformFixture(1640000000);

        // An ftp address is refused by the opener, so the log line proves that the call got there
        // without opening a page.
        BasePlatform.Instance().RateUs("ftp://store.example/app");

        Assert.True(platform.Log.Contains("refused to open"));
    }
}
