/*
 * Holds what one mapper knows about types: cached readers, writers and metadata, the exporters,
 * and the buffer and writer that ToJson reuses under a lock. ReadValue and WriteValue fetch the
 * reader or writer for a type here and hand it the value. Those call back into this object for
 * nested types, custom exporters and the depth limit. A Get method builds its entry on the first
 * request for a type, and later requests share that same object.
 */
using System.Buffers;
using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;

namespace Client.Data;

/// <summary>
/// The mapping rules and the per-type caches of one mapper instance. The caches are safe for concurrent
/// use: lookups take no lock, and when two threads build the entry of the same type, the first addition
/// stays and is used by both.
/// </summary>
internal sealed partial class JsonMapperCore
{
    private readonly int max_nesting_depth;
    private readonly IFormatProvider datetime_format;
    /// <summary>
    /// Filled in the constructor and only read afterwards, so a plain Dictionary serves concurrent
    /// lookups.
    /// </summary>
    private readonly Dictionary<Type, ExporterFunc> base_exporters_table;
    private readonly ConcurrentDictionary<Type, ExporterFunc> custom_exporters_table = new();
    private readonly ConcurrentDictionary<Type, ArrayMetadata> array_metadata = new();
    private readonly ConcurrentDictionary<Type, ObjectMetadata> object_metadata = new();
    /// <summary>
    /// The cached list itself is handed out, so callers must not change it.
    /// </summary>
    private readonly ConcurrentDictionary<Type, List<JsonMember>> type_properties = new();
    private readonly ConcurrentDictionary<Type, JsonTypeReader> type_readers = new();
    private readonly ConcurrentDictionary<Type, JsonTypeWriter> type_writers = new();
    /// <summary>
    /// Belongs to this instance, despite the name, and is used under static_writer_lock. ToJson may
    /// swap in a new buffer, which works because it points static_writer at the current one on each
    /// call.
    /// </summary>
    private ArrayBufferWriter<byte> static_buffer = new(1024);
    private readonly Utf8JsonWriter static_writer;
    private readonly object static_writer_lock = new();
    private volatile int _customExporterCount;

    public JsonMapperCore()
    {
        max_nesting_depth = 100;
        datetime_format = DateTimeFormatInfo.InvariantInfo;
        static_writer = new Utf8JsonWriter(static_buffer, JsonText.WriterOptions);
        // The delegates receive boxed values and must unbox to the exact type first: uint is
        // unboxed as uint and then widened, since unboxing it straight to ulong would throw.
        base_exporters_table = new Dictionary<Type, ExporterFunc>
        {
            [typeof(byte)] = (obj, w) => w.WriteNumberValue((byte)obj),
            [typeof(sbyte)] = (obj, w) => w.WriteNumberValue((sbyte)obj),
            [typeof(short)] = (obj, w) => w.WriteNumberValue((short)obj),
            [typeof(ushort)] = (obj, w) => w.WriteNumberValue((ushort)obj),
            [typeof(uint)] = (obj, w) => w.WriteNumberValue((ulong)(uint)obj),
            [typeof(ulong)] = (obj, w) => w.WriteNumberValue((ulong)obj),
            [typeof(char)] = (obj, w) => w.WriteStringValue(((char)obj).ToString()),
            [typeof(decimal)] = (obj, w) => w.WriteNumberValue((decimal)obj),
            [typeof(DateTime)] = (obj, w) => w.WriteStringValue(((DateTime)obj).ToString(datetime_format)),
        };
    }

    public void RegisterExporter<T>(ExporterFunc<T> exporter)
    {
        ArgumentNullException.ThrowIfNull(exporter);
        // Keyed by the exact type, so an exporter for a base class is not found for a derived one.
        // CustomizableWriter asks on each write, so registering also affects writers already
        // cached.
        custom_exporters_table[typeof(T)] = (obj, writer) => exporter((T)obj, writer);
        // The count follows the table entry, so a thread that sees the new count can already find
        // the exporter.
        _customExporterCount = custom_exporters_table.Count;
    }

    public void UnregisterExporters()
    {
        custom_exporters_table.Clear();
        _customExporterCount = 0;
    }

    public bool TryGetCustomExporter(Type type, out ExporterFunc exporter)
    {
        // Skips the dictionary lookup in the common case of no custom exporters. On false the out
        // value is null and must not be called.
        if (_customExporterCount == 0)
        {
            exporter = null!;
            return false;
        }
        return custom_exporters_table.TryGetValue(type, out exporter!);
    }

    public bool TryGetBaseExporter(Type type, out ExporterFunc exporter) => base_exporters_table.TryGetValue(type, out exporter!);

    /// <summary>
    /// The first lookup avoids constructing metadata on a hit, as GetOrAdd's argument is evaluated
    /// before the call.
    /// </summary>
    public ArrayMetadata GetArrayMetadata(Type type) =>
        array_metadata.TryGetValue(type, out var m) ? m : array_metadata.GetOrAdd(type, new ArrayMetadata(type));

    public ObjectMetadata GetObjectMetadata(Type type) =>
        object_metadata.TryGetValue(type, out var m) ? m : object_metadata.GetOrAdd(type, new ObjectMetadata(this, type));

    /// <summary>The members written for a type, in order: readable properties, then fields.</summary>
    public List<JsonMember> GetTypeProperties(Type type) =>
        type_properties.TryGetValue(type, out var m) ? m : type_properties.GetOrAdd(type, JsonMember.Of(type).FindAll(x => x.CanRead));

    /// <summary>
    /// The reader is built before it enters the cache, so its constructor must not request a reader
    /// for its own type, or the building would recurse. GeneralReader asks for its element reader
    /// only while reading.
    /// </summary>
    public JsonTypeReader GetReader(Type type) =>
        type_readers.TryGetValue(type, out var r) ? r : type_readers.GetOrAdd(type, JsonTypeFactory.MakeReader(this, type));

    /// <summary>
    /// Builds nothing; it is also true for types met only as elements or dictionary entries.
    /// </summary>
    public bool HasReader(Type type) => type_readers.ContainsKey(type);

    public JsonTypeWriter GetWriter(Type type) =>
        type_writers.TryGetValue(type, out var w) ? w : type_writers.GetOrAdd(type, JsonTypeFactory.MakeWriter(this, type));

    /// <summary>Fails when a value sits deeper than the writing limit.</summary>
    public void CheckDepth(int depth, object? value)
    {
        // The outermost value has depth 0, so depth 100 still passes and 101 throws.
        if (depth > max_nesting_depth)
            throw new JsonException(string.Format(CultureInfo.InvariantCulture,
                "Max allowed object depth reached while trying to export from type {0}", value?.GetType().ToString() ?? "null"));
    }
}
