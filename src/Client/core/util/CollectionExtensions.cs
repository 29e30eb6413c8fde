namespace Client.Core.Util;

/// <summary>
/// Helpers on maps, lists and <see cref="BetterList{T}"/>: numeric accumulation into an entry, reads with
/// defaults and a reverse lookup. The conversions into lists of reusable targets are in the other part.
/// </summary>
public static partial class CollectionExtensions
{
    public static TKey? GetKey<TKey, TValue>(this IDictionary<TKey, TValue> map, TValue value)
    {
        var eq = EqualityComparer<TValue>.Default;
        foreach (var kv in map)
            if (eq.Equals(kv.Value, value)) return kv.Key;
        return default;
    }

    public static void SetElement<TKey, TValue>(this IDictionary<TKey, TValue> map, TKey key, TValue value) => map[key] = value;

    /// <summary>Adds a number to the entry; the arithmetic follows the run-time kind of <paramref name="value"/>.</summary>
    public static void AddElement<TKey, TValue>(this IDictionary<TKey, TValue> map, TKey key, TValue value) =>
        Accumulate(map, key, value, +1);

    public static void SubElement<TKey, TValue>(this IDictionary<TKey, TValue> map, TKey key, TValue value) =>
        Accumulate(map, key, value, -1);

    public static void AddElement<TValue>(this IList<TValue> list, int index, TValue value) => Accumulate(list, index, value, +1);

    public static void SubElement<TValue>(this IList<TValue> list, int index, TValue value) => Accumulate(list, index, value, -1);

    /// <summary>The stored value, or a new default object (not stored) when the key is absent.</summary>
    public static TValue GetElement<TKey, TValue>(this IDictionary<TKey, TValue> map, TKey key) where TValue : new() =>
        map.TryGetValue(key, out var v) ? v : new TValue();

    public static TValue? GetDataElement<TKey, TValue>(this IDictionary<TKey, TValue> map, TKey key) =>
        map.TryGetValue(key, out var v) ? v : default;

    /// <summary>Returns the map unchanged; the key function is not used.</summary>
    public static IDictionary<TKey, TValue> Init<TKey, TValue>(this IDictionary<TKey, TValue> map, Func<TValue, TKey> key) => map;

    /// <summary>The element at <paramref name="index"/>, else the first one; an empty list is a failure.</summary>
    public static T GetElement<T>(this BetterList<T> list, int index)
    {
        if (index >= 0 && index < list.size) return list[index];
        if (list.size > 0) return list[0];
        throw new InvalidOperationException("the static data has not inited");
    }

    private static void Accumulate<TKey, TValue>(IDictionary<TKey, TValue> map, TKey key, TValue value, int sign)
    {
        if (!IsNumber(value))
        {
            map[key] = default!;
            return;
        }
        if (!map.TryGetValue(key, out var entry)) entry = Zero(value);
        map[key] = Combine(entry, value, sign);
    }

    private static void Accumulate<TValue>(IList<TValue> list, int index, TValue value, int sign)
    {
        if (index < 0) throw new ArgumentOutOfRangeException(nameof(index));
        if (!IsNumber(value))
        {
            if (index < list.Count) list[index] = default!;
            return;
        }
        // A position at or beyond the end starts at zero; the gap up to it is filled with zeros too.
        while (list.Count <= index) list.Add(Zero(value));
        list[index] = Combine(list[index], value, sign);
    }

    private static bool IsNumber<TValue>(TValue value) => value is int or long or double;

    private static TValue Zero<TValue>(TValue value) => value switch
    {
        int => (TValue)(object)0,
        long => (TValue)(object)0L,
        _ => (TValue)(object)0d,
    };

    private static TValue Combine<TValue>(TValue entry, TValue value, int sign) => value switch
    {
        int i => (TValue)(object)((int)(object)entry! + sign * i),
        long l => (TValue)(object)(Convert.ToInt64(entry, System.Globalization.CultureInfo.InvariantCulture) + sign * l),
        double d => (TValue)(object)(Convert.ToDouble(entry, System.Globalization.CultureInfo.InvariantCulture) + sign * d),
        _ => default!,
    };

    /// <summary>Hands every element, in order, back to the shared object pool.</summary>
    public static void ReturnToPool<T>(this IList<T> list)
    {
        foreach (var item in list) ObjectPool.Return(item);
    }
}
