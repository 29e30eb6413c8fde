/*
 * Drives the shop and tutorial commands of a real server through its game requests and checks the
 * reply, the change list and the role or item counts read back afterwards. Each test starts its
 * own server and signs up its own player, so no state passes between tests. The small helpers
 * build one request each and return the raw reply: Ok() is called on it where success is expected,
 * Err is compared where a refusal is.
 */
using System.Globalization;
using static DevServer.Tests.Flow;

namespace DevServer.Tests;

/// <summary>
/// The store's commands over the test data set: contact details (113), the exchange (115: a top-up for 100 tickets,
/// a watch for 300), the chip trade (133: 10 tickets a chip after 3 exchange days) and tutorial steps (127, 3 rows).
/// </summary>
public sealed class StoreCommandTests
{
    /// <summary>
    /// A complete and valid set of fields; the refusal test spoils one at a time, and the log test
    /// searches for each value.
    /// </summary>
    private static readonly (string, string)[] Contact =
        [("firstName", "Ada"), ("lastName", "Lovelace"), ("phone", "9876543210"), ("email", "ada@example.com"), ("address", "12 Park Street")];

    private static Task<Reply> SaveContact(TestServer s, string cookie, params (string, string)[] fields) =>
        GameAsync(s, cookie, "/shop/exchangeShop/address", null, fields);

    /// <summary>
    /// The netId marks a request, so a test can send the same one twice; null leaves the choice to
    /// GameAsync.
    /// </summary>
    private static Task<Reply> Buy(TestServer s, string cookie, string id, int? netId = null) =>
        GameAsync(s, cookie, "/shop/exchangeShop/buy", netId, ("itemId", id));

