/*
 * Pins the exact text JsonMapper writes for records, collections, single values and JsonData, and
 * checks that it reads back. One route returns a string, the other writes into a Utf8JsonWriter
 * the caller owns. Further tests cover custom exporters, which take precedence over the built-in
 * writing, the limit on depth, and values that cannot be written.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Client.Data;

namespace Client.Tests.Data;

public class JsonMapperWriteTests
{
    /// <summary>
    /// xUnit creates the class anew for each test, so an exporter registered in one test does not
    /// reach another.
    /// </summary>
    private readonly JsonMapper _mapper = new();

    [Fact]
    public void RecordIsWrittenCompactInMemberOrder() =>
        Assert.Equal("""{"a":1,"b":0.5,"c":null}""", _mapper.ToJson(new Abc { a = 1, b = 0.5f }));

    /// <summary>
    /// A whole double keeps its ".0", so 3.0 does not read back as an int. Enumerations are written
    /// as their underlying number, decimals keep their trailing zero, and dates are month first.
    /// Dictionaries follow their own enumeration order, here "b" before "a", and text outside ASCII
    /// is not escaped.
    /// </summary>
    public static TheoryData<object?, string> ValueCases => new()
    {
        { null, "null" },
        { 3.0, "3.0" },
        { -0.25, "-0.25" },
        { 1e20, "1E+20" },
        { 1e-7, "1E-07" },
        { 0.5f, "0.5" },
        { 7, "7" },
        { 5000000000L, "5000000000" },
        { true, "true" },
        { "名字 \"q\"", "\"名字 \\\"q\\\"\"" },
        { new[] { 1, 2 }, "[1,2]" },
        { new List<object?> { 1, "x", null, 2.0 }, """[1,"x",null,2.0]""" },
        { new Dictionary<string, int> { ["b"] = 2, ["a"] = 1 }, """{"b":2,"a":1}""" },
        { new SortedList<string, double> { ["k"] = 1 }, """{"k":1.0}""" },
        { new Color[] { Color.Green }, "[1]" },
        { Wide.Big, "5000000000" },
        { (byte)200, "200" },
        { 'x', "\"x\"" },
        { 1.50m, "1.50" },
        { uint.MaxValue, "4294967295" },
        { ulong.MaxValue, "18446744073709551615" },
        { new DateTime(2024, 1, 2, 13, 4, 5), "\"01/02/2024 13:04:05\"" },
        { new JsonData(3.0), "3.0" },
        { new object(), "{}" },
    };

    [Theory]
    [MemberData(nameof(ValueCases))]
    public void ValueIsWritten(object? value, string expected) => Assert.Equal(expected, _mapper.ToJson(value));

    [Fact]
    public void MembersAreWrittenByTheirValuesOwnType()
    {
        var holder = new Holder
        {
            any = 5,
            pet = new Dog { name = "rex" },
            pets = [new Animal { name = "a" }, new Dog { name = "d", legs = 3 }, null!],
            counts = new() { ["x"] = 1 },
            raw = _mapper.ToObject("""{"k":[1,null,"s"]}"""),
            color = Color.Blue,
            ds = [1, 2.5],
        };
        // The object's own type counts, not the declared one: the Dog held as an Animal writes
        // legs too, and members of the derived class come before inherited ones. The null element
        // is written as null.
        Assert.Equal(
            """{"any":5,"pet":{"legs":4,"name":"rex"},"pets":[{"name":"a"},{"legs":3,"name":"d"},null],"counts":{"x":1},"raw":{"k":[1,null,"s"]},"color":2,"ds":[1.0,2.5]}""",
            _mapper.ToJson(holder));
    }

    [Fact]
    public void PropertiesBeforeFieldsAndOnlyReadableOnes() =>
        Assert.Equal("""{"Rw":-1,"Ro":3,"field":"f"}""", _mapper.ToJson(new WithProperties()));

    [Fact]
    public void WrittenTextReadsBack()
    {
        // Enumerations are written as numbers but not read back, so these stay at their zero.
        var source = new Mixed { a = 4, c = "x", d = false, f = 1.25f, g = 3, h = 5000000000, hue = Color.Red, child = new Mixed { li = [1, 2], hue = Color.Red }, arr = [7] };
        var back = _mapper.ToObject<Mixed>(_mapper.ToJson(source))!;
        // The texts are compared because Mixed defines no equality of its own.
        Assert.Equal(_mapper.ToJson(source), _mapper.ToJson(back));
        Assert.Equal((4, 3.0, 5000000000L, 2), (back.a, back.g, back.h, back.child!.li![1]));
    }

    [Fact]
    public void DepthLimitIsOneHundredLevels()
    {
        var head = new Link();
        var tail = head;
        // The loop adds 99 links to the first, so the chain has exactly 100 objects and the
        // deepest sits on the last level allowed.
        for (var i = 1; i < 100; i++) tail = tail.next = new Link();
        Assert.EndsWith("{\"next\":null}" + new string('}', 99), _mapper.ToJson(head));

        // Going round the cycle passes the limit, so it ends in a catchable exception and not in a
        // stack overflow.
        tail.next = head; // a cycle
        var e = Assert.Throws<JsonException>(() => _mapper.ToJson(head));
        Assert.Equal("Max allowed object depth reached while trying to export from type Client.Tests.Data.Link", e.Message);
        Assert.Equal("[1]", _mapper.ToJson(new[] { 1 })); // the shared writer is usable again
    }

    [Fact]
    public void CustomExporterComesBeforeTheMappersOwnWriting()
    {
        // Written once before registering, which shows that an exporter also takes effect for a
        // type the mapper has already handled.
        Assert.Equal("""{"x":1,"y":2}""", _mapper.ToJson(new Point { x = 1, y = 2 }));
        _mapper.RegisterExporter<Point>((p, w) => w.WriteStringValue(p.x + "," + p.y));
        _mapper.RegisterExporter<DateTime>((d, w) => w.WriteNumberValue(d.Year));
        // The exporters apply to array elements too, and the one for DateTime wins over the
        // built-in date text.
        Assert.Equal("""["1,2",2024]""", _mapper.ToJson(new object[] { new Point { x = 1, y = 2 }, new DateTime(2024, 5, 6) }));
        _mapper.UnregisterExporters();
        Assert.Equal("""{"x":1,"y":2}""", _mapper.ToJson(new Point { x = 1, y = 2 }));
    }

    [Fact]
    public void WritesIntoCallersWriter()
    {
        var buffer = new ArrayBufferWriter<byte>();
        // The writer holds its output back until it is flushed or disposed, so the block has to
        // end before the buffer is read. The comma between the two values comes from the writer,
        // which knows it is inside an array.
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartArray();
            _mapper.ToJson(new Point { x = 1 }, writer);
            _mapper.ToJson(2.0, writer);
            writer.WriteEndArray();
        }
        Assert.Equal("""[{"x":1,"y":0},2.0]""", Encoding.UTF8.GetString(buffer.WrittenSpan));
    }

    [Fact]
    public void UnwritableValuesFail()
    {
        // JSON has no form for NaN, and dictionary keys must be strings: an int key is not
        // converted.
        Assert.Throws<ArgumentException>(() => _mapper.ToJson(double.NaN));
        Assert.Throws<InvalidCastException>(() => _mapper.ToJson(new Dictionary<int, int> { [1] = 2 }));
    }

    [Fact]
    public void NumbersAndDatesAreWrittenWithTheInvariantCulture()
    {
        var saved = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            // By German rules 0.5 would be written "0,5", and the comma would split it into two
            // array elements.
            Assert.Equal("""[0.5,1.5,"01/02/2024 00:00:00"]""", _mapper.ToJson(new object[] { 0.5, 1.5m, new DateTime(2024, 1, 2) }));
            Assert.Equal("0.5", new JsonData(0.5).ToString());
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }
}
