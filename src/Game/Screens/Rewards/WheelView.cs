using Morvish.Scripts.Ads;
using System.Globalization;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Proxies;
using MorvishConst;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Streams;
using Ninefold.Platform.UI;
using Ninefold.Shell;

namespace Brennix.UI;

/// <summary>
/// The lucky wheel: six slots spun for items, six counted spins a local day (the first free, the others by
/// rewarded video), two upgrade slots that raise every count and make the next spin free. Counts, chances and the
/// day's use live in the player record and are reset on the first opening of a new local day.
/// </summary>
public sealed partial class WheelView : UIWindowBase
{
    public const float ANGLE_PER_ITEM = 60.0f;
    public const string POP_EVENT_END = "pop_event_end";
    public const string WHEEL_REWARD = "wheel_reward";
    public const string SPIN_CAPTION = "UI_WHEEL_SPIN";
    public const string FREE_SPIN_CAPTION = "UI_WHEEL_FREE_SPIN";
    private const float CAPTION_SHIFT = 40;

    /// <summary>The counted spins of a day.</summary>
    public const int DAILY_SPINS = ConstDefine.FREE_WHEEL_COUNT;

    private readonly List<int> mOriCountList = [3, -1, 5, 6, -1, 10];
    private readonly Dictionary<int, int> mOriWeightList = new() { [0] = 100, [1] = 10, [2] = 100, [3] = 20, [4] = 10, [5] = 20 };

    public Button? closeBtn;
    public Button? spinBtn;
    public Text? spinBtnText;
    public SceneObject? wheel;
    public Text? spinCountText;
    public Image? rvIcon;
    public AnimationParam wheelAnimParam = new();
    public List<WheelItem> items = [];
    public Text? lightUpText;
    public Text? darkUpText;

    private bool mPopEventEnd;
    private bool mSpinning;
    private bool mPressSpinFlag;
    private bool mRewardPending;
    private int mRewardItemIndex = -1;
    private IDisposable? mTimerDisp;
    private List<int> mRewardCountList;
    private Dictionary<int, int> mRewardWeights;

    public WheelView()
    {
        mRewardCountList = [.. mOriCountList];
        mRewardWeights = new Dictionary<int, int>(mOriWeightList);
    }

    /// <summary>True while the wheel turns.</summary>
    public bool Spinning => mSpinning;

    /// <summary>True from a won item slot until its count has been raised after the reward popup.</summary>
    public bool RewardPending => mRewardPending;

    /// <summary>The slot drawn for the last spin.</summary>
    public int RewardItemIndex => mRewardItemIndex;

    public IReadOnlyList<int> RewardCounts => mRewardCountList;

    public IReadOnlyDictionary<int, int> RewardWeights => mRewardWeights;

    private static UserProxy? User => GameManager.Instance.User;

    private static int UsedCount => User?.UsedWheelCount ?? 0;

    public override void OnInit() => allImages = UIBuild.AllImages(GameObject);

    public override void OnOpen()
    {
        base.OnOpen();
        var user = User;
        if (user != null)
        {
            if (user.LastOpenWheelTime <= 0 || TimeTool.SpanADay(user.LastOpenWheelTime, TimeTool.GetCurTimeStamp()))
            {
                DailyReset(user);
            }
            UseRecord(user);
        }
        IsUseUpFreeCount();
        ShowCounts();
        GameAdsManager.Instance.ShowBanner();
    }

    public override void OnRefresh(params object?[] args) => mPopEventEnd = args.Length > 0 && args[0] as string == POP_EVENT_END;

    public override void OnClose()
    {
        StopTimer();
        SendNotification(NotiName.REFRESH_BANNER);
        if (mPopEventEnd)
        {
            var events = EventActivityManager.Instance;
            if (!events.PopEventEndView())
            {
                events.PopEventStartView();
            }
        }
    }

    /// <summary>Closes the wheel unless it is turning.</summary>
    public override void OnBackPressed()
    {
        if (!mSpinning)
        {
            base.OnBackPressed();
        }
    }

    public override void SkinUpdate()
    {
        var dark = AssetLoader.DarkMode;
        UIHelper.ChangeImages(dark ? Res.ATLAS_HOMEPAGE : Res.ATLAS_GAME_UI_W, allImages);
        WheelSkin.Apply(this, dark);
    }

