using System.Reflection;
using System.Text.Json;

namespace Client.Data;

/// <summary>Types that a caller may give an exporter of its own: such an exporter is used before the mapper's.</summary>
internal abstract class CustomizableWriter<T>(JsonMapperCore core) : JsonTypeWriter<T>(core)
{
    protected sealed override void WriteCore(Utf8JsonWriter writer, T value, int depth)
    {
        if (Core.TryGetCustomExporter(typeof(T), out var exporter)) exporter(value!, writer);
        else WriteOwn(writer, value, depth);
    }

    protected abstract void WriteOwn(Utf8JsonWriter writer, T value, int depth);
}

/// <summary>The primitive types that JSON lacks, through the base exporter table.</summary>
internal sealed class BaseExporterWriter<T>(JsonMapperCore core, ExporterFunc exporter) : CustomizableWriter<T>(core)
{
    protected override void WriteOwn(Utf8JsonWriter writer, T value, int depth) => exporter(value!, writer);
}

/// <summary>An enumeration as its number: unsigned 64-bit for long, uint and ulong bases, else int.</summary>
internal sealed class EnumWriter<T>(JsonMapperCore core) : CustomizableWriter<T>(core)
{
    private static readonly Type s_underlying = Enum.GetUnderlyingType(typeof(T));
    private static readonly bool s_wide = s_underlying == typeof(long) || s_underlying == typeof(uint) || s_underlying == typeof(ulong);

    protected override void WriteOwn(Utf8JsonWriter writer, T value, int depth)
    {
        if (!s_wide) writer.WriteNumberValue(Convert.ToInt32(value, null));
        else if (s_underlying == typeof(long)) writer.WriteNumberValue(unchecked((ulong)Convert.ToInt64(value, null)));
        else writer.WriteNumberValue(Convert.ToUInt64(value, null));
    }
}

/// <summary>Any other type: a JSON object of its fields and readable properties, in the writing order.</summary>
internal sealed class RecordWriter<T>(JsonMapperCore core) : CustomizableWriter<T>(core)
{
    private MemberWriter<T>[]? _members;

    protected override void WriteOwn(Utf8JsonWriter writer, T value, int depth)
    {
        var members = _members ??= Core.GetTypeProperties(typeof(T)).Select(m => MemberWriter<T>.Create(Core, m)).ToArray();
        writer.WriteStartObject();
        foreach (var member in members) member.Write(writer, value, depth);
        writer.WriteEndObject();
    }
}

/// <summary>Writes one member: its name, then its value one level deeper.</summary>
internal abstract class MemberWriter<TOwner>(JsonMember member)
{
    protected JsonMember Member { get; } = member;
    protected JsonEncodedText Name { get; } = JsonEncodedText.Encode(member.Name, JsonText.Encoder);

    public abstract void Write(Utf8JsonWriter writer, TOwner owner, int depth);

    public static MemberWriter<TOwner> Create(JsonMapperCore core, JsonMember member)
    {
        if (typeof(TOwner).IsValueType) return new ReflectionMemberWriter(core, member);
        var make = typeof(MemberWriter<TOwner>).GetMethod(nameof(CreateTyped), BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(member.Type);
        return (MemberWriter<TOwner>)make.Invoke(null, [core, member])!;
    }

    private static MemberWriter<TOwner> CreateTyped<TValue>(JsonMapperCore core, JsonMember member) =>
        (MemberWriter<TOwner>)Activator.CreateInstance(typeof(TypedMemberWriter<,>).MakeGenericType(typeof(TOwner), typeof(TValue)), core, member)!;

    private sealed class ReflectionMemberWriter(JsonMapperCore core, JsonMember member) : MemberWriter<TOwner>(member)
    {
        public override void Write(Utf8JsonWriter writer, TOwner owner, int depth)
        {
            var value = Member.Info is FieldInfo f ? f.GetValue(owner) : ((PropertyInfo)Member.Info).GetValue(owner);
            writer.WritePropertyName(Name);
            core.WriteValue(value, writer, depth + 1);
        }
    }
}

internal sealed class TypedMemberWriter<TOwner, TValue>(JsonMapperCore core, JsonMember member) : MemberWriter<TOwner>(member)
    where TOwner : class
{
    private readonly Func<TOwner, TValue> _getter = Accessors.Getter<TOwner, TValue>(member.Info)!;
    private readonly DeclaredWriter<TValue> _value = new(core);

    public override void Write(Utf8JsonWriter writer, TOwner owner, int depth)
    {
        var value = _getter(owner);
        writer.WritePropertyName(Name);
        _value.Write(writer, value, depth + 1);
    }
}
