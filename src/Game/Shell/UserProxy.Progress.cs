/*
 * Gives the rest of the game access to the progress record held in mUserData. Getters read the
 * field directly; setters store the value first and then call SaveUserData, so the write already
 * contains it. Because a save covers the whole record, it also carries changes made without one,
 * such as the ability counters. The two Record methods change a pair of fields before a single
 * save, and IsViewChrisEnd also sends a notification.
 */
using BrennixGame;
using Ninefold.Shell;

namespace Morvish.Scripts.Proxies;

// One property per field of the progress record; every setter saves the whole record.
public partial class UserProxy
{
    /// <summary>
    /// The new value is not compared with the old one, so setting the same level again still saves.
    /// Setting several properties in a row saves once for each.
    /// </summary>
    public int CurLevel
    {
        get => mUserData.curLevel;
        set
        {
            mUserData.curLevel = value;
            SaveUserData();
        }
    }

    public int ChrisLevel
    {
        get => mUserData.chrisLevel;
        set
        {
            mUserData.chrisLevel = value;
            SaveUserData();
        }
    }

    public int CurEventLevelId
    {
        get => mUserData.curEventLevelId;
        set
        {
            mUserData.curEventLevelId = value;
            SaveUserData();
        }
    }

    /// <summary>
    /// The count is unsigned and the setter checks nothing, so a caller must make sure there is
    /// stock before taking one: 0 minus 1 cast to ushort in unchecked code becomes 65535.
    /// </summary>
    public ushort UndoItemNum
    {
        get => mUserData.undoItemNum;
        set
        {
            mUserData.undoItemNum = value;
            SaveUserData();
        }
    }

    public ushort HintItemNum
    {
        get => mUserData.hintItemNum;
        set
        {
            mUserData.hintItemNum = value;
            SaveUserData();
        }
    }

    public ushort BombItemNum
    {
        get => mUserData.bombItemNum;
        set
        {
            mUserData.bombItemNum = value;
            SaveUserData();
        }
    }

    public ushort SwapItemNum
    {
        get => mUserData.swapItemNum;
        set
        {
            mUserData.swapItemNum = value;
            SaveUserData();
        }
    }

    /// <summary>
    /// Kept as the plain number the caller gives, with no conversion or check against a clock; 0 in
    /// a fresh record means it has not been set.
    /// </summary>
    public long RegTimeStamp
    {
        get => mUserData.regTimeStamp;
        set
        {
            mUserData.regTimeStamp = value;
            SaveUserData();
        }
    }

    /// <summary>
    /// These four have no setter: the values change through UpdateUserAbility, UpgradeUserAbility
    /// and DemoteUserAbility, which keep the rating in range and the counters in step.
    /// </summary>
    public int CurAbility => mUserData.curAbility;

    public int CurAbilityRounds => mUserData.curAbilityRounds;

    public int CurAbilityWinRounds => mUserData.curAbilityWinRounds;

    public int CurAbilityPlayTime => mUserData.curAbilityPlayTime;

    public long LastLoginTimeStamp
    {
        get => mUserData.lastLoginTimeStamp;
        set
        {
            mUserData.lastLoginTimeStamp = value;
            SaveUserData();
        }
    }

    public int WinCount
    {
        get => mUserData.winCount;
        set
        {
            mUserData.winCount = value;
            SaveUserData();
        }
    }

    public int InterAdWatched
    {
        get => mUserData.interAdWatched;
        set
        {
            mUserData.interAdWatched = value;
            SaveUserData();
        }
    }

    public int RvAdWatched
    {
        get => mUserData.rvAdWatched;
        set
        {
            mUserData.rvAdWatched = value;
            SaveUserData();
        }
    }

    public bool CanAdsShow
    {
        get => mUserData.canAdsShow;
        set
        {
            mUserData.canAdsShow = value;
            SaveUserData();
        }
    }

    public string UserId
    {
        get => mUserData.userId;
        set
        {
            mUserData.userId = value;
            SaveUserData();
        }
    }

    /// <summary>
    /// True in a fresh record and stays so until a caller sets it false; reading it does not clear
    /// it.
    /// </summary>
    public bool FirstEnterGame
    {
        get => mUserData.firstEnterGame;
        set
        {
            mUserData.firstEnterGame = value;
            SaveUserData();
        }
    }

    /// <summary>Unused: the statistics keep their own key. The stored map itself; set it again to save a change.</summary>
    public Dictionary<GameMode, StatisticData> StatisticData
    {
        get => mUserData.statisticData;
        set
        {
            mUserData.statisticData = value;
            SaveUserData();
        }
    }

    public long LastGetDailyBonusTime
    {
        get => mUserData.lastGetDailyBonusTime;
        set
        {
            mUserData.lastGetDailyBonusTime = value;
            SaveUserData();
        }
    }

