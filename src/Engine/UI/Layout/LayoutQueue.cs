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
        while (node.parent is RectTransform parent && IsGroup(parent))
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
        while (root.parent is RectTransform p && IsGroup(p)) root = p;
        if (ReferenceEquals(root, rect) && !(rect.gameObject.activeInHierarchy && LayoutMembers.Of(rect).HasController)) return null;
        return root;
    }

    private static bool IsGroup(RectTransform rect) => rect.gameObject.activeInHierarchy && LayoutMembers.Of(rect).IsGroup;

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
        var members = LayoutMembers.Of(rect);
        if (members.Elements.Length > 0 || members.IsGroup)
        {
            var children = rect.Children;
            for (int i = 0; i < children.Count; i++)
                if (children[i] is RectTransform child) Calculate(child, axis, action);
            foreach (var e in members.Elements) action(e);
        }
        LayoutUtility.GetSizes(rect, axis, out float min, out float preferred, out float flexible);
        if (axis == 0) rect.LayoutInputsH = new Vector3(min, preferred, flexible);
        else rect.LayoutInputsV = new Vector3(min, preferred, flexible);
    }

    // Parents before children: a child's rect comes from its parent's. Self controllers first.
    private static void Control(RectTransform rect, Action<ILayoutController> action)
    {
        if (!rect.gameObject.activeInHierarchy) return;
        var members = LayoutMembers.Of(rect);
        if (!members.HasController) return;
        foreach (var c in members.SelfControllers) action(c);
        foreach (var c in members.Controllers) action(c);
        var children = rect.Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i] is RectTransform child) Control(child, action);
    }
}
