using Morvish.Scripts;
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Streams;

namespace Brennix.UI;

/// <summary>Binds the trophy window: collect closes it and then shows the calendar again.</summary>
public sealed class CalendarTrophyGetViewMediator(CalendarTrophyGetView view) : Mediator(NAME, view)
{
    public const string NAME = "CalendarTrophyGetViewMediator";

    public override void OnRegister() =>
        view.collectBtn.OnPointerWithSoundClickAsObservable(Facade).Subscribe(_ =>
            UIManager.Instance?.CloseUIWindow(view, true, (_, _) => GameWindows.Open(ChallengeLook.CALENDAR_VIEW))).AddTo(view);
}
