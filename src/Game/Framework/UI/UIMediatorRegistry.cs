using Ninefold.Platform.Notifications;

namespace Brennix.UI;

/// <summary>
/// The mediator of each window class, by the window's full class name followed by "Mediator"
/// (e.g. "Brennix.UI.HomePageUIMediator"), compared without case; each factory is given the window.
/// A window class with no entry has no mediator.
/// </summary>
public static class UIMediatorRegistry
{
    private static readonly Dictionary<string, Func<UIWindowBase, IMediator>> mFactories = new(StringComparer.OrdinalIgnoreCase);

    static UIMediatorRegistry()
    {
        RegisterDefaults();
        SingletonResets.Register(() =>
        {
            mFactories.Clear();
            RegisterDefaults();
        });
    }

    /// <summary>Registers (or replaces) the mediator of the window class named <paramref name="mediatorClassName"/> less "Mediator".</summary>
    public static void Register(string mediatorClassName, Func<UIWindowBase, IMediator> factory) => mFactories[mediatorClassName] = factory;

    /// <summary>The mediator for the window, or none when its class has no entry.</summary>
    public static IMediator? Create(UIWindowBase window)
    {
        var name = MediatorClassName(window);
        return mFactories.TryGetValue(name, out var factory) ? factory(window) : null;
    }

    public static string MediatorClassName(UIWindowBase window) => window.GetType().FullName + "Mediator";

    /// <summary>The name the mediator registers under: the window's short class name followed by "Mediator".</summary>
    public static string MediatorName(UIWindowBase window) => window.GetType().Name + "Mediator";

    private static void RegisterDefaults() =>
        Register(FrameworkTemplates.COMMON_DIALOG.Key + "Mediator", FrameworkTemplates.COMMON_DIALOG.Mediator!);
}
