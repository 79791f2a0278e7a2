/*
 * Keeps one list per layer, picked by the window's uiType, with the newest window at the end so
 * that the last one opened can be found and closed.
 */
using Ninefold.Platform.Scene;

namespace Brennix.UI;

/// <summary>The open windows of the Fixed, Normal, TopBar and PopUp layers, in opening order; GameUI and Upper keep no list.</summary>
public sealed class UIStackManager : Component
{
    public List<UIWindowBase> normalStack = [];
    public List<UIWindowBase> fixedStack = [];
    public List<UIWindowBase> popupStack = [];
    public List<UIWindowBase> topBarStack = [];

    public void PushBackUI(UIWindowBase window) => StackOf(window.uiType)?.Add(window);

    /// <summary>
    /// The list is chosen by the current uiType, so a window whose type changed after PushBackUI
    /// would not be found.
    /// </summary>
    public void RemoveUI(UIWindowBase window) => StackOf(window.uiType)?.Remove(window);

    public UIWindowBase? GetLastUI(UIType uiType)
    {
        if (uiType == UIType.GameUI)
        {
            LogManager.Log("不能删除GameUI层的元素...");
            return null;
        }
        // Upper has no list and yields null without a log. With A then B pushed, B is returned.
        var stack = StackOf(uiType);
        return stack is { Count: > 0 } ? stack[^1] : null;
    }

    public void CloseLastUIWindow(UIType uiType)
    {
        var last = GetLastUI(uiType);
        if (last != null)
        {
            // The entry is not taken off the list here; closing is left to the window manager.
            UIManager.Instance?.CloseUIWindow(last, true, null);
        }
    }

    private List<UIWindowBase>? StackOf(UIType type) => type switch
    {
        UIType.Fixed => fixedStack,
        UIType.Normal => normalStack,
        UIType.TopBar => topBarStack,
        UIType.PopUp => popupStack,
        _ => null,
    };
}
