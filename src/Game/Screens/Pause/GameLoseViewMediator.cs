/*
 * Passes the new-game, home and close clicks on to the view's methods, which hold the actual work;
 * nothing is decided here.
 */
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Streams;

namespace Brennix.UI;

/// <summary>The Classic lose window's buttons.</summary>
public sealed class GameLoseViewMediator(GameLoseView view) : Mediator(NAME, view)
{
    public const string NAME = "GameLoseViewMediator";

    public override void OnRegister()
    {
        // With no facade no button is bound; past this check all three share the same non-null
        // one.
        if (Facade is not { } facade)
        {
            return;
        }

        view.newGame.OnPointerWithSoundClickAsObservable(facade).Subscribe(_ => view.NewGame()).AddTo(view);
        view.home.OnPointerWithSoundClickAsObservable(facade).Subscribe(_ => view.ReturnHomePage()).AddTo(view);
        view.close.OnPointerWithSoundClickAsObservable(facade).Subscribe(_ => view.CloseView()).AddTo(view);
    }
}
