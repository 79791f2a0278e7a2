using Ninefold.Platform.Scene;

namespace Brennix.UI;

/// <summary>Makes the daily-challenge calendar and its five dialogs known to a host: templates and mediators.</summary>
public static class ChallengeScreens
{
    public static void Register(TemplateRegistry templates)
    {
        ChallengeTemplates.Register(templates);
        Mediator<CalendarChallengeView>(w => new CalendarChallengeViewMediator(w));
        Mediator<CalendarConfirmView>(w => new CalendarConfirmViewMediator(w));
        Mediator<CalendarGameWinView>(w => new CalendarGameWinViewMediator(w));
        Mediator<CalendarGameLoseView>(w => new CalendarGameLoseViewMediator(w));
        Mediator<CalendarStageChangeView>(w => new CalendarStageChangeViewMediator(w));
        Mediator<CalendarTrophyGetView>(w => new CalendarTrophyGetViewMediator(w));
    }

    private static void Mediator<T>(Func<T, Ninefold.Platform.Notifications.Mediator> make) where T : UIWindowBase =>
        UIMediatorRegistry.Register(typeof(T).FullName + "Mediator", w => make((T)w));
}
