/*
 * Pins how JsonMapper turns JSON text into records, lists, dictionaries and JsonData trees. A
 * value of the wrong kind is mostly tolerated: it becomes zero, empty or null and reading goes on
 * behind it. Malformed JSON, float text that is no number and a number too large for an int reach
 * the caller as exceptions. The tests share one Mapper without custom registrations, and most read
 * into Mixed, whose starting values show whether a member was assigned.
 */
using System.Globalization;
using System.Text.Json;
using Client.Data;

namespace Client.Tests.Data;

public class JsonMapperReadTests
{
    private static readonly JsonMapper Mapper = new();

    [Fact]
    public void LenientMembersFollowTheirDeclaredTypes()
    {
        // Text "12" is parsed to 12 and null gives 0, while the number 5 is no string and gives
        // "", and 1 is not true and gives false. Text that is no integer gives 0 without an
        // exception, unlike text for a float.
        var m = Mapper.ToObject<Mixed>("""{"a":"12","b":null,"c":5,"d":1,"e":"zz"}""")!;
        Assert.Equal((12, 0, "", false, 0), (m.a, m.b, m.c, m.d, m.e));
    }

    /// <summary>
    /// Each case holds the JSON, the name of a field of Mixed and its value after reading. Where
    /// "e" follows an odd value, it shows that the reader passed over that value whole and stopped
    /// at the right token. A mismatch does overwrite the starting value: an object into a string
    /// leaves "", an array leaves null, and hue falls from Blue to Red.
    /// </summary>
    public static TheoryData<string, string, object?> MemberCases => new()
    {
        // int
        { """{"a":"-7"}""", "a", -7 },
        { """{"a":2.5}""", "a", 2 },          // nearest, halves to even
        { """{"a":3.5}""", "a", 4 },
        { """{"a":true}""", "a", 1 },
        { """{"a":false}""", "a", 0 },
        { """{"a":{"x":[1,{"y":2}]},"e":3}""", "e", 3 },
        { """{"a":[1,[2,3]],"e":3}""", "e", 3 }, // an array into a number is passed over whole
        { """{"a":[1,2]}""", "a", 0 },
        // long
        { """{"h":5000000000}""", "h", 5000000000L },
        { """{"h":"123456789012"}""", "h", 123456789012L },
        { """{"h":"x"}""", "h", 0L },
        { """{"h":null}""", "h", 0L },
        { """{"h":7}""", "h", 7L },
        // float and double, parsed with the invariant culture
        { """{"f":"1.5"}""", "f", 1.5f },
        { """{"f":2}""", "f", 2f },
        { """{"f":null}""", "f", 0f },
        { """{"f":true}""", "f", 1f },
        { """{"g":"2.25"}""", "g", 2.25 },
        { """{"g":1}""", "g", 1.0 },
        { """{"g":5000000000}""", "g", 5e9 },
        { """{"g":null}""", "g", 0.0 },
        // string: only a string is taken
        { """{"c":null}""", "c", "" },
        { """{"c":true}""", "c", "" },
        { """{"c":"x\"y"}""", "c", "x\"y" },
        { """{"c":{"x":{"y":[1]}},"e":4}""", "c", "" }, // an object into a string is passed over
        { """{"c":{"x":{"y":[1]}},"e":4}""", "e", 4 },
        { """{"c":["x"],"e":4}""", "c", null },
        { """{"c":["x"],"e":4}""", "e", 4 },
        // bool: only true is true
        { """{"d":"true"}""", "d", false },
        { """{"d":null}""", "d", false },
        { """{"d":true}""", "d", true },
        // types the mapper holds as they are, or not at all
        { """{"any":5}""", "any", 5 },
        { """{"any":5000000000}""", "any", 5000000000L },
        { """{"any":"s"}""", "any", "s" },
        { """{"any":[1,2],"e":1}""", "any", null },
        { """{"opt":5}""", "opt", 5 },
        { """{"opt":"5"}""", "opt", null },
        { """{"hue":1}""", "hue", Color.Red },  // enumerations are not read
        { """{"child":5}""", "child", null },
        { """{"child":null}""", "child", null },
        // names are exact
        { """{"A":5}""", "a", -1 },
        { """{"\u0061":5}""", "a", 5 },
        // undeclared members are passed over with their whole value
        { """{"zz":{"a":[1,{"b":[[],{}]}],"c":"q"},"a":9}""", "a", 9 },
        { """{"zz":[{"a":1}],"e":8}""", "e", 8 },
        { "{\"" + new string('n', 300) + "\":[1],\"e\":8}", "e", 8 },
        { """{"":{"a":1},"e":8}""", "e", 8 },
        // absent members keep the constructor's values
        { "{}", "c", "init" },
        { "{}", "e", -1 },
    };

    [Theory]
    [MemberData(nameof(MemberCases))]
    public void MemberIsRead(string json, string member, object? expected)
    {
        var m = Mapper.ToObject<Mixed>(json)!;
        // GetField finds public fields only, so a case cannot name a property.
        Assert.Equal(expected, typeof(Mixed).GetField(member)!.GetValue(m));
    }

