/*
 * Pairs a key with its value by equal index in both lists, so an add or removal must change the
 * two together.
 */
namespace Client.Core.Util;

/// <summary>A tiny ordered string map on two parallel lists; every operation searches linearly.</summary>
public class SlowStringDictionary
{
    private readonly List<string> _keys = new();
    private readonly List<string?> _values = new();

    public string? Get(string key)
    {
        int i = _keys.IndexOf(key);
        // Null means either an absent key or a stored null.
        return i < 0 ? null : _values[i];
    }

    public void Set(string key, string? value)
    {
        int i = _keys.IndexOf(key);
        if (i >= 0)
        {
            _values[i] = value;
            return;
        }
        _keys.Add(key);
        _values.Add(value);
    }

    /// <summary>
    /// A copy, so a caller can loop over it while calling Remove.
    /// </summary>
    public List<string> Keys => new(_keys);

    public void Remove(string key)
    {
        int i = _keys.IndexOf(key);
        if (i < 0) return;
        _keys.RemoveAt(i);
        _values.RemoveAt(i);
    }
}
