/*
 * Tests the item store directly, without GameInfo's dispatch around it. Items are kept by instance
 * id, while counts are read by item id. One group of tests feeds single change entries to Update
 * and checks which fields they may alter and that a refused entry throws. The other calls
 * GetPower, which regenerates an item from its ums step time, the host's server clock, the ticket
 * table and the level table, and writes the new count and step time back to the instance.
 */
using Client.Data;

namespace Client.Tests.State;

public sealed class ItemManagerTests : IDisposable
{
    private static readonly DateTime Noon = new(2026, 1, 1, 12, 0, 0);
    private readonly StateHost _h = new(Noon);

    public void Dispose() => _h.Dispose();

    private ItemManager Items => _h.Info.itemManager;

    /// <summary>
    /// Wraps one entry in an array so that it is parsed by the same route as a full list.
    /// </summary>
    private static ActCache Entry(string json) => StateHost.Entries("[" + json + "]")[0];

    /// <summary>
    /// Two instances share item id 11001, and the count is that of the first, 5, not the sum 14.
    /// The last two share instance id "c", so 11003 takes the place of 11002 and SCoin reads 0. An
    /// id with no instance also counts as 0.
    /// </summary>
    [Fact]
    public void Counts_read_the_first_instance_of_an_item()
    {
        Items.Init(new List<ItemInfo>
        {
            new() { id = 11001, _id = "a", val = 5 },
            new() { id = 11001, _id = "b", val = 9 },
            new() { id = 11002, _id = "c", val = 2 },
            new() { id = 11003, _id = "c", val = 3 },   // same instance id: replaces the chips
        });
        Assert.Equal((5, 0, 3, 0), (Items.Coin, Items.SCoin, Items.Card, Items.GetItemCount(42)));
        Items.Init(null);
        Assert.Empty(Items.instanceIdDic);
    }

    /// <summary>
    /// The two ums values cover a number that fits an int and one that needs a long, since both
    /// must land in the same long field. In the "*" entry, val and uid are assigned, but the array
    /// given for bag is ignored and bag stays 2. The unknown operation "take" does not throw and
    /// leaves val at 4.
    /// </summary>
    [Fact]
    public void Entries_assign_fields_by_the_kind_of_their_value()
    {
        Items.Init(new List<ItemInfo> { new() { id = StateHost.Hourly, _id = "p", val = 1, bag = 2 } });
        Items.Update(Entry("""{"t":"set","k":"ums","r":1500,"b":2,"id":"12002","_id":"p"}"""));
        Items.Update(Entry("""{"t":"set","k":"ums","r":1767240000000,"b":2,"id":"12002","_id":"p"}"""));
        Items.Update(Entry("""{"t":"set","k":"*","r":{"val":4,"uid":"r1","bag":[1]},"b":2,"id":"12002","_id":"p"}"""));
        Items.Update(Entry("""{"t":"take","k":"val","r":0,"b":2,"id":"12002","_id":"p"}"""));   // not an item operation

        var p = Items.instanceIdDic["p"];
        Assert.Equal((1767240000000L, 4, "r1", 2), (p.ums, p.val, p.uid, p.bag));
    }

