namespace Engine;

/// <summary>
/// An ordered list of behaviours that can be walked while callbacks add or remove entries: removals leave a
/// hole, additions wait until the walk ends. Every entry knows its place, so a removal costs the same however
/// long the list is; holes are closed in one pass once they make up half the list, or after a walk.
/// </summary>
internal sealed class BehaviourList
{
    private readonly List<MonoBehaviour?> _items = new();
    private readonly List<MonoBehaviour?> _pendingAdd = new();
    // Place in _items, or ~place in _pendingAdd while a walk is on.
    private readonly Dictionary<MonoBehaviour, int> _at = new(ReferenceEqualityComparer.Instance);
    private int _walking;
    private int _holes;

    public int Count => _at.Count;

    public void Add(MonoBehaviour mb)
    {
        if (_at.ContainsKey(mb)) return;
        if (_walking > 0)
        {
            _at[mb] = ~_pendingAdd.Count;
            _pendingAdd.Add(mb);
        }
        else
        {
            _at[mb] = _items.Count;
            _items.Add(mb);
        }
    }

    public void Remove(MonoBehaviour mb)
    {
        if (!_at.Remove(mb, out int i)) return;
        if (i < 0) { _pendingAdd[~i] = null; return; }
        _items[i] = null;
        _holes++;
        if (_walking == 0 && _holes * 2 > _items.Count) Compact();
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
        if (_holes > 0) Compact();
        if (_pendingAdd.Count == 0) return;
        foreach (var mb in _pendingAdd)
        {
            if (mb is null) continue;
            _at[mb] = _items.Count;
            _items.Add(mb);
        }
        _pendingAdd.Clear();
    }

    private void Compact()
    {
        int w = 0;
        for (int r = 0; r < _items.Count; r++)
        {
            var mb = _items[r];
            if (mb is null) continue;
            _items[w] = mb;
            _at[mb] = w++;
        }
        _items.RemoveRange(w, _items.Count - w);
        _holes = 0;
    }
}
