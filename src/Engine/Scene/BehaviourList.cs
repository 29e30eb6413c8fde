namespace Engine;

/// <summary>
/// An ordered list of behaviours that can be walked while callbacks add or remove entries: removals leave a
/// hole that is compacted after the walk, additions wait until the walk ends.
/// </summary>
internal sealed class BehaviourList
{
    private readonly List<MonoBehaviour?> _items = new();
    private readonly List<MonoBehaviour> _pendingAdd = new();
    private readonly HashSet<MonoBehaviour> _members = new(ReferenceEqualityComparer.Instance);
    private int _walking;
    private bool _holes;

    public int Count => _members.Count;

    public void Add(MonoBehaviour mb)
    {
        if (!_members.Add(mb)) return;
        if (_walking > 0) _pendingAdd.Add(mb);
        else _items.Add(mb);
    }

    public void Remove(MonoBehaviour mb)
    {
        if (!_members.Remove(mb)) return;
        int pending = _pendingAdd.IndexOf(mb);
        if (pending >= 0) { _pendingAdd.RemoveAt(pending); return; }
        int i = _items.IndexOf(mb);
        if (i < 0) return;
        if (_walking > 0) { _items[i] = null; _holes = true; }
        else _items.RemoveAt(i);
    }

    public void ForEach(Action<MonoBehaviour> action)
    {
        _walking++;
        try
        {
            int n = _items.Count;
            for (int i = 0; i < n; i++)
            {
                var mb = _items[i];
                if (mb is not null) action(mb);
            }
        }
        finally
        {
            if (--_walking == 0) Settle();
        }
    }

    private void Settle()
    {
        if (_holes) { _items.RemoveAll(static x => x is null); _holes = false; }
        if (_pendingAdd.Count > 0) { _items.AddRange(_pendingAdd); _pendingAdd.Clear(); }
    }
}
