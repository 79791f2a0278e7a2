using Ninefold.Platform.Hosting;
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Scene;

namespace Brennix.UI;

/// <summary>Makes the pause, restart, out-of-moves, result and lose windows known to a host: templates, window table, mediators.</summary>
public static class PauseWindows
{
    public static void Register(GameHost host)
    {
        Add<PauseView>(host, PauseViewTemplate.PAUSE_PATH, PauseViewTemplate.BuildPause, w => new PauseViewMediator((PauseView)w));
        Add<RestartConfirm>(host, PauseViewTemplate.RESTART_PATH, PauseViewTemplate.BuildRestart, w => new RestartConfirmMediator((RestartConfirm)w));
        Add<GameFailedTipsView>(host, ResultTemplates.FAILED_TIPS_PATH, ResultTemplates.BuildFailedTips, null);
        Add<GameWinView>(host, ResultTemplates.WIN_PATH, ResultTemplates.BuildWin, w => new GameWinViewMediator((GameWinView)w));
        Add<GameLoseView>(host, LoseTemplates.LOSE_PATH, LoseTemplates.BuildLose, w => new GameLoseViewMediator((GameLoseView)w));
        Add<SurvivalGameOverView>(host, LoseTemplates.SURVIVAL_PATH, LoseTemplates.BuildSurvival, w => new SurvivalGameOverViewMediator((SurvivalGameOverView)w));
    }

    private static void Add<T>(GameHost host, string path, Func<GameScene, SceneObject> build, Func<UIWindowBase, IMediator>? mediator)
        where T : UIWindowBase
    {
        var key = UIManager.KeyOf<T>();
        host.Templates.Register(path, build);
        UIHelper.AddUIPath(key, path);
        if (mediator != null)
        {
            UIMediatorRegistry.Register(key + "Mediator", mediator);
        }
    }
}
