/*
 * Holds the scroll settings and turns drag and wheel events into content positions. A left-button
 * drag records its start, places the content relative to that start on each move, and leaves a
 * velocity behind for LateUpdate to play out. Wheel steps move the content directly. Both go
 * through SetContentAnchoredPosition, which keeps locked axes still and refreshes the bounds.
 */
namespace Engine.UI;

/// <summary>
/// Moves <see cref="content"/> inside <see cref="viewport"/> by dragging and the scroll wheel. When released
/// it keeps gliding (<see cref="inertia"/>, slowing by <see cref="decelerationRate"/> per second); past the
/// edges it springs back (Elastic, over about <see cref="elasticity"/> seconds), stops (Clamped) or roams
/// freely (Unrestricted). Normalized positions run 0..1, 0 at the left and at the bottom.
/// </summary>
public partial class ScrollRect : UIBehaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler, ICloneFixup
{
    public enum MovementType { Unrestricted, Elastic, Clamped }

    public sealed class ScrollRectEvent : UIEvent<Vector2> { }

    private Scrollbar? _horizontalScrollbar, _verticalScrollbar;
    /// <summary>
    /// In units per second, kept separately for each axis.
    /// </summary>
    private Vector2 _velocity;
    private bool _dragging, _scrolling;
    /// <summary>
    /// Recorded together when a drag begins; OnDrag measures from this pair.
    /// </summary>
    private Vector2 _pointerStartLocal, _contentStartPosition;
    /// <summary>
    /// The prev values are those of the last report to listeners, by which LateUpdate detects a
    /// change.
    /// </summary>
    private Rect _viewBounds, _contentBounds, _prevViewBounds, _prevContentBounds;
    private Vector2 _prevPosition;
    private bool _hasPrev;

    public RectTransform? content { get; set; }
    public RectTransform? viewport { get; set; }
    public bool horizontal { get; set; } = true;
    public bool vertical { get; set; } = true;
    public MovementType movementType { get; set; } = MovementType.Elastic;
    public float elasticity { get; set; } = 0.1f;
    public bool inertia { get; set; } = true;
    public float decelerationRate { get; set; } = 0.135f;
    /// <summary>Canvas units moved per step of the scroll wheel.</summary>
    public float scrollSensitivity { get; set; } = 30;

    /// <summary>Listeners added in code are not copied by Instantiate.</summary>
    public ScrollRectEvent onValueChanged { get; set; } = new();

    public Vector2 velocity { get => _velocity; set => _velocity = value; }

    public Scrollbar? horizontalScrollbar
    {
        get => _horizontalScrollbar;
        set
        {
            // The old bar must let go first, or it would keep moving this content. It also means
            // assigning the same bar twice leaves one listener.
            _horizontalScrollbar?.onValueChanged.RemoveListener(SetHorizontalNormalizedPosition);
            _horizontalScrollbar = value;
            _horizontalScrollbar?.onValueChanged.AddListener(SetHorizontalNormalizedPosition);
        }
    }

    public Scrollbar? verticalScrollbar
    {
        get => _verticalScrollbar;
        set
        {
            _verticalScrollbar?.onValueChanged.RemoveListener(SetVerticalNormalizedPosition);
            _verticalScrollbar = value;
            _verticalScrollbar?.onValueChanged.AddListener(SetVerticalNormalizedPosition);
        }
    }

    /// <summary>
    /// Without a usable viewport, the component's own rect serves as the view.
    /// </summary>
    protected RectTransform viewRect => viewport is { } v && v ? v : rectTransform;

    void ICloneFixup.OnCloned(Component original)
    {
        onValueChanged = new();
        var h = _horizontalScrollbar;
        var v = _verticalScrollbar;
        // Emptied first so that the setters below see no old bar to unsubscribe from and simply
        // attach this copy's own listeners.
        _horizontalScrollbar = _verticalScrollbar = null;
        horizontalScrollbar = h;
        verticalScrollbar = v;
    }

