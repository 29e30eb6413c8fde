/*
 * Turns the battle server's socket events into text lines. BattleJoinSuccess calls
 * RegisterBattleHandlers once the client has been pointed at the battle server; the handlers
 * format what arrives and hand it to Note, which logs the line, queues it and raises the revision.
 * A view compares Revision with the number it last saw and calls Lines when they differ. Handlers
 * may run on the socket thread, so the queue is touched only under _linesGate.
 */
using Client.Data;
using Engine;

namespace Client.Net.Socket;

// The battle server's events, each logged; the lines are also kept for the developer page to show.
public sealed partial class DZSocketTest
{
    public const int KeptLines = 200;

    private readonly object _linesGate = new();
    private readonly Queue<string> _lines = new();
    /// <summary>
    /// Set by Connect and cleared by Close; it stays true through the move to the battle server,
    /// which closes only the transport.
    /// </summary>
    private volatile bool _connected;
    private int _revision;

    /// <summary>Counts the lines written so far; a view redraws when it changes.</summary>
    public int Revision => Volatile.Read(ref _revision);

    /// <summary>The newest lines, oldest first.</summary>
    public string[] Lines()
    {
        lock (_linesGate)
            return _lines.ToArray();
    }

    private void RegisterBattleHandlers(WebSocketManager client)
    {
        client.On("online", BattleOnline);
        client.On("offline", e => Received("BattleOffline", e));
        client.On("start", BattleStart);
        client.On("roll_dice", PlayerRollDiceResponse);
        client.On("out_home", e => Received("BattleOutHome", e));
        client.On("move", e => Received("BattleMove", e));
        client.On("self_way", e => Received("BattleSelfway", e));
        client.On("end", e => Received("BattleEnd", e));
        client.On("error", SocketError);
        client.On("leave", SocketClose);
    }

    private void BattleStart(SocketIOEvent e)
    {
        Received("BattleStart", e);
        LogThis(e);
    }

    private void BattleOnline(SocketIOEvent e)
    {
        Received("BattleOnline", e);
        Note("uid: " + Field(e, "uid"));
    }

    private void PlayerRollDiceResponse(SocketIOEvent e)
    {
        Received("PlayerRollDiceResponse", e);
        Note(Field(e, "uid") + " roll " + Field(e, "point"));
    }

    private void SocketError(SocketIOEvent e) => Note("[SocketIO] Error received: " + e.name + " " + e.dataText);

    private void SocketClose(SocketIOEvent e) { }

    private void Received(string subject, SocketIOEvent e) => Note("[SocketIO] " + subject + " received: " + e.name + " " + e.dataText);

    // The "this" field of an event, between two rules.
    private void LogThis(SocketIOEvent e)
    {
        // Without an object nothing is written, not even the rules; an object lacking "this" gives
        // an empty line between them.
        if (e.data is not { IsObject: true } data) return;
        Note("########################################");
        Note(data.ContainsKey("this") ? data["this"]?.ToString() ?? "" : "");
        Note("########################################");
    }

    /// <summary>
    /// Absent data, field or value gives "", so a roll from uid 7 without a point reads "7 roll ".
    /// </summary>
    private static string Field(SocketIOEvent e, string name) =>
        e.data is { IsObject: true } d && d.ContainsKey(name) ? d[name]?.ToString() ?? "" : "";

    private void Note(string line)
    {
        Debug.Log(line);
        lock (_linesGate)
        {
            _lines.Enqueue(line);
            while (_lines.Count > KeptLines) _lines.Dequeue();
        }
        // Raised after the line is queued, so a view that sees the new number also finds the line.
        Interlocked.Increment(ref _revision);
    }
}
