using Ninefold.Platform.Scene;

namespace Brennix.UI;

/// <summary>Drives the enter and exit animations of windows and finishes their open and close.</summary>
public sealed class UIAnimManager : Component
{
    public void StartEnterAnim(UIWindowBase w, UICallBack? callBack, params object?[] objs)
    {
        UISystemEvent.Dispatch(w, UIEvent.OnStartEnterAnim);
        w.EnterAnim(EndEnterAnim, callBack, objs);
    }

    /// <summary>The window has opened: its own completion, status Open, then the caller's callback.</summary>
    public void EndEnterAnim(UIWindowBase w, UICallBack? callBack, params object?[] objs)
    {
        UISystemEvent.Dispatch(w, UIEvent.OnCompleteEnterAnim);
        try
        {
            w.OnCompleteEnterAnim();
            w.windowStatus = UIWindowBase.WindowStatus.Open;
            callBack?.Invoke(w, objs);
        }
        catch (Exception e)
        {
            LogManager.LogError(e.ToString());
        }
    }

    public void StartExitAnim(UIWindowBase w, UICallBack? callBack, params object?[] objs)
    {
        UISystemEvent.Dispatch(w, UIEvent.OnStartExitAnim);
        w.ExitAnim(EndExitAnim, callBack, objs);
    }

    /// <summary>The exit animation has ended: its own completion, status Close, then the close completion.</summary>
    public void EndExitAnim(UIWindowBase w, UICallBack? callBack, params object?[] objs)
    {
        UISystemEvent.Dispatch(w, UIEvent.OnCompleteExitAnim);
        try
        {
            w.OnCompleteExitAnim();
            w.windowStatus = UIWindowBase.WindowStatus.Close;
            callBack?.Invoke(w, objs);
        }
        catch (Exception e)
        {
            LogManager.LogError(e.ToString());
        }
    }
}
