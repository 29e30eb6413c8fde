/*
 * Exercises how GameInfo applies a list of server change entries to the role, the items, the day
 * record and the activity records. The constructor gives each test the same starting data and
 * counts raises of dataUpdated; State() then flattens the four stores into one string, so a row
 * can state the full expected result. The main theory checks that string, the single raise and the
 * number of skip lines in the error log. Smaller tests cover the wording of a skip line, missing
 * stores, empty lists, Clean and the icon default.
 */
using Client.Data;

namespace Client.Tests.State;

public sealed class GameInfoTests : IDisposable
{
    private static readonly DateTime Noon = new(2026, 1, 1, 12, 0, 0);
    private readonly StateHost _h = new(Noon);
    private int _raised;

    /// <summary>
    /// The counter is subscribed last, after the stores are filled, so _raised counts what the test
    /// itself triggers. Init(null) on the day store still lets Today return a record with battle 0,
    /// which State() relies on.
    /// </summary>
    public GameInfoTests()
    {
        var info = _h.Info;
        info.roleData = new RoleData { _id = "r1", gb = 10, name = "Ann", wcArr = new List<int> { 4, 1 } };
        info.itemManager.Init(new List<ItemInfo>
        {
            new() { id = 11001, _id = "c1", val = 100, bag = 2 },
            new() { id = StateHost.Lottery, _id = "p1", val = 2, bag = 2 },
        });
        info.dailyManager.Init(null);
        info.actRecordManager.Init(new Dictionary<string, ActRecord> { ["carnival"] = new() { id = "carnival", val = new() { ["0"] = 5 } } });
        info.dataUpdated += () => _raised++;
    }

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Items and activity records are printed in dictionary order, so the expected strings depend
    /// on insertion order: an item added by an entry appears after the two from the constructor.
    /// Role and Today must exist, so a test that sets them to null cannot call this.
    /// </summary>
    private string State()
    {
        var info = _h.Info;
        var role = info.roleData!;
        var items = string.Join(",", info.itemManager.instanceIdDic.Values.Select(i => $"{i.id}:{i.val}"));
        var votes = string.Join(",", role.voteFlag.Select(p => $"{p.Key}:{p.Value}"));
        var acts = string.Join(";", info.actRecordManager.recordsDic.Values.Select(r => r.id + "{" + string.Join(",", r.val.Select(p => $"{p.Key}:{p.Value}")) + "}"));
        var today = info.dailyManager.Today!;
        return $"gb={role.gb} name={role.name} vote={votes} wc={string.Join(",", role.wcArr)} items={items} battle={today.battle} act={acts}";
    }

    /// <summary>
    /// This must match the constructor's data exactly. The theory asserts it before applying a
    /// list, so a changed fixture fails there and not in the rows.
    /// </summary>
    private const string Start = "gb=10 name=Ann vote= wc=4,1 items=11001:100,12001:2 battle=0 act=carnival{0:5}";

