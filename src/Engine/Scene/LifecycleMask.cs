/*
 * Works out by reflection which lifecycle methods a behaviour type overrides and packs the answer
 * into bit flags. MonoBehaviour.Attach asks Of for its runtime type and keeps the mask, which Has
 * then tests. Answers are cached per type in a static dictionary, so later instances of a type
 * skip the reflection.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>Which lifecycle methods a behaviour type overrides, so the frame loop skips empty calls.</summary>
[Flags]
internal enum LifecycleFlags
{
    None = 0,
    Update = 1,
    LateUpdate = 2,
    Start = 4,
    Pause = 8,
    Focus = 16,
    Quit = 32,
}

internal readonly record struct LifecycleMask(LifecycleFlags Flags)
{
    private static readonly ConcurrentDictionary<Type, LifecycleMask> s_cache = new();

    /// <summary>
    /// One shared bit is enough: asking for Update | Start is true when only Start is overridden.
    /// </summary>
    public bool Has(LifecycleFlags f) => (Flags & f) != 0;

    public static LifecycleMask Of(Type type) => s_cache.GetOrAdd(type, t =>
    {
        var f = LifecycleFlags.None;
        if (Overrides(t, "Update")) f |= LifecycleFlags.Update;
        if (Overrides(t, "LateUpdate")) f |= LifecycleFlags.LateUpdate;
        if (Overrides(t, "Start")) f |= LifecycleFlags.Start;
        if (Overrides(t, "OnApplicationPause")) f |= LifecycleFlags.Pause;
        if (Overrides(t, "OnApplicationFocus")) f |= LifecycleFlags.Focus;
        if (Overrides(t, "OnApplicationQuit")) f |= LifecycleFlags.Quit;
        return new LifecycleMask(f);
    });

    private static bool Overrides(Type t, string method)
    {
        for (var cur = t; cur is not null && cur != typeof(MonoBehaviour); cur = cur.BaseType)
        {
            var m = cur.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public | BindingFlags.DeclaredOnly);
            // GetBaseDefinition leads back to the first declaration, so a method that merely
            // shares the name, such as Update(int), does not count.
            if (m is not null && m.GetBaseDefinition().DeclaringType == typeof(MonoBehaviour)) return true;
        }
        return false;
    }
}
