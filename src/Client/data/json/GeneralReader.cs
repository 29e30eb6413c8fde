using System.Collections;
using System.Text.Json;

namespace Client.Data;

/// <summary>
/// Every other target, by the general rules: a scalar is kept when the target can hold it as it is (object,
/// interfaces, nullable numbers) and otherwise gives no value; an array fills an array or list type; an
/// object fills a new instance's members or a dictionary's entries.
/// </summary>
internal sealed class GeneralReader<T>(JsonMapperCore core) : JsonTypeReader<T>
{
    private static readonly bool s_creatable = typeof(T).IsValueType
        || (!typeof(T).IsAbstract && typeof(T).GetConstructor(Type.EmptyTypes) is not null);

    public override T? Read(ref Utf8JsonReader reader) => Read(ref reader, null);

    public override T? Read(ref Utf8JsonReader reader, object? preCreateInstance)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.StartArray: return ReadArray(ref reader);
            case JsonTokenType.StartObject: return ReadObject(ref reader, preCreateInstance);
            case JsonTokenType.Number:
            case JsonTokenType.String:
            case JsonTokenType.True:
            case JsonTokenType.False:
                var value = JsonText.TokenValue(ref reader);
                return value is T held ? held : default;
            default:
                return default;
        }
    }

    private T? ReadObject(ref Utf8JsonReader reader, object? preCreateInstance)
    {
        if (preCreateInstance is null && !s_creatable)
        {
            // Nothing can be made to take the members (an array type, an interface, no parameterless
            // constructor): the object is passed over whole and the target gets no value.
            reader.Skip();
            return default;
        }
        var instance = preCreateInstance ?? Activator.CreateInstance(typeof(T))!;
        core.FillObject(core.GetObjectMetadata(typeof(T)), instance, ref reader);
        return (T)instance;
    }

    private T? ReadArray(ref Utf8JsonReader reader)
    {
        var metadata = core.GetArrayMetadata(typeof(T));
        if (!metadata.IsArray && !metadata.IsList)
        {
            reader.Skip(); // passed over whole, so that reading goes on after it
            return default;
        }
        var elementType = metadata.ElementType!;
        var element = core.GetReader(elementType);
        IList items = metadata.IsArray ? new List<object?>() : (IList)Activator.CreateInstance(typeof(T))!;
        while (true)
        {
            JsonText.Next(ref reader);
            if (reader.TokenType == JsonTokenType.EndArray) break;
            var item = element.ReadBoxed(ref reader, null);
            // An element that came back empty is stored as the element type's zero where it cannot be null.
            if (item is null && elementType.IsValueType) item = Activator.CreateInstance(elementType);
            items.Add(item);
        }
        if (!metadata.IsArray) return (T)items;
        var array = Array.CreateInstance(elementType, items.Count);
        for (var i = 0; i < items.Count; i++) array.SetValue(items[i], i);
        return (T)(object)array;
    }
}
