using Ninefold.Platform.Notifications;
using Ninefold.Platform.Streams;

namespace Brennix.UI;

/// <summary>
/// Binds the quit confirmation: close and cancel close it; OK quits the application through its quit path, whose
/// handling saves the game being played as a pause does, and the window's loop then ends.
/// </summary>
public sealed class ExitViewMediator(ExitView view) : Mediator(NAME, view)
{
    public const string NAME = "ExitViewMediator";

    public override void OnRegister()
    {
        view.close.OnPointerWithSoundClickAsObservable(Facade)
            .Subscribe(_ => UIManager.Instance?.CloseUIWindow(view, true, null)).AddTo(view);
        view.cancel.OnPointerWithSoundClickAsObservable(Facade)
            .Subscribe(_ => UIManager.Instance?.CloseUIWindow(view, true, null)).AddTo(view);
        view.ok.OnPointerWithSoundClickAsObservable(Facade)
            .Subscribe(_ => view.Host.Lifecycle.NotifyQuit()).AddTo(view);
    }
}
