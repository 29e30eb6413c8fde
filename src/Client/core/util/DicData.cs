using System.Globalization;

namespace Client.Core.Util;

/// <summary>
/// A map from text keys to values of any kind that also addresses one level of nesting by a dotted key:
/// "name.3" is element 3 of the list stored under "name", "name.sub" the entry "sub" of the map stored there.
/// Lists are stored as <c>List&lt;object?&gt;</c> and maps as <c>Dictionary&lt;string, object?&gt;</c>.
/// </summary>
public partial class DicData : Dictionary<string, object?>
{
    public T? GetValue<T>(string key)
    {
        if (SplitKey(key, out var name, out var index, out var subKey))
            return subKey == null ? GetListValue<T>(name, index) : GetDicValue<T>(name, subKey);
        return TryGetValue(key, out var v) ? ConvertTo<T>(v) : default;
    }

    public void SetValue<T>(string key, T val) => SetValue(key, (object?)val);

    public void SetValue(string key, object? val)
    {
        if (SplitKey(key, out var name, out var index, out var subKey))
        {
            if (subKey == null) SetListValue(name, index, val);
            else SetDicValue(name, subKey, val);
            return;
        }
        this[key] = val;
    }

    public T? GetListValue<T>(string key, int index)
    {
        if (!TryGetValue(key, out var stored) || stored == null) return default;
        var list = (List<object?>)stored;
        return index >= 0 && index < list.Count ? ConvertTo<T>(list[index]) : default;
    }

    /// <summary>Sets one element; a position past the end grows the list with empty elements up to it.</summary>
    public void SetListValue<T>(string key, int index, T val)
    {
        if (index < 0) throw new ArgumentOutOfRangeException(nameof(index), "list index must not be negative");
        if (!TryGetValue(key, out var stored) || stored == null) this[key] = stored = new List<object?>();
        var list = (List<object?>)stored;
        while (list.Count <= index) list.Add(null);
        list[index] = val;
    }

    public T? GetDicValue<T>(string key, string subKey)
    {
        if (!TryGetValue(key, out var stored) || stored == null) return default;
        var map = (Dictionary<string, object?>)stored;
        return map.TryGetValue(subKey, out var v) ? ConvertTo<T>(v) : default;
    }

    public void SetDicValue<T>(string key, string subKey, T val)
    {
        if (!TryGetValue(key, out var stored) || stored == null)
        {
            this[key] = new Dictionary<string, object?> { [subKey] = val };
            return;
        }
        ((Dictionary<string, object?>)stored)[subKey] = val;
    }

    /// <summary>The stored list; for an absent key a new empty list that is not stored.</summary>
    public List<object?>? GetList(string key) =>
        TryGetValue(key, out var stored) ? (List<object?>?)stored : new List<object?>();

    /// <summary>The stored map; for an absent key a new empty map that is not stored.</summary>
    public Dictionary<string, object?>? GetDic(string key) =>
        TryGetValue(key, out var stored) ? (Dictionary<string, object?>?)stored : new Dictionary<string, object?>();

    public void AddValue(string key, object? val) => Change(key, val, add: true);

    public void SubValue(string key, object? val) => Change(key, val, add: false);

    private void Change(string key, object? val, bool add)
    {
        if (!SplitKey(key, out var name, out var index, out var subKey))
        {
            if (add) this.AddElement(key, val);
            else this.SubElement(key, val);
            return;
        }
        if (subKey == null)
        {
            var list = GetList(name);
            if (list == null) return;
            if (add) list.AddElement(index, val);
            else list.SubElement(index, val);
        }
        else
        {
            var map = GetDic(name);
            if (map == null) return;
            if (add) map.AddElement(subKey, val);
            else map.SubElement(subKey, val);
        }
    }

    private static bool SplitKey(string key, out string name, out int index, out string? subKey)
    {
        int dot = key.IndexOf('.');
        if (dot < 0)
        {
            name = key;
            index = -1;
            subKey = null;
            return false;
        }
        name = key[..dot];
        int next = key.IndexOf('.', dot + 1);
        var second = next < 0 ? key[(dot + 1)..] : key[(dot + 1)..next];
        if (int.TryParse(second, NumberStyles.Integer, CultureInfo.InvariantCulture, out index))
        {
            subKey = null;
            return true;
        }
        index = -1;
        subKey = second;
        return true;
    }

    internal static T? ConvertTo<T>(object? value)
    {
        if (value == null) return default;
        if (value is T t) return t;
        var target = Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T);
        return (T)Convert.ChangeType(value, target, CultureInfo.InvariantCulture);
    }
}
