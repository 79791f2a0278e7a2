using Ninefold.Platform.Notifications;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Streams;
using Ninefold.Shell;

namespace Brennix.UI;

/// <summary>
/// Binds the tutorial window: the board's step notifications run the view step one above them, a removed row is
/// laid out again, and "close.game.guide" closes and destroys the window. Skip and next click with the click sound;
/// the add-rows button without.
/// </summary>
public sealed class GameGuideMediator(GameGuide view) : Mediator(NAME, view)
{
    public const string NAME = "GameGuideMediator";

    private static readonly string[] INTERESTS =
    [
        NotiName.GUIDE_RELAYOUT_MATRIX,
        NotiName.ADD_NEW_ROW,
        NotiName.INIT_ROWS,
        NotiName.STOP_GUIDE_ANIM,
        NotiName.SET_GRIDS,
        .. Enumerable.Range(0, 19).Select(StepName),
        NotiName.CLOSE_GAME_GUIDE,
    ];

    public override IEnumerable<string> ListNotificationInterests() => INTERESTS;

    public override void OnRegister()
    {
        view.addRows?.Click.Subscribe(_ => view.OnAddRowsClick()).AddTo(view);
        if (Facade is not { } facade)
        {
            return;
        }
        view.skip.OnPointerWithSoundClickAsObservable(facade).Subscribe(_ => view.OnSkipClick()).AddTo(view);
        view.nextBtn.OnPointerWithSoundClickAsObservable(facade).Subscribe(_ => view.StartStep()).AddTo(view);
    }

    public override void HandleNotification(INotification notification)
    {
        switch (notification.Name)
        {
            case NotiName.GUIDE_RELAYOUT_MATRIX:
                view.RelayoutMatrix(notification.Body as SceneObject);
                break;
            case NotiName.ADD_NEW_ROW when notification.Body is int count:
                view.AddRows(count);
                break;
            case NotiName.INIT_ROWS when notification.Body is int count:
                view.InitRows(count);
                break;
            case NotiName.CLOSE_GAME_GUIDE:
                view.StopAllArrowShake();
                view.StopHand();
                view.CloseAndDestroy();
                break;
            default:
                RunStep(notification.Name);
                break;
        }
    }

    // "guide.step.k" runs the view step k + 1 for k up to 9; the later steps have no view.
    private void RunStep(string name)
    {
        Action? step = name switch
        {
            NotiName.GUIDE_STEP_0 => view.Step1,
            NotiName.GUIDE_STEP_1 => view.Step2,
            NotiName.GUIDE_STEP_2 => view.Step3,
            NotiName.GUIDE_STEP_3 => view.Step4,
            NotiName.GUIDE_STEP_4 => view.Step5,
            NotiName.GUIDE_STEP_5 => view.Step6,
            NotiName.GUIDE_STEP_6 => view.Step7,
            NotiName.GUIDE_STEP_7 => view.Step8,
            NotiName.GUIDE_STEP_8 => view.Step9,
            NotiName.GUIDE_STEP_9 => view.Step10,
            _ => null,
        };
        step?.Invoke();
    }

    private static string StepName(int step) => "guide.step." + step.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
