/*
 * Runs the press, drag, click, scroll and hover logic for a single pointer, whose state lives in
 * _pointer and _pressed. Move stores the position and the object under it, then updates hover and
 * any drag; Press and Release read that stored hit rather than testing again, so Process calls
 * Move before either of them. Press picks the press and drag targets, Move may start the drag, and
 * Release sends the closing events and clears the targets.
 */
namespace Engine.UI;

public sealed partial class EventSystem
{
    private void Move(Vector2 position)
    {
        var p = _pointer;
        // The delta needs the old position, so it is taken before the position is overwritten.
        p.delta = position - p.position;
        p.position = position;
        var hit = HitAt(position);
        p.pointerCurrentRaycast = hit;
        UpdateHover(hit);
        if (!_pressed || p.pointerDrag is not { } drag || !drag) return;
        // Squared lengths are compared to spare a square root. With the default threshold of 10, a
        // move of (6, 8) from the press point gives 36 + 64 = 100 and starts the drag; (6, 7)
        // gives 85 and does not.
        if (!p.dragging && (!p.useDragThreshold || (position - p.pressPosition).sqrMagnitude >= pixelDragThreshold * pixelDragThreshold))
        {
            p.Reset();
            ExecuteEvents.Execute(drag, p, ExecuteEvents.beginDragHandler);
            p.dragging = true;
            // The drag belongs to another handler than the press: the press is over, without a click.
            if (p.pointerPress is { } press && !ReferenceEquals(press, drag))
            {
                p.Reset();
                ExecuteEvents.Execute(press, p, ExecuteEvents.pointerUpHandler);
                // With pointerPress null, Release skips both pointer-up and click, so the handler
                // does not get a second pointer-up.
                p.eligibleForClick = false;
                p.pointerPress = null;
                p.rawPointerPress = null;
            }
        }
        // The move that begins a drag also sends its first drag event here. A move to the same
        // position has a zero delta and sends none.
        if (p.dragging && p.delta.sqrMagnitude > 0)
        {
            p.Reset();
            ExecuteEvents.Execute(drag, p, ExecuteEvents.dragHandler);
        }
    }

    private void Press(Vector2 position, int button)
    {
        // One press at a time: a second button pressed meanwhile is ignored, and Release only
        // accepts the button stored here.
        if (_pressed) return;
        var p = _pointer;
        _pressed = true;
        // Release clamps the same way, so a button numbered 4 is stored as 2 and still matches its
        // own release.
        p.button = (PointerEventData.InputButton)Math.Clamp(button, 0, 2);
        p.pressPosition = position;
        p.delta = Vector2.zero;
        p.eligibleForClick = true;
        p.useDragThreshold = true;
        p.dragging = false;
        var hit = p.pointerCurrentRaycast;

        // Selection moves away when the press lands on something that cannot be selected.
        var selectable = ExecuteEvents.GetEventHandler<ISelectHandler>(hit);
        // Runs before pointer-down is sent, so a handler that selects its object during that event
        // is not deselected again.
        if (!ReferenceEquals(selectable, currentSelectedGameObject)) SetSelectedGameObject(null);

        p.Reset();
        // Without a pointer-down handler, the nearest click handler becomes the press target, so
        // that Release can still click it.
        var press = ExecuteEvents.ExecuteHierarchy(hit, p, ExecuteEvents.pointerDownHandler)
            ?? ExecuteEvents.GetEventHandler<IPointerClickHandler>(hit);
        float now = _runtime.Time.unscaledTime;
        // Times are measured from press to press, in unscaled time. After a click pressed at 1.00,
        // a press on the same handler at 1.25 is 0.25 s later, under 0.3, and counts as 2; one at
        // 1.40 starts again at 1.
        if (press is not null && ReferenceEquals(press, _lastClickHandler) && now - _lastClickTime < DoubleClickTime) p.clickCount++;
        else p.clickCount = 1;
        p.clickTime = now;
        p.pointerPress = press;
        p.rawPointerPress = hit;
        p.pointerDrag = ExecuteEvents.GetEventHandler<IDragHandler>(hit);
        if (p.pointerDrag is not null)
        {
            p.Reset();
            ExecuteEvents.Execute(p.pointerDrag, p, ExecuteEvents.initializePotentialDrag);
        }
    }

    private void Release(Vector2 position, int button)
    {
        if (!_pressed || (int)_pointer.button != Math.Clamp(button, 0, 2)) return;
        var p = _pointer;
        _pressed = false;
        var hit = p.pointerCurrentRaycast;
        if (p.pointerPress is { } press && press)
        {
            p.Reset();
            ExecuteEvents.Execute(press, p, ExecuteEvents.pointerUpHandler);
            // The click handler is looked up under the release point, after pointer-up has run.
            // Releasing over another child of the same button still finds the button and clicks.
            var clickHandler = ExecuteEvents.GetEventHandler<IPointerClickHandler>(hit);
            if (ReferenceEquals(press, clickHandler) && p.eligibleForClick)
            {
                p.Reset();
                ExecuteEvents.Execute(press, p, ExecuteEvents.pointerClickHandler);
                _lastClickHandler = press;
                _lastClickTime = p.clickTime;
            }
        }
        if (p.dragging && p.pointerDrag is { } drag && drag)
        {
            p.Reset();
            ExecuteEvents.Execute(drag, p, ExecuteEvents.endDragHandler);
        }
        p.dragging = false;
        p.pointerPress = null;
        p.rawPointerPress = null;
        p.pointerDrag = null;
        p.eligibleForClick = false;
        p.position = position;
    }

    private void Scroll(Vector2 position, Vector2 delta)
    {
        var p = _pointer;
        // Brings hover and the stored hit up to date, since the scroll goes to whatever is under
        // the pointer.
        if (p.position != position) Move(position);
        p.scrollDelta = delta;
        p.Reset();
        ExecuteEvents.ExecuteHierarchy(p.pointerCurrentRaycast, p, ExecuteEvents.scrollHandler);
        p.scrollDelta = Vector2.zero;
    }

    // Enter and exit go to the objects the pointer arrives over and leaves, not to those it stays over.
    private readonly List<GameObject> _newHover = new();

    private void UpdateHover(GameObject? hit)
    {
        var p = _pointer;
        if (ReferenceEquals(hit, p.pointerEnter) && (hit is null || hit)) return;
        _newHover.Clear();
        // Collects the hit object and all its ancestors. Going from button A to button B in the
        // same panel, A gets an exit and B an enter, while the panel is in both lists and hears
        // nothing.
        for (var t = hit?.transform; t is not null; t = t.parent) _newHover.Add(t.gameObject);
        for (int i = 0; i < p.hovered.Count; i++)
        {
            var old = p.hovered[i];
            if (_newHover.Contains(old) || !old) continue;
            p.Reset();
            ExecuteEvents.Execute(old, p, ExecuteEvents.pointerExitHandler);
        }
        // The old list is copied before it is cleared, to tell which objects are new. Hover state
        // is replaced before the enter events, so their handlers already see it.
        var previous = new HashSet<GameObject>(p.hovered, ReferenceEqualityComparer.Instance);
        p.pointerEnter = hit;
        p.hovered.Clear();
        p.hovered.AddRange(_newHover);
        foreach (var go in _newHover)
        {
            if (previous.Contains(go)) continue;
            p.Reset();
            ExecuteEvents.Execute(go, p, ExecuteEvents.pointerEnterHandler);
        }
    }
}
