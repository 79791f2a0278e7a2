using Ninefold.Platform.Notifications;

namespace Brennix.UI;

/// <summary>The interlude has no buttons; its mediator only makes it known by name.</summary>
public sealed class CalendarStageChangeViewMediator(CalendarStageChangeView view) : Mediator(NAME, view)
{
    public const string NAME = "CalendarStageChangeViewMediator";
}
