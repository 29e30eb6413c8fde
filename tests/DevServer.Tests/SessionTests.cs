/*
 * Checks how long sessions live, once through the server and once on the session table alone. Both
 * tests supply their own time, so hours pass without waiting. Use renews a session: it puts off
 * the idle limit and protects the entry when the table is full.
 */
using DevServer.Commands;
using static DevServer.Tests.Flow;

namespace DevServer.Tests;

public sealed class SessionTests
{
    [Fact]
    public async Task ASessionUnusedForTheIdleTime_AnswersLogout_WhileOneInUseStays()
    {
        var clock = new ManualClock(ManualClock.Wednesday);
        await using var s = await TestServer.StartAsync(o => { o.Time = clock; o.SessionIdleTimeout = TimeSpan.FromHours(2); });
        var (idle, _) = await NewPlayerAsync(s, "idle");
        var (busy, _) = await NewPlayerAsync(s, "busy");

        // Three steps of 50 minutes make 150, past the limit of 120, but the busy player is never
        // idle for more than 50.
        for (var i = 0; i < 3; i++)
        {
            clock.Advance(TimeSpan.FromMinutes(50));
            (await GameAsync(s, busy, "/getter/data/item")).Ok();
        }

        Assert.Equal("logout", (await GameAsync(s, idle, "/getter/data/item")).Err);
        (await GameAsync(s, busy, "/getter/data/item")).Ok();
        // Only the session has expired; the same guest can log in again and play.
        var (access, _) = await GuestLoginAsync(s, "idle");
        (await GameAsync(s, await GameLoginAsync(s, access), "/getter/data/item")).Ok();
    }

    [Fact]
    public void TheTable_KeepsAtMostItsCap_DroppingTheLeastRecentlyUsed_AndCountsAccountsOnline()
    {
        long now = 1000;
        var table = new SessionTable(() => now, TimeSpan.FromHours(1), cap: 3);
        var a = table.IssueCookie("ann", 1);
        var b = table.IssueCookie("bob", 1);
        var a2 = table.IssueCookie("ann", 1);
        // Accounts are counted, not cookies: ann holds two of the three.
        Assert.Equal(2, table.Online(1));

        now += 10;
        Assert.NotNull(table.FindCookie(a)); // used: now the newest
        // A fourth cookie exceeds the cap of 3. Since a was just used, b is now the least recently
        // used and has to go.
        table.IssueCookie("cid", 2);
        Assert.Null(table.FindCookie(b));
        Assert.Equal((1, 1), (table.Online(1), table.Online(2)));

        // Cookies already issued for ann stay valid but now belong to dan, so the online count
        // stays 1.
        table.Repoint("ann", "dan");
        Assert.Equal("dan", table.FindCookie(a2)!.Guid);
        Assert.Equal(1, table.Online(1));

        // One millisecond past the idle hour since the last use, so every entry has expired.
        now += (long)TimeSpan.FromHours(1).TotalMilliseconds + 1;
        Assert.Equal((0, 0, 0), (table.Online(1), table.Online(2), table.Count));
        // An access value with one character added must not be found.
        Assert.Null(table.FindAccess(table.IssueAccess("eve", "guest") + "x"));
    }
}
