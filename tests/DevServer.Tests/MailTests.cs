/*
 * Runs a player's mailbox end to end against a test server started anew for each test run. A test
 * creates a player through the Flow helpers, puts mails in the box with SendMail or the control
 * endpoint, sends read, submit or remove commands as a client would, then lists the mails again to
 * see what was kept. A new player already owns one welcome mail, so counts and indexes start from
 * it. The status moves from 0 (untouched) to 1 (read, attachments left) to 2 (done), and these
 * tests pin down which command causes which step.
 */
using System.Text.Json.Nodes;
using static DevServer.Tests.Flow;

namespace DevServer.Tests;

public sealed class MailTests
{
    private static string Id(JsonNode mail) => (string)mail["_id"]!;
    private static int Status(JsonNode mail) => (int)mail["status"]!;

    [Fact]
    public async Task TheWelcomeMail_IsRead_ThenTakenExactlyOnce_ThroughTheChangeList()
    {
        await using var s = await TestServer.StartAsync();
        var (cookie, roleId) = await NewPlayerAsync(s, "mailer");
        var welcome = Assert.Single(await MailsAsync(s, cookie));
        // The title is a table key, here without arguments, while the readable text arrives in
        // content. The attr string is a run of triples whose second number is the item id and
        // third the count, so this mail holds 1000 of item 11001.
        Assert.Equal(("1", 1, "1,11001,1000", 0, roleId), ((string)welcome["title"]!, (int)welcome["type"]!, (string)welcome["attr"]!, Status(welcome), (string)welcome["uid"]!));
        Assert.Equal("Here is a gift.", (string)welcome["content"]!);
        Assert.Empty(welcome["from"]!.AsArray()); // the client names the system itself

        var read = (await GameAsync(s, cookie, "/public/mail/read", null, ("id", Id(welcome)))).Ok();
        Assert.Equal(1, Status(read.Ret));        // read, attachments left
        Assert.Empty(read.Cache);

        var take = (await GameAsync(s, cookie, "/public/mail/submit", null, ("id", Id(welcome)))).Ok();
        // The r of an "add" change is the new total, not the gain: the mail gives 1000, yet r is
        // 3000, the same count the item getter reports further down.
        var coin = Assert.Single(take.Cache)!;
        Assert.Equal(("add", "val", 3000, TestServer.ItemType, "11001"),
            ((string)coin["t"]!, (string)coin["k"]!, (int)coin["r"]!, (int)coin["b"]!, (string)coin["id"]!));
        Assert.Equal(2, Status(take.Ret));

        // A repeat must fail with its own error and an empty change list, or the client would add
        // the coins twice. The total of 3000 below shows that the server did not pay again either.
        var again = await GameAsync(s, cookie, "/public/mail/submit", null, ("id", Id(welcome)));
        Assert.Equal("DZ_ERR_CLAIMED", again.Err);
        Assert.Empty(again.Cache);
        Assert.Equal(2, Status((await GameAsync(s, cookie, "/public/mail/read", null, ("id", Id(welcome)))).Ok().Ret)); // reading leaves it done
        Assert.Equal(3000, await ItemCountAsync(s, cookie, 11001));
        Assert.Equal(2, Status(Assert.Single(await MailsAsync(s, cookie))));
    }

