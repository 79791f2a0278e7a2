using System.Globalization;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Ads;
using Morvish.Scripts.Log;
using MorvishConst;
using Ninefold.Platform.UI;
using Ninefold.Shell;

namespace Brennix.UI;

/// <summary>
/// The end of a lost Classic game: the score and play time, new game, home and close. Only the Classic mode's lose
/// handler would open it; no game is played in that mode.
/// </summary>
public sealed class GameLoseView : UIWindowBase
{
    public const string HOME_PLACEMENT = "game_lose_back_to_home";

    public Button? newGame;
    public Button? home;
    public Button? close;
    public Text? score;
    public Text? time;
    public Image? gapLine;

    /// <summary>Labels that sit on the panel and take the skin's title colour.</summary>
    public readonly List<Text> skinTexts = [];

    private static GameManager Game => GameManager.Instance;

    public override void OnInit() => allImages = UIBuild.AllImages(GameObject);

    public override void OnOpen()
    {
        base.OnOpen();
        GameLogManager.Instance.SendPopupLog("ShowFailGame");
        UndoManager.Instance.ClearSave();
        ShowResult(score, time);
        GameAdsManager.Instance.ShowBanner();
    }

    public override void OnClose() => SendNotification(NotiName.REFRESH_BANNER);

    public override void SkinUpdate()
    {
        bool dark = AssetLoader.DarkMode;
        gapLine?.GameObject.SetActive(dark);
        foreach (var text in skinTexts)
        {
            text.Color = WindowParts.TitleColor();
        }

        if (score != null)
        {
            score.Color = LoseTemplates.ScoreColor();
        }

        UIHelper.ChangeImages(dark ? Res.ATLAS_GAME_UI : Res.ATLAS_GAME_UI_W, allImages);
    }

    /// <summary>The lost game counts, then a new run starts on the open board screen.</summary>
    public void NewGame()
    {
        Game.GameLoseDataUpdate();
        PlayAgain(this);
    }

    /// <summary>The lost game counts, then to the lobby.</summary>
    public void ReturnHomePage()
    {
        Game.GameLoseDataUpdate();
        LeaveForLobby(this, HOME_PLACEMENT);
    }

    /// <summary>Back to the board: the lost game is played on.</summary>
    public void CloseView()
    {
        Game.ResetGameRunningStateFromLose();
        UIManager.Instance?.CloseUIWindow(this, true, null);
    }

    /// <summary>The final score ("N0") and the play time in whole seconds.</summary>
    public static void ShowResult(Text? score, Text? time)
    {
        if (score != null)
        {
            score.Content = Game.Score.ToString("N0", CultureInfo.CurrentCulture);
        }

        if (time != null)
        {
            time.Content = TimeTool.FormatMS2HMS((long)Game.GameTime * 1000);
        }
    }

    /// <summary>
    /// Ads may show again and the lobby opens over the closed board; when the lobby cannot be opened the next run
    /// starts on the board instead.
    /// </summary>
    public static void LeaveForLobby(UIWindowBase window, string placement)
    {
        if (Game.User is { } user)
        {
            user.CanAdsShow = true;
        }

        if (!BoardExit.To(BoardExit.HOME_PAGE_UI, window, false, placement))
        {
            PlayAgain(window);
        }
    }

    private static void PlayAgain(UIWindowBase window)
    {
        UIManager.Instance?.CloseUIWindow(window, false, null);
        EventManager.Send(new GameEvents.GameAgain(GameType.Normal));
    }
}
