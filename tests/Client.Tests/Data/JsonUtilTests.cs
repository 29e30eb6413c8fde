using Client.Data;

namespace Client.Tests.Data;

public class JsonUtilTests
{
    private static JsonData? Tree(string json) => JsonMapper.Instance.ToObject(json);

    private static object? Convert(Type type, string json) => JsonUtil.JsonDataToObject(type, Tree(json));

    public static TheoryData<Type, string, object?> Cases => new()
    {
        { typeof(int), "4294967297", 1 },     // a long keeps its low 32 bits
        { typeof(int), "-3", -3 },
        { typeof(long), "3", 3L },
        { typeof(double), "3", 3.0 },
        { typeof(float), "5000000000", 5e9f },
        { typeof(float), "0.5", 0.5f },
        { typeof(bool), "true", true },
        { typeof(string), "\"s\"", "s" },
        { typeof(Color), "1", null },
        { typeof(int?), "1", null },
        { typeof(KeyValuePair<int, int>), "{}", null },
        { typeof(DateTime), "1", null },
        // a JSON null gives the target's zero or no value
        { typeof(int), "null", 0 },
        { typeof(string), "null", "" },
        { typeof(List<int>), "null", null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ScalarsAndUnsupportedTargets(Type type, string json, object? expected) =>
        Assert.Equal(expected, Convert(type, json));

    public static TheoryData<Type, string, string> Mismatches => new()
    {
        { typeof(string), "3", "taget type is $System.String but get json data type Int" },
        { typeof(int), "2.5", "taget type is $System.Int32 but get json data type Double" },
        { typeof(long), "\"1\"", "taget type is $System.Int64 but get json data type String" },
        { typeof(double), "true", "taget type is $System.Double but get json data type Boolean" },
        { typeof(bool), "1", "taget type is $System.Boolean but get json data type Int" },
        { typeof(Dictionary<string, int>), "[]", "taget type is $" + typeof(Dictionary<string, int>).FullName + " but get json data type Array" },
        { typeof(List<int>), "{}", "taget type is $" + typeof(List<int>).FullName + " but get json data type Object" },
        { typeof(Point), "[1]", "taget type is Client.Tests.Data.Point but get json data type Array" },
        { typeof(Dictionary<long, int>), """{"1":1}""", "unsport dictionary key type System.Int64" },
    };

    [Theory]
    [MemberData(nameof(Mismatches))]
    public void KindThatDoesNotFitFails(Type type, string json, string message) =>
        Assert.Equal(message, Assert.Throws<Exception>(() => Convert(type, json)).Message);

    [Fact]
    public void DictionariesAndLists()
    {
        var byInt = (Dictionary<int, List<int>>)Convert(typeof(Dictionary<int, List<int>>), """{"1":[1],"2":[],"1":[3]}""")!;
        Assert.Equal([1, 2], byInt.Keys);
        Assert.Equal([3], byInt[1]);
        Assert.Throws<FormatException>(() => Convert(typeof(Dictionary<int, int>), """{"a":1}"""));
        var points = (List<Point>)Convert(typeof(List<Point>), """[{"x":1},{"y":2}]""")!;
        Assert.Equal((1, 2), (points[0].x, points[1].y));
    }

    [Fact]
    public void RecordFieldsGetNewDefaultsWhenAbsent()
    {
        var r = (StrictRecord)Convert(typeof(StrictRecord), """{"n":5,"extra":[1],"Prop":9}""")!;
        Assert.Equal(5, r.n);
        Assert.Equal("", r.s);
        Assert.Empty(r.list!);
        Assert.Empty(r.map!);
        Assert.Equal((0, 0), (r.point!.x, r.point.y));
        Assert.Equal(JsonType.None, r.raw!.GetJsonType());
        Assert.Null(r.arr);
        Assert.Equal(7, r.Prop);      // properties are not filled
        Assert.Equal(11, StrictRecord.shared);
    }

    [Fact]
    public void ValueTreeTargetGetsTheValueItself()
    {
        var tree = Tree("[1,{\"a\":2}]");
        Assert.Same(tree, JsonUtil.JsonDataToObject(typeof(JsonData), tree));
        var r = (StrictRecord)Convert(typeof(StrictRecord), """{"raw":5,"s":null,"point":null}""")!;
        Assert.Equal(5, (int)r.raw!);
        Assert.Equal("", r.s);
        Assert.Null(r.point);
    }

    [Fact]
    public void NestedFailureDropsThePartlyFilledRecord() =>
        Assert.Throws<Exception>(() => Convert(typeof(StrictRecord), """{"n":1,"point":{"x":"1"}}"""));
}
