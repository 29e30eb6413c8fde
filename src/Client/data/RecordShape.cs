/*
 * Walks a JSON value and a .NET type side by side and lists where they disagree, without building
 * any record. Check picks a branch by the type and calls itself for list items, dictionary values
 * and record members, lengthening the path on the way down. A mismatch goes into the caller's list
 * and the walk continues with the siblings, so one pass gathers the problems of the whole value.
 * The member maps found by reflection are kept per type and shared by all calls.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Client.Data;

/// <summary>
/// Compares a JSON value with the type that the mapper reads it into: the members that a record declares
/// (exact, case-sensitive names), the element types of lists and dictionaries, and the JSON kinds that
/// each field type takes. Used by <see cref="StaticDataValidator"/>.
/// </summary>
internal static class RecordShape
{
    /// <summary>
    /// Filled when a record type is first met and only read afterwards. Two threads may build the
    /// same map at once, but GetOrAdd keeps one of them.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Dictionary<string, Type>> s_members = new();

    public static void Check(JsonElement value, Type type, string path, List<string> problems)
    {
        // Null passes for every type, even int, and JsonData takes any shape, so neither is looked
        // into further.
        if (value.ValueKind == JsonValueKind.Null || type == typeof(JsonData)) return;
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(int) || type == typeof(long) || type == typeof(short) || type == typeof(byte))
        {
            // 12 and the text "12" pass; 1.5 and 1.0 do not, because the number must be written as
            // an integer.
            if (!IsInteger(value)) problems.Add(path + ": expects an integer, has " + Show(value));
        }
        else if (type == typeof(float) || type == typeof(double))
        {
            if (!IsNumber(value)) problems.Add(path + ": expects a number, has " + Show(value));
        }
        else if (type == typeof(string))
        {
            // A bare 12 is a problem here, although the text "12" passes for a number field.
            if (value.ValueKind != JsonValueKind.String) problems.Add(path + ": expects a text, has " + Show(value));
        }
        else if (type == typeof(bool))
        {
            if (value.ValueKind is not (JsonValueKind.True or JsonValueKind.False))
                problems.Add(path + ": expects true or false, has " + Show(value));
        }
        else if (ListElement(type) is { } element)
        {
            if (value.ValueKind != JsonValueKind.Array)
            {
                // Returns after reporting, because EnumerateArray throws on a value that is not an
                // array.
                problems.Add(path + ": expects an array, has " + Show(value));
                return;
            }
            int i = 0;
            foreach (var item in value.EnumerateArray())
                Check(item, element, path + "[" + StaticDataValidator.Index(i++) + "]", problems);
        }
        else if (DictionaryValue(type) is { } valueType)
        {
            if (!ExpectObject(value, path, problems)) return;
            foreach (var member in value.EnumerateObject())
                Check(member.Value, valueType, path + "." + member.Name, problems);
        }
        else if (type.IsClass && type.GetConstructor(Type.EmptyTypes) is not null)
        {
            // List and Dictionary classes have a parameterless constructor too, so their branches
            // must stay ahead of this one, or they would be checked as records.
            if (!ExpectObject(value, path, problems)) return;
            var members = s_members.GetOrAdd(type, MembersOf);
            // The loop follows the JSON's members, so a declared member that the JSON leaves out
            // is not reported.
            foreach (var member in value.EnumerateObject())
            {
                if (members.TryGetValue(member.Name, out var memberType))
                    Check(member.Value, memberType, path + "." + member.Name, problems);
                else
                    problems.Add(path + ": member '" + member.Name + "' is not declared by " + type.Name);
            }
        }
        else
        {
            // Enums, decimal, other structs and classes without a public parameterless constructor
            // end up here.
            problems.Add(path + ": the mapper cannot fill a " + type.Name);
        }
    }

    private static bool ExpectObject(JsonElement value, string path, List<string> problems)
    {
        if (value.ValueKind == JsonValueKind.Object) return true;
        problems.Add(path + ": expects an object, has " + Show(value));
        return false;
    }

    // The mapper also reads numbers from texts that parse as numbers.
    private static bool IsInteger(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number => value.TryGetInt64(out _),
        JsonValueKind.String => long.TryParse(value.GetString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out _),
        _ => false,
    };

    /// <summary>
    /// With the invariant culture "1.5" and "1e3" pass on every device, while "1,5" fails because
    /// this style allows no thousands separator.
    /// </summary>
    private static bool IsNumber(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number => true,
        JsonValueKind.String => double.TryParse(value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out _),
        _ => false,
    };

    private static string Show(JsonElement value)
    {
        var text = value.GetRawText();
        return text.Length <= 40 ? text : text[..40] + "...";
    }

    /// <summary>
    /// Null means "not a list" and sends Check on to its next branch. Arrays go first because an
    /// array type has no public Item property to ask.
    /// </summary>
    private static Type? ListElement(Type type)
    {
        if (type.IsArray) return type.GetElementType();
        if (!typeof(IList).IsAssignableFrom(type)) return null;
        return type.GetProperty("Item", new[] { typeof(int) })?.PropertyType;
    }

    private static Type? DictionaryValue(Type type)
    {
        if (!typeof(IDictionary).IsAssignableFrom(type)) return null;
        return type.GetProperty("Item", new[] { typeof(string) })?.PropertyType;
    }

    // What the mapper fills: public writable properties other than indexers, then public fields.
    private static Dictionary<string, Type> MembersOf(Type type)
    {
        var members = new Dictionary<string, Type>(StringComparer.Ordinal);
        foreach (var p in type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
            if (p.Name != "Item" && p.CanWrite) members[p.Name] = p.PropertyType;
        foreach (var f in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            members[f.Name] = f.FieldType;
        return members;
    }
}
