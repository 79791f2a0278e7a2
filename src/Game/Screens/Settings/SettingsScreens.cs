using Ninefold.Platform.Scene;

namespace Brennix.UI;

/// <summary>Makes the settings window, the about page and the quit confirmation known to a host: templates and mediators.</summary>
public static class SettingsScreens
{
    public static readonly IReadOnlyList<UIWindowDecl> WINDOWS =
    [
        UIWindowDecl.Of<SettingViewUI>(SettingsTemplates.SETTING_VIEW, SettingsTemplates.BuildSettingView, w => new SettingViewUIMediator(w)),
        UIWindowDecl.Of<MoreSettingView>(SettingsTemplates.MORE_SETTING_VIEW, SettingsTemplates.BuildMoreSettingView, w => new MoreSettingViewMediator(w)),
        UIWindowDecl.Of<ExitView>(SettingsTemplates.EXIT_VIEW, SettingsTemplates.BuildExitView, w => new ExitViewMediator(w)),
    ];

    public static void Register(TemplateRegistry templates) => UIWindowDecl.RegisterAll(templates, WINDOWS);
}
