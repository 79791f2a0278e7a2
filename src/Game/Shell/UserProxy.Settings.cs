/*
 * Exposes the player's saved preferences as properties over the in-memory settings record, so
 * reads never touch the store. Setters don't compare old and new values, so assigning the same
 * value saves again and, for sound and music, logs another click. Use them only after OnRegister
 * has loaded the record; earlier, a setter would save the defaults under the same key.
 */
using BrennixGame;
using Ninefold.Shell;

namespace Morvish.Scripts.Proxies;

// One property per field of the settings record; every setter saves the whole record.
public partial class UserProxy : IPlayerSettings
{
    public bool SoundOpened
    {
        get => mSettingData.soundOpened;
        set
        {
            mSettingData.soundOpened = value;
            SaveSettingData();
            Analytics.SendUserClickLog(value ? "Click_Sound_On" : "Click_Sound_Off");
        }
    }

    public bool MusicOpened
    {
        get => mSettingData.musicOpened;
        set
        {
            mSettingData.musicOpened = value;
            SaveSettingData();
            Analytics.SendUserClickLog(value ? "Click_Music_On" : "Click_Music_Off");
        }
    }

    public bool GuideDiagonal
    {
        get => mSettingData.isGuideDiagonal;
        set
        {
            mSettingData.isGuideDiagonal = value;
            SaveSettingData();
        }
    }

    public bool DarkMode
    {
        get => mSettingData.darkMode;
        set
        {
            // Leaves DarkModeFlag alone; while that flag is false, Init may turn an older player's
            // skin dark again at the next start.
            mSettingData.darkMode = value;
            SaveSettingData();
        }
    }

    public bool DarkModeFlag
    {
        get => mSettingData.darkModeFlag;
        set
        {
            mSettingData.darkModeFlag = value;
            SaveSettingData();
        }
    }

    public bool HasNewAward
    {
        get => mSettingData.hasNewAwards;
        set
        {
            mSettingData.hasNewAwards = value;
            // Sent after the field changes, so a listener reading HasNewAward sees the new value.
            SendNotification(NotiName.UPDATE_AWARD_RED_TIP);
            SaveSettingData();
        }
    }

    public bool PopGDPR
    {
        get => mSettingData.popGDPR;
        set
        {
            mSettingData.popGDPR = value;
            SaveSettingData();
        }
    }

    public int StageHintGuideCount
    {
        get => mSettingData.stageHintGuideCount;
        set
        {
            mSettingData.stageHintGuideCount = value;
            SaveSettingData();
        }
    }

    public bool ShakeOpened
    {
        get => mSettingData.shakeOpened;
        set
        {
            mSettingData.shakeOpened = value;
            SaveSettingData();
        }
    }

    /// <summary>
    /// Checked when the application pauses: a local reminder is added only if this is true and
    /// notifications are enabled.
    /// </summary>
    public bool PopNoti
    {
        get => mSettingData.popNoti;
        set
        {
            mSettingData.popNoti = value;
            SaveSettingData();
        }
    }
}
