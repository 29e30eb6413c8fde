using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using DevServer.Hosting;

namespace DevServer.Resources;

/// <summary>
/// The data set's table texts (one file per table, named after the table) and the downloadable bundle made of
/// them: entries "name" U+FF40 "table text", separated by U+FF5C. The bundle's version is derived from its
/// content, so a client re-downloads it exactly when the data changed.
/// </summary>
internal sealed class StaticDataSource
{
    public const char EntrySeparator = '\uFF5C';
    public const char NameSeparator = '\uFF40';
    private static readonly string[] s_extensions = [".txt", ".json", ".bytes", ""];

    private StaticDataSource(string? folder, IReadOnlyDictionary<string, string> tables)
    {
        Folder = folder;
        Tables = tables;
        var bundle = string.Join(EntrySeparator, tables.OrderBy(t => t.Key, StringComparer.Ordinal)
            .Select(t => t.Key + NameSeparator + t.Value));
        Bundle = Encoding.UTF8.GetBytes(bundle);
        // A positive decimal number: it reads the same as JSON text and as a plain value.
        Version = tables.Count == 0 ? 0 : (int)(BitConverter.ToUInt32(SHA256.HashData(Bundle), 0) % 1_000_000_000u) + 1;
    }

    /// <summary>The folder read, or null when none was found.</summary>
    public string? Folder { get; }
    public IReadOnlyDictionary<string, string> Tables { get; }
    public byte[] Bundle { get; }
    /// <summary>The bundle version ("staticDataVersion"); 0 when there is no data set.</summary>
    public int Version { get; }

    /// <summary>The bundle's size as the loading overlay shows it ("staticDataSize").</summary>
    public string SizeLabel => Bundle.Length >= 1024 * 1024
        ? (Bundle.Length / (1024.0 * 1024.0)).ToString("0.0", CultureInfo.InvariantCulture) + "MB"
        : Math.Max(1, (Bundle.Length + 1023) / 1024).ToString(CultureInfo.InvariantCulture) + "KB";

    public static StaticDataSource Load(string? configuredFolder, ServerLog log)
    {
        var folder = configuredFolder ?? FindDefaultFolder();
        if (folder is null || !Directory.Exists(folder))
        {
            log.Warn("[DevServer] WARNING: no static data folder " + (folder is null ? "found" : "at " + folder)
                + "; the static data bundle is not served");
            return new StaticDataSource(null, new Dictionary<string, string>());
        }

        var tables = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(folder).Order(StringComparer.Ordinal))
        {
            var ext = Path.GetExtension(file);
            if (!s_extensions.Contains(ext, StringComparer.OrdinalIgnoreCase) || Path.GetFileName(file).StartsWith('.'))
                continue;
            var name = Path.GetFileNameWithoutExtension(file);
            var text = File.ReadAllText(file, Encoding.UTF8).TrimStart('\uFEFF');
            // Either separator inside a table would cut the bundle in the wrong place on the client.
            if (text.Contains(EntrySeparator) || text.Contains(NameSeparator) || name.Contains(EntrySeparator) || name.Contains(NameSeparator))
            {
                log.Warn("[DevServer] WARNING: table " + name + " holds U+FF5C or U+FF40 and is left out of the bundle");
                continue;
            }
            if (!tables.TryAdd(name, text))
                log.Warn("[DevServer] WARNING: table " + name + " exists twice in " + folder + "; the first file is used");
        }
        log.Info("[DevServer] static data: " + tables.Count + " tables from " + folder);
        return new StaticDataSource(folder, tables);
    }

    /// <summary>Resources/StaticData beside the app, else src/Client/Resources/StaticData above it or the working folder.</summary>
    public static string? FindDefaultFolder()
    {
        var beside = Path.Combine(AppContext.BaseDirectory, "Resources", "StaticData");
        if (Directory.Exists(beside))
            return beside;
        foreach (var start in new[] { AppContext.BaseDirectory, Environment.CurrentDirectory })
        {
            for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
            {
                var candidate = Path.Combine(dir.FullName, "src", "Client", "Resources", "StaticData");
                if (Directory.Exists(candidate))
                    return candidate;
            }
        }
        return null;
    }
}
