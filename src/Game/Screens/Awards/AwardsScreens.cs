using Ninefold.Platform.Scene;

namespace Brennix.UI;

/// <summary>Makes the awards screen and its list entries known to a host: templates and the mediator.</summary>
public static class AwardsScreens
{
    public static readonly IReadOnlyList<UIWindowDecl> WINDOWS =
    [
        UIWindowDecl.Of<AwardsView>(AwardsTemplates.AWARDS_VIEW, AwardsTemplates.BuildAwardsView, w => new AwardsViewMediator(w)),
    ];

    public static void Register(TemplateRegistry templates)
    {
        AwardsTemplates.RegisterItems(templates);
        UIWindowDecl.RegisterAll(templates, WINDOWS);
    }
}
