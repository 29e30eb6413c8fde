/*
 * Brings what the socket thread queued to the handlers, once per frame: events first, then
 * answers, then changes of the link's state, and last the expiry of one pending acknowledgement.
 * Queues are copied into batch lists under their lock and handlers run after it is released.
 * Because a handler may close or reconnect, IsCurrent is asked again between the steps.
 */
using Client.Core;
using Client.Data;

namespace Client.Net.Socket;

// The per-frame call: queued events and answers reach their handlers on the main thread.
public sealed partial class WebSocketManager
{
    private static readonly SocketIOEvent ConnectNotice = new("connect"), DisconnectNotice = new("disconnect");
    private readonly List<SocketIOEvent> _eventBatch = new();
    private readonly List<(int Id, JsonData Payload)> _ackBatch = new();

    protected override void Update()
    {
        var link = ws;
        if (link is null || isClose) return;
        // Lets the socket thread make its first connect attempt, which it holds back until a frame
        // has passed.
        if (!link.Released.IsSet) link.Released.Set();
        DrainEvents(link);
        if (!IsCurrent(link)) return;
        DrainAcks(link);
        if (!IsCurrent(link)) return;
        TrackOpenState(link);
        if (!IsCurrent(link)) return;
        ExpireOldestAck();
    }

    // A handler may close the client or connect elsewhere; what is left of the old connection is dropped.
    private bool IsCurrent(SocketLink link) => !isClose && ReferenceEquals(ws, link);

    private void DrainEvents(SocketLink link)
    {
        var gate = eventQueueLock;
        var queue = eventQueue;
        // Repeats until the queue is empty, so events that arrive while handlers run are still
        // delivered in this frame.
        while (true)
        {
            lock (gate)
            {
                if (queue.Count == 0) return;
                while (queue.TryDequeue(out var ev)) _eventBatch.Add(ev);
            }
            try
            {
                foreach (var ev in _eventBatch)
                {
                    if (!IsCurrent(link)) return;
                    Dispatch(ev);
                }
            }
            finally
            {
                // Also runs on the early return; otherwise the old connection's events would be
                // dispatched again with the next batch.
                _eventBatch.Clear();
            }
        }
    }

    private void DrainAcks(SocketLink link)
    {
        lock (ackQueueLock)
        {
            if (ackQueue.Count == 0) return;
            while (ackQueue.TryDequeue(out var answer)) _ackBatch.Add(answer);
        }
        try
        {
            foreach (var (id, payload) in _ackBatch)
            {
                if (!IsCurrent(link)) return;
                SocketAck? ack;
                lock (ackList)
                {
                    // The entry is removed before its callback runs, so a second answer to the
                    // same id is skipped. The callback runs outside the lock, as it may emit and
                    // wait for emitGate while another emitter holds that and wants ackList.
                    var i = ackList.FindIndex(a => a.packetId == id);
                    ack = i < 0 ? null : ackList[i];
                    if (i >= 0) ackList.RemoveAt(i);
                }
                if (ack is null) continue;
                try { ack.callback(payload); }
                catch (Exception e) { ReportHandlerFailure(e); }
            }
        }
        finally
        {
            _ackBatch.Clear();
        }
    }

    // "disconnect" when the link went down since the last look, also when it is already open again, then "connect".
    private void TrackOpenState(SocketLink link)
    {
        var open = link.IsOpen;
        var opened = link.OpenCount;
        // With count 1 seen, a drop and reopening between two frames gives open with count 2, so
        // both notices go out in this frame.
        if (wsConnected && (!open || opened != _seenOpenCount))
        {
            wsConnected = false;
            Dispatch(DisconnectNotice);
            if (!IsCurrent(link)) return;
        }
        if (!wsConnected && open)
        {
            wsConnected = true;
            _seenOpenCount = opened;
            Dispatch(ConnectNotice);
        }
    }

    private void ExpireOldestAck()
    {
        // Entries are added in sending order, so the first is the oldest. One goes per frame,
        // without its callback being called: three overdue entries take three frames.
        lock (ackList)
            if (ackList.Count > 0 && RealClock.Now - ackList[0].time >= ackExpirationTime)
                ackList.RemoveAt(0);
    }

    private void Dispatch(SocketIOEvent ev)
    {
        if (!handlers.TryGetValue(ev.name, out var list)) return;
        foreach (var callback in list)
            Call(callback, ev);
    }
}
