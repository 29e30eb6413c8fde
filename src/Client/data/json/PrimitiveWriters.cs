/*
 * Each nested class turns one value into one JSON value on the shared Utf8JsonWriter through its
 * WriteCore override, leaving depth unused; floats and doubles both go through
 * JsonText.WriteDouble, the rest go straight to the writer or the value itself.
 */
using System.Text.Json;

namespace Client.Data;

/// <summary>Writers of the JSON value type, strings, numbers and booleans.</summary>
internal static class PrimitiveWriters
{
    public sealed class JsonDataWriter(JsonMapperCore core) : JsonTypeWriter<JsonData>(core)
    {
        /// <summary>
        /// The value writes its own content; depth is not handed on, so nesting inside it is not
        /// counted from here.
        /// </summary>
        protected override void WriteCore(Utf8JsonWriter writer, JsonData value, int depth) => value.WriteTo(writer);
    }

    public sealed class StringWriter(JsonMapperCore core) : JsonTypeWriter<string>(core)
    {
        protected override void WriteCore(Utf8JsonWriter writer, string value, int depth) => writer.WriteStringValue(value);
    }

    public sealed class DoubleWriter(JsonMapperCore core) : JsonTypeWriter<double>(core)
    {
        protected override void WriteCore(Utf8JsonWriter writer, double value, int depth) => JsonText.WriteDouble(writer, value);
    }

    /// <summary>A float is written as the double of the same value.</summary>
    public sealed class SingleWriter(JsonMapperCore core) : JsonTypeWriter<float>(core)
    {
        /// <summary>
        /// The implicit widening is exact, so 0.1f arrives as about 0.10000000149, not as 0.1.
        /// </summary>
        protected override void WriteCore(Utf8JsonWriter writer, float value, int depth) => JsonText.WriteDouble(writer, value);
    }

    public sealed class Int32Writer(JsonMapperCore core) : JsonTypeWriter<int>(core)
    {
        protected override void WriteCore(Utf8JsonWriter writer, int value, int depth) => writer.WriteNumberValue(value);
    }

    public sealed class BooleanWriter(JsonMapperCore core) : JsonTypeWriter<bool>(core)
    {
        protected override void WriteCore(Utf8JsonWriter writer, bool value, int depth) => writer.WriteBooleanValue(value);
    }

    public sealed class Int64Writer(JsonMapperCore core) : JsonTypeWriter<long>(core)
    {
        /// <summary>
        /// Digits are written in full: 9007199254740993 stays exact here, though a consumer parsing
        /// it as a double gets 9007199254740992.
        /// </summary>
        protected override void WriteCore(Utf8JsonWriter writer, long value, int depth) => writer.WriteNumberValue(value);
    }
}
