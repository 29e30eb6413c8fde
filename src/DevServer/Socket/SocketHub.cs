using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using DevServer.Hosting;
using Microsoft.AspNetCore.Http;

namespace DevServer.Socket;

/// <summary>
/// The socket servers' transport: Engine.IO version 4 over WebSocket (no polling), with Socket.IO event and
/// acknowledgement packets on the main namespace. A server maps its path and handles events; the hub does
/// the upgrade, the open packet, pings both ways, the send queues and the close. Clients of this game's dialect
/// skip the namespace handshake and ping on their own; a stock client's CONNECT and its pongs are answered too.
/// </summary>
public sealed class SocketHub
{
    private readonly ConcurrentDictionary<string, Action<SocketConnection>> _routes = new(StringComparer.Ordinal);
    private readonly ConcurrentDictionary<string, (SocketConnection Connection, Task Run)> _open = new(StringComparer.Ordinal);

    internal SocketHub(SocketSettings settings, ServerLog log, CancellationToken stopping)
    {
        Settings = settings;
        Log = log;
        Stopping = stopping;
        Faults = new SocketFaults(this);
    }

    public SocketSettings Settings { get; }
    public SocketFaults Faults { get; }
    internal ServerLog Log { get; }
    internal CancellationToken Stopping { get; set; }

    /// <summary>
    /// Serves <paramref name="path"/> ("/socket.io/", "/socket.io/s"; a trailing "/" does not count): every new
    /// connection there is handed to <paramref name="onConnect"/>, which registers its events. Mapping a path again
    /// replaces its handler for the connections that come after.
    /// </summary>
    public void Map(string path, Action<SocketConnection> onConnect)
    {
        ArgumentNullException.ThrowIfNull(onConnect);
        _routes[Normalize(path)] = onConnect;
    }

    public bool Serves(string path) => _routes.ContainsKey(Normalize(path));

    /// <summary>The connections open now.</summary>
    public IReadOnlyList<SocketConnection> Connections => _open.Values.Select(v => v.Connection).ToList();

    public SocketConnection? Find(string sid) => _open.TryGetValue(sid, out var v) ? v.Connection : null;

    /// <summary>Sends the event to every open connection on the path.</summary>
    public void EmitAll(string path, string ev, params JsonNode?[] args)
    {
        var p = Normalize(path);
        foreach (var c in Connections.Where(c => c.Path == p))
            c.Emit(ev, args);
    }

    internal async Task AcceptAsync(HttpContext http)
    {
        var path = Normalize(http.Request.Path.Value ?? "");
        if (!_routes.TryGetValue(path, out var onConnect))
        {
            http.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }
        var query = http.Request.Query;
        if (query["EIO"] != "4")
        {
            await RefuseAsync(http, 5, "Unsupported protocol version");
            return;
        }
        if (query["transport"] != "websocket" || !http.WebSockets.IsWebSocketRequest)
        {
            // Only the WebSocket transport is served; long-polling clients are told so as stock servers do.
            await RefuseAsync(http, 0, "Transport unknown");
            return;
        }
        if (Faults.TakeRefusal(path))
        {
            Log.Info("[SocketHub] injected fault: upgrade on " + path + " refused");
            http.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
            return;
        }

        using var socket = await http.WebSockets.AcceptWebSocketAsync();
        var parameters = query.ToDictionary(q => q.Key, q => q.Value.FirstOrDefault() ?? "", StringComparer.Ordinal);
        var connection = new SocketConnection(this, NewId(), path, parameters);
        Log.Info("[SocketHub] " + connection.Id + " opened on " + path);
        var run = connection.RunAsync(socket, onConnect, Stopping);
        _open[connection.Id] = (connection, run);
        try
        {
            await run;
        }
        finally
        {
            _open.TryRemove(connection.Id, out _);
            Log.Info("[SocketHub] " + connection.Id + " closed (" + connection.CloseReason + ")");
        }
    }

    /// <summary>Closes every connection and waits a little for them to end (the server is stopping).</summary>
    internal async Task CloseAllAsync()
    {
        var running = _open.Values.ToList();
        foreach (var (connection, _) in running)
            connection.Close("server shutting down");
        await Task.WhenAny(Task.WhenAll(running.Select(r => r.Run)), Task.Delay(TimeSpan.FromSeconds(3)));
    }

    internal static string Normalize(string path) => path.Length > 1 ? path.TrimEnd('/') : path;

    private static async Task RefuseAsync(HttpContext http, int code, string message)
    {
        http.Response.StatusCode = StatusCodes.Status400BadRequest;
        await http.Response.WriteAsJsonAsync(new JsonObject { ["code"] = code, ["message"] = message });
    }

    // 20 characters of the URL-safe base64 alphabet, as Engine.IO ids look.
    private static string NewId() =>
        Convert.ToBase64String(RandomNumberGenerator.GetBytes(15)).Replace('+', '-').Replace('/', '_');
}
