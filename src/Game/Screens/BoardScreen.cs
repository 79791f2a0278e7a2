using Ninefold.Platform.Hosting;

namespace Brennix.UI;

/// <summary>Makes the board screen known to a host: its templates, its place in the window table and its mediator.</summary>
public static class BoardScreen
{
    public static readonly UIWindowDecl WINDOW =
        UIWindowDecl.Of<CoreGameView>(CoreGameViewTemplate.PATH, CoreGameViewTemplate.Build, w => new CoreGameViewMediator(w));

    /// <summary>
    /// Registers the window and its pooled pieces. Call after the cell templates are registered: the board row
    /// here is the cell template's row with its row component.
    /// </summary>
    public static void Register(GameHost host)
    {
        BoardEffectTemplates.Register(host.Templates);
        WINDOW.RegisterWithPath(host.Templates);
    }
}
