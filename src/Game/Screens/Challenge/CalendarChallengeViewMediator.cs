using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Log;
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Streams;
using Ninefold.Shell;

namespace Brennix.UI;

/// <summary>
/// Binds the calendar: the month buttons, start, close and the day cells; continues or restarts the entered day
/// when the continue-or-restart window answers, and keeps the banner hidden while the calendar shows.
/// </summary>
public sealed class CalendarChallengeViewMediator(CalendarChallengeView view) : Mediator(NAME, view)
{
    public const string NAME = "CalendarChallengeViewMediator";
    public const string CONFIRM_VIEW = nameof(CalendarConfirmView);

    public override IEnumerable<string> ListNotificationInterests() =>
        [NotiName.CONTINUE_CHALLENGE, NotiName.RESTART_CHALLENGE, NotiName.REFRESH_BANNER];

    public override void OnRegister()
    {
        view.preMonthBtn.OnPointerWithSoundClickAsObservable(Facade).Subscribe(_ => view.PreMonthHandler()).AddTo(view);
        view.backMonthBtn.OnPointerWithSoundClickAsObservable(Facade).Subscribe(_ => view.NextMonthHandler()).AddTo(view);
        view.startBtn.OnPointerWithSoundClickAsObservable(Facade).Subscribe(_ => Start()).AddTo(view);
        view.closeBtn.OnPointerWithSoundClickAsObservable(Facade).Subscribe(_ => view.GoHome()).AddTo(view);
        foreach (var item in view.dateItemList)
        {
            item.BindClick(Facade);
        }
    }

    public override void HandleNotification(INotification notification)
    {
        switch (notification.Name)
        {
            case NotiName.CONTINUE_CHALLENGE:
                ContinueChallenge();
                break;
            case NotiName.RESTART_CHALLENGE:
                RestartChallenge();
                break;
            case NotiName.REFRESH_BANNER:
                view.RefreshBanner();
                break;
        }
    }

    public void ContinueChallenge()
    {
        EventManager.Send(new GameEvents.DiagonalGameStart(GameType.Challenge));
        UIManager.Instance?.CloseUIWindow(view, true, null);
    }

    /// <summary>A day with points starts over from stage 1 with its target kept.</summary>
    public void RestartChallenge()
    {
        if (CalendarChallengeManager.Instance.GetSelectDateCalendarChallengeStruct() is { earnScore: > 0 } record)
        {
            record.Reset();
        }
        ContinueChallenge();
    }

    // A day is only started from a selection; a day with points asks first whether to continue it.
    private void Start()
    {
        var date = view.SelectedDate;
        if (date == null || date > TimeTool.GetDate())
        {
            return;
        }
        GameLogManager.Instance.SendUserClickLog("ClickDCPlayBtn");
        var challenges = CalendarChallengeManager.Instance;
        challenges.HasEnterDate = date;
        var record = challenges.GenerateChallenge();
        if (record.earnScore != 0)
        {
            GameWindows.Open(CONFIRM_VIEW);
            return;
        }
        EventManager.Send(new GameEvents.DiagonalGameStart(GameType.Challenge));
        UIManager.Instance?.CloseUIWindow(view, true, null);
    }
}
