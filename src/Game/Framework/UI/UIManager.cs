/*
 * Tracks windows by class name in two maps, one for opened and one for hidden, and carries them
 * from template to destruction. Init wires the handlers for the OnInit, OnOpen, OnClose and
 * OnDestroy events, so it has to run before a window is created or that window gets no mediator.
 * CreateUIWindow takes an object from the pool, dispatches OnInit, files the window as hidden and
 * puts it in its layer. Destruction dispatches OnDestroy, whose handler drops the mediator. When
 * back is pressed, Update hands the press to the topmost open window.
 */
using System.Numerics;
using Brennix.Pool;
using Ninefold.Platform.Notifications;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Streams;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>
/// The one window manager: creates windows from their templates, opens, closes, hides, reuses and destroys them
/// by full class name, makes each window's mediator, raises the window events, locks touch, shows toasts and
/// re-skins the open windows. Its object is the UI's root canvas, with the layer parents and the touch shield.
/// </summary>
public sealed partial class UIManager : MonoSingleton<UIManager>
{
    /// <summary>
    /// Keyed by UIClassName with case respected, so one window at most is filed per class name.
    /// GetUI, SkinUpdate and the back press look only at this map, not at the hidden one.
    /// </summary>
    private readonly Dictionary<string, UIWindowBase> mOpenedUIDict = new(StringComparer.Ordinal);
    private readonly Dictionary<string, UIWindowBase> mHideUIDict = new(StringComparer.Ordinal);
    private UILayerManager? mUILayerManager;
    private UIAnimManager? mUIAnimManager;
    private UIStackManager? mUIStackManager;
    private readonly Seam<Facade> mFacade = new("UIManager.Facade");
    private readonly Seam<IWindowAnalytics> mAnalytics = new("UIManager.Analytics");
    private bool mIsInit;

    public RectTransform? uiRootNode;
    public OrthoCamera? uiCamera;
    public SceneObject? touchShield;

    /// <summary>Where windows send notifications and register their mediators.</summary>
    public Facade Facade
    {
        get => mFacade.Value;
        set => mFacade.Value = value;
    }

    /// <summary>Where openings and closings are reported.</summary>
    public IWindowAnalytics Analytics
    {
        get => mAnalytics.Value;
        set => mAnalytics.Value = value;
    }

    /// <summary>
    /// Runs Init on first use, so a caller that arrives early still gets the component; the two
    /// getters below work the same way.
    /// </summary>
    public UILayerManager UILayerManager
    {
        get
        {
            if (mUILayerManager == null)
            {
                Init();
            }
            return mUILayerManager!;
        }
    }

    public UIAnimManager UIAnimManager
    {
        get
        {
            if (mUIAnimManager == null)
            {
                Init();
            }
            return mUIAnimManager!;
        }
    }

    public UIStackManager UIStackManager
    {
        get
        {
            if (mUIStackManager == null)
            {
                Init();
            }
            return mUIStackManager!;
        }
    }

    /// <summary>
    /// A root that already carries a UILayerManager counts as built; building again would add a
    /// second set of layer parents and a second shield.
    /// </summary>
    public override void OnSingletonCreate()
    {
        if (GameObject.GetComponent<UILayerManager>() == null)
        {
            UIRootBuilder.Build(this);
        }
    }