    [Fact]
    public void NestedRecordsListsAndValueTrees()
    {
        // List elements convert as int members do: "2" gives 2, null gives 0, and 2.5 goes to the
        // even neighbour 2.
        var m = Mapper.ToObject<Mixed>("""{"child":{"a":3,"child":{"c":"deep"}},"li":[1,"2",null,2.5],"raw":{"k":[1,"x",null]},"arr":[4,null]}""")!;
        Assert.Equal(3, m.child!.a);
        Assert.Equal("deep", m.child.child!.c);
        Assert.Equal([1, 2, 0, 2], m.li);
        Assert.Equal([4, 0], m.arr!);
        Assert.Equal("""{"k":[1,"x",null]}""", m.raw!.ToJson());

        // A JsonData member takes any kind of value, a bare string included. JSON null leaves the
        // reference itself null and makes no JsonData.
        Assert.Equal("s", (string)Mapper.ToObject<Mixed>("""{"raw":"s"}""")!.raw!);
        Assert.True(Mapper.ToObject<Mixed>("""{"raw":[]}""")!.raw!.IsArray);
        Assert.Null(Mapper.ToObject<Mixed>("""{"raw":null}""")!.raw);
    }

    [Fact]
    public void ListElementsGetTheirTypesZeroForNull()
    {
        Assert.Equal([1f, 0f, 3f], Mapper.ToObject<List<float>>("[1,null,3]"));
        Assert.Equal([1L, 0L, 3L], Mapper.ToObject<List<long>>("[1,null,3]"));
        Assert.Equal([1.0, 0.0, 2.5], Mapper.ToObject<List<double>>("[1,null,2.5]"));
        Assert.Equal([1.0, 0.0, 2.5], Mapper.ToObject<double[]>("[1,null,2.5]")!);
        // The inner array counts as one element of value 0, so the elements behind it keep their
        // positions.
        Assert.Equal([1, 0, 4], Mapper.ToObject<List<int>>("[1,[2,[3]],4]"));
        Assert.Equal(["", "a", ""], Mapper.ToObject<List<string>>("""[1,"a",null]"""));
        Assert.Equal([[1], [], [2, 3]], Mapper.ToObject<List<List<int>>>("[[1],[],[2,3]]"));
        // A null among records stays in the list as null, so callers have to expect it.
        var points = Mapper.ToObject<List<Point>>("""[{"x":1},null,{"y":2}]""")!;
        Assert.Equal(1, points[0].x);
        Assert.Null(points[1]);
        Assert.Equal(2, points[2].y);
    }

    [Fact]
    public void DictionariesTakeEveryMember()
    {
        // Count and Keys are also properties of the dictionary, but in the JSON they are ordinary
        // keys.
        var d = Mapper.ToObject<Dictionary<string, int>>("""{"x":"1","Count":2,"Keys":3}""")!;
        Assert.Equal(new Dictionary<string, int> { ["x"] = 1, ["Count"] = 2, ["Keys"] = 3 }, d);
        // A repeated key throws here, whereas a repeated member of a record is simply assigned
        // again and the later value wins.
        Assert.Throws<ArgumentException>(() => Mapper.ToObject<Dictionary<string, int>>("""{"x":1,"x":2}"""));
        // The declared dictionary type is the one created, so the keys come out in its own order
        // and not in that of the text.
        var sorted = Mapper.ToObject<SortedDictionary<string, Point>>("""{"b":{"x":2},"a":{"x":1}}""")!;
        Assert.Equal(["a", "b"], sorted.Keys);
        Assert.Equal(2, sorted["b"].x);
    }

    [Fact]
    public void RecordRepeatedMemberLaterWins() =>
        Assert.Equal(2, Mapper.ToObject<Mixed>("""{"a":1,"a":2}""")!.a);

    [Fact]
    public void PropertiesAreReadOnlyWhereWritable()
    {
        // Ro has no setter, so its 9 is passed over and it still reports the initial 3 of the
        // field behind it.
        var p = Mapper.ToObject<WithProperties>("""{"Rw":5,"Ro":9,"field":"g"}""")!;
        Assert.Equal((5, 3, "g"), (p.Rw, p.Ro, p.field));
        Assert.Equal(8, Mapper.ToObject<WithProperties>("""{"WriteOnly":8}""")!.Ro);
    }

    /// <summary>
    /// Without a member to fall back on, an array or null for a record gives null, and null for a
    /// number gives zero. Text is converted as it is for members.
    /// </summary>
    [Fact]
    public void TopLevelValues()
    {
        Assert.Null(Mapper.ToObject<Mixed>("[1]"));
        Assert.Null(Mapper.ToObject<Mixed>("null"));
        Assert.Equal(0, Mapper.ToObject<int>("null"));
        Assert.Equal(0.0, Mapper.ToObject<double>("null"));
        Assert.Equal(12, Mapper.ToObject<int>("\"12\""));
        Assert.Equal("x", Mapper.ToObject<string>("\"x\""));
        Assert.Equal(3, ((Point)Mapper.ToObject(typeof(Point), """{"x":3}""")!).x);
    }

