/*
 * Holds the widgets of the tutorial board and runs the window's life cycle around them. OnInit
 * records the image list and the badge's resting place, both of which SkinUpdate reads, so it has
 * to come before the first recolouring. OnOpen hides the controls, builds the rows and then fills
 * them; OnClose stops the hands, resets the row objects and empties the matrix. That matrix is
 * reached through the shared GameGuideManager instance, so rows left in it would outlive this
 * window.
 */
using System.Numerics;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Ads;
using Ninefold.Platform.Assets;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Tween;
using Ninefold.Platform.UI;
using Ninefold.Shell;

namespace Brennix.UI;

/// <summary>
/// The screen the tutorial is played on: a welcome page, then the tutorial board with a title, a text, six progress
/// dots, two pointing hands, two pairs of row-end arrows, an add-rows button and a skip button. The step script
/// (GameGuide.Script.cs) turns the board's step notifications into texts and pointers; the window is destroyed
/// after every close, so each start builds it anew.
/// </summary>
public sealed partial class GameGuide : UIWindowBase
{
    public const float NEXT_FADE_DELAY = 1f;
    public const int BOARD_ROWS = 3;
    public const string GDPR_VIEW = nameof(GDPRView);
    public static readonly Color LIGHT_TEXT_COLOR = Palette.ICE_BLUE;
    private static readonly Vector2 LIGHT_BADGE_SHIFT = new(13, -13);

    public Text? addRowsText;
    public ScrollView? gameRect;
    public Button? addRows;
    public Text? guideText;
    public Button? skip;
    public Image? hand1;
    public Image? hand2;
    public Text? guideTitle;
    public Image? lightModeBg;
    public Text? skipText;
    public RectTransform? numBg;
    public readonly List<Image> points = new(6);
    public Sprite? smallPointImage;
    public Sprite? bigPointImage;
    public Image? leftArrow;
    public Image? rightArrow;
    public Image? leftArrow1;
    public Image? rightArrow1;
    public SceneObject? guideNode;
    public SceneObject? welcomeNode;
    public Button? nextBtn;

    public GuideNumGrid? grid1;
    public GuideNumGrid? grid2;

    private readonly GameGuideManager mGameGuideMgr = GameGuideManager.Instance;
    /// <summary>
    /// The badge's position as built, taken once in OnInit. Both skins are placed from it, so
    /// repeated skin changes don't add up the light skin's shift.
    /// </summary>
    private Vector2 mAddNumBgOriPos;
    private Sequence? mHandTween;
    private Sequence? seq1;
    private Sequence? seq;

    public GameGuideManager GuideManager => mGameGuideMgr;

    public override void OnInit()
    {
        allImages = UIBuild.AllImages(GameObject);
        mAddNumBgOriPos = numBg?.AnchoredPosition ?? Vector2.Zero;
    }

    public override void SkinUpdate()
    {
        base.SkinUpdate();
        var dark = AssetLoader.DarkMode;
        lightModeBg?.GameObject.SetActive(!dark);
        if (bgMask != null)
        {
            bgMask.Color = (dark ? ConstDefine.DARKMODE_COLOR : ConstDefine.LIGHTMODE_COLOR).ToColor();
        }
        var font = ConstDefine.DARKMODE_FONT_COLOR.ToColor();
        SetColor(guideTitle, dark ? font : ConstDefine.LIGHTMODE_COLOR.ToColor());
        SetColor(guideText, dark ? font : LIGHT_TEXT_COLOR);
        SetColor(skipText, dark ? font : Color.Black);
        if (numBg != null)
        {
            numBg.AnchoredPosition = dark ? mAddNumBgOriPos : mAddNumBgOriPos + LIGHT_BADGE_SHIFT;
        }
        UIHelper.ChangeImages(dark ? UIHelper.DARK_GAME_UI_ATLAS : UIHelper.LIGHT_GAME_UI_ATLAS, allImages);
    }

    /// <summary>The back key does nothing on the tutorial.</summary>
    public override void OnBackPressed()
    {
    }

    public override void OnOpen()
    {
        base.OnOpen();
        if (nextBtn != null)
        {
            var next = nextBtn.GameObject;
            // The button is made transparent while inactive, so it doesn't show at full strength
            // first. It is then active but see-through until the delay of NEXT_FADE_DELAY seconds
            // ends and the one-second fade begins.
            next.SetActive(false);
            next.TransparentChildren();
            next.SetActive(true);
            Delay(NEXT_FADE_DELAY, () => next.FadeToChildren(1, 1f, Ease.Linear));
        }
        skip?.GameObject.SetActive(false);
        if (gameRect != null)
        {
            // Dragging the board vertically is turned off at each opening; horizontal scrolling is
            // already off from the template.
            gameRect.Vertical = false;
        }
        SendNotification(NotiName.PLAY_GAME_BG_MUSIC);
        // The rows must exist before the cells are unselected and before guide1List is laid into
        // them from the top.
        InitRows(BOARD_ROWS);
        foreach (var row in mGameGuideMgr.GridMatrix)
        {
            row.ForEach(g => g.UnSelected());
        }
        addRows?.GameObject.SetActive(false);
        guideTitle?.GameObject.SetActive(true);
        guideText?.GameObject.SetActive(true);
        mGameGuideMgr.InitGuideGridFromTop(ConstDefine.guide1List);
        // The pattern fails on a null user as well as on PopGDPR being true, so the privacy window
        // opens only for a loaded user whose flag is still false.
        if (SettingsLook.User is { PopGDPR: false })
        {
            new GameWindows().OpenUIWindow(GDPR_VIEW, true);
        }
        GameAdsManager.Instance.HideBanner();
    }

    public override void OnClose()
    {
        base.OnClose();
        KillHandTweens();
        foreach (var row in mGameGuideMgr.GridMatrix)
        {
            // The row object is found through its first cell, so this has to happen before
            // RemoveGridRows(0) empties the matrix. A row without cells, or whose first cell has
            // no parent, is passed over.
            if (row.Count > 0 && row[0].parentRef is { } rowObject)
            {
                rowObject.GetComponent<GuideNumGridRow>()?.Reset();
            }
        }
        mGameGuideMgr.RemoveGridRows(0);
        // Counterpart of the HideBanner call in OnOpen.
        SendNotification(NotiName.REFRESH_BANNER);
    }

    /// <summary>The board's rows: as many pooled rows as asked, and the board trimmed to that many.</summary>
    public void InitRows(int rowNum)
    {
        AddRows(rowNum);
        mGameGuideMgr.RemoveGridRows(rowNum);
    }

    private static void SetColor(Text? text, Color color)
    {
        if (text != null)
        {
            text.Color = color;
        }
    }
}
