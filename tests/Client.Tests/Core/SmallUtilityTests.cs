/*
 * Pins the results of small helpers for geometry, list shuffling, an ordered string dictionary and
 * reflection. The tests call the helpers directly, without a host or shared state, so they don't
 * depend on each other's order.
 */
using Client.Core.Util;
using Engine;

namespace Client.Tests.Core;

public class SmallUtilityTests
{
    [Theory]
    [InlineData(0, 0, 1, 1, 1, 0, 1, 1, true)]     // shared edge
    [InlineData(0, 0, 1, 1, 2, 0, 1, 1, false)]
    [InlineData(0, 0, 2, 2, 1, 1, 2, 2, true)]
    public void IsRectIntersect_counts_touching_edges(float ax, float ay, float aw, float ah, float bx, float by, float bw, float bh, bool expected) =>
        Assert.Equal(expected, MathUtil.IsRectIntersect(new Rect(ax, ay, aw, ah), new Rect(bx, by, bw, bh)));

    [Fact]
    public void Scales_and_distances()
    {
        // The result stays squared: 3 x 3 + 4 x 4 = 25, with no root taken.
        Assert.Equal(25f, MathUtil.PointDistancePower2(new Vector2(0, 0), new Vector2(3, 4)));
        // The side ratios are 100/200 = 0.5 and 200/100 = 2. Covering needs the larger one,
        // touching the smaller.
        Assert.Equal(2f, MathUtil.GetScaleLetRectACoverRectB(new Vector2(200, 100), new Vector2(100, 200)));
        Assert.Equal(0.5f, MathUtil.GetScaleLetRectATouchRectB(new Vector2(200, 100), new Vector2(100, 200)));
        // The heights 9 and -2 are ignored, which leaves the 3-4-5 triangle on x and z.
        Assert.Equal(5f, ToolFunc.DistanceNoY(new Vector3(0, 9, 0), new Vector3(3, -2, 4)));
    }

    [Fact]
    public void GetRandomList_keeps_the_last_element_last()
    {
        Assert.Equal(new[] { "a" }, ArraryUtil.GetRandomList(new List<string> { "a" }));
        // With the last element fixed, a list of two has just one possible order, so this exact
        // comparison holds despite the randomness.
        Assert.Equal(new[] { "a", "b" }, ArraryUtil.GetRandomList(new List<string> { "a", "b" }));
        var input = Enumerable.Range(0, 10).ToList();
        var result = ArraryUtil.GetRandomList(input);
        Assert.Equal(9, result[^1]);
        // Sorting removes the random order and shows that nothing was lost or doubled; the next
        // check shows that the input list itself was not shuffled.
        Assert.Equal(input, result.OrderBy(x => x));
        Assert.Equal(Enumerable.Range(0, 10), input);
    }

    [Fact]
    public void SlowStringDictionary_keeps_insertion_order()
    {
        var d = new SlowStringDictionary();
        d.Set("a", "1");
        d.Set("b", "2");
        // Setting an existing key replaces its value but keeps its place in the order.
        d.Set("a", "3");
        Assert.Equal(new[] { "a", "b" }, d.Keys);
        Assert.Equal("3", d.Get("a"));
        d.Remove("a");
        Assert.Null(d.Get("a"));
        Assert.Equal(new[] { "b" }, d.Keys);
    }

    private class Base { }
    private class Derived : Base { [Obsolete("x")] public void M() { } }

    [Fact]
    public void Reflection_helpers_exclude_the_type_itself_and_inherited_attributes()
    {
        Assert.True(ReflectionHelper.IsSubClassOf(typeof(Derived), typeof(Base)));
        Assert.False(ReflectionHelper.IsSubClassOf(typeof(Base), typeof(Base)));
        // The attribute sits on the method only, so the same question asked of the type must give
        // false.
        Assert.True(ReflectionHelper.HasAttribute<ObsoleteAttribute>(typeof(Derived).GetMethod("M")!));
        Assert.False(ReflectionHelper.HasAttribute<ObsoleteAttribute>(typeof(Derived)));
    }
}
