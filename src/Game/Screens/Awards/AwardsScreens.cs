using Ninefold.Platform.Scene;

namespace Brennix.UI;

/// <summary>Makes the awards screen and its list entries known to a host: templates and the mediator.</summary>
public static class AwardsScreens
{
    public static void Register(TemplateRegistry templates)
    {
        AwardsTemplates.Register(templates);
        UIMediatorRegistry.Register(typeof(AwardsView).FullName + "Mediator", w => new AwardsViewMediator((AwardsView)w));
    }
}
