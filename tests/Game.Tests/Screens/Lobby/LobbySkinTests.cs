/*
 * Covers changing between the light and dark skins and the lobby animations that depend on them.
 * Flipping the toggle does not change the skin at once: the new skin's atlas pages must first be
 * decoded and uploaded, and only then are User.DarkMode and the look switched. Tests therefore run
 * frames until the stored value changes. Writing User.DarkMode directly skips that path, and the
 * lobby takes it up at the next Reopen.
 */
using Brennix;
using Brennix.UI;
using Morvish.Scripts;
using Ninefold.Shell;

namespace Ninefold.Game.Tests.Screens.Lobby;

/// <summary>The skin switch and the skins' looks, the meteors of the dark skin and the bubbles' bobbing.</summary>
public sealed class LobbySkinTests : LobbyHarness
{
    /// <summary>
    /// The atlas a sprite was cut from tells which skin is applied; null means there is no image or
    /// no sprite.
    /// </summary>
    private static string? AtlasOf(Ninefold.Platform.UI.Image? image) => image?.Sprite?.Texture.Name;

    [Fact]
    public void Switching_the_skin_stores_it_clicks_and_reskins_every_open_window_and_the_first_value_is_ignored()
    {
        Start();
        User.DarkMode = false;
        var lobby = Reopen();
        var mediator = (HomePageUIMediator)GameFacade.Instance.RetrieveMediator(HomePageUIMediator.NAME)!;
        // Reopening sets the toggle from the stored skin, and that first value is counted but must
        // not act as a player's switch.
        Assert.Equal(1, mediator.themeToggleCount);
        Assert.Equal("atlas_challenge_w.png", AtlasOf(lobby.logo));
        Assert.Same(lobby.lightBg, lobby.homePageBg!.Sprite);
        Assert.False(lobby.darkModeNode!.ActiveSelf);
        // Drops the notifications from opening, so that the single click sound expected below can
        // come only from the toggle.
        Sent.Sent.Clear();

        lobby.themeToggle!.IsOn = true;
        RunUntilSkin(dark: true);

        Assert.True(User.DarkMode);
        Assert.Equal([Brennix.BrennixAPIExtension.CLICK_SOUND], Sent.Bodies(NotiName.PLAY_SOUND));
        Assert.True(lobby.darkModeNode.ActiveSelf);
        Assert.Null(lobby.homePageBg.Sprite);
        Assert.Equal("atlas_homepage.png", AtlasOf(lobby.logo));
        Assert.Equal("atlas_homepage.png", AtlasOf(lobby.newPlayGame!.GameObject.GetComponent<Ninefold.Platform.UI.Image>()));
        Assert.Equal("atlas_game_ui.png", AtlasOf(lobby.guideBubbleBg));

        lobby.themeToggle.IsOn = false;
        RunUntilSkin(dark: false);
        Assert.False(User.DarkMode);
        Assert.Equal("atlas_challenge_w.png", AtlasOf(lobby.newPlayGame.GameObject.GetComponent<Ninefold.Platform.UI.Image>()));
        Assert.Equal("atlas_common_w.png", AtlasOf(lobby.guideBubbleBg));
    }

    [Fact]
    public void The_old_look_holds_whole_until_the_new_skin_s_pages_are_on_the_gpu_and_a_switch_back_before_then_calls_it_off()
    {
        Start();
        User.DarkMode = false;
        var lobby = Reopen();
        // As in a window whose uploads never come: the dark pages are decoded but never on the GPU.
        Test.Host.Assets.UploadsAhead = true;

        // Three frames pass with the uploads held back, so neither the stored value nor any part
        // of the look may change.
        lobby.themeToggle!.IsOn = true;
        Test.Host.RunFrames(3);

        Assert.False(User.DarkMode);
        Assert.Equal("atlas_challenge_w.png", AtlasOf(lobby.logo));
        Assert.False(lobby.darkModeNode!.ActiveSelf);

        // The order matters: the switch is called off first and the uploads are allowed
        // afterwards, so a request that was still alive would now find its pages ready and turn
        // the lobby dark.
        lobby.themeToggle.IsOn = false;
        Test.Host.Assets.UploadsAhead = false;
        // Asks for the dark pages again to get a handle to wait on; the extra frames after it give
        // a leftover switch time to show itself.
        var pages = AssetLoader.PrefetchSkin(dark: true)!;
        RunUntil(() => pages.IsReady);
        Test.Host.RunFrames(3);
        Assert.False(User.DarkMode);
        Assert.Equal("atlas_challenge_w.png", AtlasOf(lobby.logo));

        lobby.themeToggle.IsOn = true;
        RunUntilSkin(dark: true);
        Assert.True(lobby.darkModeNode.ActiveSelf);
        Assert.Equal("atlas_homepage.png", AtlasOf(lobby.logo));
    }

