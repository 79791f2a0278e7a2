using Ninefold.Platform.Scene;

namespace Morvish.Scripts;

/// <summary>Marks the text label on its object as localised: the window fills it with <c>I18N.T(i18nCode)</c>.</summary>
public sealed class I18NText : Component
{
    public string i18nCode = string.Empty;
}
