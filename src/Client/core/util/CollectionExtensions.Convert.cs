/*
 * Turns a map or sequence into a list of target objects, reusing the objects already in the
 * output. The overloads that fill single targets adapt their callbacks and end in Fill, which
 * converts into existing targets in place, adds missing ones and returns the surplus to
 * ObjectPool. A convert callback may therefore receive a used object and has to overwrite whatever
 * must not carry over. The overload with a target list per element stands apart: it empties the
 * output and reuses nothing.
 */
namespace Client.Core.Util;

public static partial class CollectionExtensions
{
    // Filters answer true to exclude an entry. Targets already in the output are reused in order; a missing one
    // is made new; the ones left over go to the object pool.

    public static void ConvertToList<TKey, TValue, TTarget>(this IDictionary<TKey, TValue>? map, List<TTarget> output,
        Action<KeyValuePair<TKey, TValue>, TTarget> convertMethod, Func<KeyValuePair<TKey, TValue>, bool>? filterMethod = null)
        where TTarget : class, new() =>
        ConvertToListWithIndex(map, output, (kv, t, _) => convertMethod(kv, t),
            filterMethod == null ? null : (kv, _) => filterMethod(kv));

    /// <summary>
    /// The filter sees just the value and is required, so a call without one binds to the overload
    /// above.
    /// </summary>
    public static void ConvertToList<TKey, TValue, TTarget>(this IDictionary<TKey, TValue>? map, List<TTarget> output,
        Action<KeyValuePair<TKey, TValue>, TTarget> convertMethod, Func<TValue, bool> filterMethod)
        where TTarget : class, new() =>
        ConvertToListWithIndex(map, output, (kv, t, _) => convertMethod(kv, t), (kv, _) => filterMethod(kv.Value));

    public static void ConvertToListWithIndex<TKey, TValue, TTarget>(this IDictionary<TKey, TValue>? map, List<TTarget> output,
        Action<KeyValuePair<TKey, TValue>, TTarget, int> convertMethod, Func<KeyValuePair<TKey, TValue>, int, bool>? filterMethod = null)
        where TTarget : class, new() =>
        Fill(map, output, convertMethod, filterMethod);

    public static void ConvertToList<TSource, TTarget>(this IEnumerable<TSource>? list, List<TTarget> output,
        Action<TSource, TTarget> convertMethod, Func<TSource, bool>? filterMethod = null)
        where TTarget : class, new() =>
        Fill(list, output, (s, t, _) => convertMethod(s, t), filterMethod == null ? null : (s, _) => filterMethod(s));

    public static void ConvertToListWithIndex<TSource, TTarget>(this IEnumerable<TSource>? list, List<TTarget> output,
        Action<TSource, TTarget, int> convertMethod, Func<TSource, int, bool>? filterMethod = null)
        where TTarget : class, new() =>
        Fill(list, output, convertMethod, filterMethod);

    /// <summary>Each kept element fills a fresh target list whose items are appended to the output.</summary>
    public static void ConvertToList<TSource, TTarget>(this IEnumerable<TSource>? list, List<TTarget> output,
        Action<TSource, List<TTarget>> convertMethod, Func<TSource, bool>? filterMethod = null)
    {
        // Emptied before the null test, so a null source gives an empty output.
        output.Clear();
        if (list == null) return;
        foreach (var item in list)
        {
            if (filterMethod != null && filterMethod(item)) continue;
            var targets = new List<TTarget>();
            convertMethod(item, targets);
            output.AddRange(targets);
        }
    }

    /// <summary>
    /// The index counts kept elements, not source positions. With a, b, c and b excluded, a goes to
    /// 0, b is tested with 1, and c is tested with 1 and stored there; an output that held three
    /// targets then gives the one at 2 to the pool.
    /// </summary>
    private static void Fill<TSource, TTarget>(IEnumerable<TSource>? source, List<TTarget> output,
        Action<TSource, TTarget, int> convertMethod, Func<TSource, int, bool>? filterMethod)
        where TTarget : class, new()
    {
        if (source == null)
        {
            output.ReturnToPool();
            output.Clear();
            return;
        }
        int i = 0;
        foreach (var item in source)
        {
            if (filterMethod != null && filterMethod(item, i)) continue;
            if (i >= output.Count) output.Add(new TTarget());
            convertMethod(item, output[i], i);
            i++;
        }
        // Going backwards removes from the end, so the remaining targets do not shift.
        for (int k = output.Count - 1; k >= i; k--)
        {
            ObjectPool.Return(output[k]);
            output.RemoveAt(k);
        }
    }
}
