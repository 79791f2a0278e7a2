using Brennix;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Proxies;
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Streams;
using Ninefold.Platform.UI;
using Ninefold.Shell;

namespace Brennix.UI;

/// <summary>The lobby's buttons, its skin switch and the notifications that refresh its dots, event entry and banner.</summary>
public sealed class HomePageUIMediator(HomePageUI view) : Mediator(NAME, view)
{
    public const string NAME = "HomePageUIMediator";
    public const string CLICK_GUIDE = "ClickGuideBtn_Lobby";
    public const string CLICK_CHANGE_SKIN = "ClickChangeSkinBtn";

    /// <summary>Emissions of the skin switch seen so far; the first is the switch's current value and is ignored.</summary>
    public int themeToggleCount;

    private IDisposable? mPendingSkin;

    public override IEnumerable<string> ListNotificationInterests() =>
        [NotiName.REFRESH_WHEEL_RED_TIP, NotiName.UPDATE_CHRIS_ENTRY_WHEN_END, NotiName.UPDATE_AWARD_RED_TIP, NotiName.REFRESH_BANNER];

    public override void HandleNotification(INotification notification)
    {
        switch (notification.Name)
        {
            case NotiName.REFRESH_WHEEL_RED_TIP:
                view.UpdateWheelTips();
                break;
            case NotiName.UPDATE_CHRIS_ENTRY_WHEN_END:
                view.UpdateEventIcon();
                break;
            case NotiName.UPDATE_AWARD_RED_TIP:
                view.UpdateAwardRedTip();
                break;
            case NotiName.REFRESH_BANNER:
                view.RefreshBanner();
                break;
        }
    }

    public override void OnRegister()
    {
        Bind(view.newPlayGame, Play);
        Bind(view.eventEntryBtn, () => OpenInstead(LobbyWindows.LEVEL_VIEW));
        Bind(view.challengeBtn, () => OpenInstead(LobbyWindows.CALENDAR_CHALLENGE_VIEW));
        Bind(view.setting, () => LobbyWindows.Open(LobbyWindows.SETTING_VIEW_UI, refresh: false));
        Bind(view.help, Tutorial);
        Bind(view.wheelBtn, () => LobbyWindows.Open(LobbyWindows.WHEEL_VIEW, refresh: false));
        Bind(view.archieveBtn, () => LobbyWindows.Open(LobbyWindows.AWARDS_VIEW, refresh: false));
        view.themeToggle?.ValueChanged.Subscribe(OnThemeToggle).AddTo(view);
    }

    private void Bind(Button? button, Action action) =>
        button.OnPointerWithSoundClickAsObservable(Facade).Subscribe(_ => action()).AddTo(view);

    // The engine starts the run (a saved one is resumed by the board screen) and opens the board; the lobby leaves.
    private void Play()
    {
        if (!LobbyWindows.CanOpen(LobbyWindows.CORE_GAME_VIEW))
        {
            return;
        }
        EventManager.Send(new GameEvents.DiagonalGameStart(GameType.Normal));
        CloseLobby();
    }

    private void OpenInstead(string window)
    {
        if (LobbyWindows.Open(window, refresh: true))
        {
            CloseLobby();
        }
    }

    private void Tutorial()
    {
        AppServices.Instance.UserAnalytics.SendUserClickLog(CLICK_GUIDE);
        if (LobbyWindows.CanOpen(LobbyWindows.GAME_GUIDE))
        {
            EventManager.Send(new GameEvents.GuideGameStart());
        }
    }

    private void CloseLobby() => UIManager.Instance?.CloseUIWindow(view, true, null);

    // The switch lands in the first frame the new skin's pages are decoded and on the GPU; until then the old look
    // stays whole. Switching back before it lands calls it off.
    private void OnThemeToggle(bool isOn)
    {
        if (themeToggleCount == 0)
        {
            themeToggleCount = 1;
            return;
        }
        LogManager.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, "DarMode开启: {0}", isOn));
        var user = Facade.RetrieveProxy(UserProxy.NAME) as UserProxy;
        if (user == null)
        {
            return;
        }
        mPendingSkin?.Dispose();
        mPendingSkin = null;
        if (user.DarkMode == isOn)
        {
            return;
        }
        SendNotification(NotiName.PLAY_SOUND, BrennixAPIExtension.CLICK_SOUND);
        AppServices.Instance.UserAnalytics.SendUserClickLog(CLICK_CHANGE_SKIN);
        if (AssetLoader.PrefetchSkin(isOn) is not { IsReady: false } pages)
        {
            SwitchSkin(user, isOn);
            return;
        }
        mPendingSkin = view.Host.Streams.EveryFrame.Subscribe(_ =>
        {
            if (pages.IsReady)
            {
                SwitchSkin(user, isOn);
            }
        }).AddTo(view);
    }

    private void SwitchSkin(UserProxy user, bool dark)
    {
        mPendingSkin?.Dispose();
        mPendingSkin = null;
        user.DarkMode = dark;
        UIManager.Instance?.SkinUpdate();
    }
}
