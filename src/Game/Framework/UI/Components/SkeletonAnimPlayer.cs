using Ninefold.Platform.Scene;
using Ninefold.Platform.Streams;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>
/// Plays the named animations of a skeleton: the clip animator found among its children. Each clip plays as one
/// pass; a looping play starts it again after each pass. The callback hears "Complete" at the end of every pass
/// of the current animation and the name of each event raised on it.
/// </summary>
public sealed class SkeletonAnimPlayer : Component
{
    public const string COMPLETE = "Complete";

    private Animator? mSkeletonAnimation;
    private Action<string>? mSpineEvent;
    private bool mIsAddHandler;
    private string mCurAnimName = string.Empty;
    private bool mLoop;
    private IDisposable? mHandlers;

    public Animator? GetSkeletonAnimation() => mSkeletonAnimation;

    /// <summary>Plays <paramref name="animName"/> on the skeleton; gives the started clip, or none without a skeleton.</summary>
    public AnimationClip? Play(string animName, Action<string>? spineEvent, bool loop, bool clearTrack)
    {
        if (mSkeletonAnimation == null)
        {
            LogManager.Log("播放Spine动画出错，找不到", animName, "动画的源数据...");
            return null;
        }
        mCurAnimName = animName;
        mSpineEvent = spineEvent;
        mLoop = loop;
        if (clearTrack)
        {
            mSkeletonAnimation.Stop();
        }
        mSkeletonAnimation.Play(animName);
        if (!mIsAddHandler)
        {
            mIsAddHandler = true;
            mHandlers = mSkeletonAnimation.Completed.Subscribe(OnComplete);
        }
        return mSkeletonAnimation.Current;
    }

    /// <summary>An event raised on the timeline of <paramref name="animName"/>; only the current animation's reach the callback.</summary>
    public void OnEvent(string animName, string eventName)
    {
        if (animName == mCurAnimName)
        {
            mSpineEvent?.Invoke(eventName);
        }
    }

    protected override void Awake()
    {
        mSkeletonAnimation = GameObject.GetComponentInChildren<Animator>(includeInactive: true);
        if (mSkeletonAnimation == null)
        {
            LogManager.Log("获取Spine动画数据出错!");
        }
    }

    protected override void OnDestroy()
    {
        if (mIsAddHandler)
        {
            mHandlers?.Dispose();
        }
    }

    private void OnComplete(string animName)
    {
        if (animName != mCurAnimName)
        {
            return;
        }
        if (mLoop)
        {
            mSkeletonAnimation?.Play(animName);
        }
        mSpineEvent?.Invoke(COMPLETE);
    }
}
