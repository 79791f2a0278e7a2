using Ninefold.Platform.Scene;

namespace Brennix.UI;

/// <summary>Makes the item offer, the consent window and the rate prompt known to a host: templates and mediators.</summary>
public static class OffersScreens
{
    public static readonly IReadOnlyList<UIWindowDecl> WINDOWS =
    [
        UIWindowDecl.Of<GetItemView>(OffersTemplates.GET_ITEM_VIEW, OffersTemplates.BuildGetItemView, w => new GetItemViewMediator(w)),
        UIWindowDecl.Of<GDPRView>(OffersTemplates.GDPR_VIEW, OffersTemplates.BuildGDPRView, w => new GDPRViewMediator(w)),
        UIWindowDecl.Of<RateUsView>(OffersTemplates.RATE_US_VIEW, OffersTemplates.BuildRateUsView, w => new RateUsViewMediator(w)),
    ];

    public static void Register(TemplateRegistry templates) => UIWindowDecl.RegisterAll(templates, WINDOWS);
}
