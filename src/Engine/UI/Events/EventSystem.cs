namespace Engine.UI;

/// <summary>
/// Turns the frame's pointer events into UI events on the topmost raycast target (bubbling to the nearest
/// handler), tracks hover, presses, clicks and drags, and keeps the selected object, which hears the keyboard.
/// A click needs the press and the release on the same handler; a drag that starts on another handler
/// (a scroll view around a button) takes the press away, so no click follows.
/// </summary>
public sealed partial class EventSystem
{
    private const float DoubleClickTime = 0.3f;
    private readonly UISystem _ui;
    private readonly EngineRuntime _runtime;
    private readonly PointerEventData _pointer;
    private readonly BaseEventData _baseData;
    private GameObject? _selected;
    private bool _selecting;
    private bool _pressed;
    private GameObject? _lastClickHandler;
    private float _lastClickTime = float.NegativeInfinity;

    internal EventSystem(UISystem ui, EngineRuntime runtime)
    {
        _ui = ui;
        _runtime = runtime;
        _pointer = new PointerEventData(this);
        _baseData = new BaseEventData(this);
    }

    /// <summary>The current runtime's event system.</summary>
    public static EventSystem? current => EngineRuntime.Current?.UI.eventSystem;

    /// <summary>Canvas units the pointer must travel with a button down before a drag begins.</summary>
    public float pixelDragThreshold { get; set; } = 10;

    public GameObject? currentSelectedGameObject => _selected is { } s && s ? s : null;

    public bool alreadySelecting => _selecting;

    /// <summary>The pointer's state (position, hovered objects, the press in progress).</summary>
    public PointerEventData pointer => _pointer;

    /// <summary>Whether the pointer is over a raycast target.</summary>
    public bool IsPointerOverGameObject() => _pointer.pointerEnter is { } e && e;

    /// <summary>
    /// The cursor for what the pointer is over: a hand over anything a press would work (the nearest handler
    /// of presses or clicks, when it is a control, must be interactable), a text cursor over an editable field.
    /// </summary>
    public PointerCursor pointerCursor
    {
        get
        {
            if (_pointer.pointerEnter is not { } hit || !hit) return PointerCursor.Default;
            var handler = ExecuteEvents.GetEventHandler<IPointerDownHandler>(hit) ?? ExecuteEvents.GetEventHandler<IPointerClickHandler>(hit);
            if (handler is null) return PointerCursor.Default;
            var control = handler.GetComponent<Selectable>();
            if (control is null) return PointerCursor.Hand;
            if (!control.IsInteractable()) return PointerCursor.Default;
            return control is InputField { readOnly: false } ? PointerCursor.Text : PointerCursor.Hand;
        }
    }

    public void SetSelectedGameObject(GameObject? selected)
    {
        if (_selecting) return;
        if (selected is not null && !selected) selected = null;
        if (ReferenceEquals(selected, currentSelectedGameObject)) return;
        _selecting = true;
        try
        {
            _baseData.Reset();
            ExecuteEvents.Execute(currentSelectedGameObject, _baseData, ExecuteEvents.deselectHandler);
            _selected = selected;
            _baseData.Reset();
            ExecuteEvents.Execute(selected, _baseData, ExecuteEvents.selectHandler);
        }
        finally { _selecting = false; }
    }

    internal void Process(IReadOnlyList<InputEvent> events)
    {
        bool pointerEvents = false;
        foreach (var e in events)
            if (e.Kind is InputEventKind.PointerDown or InputEventKind.PointerUp or InputEventKind.PointerMove or InputEventKind.Scroll) { pointerEvents = true; break; }
        // Hit-test against this frame's layout, not last frame's.
        if (pointerEvents && _ui.Layout.DirtyCount > 0) _ui.Layout.RebuildDirty();
        foreach (var e in events)
        {
            switch (e.Kind)
            {
                case InputEventKind.PointerMove: Move(e.Position); break;
                case InputEventKind.PointerDown: Move(e.Position); Press(e.Position, e.Button); break;
                case InputEventKind.PointerUp: Move(e.Position); Release(e.Position, e.Button); break;
                case InputEventKind.Scroll: Scroll(e.Position, e.Delta); break;
            }
        }
        if (currentSelectedGameObject is { } cancelled && _runtime.Input.GetKeyDown(KeyCode.Escape))
        {
            _baseData.Reset();
            ExecuteEvents.ExecuteHierarchy(cancelled, _baseData, ExecuteEvents.cancelHandler);
            // What the back key closed here, it closes alone: the page below never hears it.
            if (_baseData.used) _runtime.Input.ConsumeKeyDown(KeyCode.Escape);
        }
        if (currentSelectedGameObject is { } sel)
        {
            _baseData.Reset();
            ExecuteEvents.Execute(sel, _baseData, ExecuteEvents.updateSelectedHandler);
        }
    }

    private GameObject? HitAt(Vector2 position) => _ui.Raycast(position)?.gameObject;
}
