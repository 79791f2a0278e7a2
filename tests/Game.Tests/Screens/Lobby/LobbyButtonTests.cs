/*
 * Follows each lobby button to the window or game run it starts. Start launches the game with stub
 * windows for the given names, and Opened records what those stubs were opened with, while Sent
 * records the notifications. Tap fails on a button that cannot be pressed and then runs one
 * second, so results can be read straight after it.
 */
using Brennix.UI;
using BrennixGame;
using Morvish.Scripts;
using Ninefold.Platform.UI;
using Ninefold.Shell;

namespace Ninefold.Game.Tests.Screens.Lobby;

/// <summary>Where each of the lobby's buttons leads, with the windows there and without them; the back key.</summary>
public sealed class LobbyButtonTests : LobbyHarness
{
    /// <summary>
    /// Each row gives the button, the window it opens, and whether the lobby closes as a result.
    /// </summary>
    public static TheoryData<string, string, bool> Routes => new()
    {
        { "event", LobbyWindows.LEVEL_VIEW, true },
        { "challenge", LobbyWindows.CALENDAR_CHALLENGE_VIEW, true },
        { "settings", LobbyWindows.SETTING_VIEW_UI, false },
        { "wheel", LobbyWindows.WHEEL_VIEW, false },
        { "awards", LobbyWindows.AWARDS_VIEW, false },
    };

    private static Button? ButtonOf(HomePageUI lobby, string name) => name switch
    {
        "play" => lobby.newPlayGame,
        "event" => lobby.eventEntryBtn,
        "challenge" => lobby.challengeBtn,
        "settings" => lobby.setting,
        "wheel" => lobby.wheelBtn,
        "awards" => lobby.archieveBtn,
        _ => lobby.help,
    };

    [Theory]
    [MemberData(nameof(Routes))]
    public void Each_entry_opens_its_window_with_the_click_sound_and_the_map_and_the_calendar_replace_the_lobby(string button, string window, bool lobbyCloses)
    {
        Start(TARGETS);
        // The lobby reads the player's progress when it opens, so the stage count takes effect
        // only through the Reopen that follows.
        User.PassStageNum = 5;
        var lobby = Reopen();
        Opened.Clear();

        Tap(ButtonOf(lobby, button));

        // Distinct folds the open and its refresh into one name, so this checks the target alone
        // and the count is checked separately.
        Assert.Equal(window, Assert.Single(Opened.Select(o => o.Window).Distinct()));
        // The map and the calendar are refreshed with no argument: the stub records the refresh as a second entry.
        Assert.Equal(lobbyCloses ? 2 : 1, Opened.Count);
        Assert.Equal(lobbyCloses, Lobby == null);
        Assert.Contains(Brennix.BrennixAPIExtension.CLICK_SOUND, Sent.Bodies(NotiName.PLAY_SOUND));
    }

    [Fact]
    public void Play_starts_a_normal_run_on_the_board_screen_and_the_lobby_leaves()
    {
        // No stub is registered here, so the real board screen opens.
        Start();

        Tap(Lobby!.newPlayGame);

        Assert.Equal(GameType.Normal, Game.GameType);
        Assert.NotNull(Windows.GetUI(BoardScreen.WINDOW.Key));
        Assert.Null(Lobby);
    }

    [Fact]
    public void The_tutorial_button_logs_the_click_and_starts_the_tutorial_when_it_exists()
    {
        Start();
        var clicks = new RecordingClicks();
        // The recorder has to be in place before the tap, or the click would go to the previous
        // analytics service.
        AppServices.Instance.UserAnalytics = clicks;
        var starts = 0;
        using var _ = Brennix.EventManager.Register<GameEvents.GuideGameStart>().Subscribe(_ => starts++);

        Tap(Lobby!.help);

        Assert.Equal(1, starts);
        Assert.Equal([HomePageUIMediator.CLICK_GUIDE], clicks.Clicks);
    }

    [Fact]
    public void The_back_key_opens_the_exit_window_only_when_the_lobby_is_alone()
    {
        Start(TARGETS);
        Tap(Lobby!.setting);
        Opened.Clear();

        // Called directly, past the window order, to show that the lobby itself holds back while
        // another window is open.
        Lobby!.OnBackPressed();
        Assert.Empty(Opened);

        // The key goes to the settings window on top and closes it, so the exit window needs a
        // second press.
        Test.Input.PressBack();
        Test.Host.RunFor(1);
        Assert.Empty(Opened);
        Assert.Null(Windows.GetUI(GameWindows.WINDOW_NAMESPACE + LobbyWindows.SETTING_VIEW_UI));

        Test.Input.PressBack();
        Test.Host.RunFor(1);
        Assert.Equal([(LobbyWindows.EXIT_VIEW, (object?)null)], Opened);
        Assert.NotNull(Lobby);
    }
}
