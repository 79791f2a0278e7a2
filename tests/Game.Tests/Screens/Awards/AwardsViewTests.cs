/*
 * Drives the awards screen through the real window manager and stores. A test sets the device
 * clock, writes challenge or card records into the save files, then calls Open, which initialises
 * the managers before the window so that it is built from those records. The clock decides which
 * months get a cup, and the records decide how each cup and postcard looks. Taps go through the
 * test input, and a recording mediator collects the notifications, which is how click sounds are
 * counted.
 */
using Brennix;
using Brennix.Table;
using Brennix.UI;
using BrennixGame;
using Morvish.Scripts;
using MorvishConst;
using Ninefold.Game.Tests.Engine;
using Ninefold.Game.Tests.UI;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;
using Ninefold.Shell;

namespace Ninefold.Game.Tests.Screens.Awards;

/// <summary>The awards screen over the real stores, their records written to the save files as earlier play left them.</summary>
[Collection(StaticStateCollection.NAME)]
public sealed class AwardsViewTests : IDisposable
{
    private readonly UiFixture mUi = new();
    private readonly RecordingNotifier mSent = new();

    /// <summary>
    /// The table and the screen templates have to be in place before a window is opened, and the
    /// mediator must be registered early to catch what opening sends.
    /// </summary>
    public AwardsViewTests()
    {
        TableManager.CompleteLoad(Res.TABLE, mUi.Host.Assets.Load<byte[]>(Res.TABLE), null);
        AwardsScreens.Register(mUi.Host.Templates);
        mUi.Facade.RegisterMediator(mSent);
    }

    public void Dispose() => mUi.Dispose();

    /// <summary>
    /// Noon UTC keeps the calendar date the same for local offsets of less than twelve hours either
    /// way.
    /// </summary>
    private void Today(int year, int month, int day) =>
        mUi.Test.DeviceClock.Set(new DateTime(year, month, day, 12, 0, 0, DateTimeKind.Utc));

    /// <summary>
    /// Marks days 1 to the given number of a month as completed. Saving writes the whole dictionary
    /// under the key, so a second call would replace the first month, not add to it.
    /// </summary>
    private void Completed(int year, int month, int days)
    {
        var records = Enumerable.Range(1, days).ToDictionary(
            d => CalendarChallengeManager.GetDataKey(new TimeTool.Date(year, month, d)),
            d => new CalendarChallengeStruct { dateKey = CalendarChallengeManager.GetDataKey(new TimeTool.Date(year, month, d)), isCompleted = true });
        mUi.Host.Save.Save(CalendarChallengeManager.SAVE_KEY, records, "/ChallengeDataSetting");
    }

    private AwardsView Open()
    {
        // Initialisation comes after the test has written its records and before the window reads
        // the managers.
        CalendarChallengeManager.Instance.Init();
        ChrisManager.Instance.Init();
        var view = mUi.Manager.OpenUIWindow<AwardsView>(null, true)!;
        // Gives the opening a second of frames to finish before anything is checked or tapped.
        mUi.Seconds(1);
        return view;
    }

    private void Tap(SceneObject target)
    {
        // The press and the release land on the same screen point, so they count as a tap, and the
        // frames after them let the UI handle it.
        var at = UiSystem.Of(mUi.Host).ScreenPointOf(target);
        mUi.Test.Input.PointerDown(at);
        mUi.Test.Input.PointerUp(at);
        mUi.Frames(2);
    }

    /// <summary>
    /// March 2022 back to October 2021 is six months. December 2026 would make 63, so the list
    /// stops at 60 and its oldest cup is January 2022.
    /// </summary>
    [Theory]
    [InlineData(2021, 10, 1, "10/2021")]
    [InlineData(2026, 12, 60, "1/2022")]
    [InlineData(2022, 3, 6, "10/2021")]
    public void Cups_run_from_this_month_back_to_october_2021_and_at_most_sixty(int year, int month, int count, string oldest)
    {
        Today(year, month, 15);

        var view = Open();

        Assert.Equal(count, view.cupItemList.Count);
        // Entries run from the newest month to the oldest, so index 0 is the current month and
        // index 1 the one before.
        Assert.Equal(oldest, view.cupItemList[^1].date!.Content);
        Assert.Equal($"{month}/{year}", view.cupItemList[0].date!.Content);
    }