    /// <summary>
    /// The refusals are, in order: a number above the int maximum of 2147483647, text for a numeric
    /// field, an unknown field, an object with one good and one unknown field, a "*" whose value is
    /// no object, and a new instance whose item id is not a number.
    /// </summary>
    public static TheoryData<string> Refused => new()
    {
        """{"t":"set","k":"val","r":5000000000,"b":2,"id":"11001","_id":"c"}""",
        """{"t":"set","k":"val","r":"5","b":2,"id":"11001","_id":"c"}""",
        """{"t":"set","k":"colour","r":1,"b":2,"id":"11001","_id":"c"}""",
        """{"t":"set","k":"*","r":{"val":5,"colour":1},"b":2,"id":"11001","_id":"c"}""",
        """{"t":"set","k":"*","r":5,"b":2,"id":"11001","_id":"c"}""",
        """{"t":"add","k":"val","r":5,"b":2,"id":"coins","_id":"new"}""",
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void An_entry_that_cannot_apply_fails_and_changes_nothing(string json)
    {
        Items.Init(new List<ItemInfo> { new() { id = 11001, _id = "c", val = 1 } });
        // Update throws here, while GameInfo.UpdateData turns such a failure into a logged skip.
        // The checks below also rule out half-applied entries: the "*" object with val 5 and an
        // unknown field must leave val at 1.
        Assert.ThrowsAny<Exception>(() => Items.Update(Entry(json)));
        Assert.Equal(["c"], Items.instanceIdDic.Keys);
        Assert.Equal(1, Items.Coin);
    }

    /// <summary>
    /// The second insert has the same _id, so it overwrites the first: the count is 8, not 11, and
    /// one instance remains.
    /// </summary>
    [Fact]
    public void Insert_stores_the_whole_instance_and_replaces_one_with_its_id()
    {
        Items.Update(Entry("""{"t":"insert","r":{"id":11002,"_id":"s","uid":"r1","val":3,"bag":2,"ums":0},"b":2,"id":"11002","_id":"s"}"""));
        Items.Update(Entry("""{"t":"insert","r":{"id":11002,"_id":"s","uid":"r1","val":8,"bag":2,"ums":0},"b":2,"id":"11002","_id":"s"}"""));
        Assert.Equal(8, Items.SCoin);
        Assert.Single(Items.instanceIdDic);
    }

    /// <summary>
    /// The two null results differ: 11001 has no ticket row and logs an error, whereas the daily
    /// item has a row but no instance here.
    /// </summary>
    [Fact]
    public void Power_reads_need_a_ticket_row_and_an_instance()
    {
        Items.Init(new List<ItemInfo> { new() { id = 11001, _id = "c", val = 1 }, new() { id = StateHost.Hourly, _id = "h", val = 2 } });
        var role = new RoleData { lv = 1 };

        Assert.Null(Items.GetPower(11001, role));
        Assert.Contains("Power id is error 11001", _h.Errors);
        Assert.Null(Items.GetPower(StateHost.Daily, role));
        Assert.Equal(2, Items.GetPower(StateHost.Hourly, role)!.val);   // ums 0: not regenerating
    }

    public static TheoryData<int, int, int, int, long> Regeneration => new()
    {
        // level, count, seconds since the last step -> count, seconds since the last step afterwards (-1: stopped)
        { 1, 1, 300, 1, 300 },        // the next unit is not due
        { 1, 1, 600, 2, 0 },          // exactly one step
        { 1, 1, 1500, 3, 300 },       // two steps; the time run toward the third is kept
        { 1, 1, 2400, 5, 2400 },      // reaches the cap of 5 exactly: the step time stays
        { 1, 1, 6000, 5, -1 },        // past the cap: capped and stopped
        { 2, 1, 6000, 8, -1 },        // level 2 caps at 8
        { 1, 6, 600, 5, -1 },         // above the cap already
    };

    /// <summary>
    /// The start time is built backwards from the host's noon, in milliseconds. With 1500 seconds
    /// elapsed and 600 per unit, two units are added and ums advances by 1200 seconds, leaving 300.
    /// A negative sinceAfter stands for ums 0, the stopped state.
    /// </summary>
    [Theory]
    [MemberData(nameof(Regeneration))]
    public void Power_items_regenerate_one_unit_per_step_up_to_the_level_cap(int lv, int count, int since, int expected, long sinceAfter)
    {
        long now = StateHost.Ms(Noon);
        Items.Init(new List<ItemInfo> { new() { id = StateHost.Hourly, _id = "h", val = count, ums = now - since * 1000L } });

        var p = Items.GetPower(StateHost.Hourly, new RoleData { lv = lv })!;

        Assert.Equal(expected, p.val);
        Assert.Equal(sinceAfter < 0 ? 0 : now - sinceAfter * 1000, p.ums);
    }

    /// <summary>
    /// Each read has to move ums forward by the time it has credited. If it did not, the read at
    /// 1300 seconds would add two units to the one already given and show 3. The cap of 5 is not
    /// reached, so it cannot hide such an error.
    /// </summary>
    [Fact]
    public void Reads_spread_over_time_count_every_step()
    {
        Items.Init(new List<ItemInfo> { new() { id = StateHost.Hourly, _id = "h", val = 0, ums = StateHost.Ms(Noon) } });
        var role = new RoleData { lv = 1 };
        var seen = new List<int>();
        for (int i = 0; i < 4; i++)
        {
            _h.Step(650);
            seen.Add(Items.GetPower(StateHost.Hourly, role)!.val);
        }
        // 650 s, 1300 s, 1950 s, 2600 s after the last step: 1, 2, 3, 4 units of 600 s
        Assert.Equal([1, 2, 3, 4], seen);
    }

    /// <summary>
    /// The older dates check that the whole date is compared: 1 January 2025 has the same day of
    /// the year as the current date, and 1 March 2025 a higher one. In the last row 4 hours at 7200
    /// seconds per unit give 2.
    /// </summary>
    public static TheoryData<DateTime, int> DailyRefill => new()
    {
        // last step -> count read at noon on 2026-01-01 (cap 3, one unit per 2 h)
        { new DateTime(2025, 12, 31, 23, 0, 0), 3 },   // yesterday, across the new year
        { new DateTime(2025, 1, 1, 12, 0, 0), 3 },     // the same day of the year a year ago
        { new DateTime(2025, 3, 1, 9, 0, 0), 3 },      // a later day of the year, in the year before
        { new DateTime(2026, 1, 1, 8, 0, 0), 2 },      // today: two steps of regeneration
    };

    [Theory]
    [MemberData(nameof(DailyRefill))]
    public void A_daily_power_item_is_full_again_on_a_later_date(DateTime lastStep, int expected)
    {
        long ums = StateHost.Ms(lastStep);
        Items.Init(new List<ItemInfo> { new() { id = StateHost.Daily, _id = "d", val = 0, ums = ums } });
        var p = Items.GetPower(StateHost.Daily, new RoleData { lv = 1 })!;
        Assert.Equal(expected, p.val);
        // A refill on a new date leaves the step time alone, unlike regeneration past the cap,
        // which sets it to 0.
        if (expected == 3) Assert.Equal(ums, p.ums);
    }

    /// <summary>
    /// A non-zero ums makes the item count as regenerating, so the cap has to be looked up, and
    /// level 99 has no row in the table.
    /// </summary>
    [Fact]
    public void A_missing_level_row_fails()
    {
        Items.Init(new List<ItemInfo> { new() { id = StateHost.Hourly, _id = "h", val = 0, ums = 1 } });
        Assert.Throws<KeyNotFoundException>(() => Items.GetPower(StateHost.Hourly, new RoleData { lv = 99 }));
    }
}
