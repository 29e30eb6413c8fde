using Client.Core;
using Client.Data;
using Client.Lobby;
using Client.Net;
using Client.Tests.Net;
using Client.Tests.UI;
using Client.UI;
using Engine;
using Engine.Testing;

namespace Client.Tests.Lobby;

/// <summary>
/// A headless client with the page engine, the dialogs and the lobby's templates over the shipped data set.
/// Without a server the server clock stands at a fixed UTC+8 time and the role is made up; with the local
/// servers the request layer is wired to them and <see cref="NewPlayer"/> signs up a real role.
/// </summary>
internal sealed class LobbyHost : IDisposable
{
    public static readonly DateTime DefaultNow = new(2026, 3, 11, 15, 30, 0);
    public static readonly TimeSpan RealWait = TimeSpan.FromSeconds(15);

    public LobbyHost(DateTime? now = null, LocalServer? server = null)
    {
        UI = new UIHost("en");
        TemplateRegistry.RegisterAll();
        MainPage.hasShowAnnounce = false;
        LobbyClock.LocalNow = () => new DateTime(2026, 3, 11, 9, 0, 0);
        Driver = new TestDriver(UI.Host);
        Server = server;
        if (server is null)
        {
            SetNow(now ?? DefaultNow);
            return;
        }
        server.Host.Faults.Clear();
        server.Log.Clear();
        GameNetwork.Init();
        GameNetwork.PlatformServer = server.Host.PlatformUrl;
        LoginNetwork.Server = server.Host.PlatformUrl;
        GameNetwork.GameServerUrl = server.Host.GameServerUrl(1);
    }

    public UIHost UI { get; }
    public TestDriver Driver { get; }
    public LocalServer? Server { get; }
    public UIEngine Engine => UI.UI;
    public GameInfo Game => StuffObject<GameInfo>.Stuff;
    public NetworkManager Net => StuffObject<NetworkManager>.Stuff;
    public MailManger Mail => StuffObject<MailManger>.Stuff;
    public ActManager Acts => StuffObject<ActManager>.Stuff;
    public static ServerTime Clock => Single<ServerTime>.Instance;

    /// <summary>Milliseconds since 1970-01-01 of a UTC+8 wall-clock time, as the server counts them.</summary>
    public static long Ms(DateTime wall) => (long)(wall - new DateTime(1970, 1, 1, 8, 0, 0)).TotalMilliseconds;

    public void SetNow(DateTime wall) => Clock.ProtocolInit(Ms(wall));

    public RoleData Role(string name = "Ada", int union = 2, DateTime? created = null, int wra = 20260302)
    {
        var role = new RoleData { _id = "r1", name = name, union = union, icon = "3", time = Ms(created ?? DefaultNow.AddDays(-30)), step = 99, WRA = wra };
        Game.roleData = role;
        Game.dailyManager.Init(new Dictionary<string, DailyRecordData>());
        Game.itemManager.Init(new List<ItemInfo>());
        return role;
    }

    public void Items(int coins, int tickets, int chips) => Game.itemManager.Init(new List<ItemInfo>
    {
        new() { id = ItemManager.CoinId, _id = "i1", val = coins },
        new() { id = ItemManager.CardId, _id = "i2", val = tickets },
        new() { id = ItemManager.SCoinId, _id = "i3", val = chips },
    });

    /// <summary>A new guest role on the local servers, entered the way the game enters it (records, items, daily, activity).</summary>
    public RoleData NewPlayer()
    {
        Game.userGameServerInfo = null;
        var id = "guest-" + Guid.NewGuid().ToString("N");
        var platform = Wait(Net.RequestMustSuccessAsync<JsonData>(100000, new() { ["username"] = id, ["code"] = id }, "guest"), "the platform login");
        var access = platform["access"]!.ToString();
        Game.userGameServerInfo = Wait(Net.RequestMustSuccessAsync<UserGameServerInfo>(100, new() { ["access"] = access }), "the game login");
        Login = Game.userGameServerInfo;
        var name = "P" + Guid.NewGuid().ToString("N")[..8];
        var role = Wait(Net.RequestMustSuccessAsync<RoleInfo>(101, new() { ["name"] = name, ["icon"] = "1", ["union"] = "1" }), "the new role");
        var data = Wait(Net.RequestMustSuccessAsync<RoleData>(102, new() { ["uid"] = role._id }), "the role record");
        Game.roleData = data;
        Game.itemManager.Init(Wait(Net.RequestMustSuccessAsync<List<ItemInfo>>(103, new()), "the items"));
        Game.dailyManager.Init(Wait(Net.RequestMustSuccessAsync<Dictionary<string, DailyRecordData>>(104, new()), "the daily records"));
        Game.actRecordManager.Init(Wait(Net.RequestMustSuccessAsync<Dictionary<string, ActRecord>>(105, new()), "the activity records"));
        Configs = Wait(Net.RequestMustSuccessAsync<List<ActData>>(100002, new() { ["access"] = access }, "guest"), "the configuration list");
        return data;
    }

    /// <summary>The game login of the last <see cref="NewPlayer"/>.</summary>
    public UserGameServerInfo? Login { get; private set; }

    /// <summary>Plays as an earlier player again: its login, and its role record as the server has it now.</summary>
    public RoleData Become(UserGameServerInfo login, string roleId)
    {
        Game.userGameServerInfo = login;
        Game.roleData = Wait(Net.RequestMustSuccessAsync<RoleData>(102, new() { ["uid"] = roleId }), "the role record");
        Game.itemManager.Init(Wait(Net.RequestMustSuccessAsync<List<ItemInfo>>(103, new()), "the items"));
        return Game.roleData;
    }

    /// <summary>The platform's configuration list that <see cref="NewPlayer"/> fetched.</summary>
    public List<ActData> Configs { get; private set; } = new();

    public T Open<T>(object? param = null) where T : Page
    {
        var page = Engine.Forward<T>(param) ?? throw new InvalidOperationException("no page " + typeof(T).Name);
        UI.Step();
        return page;
    }

    public void Step(int frames = 1) => UI.RunFrames(frames);

    /// <summary>Runs frames until the condition holds; real time passes for the servers' replies (bounded).</summary>
    public void Until(Func<bool> condition, string what) => UI.Host.RunUntilReal(condition, RealWait, what);

    public T Wait<T>(Task<T> task, string what)
    {
        Until(() => task.IsCompleted, what);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>No request queued or in flight.</summary>
    public bool Idle => Net._GetRoutineListRef().Count == 0 && Net._GetWillPostQueueRef().Count == 0;

    /// <summary>The "[SEND] " log lines of one command path.</summary>
    public int Sent(string path) => UI.Log.Texts().Count(t => t.StartsWith("[SEND] ", StringComparison.Ordinal) && t.Contains(path, StringComparison.Ordinal));

    public void Dispose() => UI.Dispose();
}
