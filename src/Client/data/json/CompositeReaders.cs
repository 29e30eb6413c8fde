using System.Text.Json;

namespace Client.Data;

/// <summary>Readers of records, lists, arrays and string-keyed dictionaries.</summary>
internal static class CompositeReaders
{
    /// <summary>Records: classes with a public parameterless constructor that are neither lists nor dictionaries.</summary>
    public sealed class RecordReader<T>(JsonMapperCore core, Func<T> create) : JsonTypeReader<T> where T : class
    {
        private ObjectMetadata? _metadata;

        public override T? Read(ref Utf8JsonReader reader) => Read(ref reader, null);

        public override T? Read(ref Utf8JsonReader reader, object? preCreateInstance)
        {
            switch (reader.TokenType)
            {
                case JsonTokenType.StartObject:
                    var instance = preCreateInstance is null ? create() : (T)preCreateInstance;
                    core.FillObject(_metadata ??= core.GetObjectMetadata(typeof(T)), instance, ref reader);
                    return instance;
                case JsonTokenType.StartArray:
                    reader.Skip();
                    return null;
                default:
                    return null;
            }
        }
    }

    public sealed class ListReader<T>(JsonMapperCore core) : JsonTypeReader<List<T>>
    {
        private readonly JsonTypeReader<T> _element = (JsonTypeReader<T>)core.GetReader(typeof(T));

        public override List<T>? Read(ref Utf8JsonReader reader) => Read(ref reader, null);

        public override List<T>? Read(ref Utf8JsonReader reader, object? preCreateInstance)
        {
            switch (reader.TokenType)
            {
                case JsonTokenType.StartArray:
                    var list = new List<T>();
                    while (true)
                    {
                        JsonText.Next(ref reader);
                        if (reader.TokenType == JsonTokenType.EndArray) return list;
                        list.Add(_element.Read(ref reader)!);
                    }
                case JsonTokenType.StartObject:
                    // An object is read into a new list's own members, as into any other type.
                    var target = preCreateInstance as List<T> ?? new List<T>();
                    core.FillObject(core.GetObjectMetadata(typeof(List<T>)), target, ref reader);
                    return target;
                default:
                    return null;
            }
        }
    }

    public sealed class ArrayReader<T>(JsonMapperCore core) : JsonTypeReader<T[]>
    {
        private readonly JsonTypeReader<T> _element = (JsonTypeReader<T>)core.GetReader(typeof(T));

        public override T[]? Read(ref Utf8JsonReader reader)
        {
            if (reader.TokenType != JsonTokenType.StartArray)
            {
                reader.Skip(); // an array cannot be created to take an object's members
                return null;
            }
            var items = new List<T>();
            while (true)
            {
                JsonText.Next(ref reader);
                if (reader.TokenType == JsonTokenType.EndArray) return items.ToArray();
                items.Add(_element.Read(ref reader)!);
            }
        }
    }

    /// <summary>Dictionaries keyed by string: every member of the object becomes an entry.</summary>
    public sealed class StringDictionaryReader<TValue>(JsonMapperCore core) : JsonTypeReader<Dictionary<string, TValue>>
    {
        private readonly JsonTypeReader<TValue> _element = (JsonTypeReader<TValue>)core.GetReader(typeof(TValue));

        public override Dictionary<string, TValue>? Read(ref Utf8JsonReader reader) => Read(ref reader, null);

        public override Dictionary<string, TValue>? Read(ref Utf8JsonReader reader, object? preCreateInstance)
        {
            if (reader.TokenType != JsonTokenType.StartObject)
            {
                reader.Skip();
                return null;
            }
            var dictionary = preCreateInstance as Dictionary<string, TValue> ?? new Dictionary<string, TValue>();
            while (true)
            {
                JsonText.Next(ref reader);
                if (reader.TokenType == JsonTokenType.EndObject) return dictionary;
                var name = JsonText.String(ref reader);
                if (name.Length == 0)
                {
                    reader.Skip();
                    continue;
                }
                JsonText.Next(ref reader);
                dictionary.Add(name, _element.Read(ref reader)!); // a repeated name fails, as the dictionary refuses it
            }
        }
    }
}