    /// <summary>
    /// For the role and the day (b 1 and 3), v is a delta: gb 10 with add 5 reads 15. For items and
    /// activities (b 2 and 4), r is the resulting value: add with r 7 on an item of 100 reads 7,
    /// not 107. An item brought to 0 by sub disappears, while set to 0 keeps it. Add on an unknown
    /// instance creates the item. An activity key may be bare or prefixed with val., but a bare add
    /// is refused when the key exists, as "0" does in carnival.
    /// </summary>
    public static TheoryData<string, string, int> Lists => new()
    {
        // entries, state afterwards, entries skipped
        { """[{"t":"add","k":"gb","v":5,"b":1}]""", "gb=15 name=Ann vote= wc=4,1 items=11001:100,12001:2 battle=0 act=carnival{0:5}", 0 },
        { """[{"t":"sub","k":"gb","v":3,"b":1},{"t":"set","k":"name","v":"Zed","b":1},{"t":"set","k":"voteFlag.7","v":1,"b":1},{"t":"set","k":"wcArr.0","v":9,"b":1}]""",
            "gb=7 name=Zed vote=7:1 wc=9,1 items=11001:100,12001:2 battle=0 act=carnival{0:5}", 0 },
        { """[{"t":"insert","r":{"id":11002,"_id":"s1","uid":"r1","val":3,"bag":2,"ums":0},"b":2,"id":"11002","_id":"s1"}]""",
            "gb=10 name=Ann vote= wc=4,1 items=11001:100,12001:2,11002:3 battle=0 act=carnival{0:5}", 0 },
        { """[{"t":"sub","k":"val","r":0,"b":2,"id":"11001","_id":"c1"},{"t":"set","k":"val","r":0,"b":2,"id":"12001","_id":"p1"}]""",
            "gb=10 name=Ann vote= wc=4,1 items=12001:0 battle=0 act=carnival{0:5}", 0 },
        { """[{"t":"add","k":"val","r":4,"b":2,"id":"11003","_id":"t1"}]""",
            "gb=10 name=Ann vote= wc=4,1 items=11001:100,12001:2,11003:4 battle=0 act=carnival{0:5}", 0 },
        { """[{"t":"add","k":"battle","v":2,"b":3},{"t":"sub","k":"battle","v":1,"b":3},{"t":"set","k":"adTime.time","v":1,"b":3}]""",
            "gb=10 name=Ann vote= wc=4,1 items=11001:100,12001:2 battle=1 act=carnival{0:5}", 0 },
        { """[{"t":"add","k":"7","r":1,"b":4,"id":"carnival"},{"t":"add","k":"val.0","r":9,"b":4,"id":"carnival"},{"t":"insert","r":{"id":"m1","val":{}},"b":4,"id":"m1"},{"t":"sub","k":"7","r":1,"b":4,"id":"carnival"}]""",
            "gb=10 name=Ann vote= wc=4,1 items=11001:100,12001:2 battle=0 act=carnival{0:9,7:1};m1{}", 0 },
        // a store this client does not know is passed over quietly
        { """[{"t":"set","k":"x","v":1,"b":9},{"t":"add","k":"gb","v":1,"b":1}]""", "gb=11 name=Ann vote= wc=4,1 items=11001:100,12001:2 battle=0 act=carnival{0:5}", 0 },
        // entries that cannot apply are skipped; the ones after them still apply
        { """[{"t":"add","k":"gb","v":1,"b":99},{"t":"add","k":"gb","v":1,"b":1}]""", "gb=11 name=Ann vote= wc=4,1 items=11001:100,12001:2 battle=0 act=carnival{0:5}", 1 },
        { """[{"t":"set","k":"wcArr.2","v":1,"b":1},{"t":"add","k":"voteFlag.8","v":1,"b":1},{"t":"mul","k":"gb","v":2,"b":1},{"t":"add","k":"gb","v":1,"b":1}]""",
            "gb=11 name=Ann vote= wc=4,1 items=11001:100,12001:2 battle=0 act=carnival{0:5}", 3 },
        { """[{"t":"add","k":"0","r":1,"b":4,"id":"carnival"},{"t":"insert","r":{"id":"carnival","val":{}},"b":4,"id":"carnival"},{"t":"add","k":"a","r":1,"b":4,"id":"none"},{"t":"add","k":"a","r":2,"b":4,"id":"carnival"}]""",
            "gb=10 name=Ann vote= wc=4,1 items=11001:100,12001:2 battle=0 act=carnival{0:5,a:2}", 3 },
        { """[{"t":"set","k":"nofield","r":1,"b":2,"id":"11001","_id":"c1"},{"t":"set","k":"val","r":"x","b":2,"id":"11001","_id":"c1"},{"t":"add","k":"val","r":1,"b":2,"id":"x","_id":"new"},{"t":"add","k":"val","r":7,"b":2,"id":"11001","_id":"c1"}]""",
            "gb=10 name=Ann vote= wc=4,1 items=11001:7,12001:2 battle=0 act=carnival{0:5}", 3 },
        { """[{"t":"add","k":"battle","v":1,"b":3},{"t":"boom","k":"battle","v":1,"b":3},{"t":"add","k":"battle","v":1,"b":3}]""",
            "gb=10 name=Ann vote= wc=4,1 items=11001:100,12001:2 battle=2 act=carnival{0:5}", 1 },
    };

