using Morvish.Scripts;
using Morvish.Scripts.Proxies;
using Ninefold.Platform.Notifications;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>What the event map and the event dialogs share: the facade, the player record, atlases, sounds and the warm text colour.</summary>
public static class EventLook
{
    public const string ATLAS_FOLDER = "Assets/Game/GameRes/Atlas/";
    public const string ATLAS_COMMON = ATLAS_FOLDER + "atlas_common.spriteatlas";
    public const string ATLAS_COMMON_W = ATLAS_FOLDER + "atlas_common_w.spriteatlas";
    public const string ATLAS_HOMEPAGE = ATLAS_FOLDER + "atlas_homepage.spriteatlas";
    public const string ATLAS_CHALLENGE_W = ATLAS_FOLDER + "atlas_challenge_w.spriteatlas";
    public const string ATLAS_GAME_UI = ATLAS_FOLDER + "atlas_game_ui.spriteatlas";
    public const string ATLAS_GAME_UI_W = ATLAS_FOLDER + "atlas_game_ui_w.spriteatlas";
    public const string SND_GAME_WIN = "Assets/Game/GameRes/Audios/snd_game_win.mp3";
    public const string SND_GAME_LOSE = "Assets/Game/GameRes/Audios/snd_game_lose.mp3";
    public const string HOME_PAGE_UI = nameof(HomePageUI);
    public const string LEVEL_VIEW = nameof(LevelView);
    public const string FROM_WIN = "fromWin";

    public static readonly Color WARM_TEXT_COLOR = Palette.CREAM;

    /// <summary>The window manager's facade; a fresh, unconnected one before start-up so bindings stay harmless.</summary>
    public static Facade Facade => UIManager.Instance?.Facade ?? mDetached;

    public static UserProxy? User => UIManager.Instance?.Facade?.RetrieveProxy(UserProxy.NAME) as UserProxy;

    private static readonly Facade mDetached = new(_ => { });

    public static void Close(UIWindowBase window, bool anim = true) => UIManager.Instance?.CloseUIWindow(window, anim, null);
}
