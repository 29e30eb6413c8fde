using Client.Art;
using Client.Battle;
using Client.Core;
using Client.Data;
using Client.UI;
using Engine;
using Engine.Hosting;
using Engine.Testing;
using Rules;

namespace Benchmarks;

/// <summary>
/// The match page headless in a fresh client: a role, four players seated as a friend room's snapshot seats them
/// (no socket), their planes spread over the board. For the match page's benchmark and its start meter.
/// </summary>
internal sealed class MatchTable : IDisposable
{
    public const float Frame = 1 / 60f;

    private readonly TestHost _run;

    public MatchTable()
    {
        _run = new TestHost(appName: ClientApp.Name, fonts: ClientApp.Fonts);
        GameMain.Create();
        ArtRegistry.RegisterAll();
        JsonMapperHelper.SetMainThread();
        GameDialog.Init();
        Single<ServerTime>.Instance.ProtocolInit(1_773_000_000_000);
        var game = StuffObject<GameInfo>.Stuff;
        game.roleData = new RoleData { _id = "r1", name = "Ada", union = 3, icon = "5", step = 99 };
        game.itemManager.Init(new List<ItemInfo> { new() { id = ItemManager.CoinId, _id = "a", val = 12500 } });
        game.dailyManager.Init(new Dictionary<string, DailyRecordData>());
        _ = StuffObject<UIEngine>.Stuff;
        Host.Step(Frame);
    }

    public HeadlessHost Host => _run.Host;
    public BattlePage? Page { get; private set; }

    /// <summary>Seats the four players of a friend room; the planes stand where <see cref="Spread"/> puts them.</summary>
    public void Seat()
    {
        var b = BattleManager.ins;
        b.selfPlayer = Player("r1", "Ada", 1, 1, "5");
        b.colorList = new List<int> { 1, 2, 3, 4 };
        b.roomID = -1;
        b.friendRoomID = "482913";
        b.site = 1;
        b.playerList = new[] { b.selfPlayer, Player("u2", "Grace", 2, 2, "2"), Player("u3", "Linus", 3, 3, "9"), Player("u4", "Margaret", 4, 4, "12") };
        b.currentPlayer = "r1";
        var snapshot = new BattleReconnectMsg { nextPlayer = 1 };
        foreach (var p in b.playerList)
        {
            var user = new BattleUserMsg { uid = p!.uid, name = p.name, site = p.site };
            for (int n = 1; n <= 4; n++)
                user.plane["plane" + n] = new BattlePlaneMsg { site = n, type = PlaneType.Ring, true_address = Spread(p.site, n), userSite = p.site };
            snapshot.user[p.site.ToString(System.Globalization.CultureInfo.InvariantCulture)] = user;
        }
        b.battleReconnectMsg = snapshot;
    }

    /// <summary>Opens the page and builds the match on it, as the snapshot's notice does.</summary>
    public BattlePage Open()
    {
        Page = (BattlePage)StuffObject<UIEngine>.Stuff.Forward(BattlePage.PageName);
        Page.ReconnectGame();
        return Page;
    }

    public static int Spread(int seat, int n) => (seat * 3 + n * 11) % 40;

    private static PlayerInfo Player(string uid, string name, int seat, int color, string icon) =>
        new() { uid = uid, name = name, site = seat, Color = color, icon = icon, hp = 5, coin = 4000 + seat * 1000, union = seat };

    public void Dispose()
    {
        if (BattleManager.HasInstance()) BattleManager.ins.OnDestroyThis();
        _run.Dispose();
    }
}