    private void RunUntilSkin(bool dark)
    {
        RunUntil(() => User.DarkMode == dark);
        // RunUntil gives up without failing, so the result has to be checked here.
        Assert.Equal(dark, User.DarkMode);
    }

    // Pages decode on worker threads: frames run until they are in.
    private void RunUntil(Func<bool> done)
    {
        // Bounded so that pages which never arrive end the wait: 2000 rounds with 5 ms of sleep
        // are at least ten seconds of real time.
        for (var i = 0; i < 2000 && !done(); i++)
        {
            Test.Host.RunFrame();
            if (!done())
            {
                Thread.Sleep(5);
            }
        }
    }

    // Stretched many times over, the backdrop's outer texels blend with the atlas's empty gutter; that seam must
    // lie past the screen's edges, not on them.
    [Fact]
    public void The_light_backdrop_s_sprite_edge_lies_past_every_screen_edge()
    {
        Start();
        User.DarkMode = false;
        var lobby = Reopen();
        var screen = lobby.Transform.Size;
        var backdrop = lobby.homePageBg!;
        var sprite = backdrop.Sprite!;
        var over = backdrop.Transform.Size - screen;
        // Size divided by the sprite's size is the width of one texel on screen. A 100-texel
        // sprite drawn 2000 wide has texels of 20, so the backdrop must reach more than 10 past
        // each side.
        var halfTexel = backdrop.Transform.Size / sprite.Size / 2;

        Assert.True(over.X / 2 > halfTexel.X && over.Y / 2 > halfTexel.Y, $"backdrop {backdrop.Transform.Size} over screen {screen}");
        // The overhang is halved above, which holds only while both share the same position.
        Assert.Equal(lobby.Transform.Position, backdrop.Transform.Position);
    }

    [Fact]
    public void Opening_on_a_skin_set_elsewhere_stores_it_again_without_a_click_sound_or_a_skin_click()
    {
        Start();
        var clicks = new RecordingClicks();
        AppServices.Instance.UserAnalytics = clicks;
        User.DarkMode = false;
        var lobby = Reopen();
        // Changes the stored skin behind the open lobby's back; the toggle still shows light until
        // the reopening.
        User.DarkMode = true;
        Sent.Sent.Clear();

        Reopen();

        Assert.True(lobby.themeToggle!.IsOn);
        Assert.True(User.DarkMode);
        Assert.Empty(Sent.Bodies(NotiName.PLAY_SOUND));
        Assert.Empty(clicks.Clicks);

        // A real switch by the toggle is logged, which shows that the recorder was listening when
        // the reopening logged nothing.
        lobby.themeToggle.IsOn = false;
        RunUntilSkin(dark: false);
        Assert.Equal([HomePageUIMediator.CLICK_CHANGE_SKIN], clicks.Clicks);
    }

    [Fact]
    public void Meteors_fly_in_the_dark_skin_only_and_the_bubbles_bob_from_their_design_however_often_the_lobby_opens()
    {
        Start();
        User.DarkMode = false;
        var lobby = Reopen();
        // Longer than the 11 seconds that bring at least two flights in the dark skin, so a meteor
        // wrongly running here would show.
        Test.Host.RunFor(12);
        Assert.Equal(0, lobby.meteor1CurTime);
        Assert.False(lobby.meteor1Animator!.IsPlaying || lobby.meteor2Animator!.IsPlaying);

        User.DarkMode = true;
        Reopen();
        var flights = 0;
        // Completed flights of both meteors go into one count, so the check does not depend on
        // which one flew.
        using var a = lobby.meteor1Animator.Completed.Subscribe(_ => flights++);
        using var b = lobby.meteor2Animator!.Completed.Subscribe(_ => flights++);
        Test.Host.RunFor(11);
        Assert.True(flights >= 2, $"{flights} flights");
        Assert.InRange(lobby.meteor1!.LocalScale.X, 0.5f, 0.89f);
        Assert.InRange(lobby.meteor1.AnchoredPosition.Y, 0, 299);

        var design = lobby.bubble1!.AnchoredPosition.Y;
        // Each reopening interrupts the bobbing partway. If it restarted from the current height
        // instead of the designed one, the offsets would add up and carry the bubble out of the
        // range checked below.
        for (var i = 0; i < 6; i++)
        {
            Test.Host.RunFor(1.3);
            Reopen();
        }
        Test.Host.RunFor(5);
        Assert.InRange(lobby.bubble1.AnchoredPosition.Y, design - 25, design + 20.01f);
    }
}
