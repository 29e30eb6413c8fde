using System.Text;

namespace StaticDataGen;

/// <summary>
/// Builds the client's static data texts (one "key`value|key`value" text per table) from the readable
/// sources in data/StaticData. The table text allows no line breaks, so the sources keep one row per line
/// and this generator joins them. Source kinds, by file extension:
/// <list type="bullet">
/// <item>".rows": one JSON object per line; the key is the row's "id".</item>
/// <item>".values": "key = value" lines of a key-value table; "@type int|float|string" checks the values.</item>
/// <item>".weekly": rows repeated once a week from "@first" to "@last" (yyyy-MM-dd), keyed by the date as
/// yyyymmdd; the JSON lines are the rotation, and each gets the date as its leading "id".</item>
/// </list>
/// Blank lines and lines starting with "#" are ignored everywhere.
/// </summary>
public static class StaticDataGenerator
{
    public const string OutputExtension = ".txt";

    private static readonly UTF8Encoding Utf8NoBom = new(false);

    public static string FindRepositoryRoot(string start)
    {
        for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "LudoClient.sln"))) return dir.FullName;
        throw new DirectoryNotFoundException("LudoClient.sln not found above " + start);
    }

    public static string SourceDirectory(string root) => Path.Combine(root, "data", "StaticData");

    public static string OutputDirectory(string root) => Path.Combine(root, "src", "Client", "Resources", "StaticData");

    /// <summary>Every table of the source folder: table name → table text, ordered by name.</summary>
    public static SortedDictionary<string, string> Generate(string sourceDir)
    {
        var tables = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var file in Directory.GetFiles(sourceDir).OrderBy(f => f, StringComparer.Ordinal))
        {
            var ext = Path.GetExtension(file);
            if (ext == ".md") continue;
            var name = Path.GetFileNameWithoutExtension(file);
            var lines = SourceLine.Read(file);
            var entries = ext switch
            {
                ".rows" => RowSource.Parse(file, lines),
                ".values" => ValueSource.Parse(file, lines),
                ".weekly" => WeeklySource.Parse(file, lines),
                _ => throw new FormatException($"{file}: unknown source kind '{ext}'"),
            };
            if (!tables.TryAdd(name, Join(file, entries)))
                throw new FormatException($"{file}: table '{name}' has more than one source");
        }
        return tables;
    }

    /// <summary>Writes every table and removes table texts that no source produces any more.</summary>
    public static void Write(IReadOnlyDictionary<string, string> tables, string outDir)
    {
        Directory.CreateDirectory(outDir);
        foreach (var (name, text) in tables)
            File.WriteAllText(Path.Combine(outDir, name + OutputExtension), text, Utf8NoBom);
        foreach (var stale in Directory.GetFiles(outDir, "*" + OutputExtension))
            if (!tables.ContainsKey(Path.GetFileNameWithoutExtension(stale))) File.Delete(stale);
    }

    /// <summary>One line per table whose committed text differs from the generated one; empty when all agree.</summary>
    public static List<string> Differences(IReadOnlyDictionary<string, string> tables, string outDir)
    {
        var problems = new List<string>();
        foreach (var (name, text) in tables)
        {
            var path = Path.Combine(outDir, name + OutputExtension);
            if (!File.Exists(path)) problems.Add($"{name}: missing in {outDir}");
            else if (File.ReadAllText(path, Utf8NoBom) != text) problems.Add($"{name}: out of date");
        }
        if (Directory.Exists(outDir))
            foreach (var file in Directory.GetFiles(outDir, "*" + OutputExtension))
                if (!tables.ContainsKey(Path.GetFileNameWithoutExtension(file)))
                    problems.Add($"{Path.GetFileName(file)}: no source for it");
        return problems;
    }

    private static string Join(string file, List<Entry> entries)
    {
        if (entries.Count == 0) throw new FormatException($"{file}: a table needs at least one row");
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var sb = new StringBuilder();
        foreach (var e in entries)
        {
            if (!seen.Add(e.Key)) throw new FormatException($"{file}:{e.Line}: key '{e.Key}' repeated");
            if (sb.Length > 0) sb.Append('|');
            sb.Append(e.Key).Append('`').Append(e.Value);
        }
        return sb.ToString();
    }
}

/// <summary>One key and value text of a table, with the source line it came from.</summary>
public readonly record struct Entry(string Key, string Value, int Line);

/// <summary>A meaningful line of a source file and its line number.</summary>
public readonly record struct SourceLine(string Text, int Number)
{
    public static List<SourceLine> Read(string file)
    {
        var result = new List<SourceLine>();
        var all = File.ReadAllLines(file, Encoding.UTF8);
        for (int i = 0; i < all.Length; i++)
        {
            var text = all[i].Trim();
            if (text.Length == 0 || text.StartsWith('#')) continue;
            if (text.Contains('|') || text.Contains('`'))
                throw new FormatException($"{file}:{i + 1}: '|' and '`' cannot appear in a table text");
            result.Add(new SourceLine(text, i + 1));
        }
        return result;
    }
}
