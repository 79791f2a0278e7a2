using Morvish.Scripts.Ads;
using Morvish.Scripts.Game;
using MorvishConst;
using Ninefold.Platform.Streams;
using Ninefold.Platform.Tween;
using Ninefold.Shell;

namespace Brennix.UI;

// A spin: asked for, drawn, turned, and its slot paid out.
public sealed partial class WheelView
{
    public const float POPUP_WAIT = 2f;
    public const float DARK_POPUP_WAIT = 2.5f;
    public const float GLOW_SECONDS = 1.5f;
    public const float RAISE_WAIT = 1f;

    /// <summary>
    /// The spin button: nothing while a spin turns or its reward is on its way, or once the day's spins are used.
    /// The first spin of a day and the spin after an upgrade start at once; any other waits for a rewarded video.
    /// </summary>
    public void SpinHandler()
    {
        var used = UsedCount;
        if (mSpinning || mPressSpinFlag || mRewardPending || used >= DAILY_SPINS)
        {
            return;
        }
        if (used > 0 && User?.IsUpgradeWheel != true)
        {
            GameAdsManager.Instance.ShowRvAds(GameAdsManager.SPIN_WHEEL_RV);
            return;
        }
        RandomReward();
        ExecSpin();
    }

    /// <summary>The wheel's rewarded video was watched: the spin it paid for starts, when the wheel is open and idle.</summary>
    public void RewardVideoFinishHandler()
    {
        if (!GameObject.ActiveInHierarchy || mSpinning || mPressSpinFlag || mRewardPending || UsedCount >= DAILY_SPINS)
        {
            return;
        }
        RandomReward();
        ExecSpin();
    }

    /// <summary>Draws the slot, each with a chance proportional to its weight; -1 when no weight is positive.</summary>
    public void RandomReward()
    {
        mRewardItemIndex = mRewardWeights.Values.Any(w => w > 0) ? mRewardWeights.GetRandomWithWeight() : -1;
        LogManager.Log("wheel: slot ", mRewardItemIndex, " drawn");
    }

    /// <summary>Asks for the spin (it starts on the next frame) and locks touch until it ends; an upgrade's free spin is used up here.</summary>
    public void ExecSpin()
    {
        mPressSpinFlag = true;
        var user = User;
        if (user is { IsUpgradeWheel: true })
        {
            user.IsUpgradeWheel = false;
        }
        UIManager.Instance?.LockTouch();
    }

    protected override void Update()
    {
        if (mPressSpinFlag && !mSpinning)
        {
            StartSpin();
        }
    }

    /// <summary>The angle the wheel stops at for a slot: whole turns back from the slot's angle, one turn per second of the spin.</summary>
    public float TargetAngle(int index) => ANGLE_PER_ITEM * index - 360f * wheelAnimParam.Duration;

    private void StartSpin()
    {
        SendNotification(NotiName.PLAY_SOUND, Res.SND_WHEEL_ROLL);
        mSpinning = true;
        var t = wheel?.Transform;
        var target = TargetAngle(mRewardItemIndex);
        if (t == null)
        {
            EndSpin();
            return;
        }
        // Measured from the resting angle within one turn, so every spin turns the whole way, not only the
        // difference to the previous spin's end.
        TurnWheel(((t.LocalRotationZ % 360f) + 360f) % 360f);
        var curve = wheelAnimParam.AnimationCurve;
        Host.Tweens.To(() => t.LocalRotationZ, TurnWheel, target, wheelAnimParam.Duration, t)
            .SetEase(p => curve.Evaluate(p * curve.Duration))
            .OnComplete(() =>
            {
                TurnWheel(target);
                EndSpin();
            });
    }

    /// <summary>Turns the wheel; the slots' counts and pictures turn back so they stay upright on screen.</summary>
    private void TurnWheel(float z)
    {
        if (wheel == null)
        {
            return;
        }
        wheel.Transform.LocalRotationZ = z;
        foreach (var item in items)
        {
            item.FaceUp(z);
        }
    }

