/*
 * Opens the lobby's feature pages over the real main page for a screenshot. Open fills the shared
 * GameInfo through Player, opens the main page in every scene, and then adds the feature page or
 * starts the tutorial. Many scenes share a page and differ only in what Player prepared, such as
 * the tutorial step or a used-up item. Where a page would wait for a server's answer, its fields
 * are filled by hand and its refresh methods called.
 */
using System.Globalization;
using Client.Core;
using Client.Data;
using Client.Lobby;
using Client.UI;

namespace UiShots;

/// <summary>The lobby's feature pages over a player in the lobby: the tutorial's views, the lucky wheel (still and mid-spin).</summary>
public static class LobbyScenes
{
    public static readonly string[] Names = { "lobby", "guide", "guidetalk", "guidepress", "guidebattle", "guideexchange", "wheel", "wheelspin", "wheelwait", "invite", "dice", "diceroll", "dicerounds", "treasure", "treasurerecords" };

    private const long Now = 1_773_200_000_000;

    /// <summary>
    /// At a sixtieth of a second per frame, diceroll is taken 0.8 seconds after the ball is set off
    /// and wheelspin about 1.8 seconds into the spin. Changing either number shows another moment
    /// of the movement.
    /// </summary>
    public static int DefaultFrames(string scene) => scene switch
    {
        "guidetalk" or "guidepress" => 90,
        "wheelspin" => 110,
        "diceroll" => 48,
        _ => 60,
    };

    public static void Open(string scene)
    {
        // Comes before any page, because the main page and the tutorial work from the role set
        // here.
        Player(scene);
        var ui = StuffObject<UIEngine>.Stuff;
        MainPage.hasShowAnnounce = true;
        ui.Forward<MainPage>();
        // The "lobby" scene has no case: the main page opened above is already its picture.
        switch (scene)
        {
            case "guide":
            case "guidetalk":
            case "guidepress":
            case "guidebattle":
            case "guideexchange":
                // One call serves all five scenes; the step that Player gave the role decides
                // which view appears.
                GuideCtr.CheckGuide(nameof(MainPage));
                break;
            case "wheel":
            // Shows the same page as "wheel"; the wait comes from the extra item that Player adds
            // for this scene.
            case "wheelwait":
                ui.Forward<TurnLotteryPage>();
                break;
            case "dice":
                ui.Forward<DicePage>();
                break;
            case "diceroll":
                var dice = ui.Forward<DicePage>()!;
                // The target lies five steps ahead, and index 4 is the fifth of the dice faces, so
                // the face and the move agree. Both are set before moveBall starts the movement.
                dice.newStep = dice.step + 5;
                dice.diceNums[4].SetActive(true);
                dice.moveBall();
                break;
            case "dicerounds":
                ui.Forward<DicePage>();
                ui.Forward<DiceRoundAwardPage>();
                break;
            case "treasure":
                var treasure = ui.Forward<CrazyTreasurePage>()!;
                TreasureDraw(treasure);
                break;
            case "treasurerecords":
                ui.Forward<CrazyTreasurePage>();
                var book = ui.Forward<CrazyTreasureRecordPage>()!;
                // The list is given to the page and to its list view, and the "no data" sign is
                // hidden by hand, as no server reply will do it.
                book.lst = Entries();
                book.uiList.Data(book.lst.Cast<object?>().ToList());
                book.noData.SetActive(false);
                break;
            case "invite":
                ui.Forward<InvitePage>();
                break;
            case "wheelspin":
                var wheel = ui.Forward<TurnLotteryPage>()!;
                wheel.StartCoroutine(wheel.PlayTurnAnim(5));
                // Starts the animation's coroutine on the page directly with a fixed argument,
                // instead of going through a draw.
                break;
        }
    }

    /// <summary>
    /// Week marks written as yyyymmdd numbers, seven days apart. Now falls in the week that Sign
    /// begins.
    /// </summary>
    private const int Sign = 20260309, LastWeek = 20260302;

    /// <summary>The treasure page as the servers would fill it: draw 7 of this week's round, half full, and three winners.</summary>
    private static void TreasureDraw(CrazyTreasurePage page)
    {
        page.curCTData = new CrazyTreasureData { key = 7, num = 54, sign = Sign };
        page.records = Entries();
        page.ctWinningsLst = new List<CTWinningData>
        {
            new() { uid = "48213377", key = 6, time = Sign, name = "Priya" },
            new() { uid = "90012644", key = 12, time = LastWeek, name = "Kenji" },
        };
        page.winningsShowIndex = 0;
        // The refreshes come last, since they draw from the fields filled above.
        page.refreshlastCTAnim();
        page.refreshCurCT();
    }

    /// <summary>
    /// Builds a new list on each call, so the treasure page and the record page do not share one.
    /// Two entries belong to the current week and the rest go back one week at a time.
    /// </summary>
    private static List<CTRecordSubData> Entries() => new()
    {
        new() { _id = "e1", val = 1, key = 7, time = Sign },
        new() { _id = "e2", val = 2, key = 5, time = Sign },
        new() { _id = "e3", val = 8, key = 11, time = LastWeek },
        new() { _id = "e4", val = 3, key = 14, time = 20260223 },
        new() { _id = "e5", val = 4, key = 9, time = 20260216 },
    };

    /// <summary>A role in its first days with coins, tickets and chips, at the tutorial step the scene shows.</summary>
    private static void Player(string scene)
    {
        Single<ServerTime>.Instance.ProtocolInit(Now);
        var game = StuffObject<GameInfo>.Stuff;
        // Only the tutorial scenes get a low step; 99 keeps the tutorial out of the way of the
        // others.
        int step = scene switch { "guide" => 0, "guidetalk" => 1, "guidebattle" => 3, "guideexchange" => 4, "guidepress" => 6, _ => 99 };
        game.roleData = new RoleData
        {
            _id = "6a1f03c2e9b74d5e8f0a1b2c", name = "Ada Lovelace", union = 3, icon = "5", time = Now - 200_000_000, step = step, WRA = 20260302, lv = 3,
            inviteFriend = new InviteFriendLog { inviteNum = 3, getGiftNum = 3 },
            wcArr = new List<int> { 9, 2 },
        };
        var items = new List<ItemInfo>
        {
            new() { id = 11001, _id = "a", val = 12500 }, new() { id = 11003, _id = "b", val = 36 }, new() { id = 11002, _id = "c", val = 8 },
        };
        // The wheel's spins used up, the next one back in a while.
        if (scene == "wheelwait") items.Add(new ItemInfo { id = 12001, _id = "p", val = 0, ums = Now - 3_000_000 });
        // The list must be complete by now. In the wheelwait scene it also holds item 12001 with a
        // count of 0 and a time 3,000,000 ms, or fifty minutes, before Now.
        game.itemManager.Init(items);
        game.roleData.address = new ExchangeAdress { firstName = "Ada", phone = "+91 98765 43210" };
        // Needs the clock set at the top of this method; the record is found under this index, so
        // key and time must agree.
        var today = game.dailyManager.GetDayIndex(ServerTime.Now);
        game.dailyManager.Init(new Dictionary<string, DailyRecordData>
        {
            [today.ToString(CultureInfo.InvariantCulture)] = new() { _id = "d1", time = today, login = 1, battle = 4, wcShare = 1, wcUse = 1 },
        });
    }
}
