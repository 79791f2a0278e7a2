/*
 * Subscribes the result window's two buttons when the mediator is registered: new game calls the
 * view's NewGame and home its ReturnHomePage. Without a facade neither button is wired.
 */
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Streams;

namespace Brennix.UI;

/// <summary>The result window's buttons.</summary>
public sealed class GameWinViewMediator(GameWinView view) : Mediator(NAME, view)
{
    public const string NAME = "GameWinViewMediator";

    public override void OnRegister()
    {
        if (Facade is not { } facade)
        {
            return;
        }

        view.newGame.OnPointerWithSoundClickAsObservable(facade).Subscribe(_ => view.NewGame()).AddTo(view);
        view.home.OnPointerWithSoundClickAsObservable(facade).Subscribe(_ => view.ReturnHomePage()).AddTo(view);
    }
}
