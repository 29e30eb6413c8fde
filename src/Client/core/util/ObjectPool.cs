namespace Client.Core.Util;

/// <summary>
/// Shared pool of reusable objects, kept by their run-time type. Main thread only.
/// </summary>
public static class ObjectPool
{
    private static readonly Dictionary<Type, Stack<object>> s_pools = new();

    /// <summary>A pooled object of type T, or a new one when none is pooled.</summary>
    public static T Get<T>() where T : class, new()
    {
        if (s_pools.TryGetValue(typeof(T), out var stack) && stack.Count > 0) return (T)stack.Pop();
        return new T();
    }

    /// <summary>Keeps the object for a later <see cref="Get{T}"/> of its type; none is ignored.</summary>
    public static void Return(object? obj)
    {
        if (obj is null) return;
        var type = obj.GetType();
        if (!s_pools.TryGetValue(type, out var stack)) s_pools[type] = stack = new Stack<object>();
        stack.Push(obj);
    }

    /// <summary>How many objects of type T are waiting for reuse.</summary>
    public static int CountOf<T>() => s_pools.TryGetValue(typeof(T), out var stack) ? stack.Count : 0;

    public static void Clear() => s_pools.Clear();
}
