/*
 * Pins down how BetterList grows, reuses its buffers and keeps its order. Buffers given up by
 * Release or Trim go to a static pool per element type, which later lists of that type draw from.
 * The tests look at the public buffer field directly, because capacity and reuse don't show in the
 * list's contents.
 */
using Client.Core.Util;

namespace Client.Tests.Core;

public class BetterListTests
{
    // Each test uses its own element type so that the shared per-type pool starts empty.
    private sealed record A(int V);
    private sealed record B(int V);
    private sealed record C(int V);

    [Fact]
    public void Growth_starts_at_32_and_doubles()
    {
        var list = new BetterList<int>();
        list.Add(1);
        Assert.Equal(32, list.buffer!.Length);
        // The 33rd element no longer fits in 32 slots and forces the doubling to 64.
        for (int i = 2; i <= 33; i++) list.Add(i);
        Assert.Equal(64, list.buffer!.Length);
        Assert.Equal(Enumerable.Range(1, 33), list);
    }

    [Fact]
    public void A_released_buffer_is_reused_by_the_next_list()
    {
        var first = new BetterList<A>();
        first.Add(new A(1));
        var buffer = first.buffer;
        first.Release();
        Assert.Null(first.buffer);

        var second = new BetterList<A>();
        second.Add(new A(2));
        Assert.Same(buffer, second.buffer);
    }

    [Fact]
    public void ToArray_hands_out_a_copy_that_a_later_list_cannot_overwrite()
    {
        var first = new BetterList<B>();
        first.Add(new B(1));
        first.Add(new B(2));
        var array = first.ToArray();
        first.Release();

        var second = new BetterList<B>();
        // Forty elements overrun the first 32-slot buffer, so the list fills a reused buffer and
        // then moves to a larger one. The array taken earlier must stay untouched by both.
        for (int i = 0; i < 40; i++) second.Add(new B(100 + i));

        Assert.Equal(new[] { new B(1), new B(2) }, array);
        Assert.Empty(new BetterList<B>().ToArray());
    }

    [Fact]
    public void Insert_remove_and_pop_keep_the_order()
    {
        var list = new BetterList<string>();
        list.Insert(5, "c");         // past the end: appends
        list.Insert(0, "a");
        list.Insert(1, "b");
        // The last argument is the number of items to take, so "f" is left out.
        list.InsertRange(3, new[] { "d", "e", "f" }, 2);
        Assert.Equal(new[] { "a", "b", "c", "d", "e" }, list);
        Assert.True(list.Remove("b"));
        Assert.False(list.Remove("zz"));
        // Positions outside the list are ignored here, whereas InsertRange below throws for one.
        list.RemoveAt(-1);
        list.RemoveAt(99);
        Assert.Equal("e", list.Pop());
        Assert.Equal(new[] { "a", "c", "d" }, list);
        // After "b" is removed, "e" sits in slot 3. Pop clears that slot, so the buffer does not
        // keep the popped object alive.
        Assert.Null(list.buffer![3]);
        Assert.Equal(1, list.IndexOf("c"));
        Assert.Throws<ArgumentOutOfRangeException>(() => list.InsertRange(9, new[] { "x" }, 1));
        Assert.Null(new BetterList<string>().Pop());
    }

    [Fact]
    public void Sort_and_trim()
    {
        var list = new BetterList<C>();
        foreach (var v in new[] { 5, 3, 9, 1 }) list.Add(new C(v));
        list.Sort((x, y) => x.V - y.V);
        Assert.Equal(new[] { 1, 3, 5, 9 }, list.Select(c => c.V));
        list.Trim();
        Assert.Equal(4, list.buffer!.Length);
        Assert.Equal(1, BetterList<C>.PooledArrayCount);   // the 32-slot array went back to the pool
        list.Clear();
        // Trimming an empty list gives up the buffer altogether instead of keeping one of length
        // zero.
        list.Trim();
        Assert.Null(list.buffer);
    }
}
