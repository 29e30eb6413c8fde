using Client.Core;
using Client.Data;
using Engine;
using Engine.Hosting;

namespace Client.Tests.Data;

public sealed class StaticDataTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private const char Bar = '\uFF5C';
    private const char Tick = '\uFF40';

    public void Dispose() => _host.Dispose();

    private static StaticData NewHolder() => new GameObject("holder").AddComponent<StaticData>();

    private static string Bundle(params string[] entries) => string.Join(Bar, entries);

    private static List<string> CaptureLog(Action action)
    {
        var lines = new List<string>();
        Action<string, string, LogType> sink = (text, _, _) => lines.Add(text);
        Debug.AddSink(sink);
        try { action(); }
        finally { Debug.RemoveSink(sink); }
        return lines;
    }

    [Fact]
    public void Resource_mode_builds_a_table_once_from_its_text()
    {
        using var texts = new StaticTexts(StaticTexts.Fixture());
        var data = StuffObject<StaticData>.Stuff;
        Assert.Same(data, StuffObject<StaticData>.Stuff);
        Table<ItemRow>? first = null, second = null;

        var log = CaptureLog(() => { first = data.ItemTable; second = data.ItemTable; });

        Assert.Same(first, second);
        Assert.Equal("Coins", first!["11001"].name![2]);
        Assert.Equal(new[] { "LoadTableString: item", "LoadTableStringFromResuources: item" }, log);
        Assert.Equal(0.5f, data.BaseTable["exchangeRupee"]);
        Assert.Equal("DZ_OK", data.MsgListTable["DZ_OK"].id);
        Assert.False(data.isNetowrkModle);
    }

    [Fact]
    public void Missing_resource_text_names_the_table_and_builds_nothing()
    {
        using var texts = new StaticTexts(new Dictionary<string, string>());
        var data = NewHolder();

        var e = Assert.Throws<FileNotFoundException>(() => data.AllianceTable);
        Assert.Contains("'StaticData/alliance'", e.Message);
        Assert.Throws<FileNotFoundException>(() => data.AllianceTable);
    }

    [Fact]
    public void Hand_over_switches_every_table_to_the_bundle()
    {
        using var texts = new StaticTexts(StaticTexts.Fixture());
        var data = NewHolder();
        var fromResources = data.ItemTable;

        data.SetNetworkYavStaticDataString(Bundle(
            "item" + Tick + "7`{\"id\":7}",
            "base" + Tick + "randomAd`0",
            "abc" + Tick + "x",                        // five characters: skipped
            "meta-without-separator-version`1"));      // no separator: skipped
        var log = CaptureLog(() => _ = data.ItemTable);

        Assert.True(data.isNetowrkModle);
        Assert.NotSame(fromResources, data.ItemTable);
        Assert.Equal(new[] { "7" }, data.ItemTable.Keys);
        Assert.Equal(0f, data.BaseTable["randomAd"]);
        Assert.Equal(new[] { "LoadTableString: item", "LoadAndRemoveTableStringFromNetworkDicitem" }, log);
        var e = Assert.Throws<KeyNotFoundException>(() => data.MetaTable);
        Assert.Equal("StaticData in network mod, but table json of 'meta' not found", e.Message);
        Assert.Throws<KeyNotFoundException>(() => data.AutoNameFirstTable);
    }

    [Fact]
    public void A_second_hand_over_replaces_the_bundle_and_none_leaves_no_table()
    {
        var data = NewHolder();
        data.SetNetworkYavStaticDataString(Bundle("meta" + Tick + "version`1"));
        Assert.Equal("1", data.MetaTable["version"]);

        data.SetNetworkYavStaticDataString(Bundle("meta" + Tick + "version`2"));
        Assert.Equal("2", data.MetaTable["version"]);

        data.SetNetworkYavStaticDataString(null);
        Assert.Throws<KeyNotFoundException>(() => data.MetaTable);
    }

    [Fact]
    public void A_bundle_table_that_fails_to_build_reports_its_own_error_every_time()
    {
        var data = NewHolder();
        data.SetNetworkYavStaticDataString(Bundle("lottery" + Tick + "maxAdNum`many"));

        Assert.Throws<FormatException>(() => data.LotteryTable);
        Assert.Throws<FormatException>(() => data.LotteryTable);
    }

    [Fact]
    public void Catalog_lists_exactly_the_holder_getters_and_their_table_names()
    {
        var tableGetters = typeof(StaticData).GetProperties()
            .Where(p => p.PropertyType.IsGenericType &&
                        p.PropertyType.GetGenericTypeDefinition() is var d && (d == typeof(Table<>) || d == typeof(KeyValueTable<>)))
            .ToDictionary(p => p.Name);
        var catalog = StaticDataCatalog.Tables;

        Assert.Equal(59, catalog.Count);
        Assert.Equal(55, catalog.Count(t => t.IsRowTable));
        Assert.Equal(catalog.Select(t => t.Getter).Order(), tableGetters.Keys.Order());
        Assert.Equal(catalog.Count, catalog.Select(t => t.Name).Distinct().Count());
        foreach (var info in catalog)
        {
            // Fed only this table's text, the getter must build the catalog's table under the catalog's name.
            var data = NewHolder();
            data.SetNetworkYavStaticDataString(Bundle(info.Name + Tick + "100`{}"));
            var getter = tableGetters[info.Getter];
            Assert.Equal(info.TableType, getter.PropertyType);
            object table;
            if (info.IsRowTable)
                table = getter.GetValue(data)!;
            else
            {
                data.SetNetworkYavStaticDataString(Bundle(info.Name + Tick + "100`1"));
                table = getter.GetValue(data)!;
            }
            Assert.Equal(info.Name, (string)info.TableType.GetField("name")!.GetValue(table)!);
        }
    }
}
