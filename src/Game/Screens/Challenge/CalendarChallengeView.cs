using System.Numerics;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Ads;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Tween;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>
/// The daily-challenge calendar: one month of 42 day cells from October 2021 up to the current month, the month's
/// trophy and completed count, and the start button of the selected day. After a won day a crown flies into its
/// cell and, when that completes the month, the trophy window opens. The window is built once and reused, so it
/// reopens on the month and day shown last.
/// </summary>
public sealed partial class CalendarChallengeView : UIWindowBase
{
    public const string FROM_CALENDAR_WIN = "fromCalendarWin";
    public const int CELL_COUNT = 42;
    private const float SHADOW_MARK_SPAN = 580f;
    private const float LIGHT_SHADOW_ALPHA = 0.7f;

    public Text? curMonthText;
    public Button? startBtn;
    public Button? preMonthBtn;
    public Button? backMonthBtn;
    public Button? closeBtn;
    public Image? crownImage;
    public Text? completedNumText;
    public AnimationParam scaleParam = new() { Duration = 0.35f, AnimationCurve = AnimationCurve.EaseInOut01() };
    public AnimationParam flyParam = new() { Duration = 0.6f, AnimationCurve = AnimationCurve.EaseInOut01() };
    public SceneObject? lightTrophyBg;
    public Image? trophyImage;
    public Image? trophyShadow;
    public RectTransform? topMark;
    public RectTransform? bottomMark;

    /// <summary>The tint of a trophy not yet won.</summary>
    public Color trophyMat = ChallengeLook.TROPHY_LOCKED;
    public Image? light;
    public RectTransform? leftCurtain;
    public RectTransform? rightCurtain;
    public List<CalendarDateItem> dateItemList = new(CELL_COUNT);

    private int mCurYear = TimeTool.GetYear();
    private int mCurMonth = TimeTool.GetMonth();
    private int mCurDay = TimeTool.GetDay();
    private TimeTool.Date? hasSelectedDate;
    private int mSelectIndex = -1;
    private Sequence? mSeq;
    private bool mShown;
    private bool mCrownFlying;

    public int CurYear => mCurYear;

    public int CurMonth => mCurMonth;

    public TimeTool.Date? SelectedDate => hasSelectedDate;

    public int SelectIndex => mSelectIndex;

    /// <summary>True from the crown's take-off to its landing; the back key waits for it.</summary>
    public bool CrownFlying => mCrownFlying;

    public override void OnInit() => allImages = UIBuild.AllImages(GameObject);

    // Openers refresh after opening; one that does not still finds a filled month on the first open.
    public override void OnOpen()
    {
        base.OnOpen();
        if (!mShown)
        {
            RefreshCalendar(false);
        }
    }

    public override void OnRefresh(params object?[] args)
    {
        if (args.Length == 0)
        {
            RefreshCalendar(false);
        }
        else if (args[0] is FROM_CALENDAR_WIN)
        {
            PlayCrownFlight();
        }
    }

    public override void OnBackPressed()
    {
        if (!mCrownFlying)
        {
            GoHome();
        }
    }

    /// <summary>Back to the lobby, closing the calendar with its animation.</summary>
    public void GoHome()
    {
        GameWindows.Open(ChallengeLook.HOME_PAGE_UI);
        UIManager.Instance?.CloseUIWindow(this, true, null);
    }

    public void RefreshBanner()
    {
        if (GameObject.ActiveInHierarchy)
        {
            GameAdsManager.Instance.HideBanner();
        }
    }

    public override void SkinUpdate()
    {
        var dark = AssetLoader.DarkMode;
        if (lightTrophyBg?.GetComponent<Image>() is { } backdrop)
        {
            backdrop.Alpha = dark ? 0 : 1;
        }
        if (trophyShadow != null)
        {
            trophyShadow.Alpha = dark ? 1 : LIGHT_SHADOW_ALPHA;
        }
        if (bgMask != null)
        {
            bgMask.Color = (dark ? ChallengeLook.CALENDAR_MASK_DARK : ChallengeLook.CALENDAR_MASK_LIGHT).WithAlpha(bgMask.Alpha);
        }
        UIHelper.ChangeImages(ChallengeLook.DarkOrLightAtlas(dark), allImages);
        LoadTrophy(mCurYear, mCurMonth);
    }

    /// <summary>The content zooms in while the backdrop fades to opaque and every child fades in.</summary>
    public override void EnterAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object?[] objs)
    {
        var param = CustomParam.Instance;
        var zoom = param?.windowZoomInParam ?? CustomParam.DefaultZoom;
        var fade = param?.windowFadeToParam ?? CustomParam.DefaultFade;
        uiRoot?.TransparentChildren();
        bgMask?.GameObject.TransparentChildren();
        if (uiRoot != null)
        {
            uiRoot.Transform.LocalScale = Vector3.Zero;
            TrackAnim(uiRoot.DoScale(Vector3.One, zoom.Duration).SetEase(Curve(zoom)));
        }
        if (bgMask != null)
        {
            TrackAnim(bgMask.DoFade(1, fade.Duration).SetEase(Curve(fade)));
        }
        if (uiRoot != null)
        {
            TrackAnim(uiRoot.FadeToChildren(1, fade, () => animComplete(this, callBack, objs)));
        }
        else
        {
            animComplete(this, callBack, objs);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (trophyShadow != null && topMark != null && bottomMark != null)
        {
            var scale = MathF.Abs(topMark.AnchoredPosition.Y - bottomMark.AnchoredPosition.Y) / SHADOW_MARK_SPAN;
            trophyShadow.Transform.LocalScale = new Vector3(scale, scale, 1);
        }
        if (light != null)
        {
            mSeq?.Kill();
            mSeq = CalendarGameWinView.TurnForever(light);
        }
        GameAdsManager.Instance.HideBanner();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        mSeq?.Kill();
        mSeq = null;
    }
}
