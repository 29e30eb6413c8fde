/*
 * Converts JsonData to and from plain .NET values, gives its text form and defines its equality.
 * The cast operators are strict: they test _type and throw InvalidCastException when the kind does
 * not fit. TryGet is looser for strings, numbers and booleans, because it takes the member's
 * ToString text and parses that, so a number held as a string can still be read as an int.
 * Equality and the hash code both start from the kind, so a change to one has to be matched in the
 * other.
 */
using System.Globalization;

namespace Client.Data;

public sealed partial class JsonData
{
    public static implicit operator JsonData(bool value) => new(value);
    public static implicit operator JsonData(int value) => new(value);
    public static implicit operator JsonData(long value) => new(value);
    public static implicit operator JsonData(double value) => new(value);
    /// <summary>
    /// A null string becomes a null reference, since the string constructor throws on null; inside
    /// a tree that reference stands for JSON null.
    /// </summary>
    public static implicit operator JsonData?(string? value) => value is null ? null : new JsonData(value);

    public static explicit operator bool(JsonData? data) =>
        data is { _type: JsonType.Boolean } ? data._integer != 0 : throw NotHolding(data, "a boolean");

    /// <summary>
    /// The kind decides, not the size: a Long holding 5 throws here. The narrowing loses nothing,
    /// because an Int is only ever filled from an int or reset to zero.
    /// </summary>
    public static explicit operator int(JsonData? data) =>
        data is { _type: JsonType.Int } ? (int)data._integer : throw NotHolding(data, "an int");

    public static explicit operator long(JsonData? data) =>
        data is { _type: JsonType.Int or JsonType.Long } ? data._integer : throw NotHolding(data, "a long");

    /// <summary>
    /// Both integer kinds widen to double, so magnitudes above 2^53 may be rounded.
    /// </summary>
    public static explicit operator double(JsonData? data) => data switch
    {
        { _type: JsonType.Double } => data._double,
        { _type: JsonType.Int or JsonType.Long } => data._integer,
        _ => throw NotHolding(data, "a double"),
    };

    public static explicit operator string(JsonData? data) =>
        data is { _type: JsonType.String } ? (string)data._ref! : throw NotHolding(data, "a string");

    private static InvalidCastException NotHolding(JsonData? data, string what) =>
        new(data is null ? "JSON value is null, not " + what : "Instance of JsonData doesn't hold " + what);

    /// <summary>
    /// The member <paramref name="key"/> converted to <typeparamref name="T"/> (string, int, float, double,
    /// bool through the member's text form; <see cref="JsonData"/> as is; other types as the held value), or
    /// <paramref name="default_"/> when there is no such member or its value is null.
    /// </summary>
    public T TryGet<T>(string key, T default_)
    {
        // A fresh value turns into an empty object here, even though this is a lookup; any other
        // non-object kind throws InvalidOperationException.
        var obj = EnsureObject();
        if (!obj.TryGetValue(key, out var value) || value is null) return default_;
        if (typeof(T) == typeof(JsonData)) return (T)(object)value;
        if (typeof(T) == typeof(string)) return (T)(object)value.ToString();
        // Works on the text, so Int 12 and String "12" both give 12. A Double 2.0 has the text "2"
        // and passes, while 2.5 throws FormatException and a number beyond int throws
        // OverflowException.
        if (typeof(T) == typeof(int)) return (T)(object)int.Parse(value.ToString(), NumberStyles.Integer, CultureInfo.InvariantCulture);
        // The invariant culture reads a comma as a group separator, so "1,5" gives 15, not 1.5.
        if (typeof(T) == typeof(float)) return (T)(object)float.Parse(value.ToString(), NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture);
        if (typeof(T) == typeof(double)) return (T)(object)double.Parse(value.ToString(), NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture);
        if (typeof(T) == typeof(bool))
        {
            // Number 1 and text "1" give true, 0 and "0" give false. Other text goes to
            // bool.Parse, which takes "true" or "false" in any letter case and throws
            // FormatException on the rest, such as "2".
            var text = value.ToString();
            return (T)(object)(text == "1" || (text != "0" && bool.Parse(text)));
        }
        // This cast unboxes, so a value type T has to match the held kind: long fits a value held
        // as Long, and object fits them all.
        return (T)value.ToValue()!;
    }

    /// <summary>The held value as a plain object: string, int, long, double, bool, or this value itself.</summary>
    internal object? ToValue() => _type switch
    {
        JsonType.String => _ref,
        JsonType.Int => (int)_integer,
        JsonType.Long => _integer,
        JsonType.Double => _double,
        JsonType.Boolean => _integer != 0,
        _ => this,
    };

    /// <summary>
    /// Text form: a string as is, a number as its invariant decimal text, a boolean as "True"/"False",
    /// an object or array as its JSON text, a fresh value as "".
    /// </summary>
    public override string ToString() => _type switch
    {
        JsonType.String => (string)_ref!,
        JsonType.Int or JsonType.Long => _integer.ToString(CultureInfo.InvariantCulture),
        JsonType.Double => _double.ToString(CultureInfo.InvariantCulture),
        JsonType.Boolean => _integer != 0 ? "True" : "False",
        JsonType.None => "",
        _ => ToJson(),
    };

    public bool Equals(JsonData? other)
    {
        if (ReferenceEquals(this, other)) return true;
        // Kinds are compared before content, so Int 1 and Long 1 are unequal.
        if (other is null || other._type != _type) return false;
        switch (_type)
        {
            case JsonType.None: return true;
            case JsonType.String: return (string)_ref! == (string)other._ref!;
            // Double.Equals, unlike ==, treats NaN as equal to NaN, so a value holding NaN equals
            // another one.
            case JsonType.Double: return _double.Equals(other._double);
            case JsonType.Array:
                var a = Arr; var b = other.Arr;
                if (a.Count != b.Count) return false;
                for (var i = 0; i < a.Count; i++)
                    if (!Equals(a[i], b[i])) return false;
                return true;
            case JsonType.Object:
                var x = Obj; var y = other.Obj;
                if (x.Count != y.Count) return false;
                // Member order does not matter: with equal counts, finding each name of x in y
                // with an equal value is enough.
                foreach (var (k, v) in x)
                    if (!y.TryGetValue(k, out var w) || !Equals(v, w)) return false;
                return true;
            default: return _integer == other._integer;
        }
    }

    private static bool Equals(JsonData? a, JsonData? b) => a is null ? b is null : a.Equals(b);

    public override bool Equals(object? obj) => obj is JsonData other && Equals(other);

    /// <summary>
    /// Collections hash by kind and count alone, which agrees with Equals ignoring member order.
    /// Adding a member changes the hash, so a value must not be altered while it is a key in a hash
    /// table.
    /// </summary>
    public override int GetHashCode() => _type switch
    {
        JsonType.String => HashCode.Combine(_type, (string)_ref!),
        JsonType.Double => HashCode.Combine(_type, _double),
        JsonType.Object or JsonType.Array => HashCode.Combine(_type, Count),
        _ => HashCode.Combine(_type, _integer),
    };
}
