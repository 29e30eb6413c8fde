/*
 * Turns a JsonData tree into JSON text and builds a tree from a Utf8JsonReader. ToJson runs
 * WriteTo over a buffer and writer kept per thread, and WriteTo descends through the private
 * Write, which handles null children. Read expects the reader to stand on the value's first token
 * already and leaves it on the value's last token; its recursion relies on that, since each loop
 * advances the reader itself.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Client.Data;

public sealed partial class JsonData
{
    /// <summary>
    /// Each thread has its own pair, so ToJson needs no lock. The pair starts out null on every
    /// thread, hence the creation on first use in ToJson.
    /// </summary>
    [ThreadStatic] private static ArrayBufferWriter<byte>? t_buffer;
    [ThreadStatic] private static Utf8JsonWriter? t_writer;

    /// <summary>Compact JSON text of this value (a fresh value is written as null).</summary>
    public string ToJson()
    {
        var buffer = t_buffer ??= new ArrayBufferWriter<byte>(256);
        var writer = t_writer ??= new Utf8JsonWriter(buffer, JsonText.WriterOptions);
        // Both resets are needed: one empties the buffer, the other clears the writer's state,
        // including whatever a call that threw halfway left behind.
        buffer.ResetWrittenCount();
        writer.Reset(buffer);
        try
        {
            WriteTo(writer);
            // The writer holds back bytes until it is flushed, so reading WrittenSpan earlier
            // would give cut-off text.
            writer.Flush();
            return Encoding.UTF8.GetString(buffer.WrittenSpan);
        }
        finally
        {
            // Above 1 MiB (1 << 20 bytes) the pair is dropped, so one huge text does not pin its
            // memory to the thread. This runs after a failure too.
            if (buffer.Capacity > 1 << 20) { t_buffer = null; t_writer = null; }
        }
    }

    /// <summary>Writes this value into a JSON writer.</summary>
    public void WriteTo(Utf8JsonWriter writer)
    {
        switch (_type)
        {
            case JsonType.Object:
                writer.WriteStartObject();
                foreach (var (name, value) in Obj)
                {
                    writer.WritePropertyName(name);
                    Write(writer, value);
                }
                writer.WriteEndObject();
                break;
            case JsonType.Array:
                writer.WriteStartArray();
                foreach (var value in Arr) Write(writer, value);
                writer.WriteEndArray();
                break;
            case JsonType.String: writer.WriteStringValue((string)_ref!); break;
            case JsonType.Int:
            case JsonType.Long: writer.WriteNumberValue(_integer); break;
            case JsonType.Double: JsonText.WriteDouble(writer, _double); break;
            case JsonType.Boolean: writer.WriteBooleanValue(_integer != 0); break;
            default: writer.WriteNullValue(); break;
        }
    }

    private static void Write(Utf8JsonWriter writer, JsonData? value)
    {
        if (value is null) writer.WriteNullValue();
        else value.WriteTo(writer);
    }

    /// <summary>Reads the value at the reader's current token as a tree (null for a JSON null or an array end).</summary>
    internal static JsonData? Read(ref Utf8JsonReader reader)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.String: return new JsonData(JsonText.String(ref reader));
            case JsonTokenType.True: return new JsonData(true);
            case JsonTokenType.False: return new JsonData(false);
            case JsonTokenType.Number:
                // The number's kind is settled first, so GetInt32 and GetInt64 are called just for
                // numbers classed as Int or Long; the rest become doubles.
                return JsonText.NumberKind(ref reader) switch
                {
                    JsonType.Int => new JsonData(reader.GetInt32()),
                    JsonType.Long => new JsonData(reader.GetInt64()),
                    _ => new JsonData(JsonText.Double(ref reader)),
                };
            case JsonTokenType.StartArray:
                var array = NewArray();
                var list = array.Arr;
                while (true)
                {
                    JsonText.Next(ref reader);
                    if (reader.TokenType == JsonTokenType.EndArray) return array;
                    // A JSON null is added as a null entry and keeps its place: [1,null] has Count
                    // 2.
                    list.Add(Read(ref reader));
                }
            case JsonTokenType.StartObject:
                var obj = NewObject();
                var members = obj.Obj;
                while (true)
                {
                    JsonText.Next(ref reader);
                    if (reader.TokenType == JsonTokenType.EndObject) return obj;
                    var name = JsonText.String(ref reader);
                    JsonText.Next(ref reader);
                    // Assigning through the indexer keeps the name's first position:
                    // {"a":1,"b":2,"a":3} lists a = 3, then b = 2. Add would throw on the second
                    // a.
                    members[name] = Read(ref reader); // a repeated name replaces the earlier value
                }
            default: return null;
        }
    }
}
