using System.Globalization;
using BrennixGame;
using Morvish.Scripts;
using Ninefold.Platform.UI;
using Ninefold.Shell;

namespace Brennix.UI;

/// <summary>
/// What the Classic lose window and the Survival game-over window share: the score and time cards, home, the
/// score's skin colour, and the way out to the lobby.
/// </summary>
public abstract class LoseWindowBase : PanelWindowBase
{
    public Button? home;
    public Text? score;
    public Text? time;

    protected static GameManager Game => GameManager.Instance;

    /// <summary>The ad placement of the way home.</summary>
    protected abstract string HomePlacement { get; }

    public override void SkinUpdate()
    {
        if (score != null)
        {
            score.Color = LoseTemplates.ScoreColor();
        }

        base.SkinUpdate();
    }

    /// <summary>The lost game counts, then to the lobby.</summary>
    public void ReturnHomePage()
    {
        Game.GameLoseDataUpdate();
        LeaveForLobby(this, HomePlacement);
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
            StartNewRun(window);
        }
    }

    /// <summary>Closes the window without animation and starts a new run on the open board screen.</summary>
    protected static void StartNewRun(UIWindowBase window)
    {
        UIManager.Instance?.CloseUIWindow(window, false, null);
        EventManager.Send(new GameEvents.GameAgain(GameType.Normal));
    }
}
