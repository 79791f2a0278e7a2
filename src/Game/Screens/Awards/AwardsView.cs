/*
 * Fills and skins the awards screen. OnOpen selects the cups page, clears the player's new-award
 * mark and calls InitAwardsContent, which refills both lists from the challenge, Christmas and
 * event managers. FillCups and FillCards reuse the entries kept in cupItemList and cardItemList,
 * take missing ones from the pool and let Arrange place them all. Toggle changes arrive through
 * AwardsViewMediator, which calls ShowPage. The object references are set by AwardsTemplates, and
 * most uses tolerate a missing one.
 */
using System.Numerics;
using Brennix.Pool;
using BrennixGame;
using Morvish.Scripts.Ads;
using Morvish.Scripts.Log;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;
using Ninefold.Shell;

namespace Brennix.UI;

/// <summary>
/// What the player has collected: a cup for every month of the daily challenge back to October 2021, and the
/// postcards won (the Christmas ones first, then the seasonal events'). Entries are reused on each opening and
/// only the missing ones are taken from the pools.
/// </summary>
public sealed class AwardsView : UIWindowBase
{
    public const string CUP_ITEM = "Assets/Game/GameRes/Prefabs/UI/prefab_item_daily_cup.prefab";
    public const string CARD_ITEM = "Assets/Game/GameRes/Prefabs/UI/prefab_item_event_card.prefab";
    public const string CHRIST_EVENT_NAME = "UI_CHRIST_EVENT_NAME";
    public const string POPUP_LOG = "ShowAwards";
    /// <summary>
    /// Five years of months; FillCups stops here even if the first month has not been reached.
    /// </summary>
    public const int MAX_CUPS = 60;
    public const int FIRST_YEAR = 2021;
    public const int FIRST_MONTH = 10;

    public const int CUP_COLUMNS = 3;
    public const int CARD_COLUMNS = 2;
    /// <summary>
    /// Three cup columns and two card columns both come to 960 wide, which fits the 1000-wide list
    /// content of the template.
    /// </summary>
    public static readonly Vector2 CUP_CELL = new(320, 360);
    public static readonly Vector2 CARD_CELL = new(480, 440);

    public Image? medalImage;
    public Text? medalDesc;
    public Button? close;
    public Toggle? dailyToggle;
    public Toggle? eventToggle;
    public SceneObject? dailyObject;
    public SceneObject? eventObject;
    public SceneObject? dailyContent;
    public SceneObject? eventContent;
    public SceneObject? bgDark;
    public SceneObject? bgLight;
    public Text? title;
    public Text? dailyText;
    public Text? eventText;

    public List<AwardsItemCup> cupItemList = [];
    public List<AwardsItemCard> cardItemList = [];

    /// <summary>
    /// Runs over the window's own images; the pooled entries join later, when the screen opens, and
    /// so are skinned separately in SkinUpdate.
    /// </summary>
    public override void OnInit() => allImages = UIBuild.AllImages(GameObject);

    public override void OnOpen()
    {
        base.OnOpen();
        GameLogManager.Instance.SendPopupLog(POPUP_LOG);
        if (dailyToggle != null)
        {
            // If the postcards tab was on, this change reaches ShowPage through the mediator,
            // which releases that tab and swaps the pages.
            dailyToggle.IsOn = true;
        }
        if (SettingsLook.User is { } user)
        {
            user.HasNewAward = false;
        }
        InitAwardsContent();
        GameAdsManager.Instance.HideBanner();
    }

    // The banner was hidden for this screen; the lobby below decides it again.
    public override void OnClose() => SendNotification(NotiName.REFRESH_BANNER);

    /// <summary>Shows one page; the other page's toggle is released so exactly one stays on.</summary>
    public void ShowPage(bool daily)
    {
        dailyObject?.SetActive(daily);
        eventObject?.SetActive(!daily);
        if (dailyToggle != null && eventToggle != null)
        {
            // The tab of the shown page stops taking taps, so a second tap cannot switch it off
            // and leave no tab on. Releasing the other toggle below does not call back here,
            // because the mediator only reacts to a toggle going on.
            dailyToggle.Interactable = !daily;
            eventToggle.Interactable = daily;
            (daily ? eventToggle : dailyToggle).IsOn = false;
        }
        // Must come after the toggles are set, since the colours are read from dailyToggle.IsOn.
        ChangeToggleTextColor();
    }

    public void InitAwardsContent()
    {
        // Sets the pages directly, so the cups page shows even when dailyToggle was already on and
        // no change was raised.
        dailyObject?.SetActive(true);
        eventObject?.SetActive(false);
        var dark = AssetLoader.DarkMode;
        FillCups(dark);
        FillCards(dark);
        if (medalImage != null)
        {
            // The medal and its text stand in for an empty postcard list, so this test has to
            // follow FillCards.
            medalImage.GameObject.SetActive(cardItemList.Count == 0);
            medalImage.Alpha = 1;
        }
    }

    public void ChangeToggleTextColor()
    {
        var dark = AssetLoader.DarkMode;
        // A missing toggle counts as off, which colours the postcards label as the selected one.
        var daily = dailyToggle?.IsOn == true;
        if (dailyText != null)
        {
            dailyText.Color = daily ? Palette.WHITE : AwardsLook.TabOff(dark);
        }
        if (eventText != null)
        {
            eventText.Color = daily ? AwardsLook.TabOff(dark) : Palette.WHITE;
        }
    }

