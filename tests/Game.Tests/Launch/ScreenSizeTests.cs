using System.Numerics;
using Brennix;
using Brennix.UI;
using Morvish.Scripts;
using Ninefold.Platform.Backends.Raylib;
using Ninefold.Platform.Device;
using Ninefold.Platform.UI;
using Ninefold.Shell;

namespace Ninefold.Game.Tests.Launch;

/// <summary>The screen the game lays itself out for: the window's size, or <c>--size</c> headless.</summary>
[Collection(StaticStateCollection.NAME)]
public sealed class ScreenSizeTests
{
    [Theory]
    [InlineData(540, 1200, true)]
    [InlineData(1080, 2400, true)]
    [InlineData(540, 960, false)]
    public void The_board_shows_its_banner_only_on_a_screen_taller_than_its_rule(int width, int height, bool banner)
    {
        using var game = new LaunchedGame(null, "--size", $"{width}x{height}").RunToFirstWindow();

        OpenBoard(game);

        Assert.Equal((width, height), (game.Host.Device.ScreenWidth, game.Host.Device.ScreenHeight));
        Assert.Equal((float)height / width, CustomParam.Instance!.screenRatio);
        Assert.Equal(banner, game.Game.Services.Ads.IsBannerVisible(AdsSettings.Build.BannerAdUnitId));
    }

    [Fact]
    public void A_resized_window_reaches_the_device_and_the_ui()
    {
        using var game = new LaunchedGame().RunToFirstWindow();

        RaylibWindow.FollowScreen(game.Host, 700, 1600);
        game.Host.RunFrame();

        Assert.Equal((700, 1600), (game.Host.Device.ScreenWidth, game.Host.Device.ScreenHeight));
        Assert.Equal(new PixelRect(0, 0, 700, 1600), game.Host.Device.SafeArea);
        Assert.Equal(new Vector2(700, 1600), UiSystem.Of(game.Host).Mapping.ScreenSize);

        // A minimised window reports no size; the last one stays.
        RaylibWindow.FollowScreen(game.Host, 0, 0);
        Assert.Equal((700, 1600), (game.Host.Device.ScreenWidth, game.Host.Device.ScreenHeight));
    }

    // A returning player past the first stages (ads allowed) starts a run on the board, as the lobby's play does.
    private static void OpenBoard(LaunchedGame game)
    {
        var windows = UIManager.Instance!;
        windows.GetUI<GameGuide>()?.CloseAndDestroy();
        var user = GameFacade.Instance.UserProxy!;
        user.FirstEnterGame = false;
        user.CanAdsShow = true;
        EventManager.Send(new GameEvents.DiagonalGameStart(GameType.Normal));
        game.Host.RunFrames(120);
        Assert.NotNull(windows.GetUI<CoreGameView>());
    }

}
