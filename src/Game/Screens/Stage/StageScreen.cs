using Ninefold.Platform.Hosting;

namespace Brennix.UI;

/// <summary>Makes the stage-clear screen known to a host: its template, its place in the window table and its mediator.</summary>
public static class StageScreen
{
    public const string WINDOW_KEY = "Brennix.UI.DiagonalStageView";

    public static void Register(GameHost host)
    {
        host.Templates.Register(DiagonalStageViewTemplate.PATH, DiagonalStageViewTemplate.Build);
        UIHelper.AddUIPath(WINDOW_KEY, DiagonalStageViewTemplate.PATH);
        UIMediatorRegistry.Register(WINDOW_KEY + "Mediator", w => new DiagonalStageViewMediator((DiagonalStageView)w));
    }
}
