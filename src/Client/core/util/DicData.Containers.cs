namespace Client.Core.Util;

public partial class DicData
{
    /// <summary>Replaces the items of the list under the key (created when absent) with those given.</summary>
    public void SetList<T>(string key, List<T>? list_val)
    {
        if (!TryGetValue(key, out var stored) || stored == null) this[key] = stored = new List<object?>();
        var list = (List<object?>)stored;
        list.Clear();
        if (list_val == null) return;
        foreach (var item in list_val) list.Add(item);
    }

    /// <summary>Appends the items to the list under the key; an absent or empty key is set as by <see cref="SetList{T}"/>.</summary>
    public void InsertList<T>(string key, List<T>? list_val)
    {
        if (list_val == null) return;
        if (!TryGetValue(key, out var stored) || stored == null)
        {
            SetList(key, list_val);
            return;
        }
        var list = (List<object?>)stored;
        foreach (var item in list_val) list.Add(item);
    }

    /// <summary>Replaces the entries of the map under the key (created when absent) with those given.</summary>
    public void SetDic<T>(string key, Dictionary<string, T>? dic_val)
    {
        if (!TryGetValue(key, out var stored) || stored == null) this[key] = stored = new Dictionary<string, object?>();
        var map = (Dictionary<string, object?>)stored;
        map.Clear();
        if (dic_val == null) return;
        foreach (var kv in dic_val) map[kv.Key] = kv.Value;
    }

    /// <summary>Copies the entries into the map under the key, replacing entries of the same key.</summary>
    public void InsertDic<T>(string key, Dictionary<string, T>? dic_val)
    {
        if (dic_val == null) return;
        if (!TryGetValue(key, out var stored) || stored == null)
        {
            SetDic(key, dic_val);
            return;
        }
        var map = (Dictionary<string, object?>)stored;
        foreach (var kv in dic_val) map[kv.Key] = kv.Value;
    }
}