    /// <summary>
    /// Sets the spin button for the day's use and answers whether the day's spins are used up: then the button is
    /// disabled and counts down to local midnight, renewed every second.
    /// </summary>
    public bool IsUseUpFreeCount()
    {
        var used = UsedCount;
        if (used >= DAILY_SPINS)
        {
            rvIcon?.Hide();
            if (spinBtn != null)
            {
                spinBtn.Interactable = false;
            }
            spinCountText?.Hide();
            ShowCountdown();
            if (mTimerDisp == null)
            {
                mTimerDisp = Host.Streams.Interval(TimeSpan.FromSeconds(1)).Subscribe(_ => Tick()).AddTo(this);
            }
            return true;
        }
        StopTimer();
        if (spinBtn != null)
        {
            spinBtn.Interactable = true;
        }
        // A free spin says so; a video spin shows the video mark before its caption.
        var video = used > 0 && User?.IsUpgradeWheel != true;
        rvIcon?.GameObject.SetActive(video);
        if (spinBtnText != null)
        {
            spinBtnText.Content = I18N.T(video ? SPIN_CAPTION : FREE_SPIN_CAPTION);
            spinBtnText.Transform.AnchoredPosition = spinBtnText.Transform.AnchoredPosition with { X = video ? CAPTION_SHIFT : 0 };
        }
        if (spinCountText != null)
        {
            spinCountText.Show();
            spinCountText.Content = used.ToString(CultureInfo.CurrentCulture) + "/" + DAILY_SPINS.ToString(CultureInfo.CurrentCulture);
        }
        return false;
    }

    /// <summary>Shows every item slot's count; the upgrade slots have none.</summary>
    public void ShowCounts()
    {
        for (var i = 0; i < items.Count && i < mRewardCountList.Count; i++)
        {
            if (!IsUpgradeSlot(i))
            {
                items[i].Count = mRewardCountList[i];
            }
        }
    }

    public static bool IsUpgradeSlot(int index) => index is 1 or 4;

    private void DailyReset(UserProxy user)
    {
        user.FreeWheelCount = DAILY_SPINS;
        user.UsedWheelCount = 0;
        user.LastOpenWheelTime = TimeTool.GetCurTimeStamp();
        user.WheelWeights = new Dictionary<int, int>(mOriWeightList);
        user.WheelRewardCount = [.. mOriCountList];
        user.IsUpgradeWheel = false;
        TurnWheel(0);
    }

    // Works on the record's own map and list; a damaged record (slots missing) is put back to the day's start.
    private void UseRecord(UserProxy user)
    {
        var weights = user.WheelWeights;
        if (weights is { Count: > 0 })
        {
            if (Enumerable.Range(0, mOriCountList.Count).All(weights.ContainsKey))
            {
                mRewardWeights = weights;
            }
            else
            {
                LogManager.LogError("wheel weights damaged; back to the day's start");
                user.WheelWeights = mRewardWeights = new Dictionary<int, int>(mOriWeightList);
            }
        }
        var counts = user.WheelRewardCount;
        if (counts is { Count: > 0 })
        {
            if (counts.Count == mOriCountList.Count)
            {
                mRewardCountList = counts;
            }
            else
            {
                LogManager.LogError("wheel counts damaged; back to the day's start");
                user.WheelRewardCount = mRewardCountList = [.. mOriCountList];
            }
        }
    }

    private void ShowCountdown()
    {
        if (spinBtnText != null)
        {
            spinBtnText.Content = TimeTool.GetTimerFromTodayEnd();
            spinBtnText.Transform.AnchoredPosition = spinBtnText.Transform.AnchoredPosition with { X = 0 };
        }
    }

    // A new local day while the wheel is open gives the day's spins back at once.
    private void Tick()
    {
        var user = User;
        if (user != null && TimeTool.SpanADay(user.LastOpenWheelTime, TimeTool.GetCurTimeStamp()) && !mSpinning && !mRewardPending)
        {
            DailyReset(user);
            UseRecord(user);
            ShowCounts();
            IsUseUpFreeCount();
            SendNotification(NotiName.REFRESH_WHEEL_RED_TIP);
            return;
        }
        ShowCountdown();
    }

    private void StopTimer()
    {
        mTimerDisp?.Dispose();
        mTimerDisp = null;
    }
}
