using Ninefold.Platform.Hosting;

namespace Brennix.UI;

/// <summary>Makes the stage-clear screen known to a host: its template, its place in the window table and its mediator.</summary>
public static class StageScreen
{
    public static readonly UIWindowDecl WINDOW =
        UIWindowDecl.Of<DiagonalStageView>(DiagonalStageViewTemplate.PATH, DiagonalStageViewTemplate.Build, w => new DiagonalStageViewMediator(w));

    public static void Register(GameHost host) => WINDOW.RegisterWithPath(host.Templates);
}
