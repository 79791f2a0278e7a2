/*
 * Shows the player's stored settings on three switches and follows the dark or light skin. On
 * opening, the switches are set from the player record; from then on the mediator writes the
 * player's changes back to that record. The view itself only reads the record.
 */
using Morvish.Scripts.Ads;
using Morvish.Scripts.Log;
using Ninefold.Platform.UI;
using Ninefold.Shell;

namespace Brennix.UI;

/// <summary>The settings window: switches for sound, music and shaking numbers, and the about, rate, support and close buttons.</summary>
public sealed class SettingViewUI : UIWindowBase
{
    public static readonly Color DARK_LABEL_COLOR = Palette.GRASS;
    public static readonly Color LIGHT_LABEL_COLOR = Palette.SAGE;

    public Button? aboutGame;
    public Button? supportButton;
    public Button? rateusButton;
    public Button? closeButton;
    public Toggle? soundToggle;
    public Toggle? musicToggle;
    public Toggle? shakeToggle;
    public Image? gapLine;
    public Text? soundText;
    public Text? musicText;
    public Text? shakeText;
    public Text? title;

    public override void OnInit() => allImages = UIBuild.AllImages(GameObject);

    public override void SkinUpdate()
    {
        base.SkinUpdate();
        var dark = AssetLoader.DarkMode;
        var labelColor = dark ? DARK_LABEL_COLOR : LIGHT_LABEL_COLOR;
        // The array may hold nulls, as a label can be unassigned, so each one is checked before it
        // is coloured.
        foreach (var label in new[] { soundText, musicText, shakeText })
        {
            if (label != null)
            {
                label.Color = labelColor;
            }
        }
        if (title != null)
        {
            title.Color = Palette.TitleInk(dark);
        }
        // The line is shown in the dark skin only; the light skin hides its whole object.
        gapLine?.GameObject.SetActive(dark);
        UIHelper.ChangeImages(dark ? UIHelper.DARK_GAME_UI_ATLAS : UIHelper.LIGHT_GAME_UI_ATLAS, allImages);
    }

    // The enter animation fades the content in from transparent by itself.
    public override void OnOpen()
    {
        base.OnOpen();
        GameLogManager.Instance.SendUserClickLog("ShowSetting");
        // Without a player record the switches keep the state they already have.
        if (SettingsLook.User is { } user)
        {
            SetToggle(soundToggle, user.SoundOpened);
            SetToggle(musicToggle, user.MusicOpened);
            SetToggle(shakeToggle, user.ShakeOpened);
        }
        rateusButton?.GameObject.SetActive(true);
        GameAdsManager.Instance.ShowBanner();
    }

    public override void OnClose()
    {
        base.OnClose();
        // Pairs with the banner shown on opening: once this window is gone, listeners can decide
        // again whether the banner stays.
        SendNotification(NotiName.REFRESH_BANNER);
    }

    private static void SetToggle(Toggle? toggle, bool value)
    {
        if (toggle != null)
        {
            toggle.IsOn = value;
        }
    }
}
