using System.Globalization;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Ads;
using Morvish.Scripts.Log;
using MorvishConst;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Tween;
using Ninefold.Platform.UI;
using Ninefold.Shell;

namespace Brennix.UI;

/// <summary>
/// The screen between two stages of a Normal run: the cleared stage's title and bonus, the bar over the current
/// part of 30 stages, and the part's three reward boxes, which open on their stages and pay through the reward
/// popup. Its continue button (bound by <see cref="DiagonalStageViewMediator"/>) starts the next stage.
/// </summary>
public sealed partial class DiagonalStageView : UIWindowBase
{
    public const int STAGES_PER_PART = 30;
    public const string TITLE_TEXT = "UI_STAGE_TITLE";
    public const string STAGE_COUNT_TEXT = "UI_STAGE_PROGRESS";
    private const float BACKGROUND_FADE_SECONDS = 0.3f;
    private const float BACKDROP_ALPHA = 0.94f;

    public ParticleBurst? stagePar;
    public Image? titleBg;
    public Image? progressViewBg;
    public Image? viewBg;
    public Image? topAlphaBg;
    public RectTransform? topLight;
    public SceneObject? leftTopFlag;
    public SceneObject? rightBottomFlag;
    public Text? stage1Num;
    public Text? stage2Num;
    public Text? stage3Num;
    public Text? stageText;
    public Text? stageTextShadow;
    public Text? addScore;
    public Text? stageCount;
    public Image? progress;
    public Image? progressBg;
    public Image? box1Close;
    public Image? box1Open;
    public Image? box2Close;
    public Image? box2Open;
    public Image? box3Close;
    public Image? box3Open;
    public Button? tapToContinue;
    public Text? tapBtnText;
    public int stageNumber;

    private int mStagePart = 1;

    /// <summary>The continue button was used in this opening.</summary>
    public bool HasClickedContinue { get; set; }

    /// <summary>The part of 30 stages on show, 1 to 3.</summary>
    public int StagePart => mStagePart;

    private static GameManager Game => GameManager.Instance;

    public override void OnInit() => allImages = UIBuild.AllImages(GameObject);

    /// <summary>The window's own zoom and fade, with a backdrop dark enough that the board below does not show through.</summary>
    public override void EnterAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object?[] objs)
    {
        base.EnterAnim(animComplete, callBack, objs);
        if (bgMask != null)
        {
            Host.Tweens.KillByTarget(bgMask);
            var fade = CustomParam.Instance?.windowFadeToParam ?? CustomParam.DefaultFade;
            TrackAnim(bgMask.DoFade(BACKDROP_ALPHA, fade.Duration).SetEase(Curve(fade)));
        }
    }

    public override void OnOpen()
    {
        base.OnOpen();
        GameLogManager.Instance.SendPopupLog("ShowStageChange");
        HasClickedContinue = false;
        UndoManager.Instance.ClearSave();
        SaveClearedStage(Game.Stage);
        stagePar?.Play();
        GameAdsManager.Instance.ShowBanner();
        FadeInBackground();
    }

    /// <summary>The back key is ignored: the run goes on only through the continue button.</summary>
    public override void OnBackPressed()
    {
    }

    public override void OnClose() => SendNotification(NotiName.REFRESH_BANNER);

    /// <summary>Takes the cleared stage and shows its title, bonus, bar and boxes as they stood before this stage.</summary>
    public override void OnRefresh(params object?[] args)
    {
        if (args is [int stage, ..])
        {
            stageNumber = stage;
        }

        int n = stageNumber;
        SendNotification(NotiName.PLAY_SOUND, Res.SND_STAGE_WIN);
        var title = I18N.T(TITLE_TEXT).Replace("%n1%", n.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        SetText(stageText, title);
        SetText(stageTextShadow, title);
        SetText(addScore, "+" + (n * GameManager.STAGE_BONUS_SCORE).ToString(CultureInfo.InvariantCulture));
        SetText(stageCount, I18N.T(STAGE_COUNT_TEXT).Replace("%n1%", n.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal));
        if (progress != null)
        {
            progress.FillAmount = Math.Min((n - 1) % STAGES_PER_PART / (float)STAGES_PER_PART, 1);
        }

        tapToContinue?.GameObject.SetActive(false);
        tapBtnText?.GameObject.SetActive(false);
        foreach (var box in Boxes())
        {
            box.Color = Color.White;
        }

        var (b1, b2, b3) = GetStageSep();
        if (n <= b1)
        {
            SetBoxes(false, false, false);
        }
        else if (n <= b2)
        {
            SetBoxes(true, false, false);
        }
        else if (n <= b3)
        {
            SetBoxes(true, true, false);
        }

        if (IsPaid(n))
        {
            ShowPaidBoxesOpen(n);
        }
    }

    /// <summary>The three box stages of the part on show: f, f + 10 and f + 25.</summary>
    public (int, int, int) GetStageSep()
    {
        int f = mStagePart switch { 2 => 35, 3 => 65, _ => 5 };
        return (f, f + 10, f + 25);
    }

    /// <summary>Takes the part and its six box pictures from the current skin.</summary>
    public void UpdateStageBox(int part)
    {
        mStagePart = part;
        SetBoxSprite(box1Close, part, 1, "close");
        SetBoxSprite(box1Open, part, 1, "open");
        SetBoxSprite(box2Close, part, 2, "close");
        SetBoxSprite(box2Open, part, 2, "open");
        SetBoxSprite(box3Close, part, 3, "close");
        SetBoxSprite(box3Open, part, 3, "open");
    }

    private static void SetText(Text? text, string content)
    {
        if (text != null)
        {
            text.Content = content;
        }
    }

    private static void SetBoxSprite(Image? image, int part, int box, string state)
    {
        if (image != null)
        {
            var name = string.Format(CultureInfo.InvariantCulture, "tex_stage{0}_box_{1}_{2}", part, box, state);
            image.Sprite = AssetLoader.LoadSprite(name, null) ?? image.Sprite;
        }
    }

    private IEnumerable<Image> Boxes()
    {
        foreach (var box in new[] { box1Close, box1Open, box2Close, box2Open, box3Close, box3Open })
        {
            if (box != null)
            {
                yield return box;
            }
        }
    }

    private void SetBoxes(bool open1, bool open2, bool open3)
    {
        SetBox(box1Close, box1Open, open1);
        SetBox(box2Close, box2Open, open2);
        SetBox(box3Close, box3Open, open3);
    }

    private static void SetBox(Image? closed, Image? open, bool isOpen)
    {
        closed?.GameObject.SetActive(!isOpen);
        open?.GameObject.SetActive(isOpen);
    }

    // The light skin's full-screen background would pop in; it fades with the window instead.
    private void FadeInBackground()
    {
        foreach (var image in new[] { viewBg, topAlphaBg })
        {
            if (image != null && image.GameObject.ActiveSelf)
            {
                Host.Tweens.KillByTarget(image);
                float alpha = image.Alpha;
                image.Alpha = 0;
                Host.Tweens.To(() => image.Alpha, a => image.Alpha = a, alpha, BACKGROUND_FADE_SECONDS, image);
            }
        }
    }
}
