using BrennixGame;
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Streams;
using Ninefold.Shell;

namespace Brennix.UI;

/// <summary>The stage-clear screen's continue button: the next stage starts once per opening.</summary>
public sealed class DiagonalStageViewMediator(DiagonalStageView view) : Mediator(NAME, view)
{
    public const string NAME = "DiagonalStageViewMediator";

    public override void OnRegister()
    {
        if (Facade is { } facade)
        {
            view.tapToContinue.OnPointerWithSoundClickAsObservable(facade).Subscribe(_ => Continue()).AddTo(view);
        }
    }

    /// <summary>Starts the next stage and closes the screen; a second use in the same opening does nothing.</summary>
    public void Continue()
    {
        if (view.HasClickedContinue)
        {
            return;
        }

        view.HasClickedContinue = true;
        DiagonalStageView.ForgetBoxMarks();
        EventManager.Send(new GameEvents.DiagonalStartNextStage());
        // The next stage is saved as it starts: left to the cleared stage's save, a crash would credit the bonus again.
        SaveManager.Instance.SaveGame();
        UIManager.Instance?.CloseUIWindow(view, true, null);
    }
}