    /// <summary>
    /// Only the outermost object is filled in place, and members absent from the text keep their
    /// values. A nested object is made anew and replaces the old one, so child.a is back at the
    /// constructor's -1 and not the earlier 1.
    /// </summary>
    [Fact]
    public void PreCreatedInstanceReceivesTopLevelObject()
    {
        var existing = new Mixed { c = "kept", child = new Mixed { a = 1 } };
        var nested = existing.child;
        var result = Mapper.ToObject("""{"a":5,"child":{"b":2}}""", existing);
        Assert.Same(existing, result);
        Assert.Equal((5, "kept"), (existing.a, existing.c));
        Assert.NotSame(nested, existing.child);
        Assert.Equal(-1, existing.child!.a);
    }

    [Fact]
    public void ReadValueContinuesOnTheCallersReader()
    {
        var reader = new Utf8JsonReader("""[{"x":1},{"x":2}]"""u8);
        // Moves onto the opening bracket. ReadValue advances to the first token of its value by
        // itself and stops at the last one, so calls can follow each other directly. The reader is
        // a struct and goes by ref, or its progress would be lost.
        reader.Read();
        var first = (Point)Mapper.ReadValue(typeof(Point), ref reader, null)!;
        var second = (Point)Mapper.ReadValue(typeof(Point), ref reader, null)!;
        Assert.Equal((1, 2), (first.x, second.x));
    }

    [Fact]
    public void FailuresReachTheCaller()
    {
        // Float and double text must be a number, while the same text for an int would give 0.
        Assert.Throws<FormatException>(() => Mapper.ToObject<Mixed>("""{"f":"abc"}"""));
        Assert.Throws<FormatException>(() => Mapper.ToObject<Mixed>("""{"g":"1,5x"}"""));
        // 5000000000 is above the int maximum of 2147483647; it throws and is not cut down to fit.
        Assert.Throws<OverflowException>(() => Mapper.ToObject<Mixed>("""{"a":5000000000}"""));
        // ThrowsAny is needed because System.Text.Json throws a type derived from JsonException,
        // which Throws would reject.
        Assert.ThrowsAny<JsonException>(() => Mapper.ToObject<Mixed>("""{"a":"""));
        Assert.ThrowsAny<JsonException>(() => Mapper.ToObject<Mixed>("""{"a":1,}"""));
        Assert.ThrowsAny<JsonException>(() => Mapper.ToObject<Mixed>(""));
    }

    [Theory]
    [InlineData("""{"c":"A\ud800B"}""", "A\uFFFDB")]
    [InlineData("""{"c":"\udc00\ud83d\ude00\ud83d"}""", "\uFFFD\ud83d\ude00\uFFFD")]
    [InlineData("""{"c":"\\u\n\ud800\""}""", "\\u\n\uFFFD\"")]
    [InlineData("""{"\ud800x":1,"c":"ok"}""", "ok")]
    public void HalfASurrogatePairReadsAsTheReplacementCharacterInsteadOfFailingTheText(string json, string c)
    {
        Assert.Equal(c, Mapper.ToObject<Mixed>(json)!.c);
        // The tree route has to give the same text as the record route.
        Assert.Equal(c, Mapper.ToObject(json)!["c"]!.ToString());
    }

    [Fact]
    public void NumbersParseWithTheInvariantCultureWhateverTheUsersCulture()
    {
        var saved = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            var m = Mapper.ToObject<Mixed>("""{"f":"1.5","g":"2.25","a":"1.000"}""")!;
            // Read by German rules, "1.5" would become 15. The text "1.000" is no integer, so it
            // gives 0, neither 1 nor 1000.
            Assert.Equal((1.5f, 2.25, 0), (m.f, m.g, m.a));
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void ValueTrees()
    {
        // The form of the number picks its type: a whole number that fits is an Int, a larger one
        // a Long, and 1.0 is a Double because of its decimal point.
        var tree = Mapper.ToObject("""{"i":1,"l":5000000000,"d":1.0,"s":"x","b":true,"n":null,"a":[1,null],"i":2}""")!;
        Assert.Equal(
            [JsonType.Int, JsonType.Long, JsonType.Double, JsonType.String, JsonType.Boolean],
            new[] { "i", "l", "d", "s", "b" }.Select(k => tree[k]!.GetJsonType()));
        Assert.Equal(2, (int)tree["i"]);        // a repeated name replaces the value in place
        Assert.Equal("i", tree.Keys.First());
        Assert.Null(tree["n"]);
        Assert.Null(tree["a"]![1]);
        Assert.Null(Mapper.ToObject("null"));
    }
}
