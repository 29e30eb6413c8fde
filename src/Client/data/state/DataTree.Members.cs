/*
 * Resolves single path segments for the walk in DataTree.Update: the value type of a dictionary,
 * the position in a list, the field of a record. Step also takes from here the default it stores
 * where a value is missing. Nothing here changes the tree; a segment that does not fit throws with
 * the path walked so far, and Update then undoes what the walk created. LogText serves the log
 * line written before the walk starts.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Client.Data;

// Member lookup, list indexes and defaults of the path walk.
public static partial class DataTree
{
    /// <summary>
    /// The runtime type itself must be Dictionary&lt;,&gt;, since the key and value types are read
    /// straight from its arguments; a class derived from it is refused.
    /// </summary>
    private static Type StringKeyedValueType(object dictionary, string segment)
    {
        var type = dictionary.GetType();
        if (!type.IsGenericType || type.GetGenericTypeDefinition() != typeof(Dictionary<,>))
            throw new InvalidOperationException("path: " + Walked + "." + segment + " should be directly closed by generac type Dictionary<,>");
        var args = type.GetGenericArguments();
        if (args[0] != typeof(string))
            throw new InvalidOperationException("path: " + Walked + "." + segment + " is a dic, but key type is not string");
        return args[1];
    }

    /// <summary>
    /// With three entries "2" gives 2, while "3", "-1" and "x" throw, so a path can replace an
    /// entry but not append one.
    /// </summary>
    private static int Index(IList list, string segment)
    {
        if (!int.TryParse(segment, NumberStyles.Integer, CultureInfo.InvariantCulture, out int index))
            throw new InvalidOperationException("path: " + Walked + " is list, but got index: " + segment);
        if (index < 0 || index >= list.Count)
            throw new InvalidOperationException(
                "path: " + Walked + " is list, now count is " + list.Count.ToString(CultureInfo.InvariantCulture)
                + ", but got index: " + index.ToString(CultureInfo.InvariantCulture));
        return index;
    }

    private static Type ElementType(IList list)
    {
        var type = list.GetType();
        if (type.IsArray) return type.GetElementType()!;
        // A List<int> gets here and yields int through its IList<int> interface.
        var typed = type.GetInterfaces().FirstOrDefault(i => i.IsGenericType && i.GetGenericTypeDefinition() == typeof(IList<>));
        return typed?.GetGenericArguments()[0]
            ?? throw new InvalidOperationException("path: " + Walked + " is a list without an element type");
    }

    /// <summary>
    /// Step uses this, so an unknown field midway throws, whereas Change skips an unknown last
    /// field.
    /// </summary>
    private static FieldInfo FieldOf(object current, string segment) =>
        current.GetType().GetField(segment, BindingFlags.Public | BindingFlags.Instance)
        ?? throw new InvalidOperationException(
            "path: " + Walked + " is a regular object of type " + current.GetType().Name + ", which not defines a public instance field " + segment);

    private static object NewDefault(Type type, string segment)
    {
        // String has no parameterless constructor, so it would fail the test below.
        if (type == typeof(string)) return "";
        // GetConstructor returns null for a struct that declares no parameterless constructor, so
        // value types need their own case; int gives 0.
        if (type.IsValueType) return Activator.CreateInstance(type)!;
        if (!type.IsAbstract && type.GetConstructor(Type.EmptyTypes) is not null) return Activator.CreateInstance(type)!;
        throw new InvalidOperationException("path: " + Walked + "." + segment + " has no value and a " + type.Name + " cannot be made for it");
    }

    /// <summary>
    /// Change logs a delta of 0 for other types, long included.
    /// </summary>
    private static bool IsNumber(Type type) => type == typeof(int) || type == typeof(float) || type == typeof(double);

    // A value new to a dictionary counts from 0.
    private static double ToDouble(object? value) => value is null ? 0 : Convert.ToDouble(value, CultureInfo.InvariantCulture);

    /// <summary>
    /// The operand as the log shows it: numbers, booleans and null in full; texts and records only by their
    /// size, since change lists carry names and contact details.
    /// </summary>
    private static string LogText(JsonData? value) => value?.GetJsonType() switch
    {
        null or JsonType.None => "null",
        JsonType.Int or JsonType.Long or JsonType.Double or JsonType.Boolean => value.ToJson(),
        JsonType.String => "(text of " + ((string)value).Length.ToString(CultureInfo.InvariantCulture) + " chars)",
        JsonType.Array => "(list of " + value.Count.ToString(CultureInfo.InvariantCulture) + ")",
        _ => "(object of " + value.Count.ToString(CultureInfo.InvariantCulture) + " members)",
    };
}
