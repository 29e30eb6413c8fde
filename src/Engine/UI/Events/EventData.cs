namespace Engine.UI;

/// <summary>What every UI event carries; a handler may mark it used.</summary>
public class BaseEventData
{
    public BaseEventData(EventSystem eventSystem) => this.eventSystem = eventSystem;

    public EventSystem eventSystem { get; }
    public bool used { get; private set; }
    public void Use() => used = true;
    internal void Reset() => used = false;

    public GameObject? selectedObject
    {
        get => eventSystem.currentSelectedGameObject;
        set => eventSystem.SetSelectedGameObject(value);
    }
}

/// <summary>
/// A pointer's state for UI events. Positions and deltas are canvas coordinates (origin top-left, y down), as
/// <see cref="Input.mousePosition"/> is; <see cref="RectTransformUtility"/> turns them into a rect's space.
/// </summary>
public sealed class PointerEventData : BaseEventData
{
    public enum InputButton { Left = 0, Right = 1, Middle = 2 }

    public PointerEventData(EventSystem eventSystem) : base(eventSystem) { }

    public Vector2 position { get; set; }
    public Vector2 delta { get; set; }
    public Vector2 pressPosition { get; set; }
    public Vector2 scrollDelta { get; set; }
    public InputButton button { get; set; }
    public int clickCount { get; set; }
    public float clickTime { get; set; }

    /// <summary>The object under the pointer that was hit (the graphic's object).</summary>
    public GameObject? pointerCurrentRaycast { get; set; }

    /// <summary>The object that took the press (the handler the press bubbled to).</summary>
    public GameObject? pointerPress { get; set; }

    /// <summary>The object hit when the press began, whether or not it handles presses.</summary>
    public GameObject? rawPointerPress { get; set; }

    public GameObject? pointerDrag { get; set; }
    public GameObject? pointerEnter { get; set; }
    public bool dragging { get; set; }
    public bool eligibleForClick { get; set; }

    /// <summary>When false, a drag begins with the first move (sliders ask for this).</summary>
    public bool useDragThreshold { get; set; } = true;

    /// <summary>Objects the pointer is over, the hit one first.</summary>
    public List<GameObject> hovered { get; } = new();

    public bool IsPointerMoving() => delta.sqrMagnitude > 0;
    public bool IsScrolling() => scrollDelta.sqrMagnitude > 0;
}
