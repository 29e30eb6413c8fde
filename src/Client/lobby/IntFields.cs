using System.Reflection;

namespace Client.Lobby;

/// <summary>Reads a record's integer counter by its field name, as goals and tasks name them.</summary>
internal static class IntFields
{
    /// <summary>The value of the public int field <paramref name="name"/>; 0 for a name that is no int field.</summary>
    public static int Read(object? record, string? name)
    {
        if (record is null || string.IsNullOrEmpty(name)) return 0;
        var field = record.GetType().GetField(name, BindingFlags.Public | BindingFlags.Instance);
        return field?.FieldType == typeof(int) ? (int)field.GetValue(record)! : 0;
    }
}
