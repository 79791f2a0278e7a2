using System.Globalization;
using System.Numerics;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Proxies;
using Ninefold.Platform.Assets;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Tween;
using Ninefold.Platform.UI;
using Ninefold.Shell;

namespace Brennix.UI;

/// <summary>
/// The lobby: the play button with the best score of a run, the entries to the event, the daily challenge, the
/// wheel and the awards with their red dots, settings, the tutorial, the skin switch and the background's motion.
/// </summary>
public sealed partial class HomePageUI : UIWindowBase
{
    public const string SHOW_GUIDE_TIPS = "show_guide_tips";
    public const string GUIDE_BACK_TO_LOBBY = "Guide16_BackToLobby";

    public Button? newPlayGame;
    public Text? newPlayGameText;
    public Text? playTitleText;
    public Button? eventEntryBtn;
    public Text? eventTimerText;
    public IDisposable? mTimerDisposal;
    public Button? challengeBtn;
    public Image? challengeRedTips;
    public Button? wheelBtn;
    public Image? wheelTips;
    public Button? archieveBtn;
    public Image? awardRedTip;
    public Button? setting;
    public Button? help;
    public Toggle? themeToggle;
    public Image? guideBubble;
    public Image? guideBubbleBg;
    public Text? guideBubbleText;
    public RectTransform? bubble1;
    public RectTransform? bubble2;
    public RectTransform? meteor1;
    public RectTransform? meteor2;
    public Animator? meteor1Animator;
    public Animator? meteor2Animator;
    public float meteor1CurTime;
    public float meteor2CurTime;
    public float meteor1TimeDelay;
    public float meteor2TimeDelay;
    public RectTransform? middleLogo;
    public RectTransform? middleBtn;
    public VerticalLayoutGroup? middleBtnGroup;
    public VerticalLayoutGroup? entryLayout;
    public Image? homePageBg;
    public Image? logo;
    public SceneObject? darkModeNode;
    public Sprite? darkLogo;
    public Sprite? lightLogo;
    public Sprite? lightBg;
    public Vector2 mWheelPos;
    public Vector2 mEventBtnPos;

    /// <summary>The game's title under the logo and the entries' captions, coloured by the skin.</summary>
    public Text?[] inkTexts = [];

    private IDisposable? mGuideFade;

    // A static seam made by a field initialiser, not a static constructor, lets the background compile take this class ahead.
    private static readonly Seam<IBannerAds> mBanner = Seam<IBannerAds>.Static("HomePageUI.Banner");

    /// <summary>The banner the lobby keeps hidden.</summary>
    public static IBannerAds Banner
    {
        get => mBanner.Value;
        set => mBanner.Value = value;
    }

    private static UserProxy? User => UIManager.Instance?.Facade?.RetrieveProxy(UserProxy.NAME) as UserProxy;

    public override void OnInit()
    {
        allImages = UIBuild.AllImages(GameObject);
        mWheelPos = wheelBtn?.Transform.AnchoredPosition ?? Vector2.Zero;
        mEventBtnPos = eventEntryBtn?.Transform.AnchoredPosition ?? Vector2.Zero;
        RememberDesign();
    }

    public override void OnOpen()
    {
        base.OnOpen();
        UpdateEventIcon();
        UpdateChallengeRedTips();
        UpdateWheelTips();
        UpdateAwardRedTip();
        SetBtnVisibleByPassStageNum();
        if (TimeTool.IsNewUser())
        {
            themeToggle?.Show();
        }
        if (guideBubble != null)
        {
            // Opaque first: once hidden its children are out of reach, and a faded tip would come back invisible.
            guideBubble.GameObject.OpaqueChildren();
            guideBubble.Hide();
        }
        SendNotification(NotiName.PLAY_GAME_BG_MUSIC);
        if (themeToggle != null)
        {
            themeToggle.IsOn = User?.DarkMode ?? false;
        }
        UpdatePlayButton();
        FitToScreen();
        PlayBgAnim();
        RefreshBanner();
        help?.Show();
        newPlayGame?.Show();
        entryLayout?.SetDirty();
        wheelBtn?.Show();
    }

    /// <summary>No argument runs the event pop-ups; "show_guide_tips" shows the tip bubble; anything else does nothing.</summary>
    public override void OnRefresh(params object?[] args)
    {
        if (args.Length == 0)
        {
            var events = EventActivityManager.Instance;
            if (!events.PopEventEndView())
            {
                events.PopEventStartView();
            }
            return;
        }
        if (args[0] is SHOW_GUIDE_TIPS)
        {
            ShowGuideTips();
        }
    }

    /// <summary>Opens the exit window when the lobby is the only window open; the lobby never closes on the back key.</summary>
    public override void OnBackPressed()
    {
        if (UIManager.Instance?.GetOpenedUIs() == 1 && GameObject.ActiveInHierarchy && LobbyWindows.CanOpen(LobbyWindows.EXIT_VIEW))
        {
            UIManager.Instance.OpenUIWindow(GameWindows.WINDOW_NAMESPACE + LobbyWindows.EXIT_VIEW, true, null);
        }
    }

    /// <summary>The lobby never shows a banner.</summary>
    public void RefreshBanner() => Banner.HideBanner();

    /// <summary>
    /// The play button: "Continue" when a saved run can be resumed (the board screen resumes it), else "New Game";
    /// under it the best score of a run.
    /// </summary>
    public void UpdatePlayButton()
    {
        if (newPlayGameText != null)
        {
            var best = StatisticManager.Instance.GetMaxScoreByMode(GameMode.Diagonal);
            newPlayGameText.Content = I18N.T("UI_LOBBY_PLAYBEST") + ":" + best.ToString("N0", CultureInfo.CurrentCulture);
        }
        if (playTitleText != null)
        {
            playTitleText.Content = I18N.T(HasSavedRun() ? "UI_COMMON_CONTINUE" : "UI_LOBBY_NEW_GAME");
        }
    }

    /// <summary>True when the saved run holds a live board, or had just finished a stage.</summary>
    public static bool HasSavedRun()
    {
        var save = SaveManager.Instance;
        return save.IsGridsValid(GameMode.Diagonal) || save.GetSavedStage(GameMode.Diagonal) >= 1;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RefreshBanner();
    }

    protected override void Update()
    {
        base.Update();
        StepMeteors(Host.Time.DeltaTime);
    }

    private void ShowGuideTips()
    {
        AppServices.Instance.Analytics.SendGuideLog(GUIDE_BACK_TO_LOBBY);
        if (guideBubble == null)
        {
            return;
        }
        var bubble = guideBubble.GameObject;
        Host.Tweens.KillByTarget(bubble);
        mGuideFade?.Dispose();
        bubble.Transform.LocalScale = Vector3.Zero;
        bubble.SetActive(true);
        bubble.DoScale(Vector3.One, 1f)
            .SetDelay(0.15f)
            .SetEase(Ease.OutElastic)
            .OnComplete(() => mGuideFade = Delay(3f, () => bubble.FadeToChildren(0, 0.5f, Ease.OutCirc)));
    }
}
