using Client.Battle;
using Client.Core;
using Client.Data;
using Client.UI;

namespace UiShots;

/// <summary>The pages round a match: the coin-match choice, the search, the in-match menu and the result.</summary>
public static class MatchScenes
{
    public static readonly string[] Names = { "ready", "ready-poor", "search", "search-found", "search-enter", "quit", "result-win", "result-lose", "result-local" };

    private const long Now = 1_773_200_000_000;

    public static int DefaultFrames(string scene) => scene switch
    {
        "search" => 50,
        "search-found" => 150,
        "search-enter" => 225,
        _ => 60,
    };

    public static void Open(string scene)
    {
        Player(scene == "ready-poor" ? 60 : 12_500);
        var ui = StuffObject<UIEngine>.Stuff;
        switch (scene)
        {
            case "ready":
            case "ready-poor":
                ui.Forward(nameof(BattleReadyPage));
                break;
            case "search":
                ui.Forward(nameof(BattleSearchPage), "2&1");
                break;
            case "search-found":
            case "search-enter":
                ui.Forward(nameof(BattleSearchPage), "3&-1");
                break;
            case "quit":
                Seat(1, 3);
                ui.Forward(nameof(BattleQuitPage));
                break;
            default:
                Result(ui, scene);
                break;
        }
    }

    private static void Result(UIEngine ui, string scene)
    {
        var me = new PlayerInfo { uid = "r1", name = "Ada Lovelace", icon = "5", Color = 1, killNumber = 3 };
        var rival = new PlayerInfo { uid = scene == "result-local" ? "computer" : "z0102", name = scene == "result-local" ? "Computer" : "Bruno", icon = "8", Color = 3, killNumber = 1 };
        bool win = scene != "result-lose";
        var page = (BattleResultPage)ui.Forward(nameof(BattleResultPage));
        var players = win ? new List<PlayerInfo> { me, rival } : new List<PlayerInfo> { rival, me };
        page.SetPage(new List<string> { players[0].uid }, players, scene == "result-local" ? -1 : 1, "");
    }

    /// <summary>The controller as a coin match of the given kind leaves it, so the menu knows what it quits.</summary>
    private static void Seat(int color, int kind)
    {
        var b = BattleManager.ins;
        b.roomID = kind;
        b.selfPlayer = new PlayerInfo { uid = "r1", name = "Ada Lovelace", Color = color };
    }

    internal static void Player(int coins)
    {
        Single<ServerTime>.Instance.ProtocolInit(Now);
        var game = StuffObject<GameInfo>.Stuff;
        game.roleData = new RoleData { _id = "r1", name = "Ada Lovelace", icon = "5", union = 3, step = 99 };
        game.itemManager.Init(new List<ItemInfo>
        {
            new() { id = 11001, _id = "a", val = coins }, new() { id = 11003, _id = "b", val = 36 }, new() { id = 11002, _id = "c", val = 8 },
        });
        game.dailyManager.Init(new Dictionary<string, DailyRecordData>());
    }
}