    [Fact]
    public async Task SystemMails_CarryTheirTableKeyAndEncodedArguments_AndPlainMailsTheirText()
    {
        await using var s = await TestServer.StartAsync();
        var (cookie, roleId) = await NewPlayerAsync(s, "ranked");
        // Arguments are joined to the key with commas, so a comma inside one has to be
        // percent-encoded: "a,b c+%" travels as a%2Cb%20c%2B%25 and still splits as one argument.
        // The content below shows it in plain form.
        s.Host.SendMail(roleId, new MailDraft { TitleKey = 2, Args = ["3", "a,b c+%"], Items = [(11003, 200), (11002, 5)] });
        s.Host.SendMail(roleId, new MailDraft { Title = "Hello, you", Content = "Plain {0}", From = "Team" });
        s.Host.SendMail(roleId, new MailDraft { TitleKey = 7, Args = ["x"] });

        var mails = await MailsAsync(s, cookie);
        // Mails are listed in the order they were sent and the welcome mail is at index 0, so the
        // three sent here are at 1 to 3.
        var ranked = mails[1];
        Assert.Equal(("2,3,a%2Cb%20c%2B%25", 1, "1,11003,200,1,11002,5"), ((string)ranked["title"]!, (int)ranked["type"]!, (string)ranked["attr"]!));
        Assert.Equal("You finished in place 3, a,b c+% matches.", (string)ranked["content"]!);
        var plain = mails[2];
        Assert.Equal(("Hello, you", 0, "Plain {0}", "", "Team"),
            ((string)plain["title"]!, (int)plain["type"]!, (string)plain["content"]!, (string)plain["attr"]!, (string)plain["from"]![0]!));
        Assert.Equal("Sorry {user}.", (string)mails[3]["content"]!); // braces that are no argument stay

        // Without attachments, reading makes a mail done, and taking gives nothing.
        Assert.Equal(2, Status((await GameAsync(s, cookie, "/public/mail/read", null, ("id", Id(plain)))).Ok().Ret));
        // This mail was never read, so submit must also accept status 0, and having nothing to
        // give is a success rather than an error.
        var empty = (await GameAsync(s, cookie, "/public/mail/submit", null, ("id", Id(mails[3])))).Ok();
        Assert.Empty(empty.Cache);
        // The changes come in the order of the draft's Items, 11003 before 11002, although the ids
        // run the other way.
        var take = (await GameAsync(s, cookie, "/public/mail/submit", null, ("id", Id(ranked)))).Ok();
        // Items the player has none of yet come as new instances.
        Assert.Equal([("insert", "11003", 200), ("insert", "11002", 5)], take.Cache.Select(e => ((string)e!["t"]!, (string)e["id"]!, (int)e["r"]!["val"]!)));
        Assert.Equal(200, await ItemCountAsync(s, cookie, 11003));

        // SendMail checks the whole draft and throws for an unknown role, a title key it does not
        // accept, an unknown item id and a count of zero.
        Assert.Throws<ArgumentException>(() => s.Host.SendMail("nobody", new MailDraft { TitleKey = 1 }));
        Assert.Throws<ArgumentException>(() => s.Host.SendMail(roleId, new MailDraft { TitleKey = 5 }));
        Assert.Throws<ArgumentException>(() => s.Host.SendMail(roleId, new MailDraft { TitleKey = 1, Items = [(99999, 1)] }));
        Assert.Throws<ArgumentException>(() => s.Host.SendMail(roleId, new MailDraft { TitleKey = 1, Items = [(11001, 0)] }));
        // Four is the welcome mail plus the three good sends, so a refused draft leaves nothing
        // behind.
        Assert.Equal(4, (await MailsAsync(s, cookie)).Count);
    }

    [Fact]
    public async Task DeletingReadMails_RemovesTheDoneOnesOnly_AndOneMailByIdWhateverItsState()
    {
        await using var s = await TestServer.StartAsync();
        var (cookie, roleId) = await NewPlayerAsync(s, "tidy");
        // The two mails differ in their attachments: reading the first takes it to status 2, while
        // the second keeps an untaken item and stops at 1. With the unread welcome mail, the box
        // then holds one mail in each state.
        var done = s.Host.SendMail(roleId, new MailDraft { Title = "done" });
        var read = s.Host.SendMail(roleId, new MailDraft { Title = "read", Items = [(11002, 1)] });
        (await GameAsync(s, cookie, "/public/mail/read", null, ("id", done))).Ok();
        (await GameAsync(s, cookie, "/public/mail/read", null, ("id", read))).Ok();

        // Without an id the command sweeps the box; n is the number of mails removed. Here it is
        // 1, because mails at status 0 or 1 still have something to take.
        var all = (await GameAsync(s, cookie, "/public/mail/remove")).Ok();
        Assert.Equal((1, 1), ((int)all.Ret["n"]!, (int)all.Ret["ok"]!));
        Assert.Empty(all.Cache);
        Assert.Equal(["1", "read"], (await MailsAsync(s, cookie)).Select(m => (string)m["title"]!));
        // A sweep that finds nothing is still a success, with n at 0.
        Assert.Equal(0, (int)(await GameAsync(s, cookie, "/public/mail/remove")).Ok().Ret["n"]!);

        // Naming the id removes the mail although its item was never taken, which the sweep
        // refused to do.
        var one = (await GameAsync(s, cookie, "/public/mail/remove", null, ("id", read))).Ok().Ret;
        Assert.Equal((1, 1), ((int)one["n"]!, (int)one["ok"]!));
        // A mail gone already counts as deleted, so the client drops it too.
        var gone = (await GameAsync(s, cookie, "/public/mail/remove", null, ("id", read))).Ok().Ret;
        Assert.Equal((0, 1), ((int)gone["n"]!, (int)gone["ok"]!));
        Assert.Equal("DZ_ERR_PARAM", (await GameAsync(s, cookie, "/public/mail/submit", null, ("id", read))).Err);
    }

