/*
 * Plays one seat over two web sockets in turn. RunAsync loops: FindMatchAsync queues for a match
 * and returns the battle's address, then PlayAsync connects there and answers events until the
 * match is over or the socket ends. PlayAsync keeps the table of planes up to date from those
 * events, and RolledAsync chooses a move from it. EventsAsync turns frames into named events for
 * both sockets, and all writes go through SendAsync, because delayed turn ends come from other
 * threads than the event loop.
 */
using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;
using Rules;

namespace Benchmarks;

/// <summary>
/// One player of the battle load: it finds a four-seat match (three robots join it), then plays its seat the
/// way the game's client does: it rolls on its turn, chooses like the computer when it has a choice, and ends
/// every turn after a short "animation", robots' turns included. When a match ends it finds the next one.
/// </summary>
internal sealed class BattleLoadPlayer(string socketBase, string uid, string token, BattleLoadCounters counters)
{
    private const int AnimationMs = 60;
    /// <summary>
    /// Type and position of each known plane, keyed by its owner's uid and its number. Just the
    /// event loop touches it, so it needs no lock.
    /// </summary>
    private readonly Dictionary<(string Uid, int Plane), (int Type, int Pos)> _planes = new();
    /// <summary>
    /// A ClientWebSocket allows one outstanding send at a time; this gate keeps a delayed turn end
    /// from colliding with an answer of the event loop.
    /// </summary>
    private readonly SemaphoreSlim _send = new(1, 1);
    /// <summary>
    /// FindMatchAsync sets the seat count and the own site, and PlayAsync relies on both, so a
    /// match must be found before it is played.
    /// </summary>
    private int _seats;
    private string _site = "1";
    private int _out;

    public bool InMatch { get; private set; }

