using System.Globalization;
using System.Text;
using Engine;

namespace Client.Data;

/// <summary>
/// Named tables of small values kept in memory and stored together in the binary file "data" of the app's
/// persistent data folder. A read that fails leaves the tables in memory as they were and reports why.
/// </summary>
public static class PersistenceManager
{
    public const string FileName = "data";

    private const byte TagString = 1;
    private const byte TagInt = 2;
    private const byte TagFloat = 3;

    private sealed class Tables
    {
        public Dictionary<string, Table> ByName = new();
    }

    private static Dictionary<string, Table> tables
    {
        get => Engine.ProcessState.Of<Tables>().ByName;
        set => Engine.ProcessState.Of<Tables>().ByName = value;
    }

    /// <summary>The table of that name, made empty and kept when there is none.</summary>
    public static Table GetTable(string name)
    {
        if (!tables.TryGetValue(name, out var table)) tables[name] = table = new Table();
        return table;
    }

    /// <summary>Writes every table to the file; a failure reaches the caller and leaves the old file whole.</summary>
    public static void Write() => Write(FilePath);

    /// <summary>
    /// Replaces the tables in memory with those of the file. A missing file fails with
    /// <see cref="FileNotFoundException"/>, an unreadable one with <see cref="InvalidDataException"/>; either way
    /// the tables in memory are kept.
    /// </summary>
    public static void Read() => Read(FilePath);

    internal static string FilePath => Path.Combine(Application.persistentDataPath, FileName);

    internal static void Write(string path)
    {
        Debug.Log("[PersistenceService]: path: " + path);
        var bytes = new MemoryStream();
        using (var writer = new BinaryWriter(bytes, new UTF8Encoding(false), leaveOpen: true))
            WriteTables(writer);
        // Through a temporary sibling and a rename, so a failed write never leaves half a file behind.
        AtomicFile.WriteAllBytes(path, bytes.ToArray());
    }

    internal static void Read(string path)
    {
        Debug.Log("[PersistenceService]: path: " + path);
        if (!File.Exists(path)) throw new FileNotFoundException("[PersistenceService] no data file at " + path, path);
        try
        {
            using var reader = new BinaryReader(File.OpenRead(path), new UTF8Encoding(false, true));
            tables = ReadTables(reader);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or DecoderFallbackException
                                      or UnauthorizedAccessException)
        {
            throw new InvalidDataException("[PersistenceService] data file is unreadable: " + path + ": " + e.Message, e);
        }
    }

    private static void WriteTables(BinaryWriter writer)
    {
        writer.Write(tables.Count);
        foreach (var (name, table) in tables)
        {
            writer.Write(name);
            writer.Write(table.Count);
            foreach (var (key, value) in table)
            {
                writer.Write(key);
                WriteValue(writer, key, value);
            }
        }
    }

    private static void WriteValue(BinaryWriter writer, string key, object value)
    {
        switch (value)
        {
            case string s: writer.Write(TagString); writer.Write(s); break;
            case int i: writer.Write(TagInt); writer.Write(i); break;
            case float f: writer.Write(TagFloat); writer.Write(f); break;
            default:
                // Only reachable through the base map's own Add, which bypasses the table's check.
                throw new InvalidOperationException("[PersistenceService] entry '" + key + "' holds a " +
                                                    value.GetType().Name + ", which the file cannot store");
        }
    }

    private static Dictionary<string, Table> ReadTables(BinaryReader reader)
    {
        var read = new Dictionary<string, Table>();
        int tableCount = ReadCount(reader);
        for (int t = 0; t < tableCount; t++)
        {
            var name = reader.ReadString();
            var table = new Table();
            int entryCount = ReadCount(reader);
            for (int e = 0; e < entryCount; e++)
            {
                var key = reader.ReadString();
                byte tag = reader.ReadByte();
                object value = tag switch
                {
                    TagFloat => reader.ReadSingle(),
                    TagInt => reader.ReadInt32(),
                    TagString => reader.ReadString(),
                    // The value's size is unknown, so nothing after it can be read in step.
                    _ => throw new InvalidDataException("entry '" + key + "' has the unknown tag " + tag.ToString(CultureInfo.InvariantCulture)),
                };
                table.Set(key, value);
            }
            read[name] = table;
        }
        return read;
    }

    private static int ReadCount(BinaryReader reader)
    {
        int count = reader.ReadInt32();
        if (count < 0) throw new InvalidDataException("negative count " + count.ToString(CultureInfo.InvariantCulture));
        return count;
    }
}
