using Ninefold.Platform.Scene;

namespace Brennix.UI;

/// <summary>Makes the item offer, the consent window and the rate prompt known to a host: templates and mediators.</summary>
public static class OffersScreens
{
    public static void Register(TemplateRegistry templates)
    {
        OffersTemplates.Register(templates);
        UIMediatorRegistry.Register(typeof(GetItemView).FullName + "Mediator", w => new GetItemViewMediator((GetItemView)w));
        UIMediatorRegistry.Register(typeof(GDPRView).FullName + "Mediator", w => new GDPRViewMediator((GDPRView)w));
        UIMediatorRegistry.Register(typeof(RateUsView).FullName + "Mediator", w => new RateUsViewMediator((RateUsView)w));
    }
}
