using BrennixGame;
using Morvish.Scripts;
using Ninefold.Platform.Scene;
using Ninefold.Shell;

namespace Brennix.UI;

/// <summary>Makes the tutorial screen, the finished screen and the pairs card known to a host, and leads out of the tutorial.</summary>
public static class TutorialScreens
{
    public static void Register(TemplateRegistry templates)
    {
        TutorialTemplates.Register(templates);
        UIMediatorRegistry.Register(typeof(GameGuide).FullName + "Mediator", w => new GameGuideMediator((GameGuide)w));
        UIMediatorRegistry.Register(typeof(GuideGameWin).FullName + "Mediator", w => new GuideGameWinMediator((GuideGameWin)w));
        UIMediatorRegistry.Register(typeof(PairsGuideView).FullName + "Mediator", w => new PairsGuideViewMediator((PairsGuideView)w));
    }

    /// <summary>
    /// The lobby, refreshed with the arguments; while the game has no lobby, a Normal run on the board screen as
    /// start-up would open it.
    /// </summary>
    public static void OpenLobby(params object?[] args)
    {
        if (GameWindows.Exists(nameof(HomePageUI)))
        {
            UIManager.Instance?.OpenUIWindow(GameWindows.WINDOW_NAMESPACE + nameof(HomePageUI), true, null)?.Refresh(args);
            return;
        }
        EventManager.Send(new GameEvents.DiagonalGameStart(GameType.Normal));
    }
}
