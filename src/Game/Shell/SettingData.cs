namespace Morvish.Scripts.Proxies;

/// <summary>The player's settings, saved as one record under "setting.data.save.key".</summary>
public class SettingData
{
    public bool soundOpened = true;
    public bool musicOpened;
    public bool isGuideDiagonal;
    public bool darkMode;
    public bool darkModeFlag;
    public bool hasNewAwards;
    public bool popGDPR = true;
    public int stageHintGuideCount;
    public bool shakeOpened = true;
    public bool popNoti;
}