    public int DiffControlWinCnt
    {
        get => mUserData.diffControlWinCnt;
        set
        {
            mUserData.diffControlWinCnt = value;
            SaveUserData();
        }
    }

    public long LastOpenWheelTime
    {
        get => mUserData.lastOpenWheelTime;
        set
        {
            mUserData.lastOpenWheelTime = value;
            SaveUserData();
        }
    }

    /// <summary>
    /// A decrement through this property is one read and one save. It does not touch
    /// UsedWheelCount, so a caller that tracks both must set both.
    /// </summary>
    public int FreeWheelCount
    {
        get => mUserData.freeWheelCount;
        set
        {
            mUserData.freeWheelCount = value;
            SaveUserData();
        }
    }

    public int UsedWheelCount
    {
        get => mUserData.usedWheelCount;
        set
        {
            mUserData.usedWheelCount = value;
            SaveUserData();
        }
    }

    /// <summary>
    /// The getter returns the stored dictionary, not a copy. Adding or changing an entry alters the
    /// record in memory but saves nothing; assign the dictionary back, or the change waits for the
    /// next save of the record.
    /// </summary>
    public Dictionary<int, int> WheelWeights
    {
        get => mUserData.wheelWeights;
        set
        {
            mUserData.wheelWeights = value;
            SaveUserData();
        }
    }

    /// <summary>
    /// Also the live list, so the same holds: an Add through the getter is not written until
    /// something saves.
    /// </summary>
    public List<int> WheelRewardCount
    {
        get => mUserData.wheelRewardCount;
        set
        {
            mUserData.wheelRewardCount = value;
            SaveUserData();
        }
    }

    public bool IsUpgradeWheel
    {
        get => mUserData.isUpgradeWheel;
        set
        {
            mUserData.isUpgradeWheel = value;
            SaveUserData();
        }
    }

    /// <summary>
    /// Backed by a field with a different name, lastKochavaSesstionLog.
    /// </summary>
    public long LastKochavaLogTime
    {
        get => mUserData.lastKochavaSesstionLog;
        set
        {
            mUserData.lastKochavaSesstionLog = value;
            SaveUserData();
        }
    }

    /// <summary>
    /// Starts at 1 in a fresh record, unlike the other counters here that start at 0.
    /// </summary>
    public int PassStageNum
    {
        get => mUserData.passStageNum;
        set
        {
            mUserData.passStageNum = value;
            SaveUserData();
        }
    }

    public bool GuideSessionEnd
    {
        get => mUserData.guideSessionEnd;
        set
        {
            mUserData.guideSessionEnd = value;
            SaveUserData();
        }
    }

    public int ViewNormalWinCount
    {
        get => mUserData.viewNormalWinCount;
        set
        {
            mUserData.viewNormalWinCount = value;
            SaveUserData();
        }
    }

    /// <summary>
    /// To count a hint that also lowers the stock, use RecordHintUse: setting this and HintItemNum
    /// separately would save twice, and the first save would hold only half of the change.
    /// </summary>
    public int UseHintCount
    {
        get => mUserData.useHintCount;
        set
        {
            mUserData.useHintCount = value;
            SaveUserData();
        }
    }

    public int UseUndoCount
    {
        get => mUserData.useUndoCount;
        set
        {
            mUserData.useUndoCount = value;
            SaveUserData();
        }
    }

    /// <summary>A hint used: the stock it leaves and one more use, in one write.</summary>
    public void RecordHintUse(ushort stockLeft)
    {
        // The argument is the stock that remains, not the amount used. With 10 hints and none used
        // so far, passing 9 leaves a stock of 9 and a use count of 1.
        mUserData.hintItemNum = stockLeft;
        mUserData.useHintCount++;
        SaveUserData();
    }

    /// <summary>An undo used: the stock it leaves and one more use, in one write.</summary>
    public void RecordUndoUse(ushort stockLeft)
    {
        // As with hints, the caller has already subtracted the undo; this only stores the result.
        mUserData.undoItemNum = stockLeft;
        mUserData.useUndoCount++;
        SaveUserData();
    }

    /// <summary>Setting it true tells the lobby to refresh the event entry.</summary>
    public bool IsViewChrisEnd
    {
        get => mUserData.isViewChrisEnd;
        set
        {
            // Stored before the notification goes out, so a handler that reads this property
            // already gets true.
            mUserData.isViewChrisEnd = value;
            // Only the new value counts, not whether it changed: setting true twice notifies
            // twice, and setting false just saves.
            if (value)
            {
                SendNotification(NotiName.UPDATE_CHRIS_ENTRY_WHEN_END);
            }
            // Saves for both values, and after the notification has been sent.
            SaveUserData();
        }
    }
}