    [Fact]
    public void A_finished_month_shows_a_bright_cup_without_progress_and_an_open_one_a_faded_cup_with_its_bar()
    {
        Today(2026, 11, 20);
        Completed(2026, 10, 31);
        var partial = Enumerable.Range(1, 12).ToDictionary(
            d => CalendarChallengeManager.GetDataKey(new TimeTool.Date(2026, 11, d)),
            d => new CalendarChallengeStruct { isCompleted = true });
        // The October records are loaded and November is merged into them, because saving November
        // alone would overwrite October under the same key.
        var stored = mUi.Host.Save.Load(CalendarChallengeManager.SAVE_KEY, new Dictionary<string, CalendarChallengeStruct>(), "/ChallengeDataSetting");
        foreach (var (key, record) in partial)
        {
            stored[key] = record;
        }
        mUi.Host.Save.Save(CalendarChallengeManager.SAVE_KEY, stored, "/ChallengeDataSetting");

        var view = Open();
        var november = view.cupItemList[0];
        var october = view.cupItemList[1];

        // Twelve of November's thirty days are done, which gives the text "12/30" and a bar filled
        // to 0.4.
        Assert.Equal((0.25f, "12/30", 0.4f, "11/2026"), (november.cup!.Alpha, november.progress!.Content, november.progressBg!.FillAmount, november.date!.Content));
        Assert.True(november.progressBar!.ActiveSelf);
        Assert.Equal("tex_trophy_11", november.cup.Sprite!.Name);
        Assert.Equal(1f, october.cup!.Alpha);
        Assert.False(october.progressBar!.ActiveSelf);
    }

    [Fact]
    public void Postcards_list_the_christmas_cards_first_then_the_event_cards_and_hide_the_medal()
    {
        Today(2026, 12, 1);
        // With no cards unlocked the medal is shown. The window is then closed so that the next
        // opening builds its list from the new records.
        Assert.True(Open().medalImage!.GameObject.ActiveSelf);
        mUi.Manager.CloseUIWindow(mUi.Manager.GetUI<AwardsView>()!, false, null);
        mUi.Seconds(1);

        mUi.Host.Save.Save(ChrisManager.SAVE_UNLOCK_KEY, new Dictionary<int, string> { [7] = "2021-12-24", [2] = "2021-12-3" }, "/ChrisEventSetting");
        // Event cards are put straight into the manager's dictionary, while the Christmas cards go
        // through the save file that Init reads.
        EventActivityManager.Instance.AllUnlockCardData["tex_snow20251201_card_0"] = new UnlockCardParam("tex_snow20251201_card_0", "2025-12-9", "UI_SNOW_EVENT_TITLE");
        var view = Open();

        // The Christmas cards keep their stored order, 7 before 2, and come ahead of the event
        // card although that one has the latest date.
        Assert.Equal(
            [("Merry Christmas", "2021-12-24"), ("Merry Christmas", "2021-12-3"), (I18N.T("UI_SNOW_EVENT_TITLE"), "2025-12-9")],
            view.cardItemList.Select(c => (c.eventName!.Content, c.date!.Content)));
        Assert.False(view.medalImage!.GameObject.ActiveSelf);
        // The event page is still hidden, so its entries are filled before its tab is ever
        // selected.
        Assert.False(view.eventObject!.ActiveSelf);
        // No picture is baked for these cards: each shows the placeholder, never another card's picture.
        Assert.All(view.cardItemList, c => Assert.Equal(AwardsItemCard.PLACEHOLDER_SPRITE, c.postcard!.Sprite!.Name));
    }

    [Fact]
    public void Reopening_rewrites_the_entries_in_place()
    {
        Today(2022, 1, 5);
        var view = Open();
        var first = view.cupItemList.ToList();
        mUi.Manager.CloseUIWindow(view, false, null);
        mUi.Seconds(1);

        Today(2022, 2, 5);
        Open();

        // January 2022 gives four cups and February five. The four existing entries are reused and
        // one is added, so entry 0 changes its text from January to February instead of a new
        // entry being put in front.
        Assert.Equal(first, view.cupItemList.Take(first.Count));
        Assert.Equal(first.Count + 1, view.cupItemList.Count);
        Assert.Equal("2/2022", view.cupItemList[0].date!.Content);
    }

    [Fact]
    public void Opening_clears_the_red_dot_and_each_tab_tap_clicks_once_and_shows_its_page()
    {
        Today(2026, 12, 1);
        mUi.User.HasNewAward = true;
        var view = Open();
        Assert.False(mUi.User.HasNewAward);
        // Opening sets the initial tab without a click sound, so the later counts come from taps
        // alone.
        Assert.Equal(0, mSent.Names().Count(n => n == NotiName.PLAY_SOUND));

        Tap(view.eventToggle!.GameObject);
        Assert.Equal((false, true), (view.dailyObject!.ActiveSelf, view.eventObject!.ActiveSelf));
        Assert.Equal((false, true), (view.dailyToggle!.IsOn, view.eventToggle.IsOn));
        Assert.Equal(Palette.WHITE, view.eventText!.Color);
        // Tapping the tab that is already selected neither plays another sound nor hides its page.
        Tap(view.eventToggle.GameObject);
        Assert.Equal(1, mSent.Names().Count(n => n == NotiName.PLAY_SOUND));
        Assert.True(view.eventObject.ActiveSelf);

        Tap(view.dailyToggle.GameObject);
        Assert.Equal((true, false), (view.dailyObject.ActiveSelf, view.eventObject.ActiveSelf));
        // Three taps give two sounds, since the repeated one did not count.
        Assert.Equal(2, mSent.Names().Count(n => n == NotiName.PLAY_SOUND));
    }
}
