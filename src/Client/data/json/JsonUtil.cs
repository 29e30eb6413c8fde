using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Client.Data;

/// <summary>
/// Converts a value tree already in memory into a type known only at run time, strictly: a JSON kind that
/// does not fit the target fails instead of being bent. Used for the values of change lists.
/// </summary>
public static class JsonUtil
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> s_fields = new();

    /// <summary>
    /// The converted value: a boxed number or boolean, a string, a list, a dictionary, a record or the value
    /// tree itself for a <see cref="JsonData"/> target; null for other generic and value types. A JSON null
    /// gives 0, "", false or no value by the target type.
    /// </summary>
    public static object? JsonDataToObject(Type type, JsonData? jd)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (type == typeof(JsonData)) return jd;
        var kind = jd?.GetJsonType() ?? JsonType.None;
        if (jd is null && IsScalar(type)) return ZeroOf(type);

        if (type == typeof(int))
            return kind switch { JsonType.Int => (int)jd!, JsonType.Long => unchecked((int)(long)jd!), _ => throw Mismatch(type, kind, true) };
        if (type == typeof(long))
            return kind is JsonType.Int or JsonType.Long ? (long)jd! : throw Mismatch(type, kind, true);
        if (type == typeof(string))
            return kind == JsonType.String ? (string)jd! : throw Mismatch(type, kind, true);
        if (type == typeof(float))
            return kind switch
            {
                JsonType.Double => (float)(double)jd!,
                JsonType.Int or JsonType.Long => (float)(long)jd!,
                _ => throw Mismatch(type, kind, true),
            };
        if (type == typeof(double))
            return kind is JsonType.Double or JsonType.Int or JsonType.Long ? (double)jd! : throw Mismatch(type, kind, true);
        if (type == typeof(bool))
            return kind == JsonType.Boolean ? (bool)jd! : throw Mismatch(type, kind, true);

        if (type.IsGenericType)
        {
            var args = type.GetGenericArguments();
            if (args.Length == 2 && typeof(IDictionary).IsAssignableFrom(type))
                return jd is null ? null : kind == JsonType.Object ? ToDictionary(type, args[0], args[1], jd) : throw Mismatch(type, kind, true);
            if (args.Length == 1 && typeof(IList).IsAssignableFrom(type))
                return jd is null ? null : kind == JsonType.Array ? ToList(type, args[0], jd) : throw Mismatch(type, kind, true);
            return null;
        }
        if (type.IsValueType) return null;
        if (jd is null) return null;
        return kind == JsonType.Object ? ToRecord(type, jd) : throw Mismatch(type, kind, false);
    }

    private static object ToDictionary(Type type, Type keyType, Type valueType, JsonData jd)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var (name, value) in jd.Members)
        {
            object key;
            if (keyType == typeof(string)) key = name;
            else if (keyType == typeof(int)) key = int.Parse(name, NumberStyles.Integer, CultureInfo.InvariantCulture);
            else throw new Exception(string.Format(CultureInfo.InvariantCulture, "unsport dictionary key type {0}", keyType.FullName));
            dictionary[key] = JsonDataToObject(valueType, value);
        }
        return dictionary;
    }

    private static object ToList(Type type, Type elementType, JsonData jd)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        foreach (var item in jd) list.Add(JsonDataToObject(elementType, item));
        return list;
    }

    private static object ToRecord(Type type, JsonData jd)
    {
        var instance = Activator.CreateInstance(type)!;
        var members = jd.EnsureObject();
        var fields = s_fields.GetOrAdd(type, static t => t.GetFields(BindingFlags.Public | BindingFlags.Instance));
        foreach (var field in fields)
        {
            var value = members.TryGetValue(field.Name, out var member)
                ? JsonDataToObject(field.FieldType, member)
                : NewDefault(field.FieldType);
            field.SetValue(instance, value);
        }
        return instance;
    }

    /// <summary>What a field absent from the JSON gets: zero, "", or a new empty instance where one can be made.</summary>
    private static object? NewDefault(Type type)
    {
        if (type == typeof(string)) return "";
        if (type.IsValueType) return Activator.CreateInstance(type);
        return !type.IsAbstract && type.GetConstructor(Type.EmptyTypes) is not null ? Activator.CreateInstance(type) : null;
    }

    private static bool IsScalar(Type type) =>
        type == typeof(int) || type == typeof(long) || type == typeof(string)
        || type == typeof(float) || type == typeof(double) || type == typeof(bool);

    private static object ZeroOf(Type type) =>
        type == typeof(string) ? "" : type == typeof(bool) ? false : Convert.ChangeType(0, type, CultureInfo.InvariantCulture);

    private static Exception Mismatch(Type type, JsonType kind, bool dollar) =>
        new(string.Format(CultureInfo.InvariantCulture,
            dollar ? "taget type is ${0} but get json data type {1}" : "taget type is {0} but get json data type {1}",
            type.FullName, kind));
}
