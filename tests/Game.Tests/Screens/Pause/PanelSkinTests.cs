/*
 * Compares two ways to reach a skin: opening a window in it, and switching to it while the window
 * is open. Look turns a window into a text of its colours, sprites and gap line, so one string
 * comparison covers all labels and pictures. The looks of freshly opened windows come first and
 * serve as the reference for one window that is then switched to dark and back to light.
 * AssertSkinned adds the expected colours, which the comparison alone would not prove.
 */
using Brennix.UI;
using Morvish.Scripts;
using Ninefold.Platform.UI;

namespace Ninefold.Game.Tests.Screens;

/// <summary>The pause, restart and lose windows re-skinned while open look as they do when opened in that skin.</summary>
public sealed class PanelSkinTests : WindowsTestBase
{
    [Theory]
    [InlineData(nameof(PauseView))]
    [InlineData(nameof(RestartConfirm))]
    [InlineData(nameof(GameLoseView))]
    [InlineData(nameof(SurvivalGameOverView))]
    public void A_skin_switch_while_open_gives_the_look_of_a_window_opened_in_that_skin(string name)
    {
        StartRun();
        var opened = new Dictionary<bool, string>();
        foreach (var dark in new[] { true, false })
        {
            User.DarkMode = dark;
            var window = OpenPanel(name);
            opened[dark] = Look(window);
            // Destroyed, not just closed, so that the next round builds the window anew in the
            // other skin.
            Manager.DestroyUI(window);
        }
        // If both looks were equal, the comparisons below would pass even when a switch changed
        // nothing.
        Assert.NotEqual(opened[true], opened[false]);

        // DarkMode is still false from the loop above, so this window opens light and both rounds
        // below are real changes of skin.
        var switched = OpenPanel(name);
        foreach (var dark in new[] { true, false })
        {
            User.DarkMode = dark;
            // Setting DarkMode is followed by SkinUpdate, which has the open windows take on the
            // new skin.
            Manager.SkinUpdate();
            Assert.Equal(opened[dark], Look(switched));
            AssertSkinned(switched, dark);
        }
    }

    private static void AssertSkinned(PanelWindowBase window, bool dark)
    {
        Assert.Equal(dark, window.gapLine!.GameObject.ActiveSelf);
        var title = dark ? Palette.PALE_LILAC : ConstDefine.LIGHTMODE_WINDOW_FONT_COLOR.ToColor();
        Assert.All(window.skinTexts, text => Assert.Equal(title, text.Color));
        if (window is LoseWindowBase lose)
        {
            // The lose windows' score has a colour of its own in the dark skin only; in the light
            // one it shares the title's.
            var score = (dark ? ConstDefine.DARKMODE_WIN_SCORE_FONT_COLOR : ConstDefine.LIGHTMODE_WINDOW_FONT_COLOR).ToColor();
            Assert.Equal(score, lose.score!.Color);
        }
    }

    private PanelWindowBase OpenPanel(string name)
    {
        // The last arm takes any other name, so a new panel needs its own arm or the survival
        // window is tested in its place.
        PanelWindowBase? window = name switch
        {
            nameof(PauseView) => Manager.OpenUIWindow<PauseView>(null, true),
            nameof(RestartConfirm) => Manager.OpenUIWindow<RestartConfirm>(null, true),
            nameof(GameLoseView) => Manager.OpenUIWindow<GameLoseView>(null, true),
            _ => Manager.OpenUIWindow<SurvivalGameOverView>(null, true),
        };
        WhileOpening(window!);
        return window!;
    }

    // The gap line, every label's colour and every picture's sprite and atlas.
    private static string Look(PanelWindowBase window)
    {
        // Inactive children are included, so a hidden label or picture left in the old skin fails
        // too.
        var texts = window.GameObject.GetComponentsInChildren<Text>(includeInactive: true).Select(t => $"{t.GameObject.Name}={t.Color}");
        var images = window.GameObject.GetComponentsInChildren<Image>(includeInactive: true).Select(i => $"{i.GameObject.Name}={i.Sprite?.Texture.Name}/{i.Sprite?.Name}");
        return string.Join("\n", [$"gap line {window.gapLine!.GameObject.ActiveSelf}", .. texts, .. images]);
    }
}
