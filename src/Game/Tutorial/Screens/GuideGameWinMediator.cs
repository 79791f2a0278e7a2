using Ninefold.Platform.Notifications;
using Ninefold.Platform.Streams;

namespace Brennix.UI;

/// <summary>Binds the finished screen's home button, with the click sound.</summary>
public sealed class GuideGameWinMediator(GuideGameWin view) : Mediator(NAME, view)
{
    public const string NAME = "GuideGameWinMediator";

    public override void OnRegister()
    {
        if (Facade is { } facade)
        {
            view.home.OnPointerWithSoundClickAsObservable(facade).Subscribe(_ => view.GoHome()).AddTo(view);
        }
    }
}
