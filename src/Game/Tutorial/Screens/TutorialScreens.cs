using BrennixGame;
using Morvish.Scripts;
using Ninefold.Platform.Scene;
using Ninefold.Shell;

namespace Brennix.UI;

/// <summary>Makes the tutorial screen, the finished screen and the pairs card known to a host, and leads out of the tutorial.</summary>
public static class TutorialScreens
{
    public static readonly IReadOnlyList<UIWindowDecl> WINDOWS =
    [
        UIWindowDecl.Of<GameGuide>(TutorialTemplates.GAME_GUIDE, GameGuideTemplate.Build, w => new GameGuideMediator(w)),
        UIWindowDecl.Of<GuideGameWin>(TutorialTemplates.GUIDE_GAME_WIN, GuideGameWinTemplate.Build, w => new GuideGameWinMediator(w)),
        UIWindowDecl.Of<PairsGuideView>(TutorialTemplates.PAIRS_GUIDE_VIEW, PairsGuideViewTemplate.Build, w => new PairsGuideViewMediator(w)),
    ];

    public static void Register(TemplateRegistry templates) => UIWindowDecl.RegisterAll(templates, WINDOWS);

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
