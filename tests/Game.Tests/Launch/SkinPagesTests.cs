using Brennix;
using Brennix.UI;
using BrennixGame;
using Morvish.Pool;
using Morvish.Scripts;
using MorvishConst;
using Ninefold.Platform.Assets;
using Ninefold.Shell;

namespace Ninefold.Game.Tests.Launch;

/// <summary>A player's start, lobby and board load no atlas beyond those of the player's skin.</summary>
[Collection(StaticStateCollection.NAME)]
public sealed class SkinPagesTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_start_the_lobby_and_the_board_load_only_atlases_of_the_players_skin(bool dark)
    {
        using var folder = PlayerInSkin(dark);
        using var game = new LaunchedGame(folder.Path).RunToFirstWindow();
        var loadingLogo = game.Game.Page.logo!.Sprite;
        var lobby = OpenLobby(game);
        var lobbyLogo = lobby.logo!.Sprite;
        EventManager.Send(new GameEvents.DiagonalGameStart(GameType.Normal));
        game.Host.RunFor(2);

        Assert.NotNull(UIManager.Instance!.GetUI<CoreGameView>());
        Assert.Equal(dark ? "atlas_common.png" : "atlas_common_w.png", loadingLogo!.Texture.Name);
        Assert.Equal(dark ? "atlas_homepage.png" : "atlas_challenge_w.png", lobbyLogo!.Texture.Name);
        var others = AssetLoader.SkinAtlases(!dark).Except(AssetLoader.SkinAtlases(dark));
        Assert.All(others, atlas => Assert.False(ResPool.Has<SpriteAtlas>(atlas), atlas));
    }

    // Before: the page was built white, and a dark player's window showed a white page until the set-up's frame.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_loading_page_is_in_the_players_skin_from_its_first_frame(bool dark)
    {
        using var folder = PlayerInSkin(dark);
        using var game = new LaunchedGame(folder.Path);
        var page = game.Game.Page;
        var built = (page.loadingBg!.Color, page.title!.Color);

        game.RunToFirstWindow();

        Assert.Equal(dark ? Palette.BLACK : Palette.WHITE, built.Item1);
        Assert.Equal((page.loadingBg.Color, page.title.Color), built);
    }

    // A player who started once and left in the given skin.
    private static TempFolder PlayerInSkin(bool dark)
    {
        var folder = new TempFolder("ninefold-skin-");
        using var first = new LaunchedGame(folder.Path).RunToFirstWindow();
        GameFacade.Instance.UserProxy!.DarkMode = dark;
        first.Host.Lifecycle.NotifyQuit();
        return folder;
    }

    // The tutorial of the first window gives way to the lobby of a returning player.
    private static HomePageUI OpenLobby(LaunchedGame game)
    {
        UIManager.Instance!.DestroyAllActiveUI();
        var user = GameFacade.Instance.UserProxy!;
        user.FirstEnterGame = false;
        user.PassStageNum = HomePageUI.ENTRY_MIN_PASS_STAGE;
        new GameWindows().OpenUIWindow(GameEntry.HOME_PAGE_UI, false, GameEntry.DONT_POP_EVENT_START);
        game.Host.RunFrames(3);
        return UIManager.Instance.GetUI<HomePageUI>()!;
    }
}
