namespace Engine.UI;

/// <summary>
/// Layouts waiting for the frame's rebuild. A root is the topmost object of a chain of layout groups (or an
/// object with its own controller); roots are rebuilt shallowest first, once each, and changes a rebuild causes
/// in other layouts are rebuilt in a further round, up to a few rounds. An object marked inside a chain (a
/// text in a list cell) is laid out again on its own while its layout sizes stay as they were, since then
/// nothing around it moves; only when they change does the layout above it follow, up to the root.
/// </summary>
internal sealed class LayoutQueue
{
    private const int MaxRounds = 4;
    private readonly HashSet<RectTransform> _dirty = new(ReferenceEqualityComparer.Instance);
    private readonly List<(int depth, RectTransform root, RectTransform marked)> _batch = new();
    private readonly HashSet<RectTransform> _rebuilt = new(ReferenceEqualityComparer.Instance);
    private RectTransform? _current;

    public int DirtyCount => _dirty.Count;
    public bool Rebuilding => _current is not null;

    public void Mark(RectTransform rect)
    {
        var root = FindRoot(rect);
        if (root is null || ReferenceEquals(root, _current)) return;
        _dirty.Add(rect);
    }

    public void RebuildDirty()
    {
        for (int round = 0; round < MaxRounds && _dirty.Count > 0; round++)
        {
            _batch.Clear();
            _rebuilt.Clear();
            foreach (var r in _dirty)
                if (!r.IsDestroyed && r.gameObject.activeInHierarchy && FindRoot(r) is { } root) _batch.Add((Depth(root), root, r));
            _dirty.Clear();
            // Shallowest roots first; a root marked itself before the objects marked inside it, which it covers.
            _batch.Sort(static (a, b) => a.depth != b.depth ? a.depth.CompareTo(b.depth)
                : (ReferenceEquals(a.root, a.marked) ? 0 : 1).CompareTo(ReferenceEquals(b.root, b.marked) ? 0 : 1));
            foreach (var (_, root, marked) in _batch)
            {
                if (root.IsDestroyed || _rebuilt.Contains(root)) continue;
                _current = root;
                try
                {
                    if (ReferenceEquals(root, marked) || !TryRebuildInside(marked))
                    {
                        Rebuild(root);
                        _rebuilt.Add(root);
                    }
                }
                catch (Exception e) { Debug.LogException(e); }
                finally { _current = null; }
            }
        }
    }

    /// <summary>
    /// Lays out <paramref name="rect"/> where it stands, or the layout above it where its sizes changed; false when
    /// that reaches the root, which is then rebuilt whole.
    /// </summary>
    private static bool TryRebuildInside(RectTransform rect)
    {
        var node = rect;
        while (node.parent is RectTransform parent && HasActive<ILayoutGroup>(parent))
        {
            var before = node.LayoutInputsH;
            Calculate(node, 0, static e => e.CalculateLayoutInputHorizontal());
            if (!Same(before, node.LayoutInputsH)) { node = parent; continue; }
            Control(node, static c => c.SetLayoutHorizontal());
            before = node.LayoutInputsV;
            Calculate(node, 1, static e => e.CalculateLayoutInputVertical());
            if (!Same(before, node.LayoutInputsV)) { node = parent; continue; }
            Control(node, static c => c.SetLayoutVertical());
            return true;
        }
        return false;
    }

    private static bool Same(Vector3 a, Vector3 b) => a.x == b.x && a.y == b.y && a.z == b.z;

    private static int Depth(Transform t)
    {
        int d = 0;
        for (var p = t.parent; p is not null; p = p.parent) d++;
        return d;
    }

    private static RectTransform? FindRoot(RectTransform rect)
    {
        var root = rect;
        while (root.parent is RectTransform p && HasActive<ILayoutGroup>(p)) root = p;
        if (ReferenceEquals(root, rect) && !HasActive<ILayoutController>(rect)) return null;
        return root;
    }

    private static bool HasActive<T>(RectTransform rect) where T : class
    {
        if (!rect.gameObject.activeInHierarchy) return false;
        foreach (var c in rect.gameObject.Components)
            if (c is T && c is Behaviour { isActiveAndEnabled: true }) return true;
        return false;
    }

    /// <summary>The four passes: widths measured up and set down, then heights measured up and set down.</summary>
    public static void Rebuild(RectTransform root)
    {
        Calculate(root, 0, static e => e.CalculateLayoutInputHorizontal());
        Control(root, static c => c.SetLayoutHorizontal());
        Calculate(root, 1, static e => e.CalculateLayoutInputVertical());
        Control(root, static c => c.SetLayoutVertical());
    }

    // Children before parents: a parent's sizes come from its children's. Each object's resulting sizes are
    // kept, so a later change can tell whether they moved.
    private static void Calculate(RectTransform rect, int axis, Action<ILayoutElement> action)
    {
        if (!rect.gameObject.activeInHierarchy) return;
        bool any = false, group = false;
        var comps = rect.gameObject.Components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c is not (ILayoutElement or ILayoutGroup) || c is not Behaviour { isActiveAndEnabled: true }) continue;
            if (c is ILayoutElement) any = true;
            if (c is ILayoutGroup) group = true;
        }
        if (any || group)
        {
            var children = rect.Children;
            for (int i = 0; i < children.Count; i++)
                if (children[i] is RectTransform child) Calculate(child, axis, action);
            if (any)
                for (int i = 0; i < comps.Count; i++)
                    if (comps[i] is ILayoutElement e && comps[i] is Behaviour { isActiveAndEnabled: true }) action(e);
        }
        LayoutUtility.GetSizes(rect, axis, out float min, out float preferred, out float flexible);
        if (axis == 0) rect.LayoutInputsH = new Vector3(min, preferred, flexible);
        else rect.LayoutInputsV = new Vector3(min, preferred, flexible);
    }

    // Parents before children: a child's rect comes from its parent's. Self controllers first.
    private static void Control(RectTransform rect, Action<ILayoutController> action)
    {
        if (!rect.gameObject.activeInHierarchy) return;
        var comps = rect.gameObject.Components;
        bool any = false;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is ILayoutSelfController s && comps[i] is Behaviour { isActiveAndEnabled: true }) { action(s); any = true; }
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is ILayoutController l && l is not ILayoutSelfController && comps[i] is Behaviour { isActiveAndEnabled: true }) { action(l); any = true; }
        if (!any) return;
        var children = rect.Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i] is RectTransform child) Control(child, action);
    }
}
