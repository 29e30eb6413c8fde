using System.Text.Json;

namespace Client.Data;

/// <summary>
/// A mapper with the same rules as <see cref="JsonMapper"/> for work off the main thread; the two classes
/// share no state. Reached through <see cref="JsonMapperHelper"/>.
/// </summary>
public sealed class JsonThreadMapper
{
    private static readonly Lazy<JsonThreadMapper> s_instance = new(() => new JsonThreadMapper());

    private readonly JsonMapperCore _core = new();

    /// <summary>The shared instance, made on first use.</summary>
    public static JsonThreadMapper Instance => s_instance.Value;

    public T? ToObject<T>(string json) => _core.ToObject<T>(json, null);

    public T? ToObject<T>(TextReader reader)
    {
        ArgumentNullException.ThrowIfNull(reader);
        return _core.ToObject<T>(reader.ReadToEnd(), null);
    }

    public T? ToObject<T>(ref Utf8JsonReader reader) => _core.ReadValue<T>(ref reader, null);

    public JsonData? ToObject(string json) => JsonMapperCore.ToTree(json);

    public JsonData? ToObject(TextReader reader)
    {
        ArgumentNullException.ThrowIfNull(reader);
        return JsonMapperCore.ToTree(reader.ReadToEnd());
    }

    public JsonData? ToObject(ref Utf8JsonReader reader) => JsonMapperCore.ToTree(ref reader);

    public object? ReadValue(Type inst_type, ref Utf8JsonReader reader) => _core.ReadValue(inst_type, ref reader, null);

    internal object? ToObjectOfType(Type type, string json) => _core.ToObject(type, json);

    public string ToJson(object? obj) => _core.ToJson(obj);

    public void ToJson(object? obj, Utf8JsonWriter writer) => _core.ToJson(obj, writer);

    public void RegisterExporter<T>(ExporterFunc<T> exporter) => _core.RegisterExporter(exporter);

    public void UnregisterExporters() => _core.UnregisterExporters();

    /// <summary>Whether this mapper has read a value of the type (its reader is cached).</summary>
    internal bool HasRead(Type type) => _core.HasReader(type);

    /// <summary>The rules and caches this mapper reads with (for readers that take either mapper).</summary>
    internal JsonMapperCore Core => _core;
}
