using System.Reactive.Linq;
using Morvish.Scripts;
using MorvishConst;
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Streams;
using Ninefold.Shell;

namespace Brennix.UI;

/// <summary>
/// Binds the awards screen: close closes it; each toggle, when it is switched on, clicks and shows its page. The
/// toggle switched off by the other one says nothing, so a tap clicks once and shows the page tapped.
/// </summary>
public sealed class AwardsViewMediator(AwardsView view) : Mediator(NAME, view)
{
    public const string NAME = "AwardsViewMediator";

    public override void OnRegister()
    {
        view.close.OnPointerWithSoundClickAsObservable(Facade)
            .Subscribe(_ => UIManager.Instance?.CloseUIWindow(view, true, null)).AddTo(view);
        Bind(view.dailyToggle, true);
        Bind(view.eventToggle, false);
    }

    private void Bind(Ninefold.Platform.UI.Toggle? toggle, bool daily)
    {
        if (toggle == null)
        {
            return;
        }
        toggle.ValueChanged.Skip(1).Where(on => on).Subscribe(_ =>
        {
            Facade.SendNotification(NotiName.PLAY_SOUND, Res.SND_UI_CLICK);
            view.ShowPage(daily);
        }).AddTo(view);
    }
}
