namespace DevServer.Commands;

/// <summary>
/// The last replies of one session by "netid". The client re-sends a request with the same netid after a
/// time-out or a lost reply; answering it from here keeps a command from taking effect twice.
/// </summary>
internal sealed class ReplyCache
{
    private const int Capacity = 64;
    private readonly Dictionary<(int netId, int command), byte[]> _replies = new();
    private readonly Queue<(int netId, int command)> _order = new();

    public byte[]? Find(int netId, int command) => _replies.GetValueOrDefault((netId, command));

    public void Add(int netId, int command, byte[] reply)
    {
        var key = (netId, command);
        if (_replies.ContainsKey(key))
            return;
        _replies[key] = reply;
        _order.Enqueue(key);
        while (_order.Count > Capacity)
            _replies.Remove(_order.Dequeue());
    }
}
