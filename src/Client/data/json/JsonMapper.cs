using System.Text.Json;

namespace Client.Data;

/// <summary>
/// Maps JSON text to typed records and back. Reading is lenient: a JSON null gives 0, "" or false by the
/// member's type, strings are read into integer members, members a record does not declare are passed over
/// with their whole value, and members the JSON does not mention keep the constructor's values.
/// <see cref="Instance"/> is the main thread's mapper; other instances keep caches of their own.
/// </summary>
public sealed class JsonMapper
{
    private static readonly Lazy<JsonMapper> s_instance = new(() => new JsonMapper());

    private readonly JsonMapperCore _core = new();

    /// <summary>The shared instance, made on first use.</summary>
    public static JsonMapper Instance => s_instance.Value;

    /// <summary>Reads one JSON value from the text as a <typeparamref name="T"/>; null for a JSON value that gives none.</summary>
    public T? ToObject<T>(string json) => _core.ToObject<T>(json, null);

    /// <summary>The same, but a top-level JSON object is read into <paramref name="preCreateInstance"/>.</summary>
    public T? ToObject<T>(string json, T preCreateInstance) => _core.ToObject<T>(json, preCreateInstance);

    /// <summary>Reads one JSON value from the text as <paramref name="type"/>.</summary>
    public object? ToObject(Type type, string json) => _core.ToObject(type, json);

    /// <summary>The text as a value tree; null for the text "null".</summary>
    public JsonData? ToObject(string json) => JsonMapperCore.ToTree(json);

    /// <summary>The reader's next value as a value tree.</summary>
    public JsonData? ToObject(ref Utf8JsonReader reader) => JsonMapperCore.ToTree(ref reader);

    /// <summary>Reads the reader's next value as <paramref name="inst_type"/>.</summary>
    public object? ReadValue(Type inst_type, ref Utf8JsonReader reader, object? preCreateInstance) =>
        _core.ReadValue(inst_type, ref reader, preCreateInstance);

    /// <summary>Compact JSON text of the object.</summary>
    public string ToJson(object? obj) => _core.ToJson(obj);

    /// <summary>Writes the object into the caller's writer.</summary>
    public void ToJson(object? obj, Utf8JsonWriter writer) => _core.ToJson(obj, writer);

    /// <summary>Sets the exporter of <typeparamref name="T"/>, replacing one set before.</summary>
    public void RegisterExporter<T>(ExporterFunc<T> exporter) => _core.RegisterExporter(exporter);

    public void UnregisterExporters() => _core.UnregisterExporters();

    /// <summary>Whether this mapper has read a value of the type (its reader is cached).</summary>
    internal bool HasRead(Type type) => _core.HasReader(type);

    /// <summary>The rules and caches this mapper reads with (for readers that take either mapper).</summary>
    internal JsonMapperCore Core => _core;
}
