/*
 * Holds the saved fields that UserProxy reads, changes and writes back as a whole. The
 * initialisers are the values of a fresh record, for example 10 undos and an ability of 3; fields
 * without one start at zero or false.
 */
using BrennixGame;

namespace Morvish.Scripts;

/// <summary>The player's progress and item stock, saved as one record under "user.data.save.key".</summary>
public class UserData
{
    public int curLevel;
    public int chrisLevel;
    public int curEventLevelId;
    public ushort undoItemNum = 10;
    public ushort hintItemNum = 10;
    public ushort bombItemNum = 5;
    public ushort swapItemNum = 5;
    public long regTimeStamp;
    /// <summary>
    /// Rating from 1 to 6. UserProxy uses it minus one as an index into its six-entry tables.
    /// </summary>
    public int curAbility = 3;
    /// <summary>
    /// Rounds since the rating last moved or was reset; cleared together with the two fields below.
    /// </summary>
    public int curAbilityRounds;
    public int curAbilityWinRounds;
    /// <summary>
    /// Only won rounds add their time here.
    /// </summary>
    public int curAbilityPlayTime;
    public long lastLoginTimeStamp;
    public int winCount;
    public int interAdWatched;
    public int rvAdWatched;
    public bool canAdsShow;
    public string userId = string.Empty;
    public bool firstEnterGame = true;
    public Dictionary<GameMode, StatisticData> statisticData = [];
    public long lastGetDailyBonusTime;
    public int diffControlWinCnt;
    public long lastOpenWheelTime;
    public int freeWheelCount = ConstDefine.FREE_WHEEL_COUNT;
    public int usedWheelCount;
    public Dictionary<int, int> wheelWeights = [];
    public List<int> wheelRewardCount = [];
    public bool isUpgradeWheel;
    public bool isViewChrisEnd;
    public long lastKochavaSesstionLog;
    public int passStageNum = 1;
    public bool guideSessionEnd;
    public int viewNormalWinCount;
    public int useHintCount;
    public int useUndoCount;
}