    public override void Init()
    {
        // The handlers below are appended to chains in UISystemEvent, so a second pass would
        // report each opening twice. The flag is raised before the work starts, so a nested call
        // also returns here.
        if (mIsInit)
        {
            return;
        }
        mIsInit = true;
        mLockTouchRefCount = UiSystem.Of(Host).TouchLock;
        // The shield follows the counter: going from 0 to 1 shows it, a second lock at 2 leaves it
        // on, and it disappears only when the count is back to 0 or lower.
        mLockTouchRefCount.Count.Subscribe(count => touchShield?.SetActive(count > 0)).AddTo(this);
        mUILayerManager = GameObject.GetComponentExt<UILayerManager>();
        mUIAnimManager = GameObject.GetComponentExt<UIAnimManager>();
        mUIStackManager = GameObject.GetComponentExt<UIStackManager>();
        if (!MonoSingletonCreator.IsUnitTestMode)
        {
            Host.Scene.DontDestroyOnLoad(GameObject);
        }
        UIHelper.InitUIAssetPath();
        // Both calls share one handler: if registering the mediator throws, Dispatch logs it and
        // the notch adjustment is skipped for that window.
        UISystemEvent.RegisterAllUIEvent(UIEvent.OnInit, (window, _) =>
        {
            RegisterUIMediator(window);
            window.NotchScreenAdpater();
        });
        UISystemEvent.RegisterAllUIEvent(UIEvent.OnOpen, (window, _) => Analytics.LogUIOpenEvents(window.UIClassName));
        UISystemEvent.RegisterAllUIEvent(UIEvent.OnClose, (window, _) => Analytics.LogUICloseEvents(window.UIClassName));
        // Removal uses the short class name plus "Mediator", while the factory lookup uses the
        // full class name; the mediator has to be registered under the short form to be found
        // here.
        UISystemEvent.RegisterAllUIEvent(UIEvent.OnDestroy, (window, _) => Facade.RemoveMediator(UIMediatorRegistry.MediatorName(window)));
    }

    public UIWindowBase? GetUI(string uiName) => mOpenedUIDict.GetValueOrDefault(uiName);

    public T? GetUI<T>() where T : UIWindowBase => GetUI(KeyOf<T>()) as T;

    public UIWindowBase? GetHideUI(string uiClassName) => mHideUIDict.GetValueOrDefault(uiClassName);

    /// <summary>
    /// Looks up the class name only, so it is also true when a different instance of the same class
    /// is the one filed.
    /// </summary>
    public bool GetIsExits(UIWindowBase window) => mOpenedUIDict.ContainsKey(window.UIClassName);

    public bool GetIsExitsHide(UIWindowBase window) => mHideUIDict.ContainsKey(window.UIClassName);

    public int GetOpenedUIs() => mOpenedUIDict.Count;

    /// <summary>Makes a window from its template; it starts hidden, in its layer. None when the class has no template.</summary>
    public UIWindowBase? CreateUIWindow(string uiClassName)
    {
        var path = UIHelper.GetAssetPathByUIName(uiClassName);
        var obj = path == null ? null : PoolManager.Instance?.TakeUIWindow(path);
        var window = obj?.GetComponent<UIWindowBase>();
        if (window == null)
        {
            Host.Log.Error($"window {uiClassName} cannot be created: no template at '{path}'");
            // The pool gave an object without a UIWindowBase on it. The caller only gets null and
            // could not clean it up, so it is destroyed here.
            if (obj != null)
            {
                Host.Scene.Destroy(obj);
            }
            return null;
        }
        // OnInit handlers run before the window's own Init. A throw from Init is only logged: the
        // window is still filed as hidden, layered and returned.
        try
        {
            UISystemEvent.Dispatch(window, UIEvent.OnInit);
            window.windowStatus = UIWindowBase.WindowStatus.Create;
            window.Init(uiClassName);
        }
        catch (Exception e)
        {
            LogManager.LogError("[异常]: ", uiClassName, " 初始化(OnInit)出错: ", e.ToString());
        }
        AddHideUI(window);
        UILayerManager.SetLayer(window, null);
        return window;
    }

    /// <summary>Makes and registers the window's mediator from the registry; a class without one has none.</summary>
    public void RegisterUIMediator(UIWindowBase window)
    {
        var mediator = UIMediatorRegistry.Create(window);
        if (mediator != null)
        {
            Facade.RegisterMediator(mediator);
        }
    }

    public void AddUI(UIWindowBase window)
    {
        // A window already filed under this name keeps its place; the one passed in is shown
        // either way.
        mOpenedUIDict.TryAdd(window.UIClassName, window);
        window.Show();
    }

    /// <summary>
    /// Only takes the name out of the opened map; the window is neither hidden nor destroyed. A
    /// null window or an unknown name is logged and changes nothing.
    /// </summary>
    public void RemoveUI(UIWindowBase? window)
    {
        if (window == null)
        {
            LogManager.LogError("[错误] 将要移队的UI为null");
            return;
        }
        if (!mOpenedUIDict.Remove(window.UIClassName))
        {
            LogManager.Log("[错误] 找不到需要移除的UI名字: ->", window.UIClassName);
        }
    }

