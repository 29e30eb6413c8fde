namespace Client.Data;

/// <summary>
/// An untyped map of small values (32-bit float, string or 32-bit int) by string key, the unit that the
/// persistence file stores. Values of other kinds are refused, so that every stored entry can be written.
/// </summary>
public class Table : Dictionary<string, object>
{
    public Table() { }

    /// <summary>The stored value, or <paramref name="_defaul"/> when the key is absent.</summary>
    public object? Get(string key, object? _defaul) => TryGetValue(key, out var value) ? value : _defaul;

    /// <summary>Reads give no value for an absent key; writes go through <see cref="Set"/>.</summary>
    public new object? this[string key]
    {
        get => Get(key, null);
        set => Set(key, value);
    }

    public void Set(string key, object? value)
    {
        if (!IsStorable(value))
            throw new NotSupportedException("Table 不支持" + (value?.GetType().Name ?? "null") + "类型的数据");
        base[key] = value!;
    }

    internal static bool IsStorable(object? value) => value is float or string or int;
}
