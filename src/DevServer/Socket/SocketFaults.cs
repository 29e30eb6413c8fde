namespace DevServer.Socket;

/// <summary>
/// Socket faults for tests and the control endpoint. Each acts on the connections open now whose path starts
/// with <c>path</c> (all when null) and, when given, whose id is <c>sid</c>; it answers how many it reached.
/// Refusals act on the next upgrades instead.
/// </summary>
public sealed class SocketFaults
{
    private readonly SocketHub _hub;
    private readonly object _gate = new();
    private readonly List<(string? Path, int Remaining)> _refusals = new();

    internal SocketFaults(SocketHub hub) => _hub = hub;

    /// <summary>Ends the connections at once, without a close handshake.</summary>
    public int Drop(string? path = null, string? sid = null) => Each(path, sid, c => c.Drop("dropped by a fault"));

    /// <summary>Stops (or resumes) answering the clients' pings.</summary>
    public int StopPongs(string? path = null, string? sid = null, bool stop = true) => Each(path, sid, c => c.AnswerPings = !stop);

    /// <summary>Holds every frame that goes out for this long (0 ends the delay).</summary>
    public int Delay(int milliseconds, string? path = null, string? sid = null) => Each(path, sid, c => c.SendDelayMs = milliseconds);

    /// <summary>The next <paramref name="count"/> frames out are lost.</summary>
    public int Lose(int count, string? path = null, string? sid = null) => Each(path, sid, c => c.LoseNext(count));

    /// <summary>The next <paramref name="count"/> frames out are cut short.</summary>
    public int Cut(int count, string? path = null, string? sid = null) => Each(path, sid, c => c.CutNext(count));

    /// <summary>The next <paramref name="count"/> upgrades on the path (any when null) are answered 503.</summary>
    public void RefuseUpgrades(int count = 1, string? path = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(count);
        lock (_gate)
            _refusals.Add((path is null ? null : SocketHub.Normalize(path), count));
    }

    /// <summary>Drops pending refusals and takes every fault off the open connections.</summary>
    public void Clear()
    {
        lock (_gate)
            _refusals.Clear();
        Each(null, null, c =>
        {
            c.AnswerPings = true;
            c.SendDelayMs = 0;
        });
    }

    public int PendingRefusals
    {
        get
        {
            lock (_gate)
                return _refusals.Sum(r => r.Remaining);
        }
    }

    internal bool TakeRefusal(string path)
    {
        lock (_gate)
        {
            var i = _refusals.FindIndex(r => r.Path is null || path.StartsWith(r.Path, StringComparison.Ordinal));
            if (i < 0)
                return false;
            var rule = _refusals[i];
            if (rule.Remaining <= 1)
                _refusals.RemoveAt(i);
            else
                _refusals[i] = (rule.Path, rule.Remaining - 1);
            return true;
        }
    }

    private int Each(string? path, string? sid, Action<SocketConnection> act)
    {
        var prefix = path is null ? null : SocketHub.Normalize(path);
        var hit = 0;
        foreach (var c in _hub.Connections)
        {
            if ((prefix is not null && !c.Path.StartsWith(prefix, StringComparison.Ordinal)) || (sid is not null && c.Id != sid))
                continue;
            act(c);
            hit++;
        }
        return hit;
    }
}
