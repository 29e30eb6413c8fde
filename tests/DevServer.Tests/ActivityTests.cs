/*
 * Tests the activity configuration list and the taking of activity mails against a TestServer
 * started for the test. ConfigAsync reads the list through the platform's guest side, while
 * TakeAsync sends the game command under a player's cookie. Windows are checked to the
 * millisecond, so the tests that depend on time hand the server a ManualClock and move it
 * themselves. A mail can be taken once by a player, so the order of the calls within a test
 * matters.
 */
using System.Text.Json.Nodes;
using DevServer.Wire;
using static DevServer.Tests.Flow;

namespace DevServer.Tests;

public sealed class ActivityTests
{
    /// <summary>
    /// Reads the list with the access token of a guest login; no game session or role is needed for
    /// it.
    /// </summary>
    private static async Task<JsonArray> ConfigAsync(TestServer s)
    {
        var (access, _) = await GuestLoginAsync(s, "config-reader");
        return (await s.Client.PostAsync(s.Platform("guest", "/config/"), Fields(("access", access)))).Ok().Ret.AsArray();
    }

    private static Task<Reply> TakeAsync(TestServer s, string cookie, string id) =>
        GameAsync(s, cookie, "/active/supmail/submit", null, ("id", id));

    [Fact]
    public async Task TheConfigurationList_CarriesTheAnnouncementInThreeLanguages_AnActivityAndActivityMails()
    {
        var clock = new ManualClock(ManualClock.Wednesday);
        await using var s = await TestServer.StartAsync(o => o.Time = clock);
        var list = await ConfigAsync(s);

        var announcements = list.Where(a => (int)a!["cid"]! == 1).ToList();
        // Compares in list order, not sorted: the texts below are picked by position, so sort 0, 1
        // and 2 must come in that order.
        Assert.Equal([0, 1, 2], announcements.Select(a => (int)a!["sort"]!));
        var texts = announcements.Select(a => (string)a!["content"]!).ToList();
        Assert.StartsWith("欢迎来到飞行棋", texts[0]);   // zh-Hans
        Assert.StartsWith("歡迎來到飛行棋", texts[1]);   // zh-HMT
        Assert.StartsWith("Welcome to Ludo", texts[2]);  // en

        var week = Assert.Single(list, a => (int)a!["cid"]! == 8)!;
        // TType 2 counts STime and ETime in days from the role's creation day, so 0 to 7 is a
        // role's first week.
        Assert.Equal((2, 0.0, 7.0), ((int)week["TType"]!, (double)week["STime"]!, (double)week["ETime"]!));
        var mails = list.Where(a => (int)a!["cid"]! == 9).ToDictionary(a => (string)a!["_id"]!, a => a!);
        // The item text is read in threes with the id second and the count third: 1000 of 11001,
        // then 10 of 11003.
        Assert.Equal(("1,11001,1000,1,11003,10", 2), ((string)mails["newcomer-gift"]["item"]!, (int)mails["newcomer-gift"]["TType"]!));
        var midnight = ManualClock.At(2026, 1, 7).ToUnixTimeMilliseconds();
        // The window ends on the last millisecond of its thirtieth day: 7 January plus 30 days is
        // midnight of 6 February, less 1 ms.
        Assert.Equal((midnight, midnight + 30 * 86_400_000.0 - 1), ((double)mails["opening-gift"]["STime"]!, (double)mails["opening-gift"]["ETime"]!));
        // IsType fails on null, so an entry without an items object breaks this even if it has
        // nothing to list.
        Assert.All(list, a => Assert.IsType<JsonObject>(a!["items"]));
    }

    [Fact]
    public async Task AnActivityMail_IsTakenOnce_ItsItemsAndTheActivityRecordInTheChangeList()
    {
        var clock = new ManualClock(ManualClock.Wednesday);
        await using var s = await TestServer.StartAsync(o => o.Time = clock);
        var (cookie, _) = await NewPlayerAsync(s, "newcomer");

        var take = (await TakeAsync(s, cookie, "newcomer-gift")).Ok();
        // Order is part of the check. 11001 is already held, so its change is an add; 11003 and
        // the activity record are new, so they are inserts. The record comes last, which the index
        // 2 below relies on.
        Assert.Equal(
            [
                ("add", "11001", TestServer.ItemType),
                ("insert", "11003", TestServer.ItemType),
                ("insert", "newcomer-gift", TestServer.ActiveType),
            ],
            take.Cache.Select(e => ((string)e!["t"]!, (string)e["id"]!, (int)e["b"]!)));
        Assert.Equal("""{"id":"newcomer-gift","val":{"get":1}}""", take.Cache[2]!["r"]!.ToJsonString());
        // The mail pays 1000 of 11001, so 3000 means the player held 2000 before.
        Assert.Equal((3000, 10), (await ItemCountAsync(s, cookie, 11001), await ItemCountAsync(s, cookie, 11003)));
        Assert.True((await GameAsync(s, cookie, "/getter/data/active")).Ok().Ret.AsObject().ContainsKey("newcomer-gift"));

        // A second take must fail without side effects: no changes are listed and the count stays
        // at 3000.
        var again = await TakeAsync(s, cookie, "newcomer-gift");
        Assert.Equal("DZ_ERR_CLAIMED", again.Err);
        Assert.Empty(again.Cache);
        Assert.Equal(3000, await ItemCountAsync(s, cookie, 11001));
    }

