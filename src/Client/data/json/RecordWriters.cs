using System.Text.Json;

namespace Client.Data;

/// <summary>Writers of the types after the built-in ones: base-exporter types, enumerations and records.</summary>
internal static class RecordWriters
{
    /// <summary>The primitive types that JSON lacks, through the base exporter table.</summary>
    public sealed class BaseExporterWriter<T>(JsonMapperCore core, ExporterFunc exporter) : CustomizableWriter<T>(core)
    {
        protected override void WriteOwn(Utf8JsonWriter writer, T value, int depth) => exporter(value!, writer);
    }

    /// <summary>An enumeration as its number: unsigned 64-bit for long, uint and ulong bases, else int.</summary>
    public sealed class EnumWriter<T>(JsonMapperCore core) : CustomizableWriter<T>(core)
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
    public sealed class RecordWriter<T>(JsonMapperCore core) : CustomizableWriter<T>(core)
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
}
