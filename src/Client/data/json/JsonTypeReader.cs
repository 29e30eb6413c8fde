using System.Text.Json;

namespace Client.Data;

/// <summary>
/// Reads one JSON value as one target type by the mapping rules. Every reader is called with the reader
/// positioned on the value's first token and leaves it on the value's last token.
/// </summary>
internal abstract class JsonTypeReader
{
    public abstract Type Target { get; }

    /// <summary>Reads the value; <paramref name="preCreateInstance"/>, when given, receives a JSON object.</summary>
    public abstract object? ReadBoxed(ref Utf8JsonReader reader, object? preCreateInstance);
}

internal abstract class JsonTypeReader<T> : JsonTypeReader
{
    public override Type Target => typeof(T);

    public abstract T? Read(ref Utf8JsonReader reader);

    public virtual T? Read(ref Utf8JsonReader reader, object? preCreateInstance) => Read(ref reader);

    public override object? ReadBoxed(ref Utf8JsonReader reader, object? preCreateInstance) => Read(ref reader, preCreateInstance);
}