    /// <summary>
    /// A window of 1 to 2.5 days opens at the first midnight after the creation day and closes at
    /// noon of the day after that. Two roles made on different days show that the window belongs to
    /// the role, not to the server.
    /// </summary>
    [Fact]
    public async Task WindowsInDays_CountFromTheMidnightOfEachRolesCreationDay()
    {
        var clock = new ManualClock(ManualClock.Wednesday);
        var configs = new List<ActData>
        {
            new() { _id = "days", cid = 9, TType = 2, STime = 1, ETime = 2.5, item = "1,11002,3" },
        };
        await using var s = await TestServer.StartAsync(o => { o.Time = clock; o.GameConfigs = configs; });
        var (early, _) = await NewPlayerAsync(s, "early");        // made Wednesday 15:30: open Thursday 00:00 to Friday 12:00

        clock.Set(ManualClock.At(2026, 1, 8) - TimeSpan.FromMilliseconds(1));
        Assert.Equal("DZ_ERR_NOT_OPEN", (await TakeAsync(s, early, "days")).Err);
        // One millisecond past the end is refused. The clock is then set back to the end itself,
        // where the same role succeeds, so the end is inclusive and the refusals have not used up
        // the claim.
        clock.Set(ManualClock.At(2026, 1, 9, 12) + TimeSpan.FromMilliseconds(1));
        Assert.Equal("DZ_ERR_NOT_OPEN", (await TakeAsync(s, early, "days")).Err);
        clock.Set(ManualClock.At(2026, 1, 9, 12));
        var (late, _) = await NewPlayerAsync(s, "late");          // made Friday 12:00: open Saturday 00:00 to Sunday 12:00
        Assert.Equal("DZ_ERR_NOT_OPEN", (await TakeAsync(s, late, "days")).Err);
        (await TakeAsync(s, early, "days")).Ok();

        // The opening midnight itself counts as open for the later role.
        clock.Set(ManualClock.At(2026, 1, 10));
        (await TakeAsync(s, late, "days")).Ok();
    }

    [Fact]
    public async Task ActivityMails_OutsideTheirWindow_NotDeliveredOrUnknown_AreRefused()
    {
        var clock = new ManualClock(ManualClock.Wednesday);
        var now = clock.Ms;
        // Each mail that is not open fails for one reason: future is delivered but starts a second
        // later, undelivered is inside its window but its time is 1 ms ahead, and windowless has
        // no TType. The mail open has start, end and delivery all at now, so it passes only if
        // these bounds are inclusive.
        var configs = new List<ActData>
        {
            new() { _id = "notice", cid = 1, content = "hi" },
            new() { _id = "future", cid = 9, TType = 1, STime = now + 1000, ETime = now + 9000, time = now, item = "1,11001,5" },
            new() { _id = "undelivered", cid = 9, TType = 1, STime = now - 1000, ETime = now + 9000, time = now + 1, item = "1,11001,5" },
            new() { _id = "windowless", cid = 9, item = "1,11001,5" },  // the client lists none without a window
            new() { _id = "open", cid = 9, TType = 1, STime = now, ETime = now, time = now, item = "" },
        };
        await using var s = await TestServer.StartAsync(o => { o.Time = clock; o.GameConfigs = configs; });
        var (cookie, _) = await NewPlayerAsync(s, "p");

        // The id stands on both sides of the comparison so that a failure names the mail.
        foreach (var (id, err) in new[]
                 {
                     ("future", "DZ_ERR_NOT_OPEN"), ("undelivered", "DZ_ERR_NOT_OPEN"), ("windowless", "DZ_ERR_NOT_OPEN"),
                     ("notice", "DZ_ERR_PARAM"), ("nothing", "DZ_ERR_PARAM"),
                 })
            Assert.Equal((id, err), (id, (await TakeAsync(s, cookie, id)).Err));
        // A missing id gives another error than an unknown one, which is DZ_ERR_PARAM above.
        Assert.Equal("bad_param", (await GameAsync(s, cookie, "/active/supmail/submit")).Err);
        // A mail without attachments is recorded all the same.
        Assert.Equal(["insert"], (await TakeAsync(s, cookie, "open")).Ok().Cache.Select(e => (string)e!["t"]!));
    }

    [Fact]
    public async Task AConfigurationWithAttachmentsTheClientCannotRead_StopsTheServerFromStarting()
    {
        var configs = new List<ActData> { new() { _id = "bad", cid = 9, item = "1,coins,5" } };
        // The item id "coins" is not a number. The error must come from the start itself and name
        // the mail's _id, so that the faulty entry can be found.
        var e = await Assert.ThrowsAsync<ArgumentException>(() => TestServer.StartAsync(o => o.GameConfigs = configs));
        Assert.Contains("activity mail bad", e.Message);
    }
}
