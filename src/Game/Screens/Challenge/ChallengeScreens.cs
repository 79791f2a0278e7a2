/*
 * Ties each challenge window's view type to its template path, the method that builds its scene
 * objects and the mediator that binds its buttons. Register passes the whole table to the host's
 * template registry in one call.
 */
using Ninefold.Platform.Scene;

namespace Brennix.UI;

/// <summary>Makes the daily-challenge calendar and its five dialogs known to a host: templates and mediators.</summary>
public static class ChallengeScreens
{
    /// <summary>
    /// One row per window. The path and the builder in a row must belong to the same view type,
    /// because the builder adds that view to its root and the mediator's constructor takes it.
    /// </summary>
    public static readonly IReadOnlyList<UIWindowDecl> WINDOWS =
    [
        UIWindowDecl.Of<CalendarChallengeView>(CalendarTemplate.PATH, CalendarTemplate.Build, w => new CalendarChallengeViewMediator(w)),
        UIWindowDecl.Of<CalendarConfirmView>(ChallengeTemplates.CONFIRM_VIEW, ChallengeTemplates.BuildConfirmView, w => new CalendarConfirmViewMediator(w)),
        UIWindowDecl.Of<CalendarGameWinView>(ChallengeTemplates.WIN_VIEW, ChallengeTemplates.BuildWinView, w => new CalendarGameWinViewMediator(w)),
        UIWindowDecl.Of<CalendarGameLoseView>(ChallengeTemplates.LOSE_VIEW, ChallengeTemplates.BuildLoseView, w => new CalendarGameLoseViewMediator(w)),
        UIWindowDecl.Of<CalendarStageChangeView>(ChallengeTemplates.STAGE_CHANGE_VIEW, ChallengeTemplates.BuildStageChangeView, w => new CalendarStageChangeViewMediator(w)),
        UIWindowDecl.Of<CalendarTrophyGetView>(ChallengeTemplates.TROPHY_GET_VIEW, ChallengeTemplates.BuildTrophyGetView, w => new CalendarTrophyGetViewMediator(w)),
    ];

    public static void Register(TemplateRegistry templates) => UIWindowDecl.RegisterAll(templates, WINDOWS);
}
