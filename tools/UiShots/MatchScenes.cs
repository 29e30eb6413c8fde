/*
 * Opens the coin-match choice and the opponent search for a screenshot. Open fills the shared
 * GameInfo through Player and then forwards to one of two pages, so scenes on the same page differ
 * by coins, page argument or the frame at which they are taken. RoomScenes uses Player too, so a
 * change to it also alters the room shots.
 */
using Client.Ads;
using Client.Battle;
using Client.Core;
using Client.Data;
using Client.UI;

namespace UiShots;

/// <summary>The pages before a match: the coin-match choice and the search (the menu and the result: EndToEnd's MatchFlowShots).</summary>
public static class MatchScenes
{
    public static readonly string[] Names = { "ready", "ready-poor", "search", "search-found", "search-enter" };

    private const long Now = 1_773_200_000_000;

    /// <summary>
    /// search-found and search-enter open the page identically; only the frame tells them apart,
    /// 150 being 2.5 seconds into the search and 225 being 3.75.
    /// </summary>
    public static int DefaultFrames(string scene) => scene switch
    {
        "search" => 50,
        "search-found" => 150,
        "search-enter" => 225,
        _ => 80,
    };

    public static void Open(string scene)
    {
        // The poor player gets 60 coins, every other scene 12,500.
        Player(scene == "ready-poor" ? 60 : 12_500);
        var ui = StuffObject<UIEngine>.Stuff;
        switch (scene)
        {
            case "ready":
                // A banner from the pool takes the banner area, as after the lobby has preloaded one.
                Platform.Ads.AdScript.DefaultLoad = Platform.Ads.AdLoadPlan.Fill(0.3f);
                // Set after the load plan and before the page opens, so that preloading follows
                // that plan.
                StuffObject<BannerAdManager>.Stuff.PreloadCount = 1;
                ui.Forward(nameof(BattleReadyPage));
                break;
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
        }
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
