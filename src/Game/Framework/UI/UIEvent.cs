namespace Brennix.UI;

/// <summary>The window lifecycle events raised through <see cref="UISystemEvent"/>; OnHide and OnShow are never raised.</summary>
public enum UIEvent
{
    OnOpen = 0,
    OnOpened = 1,
    OnClose = 2,
    OnClosed = 3,
    OnHide = 4,
    OnShow = 5,
    OnInit = 6,
    OnDestroy = 7,
    OnRefresh = 8,
    OnStartEnterAnim = 9,
    OnCompleteEnterAnim = 10,
    OnStartExitAnim = 11,
    OnCompleteExitAnim = 12,
}

/// <summary>A caller's callback for opening or closing a window.</summary>
public delegate void UICallBack(UIWindowBase window, params object?[] objs);

/// <summary>What an enter or exit animation calls once it has ended.</summary>
public delegate void UIAnimCallBack(UIWindowBase window, UICallBack? callBack, params object?[] objs);
