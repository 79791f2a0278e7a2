using MorvishConst;
using Ninefold.Platform.UI;

namespace Brennix.UI;

// The touch lock and the toasts.
public sealed partial class UIManager
{
    private readonly Queue<string> mFloatMessageQueue = new();
    private TouchLock? mLockTouchRefCount;

    /// <summary>The shared lock counter: input is blocked while it is above 0.</summary>
    public int LockTouchCount => TouchLock.Value;

    private TouchLock TouchLock => mLockTouchRefCount ??= UiSystem.Of(Host).TouchLock;

    public void LockTouch() => TouchLock.Lock();

    /// <summary>Subtracts one with no floor; going below zero means something unlocked twice, which is logged.</summary>
    public void UnlockTouch()
    {
        TouchLock.Unlock();
        if (TouchLock.Value < 0)
        {
            Host.Log.Warn($"touch lock counter went below zero ({TouchLock.Value}): an unlock without its lock");
        }
    }

    public void ForceUnlockTouch() => TouchLock.ForceUnlock();

    /// <summary>Queues a toast; the first of a chain starts at once, the others follow 0.2 s into the fade of the one before.</summary>
    public void PushMessage(string msg, float secs)
    {
        mFloatMessageQueue.Enqueue(msg);
        if (mFloatMessageQueue.Count == 1)
        {
            ShowMessage(secs);
        }
    }

    public void ShowMessage(float secs)
    {
        if (mFloatMessageQueue.Count == 0)
        {
            return;
        }
        var msg = mFloatMessageQueue.Peek();
        var obj = Pool.PoolManager.Instance?.Take(Res.PREFAB_COMMON_FLOAT_TIPS, 1);
        var tips = obj?.GetComponent<CommonFloatTipsUI>();
        if (tips == null)
        {
            Host.Log.Error("toast template missing: " + Res.PREFAB_COMMON_FLOAT_TIPS);
            mFloatMessageQueue.Clear();
            return;
        }
        UILayerManager.SetLayer(tips, null);
        tips.Init(msg);
        tips.Show(() =>
        {
            mFloatMessageQueue.Dequeue();
            ShowMessage(secs);
        }, secs);
    }
}
