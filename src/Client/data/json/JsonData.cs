using System.Collections;

namespace Client.Data;

/// <summary>
/// A JSON value: nothing (a fresh value), an object with ordered members, an array, a string, a 32-bit or
/// 64-bit integer, a double or a boolean. A JSON null inside an array or object is stored as no value (null).
/// </summary>
public sealed partial class JsonData : IEquatable<JsonData>, IEnumerable<JsonData?>
{
    private JsonType _type;
    private long _integer;
    private double _double;
    private object? _ref; // string, List<JsonData?> or OrderedDictionary<string, JsonData?>

    public JsonData() { }
    public JsonData(bool value) { _type = JsonType.Boolean; _integer = value ? 1 : 0; }
    public JsonData(int value) { _type = JsonType.Int; _integer = value; }
    public JsonData(long value) { _type = JsonType.Long; _integer = value; }
    public JsonData(double value) { _type = JsonType.Double; _double = value; }
    public JsonData(string value) { _type = JsonType.String; _ref = value ?? throw new ArgumentNullException(nameof(value)); }

    public bool IsObject => _type == JsonType.Object;
    public bool IsArray => _type == JsonType.Array;
    public bool IsString => _type == JsonType.String;
    public bool IsInt => _type == JsonType.Int;
    public bool IsLong => _type == JsonType.Long;
    public bool IsDouble => _type == JsonType.Double;
    public bool IsBoolean => _type == JsonType.Boolean;

    public JsonType GetJsonType() => _type;

    /// <summary>Changes the kind; the value becomes that kind's empty or zero value.</summary>
    public void SetJsonType(JsonType type)
    {
        if (type == _type) return;
        _type = type;
        _integer = 0;
        _double = 0;
        _ref = type switch
        {
            JsonType.Object => new OrderedDictionary<string, JsonData?>(StringComparer.Ordinal),
            JsonType.Array => new List<JsonData?>(),
            JsonType.String => "",
            _ => null,
        };
    }

    /// <summary>Number of members of an object or elements of an array.</summary>
    public int Count => _type switch
    {
        JsonType.Object => Obj.Count,
        JsonType.Array => Arr.Count,
        _ => throw new InvalidOperationException("Instance of JsonData is not a collection"),
    };

    /// <summary>The member names of an object, in order (a fresh value becomes an empty object).</summary>
    public ICollection<string> Keys => EnsureObject().Keys;

    /// <summary>The members of an object in order (a fresh value becomes an empty object).</summary>
    public IEnumerable<KeyValuePair<string, JsonData?>> Members => EnsureObject();

    public bool ContainsKey(string key) => EnsureObject().ContainsKey(key);

    /// <summary>Member of an object; a missing member fails as a dictionary lookup does.</summary>
    public JsonData? this[string key]
    {
        get => EnsureObject()[key];
        set => EnsureObject()[key] = value;
    }

    /// <summary>Element of an array, or the value of the member at that position of an object.</summary>
    public JsonData? this[int index]
    {
        get => _type == JsonType.Object ? Obj.GetAt(index).Value : EnsureArray()[index];
        set
        {
            if (_type == JsonType.Object) Obj.SetAt(index, value);
            else EnsureArray()[index] = value;
        }
    }

    /// <summary>Appends an element (a fresh value becomes an empty array); returns its index.</summary>
    public int Add(JsonData? value)
    {
        var list = EnsureArray();
        list.Add(value);
        return list.Count - 1;
    }

    public bool Remove(string key) => EnsureObject().Remove(key);

    public void Clear()
    {
        if (_type == JsonType.Object) Obj.Clear();
        else if (_type == JsonType.Array) Arr.Clear();
    }

    /// <summary>Array elements, or object member values, in order.</summary>
    public IEnumerator<JsonData?> GetEnumerator() => _type switch
    {
        JsonType.Object => Obj.Values.GetEnumerator(),
        JsonType.Array => Arr.GetEnumerator(),
        _ => throw new InvalidOperationException("Instance of JsonData is not a collection"),
    };

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal static JsonData NewObject() => new() { _type = JsonType.Object, _ref = new OrderedDictionary<string, JsonData?>(StringComparer.Ordinal) };
    internal static JsonData NewArray() => new() { _type = JsonType.Array, _ref = new List<JsonData?>() };

    private OrderedDictionary<string, JsonData?> Obj => (OrderedDictionary<string, JsonData?>)_ref!;
    private List<JsonData?> Arr => (List<JsonData?>)_ref!;

    internal OrderedDictionary<string, JsonData?> EnsureObject()
    {
        if (_type == JsonType.None) SetJsonType(JsonType.Object);
        if (_type != JsonType.Object) throw new InvalidOperationException("Instance of JsonData is not a dictionary");
        return Obj;
    }

    internal List<JsonData?> EnsureArray()
    {
        if (_type == JsonType.None) SetJsonType(JsonType.Array);
        if (_type != JsonType.Array) throw new InvalidOperationException("Instance of JsonData is not a list");
        return Arr;
    }
}
