/*
 * Covers DicData, a store of loosely typed values addressed by dotted keys. A key such as "m.k"
 * names an entry in a map, and "l.1" a position in a list. Set methods replace what is stored,
 * Insert methods merge into it, and typed reads convert the value on the way out.
 */
using Client.Core.Util;

namespace Client.Tests.Core;

public class DicDataTests
{
    [Fact]
    public void Dotted_keys_address_maps_and_lists()
    {
        var data = new DicData();
        // The map "m" does not exist yet; setting a value inside it creates it.
        data.SetValue("m.k", 5);
        Assert.Equal(5, data.GetValue<int>("m.k"));
        Assert.True(data.GetDic("m")!.ContainsKey("k"));

        data.SetList("l", new List<int> { 1, 2, 3 });
        Assert.Equal(2, data.GetValue<int>("l.1"));
        // A position past the end, or a path through a missing key, reads as the default of the
        // requested type and does not throw.
        Assert.Equal(0, data.GetValue<int>("l.7"));
        Assert.Null(data.GetValue<string>("absent.x"));

        data.SetValue("l.5", 9);                       // past the end: grows with empty elements
        Assert.Equal(new object?[] { 1, 2, 3, null, null, 9 }, data.GetList("l"));
    }

    [Fact]
    public void Typed_reads_convert_between_numbers_and_text()
    {
        var data = new DicData();
        data.SetValue("n", 3);
        data.SetValue("t", "42");
        Assert.Equal("3", data.GetValue<string>("n"));
        // The stored text "42" is parsed to a number, while the int 3 above is turned into text.
        Assert.Equal(42L, data.GetValue<long>("t"));
        Assert.Equal(3.0, data.GetValue<double>("n"));
    }

    [Fact]
    public void AddValue_and_SubValue_change_plain_list_and_map_entries()
    {
        var data = new DicData();
        data.SetValue("n", 3);
        data.AddValue("n", 2);
        data.SetList("l", new List<int> { 1 });
        data.AddValue("l.0", 4);
        data.SetValue("m.k", 10);
        data.SubValue("m.k", 3);
        data.AddValue("missing.k", 1);                  // goes to an unstored map
        Assert.Equal(5, data["n"]);
        Assert.Equal(5, data.GetValue<int>("l.0"));
        Assert.Equal(7, data.GetValue<int>("m.k"));
        Assert.False(data.ContainsKey("missing"));
    }

    [Fact]
    public void Insert_merges_and_Set_replaces()
    {
        var data = new DicData();
        data.InsertList("l", new List<string> { "a" });
        data.InsertList("l", new List<string> { "b" });
        // Inserting null leaves the list as it is.
        data.InsertList<string>("l", null);
        Assert.Equal(new object?[] { "a", "b" }, data.GetList("l"));
        data.SetList("l", new List<string> { "c" });
        Assert.Equal(new object?[] { "c" }, data.GetList("l"));

        data.InsertDic("d", new Dictionary<string, int> { ["x"] = 1, ["y"] = 2 });
        // The merge overwrites y, from 2 to 3, and keeps x because the new map does not mention
        // it.
        data.InsertDic("d", new Dictionary<string, int> { ["y"] = 3 });
        Assert.Equal(3, data.GetValue<int>("d.y"));
        Assert.Equal(1, data.GetValue<int>("d.x"));
        data.SetDic("d", new Dictionary<string, int> { ["z"] = 0 });
        // After SetDic the old x and y are gone.
        Assert.Equal(new[] { "z" }, data.GetDic("d")!.Keys);
    }
}
