/*
 * Stores window event handlers as combined delegates and calls them when Dispatch is given a
 * window and an event. One table holds handlers for every window, which UIManager.Init fills; the
 * other is keyed by object name and then by event. Both are static and shared by all windows until
 * a singleton reset empties them.
 */
using Ninefold.Platform.Hosting;

namespace Brennix.UI;

/// <summary>The window lifecycle events: global handlers per event and per-window handlers by object name.</summary>
public static class UISystemEvent
{
    private static readonly Dictionary<UIEvent, UICallBack> s_allUIEvents = [];
    private static readonly Dictionary<string, Dictionary<UIEvent, UICallBack>> s_singleUIEvents = new(StringComparer.Ordinal);

    static UISystemEvent() => SingletonResets.Register(() =>
    {
        s_allUIEvents.Clear();
        s_singleUIEvents.Clear();
    });

    /// <summary>
    /// Handlers are appended, so registering the same one twice makes it run twice per event.
    /// </summary>
    public static void RegisterAllUIEvent(UIEvent uiEvent, UICallBack callBack) =>
        s_allUIEvents[uiEvent] = s_allUIEvents.TryGetValue(uiEvent, out var existing) ? existing + callBack : callBack;

    public static void RemoveAllUIEvent(UIEvent uiEvent, UICallBack callBack)
    {
        if (!s_allUIEvents.TryGetValue(uiEvent, out var existing))
        {
            Console("RemoveAllUIEvent don't exits: " + uiEvent);
            return;
        }
        // Subtracting takes out the last matching handler only; one that was not registered leaves
        // the chain as it was, without a log.
        Set(s_allUIEvents, uiEvent, existing - callBack);
    }

    /// <summary>
    /// The name has to equal the window's GameObject.Name, since Dispatch looks it up by that and
    /// not by the class name UIManager uses.
    /// </summary>
    public static void RegisterEvent(string uiName, UIEvent uiEvent, UICallBack callBack)
    {
        if (!s_singleUIEvents.TryGetValue(uiName, out var events))
        {
            s_singleUIEvents[uiName] = events = [];
        }
        events[uiEvent] = events.TryGetValue(uiEvent, out var existing) ? existing + callBack : callBack;
    }

    public static void RemoveEvent(string uiName, UIEvent uiEvent, UICallBack callBack)
    {
        if (!s_singleUIEvents.TryGetValue(uiName, out var events) || !events.TryGetValue(uiEvent, out var existing))
        {
            Console("RemoveEvent 不存在的事件！ UIName " + uiName + " UIEvent " + uiEvent);
            return;
        }
        Set(events, uiEvent, existing - callBack);
    }

    /// <summary>Calls the global handler, then the window's own; a failing handler is logged and dispatching goes on.</summary>
    public static void Dispatch(UIWindowBase? window, UIEvent uiEvent, params object?[] objs)
    {
        if (window == null)
        {
            Console("Dispatch UI is null!");
            return;
        }
        // Each table has its own try, so a failing global handler does not keep the window's own
        // from running. Within one chain, however, a throw skips the handlers after it. Delegates
        // are immutable, so a handler added to the running chain is first called at the next
        // dispatch.
        try
        {
            if (s_allUIEvents.TryGetValue(uiEvent, out var handler))
            {
                handler(window, objs);
            }
        }
        catch (Exception e)
        {
            Console("UISystemEvent Dispatch error:" + e);
        }
        try
        {
            if (s_singleUIEvents.TryGetValue(window.GameObject.Name, out var events) && events.TryGetValue(uiEvent, out var own))
            {
                own(window, objs);
            }
        }
        catch (Exception e)
        {
            Console("UISystemEvent Dispatch error:" + e);
        }
    }

    private static void Set(Dictionary<UIEvent, UICallBack> map, UIEvent uiEvent, UICallBack? handler)
    {
        // Subtracting the last handler gives null; dropping the key keeps null out of the map,
        // where Dispatch would otherwise call it.
        if (handler == null)
        {
            map.Remove(uiEvent);
        }
        else
        {
            map[uiEvent] = handler;
        }
    }

    // The engine console: always written, unlike the game's silent logger.
    private static void Console(string line) => GameHost.Current?.Log.Warn(line);
}
