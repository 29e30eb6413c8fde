using System.Text.Encodings.Web;
using System.Text.Json;

namespace StaticDataGen;

/// <summary>Rows of a record table: one JSON object per line, keyed by its "id".</summary>
public static class RowSource
{
    private static readonly JsonWriterOptions Compact = new()
    {
        Indented = false,
        // Keeps CJK text readable in the output; the table format has no escaping of its own to care about.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static List<Entry> Parse(string file, List<SourceLine> lines)
    {
        var entries = new List<Entry>();
        foreach (var line in lines)
        {
            using var doc = ParseObject(file, line);
            var key = KeyOf(file, line, doc.RootElement);
            entries.Add(new Entry(key, Minify(doc.RootElement), line.Number));
        }
        return entries;
    }

    public static JsonDocument ParseObject(string file, SourceLine line)
    {
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(line.Text);
        }
        catch (JsonException e)
        {
            throw new FormatException($"{file}:{line.Number}: not JSON: {e.Message}");
        }
        if (doc.RootElement.ValueKind != JsonValueKind.Object)
        {
            doc.Dispose();
            throw new FormatException($"{file}:{line.Number}: a row must be a JSON object");
        }
        return doc;
    }

    /// <summary>The row's "id" as its table key: a number's decimal text or a string's value.</summary>
    private static string KeyOf(string file, SourceLine line, JsonElement row)
    {
        if (!row.TryGetProperty("id", out var id))
            throw new FormatException($"{file}:{line.Number}: the row has no \"id\"");
        var key = id.ValueKind switch
        {
            JsonValueKind.Number when id.TryGetInt64(out var n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture),
            JsonValueKind.String => id.GetString() ?? "",
            _ => throw new FormatException($"{file}:{line.Number}: \"id\" must be an integer or a string"),
        };
        if (key.Length == 0) throw new FormatException($"{file}:{line.Number}: empty \"id\"");
        return key;
    }

    public static string Minify(JsonElement element) => Write(w => element.WriteTo(w));

    public static string Write(Action<Utf8JsonWriter> write)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, Compact)) write(writer);
        return System.Text.Encoding.UTF8.GetString(buffer.ToArray());
    }
}
