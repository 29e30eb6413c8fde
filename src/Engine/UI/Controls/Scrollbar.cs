/*
 * Turns a pointer position into a 0..1 value, and that value into the handle's anchors. A press in
 * OnPointerDown either records in _offset where the handle was grabbed, or zeroes the offset and
 * moves the handle at once. Later drags reuse that offset in UpdateDrag, so they rely on the press
 * having come first. Both paths end in Set, which stores, redraws and then notifies.
 */
namespace Engine.UI;

/// <summary>
/// A handle of relative <see cref="size"/> sliding along its parent; <see cref="value"/> (0..1) is its place.
/// Dragging moves it; a press off the handle centres the handle there.
/// </summary>
public class Scrollbar : Selectable, IBeginDragHandler, IDragHandler, IInitializePotentialDragHandler, ICloneFixup
{
    public enum Direction { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

    public sealed class ScrollEvent : UIEvent<float> { }

    private RectTransform? _handleRect;
    private Direction _direction;
    /// <summary>
    /// _value keeps the clamped input unsnapped; the value getter applies the steps on reading.
    /// </summary>
    private float _value, _size = 0.2f;
    private int _numberOfSteps;
    /// <summary>
    /// Pointer position relative to the handle's centre at the press, or zero for a press
    /// elsewhere.
    /// </summary>
    private Vector2 _offset;

    public RectTransform? handleRect { get => _handleRect; set { _handleRect = value; UpdateVisuals(); } }
    public Direction direction { get => _direction; set { if (_direction != value) { _direction = value; UpdateVisuals(); } } }
    public float size { get => _size; set { value = Mathf.Clamp01(value); if (_size != value) { _size = value; UpdateVisuals(); } } }

    /// <summary>When above 1, the value snaps to this many evenly spaced steps.</summary>
    public int numberOfSteps { get => _numberOfSteps; set { if (_numberOfSteps != value) { _numberOfSteps = value; Set(_value, true); } } }

    /// <summary>Listeners added in code are not copied by Instantiate.</summary>
    public ScrollEvent onValueChanged { get; set; } = new();

    public float value
    {
        get
        {
            float v = _value;
            // With 5 steps, 0.3 * 4 = 1.2 rounds to 1 and reads as 0.25. The test for more than
            // one step also keeps the divisor above zero.
            if (_numberOfSteps > 1) v = MathF.Round(v * (_numberOfSteps - 1)) / (_numberOfSteps - 1);
            return v;
        }
        set => Set(value, true);
    }

    public void SetValueWithoutNotify(float input) => Set(input, false);

    void ICloneFixup.OnCloned(Component original) => onValueChanged = new();

    private int axis => _direction is Direction.LeftToRight or Direction.RightToLeft ? 0 : 1;
    private bool reverse => _direction is Direction.RightToLeft or Direction.TopToBottom;
    private RectTransform? Container => _handleRect?.parent as RectTransform;

    private void Set(float input, bool sendCallback)
    {
        float old = value;
        _value = Mathf.Clamp01(input);
        // Compares snapped values: with 5 steps, going from 0.3 to 0.35 reads 0.25 both times, so
        // listeners hear nothing although _value has moved.
        if (old == value) { UpdateVisuals(); return; }
        UpdateVisuals();
        if (sendCallback) onValueChanged.Invoke(value);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateVisuals();
    }

    private void UpdateVisuals()
    {
        if (_handleRect is null || !_handleRect) return;
        Vector2 min = Vector2.zero, max = Vector2.one;
        // The handle travels over what its size leaves free: size 0.2 and value 0.25 give a
        // movement of 0.2, so anchors 0.2 to 0.4, or 0.6 to 0.8 when reversed.
        float movement = Mathf.Clamp01(value) * (1 - _size);
        float lo = reverse ? 1 - movement - _size : movement, hi = reverse ? 1 - movement : movement + _size;
        if (axis == 0) { min.x = lo; max.x = hi; } else { min.y = lo; max.y = hi; }
        _handleRect.anchorMin = min;
        _handleRect.anchorMax = max;
    }

    private bool MayDrag(PointerEventData e) => IsActive() && IsInteractable() && e.button == PointerEventData.InputButton.Left;

    public override void OnPointerDown(PointerEventData eventData)
    {
        // Leaves before the base call, so a refused press neither selects the control nor marks it
        // pressed.
        if (!MayDrag(eventData)) return;
        base.OnPointerDown(eventData);
        if (_handleRect is null || Container is null) return;
        if (RectTransformUtility.RectangleContainsScreenPoint(_handleRect, eventData.position)
            && RectTransformUtility.ScreenPointToLocalPointInRectangle(_handleRect, eventData.position, out var onHandle))
        {
            _offset = onHandle - _handleRect.rect.center;
            return;
        }
        _offset = Vector2.zero;
        UpdateDrag(eventData);
    }

    public virtual void OnBeginDrag(PointerEventData eventData) { }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (MayDrag(eventData)) UpdateDrag(eventData);
    }

    public virtual void OnInitializePotentialDrag(PointerEventData eventData) => eventData.useDragThreshold = false;

    private void UpdateDrag(PointerEventData eventData)
    {
        var container = Container;
        if (container is null || _handleRect is null) return;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(container, eventData.position, out var local)) return;
        var r = container.rect;
        float length = axis == 0 ? r.width : r.height;
        float remaining = length * (1 - _size);
        // A full-size handle or an empty container leaves no travel; the value stays and a
        // division by zero is avoided.
        if (remaining <= 0) return;
        // Where the handle's lower edge goes, the pointer keeping its place on the handle.
        float along = (axis == 0 ? local.x - r.xMin - _offset.x : local.y - r.yMin - _offset.y) - length * _size * 0.5f;
        // With length 200, size 0.2 and the pointer 100 along, the lower edge goes to 80 of 160
        // free units, giving 0.5.
        float v = Mathf.Clamp01(along / remaining);
        Set(reverse ? 1 - v : v, true);
    }
}
