/*
 * Checks the event map: what its cards and cells show for given level records, and which level the
 * play button starts. Tests write records through the event manager or Complete, usually before
 * OpenMap, whose half second lets the map choose a default level. That choice is held in the
 * shared CurEventLevelId, where -1 means none, and both tapping a cell and pressing play may
 * change it. The cards hold 9, 9 and 16 levels, numbered straight through from 0 to 33.
 */
using Brennix.UI;
using BrennixGame;
using Morvish.Scripts;
using Ninefold.Platform.UI;

namespace Ninefold.Game.Tests.Screens.Events;

public sealed class LevelViewTests : EventScreenTest
{
    private static bool Shows(CardMask mask) => mask.GameObject.ActiveSelf;

    [Fact]
    public void Cells_follow_the_progress_of_their_levels()
    {
        Complete(0, 1);
        // Complete has not touched level 2, so this record stays open. A quarter of its target
        // should fill a quarter of the bar.
        var partial = Events.AddEventData(2, new EventActivityDataStruct(2));
        partial.earnScore = partial.targetScore / 4;

        var map = OpenMap();

        var current = map.cardItems[0].CardMasks;
        Assert.Equal(Enumerable.Range(0, 9), current.Select(m => m.Level));
        // The mask is lifted from won levels 0 and 1 and still covers level 2, which is in
        // progress.
        Assert.Equal([false, false, true], current.Take(3).Select(Shows));
        Assert.True(current[2].progressBar!.Transform.Parent!.GameObject.ActiveSelf);
        // Compared to two decimals, which leaves room for the fraction lost when the target is
        // divided by 4.
        Assert.Equal(0.25f, current[2].progressBar!.FillAmount, 2);
        Assert.False(current[3].progressBar!.Transform.Parent!.GameObject.ActiveSelf);
        Assert.Equal("2/9", Shown(map.progress));
        // The default choice is the first level not yet won, here 2, and its cell carries the
        // border.
        Assert.Equal(2, Events.CurEventLevelId);
        Assert.True(current[2].lightBorder!.GameObject.ActiveSelf);
        Assert.False(map.cardItems[0].comingsoon!.GameObject.ActiveSelf);

        // A later card shows its cells under the not-reached marks.
        var later = map.cardItems[2];
        Assert.Equal(16, later.CardMasks.Count);
        // The two cards before this one hold 9 levels each, so its first level is 18.
        Assert.Equal(18, later.CardMasks[0].Level);
        Assert.True(later.comingsoon!.GameObject.ActiveSelf);
        Assert.True(later.lockText!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_card_before_the_current_one_shows_its_whole_picture_and_a_full_progress()
    {
        Complete([.. Enumerable.Range(0, 9)]);
        var map = OpenMap();

        Assert.Equal(1, Cards.CurCardIndex);
        // A finished card needs no masks, so it builds no cells and shows only its picture.
        Assert.Empty(map.cardItems[0].CardMasks);
        Assert.Equal(9, map.cardItems[1].CardMasks.Count);
        Assert.NotNull(map.cardItems[0].cardImage!.Sprite);

        map.pageView!.PageTo(0, 0.02f);
        Seconds(0.1);
        Assert.Equal("9/9", Shown(map.progress));
        // A page ahead of the current card has no progress to show, and its button offers the way
        // back instead.
        map.pageView.PageTo(2, 0.02f);
        Seconds(0.1);
        Assert.False(Showing(map.progress));
        Assert.Equal(I18N.T("UI_EVENT_PLAY_PREVIOUS"), Shown(map.playBtnText));
    }

    [Fact]
    public void Tapping_a_cell_chooses_its_level_and_moves_the_border()
    {
        var map = OpenMap();
        var cells = map.cardItems[0].CardMasks;

        // Opening the map has already put the border on cell 0, so the tap must also take it away
        // from there.
        Tap(cells[4].maskImage!.GameObject);

        Assert.Equal(4, Events.CurEventLevelId);
        Assert.True(cells[4].lightBorder!.GameObject.ActiveSelf);
        Assert.False(cells[0].lightBorder!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Play_opens_the_board_on_the_chosen_level_as_an_event_game()
    {
        var map = OpenMap();
        Tap(map.cardItems[0].CardMasks[3].maskImage!.GameObject);

        Tap(map.playBtn);
        Seconds(1);

        Assert.Equal(GameType.Event, Game.GameType);
        Assert.NotNull(Manager.GetUI<CoreGameView>());
        Assert.Null(Map);
        // The card is noted on entering the level, so that the map opened from a win knows which
        // card was being played.
        Assert.Equal(0, Game.cardIndexWhenEnterLevel);
        Assert.NotNull(Events.GetEventDataStruct(3));
    }

    [Fact]
    public void Play_on_another_page_only_pages_back_to_the_current_card()
    {
        var map = OpenMap();
        map.pageView!.PageTo(2, 0.02f);
        Seconds(0.1);

        Tap(map.playBtn);
        Seconds(0.5);

        Assert.Null(Manager.GetUI<CoreGameView>());
        Assert.Equal(0, map.pageView.currentPageIndex);
    }

    [Fact]
    public void Play_before_the_default_selection_has_chosen_a_level_is_ignored()
    {
        // OpenMap would wait long enough for the default choice to be made, so the window is
        // opened directly and given one frame.
        var map = (LevelView)GameWindows.Open(EventLook.LEVEL_VIEW)!;
        Frames(1);
        Assert.Equal(-1, Events.CurEventLevelId);

        map.PlayBtnCallback();
        Seconds(1);

        Assert.Null(Manager.GetUI<CoreGameView>());
        Assert.NotNull(Map);
    }

    [Fact]
    public void Play_on_a_level_already_won_plays_the_next_open_one()
    {
        var map = OpenMap();
        // The win is recorded after the map chose level 0, which leaves a stale choice that play
        // has to move on to level 1.
        Complete(0);

        Tap(map.playBtn);
        Seconds(1);

        Assert.Equal(1, Events.CurEventLevelId);
        Assert.NotNull(Manager.GetUI<CoreGameView>());
    }

    [Fact]
    public void A_level_with_saved_points_asks_and_restarting_stores_the_fresh_level()
    {
        Events.AddEventData(0, new EventActivityDataStruct(0)).earnScore = 120;
        var map = OpenMap();

        Tap(map.playBtn);
        Seconds(1);
        var confirm = Window<EventConfirmView>();
        Assert.NotNull(confirm);
        Assert.Null(Manager.GetUI<CoreGameView>());

        Tap(confirm!.restart);
        Seconds(1);

        Assert.Null(Window<EventConfirmView>());
        Assert.NotNull(Manager.GetUI<CoreGameView>());
        Assert.Equal(0, Events.GetEventDataStruct(0)!.earnScore);
        // Read back from the save store rather than from the manager's memory, which proves the
        // reset was written. Records are keyed by event and level, as in 20251201_snow_0.
        var saved = Host.Save.Load(EventActivityManager.CUR_EVENT_PROG_SAVE_KEY, new Dictionary<string, EventActivityDataStruct>(), "/CurEventProgSetting");
        Assert.Equal(0, saved[EVENT + "_0"].earnScore);
    }

    [Fact]
    public void Going_on_keeps_the_saved_points()
    {
        Events.AddEventData(0, new EventActivityDataStruct(0)).earnScore = 120;
        var map = OpenMap();
        Tap(map.playBtn);
        Seconds(1);

        Tap(Window<EventConfirmView>()!.goOn);
        Seconds(1);

        Assert.NotNull(Manager.GetUI<CoreGameView>());
        Assert.Equal(120, Events.GetEventDataStruct(0)!.earnScore);
    }

    [Fact]
    public void The_play_button_is_hidden_once_every_level_is_won_and_closing_forgets_the_choice()
    {
        // All 34 levels, 9 + 9 + 16, leave nothing to play.
        Complete([.. Enumerable.Range(0, 34)]);
        var map = OpenMap();
        Assert.False(Showing(map.playBtn));

        Test.Input.PressBack();
        Seconds(1);

        Assert.Null(Map);
        Assert.Equal(-1, Events.CurEventLevelId);
    }
}
