/*
 * Finds the components that implement a handler interface and calls them through the delegates
 * declared at the end, each of which ties one interface to its method. GetEventHandler walks up
 * from an object to the first one CanHandleEvent accepts, ExecuteHierarchy passes that object to
 * Execute, and Execute calls its handlers. The search and the call both use IsLive, so they agree
 * on which components count.
 */
namespace Engine.UI;

/// <summary>Sends UI events to handler components, on one object or bubbling up to the nearest that handles them.</summary>
public static class ExecuteEvents
{
    /// <summary>Calls every active handler of type T on <paramref name="target"/>; true when there was one.</summary>
    public static bool Execute<T>(GameObject? target, BaseEventData data, Action<T, BaseEventData> call) where T : class, IEventSystemHandler
    {
        // The second test catches an object that has been destroyed while a reference to it
        // remains.
        if (target is null || !target) return false;
        bool any = false;
        var comps = target.Components;
        // Count is read again on each turn and no enumerator is held, so a handler may add or
        // remove components during the loop.
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not T handler || !IsLive(comps[i])) continue;
            // Set before the call, so a handler that throws still counts as found.
            any = true;
            // An exception is logged and goes no further: the remaining handlers run, and so does
            // the caller's own state update.
            try { call(handler, data); }
            catch (Exception e) { Debug.LogException(e); }
            // A handler may destroy its own object; the components after it are then not called.
            if (target.IsDestroyed) break;
        }
        return any;
    }

    /// <summary>Sends the event to the nearest object at or above <paramref name="root"/> that handles it; that object, or null.</summary>
    public static GameObject? ExecuteHierarchy<T>(GameObject? root, BaseEventData data, Action<T, BaseEventData> call) where T : class, IEventSystemHandler
    {
        // Only the nearest handler gets the event; ancestors above it are not tried, even if its
        // handler throws.
        var handler = GetEventHandler<T>(root);
        if (handler is null) return null;
        Execute(handler, data, call);
        return handler;
    }

    /// <summary>The nearest object at or above <paramref name="root"/> with an active handler of type T.</summary>
    public static GameObject? GetEventHandler<T>(GameObject? root) where T : class, IEventSystemHandler
    {
        if (root is null || !root) return null;
        // The walk starts at the object itself. For a label without handlers inside a button, it
        // rejects the label and returns the button.
        for (var t = root.transform; t is not null; t = t.parent)
            if (CanHandleEvent<T>(t.gameObject)) return t.gameObject;
        return null;
    }

    public static bool CanHandleEvent<T>(GameObject go) where T : class, IEventSystemHandler
    {
        var comps = go.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is T && IsLive(comps[i])) return true;
        return false;
    }

    /// <summary>
    /// A Behaviour must be active and enabled, so a disabled one lets the search go on to the
    /// parent. Other components have no such switch and need only exist.
    /// </summary>
    private static bool IsLive(Component c) => c is Behaviour b ? b.isActiveAndEnabled : !c.IsDestroyed;

    /// <summary>
    /// The pointer delegates cast their data, so they must be sent a PointerEventData; a plain
    /// BaseEventData fails the cast, which Execute logs.
    /// </summary>
    public static readonly Action<IPointerEnterHandler, BaseEventData> pointerEnterHandler = (h, d) => h.OnPointerEnter((PointerEventData)d);
    public static readonly Action<IPointerExitHandler, BaseEventData> pointerExitHandler = (h, d) => h.OnPointerExit((PointerEventData)d);
    public static readonly Action<IPointerDownHandler, BaseEventData> pointerDownHandler = (h, d) => h.OnPointerDown((PointerEventData)d);
    public static readonly Action<IPointerUpHandler, BaseEventData> pointerUpHandler = (h, d) => h.OnPointerUp((PointerEventData)d);
    public static readonly Action<IPointerClickHandler, BaseEventData> pointerClickHandler = (h, d) => h.OnPointerClick((PointerEventData)d);
    public static readonly Action<IInitializePotentialDragHandler, BaseEventData> initializePotentialDrag = (h, d) => h.OnInitializePotentialDrag((PointerEventData)d);
    public static readonly Action<IBeginDragHandler, BaseEventData> beginDragHandler = (h, d) => h.OnBeginDrag((PointerEventData)d);
    public static readonly Action<IDragHandler, BaseEventData> dragHandler = (h, d) => h.OnDrag((PointerEventData)d);
    public static readonly Action<IEndDragHandler, BaseEventData> endDragHandler = (h, d) => h.OnEndDrag((PointerEventData)d);
    public static readonly Action<IScrollHandler, BaseEventData> scrollHandler = (h, d) => h.OnScroll((PointerEventData)d);
    /// <summary>
    /// From here on the delegates pass the data as it is, so the base type is enough.
    /// </summary>
    public static readonly Action<ISelectHandler, BaseEventData> selectHandler = (h, d) => h.OnSelect(d);
    public static readonly Action<IDeselectHandler, BaseEventData> deselectHandler = (h, d) => h.OnDeselect(d);
    public static readonly Action<IUpdateSelectedHandler, BaseEventData> updateSelectedHandler = (h, d) => h.OnUpdateSelected(d);
    public static readonly Action<ICancelHandler, BaseEventData> cancelHandler = (h, d) => h.OnCancel(d);
}
