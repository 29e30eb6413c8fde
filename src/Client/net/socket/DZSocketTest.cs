using System.Globalization;
using Client.Account;
using Client.Battle;
using Client.Core;
using Client.Data;
using Client.Res;
using Engine;

namespace Client.Net.Socket;

/// <summary>
/// A developer's walk through the battle socket by hand: it connects to a test queue server, joins matchmaking,
/// follows the server to the battle server it names, logs every battle event and can ask for a dice roll. It
/// uses the one Socket.IO client exactly as the battle does. The server's address and the token are the tool's
/// settings (<see cref="host"/>, <see cref="port"/>, <see cref="token"/>); the developer page edits them.
/// </summary>
public sealed partial class DZSocketTest : MonoBehaviour
{
    public const string QueueUrlFormat = "ws://{0}:{1}/socket.io/?EIO=4&transport=websocket&token={2}";
    public const string BattleUrlFormat = "ws://{0}:{1}/socket.io/s?EIO=4&transport=websocket&bid={2}&uid={3}";
    public const string HostKey = "DZSocketTest.host";
    public const string PortKey = "DZSocketTest.port";

    /// <summary>The join request has been sent on this connection.</summary>
    public volatile bool isJoin;
    /// <summary>The client's connection id, taken when the battle server's address arrives.</summary>
    public string sid = "";
    /// <summary>The seat sent with a roll request.</summary>
    public int site = 1;

    public string host = "";
    public int port;
    /// <summary>"server id|role id|cookie" of a session on the test server; kept in memory only.</summary>
    public string token = "";

    private static WebSocketManager Transport => StuffObject<WebSocketManager>.Stuff;

    /// <summary>Whether the client holds a connection of this tool's (from <see cref="Connect"/> until <see cref="Close"/>).</summary>
    public bool IsConnected => _connected && StuffObject<WebSocketManager>.HasStuff && Transport.IsConnected;

    /// <summary>The queue server's address: the saved one, else the local servers' (the current entrance's platform host).</summary>
    public void LoadSettings()
    {
        var local = LocalServer();
        host = PlayerPrefs.GetString(HostKey, local?.Host ?? "127.0.0.1");
        port = PlayerPrefs.GetInt(PortKey, local?.Port ?? 85);
        if (token == "") token = LoggedInToken();
    }

    public void SaveSettings()
    {
        PlayerPrefs.SetString(HostKey, host);
        PlayerPrefs.SetInt(PortKey, port);
    }

    /// <summary>Connects to the queue server with the token and registers the queue's handlers; false when there is no token.</summary>
    public bool Connect()
    {
        if (token.Trim().Length == 0)
        {
            Note("[SocketIO] no token: log in first, or enter a token of the test server");
            return false;
        }
        isJoin = false;
        _connected = true;
        var url = SocketUrl.Format(QueueUrlFormat, host, port.ToString(CultureInfo.InvariantCulture), token.Trim());
        var client = Transport;
        client.Connect(url);
        client.On("open", ScoketOpen);
        client.On("join", BattleJoin);
        client.On("success", BattleJoinSuccess);
        client.On("error", SocketError);
        client.On("leave", SocketClose);
        return true;
    }

    /// <summary>Asks the battle server for a roll of the dice for <see cref="site"/>.</summary>
    public void PlayerRollDiceRequest()
    {
        var data = new JsonData();
        data["_mt"] = "roll_dice";
        data["id"] = site.ToString(CultureInfo.InvariantCulture);
        Transport.Emit("message", data);
    }

    public void Close()
    {
        _connected = false;
        isJoin = false;
        if (StuffObject<WebSocketManager>.HasStuff) Transport.Close();
    }

    protected override void OnDestroy()
    {
        if (_connected) Close();
    }

    // On the socket thread: the first open of a connection sends the join.
    private void ScoketOpen(SocketIOEvent e)
    {
        if (!Transport.IsConnected || isJoin) return;
        isJoin = true;
        Transport.Emit("join", 1);
    }

    private void BattleJoin(SocketIOEvent e) => LogThis(e);

    private void BattleJoinSuccess(SocketIOEvent e)
    {
        Note("[SocketIO] BattleJoinSuccess received: name:" + e.name + " data:" + e.dataText);
        var msg = e.data is { IsObject: true } ? JsonMapperHelper.ToObject<BattleJoinSuccessMsg>(e.dataText) : null;
        if (msg is null || msg.url == "")
        {
            Note("msg is null");
            return;
        }
        Note("url : " + msg.url + ":" + msg.port.ToString(CultureInfo.InvariantCulture));
        sid = Transport.sid ?? "";
        var url = SocketUrl.Format(BattleUrlFormat, msg.url, msg.port.ToString(CultureInfo.InvariantCulture), msg.id, BattleUid());
        Note("[SocketIO] battle server: " + SocketUrl.Redact(url));
        var client = Transport;
        client.Close();
        client.Connect(url);
        RegisterBattleHandlers(client);
    }

    // The battle server knows its players by role id, the token's second part; without one the connection id stands in.
    private string BattleUid()
    {
        var parts = token.Trim().Split('|');
        return parts.Length == 3 && parts[1].Length > 0 ? parts[1] : sid;
    }

    private static string LoggedInToken()
    {
        if (!StuffObject<GameInfo>.HasStuff) return "";
        var game = StuffObject<GameInfo>.Stuff;
        if (game.loginedGameServerInfo is not { } server || game.roleData is not { } role || game.userGameServerInfo?.cookie is not { } cookie)
            return "";
        return server._id.ToString(CultureInfo.InvariantCulture) + "|" + role._id + "|" + cookie.val;
    }

    private static Uri? LocalServer()
    {
        var entrance = EntraceManager.Entrace ?? "";
        var platform = GameManifestManager.Get(entrance + ".platform", "").Replace("{0}", "guest", StringComparison.Ordinal);
        return Uri.TryCreate(platform, UriKind.Absolute, out var uri) && uri.Port > 0 ? uri : null;
    }
}
