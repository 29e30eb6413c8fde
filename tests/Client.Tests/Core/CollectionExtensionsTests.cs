/*
 * Covers the helpers that add to, read from and convert dictionaries and lists. The arithmetic
 * helpers work on boxed values and follow their runtime type. The ConvertToList family fills an
 * existing output list, reusing its objects and moving spare ones to the static ObjectPool. That
 * pool outlives a test, so a test that counts its contents has to clear it first.
 */
using Client.Core.Util;

namespace Client.Tests.Core;

public class CollectionExtensionsTests
{
    private sealed class Target
    {
        public string? Key;
        public int Value;
        public int Index = -1;
    }

    [Fact]
    public void AddElement_follows_the_kind_of_the_value()
    {
        var map = new Dictionary<string, object?>();
        map.AddElement("d", 1.5);
        map.AddElement("i", 2);
        // The first add on a missing key stores the value and the second sums, so 2 and 2 give 4.
        map.AddElement("i", 2);
        map.AddElement("l", 5L);
        map.SubElement("l", 7L);
        map["s"] = 3;
        // Adding text to the number 3 leaves null in the entry.
        map.AddElement("s", "text");
        Assert.Equal(1.5, map["d"]);
        Assert.Equal(4, map["i"]);
        Assert.Equal(-2L, map["l"]);
        Assert.Null(map["s"]);
        // The entry now holds a long, and adding an int to it throws, because the two types must
        // match exactly.
        map["i"] = 3L;
        Assert.Throws<InvalidCastException>(() => map.AddElement("i", 1));
    }

    [Fact]
    public void AddElement_on_a_list_starts_new_positions_at_zero()
    {
        var list = new List<object?> { 1 };
        list.AddElement(0, 4);
        // Position 2 is past the end, so position 1 is filled with 0 and position 2 counts from
        // zero to 3.
        list.AddElement(2, 3);
        Assert.Equal(new object?[] { 5, 0, 3 }, list);
    }

    [Fact]
    public void Reads_with_defaults_and_reverse_lookup()
    {
        var map = new Dictionary<string, List<int>> { ["a"] = new() { 1 } };
        Assert.Single(map.GetElement("a"));
        // A missing key gives a new empty list that is not stored in the map.
        Assert.Empty(map.GetElement("missing"));
        Assert.False(map.ContainsKey("missing"));
        var ints = new Dictionary<string, int> { ["x"] = 1, ["y"] = 2 };
        Assert.Equal("y", ints.GetKey(2));
        Assert.Null(ints.GetKey(3));
        Assert.Equal(0, ints.GetDataElement("z"));
    }

    [Fact]
    public void GetElement_of_a_BetterList_falls_back_to_the_first_and_fails_when_empty()
    {
        var list = new BetterList<string>();
        var e = Assert.Throws<InvalidOperationException>(() => list.GetElement(0));
        Assert.Equal("the static data has not inited", e.Message);
        list.Add("a"); list.Add("b"); list.Add("c");
        Assert.Equal("b", list.GetElement(1));
        // Index 7 is out of range for three elements and yields the first one.
        Assert.Equal("a", list.GetElement(7));
    }

    [Fact]
    public void ConvertToList_reuses_targets_in_order_and_pools_the_rest()
    {
        ObjectPool.Clear();
        var reused = Enumerable.Range(0, 5).Select(_ => new Target()).ToList();
        var output = new List<Target>(reused);
        var map = new Dictionary<string, int> { ["a"] = 1, ["skip"] = 0, ["b"] = 2, ["c"] = 3 };

        map.ConvertToList(output, (kv, t) => { t.Key = kv.Key; t.Value = kv.Value; }, kv => kv.Key == "skip");

        Assert.Equal(new[] { "a", "b", "c" }, output.Select(t => t.Key));
        Assert.Equal(reused.Take(3), output);
        // Three of the five targets were needed, so two went to the pool.
        Assert.Equal(2, ObjectPool.CountOf<Target>());

        // Values below 2 are skipped, leaving b and c. The index counts the items kept, so it runs
        // 0, 1 and not by source position.
        map.ConvertToListWithIndex(output, (kv, t, i) => t.Index = i, (kv, _) => kv.Value < 2);
        Assert.Equal(new[] { 0, 1 }, output.Select(t => t.Index));

        ((Dictionary<string, int>?)null).ConvertToList(output, (kv, t) => { });
        Assert.Empty(output);
        // The pool held two, gained one when the output shrank from three to two, and gains the
        // last two now that a null source empties it.
        Assert.Equal(5, ObjectPool.CountOf<Target>());
    }

    [Fact]
    public void ConvertToList_from_a_list_with_a_target_list_per_item()
    {
        var output = new List<int> { 99 };
        // The old 99 is cleared first. Here the callback adds to the target list itself, so one
        // item may give several results: 1 gives 1 and 10.
        new[] { 1, 2, 3 }.ConvertToList(output, (int x, List<int> targets) => { targets.Add(x); targets.Add(x * 10); }, x => x == 2);
        Assert.Equal(new[] { 1, 10, 3, 30 }, output);
    }
}
