/*
 * Maps a value in a configurable range to a 0..1 position and back. Presses and drags reach
 * UpdateDrag, which turns the pointer into a fraction of the click area and assigns
 * normalizedValue; that goes through value to Set, where the number is clamped, optionally
 * rounded, stored, drawn and announced. UpdateVisuals runs the other way, from normalizedValue to
 * the anchors. _offset, taken at the press, carries the grab point into later drags.
 */
namespace Engine.UI;

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/> shown by a fill rect and a handle rect
/// (their anchors follow the value inside their parents) and set by pressing or dragging along it.
/// </summary>
public class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler, ICloneFixup
{
    public enum Direction { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

    public sealed class SliderEvent : UIEvent<float> { }

    private RectTransform? _fillRect, _handleRect;
    private Direction _direction;
    private float _minValue, _maxValue = 1, _value;
    private bool _wholeNumbers;
    private Vector2 _offset;

    public RectTransform? fillRect { get => _fillRect; set { _fillRect = value; UpdateVisuals(); } }
    public RectTransform? handleRect { get => _handleRect; set { _handleRect = value; UpdateVisuals(); } }
    public Direction direction { get => _direction; set { if (_direction != value) { _direction = value; UpdateVisuals(); } } }
    /// <summary>
    /// Set pulls the value into the new range but returns early if it already fits, so the redraw
    /// is requested separately: 5 in 0..10 sits at 0.5, in 0..20 at 0.25.
    /// </summary>
    public float minValue { get => _minValue; set { if (_minValue != value) { _minValue = value; Set(_value, true); UpdateVisuals(); } } }
    public float maxValue { get => _maxValue; set { if (_maxValue != value) { _maxValue = value; Set(_value, true); UpdateVisuals(); } } }
    /// <summary>
    /// Switching this on rounds the stored value itself, so switching it off again does not bring
    /// the fraction back.
    /// </summary>
    public bool wholeNumbers { get => _wholeNumbers; set { if (_wholeNumbers != value) { _wholeNumbers = value; Set(_value, true); UpdateVisuals(); } } }

    /// <summary>Listeners added in code are not copied by Instantiate.</summary>
    public SliderEvent onValueChanged { get; set; } = new();

    public virtual float value { get => _wholeNumbers ? MathF.Round(_value) : _value; set => Set(value, true); }

    public float normalizedValue
    {
        // A range of almost no width reads as 0 instead of dividing by it.
        get => Mathf.Approximately(_minValue, _maxValue) ? 0 : Mathf.InverseLerp(_minValue, _maxValue, value);
        // Goes through the value setter, so listeners are notified. In 10..20, 0.25 gives 12.5;
        // with whole numbers that rounds to the even 12 and reads back as 0.2.
        set => this.value = Mathf.Lerp(_minValue, _maxValue, value);
    }

    public void SetValueWithoutNotify(float input) => Set(input, false);

    void ICloneFixup.OnCloned(Component original) => onValueChanged = new();

    private int axis => _direction is Direction.LeftToRight or Direction.RightToLeft ? 0 : 1;
    private bool reverse => _direction is Direction.RightToLeft or Direction.TopToBottom;

    protected virtual void Set(float input, bool sendCallback)
    {
        // The bounds are ordered first because Math.Clamp throws when the minimum exceeds the
        // maximum.
        float v = Math.Clamp(input, Math.Min(_minValue, _maxValue), Math.Max(_minValue, _maxValue));
        if (_wholeNumbers) v = MathF.Round(v);
        if (_value == v) return;
        _value = v;
        UpdateVisuals();
        if (sendCallback) onValueChanged.Invoke(v);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Brings the value into range without telling listeners; the redraw after it covers the
        // case where nothing changed.
        Set(_value, false);
        UpdateVisuals();
    }

    private void UpdateVisuals()
    {
        float nv = normalizedValue;
        if (_fillRect is not null && _fillRect)
        {
            Vector2 min = Vector2.zero, max = Vector2.one;
            // A filled image keeps its rect stretched over the parent and shows the value by
            // fillAmount. Otherwise an anchor moves: at 0.3 the fill spans 0 to 0.3, or 0.7 to 1
            // when reversed.
            if (_fillRect.GetComponent<Image>() is { type: Image.Type.Filled } img) img.fillAmount = nv;
            else if (reverse) Set(ref min, 1 - nv);
            else Set(ref max, nv);
            _fillRect.anchorMin = min;
            _fillRect.anchorMax = max;
        }
        if (_handleRect is not null && _handleRect)
        {
            Vector2 min = Vector2.zero, max = Vector2.one;
            // Both anchors meet at this point along the axis, so the value places the handle
            // without stretching it that way.
            float at = reverse ? 1 - nv : nv;
            Set(ref min, at);
            Set(ref max, at);
            _handleRect.anchorMin = min;
            _handleRect.anchorMax = max;
        }
    }

    private void Set(ref Vector2 v, float f)
    {
        if (axis == 0) v.x = f; else v.y = f;
    }

    /// <summary>
    /// The handle's parent comes first; the fill's parent serves when there is no handle or its
    /// parent is not a RectTransform.
    /// </summary>
    private RectTransform? ClickRect => _handleRect?.parent as RectTransform ?? _fillRect?.parent as RectTransform;

    private void UpdateDrag(PointerEventData eventData)
    {
        var clickRect = ClickRect;
        if (clickRect is null) return;
        var r = clickRect.rect;
        float length = axis == 0 ? r.width : r.height;
        if (length <= 0 || !RectTransformUtility.ScreenPointToLocalPointInRectangle(clickRect, eventData.position, out var local)) return;
        // Makes the point relative to the rect's lower corner: local x 50 in a rect from -100 to
        // 100 becomes 150 of 200, so 0.75, or 0.25 when reversed.
        local -= r.position + _offset;
        float v = Mathf.Clamp01((axis == 0 ? local.x : local.y) / length);
        normalizedValue = reverse ? 1 - v : v;
    }

    private bool MayDrag(PointerEventData e) => IsActive() && IsInteractable() && e.button == PointerEventData.InputButton.Left;

    public override void OnPointerDown(PointerEventData eventData)
    {
        if (!MayDrag(eventData)) return;
        base.OnPointerDown(eventData);
        _offset = Vector2.zero;
        if (_handleRect is not null && RectTransformUtility.RectangleContainsScreenPoint(_handleRect, eventData.position)
            && RectTransformUtility.ScreenPointToLocalPointInRectangle(_handleRect, eventData.position, out var onHandle))
            _offset = onHandle;
        else UpdateDrag(eventData);
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (MayDrag(eventData)) UpdateDrag(eventData);
    }

    public virtual void OnInitializePotentialDrag(PointerEventData eventData) => eventData.useDragThreshold = false;
}
