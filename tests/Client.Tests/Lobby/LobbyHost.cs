using Client.Core;
using Client.Data;
using Client.Lobby;
using Client.Tests.UI;
using Client.UI;
using Engine;

namespace Client.Tests.Lobby;

/// <summary>
/// A headless client with the page engine and the lobby's templates, the shipped data set, the server clock at a
/// fixed UTC+8 time and a role with its inventory in the player state.
/// </summary>
internal sealed class LobbyHost : IDisposable
{
    public static readonly DateTime DefaultNow = new(2026, 3, 11, 15, 30, 0);

    public LobbyHost(DateTime? now = null)
    {
        UI = new UIHost("en");
        LobbyTemplates.RegisterAll();
        SetNow(now ?? DefaultNow);
    }

    public UIHost UI { get; }

    public UIEngine Engine => UI.UI;

    public GameInfo Game => StuffObject<GameInfo>.Stuff;

    public static ServerTime Clock => Single<ServerTime>.Instance;

    /// <summary>Milliseconds since 1970-01-01 of a UTC+8 wall-clock time, as the server counts them.</summary>
    public static long Ms(DateTime wall) => (long)(wall - new DateTime(1970, 1, 1, 8, 0, 0)).TotalMilliseconds;

    public void SetNow(DateTime wall) => Clock.ProtocolInit(Ms(wall));

    public RoleData Role(string name = "Ada", int union = 2, DateTime? created = null)
    {
        var role = new RoleData { _id = "r1", name = name, union = union, icon = "3", time = Ms(created ?? DefaultNow.AddDays(-30)), step = 99 };
        Game.roleData = role;
        Game.dailyManager.Init(new Dictionary<string, DailyRecordData>());
        return role;
    }

    public void Items(int coins, int tickets, int chips) => Game.itemManager.Init(new List<ItemInfo>
    {
        new() { id = ItemManager.CoinId, _id = "i1", val = coins },
        new() { id = ItemManager.CardId, _id = "i2", val = tickets },
        new() { id = ItemManager.SCoinId, _id = "i3", val = chips },
    });

    public T Open<T>(object? param = null) where T : Page
    {
        var page = Engine.Forward<T>(param) ?? throw new InvalidOperationException("no page " + typeof(T).Name);
        UI.Step();
        return page;
    }

    public void Step() => UI.Step();

    public void Dispose() => UI.Dispose();
}