    public override void SkinUpdate()
    {
        var dark = AssetLoader.DarkMode;
        bgDark?.SetActive(dark);
        bgLight?.SetActive(!dark);
        UIHelper.ChangeImages(AwardsLook.Atlas(dark), allImages);
        if (close?.GameObject.GetComponent<Image>() is { } closeImage)
        {
            closeImage.Color = AwardsLook.Close(dark);
        }
        if (title != null)
        {
            title.Color = AwardsLook.Title(dark);
        }
        if (medalDesc != null)
        {
            medalDesc.Color = AwardsLook.MedalDesc(dark);
        }
        ChangeToggleTextColor();
        cupItemList.ForEach(c => c.SkinUpdate(dark));
        cardItemList.ForEach(c => c.SkinUpdate(dark));
    }

    /// <summary>
    /// Walks back from the current month, newest first, and refills the kept entries from index 0,
    /// so after a month change each cup simply takes on a new month.
    /// </summary>
    private void FillCups(bool dark)
    {
        var challenges = CalendarChallengeManager.Instance;
        int year = TimeTool.GetYear();
        int month = TimeTool.GetMonth();
        var added = new List<AwardsItemCup>();
        // Opened in January 2022, the loop shows January, December, November and October 2021,
        // then stops at September: four cups.
        for (int i = 0; i < MAX_CUPS && (year > FIRST_YEAR || (year == FIRST_YEAR && month >= FIRST_MONTH)); i++)
        {
            var cup = i < cupItemList.Count ? cupItemList[i] : Take<AwardsItemCup>(CUP_ITEM, dailyContent, added);
            if (cup == null)
            {
                // Without an entry from the pool the list ends early; the cups already filled are
                // still kept and arranged.
                break;
            }
            cup.SetItemData(year, month, challenges.GetCompletedNum(year, month), TimeTool.GetDays(year, month));
            cup.SkinUpdate(dark);
            (year, month) = month == 1 ? (year - 1, 12) : (year, month - 1);
        }
        cupItemList.AddRange(added);
        // Arranges kept and new entries together, so it has to follow AddRange.
        Arrange(dailyContent, cupItemList.Select(c => c.GameObject), CUP_COLUMNS, CUP_CELL);
    }

    private void FillCards(bool dark)
    {
        var added = new List<AwardsItemCard>();
        // One position runs through both loops, so the event cards continue right after the last
        // Christmas card: with 2 of those, the first event card takes position 2.
        int position = 0;
        foreach (var (card, date) in ChrisManager.Instance.CardIdUnlockDateDict)
        {
            // When NextCard gives null, the conditional call also skips loading the picture.
            NextCard(position++, added, dark)?.UpdatePostCardImage(UIHelper.GetCardTinyImage(card), date, CHRIST_EVENT_NAME);
        }
        foreach (var record in EventActivityManager.Instance.AllUnlockCardData.Values)
        {
            NextCard(position++, added, dark)?.UpdatePostCardImage(UIHelper.GetEventCardTinyImage(record.name), record.date, record.eventName);
        }
        cardItemList.AddRange(added);
        Arrange(eventContent, cardItemList.Select(c => c.GameObject), CARD_COLUMNS, CARD_CELL);
    }

    /// <summary>
    /// Reuses the entry at this position or takes a new one into the added list, and skins it
    /// before the caller sets its picture and texts. Null means the pool gave no usable entry.
    /// </summary>
    private AwardsItemCard? NextCard(int position, List<AwardsItemCard> added, bool dark)
    {
        var card = position < cardItemList.Count ? cardItemList[position] : Take<AwardsItemCard>(CARD_ITEM, eventContent, added);
        card?.SkinUpdate(dark);
        return card;
    }

    /// <summary>
    /// Gives null when there is no pool manager, no entry or no component of the wanted type; only
    /// a usable entry reaches the added list.
    /// </summary>
    private static T? Take<T>(string path, SceneObject? parent, List<T> added) where T : Component
    {
        var entry = PoolManager.Instance?.Take(path, 1);
        var item = entry?.GetComponent<T>();
        if (entry == null || item == null)
        {
            return null;
        }
        entry.SetParent(parent);
        // Position and scale are relative to the parent, so they are reset after SetParent.
        entry.Transform.LocalPosition = Vector3.Zero;
        entry.Transform.LocalScale = Vector3.One;
        entry.SetActive(true);
        added.Add(item);
        return item;
    }

    // A grid from the top of the list, row by row, and the list as tall as its rows.
    private static void Arrange(SceneObject? content, IEnumerable<SceneObject> entries, int columns, Vector2 cell)
    {
        if (content == null)
        {
            return;
        }
        int index = 0;
        foreach (var entry in entries)
        {
            var t = entry.Transform;
            t.SetAnchors(new Vector2(0.5f, 1), new Vector2(0.5f, 1));
            // Columns are centred on the content and rows run down from its top. With 3 columns of
            // 320 by 360, index 4 is column 1 of row 1: x = (1 - 1) * 320 = 0 and y = -(1 + 0.5) *
            // 360 = -540. The integer division in index / columns gives the row.
            t.AnchoredPosition = new Vector2((index % columns - (columns - 1) / 2f) * cell.X, -(index / columns + 0.5f) * cell.Y);
            index++;
        }
        // Rounds up to whole rows: 7 cups in 3 columns give 9 / 3 = 3 rows and a height of 3 * 360
        // + 40 = 1120. No entries give 0 rows and a height of 40.
        var rows = (index + columns - 1) / columns;
        content.Transform.SizeDelta = new Vector2(content.Transform.SizeDelta.X, rows * cell.Y + 40);
    }
}
