using System.Numerics;
using BrennixGame;
using Ninefold.Platform.Streams;
using Ninefold.Platform.UI;

namespace Brennix.UI;

// The entries: the event with its countdown, the challenge, the wheel and the awards, and their red dots.
public sealed partial class HomePageUI
{
    public const int ENTRY_MIN_PASS_STAGE = 3;

    /// <summary>
    /// Shows the current event's entry with its countdown, choosing the event again when the one held is over or
    /// missing; without one the wheel takes the event's place in the challenge's row.
    /// </summary>
    public void UpdateEventIcon()
    {
        eventEntryBtn?.Hide();
        mTimerDisposal?.Dispose();
        mTimerDisposal = null;
        var events = EventActivityManager.Instance;
        if (!IsEventShown(events.CurEventParam))
        {
            events.CheckCurEventParam();
            if (!IsEventShown(events.CurEventParam))
            {
                if (wheelBtn != null)
                {
                    var y = challengeBtn?.Transform.AnchoredPosition.Y ?? mWheelPos.Y;
                    wheelBtn.Transform.AnchoredPosition = new Vector2(mEventBtnPos.X, y);
                }
                return;
            }
        }
        UpdateEventDetail(events.CurEventParam!);
    }

    /// <summary>The countdown now and every second, the event's own icon, the entry shown and the wheel in its place.</summary>
    public void UpdateEventDetail(EventParam current)
    {
        var end = current.endTimestamp;
        SetCountdown(end);
        mTimerDisposal = Host.Streams.Interval(TimeSpan.FromSeconds(1)).Subscribe(_ => TickCountdown(end)).AddTo(this);
        if (eventEntryBtn?.GameObject.GetComponent<Image>() is { } icon)
        {
            // The event's picture comes with its assets; without one the entry keeps its default picture.
            var sprite = EventActivityManager.Instance.GetEventEntryIcon();
            if (sprite != null)
            {
                icon.Sprite = sprite;
                icon.SetNativeSize();
            }
            else
            {
                LogManager.Log("lobby: no entry picture for ", current.eventName);
            }
        }
        eventEntryBtn?.Show();
        // The map opens on its first pages; their pictures decode while the player is still here.
        UIHelper.PrefetchEventCards(Enumerable.Range(0, LevelViewTemplate.CARD_PAGES).Select(EventActivityManager.Instance.GetCardName));
        if (wheelBtn != null)
        {
            wheelBtn.Transform.AnchoredPosition = mWheelPos;
        }
    }

    /// <summary>Shown unless today's challenge is completed.</summary>
    public void UpdateChallengeRedTips()
    {
        var today = CalendarChallengeManager.Instance.GetCalendarChallengeStruct(TimeTool.GetDate());
        challengeRedTips?.GameObject.SetActive(today is not { isCompleted: true });
    }

    /// <summary>Shown while no spin of the wheel is counted today.</summary>
    public void UpdateWheelTips() => wheelTips?.GameObject.SetActive((User?.UsedWheelCount ?? 0) <= 0);

    /// <summary>Shown while an award waits to be seen.</summary>
    public void UpdateAwardRedTip() => awardRedTip?.GameObject.SetActive(User?.HasNewAward ?? false);

    /// <summary>The daily challenge opens once the player has passed three stages.</summary>
    public void SetBtnVisibleByPassStageNum() => challengeBtn?.GameObject.SetActive((User?.PassStageNum ?? 0) >= ENTRY_MIN_PASS_STAGE);

    private static bool IsEventShown(EventParam? current) =>
        current != null && !TimeTool.IsOutEventEnd(current.endTimestamp) && (User?.PassStageNum ?? 0) >= ENTRY_MIN_PASS_STAGE;

    private void SetCountdown(long end)
    {
        if (eventTimerText != null)
        {
            eventTimerText.Content = TimeTool.GetTimerFromEventEnd(end);
        }
    }

    // Past its end the event's entry is decided again rather than left at zero and still open.
    private void TickCountdown(long end)
    {
        if (TimeTool.IsOutEventEnd(end))
        {
            UpdateEventIcon();
            return;
        }
        SetCountdown(end);
    }
}
