using Client.Battle;
using Client.Core;
using Client.Data;
using Client.Tests.UI;

namespace Client.Tests.Battle;

/// <summary>A headless client with the page engine and a role "r1" with coins, for driving the match controller.</summary>
internal sealed class BattleHost : IDisposable
{
    public BattleHost(int coins = 5000)
    {
        UI = new UIHost("en");
        Game.roleData = new RoleData { _id = "r1", name = "Ada", union = 2, icon = "3" };
        Game.dailyManager.Init(new Dictionary<string, DailyRecordData>());
        Game.itemManager.Init(new List<ItemInfo> { new() { id = ItemManager.CoinId, _id = "i1", val = coins } });
        Single<ServerTime>.Instance.ProtocolInit(1_773_000_000_000);
    }

    public UIHost UI { get; }
    public GameInfo Game => StuffObject<GameInfo>.Stuff;
    public BattleManager Battle { get { UI.Enter(); return BattleManager.ins; } }

    /// <summary>The own player as the starting pages make it, with the colours turned to begin with <paramref name="color"/>.</summary>
    public void SelfPlayer(int color = 1, int roomID = -1)
    {
        var b = Battle;
        b.selfPlayer = new PlayerInfo { uid = "r1", name = "Ada", hp = 5, icon = "3", union = 2, Color = color, coin = Game.itemManager.Coin };
        b.roomID = roomID;
        b.colorList = Enumerable.Range(0, 4).Select(i => (color - 1 + i) % 4 + 1).ToList();
    }

    public void Run(double seconds) => UI.Core.Run(seconds, 0.05f);

    /// <summary>Today's record: local matches counted and no-coin video offers used.</summary>
    public void Today(int offlineBattle, int gladTime = 0)
    {
        var day = Game.dailyManager.GetDayIndex(ServerTime.Now);
        Game.dailyManager.Init(new Dictionary<string, DailyRecordData>
        {
            [day.ToString(System.Globalization.CultureInfo.InvariantCulture)] = new() { _id = "d1", time = day, offlineBattle = offlineBattle, gladTime = gladTime },
        });
    }

    public void Dispose()
    {
        if (BattleManager.HasInstance()) BattleManager.ins.OnDestroyThis();
        UI.Dispose();
    }
}

/// <summary>A dice that answers the given values in turn, then the lowest value.</summary>
internal sealed class ScriptedDice(params int[] values) : Random
{
    private readonly Queue<int> _values = new(values);

    public override int Next(int minValue, int maxValue) => _values.Count > 0 ? _values.Dequeue() : minValue;
}
