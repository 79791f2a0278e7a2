using Ninefold.Platform.Scene;

namespace Brennix.UI;

/// <summary>Makes the settings window, the about page and the quit confirmation known to a host: templates and mediators.</summary>
public static class SettingsScreens
{
    public static void Register(TemplateRegistry templates)
    {
        SettingsTemplates.Register(templates);
        UIMediatorRegistry.Register(typeof(SettingViewUI).FullName + "Mediator", w => new SettingViewUIMediator((SettingViewUI)w));
        UIMediatorRegistry.Register(typeof(MoreSettingView).FullName + "Mediator", w => new MoreSettingViewMediator((MoreSettingView)w));
        UIMediatorRegistry.Register(typeof(ExitView).FullName + "Mediator", w => new ExitViewMediator((ExitView)w));
    }
}
