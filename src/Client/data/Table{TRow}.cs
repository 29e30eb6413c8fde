using System.Globalization;
using Engine;

namespace Client.Data;

/// <summary>
/// A static table of row records keyed by string. Building it only splits the text; each row is mapped
/// from its JSON on its first lookup and its text is dropped then, so unused rows cost no parsing.
/// Main thread only: a lookup changes the table.
/// </summary>
public class Table<TRow> where TRow : class
{
    public readonly string name;

    // Each key once, at the place of its first entry, so that every distinct row has an index.
    private readonly List<string> keyList = new();
    private readonly Dictionary<string, string?> rowJsonDic = new();
    private readonly Dictionary<string, TRow?> rowDic = new();
    private List<TRow>? _rowList;
    private List<string>? _repeatedKeys;

    public Table(string name, string tableYavString)
    {
        this.name = name;
        foreach (var (key, json) in TableText.Read(tableYavString))
        {
            if (rowDic.ContainsKey(key))
            {
                // A later entry of the same key replaces the earlier row; the key keeps its first place.
                (_repeatedKeys ??= new()).Add(key);
                Debug.LogWarning("[StaticData]table '" + name + "' repeats key '" + key + "'; its last row is used");
            }
            else
            {
                keyList.Add(key);
            }
            rowJsonDic[key] = json;
            rowDic[key] = null;
        }
    }

    /// <summary>Every row in key order, parsed on first use and then shared; callers must not change it.</summary>
    public IReadOnlyList<TRow> RowList
    {
        get
        {
            if (_rowList is not null) return _rowList;
            var list = new List<TRow>(keyList.Count);
            for (int i = 0; i < keyList.Count; i++) list.Add(GetRowAtIndex(i));
            _rowList = list;
            return list;
        }
    }

    /// <summary>Number of distinct keys.</summary>
    public int Count => keyList.Count;

    /// <summary>The keys in text order (the table's own list, not a copy).</summary>
    public IReadOnlyList<string> Keys => keyList;

    public TRow GetRowAtIndex(int index) => GetRow(keyList[index]);

    public TRow this[string key] => GetRow(key);

    public TRow this[int key] => GetRow(KeyText(key));

    public bool ContainsKey(string key) => rowDic.ContainsKey(key);

    public bool ContainsKey(int key) => rowDic.ContainsKey(KeyText(key));

    public TRow? TryGet(string key, TRow? _default) => rowDic.ContainsKey(key) ? GetRow(key) : _default;

    public TRow? TryGet(int key, TRow? _default) => TryGet(KeyText(key), _default);

    /// <summary>Keys that the text held more than once (each repeat listed).</summary>
    internal IReadOnlyList<string> RepeatedKeys => (IReadOnlyList<string>?)_repeatedKeys ?? Array.Empty<string>();

    /// <summary>The JSON text of a row that was not parsed yet.</summary>
    internal string? PendingRowJson(string key) => rowJsonDic.GetValueOrDefault(key);

    internal static string KeyText(int key) => key.ToString(CultureInfo.InvariantCulture);

    private TRow GetRow(string key)
    {
        if (!rowDic.TryGetValue(key, out var row))
            throw new KeyNotFoundException("[StaticData]table '" + name + "' not contains key '" + key + "'");
        if (row is not null) return row;
        // A failed mapping throws before anything is stored, so a later lookup tries again.
        TRow? parsed;
        try { parsed = JsonMapper.Instance.ToObject<TRow>(rowJsonDic[key]!); }
        catch (Exception e) when (e is OverflowException or FormatException or InvalidCastException)
        {
            // A number out of range or of the wrong kind: the table's own error, naming where it is.
            throw TableText.FormatError(name, key, e);
        }
        if (parsed is null)
            throw new InvalidDataException("[StaticData]table '" + name + "' has no record in the row of key '" + key + "'");
        rowDic[key] = parsed;
        rowJsonDic[key] = null;
        return parsed;
    }
}
