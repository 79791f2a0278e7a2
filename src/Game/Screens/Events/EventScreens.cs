using Ninefold.Platform.Scene;

namespace Brennix.UI;

/// <summary>Makes the event map, its level cell and the event dialogs known to a host: templates and mediators.</summary>
public static class EventScreens
{
    public static void Register(TemplateRegistry templates)
    {
        EventTemplates.Register(templates);
        Mediate<LevelView>(w => new LevelViewMediator(w));
        Mediate<EventStartView>(w => new EventStartViewMediator(w));
        Mediate<EventEndView>(w => new EventEndViewMediator(w));
        Mediate<EventConfirmView>(w => new EventConfirmViewMediator(w));
        Mediate<EventGameLoseView>(w => new EventGameLoseViewMediator(w));
        Mediate<EventGameWinView>(w => new EventGameWinViewMediator(w));
        Mediate<CompleteCardRewardView>(w => new CompleteCardRewardViewMediator(w));
    }

    private static void Mediate<T>(Func<T, Ninefold.Platform.Notifications.Mediator> make) where T : UIWindowBase =>
        UIMediatorRegistry.Register(typeof(T).FullName + "Mediator", w => make((T)w));
}
