using Client.Data;

namespace Client.Tests.Data;

public class TableTests
{
    private const string Prefix = "Yav table can't init by tableString: ";

    private static Table<ItemRow> Items(string text) => new("item", text);

    [Theory]
    [InlineData("")]
    [InlineData("1`{\"id\":1}|")]
    [InlineData("1`{\"id\":1}||2`{\"id\":2}")]
    [InlineData("1{\"id\":1}")]
    [InlineData("`{\"id\":1}")]
    [InlineData("1`")]
    [InlineData("1`{\"id\":1}`x")]
    public void Malformed_entry_fails_with_the_whole_text(string text)
    {
        var e = Assert.Throws<FormatException>(() => Items(text));
        Assert.Equal(Prefix + text, e.Message);
        var v = Assert.Throws<FormatException>(() => new KeyValueTable<string>("meta", text));
        Assert.Equal(Prefix + text, v.Message);
    }

    [Fact]
    public void Keys_keep_text_order_and_int_keys_are_their_decimal_text()
    {
        var t = Items("2`{\"id\":2,\"key\":\"b\"}|1`{\"id\":1,\"key\":\"a\"}|07`{\"id\":7}");

        Assert.Equal(3, t.Count);
        Assert.Equal(new[] { "2", "1", "07" }, t.Keys);
        Assert.Same(t[2], t["2"]);
        Assert.Equal("b", t[2].key);
        Assert.True(t.ContainsKey(1));
        Assert.True(t.ContainsKey("07"));
        Assert.False(t.ContainsKey(7));
        Assert.Equal(7, t["07"].id);
        Assert.Same(t["1"], t.GetRowAtIndex(1));
    }

    [Fact]
    public void Rows_are_parsed_once_on_first_lookup()
    {
        var t = Items("1`{\"id\":1}|2`{\"id\":2}");
        Assert.NotNull(t.PendingRowJson("1"));

        var first = t["1"];

        Assert.Null(t.PendingRowJson("1"));
        Assert.NotNull(t.PendingRowJson("2"));
        Assert.True(t.ContainsKey("1"));
        Assert.Same(first, t["1"]);
        Assert.Same(first, t.RowList[0]);
        Assert.Same(t.RowList, t.RowList);
        Assert.Equal(new[] { 1, 2 }, t.RowList.Select(r => r.id));
    }

    [Fact]
    public void Missing_key_fails_naming_table_and_key_and_TryGet_gives_the_default()
    {
        var t = Items("1`{\"id\":1}");
        var fallback = new ItemRow();

        Assert.Same(fallback, t.TryGet(9, fallback));
        Assert.Null(t.TryGet("9", null));
        Assert.Same(t[1], t.TryGet(1, fallback));
        var e = Assert.Throws<KeyNotFoundException>(() => t[9]);
        Assert.Equal("[StaticData]table 'item' not contains key '9'", e.Message);
    }

    [Fact]
    public void Repeated_key_keeps_its_first_place_its_last_row_and_every_other_row()
    {
        var t = Items("1`{\"id\":1,\"key\":\"old\"}|1`{\"id\":1,\"key\":\"new\"}|2`{\"id\":2}");

        Assert.Equal(2, t.Count);
        Assert.Equal(new[] { "1", "2" }, t.Keys);
        Assert.Equal("new", t[1].key);
        Assert.Equal(new[] { 1, 2 }, t.RowList.Select(r => r.id));
        Assert.Equal(new[] { "1" }, t.RepeatedKeys);
    }

    [Fact]
    public void A_row_that_does_not_map_fails_and_stays_unparsed()
    {
        var t = Items("1`{\"id\":1|2`{\"id\":2}");

        Assert.ThrowsAny<Exception>(() => t[1]);
        Assert.NotNull(t.PendingRowJson("1"));
        Assert.ThrowsAny<Exception>(() => t.TryGet(1, null));
        Assert.Equal(2, t[2].id);
    }

    [Theory]
    [InlineData("qlv", "99999999999")]
    [InlineData("qlv", "-2147483649")]
    [InlineData("id", "1e40")]
    public void A_number_out_of_range_fails_with_the_tables_format_error_naming_table_and_key(string member, string number)
    {
        var t = Items("1`{\"id\":1}|8`{\"id\":8,\"" + member + "\":" + number + "}");
        var e = Assert.Throws<FormatException>(() => t[8]);
        Assert.StartsWith("[StaticData]table 'item' key '8': ", e.Message);
        Assert.Equal(1, t[1].id);
        var v = Assert.Throws<FormatException>(() => new KeyValueTable<int>("lottery", "a`1|big`" + number));
        Assert.StartsWith("[StaticData]table 'lottery' key 'big': ", v.Message);
    }

    [Fact]
    public void Rows_map_single_records_lists_and_float_members()
    {
        var fixture = StaticTexts.Fixture();
        var battle = new Table<BattleTypesRow>("battleTypes", fixture["battleTypes"])[1];
        var pay = new Table<PaycodeRow>("paycode", fixture["paycode"])["p1"];
        var shop = new Table<ShopBasicsRow>("shopBasics", fixture["shopBasics"])[1];
        var sparse = Items("5`{\"id\":5}")[5];

        Assert.Equal((11001, 100), (battle.sub!.id, battle.sub.num));
        Assert.Equal(new[] { 300, 60 }, battle.reward!.Select(r => r.num));
        Assert.Equal(new[] { 100, 200 }, battle.coin);
        Assert.Equal(new[] { 6f, 79.5f, 0.99f, 0.89f, 0.79f, 120f, 30f, 160.25f },
            new[] { pay.CNY, pay.INR, pay.USD, pay.EUR, pay.GBP, pay.JPY, pay.TWD, pay.PKR });
        Assert.Equal(("lv", 0.5f, 3), (shop.limit![0].k, shop.limit[0].t, shop.limit[0].v));
        Assert.Equal((0, null, null), (sparse.qlv, sparse.key, sparse.name));
    }
}
