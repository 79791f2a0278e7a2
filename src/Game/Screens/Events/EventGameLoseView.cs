using System.Globalization;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Ads;
using MorvishConst;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;
using Ninefold.Shell;

namespace Brennix.UI;

/// <summary>An event level with no move left: replay it, or watch a video to revive the board.</summary>
public sealed class EventGameLoseView : UIWindowBase
{
    public const string REVIVE_PLACEMENT = "lose_add_revive";

    /// <summary>The adds a revive grants, as the engine's revive sets them.</summary>
    public const int REVIVE_ADDS = 2;

    public static readonly Color LIGHT_ADD_COLOR = Palette.LEAF_GREEN;

    public Button? restartBtn;
    public Text? completedText;
    public Text? completedSubText;
    public Text? addNumText;
    public Button? reviveBtn;
    public Button? closeBtn;
    public SceneObject? gapLine;
    public SceneObject? addSign;

    public override void OnInit() => allImages = ActiveImages(GameObject);

    public override void OnOpen()
    {
        base.OnOpen();
        SendNotification(NotiName.PLAY_SOUND, EventLook.SND_GAME_LOSE);
        if (completedText != null)
        {
            completedText.Content = I18N.T("UI_DAILY_FAILED_DES1").Replace("%n1%", ReachedPercent().ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        }
        GameAdsManager.Instance.ShowBanner();
    }

    public override void OnClose()
    {
        base.OnClose();
        SendNotification(NotiName.REFRESH_BANNER);
    }

    public override void OnBackPressed() => OnRestart();

    public override void SkinUpdate()
    {
        var dark = AssetLoader.DarkMode;
        var body = Palette.BodyInk(dark);
        if (completedText != null)
        {
            completedText.Color = body;
        }
        if (completedSubText != null)
        {
            completedSubText.Color = body;
        }
        if (addNumText != null)
        {
            addNumText.Color = dark ? EventLook.WARM_TEXT_COLOR : LIGHT_ADD_COLOR;
        }
        gapLine?.SetActive(dark);
        UIHelper.ChangeImages(dark ? EventLook.ATLAS_GAME_UI : EventLook.ATLAS_GAME_UI_W, allImages);
    }

    /// <summary>
    /// The share of the level's target reached, truncated. A level without a record or with no target
    /// (a damaged save) shows 0 rather than dividing by nothing.
    /// </summary>
    public static int ReachedPercent()
    {
        var record = EventActivityManager.Instance.GetEventDataStruct(EventActivityManager.Instance.CurEventLevelId);
        if (record == null || record.targetScore <= 0)
        {
            return 0;
        }
        return (int)((double)GameManager.Instance.Score / record.targetScore * 100);
    }

    public void OnRestart()
    {
        EventManager.Send(new GameEvents.GameAgain(GameType.Event));
        EventLook.Close(this);
    }

    /// <summary>The window stays; a watched video revives the game and the engine closes it.</summary>
    public static void OnRevive() => GameAdsManager.Instance.ShowRvAds(REVIVE_PLACEMENT);

    // Only the images showing when the window is made take part in the skin swap.
    private static Image?[] ActiveImages(SceneObject root)
    {
        var images = new Image?[ALL_IMAGES_SLOTS];
        var found = root.GetComponentsInChildren<Image>(includeInactive: false);
        for (var i = 0; i < found.Count && i < images.Length; i++)
        {
            images[i] = found[i];
        }
        return images;
    }
}
