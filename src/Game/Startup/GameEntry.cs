using Brennix;
using Brennix.UI;
using BrennixGame;
using Morvish.Scripts.Game;
using Morvish.Scripts.Rate;
using Ninefold.Shell;

namespace Morvish.Scripts;

/// <summary>Initialises the managers in their order, wires them to the services and opens the first window and its pop-ups.</summary>
public sealed class GameEntry : MonoSingleton<GameEntry>
{
    public const string GAME_GUIDE = "GameGuide";
    public const string HOME_PAGE_UI = "HomePageUI";
    public const string DAILY_BONUS_GET_VIEW = "DailyBonusGetView";
    public const string WHEEL_VIEW = "WheelView";
    public const string DONT_POP_EVENT_START = "dont_pop_event_start";
    public const string POP_EVENT_END = "pop_event_end";

    // Players registered up to this instant see the tutorial on this start only.
    private const long GUIDE_ONCE_REG_STAMP = 1647788399;

    /// <summary>The window the start-up opened first, or null when the game has none to open.</summary>
    public string? FirstWindow { get; private set; }

    /// <summary>The composition root's wiring, the managers in their order, then the first window: the tutorial for a first-time player, else the lobby and its pop-ups.</summary>
    public void MainSceneLoad()
    {
        var facade = GameFacade.Instance;
        GameComposition.Wire(facade, GameComposition.RealParts);
        GameGuideManager.Instance.Init();
        GameManager.Instance.Init();
        StatisticManager.Instance.Init();
        SaveManager.Instance.Init();
        UndoManager.Instance.Init();
        RateController.Instance.Init();
        CalendarChallengeManager.Instance.Init();
        EventActivityManager.Instance.Init();
        ChrisManager.Instance.Init();
        CardMapManager.Instance.Init();
        UIManager.Instance?.Init();

        OpenFirstWindow(facade.UserProxy);
        var reminders = AppServices.Instance.Reminders;
        if (reminders.AreNotificationsEnabled())
        {
            LogManager.Log("launched from a reminder: ", reminders.CheckAppLaunchFromNotification());
        }

        reminders.ClearBadgeIconNum();
    }

    /// <summary>One pop-up after the lobby: the daily bonus, else the first wheel, else the event end or start window.</summary>
    public void PopWindow()
    {
        var windows = GameManager.Instance.Windows;
        if (GameWindows.Exists(DAILY_BONUS_GET_VIEW) && DailyBonusManager.Instance.CheckDailyBonus())
        {
            windows.OpenUIWindow(DAILY_BONUS_GET_VIEW, true, new Action(PopAfterBonus));
            return;
        }

        PopAfterBonus();
    }

    private static void PopAfterBonus()
    {
        var user = GameManager.Instance.User;
        if (GameWindows.Exists(WHEEL_VIEW) && user != null && user.UsedWheelCount <= 0)
        {
            GameManager.Instance.Windows.OpenUIWindow(WHEEL_VIEW, true, POP_EVENT_END);
            return;
        }

        var events = EventActivityManager.Instance;
        if (!events.PopEventEndView())
        {
            events.PopEventStartView();
        }
    }

    // The first window that the game has: the tutorial or the lobby, else a Normal run on the board screen.
    private void OpenFirstWindow(Proxies.UserProxy? user)
    {
        if (user?.FirstEnterGame == true && GameWindows.Exists(GAME_GUIDE))
        {
            if (user.RegTimeStamp <= GUIDE_ONCE_REG_STAMP)
            {
                user.FirstEnterGame = false;
            }

            FirstWindow = GAME_GUIDE;
            EventManager.Send(new GameEvents.GuideGameStart());
        }
        else if (GameWindows.Exists(HOME_PAGE_UI))
        {
            FirstWindow = HOME_PAGE_UI;
            GameManager.Instance.Windows.OpenUIWindow(HOME_PAGE_UI, false, DONT_POP_EVENT_START);
            PopWindow();
        }
        else if (GameWindows.Exists(GameWindowNames.CORE_GAME_VIEW))
        {
            FirstWindow = GameWindowNames.CORE_GAME_VIEW;
            EventManager.Send(new GameEvents.DiagonalGameStart(GameType.Normal));
        }
        else
        {
            CurrentHost.Get().Log.Info("start-up done; the game has no window to open yet");
        }
    }
}
