using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Client.Data;

internal sealed partial class JsonMapperCore
{
    /// <summary>Writes any value, choosing the writer by the value's own type.</summary>
    public void WriteValue(object? obj, Utf8JsonWriter writer, int depth)
    {
        CheckDepth(depth, obj);
        if (obj is null)
        {
            writer.WriteNullValue();
            return;
        }
        GetWriter(obj.GetType()).WriteBoxed(writer, obj, depth);
    }

    /// <summary>Compact JSON text of the value, built in the mapper's one shared writer.</summary>
    public string ToJson(object? obj)
    {
        lock (static_writer_lock)
        {
            static_buffer.ResetWrittenCount();
            static_writer.Reset(static_buffer);
            WriteValue(obj, static_writer, 0);
            static_writer.Flush();
            var text = Encoding.UTF8.GetString(static_buffer.WrittenSpan);
            if (static_buffer.Capacity > 1 << 20) static_buffer = new ArrayBufferWriter<byte>(1024); // let one huge text go
            return text;
        }
    }

    public void ToJson(object? obj, Utf8JsonWriter writer)
    {
        ArgumentNullException.ThrowIfNull(writer);
        WriteValue(obj, writer, 0);
    }
}
