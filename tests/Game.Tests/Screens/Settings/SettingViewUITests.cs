/*
 * Checks the settings window against three things at once: its toggles, the player record, and the
 * notifications recorded by the fixture. Tests set the record or skin first, open the window, tap
 * through the fixture and then compare. Opening runs a second of frames, so asserts see a settled
 * window. Each test gets its own fixture, so notification counts start from nothing.
 */
using Brennix.UI;
using Morvish.Scripts.Proxies;
using MorvishConst;
using Ninefold.Platform.UI;
using Ninefold.Shell;

namespace Ninefold.Game.Tests.Screens.Settings;

[Collection(StaticStateCollection.NAME)]
public sealed class SettingViewUITests : IDisposable
{
    private readonly SettingsFixture mF = new();

    public void Dispose() => mF.Dispose();

    /// <summary>
    /// Reads the settings back through the save store, so a test can tell a stored change from one
    /// held just in the player record. With nothing stored, the fallback is a default SettingData.
    /// </summary>
    private SettingData Stored() => mF.Ui.Host.Save.Load(UserProxy.SETTING_DATA_SAVE_KEY, new SettingData());

    [Fact]
    public void Opening_shows_the_stored_settings_without_counting_a_click()
    {
        mF.Ui.User.MusicOpened = true;
        mF.Ui.User.ShakeOpened = false;
        var view = mF.Open<SettingViewUI>();

        Assert.True(view.soundToggle!.IsOn);
        Assert.True(view.musicToggle!.IsOn);
        Assert.False(view.shakeToggle!.IsOn);
        // Filling in the toggles must not look like a player's tap: no click sound, and no music
        // start even though music is on.
        Assert.Equal(0, mF.Count(NotiName.PLAY_SOUND));
        Assert.Equal(0, mF.Count(NotiName.PLAY_HOME_BG_MUSIC));
    }

    [Fact]
    public void Each_switch_stores_its_setting_and_clicks_once()
    {
        var view = mF.Open<SettingViewUI>();

        mF.Tap(view.soundToggle!.GameObject);
        mF.Tap(view.shakeToggle!.GameObject);

        // Sound and shake are on in a new record, so one tap turns each off.
        Assert.False(mF.Ui.User.SoundOpened);
        Assert.False(mF.Ui.User.ShakeOpened);
        Assert.False(Stored().soundOpened);
        Assert.False(Stored().shakeOpened);
        Assert.False(view.soundToggle.IsOn);
        Assert.Equal([Res.SND_UI_CLICK, Res.SND_UI_CLICK], mF.Sent.Bodies(NotiName.PLAY_SOUND));
    }

    [Fact]
    public void The_music_switch_starts_and_pauses_the_lobby_music_once_each()
    {
        var view = mF.Open<SettingViewUI>();

        // Music starts switched off here, so the first tap turns it on and the second turns it
        // off. Checking both counts after each tap catches a switch that sends the wrong
        // notification or repeats one.
        mF.Tap(view.musicToggle!.GameObject);
        Assert.True(Stored().musicOpened);
        Assert.Equal(1, mF.Count(NotiName.PLAY_HOME_BG_MUSIC));
        Assert.Equal(0, mF.Count(NotiName.PAUSE_BG_MUSIC));

        mF.Tap(view.musicToggle.GameObject);
        Assert.False(Stored().musicOpened);
        Assert.Equal(1, mF.Count(NotiName.PLAY_HOME_BG_MUSIC));
        Assert.Equal(1, mF.Count(NotiName.PAUSE_BG_MUSIC));
    }

    [Fact]
    public void A_setting_changed_elsewhere_is_taken_on_reopening_as_a_switch_with_the_same_value()
    {
        var view = mF.Open<SettingViewUI>();
        mF.Ui.Manager.CloseUIWindow(view, false, null);
        mF.Ui.User.SoundOpened = false;

        mF.Open<SettingViewUI>();

        // The reference taken at the first opening is read again, so reopening must reuse the same
        // window. Its toggle still held the old value; moving it to false acts as a switch, which
        // plays one click and writes back the same false.
        Assert.False(view.soundToggle!.IsOn);
        Assert.False(mF.Ui.User.SoundOpened);
        Assert.Equal(1, mF.Count(NotiName.PLAY_SOUND));
    }

    [Fact]
    public void A_skin_switch_recolours_the_labels_hides_the_line_and_swaps_the_sprites()
    {
        mF.Ui.Dark = true;
        var view = mF.Open<SettingViewUI>();
        // The image is held across the skin change, so the later assert proves its sprite was
        // swapped in place.
        var icon = view.shakeToggle!.GameObject.FindChild("Icon")!.GetComponent<Image>()!;
        Assert.Equal(SettingViewUI.DARK_LABEL_COLOR, view.soundText!.Color);
        Assert.True(view.gapLine!.GameObject.ActiveSelf);
        Assert.Equal("atlas_game_ui.png", icon.Sprite!.Texture.Name);

        mF.Ui.Dark = false;
        // The flag is set first, because SkinUpdate has the open window restyle itself from the
        // current skin.
        mF.Ui.Manager.SkinUpdate();

        Assert.Equal(SettingViewUI.LIGHT_LABEL_COLOR, view.shakeText!.Color);
        Assert.False(view.gapLine.GameObject.ActiveSelf);
        Assert.Equal("atlas_game_ui_w.png", icon.Sprite!.Texture.Name);
        Assert.Equal("atlas_common_w.png", view.uiRoot!.GetComponent<Image>()!.Sprite!.Texture.Name);
    }

    [Fact]
    public void About_opens_over_the_settings_and_the_back_key_closes_the_top_one_then_the_settings()
    {
        var view = mF.Open<SettingViewUI>();
        mF.Tap(view.aboutGame!.GameObject);
        mF.Ui.Seconds(1);
        Assert.NotNull(mF.Ui.Manager.GetUI<MoreSettingView>());

        // Both windows are open, so the first press may close just the upper one. The settings
        // window must survive it and close on the second press, with one banner refresh over the
        // whole sequence.
        mF.Ui.Test.Input.PressBack();
        mF.Ui.Seconds(1);
        Assert.Null(mF.Ui.Manager.GetUI<MoreSettingView>());
        Assert.NotNull(mF.Ui.Manager.GetUI<SettingViewUI>());

        mF.Ui.Test.Input.PressBack();
        mF.Ui.Seconds(1);
        Assert.Null(mF.Ui.Manager.GetUI<SettingViewUI>());
        Assert.Equal(1, mF.Count(NotiName.REFRESH_BANNER));
    }
}
