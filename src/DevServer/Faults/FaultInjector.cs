using DevServer.Commands;

namespace DevServer.Faults;

/// <summary>
/// Makes the next replies fail on purpose so that tests can check the client's side of a failure. A faulted
/// request is not carried out. Reachable in process (<c>DevServerHost.Faults</c>) and over HTTP under "/__dev/faults".
/// </summary>
public sealed class FaultInjector
{
    private readonly object _gate = new();
    private readonly List<FaultRule> _rules = new();
    private int _held;

    /// <summary>
    /// The next <paramref name="count"/> requests that match fail with <paramref name="kind"/>: requests of
    /// command <paramref name="commandId"/> (any command when null), or, with <paramref name="pathPrefix"/>,
    /// any request whose path starts with it (e.g. "/res/" for remote resources). <paramref name="body"/> is the
    /// reply text of <see cref="FaultKind.Body"/>.
    /// </summary>
    public void FailNext(FaultKind kind, int count = 1, string? errCode = null, int? commandId = null, string? pathPrefix = null,
        string? body = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(count);
        if (kind == FaultKind.ErrCode && string.IsNullOrEmpty(errCode))
            errCode = ErrorCodes.Fault;
        lock (_gate)
            _rules.Add(new FaultRule(kind, count, errCode, commandId, pathPrefix, body));
    }

    /// <summary>Drops every pending fault (requests already held stay held until their client gives up).</summary>
    public void Clear()
    {
        lock (_gate)
            _rules.Clear();
    }

    public IReadOnlyList<FaultRule> Pending
    {
        get
        {
            lock (_gate)
                return _rules.ToList();
        }
    }

    /// <summary>Requests held by a time-out fault right now.</summary>
    public int HeldRequests => Volatile.Read(ref _held);

    /// <summary>Takes one use of the first rule that matches the request, or returns null.</summary>
    internal FaultRule? Take(int? commandId, string path, bool isCommand)
    {
        lock (_gate)
        {
            var i = _rules.FindIndex(r => r.Matches(commandId, path, isCommand));
            if (i < 0)
                return null;
            var rule = _rules[i];
            if (rule.Remaining <= 1)
                _rules.RemoveAt(i);
            else
                _rules[i] = rule with { Remaining = rule.Remaining - 1 };
            return rule;
        }
    }

    internal void Hold() => Interlocked.Increment(ref _held);
    internal void Release() => Interlocked.Decrement(ref _held);
}
