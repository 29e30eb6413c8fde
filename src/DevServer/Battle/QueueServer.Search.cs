/*
 * Gathers players who want the same kind of coin match and launches them once enough are waiting
 * or the fill timer runs out. Search queues a player, MatchNow takes people from the front of the
 * queue and passes them to Launch, and ArmFill sets the timer for a kind. Queues and timers are
 * touched only under _gate, which the timer callback must take itself because it does not run
 * inside Received.
 */
using DevServer.Wire;

namespace DevServer.Battle;

// Coin matches: players of one kind wait together; robots take the seats left when the wait is over.
internal sealed partial class QueueServer
{
    private readonly Dictionary<int, List<QueuePlayer>> _waiting = new();
    private readonly Dictionary<int, ITimer> _fill = new();

    private void Search(QueuePlayer player, int kindId)
    {
        if (!_context.Tables.Kinds.TryGetValue(kindId, out var kind))
        {
            _context.Log.Warn("[QueueServer] " + player.Uid + " asked for match kind " + kindId + ", which does not exist");
            Error(player.Peer, ErrUnknown);
            return;
        }
        if (Busy(player)) return;
        // The fee is only checked here, not booked.
        if (!_context.Accounts.Has(player.Uid, kind.Fee))
        {
            _context.Log.Info("[QueueServer] " + player.Uid + " cannot pay the fee of kind " + kindId);
            Error(player.Peer, ErrCoins);
            return;
        }
        player.SearchKind = kindId;
        player.SearchSince = _context.Time.GetUtcNow().ToUnixTimeMilliseconds();
        player.Peer.Emit("join");
        if (!_waiting.TryGetValue(kindId, out var queue)) _waiting[kindId] = queue = new List<QueuePlayer>();
        queue.Add(player);
        if (queue.Count >= kind.Players) MatchNow(kind, queue.Count);
        else if (!_fill.ContainsKey(kindId)) ArmFill(kind);
    }

    private void StopSearch(QueuePlayer player)
    {
        if (player.SearchKind == 0) return;
        if (_waiting.TryGetValue(player.SearchKind, out var queue)) queue.Remove(player);
        player.SearchKind = 0;
    }

    private void MatchNow(BattleKind kind, int people)
    {
        var queue = _waiting[kind.Id];
        var take = queue.Take(Math.Min(people, kind.Players)).ToList();
        queue.RemoveRange(0, take.Count);
        Launch(kind, take);
        // The pending timer was meant for the group just launched, so it is dropped and anyone
        // left over gets a new one.
        if (_fill.Remove(kind.Id, out var timer)) timer.Dispose();
        if (queue.Count > 0) ArmFill(kind);
    }

    // The wait is counted from the longest-waiting player's arrival.
    private void ArmFill(BattleKind kind)
    {
        var since = _waiting[kind.Id][0].SearchSince;
        // With a FillWait of 3000 ms and a first player who came 1200 ms ago, this gives 1800 ms.
        // An overdue wait becomes 1 ms, since a timer rejects negative due times.
        var due = TimeSpan.FromMilliseconds(Math.Max(1, since + (long)_context.Timing.FillWait.TotalMilliseconds
            - _context.Time.GetUtcNow().ToUnixTimeMilliseconds()));
        _fill[kind.Id] = _context.Time.CreateTimer(_ =>
        {
            lock (_gate)
            {
                _fill.Remove(kind.Id);
                if (_waiting.TryGetValue(kind.Id, out var queue) && queue.Count > 0) MatchNow(kind, queue.Count);
            }
        }, null, due, Timeout.InfiniteTimeSpan);
    }
}
