using System.Globalization;
using System.Numerics;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Ads;
using Morvish.Scripts.Log;
using Morvish.Scripts.Native;
using MorvishConst;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Tween;
using Ninefold.Platform.UI;
using Ninefold.Shell;

namespace Brennix.UI;

/// <summary>
/// The result of a Normal run, after stage 90 or after the out-of-moves banner: the final score, the play time, a
/// new-record row, new game and home. Opening it clears the finished run's saved game and undo history.
/// </summary>
public sealed class GameWinView : UIWindowBase
{
    public const float INTERSTITIAL_DELAY = 2;
    public const string HOME_PLACEMENT = "game_win_back_to_home";
    private const float LIGHT_TURN_SECONDS = 6;

    public Image? newGameImage;
    public Button? newGame;
    public Button? home;
    public Text? score;
    public Text? time;
    public Text? homeText;
    public RectTransform? topPart;
    public RectTransform? bottomPart;
    public RectTransform? topLight;
    public SceneObject? gameDarkWinTile;
    public SceneObject? gameLightWinTile;
    public SceneObject? gameCompleteTitle;
    public SceneObject? darkModeNode;
    public SceneObject? lightModeNode;
    public Image? scoreBg;
    public Image? timeBg;
    public Image? lightModeBg;
    public RectTransform? bestScoreText;

    private Sequence? mSeq;

    private static GameManager Game => GameManager.Instance;

    public override void OnInit() => allImages = UIBuild.AllImages(GameObject);

    public override void OnOpen()
    {
        base.OnOpen();
        var user = Game.User;
        if (Game.GameType == GameType.Normal && user != null)
        {
            user.ViewNormalWinCount += 1;
            GameLogManager.Instance.SendViewWinLog();
        }

        if (user != null)
        {
            if (user.PassStageNum > 2)
            {
                user.GuideSessionEnd = true;
            }
            else
            {
                user.PassStageNum = 1;
            }
        }

        if (Game.GameMode != GameMode.Diagonal)
        {
            GameLogManager.Instance.SendWinGameLog(Game.GameMode);
        }

        bool allCleared = Game.Stage >= GameManager.LAST_STAGE && IsBoardEmpty();
        UpdateContent();
        Game.ResetGridMatrix();
        UndoManager.Instance.ClearSave();
        SaveManager.Instance.ClearLocalByMode(Game.GameMode);
        OfferInterstitial();
        GameLogManager.Instance.SendPopupLog("ShowWinGame");
        if (score != null)
        {
            score.Content = Game.Score.ToString("N0", CultureInfo.CurrentCulture);
        }

        if (time != null)
        {
            time.Content = TimeTool.FormatMS2HMS((long)Game.GameTime * 1000);
        }

        SendNotification(NotiName.PLAY_SOUND, Res.SND_GAME_WIN);
        if (topPart != null)
        {
            topPart.AnchoredPosition = new Vector2(0, (UIManager.Instance?.GetRealGameSize().Y ?? 1920) / 10);
        }

        ShowTitle(allCleared);
        if (homeText != null)
        {
            homeText.Content = homeText.Content.Replace(' ', '\u00A0');
        }

        if (user != null)
        {
            user.CanAdsShow = true;
        }

        GameAdsManager.Instance.ShowBanner();
        if (user is { PassStageNum: > 2, PopNoti: false })
        {
            user.PopNoti = true;
            NativeManager.Instance.RequestNotificationPermissionOnAndroid13();
        }
    }

    /// <summary>The back key goes home, as the home button does.</summary>
    public override void OnBackPressed() => ReturnHomePage();

    public override void OnClose() => SendNotification(NotiName.REFRESH_BANNER);

    public override void SkinUpdate()
    {
        bool dark = AssetLoader.DarkMode;
        lightModeBg?.GameObject.SetActive(!dark);
        lightModeNode?.SetActive(!dark);
        darkModeNode?.SetActive(dark);
        scoreBg?.GameObject.SetActive(dark);
        timeBg?.GameObject.SetActive(dark);
        var ink = (dark ? ConstDefine.DARKMODE_WIN_SCORE_FONT_COLOR : ConstDefine.LIGHTMODE_COLOR).ToColor();
        if (score != null)
        {
            score.Color = ink;
        }

        if (time != null)
        {
            time.Color = ink;
        }

        if (newGameImage != null)
        {
            newGameImage.Sprite = AssetLoader.LoadSprite(dark ? "tex_green" : "tex_green_blue", dark ? Res.ATLAS_COMMON : Res.ATLAS_COMMON_W) ?? newGameImage.Sprite;
        }

        UIHelper.ChangeImages(dark ? Res.ATLAS_GAME_UI : Res.ATLAS_GAME_UI_W, allImages);
        if (!dark)
        {
            TurnLight();
        }
    }

    /// <summary>The new-record row shows when the run beat the best; its best-score caption only in the light skin.</summary>
    public void UpdateContent()
    {
        var row = bestScoreText?.Parent?.GameObject;
        bool broke = Game.SingleUseData.isBreak;
        row?.SetActive(broke);
        if (broke)
        {
            bestScoreText?.GameObject.SetActive(!AssetLoader.DarkMode);
        }
    }

    /// <summary>A new run on the open board screen; the finished run's score counts for the best.</summary>
    public void NewGame()
    {
        UIManager.Instance?.CloseUIWindow(this, false, null);
        StatisticManager.Instance.UpdateMaxScoreByMode(GameMode.Diagonal, Game.Score);
        EventManager.Send(new GameEvents.GameAgain(GameType.Normal));
        SendNotification(NotiName.REFRESH_GAME_UI_WHEN_RESTART);
    }

    /// <summary>To the lobby; when the lobby cannot be opened the next run starts on the board instead.</summary>
    public void ReturnHomePage()
    {
        if (!BoardExit.To(BoardExit.HOME_PAGE_UI, this, false, HOME_PLACEMENT))
        {
            NewGame();
        }
    }

    private static bool IsBoardEmpty() => Game.GridMatrix.All(row => row.All(grid => grid.IsFree));

    // An interstitial waits 2 s with touch locked; the timer is not the window's and always unlocks.
    private void OfferInterstitial()
    {
        if (!AdsManager.Instance.IsInterstitialAdReady())
        {
            return;
        }

        var manager = UIManager.Instance;
        manager?.LockTouch();
        Host.Streams.After(INTERSTITIAL_DELAY, () =>
        {
            GameAdsManager.Instance.ShowInterAds("normal_win");
            manager?.UnlockTouch();
        });
    }

    // A run that cleared all 90 stages is told so; any other end shows the skin's result title.
    private void ShowTitle(bool allCleared)
    {
        bool dark = AssetLoader.DarkMode;
        gameCompleteTitle?.SetActive(allCleared);
        gameDarkWinTile?.SetActive(!allCleared && dark);
        gameLightWinTile?.SetActive(!allCleared && !dark);
    }

    private void TurnLight()
    {
        if (topLight == null)
        {
            return;
        }

        mSeq?.Kill();
        var light = topLight;
        light.LocalRotationZ = 0;
        var tweens = Host.Tweens;
        mSeq = tweens.NewSequence(light)
            .Append(tweens.To(() => light.LocalRotationZ, z => light.LocalRotationZ = z, 180, LIGHT_TURN_SECONDS, light).SetEase(Ease.Linear))
            .Append(tweens.To(() => light.LocalRotationZ, z => light.LocalRotationZ = z, 360, LIGHT_TURN_SECONDS, light).SetEase(Ease.Linear))
            .SetLoops(-1);
    }
}
