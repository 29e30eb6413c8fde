using System.Text.Json.Nodes;
using Client.Tests.Battle;

namespace EndToEnd.Tests.Battle;

/// <summary>
/// A friend on another phone: a guest signed up on the local servers over HTTP, on the queue server with a bare
/// socket. (Two game clients cannot share one process; the friend speaks the protocol itself.)
/// </summary>
internal sealed class RoomPeer : IAsyncDisposable
{
    private RoomPeer(RawPlayer socket, string roleId, string name)
    {
        Socket = socket;
        RoleId = roleId;
        Name = name;
    }

    public RawPlayer Socket { get; }
    public string RoleId { get; }
    public string Name { get; }

    public static RoomPeer SignUp(LocalServers servers, string name) => Task.Run(() => SignUpAsync(servers, name)).GetAwaiter().GetResult();

    private static async Task<RoomPeer> SignUpAsync(LocalServers servers, string name)
    {
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(20) };
        var host = servers.Host;
        var guest = "peer-" + Guid.NewGuid().ToString("N");
        var access = (string)(await PostAsync(http, host.PlatformUrl.Replace("{0}", "guest") + "/login/", ("username", guest), ("code", guest)))["access"]!;
        var cookie = (string)(await PostAsync(http, host.GameServerUrl(1) + "/login/", ("access", access)))["cookie"]!["val"]!;
        var role = (string)(await PostAsync(http, host.GameServerUrl(1) + "/role/create/", ("cookie", cookie), ("name", name), ("icon", "8"), ("union", "4")))["_id"]!;
        await PostAsync(http, host.GameServerUrl(1) + "/role/select/", ("cookie", cookie), ("uid", role));
        var token = Uri.EscapeDataString("1|" + role + "|" + cookie);
        var socket = RawPlayer.Connect(host.SocketUrl + "/socket.io/?EIO=4&transport=websocket&token=" + token);
        return new RoomPeer(socket, role, name);
    }

    private static async Task<JsonNode> PostAsync(HttpClient http, string url, params (string Key, string Value)[] form)
    {
        using var content = new FormUrlEncodedContent(form.Select(f => KeyValuePair.Create(f.Key, f.Value)));
        using var reply = await http.PostAsync(url, content);
        var envelope = JsonNode.Parse(await reply.Content.ReadAsStringAsync())!;
        if ((string?)envelope["err"] is { Length: > 0 } err) throw new InvalidOperationException(url + " answered " + err);
        return envelope["ret"]!;
    }

    /// <summary>
    /// Once the match is made: takes the seat on the battle server, says hello, and when the match starts puts the
    /// phone away (the server plays the seat from then on). Runs by itself.
    /// </summary>
    public void SitDownAndLeaveOnStart(LocalServers servers) => _seat = Task.Run(async () =>
    {
        var until = DateTime.UtcNow + GameClient.RealWait;
        while (!Socket.Has("success") && DateTime.UtcNow < until) await Task.Delay(20);
        if (!Socket.Has("success")) return;
        var bid = Uri.EscapeDataString((string)Socket.Last("success")!["id"]!);
        await using var battle = RawPlayer.Connect(servers.Host.SocketUrl + "/socket.io/s?EIO=4&transport=websocket&bid=" + bid + "&uid=" + RoleId);
        while (!battle.Has("battleConnect") && DateTime.UtcNow < until) await Task.Delay(20);
        battle.Message("hello");
        while (!battle.Has("start") && DateTime.UtcNow < until) await Task.Delay(20);
    });

    private Task? _seat;

    public async ValueTask DisposeAsync()
    {
        if (_seat is not null) await _seat;
        await Socket.DisposeAsync();
    }
}
