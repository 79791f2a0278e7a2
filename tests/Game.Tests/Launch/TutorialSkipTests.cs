/*
 * The tutorial is skipped twice by pointer taps, once at first start and once after the lobby's
 * help button opens it again, and the lobby must be open after each. The constructor brings the
 * game to its first window, and Tap runs the game on after each touch so that the next lookup sees
 * its effect.
 */
using Brennix;
using Brennix.UI;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Ninefold.Game.Tests.Launch;

[Collection(StaticStateCollection.NAME)]
public sealed class TutorialSkipTests : IDisposable
{
    private readonly LaunchedGame mGame;

    public TutorialSkipTests()
    {
        mGame = new LaunchedGame();
        // The switch is static: it is set before the run so that start-up is covered, and Dispose
        // turns it off for later tests.
        BrennixLog.enabled = true;
        mGame.RunToFirstWindow();
    }

    public void Dispose()
    {
        BrennixLog.enabled = false;
        mGame.Dispose();
    }

    [Fact]
    public void Skipping_the_tutorial_at_first_start_and_again_from_how_to_play_brings_the_lobby_back_without_errors()
    {
        SkipTutorial();
        var lobby = OpenLobby();

        Tap(lobby.help!.GameObject);
        Assert.NotNull(UIManager.Instance!.GetUI<GameGuide>());
        SkipTutorial();

        // The lobby must be the same instance as before, not a second one.
        Assert.Same(lobby, OpenLobby());
        Assert.True(lobby.GameObject.ActiveInHierarchy);
        Assert.DoesNotContain(mGame.Log.Lines, l => l.StartsWith("ERROR", StringComparison.Ordinal) && l.Contains("HomePageUI", StringComparison.Ordinal));
    }

    private void SkipTutorial()
    {
        var guide = UIManager.Instance!.GetUI<GameGuide>()!;
        Tap(guide.nextBtn!.GameObject);
        Tap(guide.skip!.GameObject);
        Assert.Null(UIManager.Instance!.GetUI<GameGuide>());
    }

    private static HomePageUI OpenLobby()
    {
        var lobby = UIManager.Instance!.GetUI<HomePageUI>();
        Assert.NotNull(lobby);
        Assert.Equal(UIWindowBase.WindowStatus.Open, lobby.windowStatus);
        return lobby;
    }

    private void Tap(SceneObject target)
    {
        var at = UiSystem.Of(mGame.Host).ScreenPointOf(target);
        mGame.Input.PointerDown(at);
        mGame.Input.PointerUp(at);
        mGame.Host.RunFor(1.5);
    }
}