    [Fact]
    public async Task MailsNotDeliveredYet_OrPastTheir30Days_CannotBeReadOrTaken()
    {
        var clock = new ManualClock(ManualClock.Wednesday);
        await using var s = await TestServer.StartAsync(o => o.Time = clock);
        var (cookie, roleId) = await NewPlayerAsync(s, "late");
        // Time is in Unix milliseconds, so this mail arrives one minute after the clock's present
        // moment. The clock stands still until the test advances it, which makes the limits below
        // exact.
        var later = s.Host.SendMail(roleId, new MailDraft { Title = "later", Items = [(11003, 1)], Time = clock.Ms + 60_000 });

        // Listed (the client keeps it out of sight) but not to be taken before it arrives.
        Assert.Equal(2, (await MailsAsync(s, cookie)).Count);
        foreach (var path in new[] { "/public/mail/read", "/public/mail/submit" })
            Assert.Equal("DZ_ERR_PARAM", (await GameAsync(s, cookie, path, null, ("id", later))).Err);
        // This lands exactly on the delivery time, so that moment already counts as delivered.
        clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Single((await GameAsync(s, cookie, "/public/mail/submit", null, ("id", later))).Ok().Cache);

        var welcome = (string)(await MailsAsync(s, cookie))[0]["_id"]!;
        // One minute has passed since the welcome mail was sent, so adding 30 days less one minute
        // puts the clock at exactly 30 days. That moment is still accepted, and one millisecond
        // more is too late.
        clock.Advance(TimeSpan.FromDays(30) - TimeSpan.FromMinutes(1));
        (await GameAsync(s, cookie, "/public/mail/read", null, ("id", welcome))).Ok(); // the last moment of its life
        clock.Advance(TimeSpan.FromMilliseconds(1));
        Assert.Equal("DZ_ERR_PARAM", (await GameAsync(s, cookie, "/public/mail/submit", null, ("id", welcome))).Err);
        // The expired mail leaves the list as well. The other one was delivered a minute later, so
        // it has almost a minute left.
        Assert.Equal(["later"], (await MailsAsync(s, cookie)).Select(m => (string)m["title"]!));
    }

    [Theory]
    [InlineData("/public/mail/read")]
    [InlineData("/public/mail/submit")]
    public async Task AMailCommandWithoutOrWithAStrangeId_IsRefused(string path)
    {
        await using var s = await TestServer.StartAsync();
        var (cookie, _) = await NewPlayerAsync(s, "a");
        var (otherCookie, _) = await NewPlayerAsync(s, "b");
        var othersMail = (string)(await MailsAsync(s, otherCookie))[0]["_id"]!;

        // A missing id and an id that matches nothing in the caller's box have different errors:
        // bad_param here, DZ_ERR_PARAM below. Another player's mail gets the same answer as a
        // made-up id.
        Assert.Equal("bad_param", (await GameAsync(s, cookie, path)).Err);
        Assert.Equal("DZ_ERR_PARAM", (await GameAsync(s, cookie, path, null, ("id", "nope"))).Err);
        Assert.Equal("DZ_ERR_PARAM", (await GameAsync(s, cookie, path, null, ("id", othersMail))).Err);
        // Remove does not fail on a foreign id, so the count of 0 and the owner's list below are
        // what prove that the mail was left alone.
        Assert.Equal(0, (int)(await GameAsync(s, cookie, "/public/mail/remove", null, ("id", othersMail))).Ok().Ret["n"]!);
        Assert.Equal(0, (int)(await MailsAsync(s, otherCookie))[0]["status"]!);
    }

    [Fact]
    public async Task TheControlEndpoint_SendsAMailToARole()
    {
        await using var s = await TestServer.StartAsync();
        var (cookie, roleId) = await NewPlayerAsync(s, "operator");
        // Takes pairs rather than a dictionary because a form may repeat a field name, as args
        // does below, and their order matters.
        async Task<(System.Net.HttpStatusCode, JsonNode)> Post(params (string, string)[] fields)
        {
            using var content = new FormUrlEncodedContent(fields.Select(f => new KeyValuePair<string, string>(f.Item1, f.Item2)));
            using var response = await s.Client.Http.PostAsync(s.Host.ControlUrl + "/mail", content);
            return (response.StatusCode, JsonNode.Parse(await response.Content.ReadAsStringAsync())!);
        }

        // Items are written as id:count pairs split by commas, and each args field becomes one
        // argument: 5 and 7 give the title 2,5,7.
        var (ok, sent) = await Post(("roleId", roleId), ("key", "2"), ("args", "5"), ("args", "7"), ("items", "11003:20,11001:1"));
        Assert.Equal(System.Net.HttpStatusCode.OK, ok);
        var mail = (await MailsAsync(s, cookie)).Single(m => Id(m) == (string)sent["id"]!);
        Assert.Equal(("2,5,7", "1,11003,20,1,11001,1", "You finished in place 5, 7 matches."),
            ((string)mail["title"]!, (string)mail["attr"]!, (string)mail["content"]!));

        // An unknown role, an item without a count and a key that is no number must each give a
        // 400. The count of 2 afterwards is the welcome mail plus the one good send.
        foreach (var bad in new[] { new[] { ("roleId", "nobody"), ("key", "1") }, [("roleId", roleId), ("key", "1"), ("items", "11001")], [("roleId", roleId), ("key", "x")] })
            Assert.Equal(System.Net.HttpStatusCode.BadRequest, (await Post(bad)).Item1);
        Assert.Equal(2, (await MailsAsync(s, cookie)).Count);
    }
}
