/*
 * Ties each window type to its prefab path, the function that builds its scene objects and, where
 * it has one, the factory for its mediator. Register walks that table and enters the declarations
 * in the host's templates.
 */
using Ninefold.Platform.Hosting;

namespace Brennix.UI;

/// <summary>Makes the pause, restart, out-of-moves, result and lose windows known to a host: templates, window table, mediators.</summary>
public static class PauseWindows
{
    /// <summary>
    /// A window left out of this list is not registered by Register. The out-of-moves banner is
    /// declared without a mediator factory, as it has no buttons to wire.
    /// </summary>
    public static readonly IReadOnlyList<UIWindowDecl> WINDOWS =
    [
        UIWindowDecl.Of<PauseView>(PauseViewTemplate.PAUSE_PATH, PauseViewTemplate.BuildPause, w => new PauseViewMediator(w)),
        UIWindowDecl.Of<RestartConfirm>(PauseViewTemplate.RESTART_PATH, PauseViewTemplate.BuildRestart, w => new RestartConfirmMediator(w)),
        UIWindowDecl.Of<GameFailedTipsView>(ResultTemplates.FAILED_TIPS_PATH, ResultTemplates.BuildFailedTips),
        UIWindowDecl.Of<GameWinView>(ResultTemplates.WIN_PATH, ResultTemplates.BuildWin, w => new GameWinViewMediator(w)),
        UIWindowDecl.Of<GameLoseView>(LoseTemplates.LOSE_PATH, LoseTemplates.BuildLose, w => new GameLoseViewMediator(w)),
        UIWindowDecl.Of<SurvivalGameOverView>(LoseTemplates.SURVIVAL_PATH, LoseTemplates.BuildSurvival, w => new SurvivalGameOverViewMediator(w)),
    ];

    public static void Register(GameHost host)
    {
        foreach (var window in WINDOWS)
        {
            window.RegisterWithPath(host.Templates);
        }
    }
}