    private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);

    [Fact]
    public async Task Contact_details_are_saved_on_the_role_by_the_change_list_and_never_logged()
    {
        await using var s = await TestServer.StartAsync();
        var (cookie, roleId) = await NewPlayerAsync(s, "contact");
        Assert.Null((await RoleAsync(s, cookie, roleId))["address"]);

        var reply = (await SaveContact(s, cookie, Contact)).Ok();
        // Single() also proves that the save sends exactly one change.
        var entry = reply.Cache.Single()!;
        Assert.Equal(("set", "address", TestServer.RoleType), ((string)entry["t"]!, (string)entry["k"]!, (int)entry["b"]!));
        Assert.Equal("9876543210", (string)entry["v"]!["phone"]!);
        Assert.Equal("ada@example.com", (string)(await RoleAsync(s, cookie, roleId))["address"]!["email"]!);
        // Each value is searched for by itself, so a log line holding even one field fails the
        // test.
        foreach (var (_, value) in Contact) Assert.DoesNotContain(s.Log, line => line.Contains(value, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("firstName", " ")]
    [InlineData("lastName", "")]
    [InlineData("phone", "98765")]
    [InlineData("phone", "98765abcde")]
    [InlineData("email", "ada@example")]
    [InlineData("address", "")]
    public async Task Contact_details_with_a_missing_or_malformed_field_are_refused_and_change_nothing(string field, string value)
    {
        await using var s = await TestServer.StartAsync();
        var (cookie, roleId) = await NewPlayerAsync(s, "bad-" + field + value.Length);
        // Replaces just the named field and keeps the other four valid, so a refusal can come only
        // from the value under test.
        var fields = Contact.Select(f => f.Item1 == field ? (field, value) : f).ToArray();

        var reply = await SaveContact(s, cookie, fields);
        Assert.Equal("DZ_ERR_CONTACT", reply.Err);
        Assert.Empty(reply.Cache);
        Assert.Null((await RoleAsync(s, cookie, roleId))["address"]);
    }

    [Fact]
    public async Task An_exchange_takes_the_price_once_even_when_the_same_request_is_sent_again()
    {
        // 250 tickets pay for the top-up at 100 twice but never for the watch at 300.
        await using var s = await TestServer.StartAsync(o => o.StartingItems = new() { [11003] = 250 });
        var (cookie, _) = await NewPlayerAsync(s, "buyer");
        // The role could afford this item, so the missing address alone causes the refusal.
        Assert.Equal("DZ_ERR_NO_ADDRESS", (await Buy(s, cookie, "1")).Err);
        (await SaveContact(s, cookie, Contact)).Ok();
        // The table has rows 1 and 2 only, so id 9 names no item.
        Assert.Equal("DZ_ERR_PARAM", (await Buy(s, cookie, "9")).Err);
        Assert.Equal("DZ_NO_ENOUGH_COUPONS", (await Buy(s, cookie, "2")).Err);

        var first = (await Buy(s, cookie, "1", netId: 41)).Ok();
        var tickets = first.Cache.Single()!;
        // The entry carries the count that is left: 250 - 100 = 150.
        Assert.Equal(("sub", "val", 150), ((string)tickets["t"]!, (string)tickets["k"]!, (int)tickets["r"]!));
        var again = (await Buy(s, cookie, "1", netId: 41)).Ok();
        // The repeated netId 41 gets the first reply again, text for text, and the count stays at
        // 150. The new netId 42 is a new purchase and brings it to 50.
        Assert.Equal(first.Text, again.Text);
        Assert.Equal(150, await ItemCountAsync(s, cookie, 11003));
        (await Buy(s, cookie, "1", netId: 42)).Ok();
        Assert.Equal(50, await ItemCountAsync(s, cookie, 11003));
    }

    [Fact]
    public async Task Chips_are_traded_for_tickets_once_the_role_has_entered_on_enough_days()
    {
        // The clock moves only when the test advances it, so entry days can be counted exactly.
        var clock = new ManualClock(ManualClock.Wednesday);
        await using var s = await TestServer.StartAsync(o =>
        {
            o.Time = clock;
            o.StartingItems = new() { [11002] = 5 };
        });
        var (cookie, roleId) = await NewPlayerAsync(s, "trader");
        // Sign-up has given the role one day of the three it needs, and it holds enough chips, so
        // only the days stand in the way.
        Assert.Equal("DZ_EXCHANGE_14", (await Trade(s, cookie, 2)).Err);
        // A second entry on the same day counts no day; each new day counts one.
        await RoleAsync(s, cookie, roleId);
        for (int day = 0; day < 2; day++)
        {
            clock.Advance(TimeSpan.FromDays(1));
            await RoleAsync(s, cookie, roleId);
        }
        // The sign-up day and two advanced days make 3; this read is itself another entry on the
        // third day and adds nothing.
        Assert.Equal(3, (int)(await RoleAsync(s, cookie, roleId))["ExDays"]!);

        Assert.Equal("DZ_ERR_PARAM", (await Trade(s, cookie, 0)).Err);
        // The role owns 5 chips, so 6 is the smallest number refused for want of chips.
        Assert.Equal("DZ_ERR_NOT_ENOUGH", (await Trade(s, cookie, 6)).Err);
        var reply = (await Trade(s, cookie, 2)).Ok();
        // 2 chips at 10 tickets each give 20, and 5 - 2 = 3 chips remain.
        Assert.Equal(20, (int)reply.Ret);
        Assert.Equal((3, 20), (await ItemCountAsync(s, cookie, 11002), await ItemCountAsync(s, cookie, 11003)));
    }

    private static Task<Reply> Trade(TestServer s, string cookie, int chips) =>
        GameAsync(s, cookie, "/shop/exchangeRupee/", null, ("num", Text(chips)));

    [Fact]
    public async Task Tutorial_steps_are_recorded_one_after_the_other_up_to_the_one_after_the_last_row()
    {
        await using var s = await TestServer.StartAsync();
        var (cookie, roleId) = await NewPlayerAsync(s, "pupil");
        // A new role has to begin with step 1; step 2 would skip it.
        Assert.Equal("DZ_ERR_PARAM", (await Step(s, cookie, 2)).Err);
        // The table has 3 rows, yet step 4 is accepted as the mark after the last one. Step 5 is
        // refused and leaves the stored step at 4.
        for (int step = 1; step <= 4; step++)
        {
            var entry = (await Step(s, cookie, step)).Ok().Cache.Single()!;
            Assert.Equal(("set", "step", step), ((string)entry["t"]!, (string)entry["k"]!, (int)entry["v"]!));
        }
        Assert.Equal("DZ_ERR_PARAM", (await Step(s, cookie, 5)).Err);
        Assert.Equal(4, (int)(await RoleAsync(s, cookie, roleId))["step"]!);
    }

    private static Task<Reply> Step(TestServer s, string cookie, int step) =>
        GameAsync(s, cookie, "/role/step/", null, ("step", Text(step)));
}
