using Ninefold.Platform.Notifications;
using Ninefold.Platform.Scene;

namespace Brennix.UI;

/// <summary>
/// A window as its feature declares it, once: its class, its template's project path and builder, and its
/// mediator (none for a window without one). The window table and the mediators are filled from these.
/// </summary>
public sealed class UIWindowDecl
{
    private UIWindowDecl(Type window, string templatePath, Func<GameScene, SceneObject> build, Func<UIWindowBase, IMediator>? mediator)
    {
        Window = window;
        TemplatePath = templatePath;
        Build = build;
        Mediator = mediator;
    }

    public Type Window { get; }

    public string TemplatePath { get; }

    public Func<GameScene, SceneObject> Build { get; }

    public Func<UIWindowBase, IMediator>? Mediator { get; }

    /// <summary>The window manager's key: the full class name.</summary>
    public string Key => Window.FullName!;

    /// <summary>The short class name the game opens the window by.</summary>
    public string Name => Window.Name;

    public static UIWindowDecl Of<T>(string templatePath, Func<GameScene, SceneObject> build, Func<T, IMediator>? mediator = null)
        where T : UIWindowBase =>
        new(typeof(T), templatePath, build, mediator == null ? null : w => mediator((T)w));

    /// <summary>Registers the template and the mediator; the window table itself comes from the baked config.</summary>
    public void Register(TemplateRegistry templates)
    {
        templates.Register(TemplatePath, Build);
        if (Mediator != null)
        {
            UIMediatorRegistry.Register(Key + "Mediator", Mediator);
        }
    }

    /// <summary>Registers each window's template and mediator.</summary>
    public static void RegisterAll(TemplateRegistry templates, IEnumerable<UIWindowDecl> windows)
    {
        foreach (var window in windows)
        {
            window.Register(templates);
        }
    }

    /// <summary>Registers the template and the mediator, and puts the window in the table at once.</summary>
    public void RegisterWithPath(TemplateRegistry templates)
    {
        Register(templates);
        UIHelper.AddUIPath(Key, TemplatePath);
    }
}
