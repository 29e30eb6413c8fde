/*
 * Opens the game's own pages with invented data for a screenshot. The login and role scenes need
 * no player, so they go straight to their page; the others fill the shared game, mail and activity
 * objects through Player and then stack pages on the main page. Scenes.Open calls this before it
 * opens its backdrop, so these pages stand alone. Steps that must wait until a page is up are put
 * off with After, which counts the runtime's frames.
 */
using Client.Account;
using Client.Core;
using Client.Data;
using Client.Lobby;
using Client.Net;
using Client.Res;
using Client.UI;
using Client.UI.DebugTools;
using Engine;
using Engine.UI;

namespace UiShots;

/// <summary>The game's own pages, each with a player made up for the shot: no server is asked.</summary>
public static class GameScenes
{
    public static readonly string[] Names = { "login", "role", "alliance", "main", "mailbox", "announce", "debug", "error" };

    /// <summary>
    /// A fixed clock in milliseconds. The times below are offsets from it, so ages stay the same in
    /// every run.
    /// </summary>
    private const long Now = 1_773_000_000_000;

    public static void Open(string scene)
    {
        var ui = StuffObject<UIEngine>.Stuff;
        switch (scene)
        {
            case "login":
                ui.Forward<LoginPage>();
                break;
            case "role":
                ui.Forward<RoleCreatPage>();
                break;
            case "alliance":
                var page = ui.Forward<RoleCreatPage>()!;
                // Invokes the button's handlers directly, without pointer input, once the page has
                // been through a few frames.
                After(5, () => page.btnSelectUnion.onClick.Invoke());
                break;
            case "error":
                // The login's resource failure as the player meets it: the log hook's dialog over the login page.
                GameNetwork.Init();
                ui.Forward<LoginPage>();
                // The exception is logged, not thrown, and only after the login page has had five
                // frames, so the dialog comes up over that page.
                After(5, () => Debug.LogException(new RemoteResException(
                    "load remote res http://127.0.0.1:5/res/RemoteConf_1.json?timestamp=1 error", isNetworkError: false, isHttpError: true)));
                break;
            case "debug":
                // The manifest value and the flag are both set before the pages open, so the pages
                // start with debugging already on.
                GameManifestManager.SetCoreManifestValues(new Dictionary<string, string> { [DeveloperModeSwitch.ManifestKey] = "true" });
                DevelopManager.IsDebug = true;
                ui.Forward<LoginPage>();
                ui.Forward<DebugPage>();
                break;
            // Covers main, mailbox and announce. The player's data has to be there before the main
            // page opens, and the last two put one more page on top.
            default:
                Player();
                // Marks the announcement as already shown; the announce scene opens its board
                // itself.
                MainPage.hasShowAnnounce = true;
                ui.Forward<MainPage>();
                if (scene == "mailbox") ui.Forward<MailLstPage>();
                if (scene == "announce") ui.Forward<AnnounceBoardPage>();
                break;
        }
    }

    /// <summary>Runs <paramref name="action"/> once, after <paramref name="frames"/> frames.</summary>
    internal static void After(int frames, Action action)
    {
        var runtime = EngineRuntime.Current!;
        // Declared before it is assigned so that the lambda can refer to itself when it
        // unsubscribes.
        Action? tick = null;
        tick = () =>
        {
            // With frames at 5, four updates bring the count down to 1 and return, and the fifth
            // runs the action. A count of 0 or 1 runs it at the next update.
            if (--frames > 0) return;
            // Unsubscribes before the action runs, so it cannot run a second time even if it
            // throws.
            runtime.AfterLateUpdate -= tick;
            action();
        };
        runtime.AfterLateUpdate += tick;
    }

    /// <summary>A role in its first week with coins, tickets and chips, three mails and the announcements.</summary>
    private static void Player()
    {
        Single<ServerTime>.Instance.ProtocolInit(Now);
        var game = StuffObject<GameInfo>.Stuff;
        // The role was made 200,000,000 ms before Now, about 2.3 days, which puts it inside its
        // first week.
        game.roleData = new RoleData { _id = "r1", name = "Ada Lovelace", union = 3, icon = "5", time = Now - 200_000_000, step = 99, WRA = 20260302 };
        game.itemManager.Init(new List<ItemInfo>
        {
            new() { id = 11001, _id = "a", val = 12500 }, new() { id = 11003, _id = "b", val = 36 }, new() { id = 11002, _id = "c", val = 8 },
        });
        game.dailyManager.Init(new Dictionary<string, DailyRecordData>());
        // The mails are one hour, five days and nine days old, and the last has no attr.
        StuffObject<MailManger>.Stuff.initMails(new List<MailData>
        {
            new() { _id = "m1", type = 1, title = "1", time = Now - 3_600_000, attr = "1,11001,1000,1,11003,10", status = 0 },
            new() { _id = "m2", type = 1, title = "2,3", time = Now - 5 * 86_400_000L, attr = "1,11002,20", status = 1 },
            new() { _id = "m3", type = 1, title = "8", time = Now - 9 * 86_400_000L, status = 0 },
        });
        var acts = StuffObject<ActManager>.Stuff;
        // The entries with cid 1 hold one announcement in Simplified Chinese, Traditional Chinese
        // and English, at sort 0, 1 and 2. The gift entry runs from 0 to 7, so the role's age
        // falls within it.
        acts.initActData(new List<ActData>
        {
            new() { _id = "n0", cid = 1, sort = 0, content = "欢迎来到飞行棋！\n\n新手周：创建角色后的七天里，每天都有礼物等着你，记得查看邮箱。\n邀请好友：每位通过你的邀请加入的好友都会为你带来金币。\n\n祝你玩得开心！" },
            new() { _id = "n1", cid = 1, sort = 1, content = "歡迎來到飛行棋！\n\n新手週：創建角色後的七天裡，每天都有禮物等著你，記得查看郵箱。\n\n祝你玩得開心！" },
            new() { _id = "n2", cid = 1, sort = 2, content = "Welcome to Ludo!\n\nNewcomer week: for seven days after you create your role there are gifts waiting for you, so keep an eye on your mailbox.\nInvite friends: every friend who joins through your invitation brings you coins.\n\nHave fun!" },
            new() { _id = "gift", cid = 9, name = "DZ_MAIL_NEWCOMER", TType = 2, STime = 0, ETime = 7, item = "1,11001,1000,1,11003,10", time = Now - 100_000_000 },
        });
        acts.resetAct();
    }
}
