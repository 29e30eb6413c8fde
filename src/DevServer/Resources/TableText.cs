using System.Globalization;
using System.Text.Json;

namespace DevServer.Resources;

/// <summary>Reads the per-table text format: entries "key`json" separated by "|".</summary>
internal static class TableText
{
    /// <summary>The rows of a row table as (key, JSON object); malformed entries are skipped.</summary>
    public static IEnumerable<(string Key, JsonElement Row)> Rows(string text)
    {
        foreach (var entry in text.Split('|'))
        {
            var parts = entry.Split('`');
            if (parts.Length != 2 || parts[0].Length == 0 || parts[1].Length == 0)
                continue;
            JsonElement row;
            try
            {
                using var doc = JsonDocument.Parse(parts[1]);
                row = doc.RootElement.Clone();
            }
            catch (JsonException)
            {
                continue;
            }
            if (row.ValueKind == JsonValueKind.Object)
                yield return (parts[0], row);
        }
    }

    public static string? String(JsonElement row, string name) =>
        row.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() : null;

    public static int? Int(JsonElement row, string name) =>
        row.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var i) ? i : null;

    /// <summary>The values of a table of named numbers, "key`number|key`number"; malformed entries are skipped.</summary>
    public static Dictionary<string, double> NamedNumbers(string? text)
    {
        var values = new Dictionary<string, double>(StringComparer.Ordinal);
        foreach (var entry in (text ?? "").Split('|'))
        {
            var parts = entry.Split('`');
            if (parts.Length == 2 && double.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var v))
                values[parts[0]] = v;
        }
        return values;
    }
}
