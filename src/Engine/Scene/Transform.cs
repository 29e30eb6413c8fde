using System.Collections;

namespace Engine;

/// <summary>
/// Place of an object in the tree and in 2D space: local position, z rotation in degrees and scale, relative
/// to the parent. Children are ordered; sibling order is draw order.
/// </summary>
public class Transform : Component, IEnumerable<Transform>
{
    private readonly List<Transform> _children = new();
    private Transform? _parent;
    private Vector3 _localPosition;
    private Vector3 _localScale = Vector3.one;
    private Vector3 _localEuler;

    protected internal Transform() { }

    /// <summary>Bumped on any change of this transform's own values or place in the tree.</summary>
    public int Version { get; private set; }

    public Transform? parent
    {
        get => _parent;
        set => SetParent(value, true);
    }

    public Transform root
    {
        get
        {
            var t = this;
            while (t._parent is not null) t = t._parent;
            return t;
        }
    }

    public int childCount => _children.Count;
    internal List<Transform> Children => _children;

    public Transform GetChild(int index) => _children[index];

    public Vector3 localPosition
    {
        get => _localPosition;
        set { if (_localPosition != value) { _localPosition = value; Changed(); } }
    }

    public Vector3 localScale
    {
        get => _localScale;
        set { if (_localScale != value) { _localScale = value; Changed(); } }
    }

    /// <summary>Rotation in degrees; only z turns anything in 2D.</summary>
    public Vector3 localEulerAngles
    {
        get => _localEuler;
        set { if (_localEuler != value) { _localEuler = value; Changed(); } }
    }

    public Vector3 position
    {
        get => _parent is null ? _localPosition : _parent.TransformPoint(_localPosition);
        set => localPosition = _parent is null ? value : _parent.InverseTransformPoint(value);
    }

    public Vector3 lossyScale => _parent is null ? _localScale : Vector3.Scale(_parent.lossyScale, _localScale);

    public float worldRotationZ => (_parent?.worldRotationZ ?? 0f) + _localEuler.z;

    /// <summary>Maps a point from this transform's local space to world space.</summary>
    public Vector3 TransformPoint(Vector3 p)
    {
        var local = LocalToParent(p);
        return _parent is null ? local : _parent.TransformPoint(local);
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = _parent is null ? world : _parent.InverseTransformPoint(world);
        return ParentToLocal(inParent);
    }

    /// <summary>This transform's own step from local space into its parent's space.</summary>
    protected virtual Vector3 LocalToParent(Vector3 p)
    {
        float x = p.x * _localScale.x, y = p.y * _localScale.y;
        if (_localEuler.z != 0)
        {
            float r = _localEuler.z * Mathf.Deg2Rad, c = MathF.Cos(r), s = MathF.Sin(r);
            (x, y) = (x * c - y * s, x * s + y * c);
        }
        return new Vector3(x + _localPosition.x, y + _localPosition.y, p.z * _localScale.z + _localPosition.z);
    }

    protected virtual Vector3 ParentToLocal(Vector3 p)
    {
        float x = p.x - _localPosition.x, y = p.y - _localPosition.y;
        if (_localEuler.z != 0)
        {
            float r = -_localEuler.z * Mathf.Deg2Rad, c = MathF.Cos(r), s = MathF.Sin(r);
            (x, y) = (x * c - y * s, x * s + y * c);
        }
        return new Vector3(SafeDiv(x, _localScale.x), SafeDiv(y, _localScale.y), SafeDiv(p.z - _localPosition.z, _localScale.z));
    }

    private static float SafeDiv(float a, float b) => b == 0 ? 0 : a / b;

    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        var go = gameObject;
        go.Runtime.AssertMainThread();
        if (ReferenceEquals(newParent, _parent)) return;
        for (var p = newParent; p is not null; p = p._parent)
            if (ReferenceEquals(p, this)) throw new InvalidOperationException($"cannot parent '{name}' under its own descendant");
        if (newParent is not null && newParent.IsDestroyed) throw new InvalidOperationException("cannot parent under a destroyed object");

        var world = position;
        var old = _parent;
        if (old is null) go.Runtime.Scene.RemoveRoot(go);
        else if (old.IndexOfChild(this) is var at and >= 0) old._children.RemoveAt(at);
        _parent = newParent;
        if (newParent is null) go.Runtime.Scene.AddRoot(go);
        else
        {
            _siblingHint = newParent._children.Count;
            newParent._children.Add(this);
        }

