using Client.Battle;
using Client.Core;
using Client.Data;
using Client.Net;
using Client.Tests.UI;
using Client.UI;
using Engine;

namespace Client.Tests.Battle;

/// <summary>
/// A headless client with the page engine and the request layer wired to the match servers; players are
/// signed up there for real. <see cref="Sent"/> reads the frames the client's socket wrote, from its log.
/// </summary>
internal sealed class OnlineHost : IDisposable
{
    public static readonly TimeSpan RealWait = TimeSpan.FromSeconds(15);

    public OnlineHost(MatchServer server)
    {
        Server = server;
        UI = new UIHost("en");
        GameNetwork.Init();
        GameNetwork.PlatformServer = server.Host.PlatformUrl;
        LoginNetwork.Server = server.Host.PlatformUrl;
        GameNetwork.GameServerUrl = server.Host.GameServerUrl(1);
    }

    public MatchServer Server { get; }
    public UIHost UI { get; }
    public GameInfo Info => StuffObject<GameInfo>.Stuff;
    public NetworkManager Net => StuffObject<NetworkManager>.Stuff;
    public BattleManager Battle { get { UI.Enter(); return BattleManager.ins; } }

    public sealed record Player(UserGameServerInfo Login, RoleData Role)
    {
        /// <summary>The queue token a client of this player connects with.</summary>
        public string Token => "1|" + Role._id + "|" + Login.cookie!.val;
    }

    /// <summary>A new guest with a role, entered as the game enters it: role, items, daily records.</summary>
    public Player NewPlayer()
    {
        Info.userGameServerInfo = null;
        var id = "guest-" + Guid.NewGuid().ToString("N");
        var platform = Wait(Net.RequestMustSuccessAsync<JsonData>(Commands.Login, new() { ["username"] = id, ["code"] = id }, "guest"), "the platform login");
        var login = Wait(Net.RequestMustSuccessAsync<UserGameServerInfo>(Commands.GameLogin, new() { ["access"] = platform["access"]!.ToString() }), "the game login");
        Info.userGameServerInfo = login;
        Info.loginedGameServerInfo = new GameServerInfo { _id = 1 };
        var role = Wait(Net.RequestMustSuccessAsync<RoleInfo>(Commands.RoleCreate, new() { ["name"] = "P" + id[6..14], ["icon"] = "1", ["union"] = "1" }), "the new role");
        Info.roleData = Wait(Net.RequestMustSuccessAsync<RoleData>(Commands.RoleSelect, new() { ["uid"] = role._id }), "the role record");
        Refresh();
        return new Player(login, Info.roleData);
    }

    /// <summary>Loads the inventory and the daily records again.</summary>
    public void Refresh()
    {
        Info.itemManager.Init(Wait(Net.RequestMustSuccessAsync<List<ItemInfo>>(Commands.ItemData, new()), "the items"));
        Info.dailyManager.Init(Wait(Net.RequestMustSuccessAsync<Dictionary<string, DailyRecordData>>(Commands.DailyData, new()), "the daily records"));
    }

    public void Become(Player p)
    {
        Info.userGameServerInfo = p.Login;
        Info.roleData = p.Role;
        Refresh();
    }

    /// <summary>The own player as a starting page makes it, with the colours turned to begin with <paramref name="color"/>.</summary>
    public void SelfPlayer(int color, int roomID)
    {
        var b = Battle;
        var role = Info.roleData!;
        b.selfPlayer = new PlayerInfo { uid = role._id, name = role.name, hp = 5, icon = role.Icon, union = role.union, Color = color, coin = Info.itemManager.Coin };
        b.roomID = roomID;
        b.colorList = Enumerable.Range(0, 4).Select(i => (color - 1 + i) % 4 + 1).ToList();
    }

    public string QueueUrl(string token) =>
        Server.Host.SocketUrl + "/socket.io/?EIO=4&transport=websocket&token=" + Uri.EscapeDataString(token);

    public void Until(Func<bool> condition, string what) => UI.Core.Host.RunUntilReal(condition, RealWait, what);

    /// <summary>Runs frames for a while of real time.</summary>
    public void For(double seconds)
    {
        var end = DateTime.UtcNow.AddSeconds(seconds);
        UI.Core.Host.RunUntilReal(() => DateTime.UtcNow >= end, RealWait, "the time to pass");
    }

    public T Wait<T>(Task<T> task, string what)
    {
        Until(() => task.IsCompleted, what);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>The event frames the client's socket sent, in order.</summary>
    public List<string> Sent()
    {
        lock (UI.Log.Lines)
            return UI.Log.Lines.Select(l => l.Text).Where(t => t.StartsWith("[SocketIO SEND] 42", StringComparison.Ordinal))
                .Select(t => t["[SocketIO SEND] ".Length..]).ToList();
    }

    public void Dispose()
    {
        if (BattleManager.HasInstance()) BattleManager.ins.Clear();
        if (StuffObject<Client.Net.Socket.WebSocketManager>.HasStuff) StuffObject<Client.Net.Socket.WebSocketManager>.Stuff.Close();
        if (BattleManager.HasInstance()) BattleManager.ins.OnDestroyThis();
        UI.Dispose();
    }
}