    public void AddHideUI(UIWindowBase window)
    {
        // As in AddUI, an existing entry under the name stays, and the given window is deactivated
        // regardless.
        mHideUIDict.TryAdd(window.UIClassName, window);
        window.Hide();
    }

    public void RemoveHideUI(UIWindowBase? window)
    {
        if (window == null)
        {
            LogManager.LogError("[错误]: 将要移除的UI为空");
            return;
        }
        if (!mHideUIDict.Remove(window.UIClassName))
        {
            LogManager.Log("[错误]: 找不到名为 ", window.UIClassName, " 的UI");
        }
    }

    /// <summary>Removes the window for good: its mediator goes and its object is destroyed.</summary>
    public void DestroyUI(UIWindowBase window)
    {
        LogManager.Log("UIManager DestroyUI ", window);
        // The name leaves both maps before the event goes out, so an OnDestroy handler that calls
        // GetUI or GetHideUI no longer finds the window.
        mHideUIDict.Remove(window.UIClassName);
        mOpenedUIDict.Remove(window.UIClassName);
        DestroyWindow(window);
    }

    public void DestroyAllUI()
    {
        DestroyAllActiveUI();
        DestroyAllHideUI();
    }

    public void DestroyAllActiveUI() => DestroyAll(mOpenedUIDict);

    public void DestroyAllHideUI() => DestroyAll(mHideUIDict);

    /// <summary>Re-skins the open windows; hidden ones re-skin when they next open.</summary>
    public void SkinUpdate()
    {
        // Loops over a copy, because a window's SkinUpdate may open another window, and adding to
        // a dictionary while enumerating it throws.
        foreach (var window in mOpenedUIDict.Values.ToArray())
        {
            window.SkinUpdate();
        }
    }

    public void OpenCommonDialog(string title, string content) =>
        OpenUIWindow<CommonTipsDialog>(null, true)?.Refresh(title, content);

    public Vector2 GetRealGameSize() => uiRootNode?.Size ?? Vector2.Zero;

    /// <summary>
    /// Gives the same text as UIWindowDecl.Key, e.g. "Brennix.UI.HomePageUI"; generic lookups
    /// depend on windows being filed under exactly this name.
    /// </summary>
    internal static string KeyOf<T>() => typeof(T).FullName ?? typeof(T).Name;

    protected override void Update()
    {
        if (Host.Input.BackPressed)
        {
            TopmostForBack()?.OnBackPressed();
        }
    }

    /// <summary>The open window drawn on top that is not leaving; a back press goes to it alone.</summary>
    private UIWindowBase? TopmostForBack()
    {
        UIWindowBase? top = null;
        foreach (var window in mOpenedUIDict.Values)
        {
            // A window playing its exit animation is passed over, so a second back press during
            // that time reaches the window beneath it.
            if (!window.GameObject.ActiveInHierarchy || window.windowStatus == UIWindowBase.WindowStatus.CloseAnim)
            {
                continue;
            }
            // The layer is compared first and the sibling index only within the same layer: a
            // PopUp window (5) at index 0 beats a Normal one (2) at index 7.
            if (top == null || (window.uiType, window.Transform.GetSiblingIndex()).CompareTo((top.uiType, top.Transform.GetSiblingIndex())) > 0)
            {
                top = window;
            }
        }
        return top;
    }

    private void DestroyAll(Dictionary<string, UIWindowBase> map)
    {
        // The copy lets handlers change the map during the loop. Unlike in DestroyUI, the entries
        // stay filed until the loop is over, so handlers can still look them up.
        foreach (var window in map.Values.ToArray())
        {
            DestroyWindow(window);
        }
        map.Clear();
    }

    private static void DestroyWindow(UIWindowBase window)
    {
        try
        {
            // The event goes first, so the mediator is removed before OnUIDestroy runs. A throw is
            // logged here, which lets DestroyAll carry on with the remaining windows.
            UISystemEvent.Dispatch(window, UIEvent.OnDestroy);
            window.OnUIDestroy();
        }
        catch (Exception e)
        {
            LogManager.LogError("OnDestroy :", e.ToString());
        }
    }
}
