/*
 * Exercises JsonData, the tree form of a JSON value: how TryGet converts a member to the type
 * asked for, when it throws, and how a tree built by hand is written and read back. The TryGet
 * tests share the parsed Doc and only read it; tests that change a value build their own.
 */
using System.Globalization;
using Client.Data;

namespace Client.Tests.Data;

public class JsonDataTests
{
    private static readonly JsonData Doc = JsonMapper.Instance.ToObject(
        """{"one":"1","zero":0,"t":"True","f":"false","yes":true,"n":12,"ns":"12","x":"x","d":2.5,"ds":"2.5","l":5000000000,"nul":null,"obj":{"k":1}}""")!;

    /// <summary>
    /// Each case holds a key, a default and the expected result, and the type of the default picks
    /// the target: "n" gives "12" for a string default and 12f for a float one. An absent or null
    /// member gives the default back. In the other cases the default differs from the result, so an
    /// unconverted default would show.
    /// </summary>
    public static TheoryData<string, object, object> TryGetCases => new()
    {
        { "one", false, true },
        { "zero", true, false },
        { "t", false, true },
        { "f", true, false },
        { "yes", false, true },
        { "absent", true, true },
        { "nul", true, true },
        { "n", "", "12" },
        { "d", "", "2.5" },
        { "yes", "", "True" },
        { "x", "", "x" },
        { "ns", 0, 12 },
        { "n", 0, 12 },
        { "absent", 7, 7 },
        { "ds", 0.0, 2.5 },
        { "n", 0f, 12f },
        { "l", 0L, 5000000000L },
    };

    [Theory]
    [MemberData(nameof(TryGetCases))]
    public void TryGetConvertsByTheTarget(string key, object default_, object expected)
    {
        // The default arrives as object, so a direct call would make object the target type;
        // reflection closes TryGet over the real type.
        var method = typeof(JsonData).GetMethod(nameof(JsonData.TryGet))!.MakeGenericMethod(default_.GetType());
        Assert.Equal(expected, method.Invoke(Doc, [key, default_]));
    }

    /// <summary>
    /// Called directly and not by reflection, because Invoke would wrap these exceptions in a
    /// TargetInvocationException.
    /// </summary>
    [Fact]
    public void TryGetFailures()
    {
        Assert.Throws<FormatException>(() => Doc.TryGet("x", 0));
        Assert.Throws<FormatException>(() => Doc.TryGet("d", 0));
        Assert.Throws<FormatException>(() => Doc.TryGet("x", false));
        Assert.Throws<InvalidCastException>(() => Doc.TryGet("n", 0L)); // an Int is no long
        var e = Assert.Throws<InvalidOperationException>(() => new JsonData(1).TryGet("k", 0));
        Assert.Contains("not a dictionary", e.Message);
    }

    [Fact]
    public void TryGetValueTreeAndFreshValue()
    {
        // The subtree is handed out itself, not as a copy, so a change made to it shows in the
        // document.
        Assert.Same(Doc["obj"], Doc.TryGet<JsonData?>("obj", null));
        var fresh = new JsonData();
        Assert.Equal("d", fresh.TryGet("k", "d"));
        // Asking a value without a type for a member turns it into an object, even though only the
        // default came back.
        Assert.True(fresh.IsObject);
    }

    [Fact]
    public void TryGetParsesWithTheInvariantCulture()
    {
        var saved = CultureInfo.CurrentCulture;
        // German uses the point as group separator, so parsing "2.5" by the current culture would
        // give 25.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            Assert.Equal(2.5, Doc.TryGet("ds", 0.0));
            Assert.Equal("2.5", Doc.TryGet("d", ""));
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void BuiltValuesWriteAsJson()
    {
        var data = new JsonData();
        data["title"] = "t";
        data["n"] = 3;
        data["d"] = 3.0;
        data["list"] = new JsonData();
        data["list"]!.Add(true);
        data["list"]!.Add(null);
        data["title"] = "u"; // keeps its place
        Assert.Equal("""{"title":"u","n":3,"d":3.0,"list":[true,null]}""", data.ToJson());
        Assert.Equal(data, JsonMapper.Instance.ToObject(data.ToJson()));
        // The casts are stricter than TryGet about text, as an int does not become a string, but
        // they widen an int to long, which TryGet refuses.
        Assert.Throws<InvalidCastException>(() => (string)data["n"]);
        Assert.Equal(3L, (long)data["n"]);
    }
}
