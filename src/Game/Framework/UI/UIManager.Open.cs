namespace Brennix.UI;

// Opening and closing.
public sealed partial class UIManager
{
    private readonly Dictionary<string, List<PendingClose>> mClosingUIDict = new(StringComparer.Ordinal);

    public T? OpenUIWindow<T>(UICallBack? callBack, bool isPlayAnim, params object?[] objs) where T : UIWindowBase =>
        OpenUIWindow(KeyOf<T>(), isPlayAnim, callBack, objs) as T;

    /// <summary>
    /// Opens the window of that key: the hidden one, else the open one (opened again, to the top of its layer),
    /// else a new one. A window still in its close animation finishes closing first and is then reopened, so a
    /// class never has two windows.
    /// </summary>
    public UIWindowBase? OpenUIWindow(string uiClassName, bool isPlayAnim, UICallBack? callback, params object?[] objs)
    {
        FinishClosing(uiClassName);
        var window = GetHideUI(uiClassName) ?? GetUI(uiClassName) ?? CreateUIWindow(uiClassName);
        if (window == null)
        {
            return null;
        }
        RemoveHideUI(window);
        AddUI(window);
        UIStackManager.PushBackUI(window);
        UILayerManager.SetLayer(window, null);
        window.windowStatus = UIWindowBase.WindowStatus.OpenAnim;
        try
        {
            UISystemEvent.Dispatch(window, UIEvent.OnOpen);
            window.OnOpen();
        }
        catch (Exception e)
        {
            LogManager.LogError(string.Format(System.Globalization.CultureInfo.InvariantCulture, "[异常]: {0} 打开(OnOpen)出错: {1}", uiClassName, e));
        }
        UISystemEvent.Dispatch(window, UIEvent.OnOpened);
        if (isPlayAnim)
        {
            UIAnimManager.StartEnterAnim(window, callback, objs);
        }
        else
        {
            window.RestoreAfterExitAnim();
            UIAnimManager.EndEnterAnim(window, callback, objs);
        }
        return window;
    }

    public void CloseUIWindow<T>(bool isPlayAnim, UICallBack? callback, params object?[] objs) where T : UIWindowBase =>
        CloseUIWindow(KeyOf<T>(), isPlayAnim, callback, objs);

    /// <summary>Closes the open window of that key; nothing when it is not open.</summary>
    public void CloseUIWindow(string uiClassName, bool isPlayAnim, UICallBack? callback, params object?[] objs)
    {
        var window = GetUI(uiClassName);
        if (window != null)
        {
            CloseUIWindow(window, isPlayAnim, callback, objs);
        }
    }

    /// <summary>
    /// Closes the window: the caller's callback, then the close steps, after the exit animation or at once.
    /// A window that is not open (or already closing) runs them again.
    /// </summary>
    public void CloseUIWindow(UIWindowBase window, bool isPlayAnim, UICallBack? callback, params object?[] objs)
    {
        RemoveUI(window);
        if (!isPlayAnim)
        {
            callback?.Invoke(window, objs);
            CloseUIWindowCallBack(window, objs);
            return;
        }
        var pending = new PendingClose(window, objs);
        pending.Completion = (w, o) =>
        {
            ForgetClosing(w.UIClassName, pending);
            callback?.Invoke(w, o);
            CloseUIWindowCallBack(w, o);
        };
        if (!mClosingUIDict.TryGetValue(window.UIClassName, out var list))
        {
            mClosingUIDict[window.UIClassName] = list = [];
        }
        list.Add(pending);
        window.windowStatus = UIWindowBase.WindowStatus.CloseAnim;
        UIAnimManager.StartExitAnim(window, pending.Completion, objs);
    }

    /// <summary>The second half of a close: status Close, the close events, out of its layer list, hidden.</summary>
    public void CloseUIWindowCallBack(UIWindowBase window, params object?[] objs)
    {
        window.windowStatus = UIWindowBase.WindowStatus.Close;
        try
        {
            UISystemEvent.Dispatch(window, UIEvent.OnClose);
            window.OnClose();
        }
        catch (Exception e)
        {
            LogManager.LogError(string.Format(System.Globalization.CultureInfo.InvariantCulture, "[异常]: {0} 关闭(OnClose)出错: {1}", window, e));
        }
        UIStackManager.RemoveUI(window);
        AddHideUI(window);
        UISystemEvent.Dispatch(window, UIEvent.OnClosed);
    }

    /// <summary>True while the window of that key runs its close animation.</summary>
    public bool IsClosing(string uiClassName) => mClosingUIDict.ContainsKey(uiClassName);

    /// <summary>Stops a running exit animation of that key and finishes its close steps now, in the order they were asked.</summary>
    private void FinishClosing(string uiClassName)
    {
        if (!mClosingUIDict.Remove(uiClassName, out var pendings))
        {
            return;
        }
        var window = pendings[0].Window;
        window.StopAnims();
        foreach (var pending in pendings)
        {
            UIAnimManager.EndExitAnim(window, pending.Completion, pending.Objs);
        }
    }

    private void ForgetClosing(string key, PendingClose pending)
    {
        if (mClosingUIDict.TryGetValue(key, out var list) && list.Remove(pending) && list.Count == 0)
        {
            mClosingUIDict.Remove(key);
        }
    }

    private sealed class PendingClose(UIWindowBase window, object?[] objs)
    {
        public UIWindowBase Window { get; } = window;

        public object?[] Objs { get; } = objs;

        public UICallBack Completion { get; set; } = (_, _) => { };
    }
}
