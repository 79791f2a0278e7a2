using System.Globalization;
using System.Numerics;
using BrennixGame;
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Streams;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>
/// One day of the calendar grid: its number, the crown of a won day, the progress ring of a started one and the
/// selection mark. Days after today in the current month cannot be selected.
/// </summary>
public sealed class CalendarDateItem : Component
{
    public const float SELECTED_SCALE = 1.3f;
    public const int RING_STEPS = 20;
    private const float TEENS_SHIFT = -2f;

    public Text? dayNum;
    public Image? corwnImage;
    public Image? bg;
    public Image? progressCircle;
    public Image? blueSelect;

    private TimeTool.Date mDate = new();
    private TimeTool.Date mCurDate = new();
    private int mIndex;
    private Action<int>? mSelectAction;

    public TimeTool.Date Date => mDate;

    public int Index => mIndex;

    /// <summary>Whether a tap selects this day.</summary>
    public bool Selectable => mSelectAction != null;

    /// <summary>Taps on the background run the selection with the click sound; the subscription ends with the cell.</summary>
    public void BindClick(Facade facade)
    {
        corwnImage?.GameObject.SetActive(false);
        bg.OnPointerWithSoundClickAsObservable(facade).Subscribe(_ => mSelectAction?.Invoke(mIndex)).AddTo(this);
    }

    /// <summary>Shows the day. Today is read again here, so a calendar left open over midnight moves on with the clock.</summary>
    public void SetDate(int index, TimeTool.Date date, Action<int>? action)
    {
        mIndex = index;
        mDate = date;
        mSelectAction = action;
        mCurDate = TimeTool.GetDate();
        UpdateText();
    }

    /// <summary>The crown of a won day, and the state look of every other.</summary>
    public void UpdateItem()
    {
        if (CalendarChallengeManager.Instance.IsCompleted(mDate))
        {
            ShowCompleted();
        }
    }

    public void SetSelectedFlag(TimeTool.Date? selected)
    {
        ShowItemState();
        SetNumColor(ChallengeLook.DAY_NORMAL);
        if (selected != null && selected == mDate)
        {
            var started = IsStartedBelowTarget(Record());
            var scale = started ? 1f : SELECTED_SCALE;
            if (blueSelect != null)
            {
                blueSelect.Transform.LocalScale = new Vector3(scale, scale, 1);
                blueSelect.GameObject.SetActive(true);
            }
            SetNumColor(ChallengeLook.DAY_WHITE);
        }
        if (IsLaterThisMonth())
        {
            SetNumColor(ChallengeLook.DAY_LATER);
        }
    }

    /// <summary>The look while a crown flies in: the selection mark, no backdrop, no ring, and no crown until it lands.</summary>
    public void ShowLanding()
    {
        corwnImage?.GameObject.SetActive(false);
        blueSelect?.GameObject.SetActive(true);
        SetBgVisible(false);
        progressCircle?.GameObject.SetActive(false);
    }

    private void UpdateText()
    {
        if (dayNum != null)
        {
            dayNum.Content = mDate.Day.ToString(CultureInfo.InvariantCulture);
            dayNum.Transform.AnchoredPosition = new Vector2(mDate.Day is >= 10 and <= 19 ? TEENS_SHIFT : 0, 0);
        }
        SetNumColor(ChallengeLook.DAY_NORMAL);
        ShowItemState();
        if (mDate == mCurDate)
        {
            SetNumColor(ChallengeLook.DAY_WHITE);
        }
        if (IsLaterThisMonth())
        {
            mSelectAction = null;
            SetNumColor(ChallengeLook.DAY_LATER);
        }
        UpdateItem();
    }

    // Every state sets every part, so a cell reused for another day never keeps the last day's look.
    private void ShowItemState()
    {
        var record = Record();
        if (record == null || record.earnScore == 0)
        {
            SetBgVisible(false);
            corwnImage?.GameObject.SetActive(false);
            progressCircle?.GameObject.SetActive(false);
            blueSelect?.GameObject.SetActive(false);
        }
        else if (record.isCompleted)
        {
            ShowCompleted();
        }
        else
        {
            if (blueSelect != null)
            {
                blueSelect.Transform.LocalScale = Vector3.One;
                blueSelect.GameObject.SetActive(true);
            }
            corwnImage?.GameObject.SetActive(false);
            if (progressCircle != null)
            {
                progressCircle.FillAmount = Progress(record);
                progressCircle.Sprite = AssetLoader.LoadSprite(RingSprite(progressCircle.FillAmount), ChallengeLook.DarkOrLightAtlas(AssetLoader.DarkMode)) ?? progressCircle.Sprite;
                progressCircle.GameObject.SetActive(true);
            }
            SetBgVisible(true);
        }
    }

    private void ShowCompleted()
    {
        blueSelect?.GameObject.SetActive(false);
        SetBgVisible(false);
        progressCircle?.GameObject.SetActive(false);
        corwnImage?.GameObject.SetActive(true);
    }

    /// <summary>Points over target, within 0 to 1; a record without a target shows an empty ring.</summary>
    public static float Progress(CalendarChallengeStruct record) =>
        record.targetScore <= 0 ? 0 : Math.Clamp((float)record.earnScore / record.targetScore, 0, 1);

    /// <summary>The ring is drawn in steps of a twentieth; any progress shows at least the first.</summary>
    public static string RingSprite(float progress) =>
        string.Format(CultureInfo.InvariantCulture, "tex_calendar_ring_{0}", Math.Clamp((int)MathF.Ceiling(progress * RING_STEPS), 1, RING_STEPS));

    private static bool IsStartedBelowTarget(CalendarChallengeStruct? record) =>
        record is { earnScore: > 0, isCompleted: false } && record.earnScore < record.targetScore;

    private CalendarChallengeStruct? Record() => CalendarChallengeManager.Instance.GetCalendarChallengeStruct(mDate);

    private bool IsLaterThisMonth() =>
        mDate.Year == mCurDate.Year && mDate.Month == mCurDate.Month && mDate.Day > mCurDate.Day;

    private void SetBgVisible(bool visible)
    {
        if (bg != null)
        {
            bg.Alpha = visible ? 1 : 0;
        }
    }

    private void SetNumColor(Color color)
    {
        if (dayNum != null)
        {
            dayNum.Color = color;
        }
    }
}
