namespace Engine.UI;

/// <summary>
/// Layout roots waiting for the frame's rebuild. A root is the topmost object of a chain of layout groups
/// (or an object with its own controller). Roots are rebuilt shallowest first, once each; changes a rebuild
/// causes in other layouts are rebuilt in a further round, up to a few rounds.
/// </summary>
internal sealed class LayoutQueue
{
    private const int MaxRounds = 4;
    private readonly HashSet<RectTransform> _dirty = new(ReferenceEqualityComparer.Instance);
    private readonly List<(int depth, RectTransform rect)> _batch = new();
    private RectTransform? _current;

    public int DirtyCount => _dirty.Count;
    public bool Rebuilding => _current is not null;

    public void Mark(RectTransform rect)
    {
        var root = FindRoot(rect);
        if (root is null || ReferenceEquals(root, _current)) return;
        _dirty.Add(root);
    }

    public void RebuildDirty()
    {
        for (int round = 0; round < MaxRounds && _dirty.Count > 0; round++)
        {
            _batch.Clear();
            foreach (var r in _dirty)
                if (!r.IsDestroyed && r.gameObject.activeInHierarchy) _batch.Add((Depth(r), r));
            _dirty.Clear();
            _batch.Sort(static (a, b) => a.depth.CompareTo(b.depth));
            foreach (var (_, rect) in _batch)
            {
                if (rect.IsDestroyed) continue;
                _current = rect;
                try { Rebuild(rect); }
                catch (Exception e) { Debug.LogException(e); }
                finally { _current = null; }
            }
        }
    }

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
        Calculate(root, static e => e.CalculateLayoutInputHorizontal());
        Control(root, static c => c.SetLayoutHorizontal());
        Calculate(root, static e => e.CalculateLayoutInputVertical());
        Control(root, static c => c.SetLayoutVertical());
    }

    // Children before parents: a parent's sizes come from its children's.
    private static void Calculate(RectTransform rect, Action<ILayoutElement> action)
    {
        if (!rect.gameObject.activeInHierarchy) return;
        bool any = false, group = false;
        foreach (var c in rect.gameObject.Components)
        {
            if (c is not Behaviour { isActiveAndEnabled: true }) continue;
            if (c is ILayoutElement) any = true;
            if (c is ILayoutGroup) group = true;
        }
        if (!any && !group) return;
        var children = rect.Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i] is RectTransform child) Calculate(child, action);
        var comps = rect.gameObject.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is ILayoutElement e && comps[i] is Behaviour { isActiveAndEnabled: true }) action(e);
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
