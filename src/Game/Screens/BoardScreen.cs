using Ninefold.Platform.Hosting;

namespace Brennix.UI;

/// <summary>Makes the board screen known to a host: its templates, its place in the window table and its mediator.</summary>
public static class BoardScreen
{
    public const string WINDOW_KEY = "Brennix.UI.CoreGameView";

    /// <summary>
    /// Registers the window and its pooled pieces. Call after the cell templates are registered: the board row
    /// here is the cell template's row with its row component.
    /// </summary>
    public static void Register(GameHost host)
    {
        BoardEffectTemplates.Register(host.Templates);
        host.Templates.Register(CoreGameViewTemplate.PATH, CoreGameViewTemplate.Build);
        UIHelper.AddUIPath(WINDOW_KEY, CoreGameViewTemplate.PATH);
        UIMediatorRegistry.Register(WINDOW_KEY + "Mediator", w => new CoreGameViewMediator((CoreGameView)w));
    }
}