    private void EndSpin()
    {
        mSpinning = false;
        mPressSpinFlag = false;
        DispatchReward();
    }

    /// <summary>Pays out the drawn slot: an upgrade raises every count, an item slot opens the reward popup after a wait.</summary>
    public void DispatchReward()
    {
        var index = mRewardItemIndex;
        var ui = UIManager.Instance;
        if (index < 0 || index >= items.Count)
        {
            ui?.UnlockTouch();
            return;
        }
        var item = items[index];
        var dark = AssetLoader.DarkMode;
        if (item.itemType == ItemType.None)
        {
            SendNotification(NotiName.PLAY_SOUND, Res.SND_WHEEL_GET_REWARD);
            foreach (var slot in items)
            {
                if (dark)
                {
                    slot.UpdateSortingOrder();
                }
                slot.MoveFanImage();
            }
            for (var i = 0; i < mRewardCountList.Count; i++)
            {
                if (mRewardCountList[i] > 0)
                {
                    mRewardCountList[i]++;
                }
            }
            ShowCounts();
            if (User is { } user)
            {
                user.WheelRewardCount = mRewardCountList;
                user.IsUpgradeWheel = true;
            }
        }
        else
        {
            mRewardPending = true;
            if (dark)
            {
                item.UpdateSortingOrder();
                item.glow?.Show();
                Host.Streams.After(GLOW_SECONDS, () => item.glow?.Hide()).AddTo(this);
            }
            // Not bound to the window: a spin that was counted always brings its reward, even when the wheel
            // is closed during the wait.
            Host.Streams.After(dark ? DARK_POPUP_WAIT : POPUP_WAIT, () => OpenReward(index, item));
        }
        ui?.UnlockTouch();
        UpdateRewardWeights(index);
        if (User is { IsUpgradeWheel: false } counted)
        {
            counted.UsedWheelCount++;
            SendNotification(NotiName.REFRESH_WHEEL_RED_TIP);
        }
        IsUseUpFreeCount();
    }

    /// <summary>The won slot's chance falls: by 10 for slots 0 and 2, by 5 for the others; a weight at or below 0 becomes 1.</summary>
    public void UpdateRewardWeights(int index)
    {
        if (!mRewardWeights.TryGetValue(index, out var weight))
        {
            return;
        }
        mRewardWeights[index] = weight >= 1 ? weight - (index is 0 or 2 ? 10 : 5) : 1;
        if (User is { } user)
        {
            user.WheelWeights = mRewardWeights;
        }
    }

    private void OpenReward(int index, WheelItem item)
    {
        var bundle = new RewardDataWrapper(item.itemType, (ushort)Math.Clamp(item.Count, 0, ushort.MaxValue));
        var popup = UIManager.Instance?.OpenUIWindow<ChapRewardUI>(null, true);
        if (popup == null)
        {
            LogManager.LogError("wheel: no reward popup; the slot's items are added directly");
            ItemManager.Instance.AddItem(item.itemType, (ushort)Math.Clamp(item.Count, 0, ushort.MaxValue));
            RaiseCount(index, item);
            return;
        }
        popup.Refresh(bundle, WHEEL_REWARD, new Action(() => Host.Streams.After(RAISE_WAIT, () => RaiseCount(index, item))));
    }

    // After the popup: the won slot's count goes up by one for the next win.
    private void RaiseCount(int index, WheelItem item)
    {
        if (item.itemType != ItemType.None)
        {
            SendNotification(NotiName.PLAY_SOUND, Res.SND_WHEEL_GET_REWARD);
            item.MoveFanImage();
        }
        if (index < mRewardCountList.Count)
        {
            mRewardCountList[index]++;
            if (User is { } user)
            {
                user.WheelRewardCount = mRewardCountList;
            }
        }
        item.Count++;
        mRewardPending = false;
    }
}
