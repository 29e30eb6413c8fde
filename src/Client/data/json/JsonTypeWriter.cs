using System.Text.Json;

namespace Client.Data;

/// <summary>Writes values of one runtime type; every write first checks the nesting depth.</summary>
internal abstract class JsonTypeWriter
{
    public abstract void WriteBoxed(Utf8JsonWriter writer, object value, int depth);
}

internal abstract class JsonTypeWriter<T>(JsonMapperCore core) : JsonTypeWriter
{
    protected JsonMapperCore Core { get; } = core;

    /// <summary>Writes a value that is not null.</summary>
    public void Write(Utf8JsonWriter writer, T value, int depth)
    {
        Core.CheckDepth(depth, value);
        WriteCore(writer, value, depth);
    }

    protected abstract void WriteCore(Utf8JsonWriter writer, T value, int depth);

    public override void WriteBoxed(Utf8JsonWriter writer, object value, int depth) => Write(writer, (T)value, depth);
}
