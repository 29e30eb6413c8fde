using System.Collections;
using System.Text.Json;

namespace Client.Data;

/// <summary>Arrays, lists and dictionaries; their elements are written one level deeper.</summary>
internal static class CollectionWriters
{
    public sealed class ArrayWriter<T>(JsonMapperCore core) : JsonTypeWriter<T[]>(core)
    {
        private readonly DeclaredWriter<T> _element = new(core);

        protected override void WriteCore(Utf8JsonWriter writer, T[] value, int depth)
        {
            writer.WriteStartArray();
            foreach (var item in value) _element.Write(writer, item, depth + 1);
            writer.WriteEndArray();
        }
    }

    public sealed class ListWriter<T>(JsonMapperCore core) : JsonTypeWriter<List<T>>(core)
    {
        private readonly DeclaredWriter<T> _element = new(core);

        protected override void WriteCore(Utf8JsonWriter writer, List<T> value, int depth)
        {
            writer.WriteStartArray();
            foreach (var item in value) _element.Write(writer, item, depth + 1);
            writer.WriteEndArray();
        }
    }

    public sealed class StringDictionaryWriter<TValue>(JsonMapperCore core) : JsonTypeWriter<Dictionary<string, TValue>>(core)
    {
        private readonly DeclaredWriter<TValue> _element = new(core);

        protected override void WriteCore(Utf8JsonWriter writer, Dictionary<string, TValue> value, int depth)
        {
            writer.WriteStartObject();
            foreach (var (key, item) in value)
            {
                writer.WritePropertyName(key);
                _element.Write(writer, item, depth + 1);
            }
            writer.WriteEndObject();
        }
    }

    /// <summary>Any other array or list type.</summary>
    public sealed class GeneralListWriter(JsonMapperCore core) : JsonTypeWriter<IList>(core)
    {
        protected override void WriteCore(Utf8JsonWriter writer, IList value, int depth)
        {
            writer.WriteStartArray();
            foreach (var item in value) Core.WriteValue(item, writer, depth + 1);
            writer.WriteEndArray();
        }
    }

    /// <summary>Any other dictionary type; its keys must be strings.</summary>
    public sealed class GeneralDictionaryWriter(JsonMapperCore core) : JsonTypeWriter<IDictionary>(core)
    {
        protected override void WriteCore(Utf8JsonWriter writer, IDictionary value, int depth)
        {
            writer.WriteStartObject();
            foreach (DictionaryEntry entry in value)
            {
                writer.WritePropertyName(entry.Key as string
                    ?? throw new InvalidCastException("A dictionary key written as a JSON member name must be a string, not " + entry.Key.GetType()));
                Core.WriteValue(entry.Value, writer, depth + 1);
            }
            writer.WriteEndObject();
        }
    }
}
