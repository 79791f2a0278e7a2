/*
 * Plays the tutorial through its real window with simulated taps, checking the guide step, the
 * texts, the recorded notifications and the way the lobby is opened. SCRIPT drives the tests: its
 * pairs go one by one to TutorialFixture.Pair, which taps both cells and waits until the guide has
 * moved on, so they must be played in order from step 0. The guide manager and StubWindow.Opened
 * are reached through static members that each new fixture prepares again, so the class belongs to
 * the static-state collection and does not run in parallel with its other tests.
 */
using Brennix.UI;
using BrennixGame;
using Morvish.Scripts;
using Ninefold.Game.Tests.Shell.Startup;
using Ninefold.Shell;

namespace Ninefold.Game.Tests.Tutorial.Screens;

[Collection(StaticStateCollection.NAME)]
public sealed class GameGuideScriptTests
{
    // The pair of each step, and the title and dot the screen shows once the step's pair is cleared.
    private static readonly (int Step, (int, int) A, (int, int) B, string Title, int Dot)[] SCRIPT =
    [
        (0, (0, 2), (0, 3), "UI_TUTORIAL_STEP1_TITLE", 0),
        (1, (0, 0), (1, 0), "UI_TUTORIAL_STEP1_TITLE", 0),
        (2, (1, 1), (1, 2), "UI_TUTORIAL_STEP2_TITLE", 1),
        (3, (1, 3), (2, 4), "UI_TUTORIAL_STEP3_TITLE", 2),
        (4, (0, 1), (2, 3), "UI_TUTORIAL_STEP4_TITLE", 3),
        (5, (1, 4), (2, 0), "UI_TUTORIAL_STEP5_TITLE", 4),
        (7, (1, 2), (2, 2), "UI_TUTORIAL_STEP6_TITLE", 5),
        (8, (1, 1), (2, 1), "UI_TUTORIAL_STEP6_TITLE", 5),
    ];

    /// <summary>
    /// Keys the user's record must hold after a complete run. Leaving by skip while the sixth pair
    /// is still being handled records the Step5 key but not the Step6 key.
    /// </summary>
    private static readonly string[] GUIDE_LOGS =
    [
        "GuideNew01_Step1", "GuideNew02_Step2", "GuideNew03_Step3", "GuideNew04_Step4",
        "GuideNew05_Step5", "GuideNew06_Step6", "GuideNew07_GameSucceed", "GuideNew08_BackToLobby",
    ];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_whole_script_plays_through_the_window_to_the_finished_screen_and_the_lobby(bool dark)
    {
        using var f = new TutorialFixture(dark);
        var view = f.Start();
        Assert.True(view.welcomeNode!.ActiveSelf);
        Assert.False(view.guideNode!.ActiveSelf);
        Assert.False(view.skip!.GameObject.ActiveSelf);
        // Rows are separated by slashes and cells are addressed as (row, column), so the first
        // pair (0, 2) and (0, 3) is 2 and 2, and the second, (0, 0) and (1, 0), is 1 and 9.
        Assert.Equal("16225/93718/28941", Dump(f));

        f.Tap(view.nextBtn!.GameObject);
        Assert.False(view.welcomeNode.ActiveSelf);
        Assert.True(view.guideNode.ActiveSelf);
        Assert.True(view.skip.GameObject.ActiveSelf);
        AssertTexts(view, "UI_TUTORIAL_STEP1_TITLE", "UI_TUTORIAL_STEP1_DES", 0);

        foreach (var (step, a, b, title, dot) in SCRIPT)
        {
            Assert.Equal(step, f.Guide.guideStep);
            // The hands point at the very cells the step lets the player tap.
            Assert.Equal([a, b], new[] { view.grid1, view.grid2 }.Select(g => (g!.Y, g.X)));
            TapWrongCell(f, a, b);
            f.Pair(a, b);
            AssertTexts(view, title, title.Replace("TITLE", "DES", StringComparison.Ordinal), dot);
            // Clearing the 8 and the 2 leaves row 93718 with no live digit, so it is removed and
            // 28941 moves up to index 1. The guide is now at step 6, which waits for the add-rows
            // button instead of a pair; that is why SCRIPT jumps from 5 to 7 and the texts stay on
            // step 5 until the button is tapped.
            if (step == 5)
            {
                Assert.True(view.addRows!.GameObject.ActiveSelf);
                Assert.Equal(6, f.Guide.guideStep);
                f.Tap(view.addRows.GameObject);
                Assert.Equal("3", view.addRowsText!.Content);
                Assert.Equal(7, f.Guide.guideStep);
                f.Ui.Seconds(0.5);
                Assert.Equal(I18N.T("UI_TUTORIAL_STEP6_TITLE"), view.guideTitle!.Content);
            }
        }
        Assert.True(view.leftArrow1!.GameObject.ActiveSelf);
        // Step 8 cleared the last digits of row 1, so the row below moved up: the 5 that was added
        // at (2, 0) is now at (1, 0) and matches the 5 at (0, 4).
        f.Pair((0, 4), (1, 0));

        Assert.Equal(10, f.Guide.guideStep);
        Assert.False(view.leftArrow1.GameObject.ActiveSelf);
        var win = f.Win!;
        f.Ui.Seconds(1);
        f.Tap(win.home!.GameObject);

        Assert.Null(f.View);
        Assert.Null(f.Win);
        Assert.Empty(f.Guide.GridMatrix);
        // Finishing refreshes the opened lobby with the tip argument, where skipping refreshes it
        // with null.
        Assert.Equal([(GameEntry.HOME_PAGE_UI, (object?)null), (GameEntry.HOME_PAGE_UI, HomePageUI.SHOW_GUIDE_TIPS)], StubWindow.Opened);
        Assert.Equal(0, f.BoardStarts);
        Assert.False(f.Ui.User.FirstEnterGame);
        Assert.All(GUIDE_LOGS, key => Assert.True(f.Ui.User.HasGuideLog(key), key));
    }

