namespace Engine.UI;

/// <summary>
/// A transform with a rectangle, placed relative to its parent's rect. Each edge is its offset plus its anchor
/// times the parent's size; the pivot is the point the rect is positioned, sized, rotated and scaled about.
/// Local space is y up (anchor 0,0 is the parent's bottom-left), as the UI's world space is. The anchored
/// position is kept when the parent's rect changes; setting localPosition or position moves it.
/// </summary>
public sealed partial class RectTransform : Transform, ICloneFixup
{
    private Vector2 _anchorMin = Vector2.half;
    private Vector2 _anchorMax = Vector2.half;
    private Vector2 _pivot = Vector2.half;
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100, 100);
    private Rect _rect = new(-50, -50, 100, 100);
    private bool _syncing;

    internal RectTransform() { }

    public enum Axis { Horizontal = 0, Vertical = 1 }
    public enum Edge { Left = 0, Right = 1, Top = 2, Bottom = 3 }

    public Vector2 anchorMin { get => _anchorMin; set { if (_anchorMin != value) { _anchorMin = value; Recalculate(); } } }
    public Vector2 anchorMax { get => _anchorMax; set { if (_anchorMax != value) { _anchorMax = value; Recalculate(); } } }
    public Vector2 pivot { get => _pivot; set { if (_pivot != value) { _pivot = value; Recalculate(); } } }
    public Vector2 sizeDelta { get => _sizeDelta; set { if (_sizeDelta != value) { _sizeDelta = value; Recalculate(); } } }

    /// <summary>The pivot's position relative to the anchors' reference point.</summary>
    public Vector2 anchoredPosition
    {
        get => _anchoredPosition;
        set { if (_anchoredPosition != value) { _anchoredPosition = value; Recalculate(); } }
    }

    public Vector3 anchoredPosition3D
    {
        get => new(_anchoredPosition.x, _anchoredPosition.y, localPosition.z);
        set
        {
            anchoredPosition = new Vector2(value.x, value.y);
            if (localPosition.z != value.z) localPosition = new Vector3(localPosition.x, localPosition.y, value.z);
        }
    }

    /// <summary>The lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 offsetMin
    {
        get => _anchoredPosition - Vector2.Scale(_sizeDelta, _pivot);
        set
        {
            var off = value - offsetMin;
            Set(_anchoredPosition + Vector2.Scale(off, Vector2.one - _pivot), _sizeDelta - off);
        }
    }

    /// <summary>The upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 offsetMax
    {
        get => _anchoredPosition + Vector2.Scale(_sizeDelta, Vector2.one - _pivot);
        set
        {
            var off = value - offsetMax;
            Set(_anchoredPosition + Vector2.Scale(off, _pivot), _sizeDelta + off);
        }
    }

    /// <summary>The rect in local space (relative to the pivot).</summary>
    public Rect rect => _rect;

    /// <summary>Size along an axis so that the rect has <paramref name="size"/>, anchors kept.</summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        int i = (int)axis;
        var parentSize = ParentRect().size;
        var sd = _sizeDelta;
        float span = (i == 0 ? parentSize.x * (_anchorMax.x - _anchorMin.x) : parentSize.y * (_anchorMax.y - _anchorMin.y));
        if (i == 0) sd.x = size - span; else sd.y = size - span;
        sizeDelta = sd;
    }

    /// <summary>Anchors the rect to one parent edge, <paramref name="inset"/> from it, <paramref name="size"/> long.</summary>
    public void SetInsetAndSizeFromParentEdge(Edge edge, float inset, float size)
    {
        int axis = edge is Edge.Top or Edge.Bottom ? 1 : 0;
        bool end = edge is Edge.Top or Edge.Right;
        float anchor = end ? 1 : 0;
        var aMin = _anchorMin; var aMax = _anchorMax; var sd = _sizeDelta; var ap = _anchoredPosition;
        float pv = axis == 0 ? _pivot.x : _pivot.y;
        float pos = end ? -inset - size * (1 - pv) : inset + size * pv;
        if (axis == 0) { aMin.x = anchor; aMax.x = anchor; sd.x = size; ap.x = pos; }
        else { aMin.y = anchor; aMax.y = anchor; sd.y = size; ap.y = pos; }
        _anchorMin = aMin; _anchorMax = aMax;
        Set(ap, sd);
    }

    /// <summary>Corners in local space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetLocalCorners(Vector3[] corners)
    {
        if (corners is not { Length: >= 4 }) throw new ArgumentException("needs room for four corners", nameof(corners));
        var r = _rect;
        corners[0] = new Vector3(r.xMin, r.yMin);
        corners[1] = new Vector3(r.xMin, r.yMax);
        corners[2] = new Vector3(r.xMax, r.yMax);
        corners[3] = new Vector3(r.xMax, r.yMin);
    }

    /// <summary>Corners in world space (y up): bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        GetLocalCorners(corners);
        var m = Matrix2D.LocalToWorld(this);
        for (int i = 0; i < 4; i++)
        {
            var p = m.MultiplyPoint(corners[i]);
            corners[i] = new Vector3(p.x, p.y, corners[i].z);
        }
    }

    /// <summary>Recomputes this rect and its children's from the current values (normally automatic).</summary>
    public void ForceUpdateRectTransforms() => Recalculate(force: true);

    void ICloneFixup.OnCloned(Component original) => Recalculate(force: true);

    private void Set(Vector2 anchoredPos, Vector2 size)
    {
        _anchoredPosition = anchoredPos;
        _sizeDelta = size;
        Recalculate();
    }
}
