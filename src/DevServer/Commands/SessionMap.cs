namespace DevServer.Commands;

/// <summary>
/// Sessions of one kind by token, least recently used first. A session unused for the idle time expires, and
/// past the cap the least recently used one goes, so memory stays bounded however many logins come.
/// </summary>
internal sealed class SessionMap<T>(TimeSpan idle, int cap, Action<T> removed) where T : LoginSession
{
    private readonly Dictionary<string, LinkedListNode<(string Token, T Session)>> _byToken = new(StringComparer.Ordinal);
    private readonly LinkedList<(string Token, T Session)> _byUse = new();
    private readonly Dictionary<string, HashSet<string>> _byGuid = new(StringComparer.Ordinal);

    public int Count => _byToken.Count;

    public void Add(string token, T session, long now)
    {
        session.LastUsed = now;
        _byToken[token] = _byUse.AddLast((token, session));
        Index(token, session.Guid);
        Sweep(now);
    }

    public T? Find(string token, long now)
    {
        Sweep(now);
        if (!_byToken.TryGetValue(token, out var node))
            return null;
        node.Value.Session.LastUsed = now;
        _byUse.Remove(node);
        _byUse.AddLast(node);
        return node.Value.Session;
    }

    public IReadOnlyList<T> OfGuid(string guid) =>
        _byGuid.TryGetValue(guid, out var tokens) ? tokens.Select(t => _byToken[t].Value.Session).ToList() : [];

    /// <summary>Moves a session to another account (after a merge of two accounts).</summary>
    public void Repoint(T session, string toGuid)
    {
        foreach (var token in _byGuid.GetValueOrDefault(session.Guid)?.Where(t => ReferenceEquals(_byToken[t].Value.Session, session)).ToList() ?? [])
        {
            Unindex(token, session.Guid);
            Index(token, toGuid);
        }
        session.Guid = toGuid;
    }

    public void Sweep(long now)
    {
        var oldest = now - (long)idle.TotalMilliseconds;
        while (_byUse.First is { } first && (first.Value.Session.LastUsed < oldest || _byToken.Count > cap))
            Remove(first);
    }

    private void Remove(LinkedListNode<(string Token, T Session)> node)
    {
        _byUse.Remove(node);
        _byToken.Remove(node.Value.Token);
        Unindex(node.Value.Token, node.Value.Session.Guid);
        removed(node.Value.Session);
    }

    private void Index(string token, string guid)
    {
        if (!_byGuid.TryGetValue(guid, out var tokens))
            _byGuid[guid] = tokens = new HashSet<string>(StringComparer.Ordinal);
        tokens.Add(token);
    }

    private void Unindex(string token, string guid)
    {
        if (_byGuid.TryGetValue(guid, out var tokens) && tokens.Remove(token) && tokens.Count == 0)
            _byGuid.Remove(guid);
    }
}
