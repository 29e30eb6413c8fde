using System.Globalization;

namespace StaticDataGen;

/// <summary>A key-value table: "key = value" lines, the value type named by an "@type" line.</summary>
public static class ValueSource
{
    public static List<Entry> Parse(string file, List<SourceLine> lines)
    {
        var entries = new List<Entry>();
        string? type = null;
        foreach (var line in lines)
        {
            if (line.Text.StartsWith('@'))
            {
                type = Directive(file, line, "@type");
                if (type is not ("int" or "float" or "string"))
                    throw new FormatException($"{file}:{line.Number}: @type must be int, float or string");
                continue;
            }
            if (type == null) throw new FormatException($"{file}:{line.Number}: \"@type\" must come first");
            // Only the first '=' splits, so "a = b=c" gives key "a" and value "b=c".
            var eq = line.Text.IndexOf('=');
            if (eq <= 0) throw new FormatException($"{file}:{line.Number}: expected \"key = value\"");
            var key = line.Text[..eq].Trim();
            var value = line.Text[(eq + 1)..].Trim();
            if (key.Length == 0 || value.Length == 0)
                throw new FormatException($"{file}:{line.Number}: key and value must not be empty");
            // Checks only; the entry keeps the value's text as written.
            Check(file, line, type, value);
            entries.Add(new Entry(key, value, line.Number));
        }
        return entries;
    }

    public static string Directive(string file, SourceLine line, string name)
    {
        var parts = line.Text.Split(' ', 2, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length != 2 || parts[0] != name)
            throw new FormatException($"{file}:{line.Number}: expected \"{name} <value>\"");
        return parts[1];
    }

    private static void Check(string file, SourceLine line, string type, string value)
    {
        // Parsing ignores the machine's culture, and an int must fit 32 bits: 2147483648 fails.
        var ok = type switch
        {
            "int" => int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out _),
            "float" => float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out _),
            _ => true,
        };
        if (!ok) throw new FormatException($"{file}:{line.Number}: '{value}' is not a valid {type}");
    }
}
