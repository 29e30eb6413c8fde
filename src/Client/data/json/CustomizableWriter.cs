using System.Text.Json;

namespace Client.Data;

/// <summary>Types that a caller may give an exporter of its own: such an exporter is used before the mapper's.</summary>
internal abstract class CustomizableWriter<T>(JsonMapperCore core) : JsonTypeWriter<T>(core)
{
    protected sealed override void WriteCore(Utf8JsonWriter writer, T value, int depth)
    {
        if (Core.TryGetCustomExporter(typeof(T), out var exporter)) exporter(value!, writer);
        else WriteOwn(writer, value, depth);
    }

    protected abstract void WriteOwn(Utf8JsonWriter writer, T value, int depth);
}
