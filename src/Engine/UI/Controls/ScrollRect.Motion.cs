/*
 * Moves the scrolled content each frame and converts between its position and the normalized 0..1
 * values. LateUpdate refreshes layout and bounds, applies spring or glide when no drag is running,
 * and then updates scrollbars and listeners if something changed. Everything rests on _viewBounds
 * and _contentBounds, both in the view's local space, so UpdateBounds must run after a move and
 * before CalculateOffset is trusted. The drag and wheel handlers share these bounds and the
 * velocity.
 */
namespace Engine.UI;

public partial class ScrollRect
{
    protected override void LateUpdate()
    {
        if (content is null || !content) return;
        EnsureLayoutHasRebuilt();
        UpdateBounds();
        // Unscaled time keeps scrolling alive while the game's time scale is 0. Without a runtime
        // this is 0 and no motion is applied.
        float dt = EngineRuntime.Current?.Time.unscaledDeltaTime ?? 0;
        // The move that would bring the content back to the view's edges; zero while it is within
        // them.
        var offset = CalculateOffset(Vector2.zero);
        if (!_dragging && dt > 0 && (offset != Vector2.zero || _velocity != Vector2.zero))
        {
            var position = content.anchoredPosition;
            for (int axis = 0; axis < 2; axis++)
            {
                float off = axis == 0 ? offset.x : offset.y;
                float v = axis == 0 ? _velocity.x : _velocity.y;
                float p = axis == 0 ? position.x : position.y;
                if (movementType == MovementType.Elastic && off != 0)
                {
                    // In a frame with wheel input the spring takes three times as long, 0.3
                    // instead of 0.1 seconds by default, so it fights the wheel less.
                    float smooth = elasticity * (_scrolling ? 3 : 1);
                    p = SmoothDamp(p, p + off, ref v, smooth, dt);
                    // Speeds under one unit per second become 0, otherwise the decay would go on
                    // in ever smaller steps.
                    if (MathF.Abs(v) < 1) v = 0;
                }
                else if (inertia)
                {
                    // The power of dt makes the decay independent of frame rate: at 0.135, a speed
                    // of 1000 is 135 after one second however many frames that took.
                    v *= MathF.Pow(decelerationRate, dt);
                    if (MathF.Abs(v) < 1) v = 0;
                    p += v * dt;
                }
                else v = 0;
                if (axis == 0) { _velocity.x = v; position.x = p; } else { _velocity.y = v; position.y = p; }
            }
            if (movementType == MovementType.Clamped)
            {
                // Gliding into an edge stops there instead of pressing on it.
                var clamp = CalculateOffset(position - content.anchoredPosition);
                position += clamp;
                if (clamp.x != 0) _velocity.x = 0;
                if (clamp.y != 0) _velocity.y = 0;
            }
            SetContentAnchoredPosition(position);
        }
        if (_dragging && inertia && dt > 0)
        {
            // Needs the position stored at the end of an earlier frame, so this must stay ahead of
            // the block that overwrites _prevPosition.
            var newVelocity = (content.anchoredPosition - _prevPosition) / dt;
            // Blends the measured speed in by ten times dt, a weight of 0.2 at 0.02 seconds, so
            // one jerky frame does not decide the glide after release.
            _velocity = Vector2.Lerp(_velocity, newVelocity, Math.Min(1, dt * 10));
        }
        // The first pass always reports; later ones only when the view, the content or its
        // position differs from the last report.
        if (!_hasPrev || _viewBounds != _prevViewBounds || _contentBounds != _prevContentBounds || content.anchoredPosition != _prevPosition)
        {
            UpdateScrollbars(offset);
            onValueChanged.Invoke(normalizedPosition);
            _prevPosition = content.anchoredPosition;
            _prevViewBounds = _viewBounds;
            _prevContentBounds = _contentBounds;
            _hasPrev = true;
        }
        // Holds for one frame; OnScroll sets it again while the wheel turns.
        _scrolling = false;
    }

    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set
        {
            // Each axis is applied on its own. Listeners hear about it from the next LateUpdate,
            // not from here.
            SetNormalizedPosition(value.x, 0);
            SetNormalizedPosition(value.y, 1);
        }
    }

    public float horizontalNormalizedPosition
    {
        get => NormalizedPosition(0);
        set => SetNormalizedPosition(value, 0);
    }

    public float verticalNormalizedPosition
    {
        get => NormalizedPosition(1);
        set => SetNormalizedPosition(value, 1);
    }

    /// <summary>
    /// One-argument forms that the scrollbar setters can add as listeners and later remove again.
    /// </summary>
    private void SetHorizontalNormalizedPosition(float value) => SetNormalizedPosition(value, 0);
    private void SetVerticalNormalizedPosition(float value) => SetNormalizedPosition(value, 1);

    private float NormalizedPosition(int axis)
    {
        UpdateBounds();
        float contentSize = axis == 0 ? _contentBounds.width : _contentBounds.height;
        float viewSize = axis == 0 ? _viewBounds.width : _viewBounds.height;
        float viewMin = axis == 0 ? _viewBounds.xMin : _viewBounds.yMin;
        float contentMin = axis == 0 ? _contentBounds.xMin : _contentBounds.yMin;
        // Content that fits leaves no hidden length to divide by, so the answer is just one end or
        // the other.
        if (contentSize <= viewSize || Mathf.Approximately(contentSize, viewSize)) return viewMin > contentMin ? 1 : 0;
        // With a view from -50 to 50 and content from -150 to 150, this is 100 / 200 = 0.5. The
        // value is not clamped, so content pulled past an edge gives less than 0 or more than 1.
        return (viewMin - contentMin) / (contentSize - viewSize);
    }

    /// <summary>
    /// The inverse of NormalizedPosition. It does not consult the horizontal and vertical switches,
    /// so it can also move an axis that dragging leaves alone.
    /// </summary>
    protected virtual void SetNormalizedPosition(float value, int axis)
    {
        if (content is null) return;
        EnsureLayoutHasRebuilt();
        UpdateBounds();
        float hidden = axis == 0 ? _contentBounds.width - _viewBounds.width : _contentBounds.height - _viewBounds.height;
        float viewMin = axis == 0 ? _viewBounds.xMin : _viewBounds.yMin;
        float contentMin = axis == 0 ? _contentBounds.xMin : _contentBounds.yMin;
        var ap = content.anchoredPosition;
        float current = axis == 0 ? ap.x : ap.y;
        // In the same example, value 1 wants the content's lower edge at -50 - 200 = -250; it is
        // at -150, so the position drops by 100.
        float wanted = current + (viewMin - value * hidden) - contentMin;
        if (MathF.Abs(current - wanted) <= 0.01f) return;
        // Stops the glide on this axis, which would otherwise carry the content away from the
        // requested place.
        if (axis == 0) { ap.x = wanted; _velocity.x = 0; } else { ap.y = wanted; _velocity.y = 0; }
        content.anchoredPosition = ap;
        UpdateBounds();
    }

    private void UpdateScrollbars(Vector2 offset)
    {
        if (_horizontalScrollbar is not null && _horizontalScrollbar)
        {
            // The handle shows the visible share and shrinks when overstretched: view 100, content
            // 300 and offset 40 give 0.2 instead of 0.33. Empty content fills the bar.
            _horizontalScrollbar.size = _contentBounds.width > 0 ? Mathf.Clamp01((_viewBounds.width - MathF.Abs(offset.x)) / _contentBounds.width) : 1;
            // A notifying set would come back through SetNormalizedPosition, which can move the
            // content and clear its velocity.
            _horizontalScrollbar.SetValueWithoutNotify(horizontalNormalizedPosition);
        }
        if (_verticalScrollbar is not null && _verticalScrollbar)
        {
            _verticalScrollbar.size = _contentBounds.height > 0 ? Mathf.Clamp01((_viewBounds.height - MathF.Abs(offset.y)) / _contentBounds.height) : 1;
            _verticalScrollbar.SetValueWithoutNotify(verticalNormalizedPosition);
        }
    }

    private void EnsureLayoutHasRebuilt()
    {
        var ui = EngineRuntime.Current?.UI;
        // Pending layout could still change the content's size. The Rebuilding test keeps a call
        // made during a rebuild from starting another.
        if (ui is not null && ui.Layout.DirtyCount > 0 && !ui.Layout.Rebuilding) ui.Layout.RebuildDirty();
    }

    /// <summary>The view's rect and the content's bounds, both in the view's local space.</summary>
    protected void UpdateBounds()
    {
        var view = viewRect;
        _viewBounds = view.rect;
        if (content is null || !content) { _contentBounds = default; return; }
        _contentBounds = ContentBoundsInView();
        var size = _contentBounds.size;
        var center = _contentBounds.center;
        var pivot = content.pivot;
        // From here on the bounds are at least as large as the view on both axes, which the edge
        // arithmetic below relies on.
        AdjustBounds(ref size, ref center, pivot);
        _contentBounds = new Rect(center.x - size.x / 2, center.y - size.y / 2, size.x, size.y);
        if (movementType != MovementType.Clamped) return;
        // Content smaller than the view sticks to the view's edge on the pivot's side.
        var delta = Vector2.zero;
        // Takes the smaller gap, so the content's edge just meets the view's: view 0..100 and
        // content -250..50 give 50, hence -200..100. Only the computed bounds shift, not the
        // content itself.
        if (_viewBounds.xMax > _contentBounds.xMax) delta.x = MathF.Min(_viewBounds.xMin - _contentBounds.xMin, _viewBounds.xMax - _contentBounds.xMax);
        else if (_viewBounds.xMin < _contentBounds.xMin) delta.x = MathF.Max(_viewBounds.xMin - _contentBounds.xMin, _viewBounds.xMax - _contentBounds.xMax);
        if (_viewBounds.yMin < _contentBounds.yMin) delta.y = MathF.Max(_viewBounds.yMin - _contentBounds.yMin, _viewBounds.yMax - _contentBounds.yMax);
        else if (_viewBounds.yMax > _contentBounds.yMax) delta.y = MathF.Min(_viewBounds.yMin - _contentBounds.yMin, _viewBounds.yMax - _contentBounds.yMax);
        if (delta.sqrMagnitude > float.Epsilon)
        {
            center = _contentBounds.center + delta;
            // An axis that cannot scroll keeps its measured centre.
            if (!horizontal) center.x = _contentBounds.center.x;
            if (!vertical) center.y = _contentBounds.center.y;
            size = _contentBounds.size;
            AdjustBounds(ref size, ref center, pivot);
            _contentBounds = new Rect(center.x - size.x / 2, center.y - size.y / 2, size.x, size.y);
        }
    }

    private void AdjustBounds(ref Vector2 size, ref Vector2 center, Vector2 pivot)
    {
        var excess = _viewBounds.size - size;
        // Grows the bounds away from the pivot: content 0..100 in a view 200 wide becomes 0..200
        // with pivot 0, while pivot 0.5 grows both sides equally.
        if (excess.x > 0) { center.x -= excess.x * (pivot.x - 0.5f); size.x = _viewBounds.width; }
        if (excess.y > 0) { center.y -= excess.y * (pivot.y - 0.5f); size.y = _viewBounds.height; }
    }

    private Rect ContentBoundsInView()
    {
        // A view scaled to zero has no inverse, and empty bounds are returned. Callers check
        // content for null beforehand.
        if (!Matrix2D.LocalToWorld(viewRect).TryInvert(out var worldToView)) return default;
        var m = worldToView * Matrix2D.LocalToWorld(content!);
        var r = content!.rect;
        return UISystem.Bounds(m, r);
    }

    /// <summary>
    /// Takes a planned move and returns the correction to add to it. View 0..100, content -200..100
    /// and a move of -30 leave a gap of 30 at the right, so x is 30. Gaps up to 0.001 are ignored
    /// as rounding, and a locked axis gets 0.
    /// </summary>
    protected Vector2 CalculateOffset(Vector2 delta)
    {
        var offset = Vector2.zero;
        if (movementType == MovementType.Unrestricted) return offset;
        if (horizontal)
        {
            float min = _contentBounds.xMin + delta.x, max = _contentBounds.xMax + delta.x;
            float maxOffset = _viewBounds.xMax - max, minOffset = _viewBounds.xMin - min;
            if (minOffset < -0.001f) offset.x = minOffset;
            else if (maxOffset > 0.001f) offset.x = maxOffset;
        }
        if (vertical)
        {
            float min = _contentBounds.yMin + delta.y, max = _contentBounds.yMax + delta.y;
            float maxOffset = _viewBounds.yMax - max, minOffset = _viewBounds.yMin - min;
            if (maxOffset > 0.001f) offset.y = maxOffset;
            else if (minOffset < -0.001f) offset.y = minOffset;
        }
        return offset;
    }

    /// <summary>
    /// A critically damped spring step: it nears the target without swinging and carries its speed
    /// between frames through velocity. The caller must pass a dt above 0, since it is a divisor.
    /// </summary>
    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        // Keeps an elasticity of 0 from dividing by zero; the content then snaps back almost at
        // once.
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * dt;
        // A polynomial approximation of e to the power of -x.
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        float output = target + (change + temp) * exp;
        // A step that passes the target lands on it instead, with speed 0.
        if (target - current > 0 == output > target)
        {
            output = target;
            velocity = (output - target) / dt;
        }
        return output;
    }
}
