using System.Globalization;
using Client.Data;

namespace Client.Tests.Data;

public class KeyValueTableTests
{
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("fr-FR")]
    public void Numbers_read_the_same_under_every_culture(string culture)
    {
        var saved = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            var floats = new KeyValueTable<float>("base", "a`0.5|b`2|c`-1.25e2|d`1000.75");
            Assert.Equal(new[] { 0.5f, 2f, -125f, 1000.75f }, new[] { floats["a"], floats["b"], floats["c"], floats["d"] });
            Assert.Equal(-7, new KeyValueTable<int>("lottery", "x`-7")["x"]);
            // A comma is no decimal point in the tables, whatever the device's language.
            Assert.Throws<FormatException>(() => new KeyValueTable<float>("base", "a`1,5"));
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void Each_value_kind_converts_at_build()
    {
        var ints = new KeyValueTable<int>("lottery", "9`1|3`42|subItem`11001");
        var texts = new KeyValueTable<string>("meta", "version`1.0.3|adTiming`3,5,8");
        var other = new KeyValueTable<long>("odd", "a`12");

        Assert.Equal(3, ints.Count);
        Assert.Equal(42, ints[3]);
        Assert.Equal(11001, ints["subItem"]);
        Assert.True(ints.ContainsKey(9));
        Assert.False(ints.ContainsKey("4"));
        Assert.Equal("1.0.3", texts["version"]);
        Assert.Equal("3,5,8", texts["adTiming"]);
        Assert.Equal(0L, other["a"]);
    }

    [Fact]
    public void Repeated_key_takes_the_later_value()
    {
        var t = new KeyValueTable<int>("lottery", "a`1|a`2");
        Assert.Equal(1, t.Count);
        Assert.Equal(2, t["a"]);
    }

    [Theory]
    [InlineData("a`x")]
    [InlineData("a`1.5")]
    [InlineData("a`99999999999")]
    public void Value_that_is_no_int_fails_the_build(string text)
    {
        Assert.ThrowsAny<Exception>(() => new KeyValueTable<int>("lottery", text));
    }

    [Fact]
    public void Missing_key_fails_with_the_map_error()
    {
        var t = new KeyValueTable<float>("base", "a`1");
        Assert.Throws<KeyNotFoundException>(() => t["b"]);
        Assert.Throws<KeyNotFoundException>(() => t[0]);
    }
}
