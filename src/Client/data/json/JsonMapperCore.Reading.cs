using System.Collections;
using System.Text.Json;

namespace Client.Data;

internal sealed partial class JsonMapperCore
{
    /// <summary>Reads the reader's next value as <paramref name="type"/>.</summary>
    public object? ReadValue(Type type, ref Utf8JsonReader reader, object? preCreateInstance)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (preCreateInstance is not null && !type.IsInstanceOfType(preCreateInstance))
            throw new ArgumentException("The instance to read into is no " + type, nameof(preCreateInstance));
        JsonText.Next(ref reader);
        return GetReader(type).ReadBoxed(ref reader, preCreateInstance);
    }

    /// <summary>Reads the reader's next value as a <typeparamref name="T"/>.</summary>
    public T? ReadValue<T>(ref Utf8JsonReader reader, object? preCreateInstance)
    {
        JsonText.Next(ref reader);
        return ((JsonTypeReader<T>)GetReader(typeof(T))).Read(ref reader, preCreateInstance);
    }

    public T? ToObject<T>(string json, object? preCreateInstance) =>
        JsonText.Parse(json, (this, preCreateInstance), static (ref Utf8JsonReader r, (JsonMapperCore core, object? pre) s) => s.core.ReadValue<T>(ref r, s.pre));

    public object? ToObject(Type type, string json)
    {
        ArgumentNullException.ThrowIfNull(type);
        return JsonText.Parse(json, (this, type), static (ref Utf8JsonReader r, (JsonMapperCore core, Type type) s) => s.core.ReadValue(s.type, ref r, null));
    }

    /// <summary>The text as a value tree; null for the text "null".</summary>
    public static JsonData? ToTree(string json) => JsonText.Parse(json, 0, static (ref Utf8JsonReader r, int _) => ToTree(ref r));

    /// <summary>The reader's next value as a value tree.</summary>
    public static JsonData? ToTree(ref Utf8JsonReader reader)
    {
        JsonText.Next(ref reader);
        return JsonData.Read(ref reader);
    }

    /// <summary>
    /// Reads the members of the object at the reader into <paramref name="instance"/>: a declared member by
    /// its exact name, any other member into a dictionary's entries or passed over with its whole value.
    /// </summary>
    public void FillObject(ObjectMetadata metadata, object instance, ref Utf8JsonReader reader)
    {
        var hint = 0;
        while (true)
        {
            JsonText.Next(ref reader);
            if (reader.TokenType == JsonTokenType.EndObject) return;
            if (!reader.HasValueSequence && reader.ValueSpan.IsEmpty)
            {
                reader.Skip(); // a member without a name has nowhere to go
                continue;
            }
            var member = metadata.Find(ref reader, ref hint);
            if (member is not null)
            {
                JsonText.Next(ref reader);
                member.ReadInto(instance, ref reader);
            }
            else if (metadata.IsDictionary)
            {
                var name = JsonText.String(ref reader);
                JsonText.Next(ref reader);
                var value = GetReader(metadata.ElementType ?? typeof(object)).ReadBoxed(ref reader, null);
                ((IDictionary)instance).Add(name, value);
            }
            else
            {
                reader.Skip();
            }
        }
    }
}
