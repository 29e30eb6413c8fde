using Client.Core;
using Engine;

namespace Client.Data;

/// <summary>
/// The holder of every static data table. Each getter builds its table on first use from the table's text and
/// keeps it. Texts come from the app's resources ("StaticData/" + table name) until the downloaded bundle is
/// handed over with <see cref="SetNetworkYavStaticDataString"/>; from then on they come from the bundle.
/// Reached as <c>StuffObject&lt;StaticData&gt;.Stuff</c>. Main thread only.
/// </summary>
public partial class StaticData : StuffObject<StaticData>
{
    private const string ResourceFolder = "StaticData/";

    // Table name -> text from the bundle, for the tables not built from it yet.
    private readonly Dictionary<string, string> networkYavTableStringDic = new();

    /// <summary>True once a bundle was handed over: every table text comes from it.</summary>
    public bool isNetowrkModle { get; private set; }

    /// <summary>
    /// Switches to the downloaded bundle: drops every table built so far and replaces the bundle's texts.
    /// Entries are separated by U+FF5C; an entry longer than five characters holds the table name, U+FF40
    /// and the table text. With no bundle every later table request fails.
    /// </summary>
    public void SetNetworkYavStaticDataString(string? networkYavStaticDataString)
    {
        isNetowrkModle = true;
        CleanAllTableObject();
        networkYavTableStringDic.Clear();
        foreach (var (name, text) in StaticDataBundle.Tables(networkYavStaticDataString))
            networkYavTableStringDic[name] = text;
    }

    private Table<TRow> Rows<TRow>(ref Table<TRow>? table, string name) where TRow : class
    {
        if (table is not null) return table;
        var built = new Table<TRow>(name, LoadTableString(name));
        OnTableBuilt(name);
        return table = built;
    }

    private KeyValueTable<TValue> Values<TValue>(ref KeyValueTable<TValue>? table, string name)
    {
        if (table is not null) return table;
        var built = new KeyValueTable<TValue>(name, LoadTableString(name));
        OnTableBuilt(name);
        return table = built;
    }

    private string LoadTableString(string name)
    {
        Debug.Log("LoadTableString: " + name);
        return isNetowrkModle ? LoadTableStringFromNetworkDic(name) : LoadTableStringFromResuources(name);
    }

    // The text leaves the bundle map only once its table is built (OnTableBuilt), so a table that failed
    // to build fails again with its own error on the next request instead of "not found".
    private string LoadTableStringFromNetworkDic(string name)
    {
        if (!networkYavTableStringDic.TryGetValue(name, out var text))
            throw new KeyNotFoundException("StaticData in network mod, but table json of '" + name + "' not found");
        Debug.Log("LoadAndRemoveTableStringFromNetworkDic" + name);
        return text;
    }

    private void OnTableBuilt(string name)
    {
        if (isNetowrkModle) networkYavTableStringDic.Remove(name);
    }

    private static string LoadTableStringFromResuources(string name)
    {
        Debug.Log("LoadTableStringFromResuources: " + name);
        return Resources.LoadText(ResourceFolder + name)
            ?? throw new FileNotFoundException(
                "[StaticData] the app's resources have no table text '" + ResourceFolder + name + "'", ResourceFolder + name);
    }
}