    /// <summary>
    /// A refused entry must not stop the list or suppress the event. In the row with three refusals
    /// before a gb add, gb still goes from 10 to 11, three skip lines are logged and _raised is 1.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lists))]
    public void A_change_list_applies_entry_by_entry_and_raises_once(string entries, string state, int skipped)
    {
        Assert.Equal(Start, State());
        _h.Info.UpdateData(StateHost.Entries(entries));

        Assert.Equal(state, State());
        Assert.Equal(1, _raised);
        // Filtering on the prefix ties the count to skipped entries, so an unrelated error line
        // would not distort it.
        var skips = _h.Errors.Where(t => t.StartsWith("[GameInfo] change entry skipped")).ToList();
        Assert.Equal(skipped, skips.Count);
    }

    /// <summary>
    /// The two entries fail for different causes: wcArr holds two elements, so index 2 is out of
    /// range, and 99 has no row in the iTypes table. Neither entry carries id or _id, which is why
    /// both print as blank.
    /// </summary>
    [Fact]
    public void The_skip_line_names_the_entry_and_the_cause_but_not_the_value()
    {
        _h.Info.UpdateData(StateHost.Entries("""[{"t":"set","k":"wcArr.2","v":"secret","b":1},{"t":"add","k":"gb","v":1,"b":99}]"""));
        Assert.Equal(
            [
                "[GameInfo] change entry skipped (t: set, k: wcArr.2, b: 1, id: , _id: ): path: wcArr is list, now count is 2, but got index: 2",
                "[GameInfo] change entry skipped (t: add, k: gb, b: 99, id: , _id: ): [StaticData]table 'iTypes' not contains key '99'",
            ],
            _h.Errors);
        // This searches the log texts without a type filter, so the value may not leak through a
        // line of another level either.
        Assert.DoesNotContain(_h.Log.Texts(), t => t.Contains("secret"));
    }

    /// <summary>
    /// Two stores are absent, so their entries are skipped with one error each, while the item
    /// entry behind them still applies. Coin reads 5 because r replaces the 100 held before, and
    /// the event is still raised once.
    /// </summary>
    [Fact]
    public void Entries_without_a_role_or_a_day_record_yet_are_skipped()
    {
        var info = _h.Info;
        info.roleData = null;
        info.dailyManager.daily = null;
        info.UpdateData(StateHost.Entries("""[{"t":"add","k":"gb","v":1,"b":1},{"t":"add","k":"battle","v":1,"b":3},{"t":"add","k":"val","r":5,"b":2,"id":"11001","_id":"c1"}]"""));

        Assert.Equal(5, info.itemManager.Coin);
        Assert.Null(info.dailyManager.Today);
        Assert.Equal(2, _h.Errors.Count());
        Assert.Equal(1, _raised);
    }

    /// <summary>
    /// Neither call may raise the event, so listeners are not told of a change that did not happen.
    /// </summary>
    [Fact]
    public void No_list_or_an_empty_one_changes_and_raises_nothing()
    {
        _h.Info.UpdateData(null);
        _h.Info.UpdateData(new List<ActCache>());
        Assert.Equal(0, _raised);
        Assert.Equal(Start, State());
    }

    /// <summary>
    /// Both login fields and an older day are filled in first, because the constructor leaves them
    /// unset and the assertions on them would otherwise prove nothing.
    /// </summary>
    [Fact]
    public void Clean_forgets_the_login_the_role_the_items_and_the_filed_days()
    {
        var info = _h.Info;
        info.userGameServerInfo = new UserGameServerInfo();
        info.loginedGameServerInfo = new GameServerInfo { _id = 3 };
        info.dailyManager.recordsDic["20251231"] = new DailyRecordData { time = 20251231 };
        info.Clean();

        Assert.Null(info.userGameServerInfo);
        Assert.Null(info.loginedGameServerInfo);
        Assert.Null(info.roleData);
        Assert.Empty(info.itemManager.instanceIdDic);
        Assert.Empty(info.dailyManager.recordsDic);
        Assert.True(info.actRecordManager.hasRecord("carnival"));  // replaced by the next login
    }

    /// <summary>
    /// The fallback applies to an empty icon; any other text, whether a number or an address, comes
    /// back unchanged.
    /// </summary>
    [Theory]
    [InlineData("", "1")]
    [InlineData("7", "7")]
    [InlineData("https://pic/x.png", "https://pic/x.png")]
    public void Icon_reads_1_when_none_is_set(string icon, string expected) =>
        Assert.Equal(expected, new RoleData { icon = icon }.Icon);
}
