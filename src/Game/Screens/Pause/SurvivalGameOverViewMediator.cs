/*
 * Routes the window's four buttons to the view on registration, or none without a facade.
 * Continue, again and close all end in CloseView, while home runs the inherited ReturnHomePage,
 * which counts the lost game before leaving for the lobby.
 */
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Streams;

namespace Brennix.UI;

/// <summary>The Survival game-over window's buttons.</summary>
public sealed class SurvivalGameOverViewMediator(SurvivalGameOverView view) : Mediator(NAME, view)
{
    public const string NAME = "SurvivalGameOverViewMediator";

    public override void OnRegister()
    {
        if (Facade is not { } facade)
        {
            return;
        }

        view.continueBtn.OnPointerWithSoundClickAsObservable(facade).Subscribe(_ => view.ContinuePlay()).AddTo(view);
        view.again.OnPointerWithSoundClickAsObservable(facade).Subscribe(_ => view.PlayAgain()).AddTo(view);
        view.home.OnPointerWithSoundClickAsObservable(facade).Subscribe(_ => view.ReturnHomePage()).AddTo(view);
        view.close.OnPointerWithSoundClickAsObservable(facade).Subscribe(_ => view.CloseView()).AddTo(view);
    }
}