    public void StopMovement() => _velocity = Vector2.zero;

    public virtual void OnInitializePotentialDrag(PointerEventData eventData)
    {
        // Pressing on gliding content stops it, even if no drag follows.
        if (eventData.button == PointerEventData.InputButton.Left) _velocity = Vector2.zero;
    }

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (eventData.button != PointerEventData.InputButton.Left || !IsActive() || content is null) return;
        UpdateBounds();
        // When the pointer cannot be mapped into the view, _dragging stays false and the following
        // OnDrag calls do nothing.
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(viewRect, eventData.position, out _pointerStartLocal)) return;
        _contentStartPosition = content.anchoredPosition;
        _dragging = true;
    }

    public virtual void OnEndDrag(PointerEventData eventData)
    {
        if (eventData.button == PointerEventData.InputButton.Left) _dragging = false;
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!_dragging || eventData.button != PointerEventData.InputButton.Left || !IsActive() || content is null) return;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(viewRect, eventData.position, out var local)) return;
        UpdateBounds();
        // Measured from the start of the drag rather than summed up per event, so rounding and
        // edge corrections do not build up and the content returns with the pointer.
        var position = _contentStartPosition + (local - _pointerStartLocal);
        var offset = CalculateOffset(position - content.anchoredPosition);
        // This puts the content exactly at the edge; Elastic then gives back part of the
        // overshoot, while Clamped stays there.
        position += offset;
        if (movementType == MovementType.Elastic)
        {
            if (offset.x != 0) position.x -= RubberDelta(offset.x, _viewBounds.width);
            if (offset.y != 0) position.y -= RubberDelta(offset.y, _viewBounds.height);
        }
        SetContentAnchoredPosition(position);
    }

    public virtual void OnScroll(PointerEventData data)
    {
        if (!IsActive() || content is null) return;
        EnsureLayoutHasRebuilt();
        UpdateBounds();
        var delta = data.scrollDelta;
        // Wheel up is positive; it shows what lies above, so the content moves down.
        delta.y *= -1;
        if (vertical && !horizontal)
        {
            // With one scroll direction, the stronger wheel axis drives it: a delta of (3, -1) on
            // a vertical list scrolls by 3.
            if (MathF.Abs(delta.x) > MathF.Abs(delta.y)) delta.y = delta.x;
            delta.x = 0;
        }
        if (horizontal && !vertical)
        {
            if (MathF.Abs(delta.y) > MathF.Abs(delta.x)) delta.x = delta.y;
            delta.y = 0;
        }
        if (data.IsScrolling()) _scrolling = true;
        var position = content.anchoredPosition + delta * scrollSensitivity;
        // Elastic content may pass the edge here, and LateUpdate springs it back.
        if (movementType == MovementType.Clamped) position += CalculateOffset(position - content.anchoredPosition);
        SetContentAnchoredPosition(position);
        UpdateBounds();
    }

    protected virtual void SetContentAnchoredPosition(Vector2 position)
    {
        if (content is null) return;
        if (!horizontal) position.x = content.anchoredPosition.x;
        if (!vertical) position.y = content.anchoredPosition.y;
        // An unchanged position is not written again, and the bounds stay as they are.
        if (position == content.anchoredPosition) return;
        content.anchoredPosition = position;
        UpdateBounds();
    }

    protected override void OnDisable()
    {
        // Ends a drag whose end event may not arrive while disabled, so the content is at rest
        // when enabled again.
        _dragging = _scrolling = false;
        _velocity = Vector2.zero;
    }

    /// <summary>
    /// Resistance grows with the pull and the result stays below viewSize: 100 past the edge of a
    /// 200 view shows as about 43. The sign follows the offset.
    /// </summary>
    private static float RubberDelta(float overStretching, float viewSize) =>
        (1 - 1 / (MathF.Abs(overStretching) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(overStretching);
}
