/*
 * Resolves methods by name and argument count and calls them for GameObject.SendMessage. TryInvoke
 * asks Find for a one-argument method first, then for one without arguments. Find caches each
 * answer, a miss included, under type, name and count.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>Finds methods by name for messages and repeated invocations, cached per type.</summary>
internal static class MessageDispatcher
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private static readonly ConcurrentDictionary<(Type, string, int), MethodInfo?> s_methods = new();

    public static MethodInfo? Find(Type type, string name, int argCount) =>
        s_methods.GetOrAdd((type, name, argCount), key =>
        {
            // Goes level by level because reflection on a derived type leaves out the private
            // methods of its bases; the most derived match wins.
            for (var t = key.Item1; t is not null; t = t.BaseType)
                foreach (var m in t.GetMethods(Flags | BindingFlags.DeclaredOnly))
                    if (m.Name == key.Item2 && m.GetParameters().Length == key.Item3) return m;
            return null;
        });

    public static bool TryInvoke(object target, string name, object? arg)
    {
        var m = Find(target.GetType(), name, 1);
        object?[] args;
        if (m is not null) args = new[] { arg };
        else
        {
            m = Find(target.GetType(), name, 0);
            if (m is null) return false;
            args = Array.Empty<object?>();
        }
        try
        {
            m.Invoke(target, args);
        }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            // Reflection wraps what the method threw. The inner exception is logged and the call
            // still returns true, so SendMessage carries on with the next component.
            Debug.LogException(e.InnerException);
        }
        return true;
    }
}