    [Fact]
    public void The_add_rows_button_acts_once_and_only_at_the_step_that_waits_for_it()
    {
        using var f = new TutorialFixture(true);
        var view = f.StartBoard();
        // Calls the handler directly, so the step check is exercised whatever the button's
        // visibility; at step 0 the counter must stay at 4 and no notification may go out.
        view.OnAddRowsClick();
        Assert.Equal(0, f.Guide.guideStep);
        Assert.Equal("4", view.addRowsText!.Content);
        Assert.Equal(0, f.Count(NotiName.GUIDE_STEP_6));

        foreach (var (_, a, b, _, _) in SCRIPT.Take(6))
        {
            f.Pair(a, b);
        }
        f.Tap(view.addRows!.GameObject);
        // The first tap has already moved the guide from step 6 to 7, so this one must neither add
        // digits again nor send a second notification.
        f.Tap(view.addRows.GameObject);

        Assert.Equal(7, f.Guide.guideStep);
        Assert.Equal(1, f.Count(NotiName.GUIDE_STEP_6));
        // The live digits 5, 8 and 9 are copied in reading order into the last row, and its two
        // remaining cells stay empty.
        Assert.Equal("c c c c 5/c 8 9 c c/5 8 9 . .".Replace(" ", "", StringComparison.Ordinal), Dump(f));
    }

    [Fact]
    public void Skip_leads_to_the_lobby_drops_the_pending_step_and_clears_the_first_launch_flag()
    {
        using var f = new TutorialFixture(true);
        var view = f.StartBoard();
        foreach (var (_, a, b, _, _) in SCRIPT.Take(5))
        {
            f.Pair(a, b);
        }
        // Taps the sixth pair without Pair, whose 1.5 second wait would let the guide reach step
        // 6. After 40 frames the step change is still pending when skip is tapped.
        f.TapCell(1, 4);
        f.TapCell(2, 0);
        f.Ui.Frames(40);

        f.Tap(view.skip!.GameObject);
        // Gives the pending step time to fire if skipping had not dropped it; the missing Step6
        // key below proves that it did not run.
        f.Ui.Seconds(1);

        Assert.Null(f.View);
        Assert.Empty(f.Guide.GridMatrix);
        // Opened, then refreshed with no arguments.
        Assert.Equal([(GameEntry.HOME_PAGE_UI, (object?)null), (GameEntry.HOME_PAGE_UI, null)], StubWindow.Opened);
        Assert.Equal(0, f.BoardStarts);
        Assert.False(f.Ui.User.FirstEnterGame);
        Assert.True(f.Ui.User.HasGuideLog("GuideNew05_Step5"));
        Assert.False(f.Ui.User.HasGuideLog("GuideNew06_Step6"));
    }