        if (worldPositionStays) _localPosition = newParent is null ? world : newParent.InverseTransformPoint(world);
        Changed();
        old?.OnChildrenChanged();
        newParent?.OnChildrenChanged();
        OnParentChanged();
        go.Runtime.Scene.RefreshActive(go);
    }

    public int GetSiblingIndex() => _parent is null ? gameObject.Runtime.Scene.RootIndex(gameObject) : _parent.IndexOfChild(this);

    public void SetSiblingIndex(int index)
    {
        if (_parent is null) { gameObject.Runtime.Scene.SetRootIndex(gameObject, index); return; }
        var list = _parent._children;
        index = Math.Clamp(index, 0, list.Count - 1);
        int cur = list.IndexOf(this);
        if (cur == index) return;
        list.RemoveAt(cur);
        list.Insert(index, this);
        Changed();
        _parent.OnChildrenChanged();
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Finds a direct child by name, or a descendant by a "/"-separated path of names.</summary>
    public Transform? Find(string nameOrPath)
    {
        var t = this;
        foreach (var part in nameOrPath.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            Transform? next = null;
            foreach (var c in t._children)
                if (!c.IsDestroyed && c.gameObject.name == part) { next = c; break; }
            if (next is null) return null;
            t = next;
        }
        return t;
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t._parent) if (ReferenceEquals(t, other)) return true;
        return false;
    }

    public void DetachChildren()
    {
        foreach (var c in _children.ToArray()) c.SetParent(null);
    }

    /// <summary>Full path of names from the root, joined with "/".</summary>
    public string GetPath() => _parent is null ? gameObject.name : _parent.GetPath() + "/" + gameObject.name;

    internal void RemoveChildForDestroy(Transform child)
    {
        int i = IndexOfChild(child);
        if (i >= 0) _children.RemoveAt(i);
        OnChildrenChanged();
    }

    /// <summary>Drops every destroyed child in one pass (the end-of-frame destroys).</summary>
    internal void RemoveDestroyedChildren()
    {
        if (_children.RemoveAll(static c => c.gameObject.IsDestroyed) > 0) OnChildrenChanged();
    }

    // Where a child sits, looked for first where it sat last time and just before (a sibling above it left).
    private int _siblingHint;

    private int IndexOfChild(Transform child)
    {
        int h = child._siblingHint;
        if (h < _children.Count && ReferenceEquals(_children[h], child)) return h;
        if (h > 0 && h - 1 < _children.Count && ReferenceEquals(_children[h - 1], child)) return child._siblingHint = h - 1;
        return child._siblingHint = _children.IndexOf(child);
    }

    internal void NotifyActiveChanged() => OnActiveInHierarchyChanged();

    /// <summary>
    /// Puts <paramref name="replacement"/> (a fresh transform of a derived kind) in this one's place: same parent,
    /// sibling index, children and local values. The UI kit uses it when a UI component lands on a plain object.
    /// </summary>
    internal void HandOverTo(Transform replacement)
    {
        var go = gameObject;
        replacement.Attach(go);
        replacement._localPosition = _localPosition;
        replacement._localScale = _localScale;
        replacement._localEuler = _localEuler;
        replacement._parent = _parent;
        if (_parent is not null) _parent._children[_parent._children.IndexOf(this)] = replacement;
        foreach (var c in _children)
        {
            c._parent = replacement;
            replacement._children.Add(c);
        }
        _children.Clear();
        _parent = null;
        go.ReplaceTransform(replacement);
        IsDestroyed = true;
        replacement.Changed();
    }

    protected void Changed()
    {
        Version++;
        OnTransformChanged();
    }

    /// <summary>Hooks for derived transforms (layout and canvas bookkeeping).</summary>
    protected virtual void OnTransformChanged() { }
    protected virtual void OnParentChanged() { }
    protected virtual void OnChildrenChanged() { }

    /// <summary>A behaviour on this object was switched on or off (enabled, disabled, activated, destroyed).</summary>
    internal virtual void OnBehaviourSwitched(Behaviour b) { }

    /// <summary>Called when the object's active-in-hierarchy flips (layout groups drop or take back the child).</summary>
    protected virtual void OnActiveInHierarchyChanged() { }

    public IEnumerator<Transform> GetEnumerator() => ((IEnumerable<Transform>)_children.ToArray()).GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
