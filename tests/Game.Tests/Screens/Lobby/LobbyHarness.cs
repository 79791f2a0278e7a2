using Brennix.UI;
using Morvish.Scripts;
using Ninefold.Game.Tests.Engine;
using Ninefold.Game.Tests.Shell.Startup;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Ninefold.Game.Tests.Screens.Lobby;

/// <summary>
/// The game started as the executable starts it, so the real lobby opens as the first window; stub windows stand
/// in for the windows the lobby leads to, and every notification sent afterwards is recorded.
/// </summary>
public abstract class LobbyHarness : StartupHarness
{
    /// <summary>Every window the lobby can lead to.</summary>
    protected static readonly string[] TARGETS =
    [
        LobbyWindows.CORE_GAME_VIEW, LobbyWindows.LEVEL_VIEW, LobbyWindows.CALENDAR_CHALLENGE_VIEW, LobbyWindows.SETTING_VIEW_UI,
        LobbyWindows.WHEEL_VIEW, LobbyWindows.AWARDS_VIEW, LobbyWindows.EXIT_VIEW,
    ];

    protected RecordingNotifier Sent { get; } = new();

    protected static UIManager Windows => UIManager.Instance!;

    /// <summary>The lobby while it is open, else null.</summary>
    protected static HomePageUI? Lobby => Windows.GetUI<HomePageUI>();

    /// <summary>Starts the game with stubs of the given windows; the lobby is open once this returns.</summary>
    protected void Start(params string[] windows)
    {
        Launch(windows);
        // A fresh record is a first-time player, whom start-up sends to the tutorial; these tests start as a
        // returning player does, on the lobby and its pop-up chain.
        if (Windows.GetUI<GameGuide>() is { } tutorial)
        {
            tutorial.CloseAndDestroy();
            User.FirstEnterGame = false;
            new GameWindows().OpenUIWindow(GameEntry.HOME_PAGE_UI, false, GameEntry.DONT_POP_EVENT_START);
            GameEntry.Instance!.PopWindow();
        }
        // The start-up's pop-up chain may have opened the daily bonus or the wheel over the lobby; each test starts
        // on the lobby alone.
        Windows.CloseUIWindow(GameWindows.WINDOW_NAMESPACE + GameEntry.DAILY_BONUS_GET_VIEW, false, null);
        Windows.CloseUIWindow(GameWindows.WINDOW_NAMESPACE + LobbyWindows.WHEEL_VIEW, false, null);
        GameFacade.Instance.RegisterMediator(Sent);
        Opened.Clear();
    }

    /// <summary>Opens the lobby again without animation, as a return from a game does, so it reads the player's state anew.</summary>
    protected HomePageUI Reopen()
    {
        var lobby = (HomePageUI)Windows.OpenUIWindow(typeof(HomePageUI).FullName!, false, null)!;
        Test.Host.RunFrames(2);
        return lobby;
    }

    protected void Tap(Button? button)
    {
        Assert.NotNull(button);
        Assert.True(button.IsInteractable, button.GameObject.Name + " cannot be tapped");
        button.Press();
        Test.Host.RunFor(1);
    }

    protected static bool Shown(Component? component) => component != null && component.GameObject.ActiveInHierarchy;
}
