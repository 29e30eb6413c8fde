using System.Globalization;
using System.Text.Json.Nodes;

namespace DevServer.Util;

/// <summary>
/// Add, sub or set of a value at a dotted path inside a record's JSON form, walking the way the client's path
/// updater walks: objects by member (a missing member on the way becomes an empty object), arrays by index.
/// The server applies exactly what it sends, so both sides agree afterwards.
/// </summary>
internal static class JsonPathOps
{
    /// <summary>Applies the operation; fails (changing nothing) on a bad path or a non-integer add/sub.</summary>
    public static void Apply(JsonObject root, string path, string op, JsonNode? operand)
    {
        var segments = path.Split('.');
        if (segments.Any(s => s.Length == 0))
            throw new ArgumentException("bad path '" + path + "'");
        if (!root.ContainsKey(segments[0]))
            throw new ArgumentException("the record has no field '" + segments[0] + "'");

        JsonNode current = root;
        for (var i = 0; i < segments.Length - 1; i++)
            current = Step(current, segments[i], path);

        var last = segments[^1];
        var before = Read(current, last, path);
        var after = op switch
        {
            "set" => operand?.DeepClone(),
            "add" => JsonValue.Create(checked(Int(before, path) + Int(operand, path))),
            "sub" => JsonValue.Create(checked(Int(before, path) - Int(operand, path))),
            _ => throw new ArgumentException("unknown operation '" + op + "'"),
        };
        Write(current, last, after, path);
    }

    private static JsonNode Step(JsonNode node, string segment, string path)
    {
        if (node is JsonArray array)
            return array[Index(array, segment, path)] ?? throw new ArgumentException("null element on path '" + path + "'");
        var obj = node as JsonObject ?? throw new ArgumentException("path '" + path + "' runs through a plain value");
        if (obj[segment] is not JsonNode child)
            obj[segment] = child = new JsonObject();
        return child;
    }

    private static JsonNode? Read(JsonNode node, string segment, string path) => node switch
    {
        JsonArray a => a[Index(a, segment, path)],
        JsonObject o => o[segment],
        _ => throw new ArgumentException("path '" + path + "' runs through a plain value"),
    };

    private static void Write(JsonNode node, string segment, JsonNode? value, string path)
    {
        if (node is JsonArray a)
            a[Index(a, segment, path)] = value;
        else
            ((JsonObject)node)[segment] = value;
    }

    private static int Index(JsonArray array, string segment, string path)
    {
        if (!int.TryParse(segment, NumberStyles.None, CultureInfo.InvariantCulture, out var i) || i >= array.Count)
            throw new ArgumentException("path '" + path + "': no element " + segment + " in a list of " + array.Count);
        return i;
    }

    private static int Int(JsonNode? node, string path) =>
        node is JsonValue v && v.TryGetValue<int>(out var i)
            ? i
            : throw new ArgumentException("add/sub at '" + path + "' needs an existing integer and an integer operand");
}