    [Fact]
    public void The_back_key_does_nothing_on_the_tutorial_and_leaves_the_finished_screen_for_the_lobby_with_its_tip()
    {
        using var f = new TutorialFixture(false);
        f.StartBoard();
        f.Ui.Test.Input.PressBack();
        f.Ui.Seconds(0.5);
        Assert.NotNull(f.View);

        // Jumps straight to the finished screen, as only the back key's effect there matters.
        f.View!.Step10();
        f.Ui.Frames(2);
        f.Ui.Test.Input.PressBack();
        f.Ui.Seconds(0.5);

        Assert.Null(f.Win);
        Assert.Null(f.View);
        Assert.Equal([(GameEntry.HOME_PAGE_UI, (object?)HomePageUI.SHOW_GUIDE_TIPS)], StubWindow.Opened.Where(o => o.Argument != null));
        Assert.False(f.Ui.User.FirstEnterGame);
    }

    [Fact]
    public void Replaying_from_the_lobby_builds_the_welcome_page_again_on_a_fresh_board()
    {
        using var f = new TutorialFixture(true);
        var first = f.StartBoard();
        // Changes the board and the step first, so the checks below can tell a rebuilt board from
        // one left over.
        f.Pair((0, 2), (0, 3));
        f.Tap(first.skip!.GameObject);
        f.Ui.Frames(2);

        var again = f.Start();

        Assert.NotSame(first, again);
        Assert.True(again.welcomeNode!.ActiveSelf);
        Assert.Equal(0, f.Guide.guideStep);
        Assert.Equal("16225/93718/28941", Dump(f));
    }

    /// <summary>
    /// Taps the first cell, in reading order, that is neither free nor part of the step's pair, and
    /// checks that the guide ignores it: nothing is selected and the hand animation is not told to
    /// stop. First throws if no such cell is left.
    /// </summary>
    private static void TapWrongCell(TutorialFixture f, (int, int) a, (int, int) b)
    {
        var wrong = f.Guide.GridMatrix.SelectMany(r => r).First(g => !g.IsFree && (g.Y, g.X) != a && (g.Y, g.X) != b);
        var before = f.Count(NotiName.STOP_GUIDE_ANIM);
        f.Tap(wrong.gridBg!.GameObject);
        Assert.Equal(before, f.Count(NotiName.STOP_GUIDE_ANIM));
        Assert.Null(f.Guide.SelectedGrid);
    }

    /// <summary>
    /// Compares the localized title and text, and requires exactly six dots with only the one at
    /// the given index using the big image.
    /// </summary>
    private static void AssertTexts(GameGuide view, string title, string text, int dot)
    {
        Assert.Equal(I18N.T(title), view.guideTitle!.Content);
        Assert.Equal(I18N.T(text), view.guideText!.Content);
        Assert.Equal(Enumerable.Range(0, 6).Select(i => i == dot), view.points.Select(p => p.Sprite == view.bigPointImage));
    }

    /// <summary>
    /// Writes the board as text, top row first. The -1 test comes before the cleared test, so an
    /// empty cell is always a dot; a cleared digit becomes c, and a live digit must be 0 to 9 to
    /// give one readable character. A row of 5, 8, 9, -1, -1 reads 589.. here.
    /// </summary>
    private static string Dump(TutorialFixture f) =>
        string.Join("/", f.Guide.GridMatrix.Select(r => new string([.. r.Select(g => g.Value == -1 ? '.' : g.Cleared ? 'c' : (char)('0' + g.Value))])));
}
