using Client.Data;

namespace Client.Tests.Data;

/// <summary>
/// The app's static data set as shipped (Resources/StaticData beside the tests), with its tables built as
/// the holder builds them. Shared by the data set tests, which run one at a time.
/// </summary>
internal sealed class DataSet
{
    private static readonly Lazy<DataSet> s_shipped = new(() => new DataSet(
        Path.Combine(AppContext.BaseDirectory, "Resources", "StaticData")));

    private readonly Dictionary<string, object> _tables = new();

    private DataSet(string folder)
    {
        Texts = Directory.GetFiles(folder, "*.txt")
            .ToDictionary(f => Path.GetFileNameWithoutExtension(f), f => File.ReadAllText(f), StringComparer.Ordinal);
    }

    public static DataSet Shipped => s_shipped.Value;

    /// <summary>Table name → table text.</summary>
    public IReadOnlyDictionary<string, string> Texts { get; }

    public Table<TRow> Rows<TRow>(string name) where TRow : class => (Table<TRow>)Build(name);

    public KeyValueTable<TValue> Values<TValue>(string name) => (KeyValueTable<TValue>)Build(name);

    public Table<ItemRow> Items => Rows<ItemRow>("item");

    public Table<MsgListRow> Messages => Rows<MsgListRow>("MsgList");

    private object Build(string name)
    {
        if (_tables.TryGetValue(name, out var table)) return table;
        var info = StaticDataCatalog.Tables.Single(t => t.Name == name);
        return _tables[name] = StaticDataCatalog.Build(info, Texts[name]);
    }
}

/// <summary>Collects every problem of a check, so that one run reports them all.</summary>
internal sealed class Problems
{
    private readonly List<string> _lines = new();

    public void Add(string line) => _lines.Add(line);

    public void Check(bool ok, string line)
    {
        if (!ok) _lines.Add(line);
    }

    public void AssertNone() => Assert.True(_lines.Count == 0, string.Join("\n", _lines));
}