    public async Task RunAsync(CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            var battle = await FindMatchAsync(stop);
            // Null means that the queue's socket ended, or the stop was asked for, before a match
            // was found; the player then quits for good.
            if (battle is null) return;
            await PlayAsync(battle, stop);
            Interlocked.Increment(ref counters.Matches);
        }
    }

    private async Task<string?> FindMatchAsync(CancellationToken stop)
    {
        using var ws = await OpenAsync(socketBase + "/socket.io/?EIO=4&transport=websocket&token=" + Uri.EscapeDataString(token), stop);
        await foreach (var (name, data) in EventsAsync(ws, stop))
        {
            if (name == "ready") await SendAsync(ws, "[\"join\"," + BattleLoadServer.Kind + "]");
            if (name != "success") continue;
            await SendAsync(ws, "[\"destroy\"]");
            var players = data!["player"]!.AsArray();
            _seats = players.Count;
            _site = ((int)players.First(p => (string)p!["uid"]! == uid)!["site"]!).ToString(System.Globalization.CultureInfo.InvariantCulture);
            return socketBase + "/socket.io/s?EIO=4&transport=websocket&bid=" + Uri.EscapeDataString((string)data["id"]!) + "&uid=" + uid;
        }
        return null;
    }

    private async Task PlayAsync(string url, CancellationToken stop)
    {
        // The same instance plays match after match, so planes and the count of the last one must
        // not leak into the next.
        _planes.Clear();
        _out = 0;
        using var ws = await OpenAsync(url, stop);
        InMatch = true;
        await SendAsync(ws, Message("hello"));
        try
        {
            await foreach (var (name, data) in EventsAsync(ws, stop))
            {
                Interlocked.Increment(ref counters.Events);
                switch (name)
                {
                    // The first full picture of the board; later events overwrite single planes in
                    // it.
                    case "battleConnect":
                        foreach (var (_, user) in data!["user"]!.AsObject())
                            foreach (var (_, p) in user!["plane"]!.AsObject())
                                _planes[((string)user["uid"]!, (int)p!["site"]!)] = ((int)p["type"]!, (int)p["true_address"]!);
                        break;
                    case "start" when (string)data!["uid"]! == uid:
                        await SendAsync(ws, Message("roll_dice", ("id", _site)));
                        break;
                    case "roundOver":
                        Interlocked.Increment(ref counters.Turns);
                        // The planes are stored before the own roll is asked for, so that the
                        // choice after the dice sees the current board.
                        foreach (var p in data!["plane"]!.AsArray())
                            _planes[((string)p!["uid"]!, Number((string)p["id"]!))] = ((int)p["type"]!, (int)p["true_address"]!);
                        if ((string)data["uid"]! == uid) await SendAsync(ws, Message("roll_dice", ("id", _site)));
                        break;
                    case "roll_dice":
                        await RolledAsync(ws, (string)data!["uid"]!, (int)data["point"]!);
                        break;
                    case "move" or "out_home":
                        // Entries carry their owner's uid, so one event can change planes of
                        // several players.
                        foreach (var e in data!["ret"]!.AsArray())
                            _planes[((string)e!["uid"]!, Number((string)e["planeId"]!))] = ((int)e["type"]!, (int)e["p"]!);
                        if (_out < _seats - 1) EndTurnLater(ws);
                        break;
                    case "plane_end" or "someone_escape":
                        // With four seats the third such event ends the match, as one player is
                        // then left. Returning also disposes the socket and clears InMatch.
                        if (++_out >= _seats - 1) return;
                        break;
                }
            }
        }
        finally
        {
            InMatch = false;
        }
    }

    // After the dice: the own choice, or the end of a turn in which nothing can move.
    private async Task RolledAsync(ClientWebSocket ws, string roller, int point)
    {
        var mine = Enumerable.Range(1, 4).Select(n => (n, at: _planes.GetValueOrDefault((roller, n)))).ToList();
        // A plane may not overshoot: with a 4 on the dice, one standing 3 short of Track.Finish
        // cannot move.
        var track = mine.Where(p => p.at.Type is PlaneType.Ring or PlaneType.Column && p.at.Pos + point <= Track.Finish).ToList();
        var home = point == 6 ? mine.Where(p => p.at.Type == PlaneType.Home).ToList() : [];
        // Counts the options of whoever rolled. With none, this player ends the turn, a robot's
        // too; with one, or for a robot, it waits for the server's move event, whose handler ends
        // the turn. A real choice prefers bringing a plane out: a 6 with one plane at home and one
        // on the track sends out_home. Otherwise the foremost plane moves, so of positions 10 and
        // 23 the one at 23 goes.
        if (track.Count + home.Count == 0) EndTurnLater(ws);
        else if (roller != uid || track.Count + home.Count == 1) { } // the server moves
        else if (home.Count > 0) await SendAsync(ws, Message("out_home", ("id", _site), ("planeId", "plane" + home[0].n)));
        else await SendAsync(ws, Message("move", ("id", _site), ("planeId", "plane" + track.OrderByDescending(p => p.at.Pos).First().n)));
    }

    /// <summary>
    /// Not awaited, so that the event loop goes on reading and answering pings during the delay. If
    /// the socket has closed by then, SendAsync drops the message.
    /// </summary>
    private void EndTurnLater(ClientWebSocket ws) =>
        _ = Task.Delay(AnimationMs).ContinueWith(_ => SendAsync(ws, Message("roundOver", ("type", "0"))), TaskScheduler.Default);

    private string Message(string mt, params (string Key, string Value)[] fields)
    {
        var o = new JsonObject { ["_mt"] = mt };
        foreach (var (k, v) in fields) o[k] = v;
        // Gives for instance ["message",{"_mt":"move","id":"1","planeId":"plane3"}]; SendAsync
        // puts the packet prefix in front.
        return new JsonArray { "message", o }.ToJsonString();
    }

    /// <summary>
    /// Takes the last character alone, "plane3" giving 3, so it holds for one-digit numbers.
    /// </summary>
    private static int Number(string planeId) => planeId[^1] - '0';

    private static async Task<ClientWebSocket> OpenAsync(string url, CancellationToken stop)
    {
        var ws = new ClientWebSocket();
        // Zero turns off the web socket's own keep-alive; the text pings answered in EventsAsync
        // do that work.
        ws.Options.KeepAliveInterval = TimeSpan.Zero;
        await ws.ConnectAsync(new Uri(url), stop);
        return ws;
    }

    private async Task SendAsync(ClientWebSocket ws, string array)
    {
        await _send.WaitAsync();
        try
        {
            // "42" marks a Socket.IO event, so JSON arrays get it while the bare pong "3" goes out
            // as it is. The state is checked inside the gate, since the socket may close while a
            // sender waits.
            if (ws.State == WebSocketState.Open)
                await ws.SendAsync(Encoding.UTF8.GetBytes(array.StartsWith('[') ? "42" + array : array), WebSocketMessageType.Text, true, CancellationToken.None);
        }
        catch (WebSocketException) { }
        finally
        {
            _send.Release();
        }
    }

    // The socket's events in order; pings are answered on the way.
    private async IAsyncEnumerable<(string Name, JsonNode? Data)> EventsAsync(ClientWebSocket ws,
        [System.Runtime.CompilerServices.EnumeratorCancellation] CancellationToken stop)
    {
        var buffer = new byte[1 << 16];
        var text = new StringBuilder();
        while (ws.State == WebSocketState.Open && !stop.IsCancellationRequested)
        {
            WebSocketReceiveResult r;
            // A broken socket or a cancel ends the sequence quietly, so callers see their loop
            // finish instead of an exception.
            try { r = await ws.ReceiveAsync(buffer, stop); }
            catch (Exception e) when (e is WebSocketException or OperationCanceledException) { yield break; }
            if (r.MessageType == WebSocketMessageType.Close) yield break;
            text.Append(Encoding.UTF8.GetString(buffer, 0, r.Count));
            // A message longer than the buffer arrives in pieces, which are gathered until the
            // last one.
            if (!r.EndOfMessage) continue;
            var frame = text.ToString();
            text.Clear();
            // "2" is the ping and "3" its answer. 42["start",{...}] yields "start" with the
            // object, an array of one element yields null data, and other frames, such as the
            // handshake, are skipped.
            if (frame == "2") await SendAsync(ws, "3");
            else if (frame.StartsWith("42", StringComparison.Ordinal) && JsonNode.Parse(frame[2..]) is JsonArray a)
                yield return ((string)a[0]!, a.Count > 1 ? a[1] : null);
        }
    }
}

/// <summary>What the load's players saw, counted across threads.</summary>
internal sealed class BattleLoadCounters
{
    /// <summary>
    /// Fields rather than properties, because Interlocked needs a reference to the variable itself.
    /// </summary>
    public long Events;
    public long Turns;
    public long Matches;
}
