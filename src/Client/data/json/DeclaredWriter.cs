using System.Text.Json;

namespace Client.Data;

/// <summary>
/// Writes a value of a declared type (a member, an element): straight through the declared type's writer
/// when the value is of exactly that type, else by the value's own type.
/// </summary>
internal readonly struct DeclaredWriter<T>
{
    private static readonly bool s_direct = typeof(T).IsValueType && Nullable.GetUnderlyingType(typeof(T)) is null;
    private static readonly bool s_concrete = !typeof(T).IsAbstract && !typeof(T).IsInterface && Nullable.GetUnderlyingType(typeof(T)) is null;

    private readonly JsonMapperCore _core;
    private readonly JsonTypeWriter<T>? _exact;

    public DeclaredWriter(JsonMapperCore core)
    {
        _core = core;
        _exact = s_concrete ? (JsonTypeWriter<T>)core.GetWriter(typeof(T)) : null;
    }

    public void Write(Utf8JsonWriter writer, T value, int depth)
    {
        if (s_direct) _exact!.Write(writer, value, depth);
        else if (value is null) _core.WriteValue(null, writer, depth);
        else if (_exact is not null && value.GetType() == typeof(T)) _exact.Write(writer, value, depth);
        else _core.WriteValue(value, writer, depth);
    }
}
