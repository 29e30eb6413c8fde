/*
 * Clones in passes, each relying on the one before being complete. CloneTree builds the whole copy
 * switched off and fills a map from originals to copies; CopyFields then copies the fields, with
 * MapValue redirecting references through that map; ICloneFixup components repair what they still
 * share; last, the parent is set and objects are activated. The made list pairs each copy with its
 * source, parents before children.
 */
using System.Collections;
using System.Reflection;

namespace Engine;

/// <summary>
/// Copies a game object tree: same names, active flags, transforms and components with their fields. Fields that
/// point into the copied tree point into the copy; everything else is shared. Awake runs after the fields are set.
/// </summary>
internal static class ObjectCloner
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static GameObject Clone(GameObject original, Transform? parent)
    {
        // Compares by reference because EngineObject's own equality makes destroyed objects equal
        // to one another.
        var map = new Dictionary<EngineObject, EngineObject>(ReferenceEqualityComparer.Instance);
        var made = new List<(GameObject copy, GameObject from)>();
        var root = CloneTree(original, map, made);
        foreach (var (copy, from) in made)
        {
            var src = from.Components;
            var dst = copy.Components;
            // Matching by index needs both lists in the same order: the transform first, then
            // components in the order CloneTree added them.
            for (int i = 0; i < src.Count; i++) CopyFields(src[i], dst[i], map);
        }
        // Components whose fields hold per-instance state (caches, owned objects, listener lists) fix it up.
        foreach (var (copy, from) in made)
        {
            var src = from.Components;
            var dst = copy.Components;
            for (int i = 0; i < src.Count; i++)
                if (dst[i] is ICloneFixup fixup) fixup.OnCloned(src[i]);
        }
        if (parent is not null) root.transform.SetParent(parent, false);
        // Activate leaves first so each object wakes with its whole subtree in place.
        for (int i = made.Count - 1; i >= 0; i--)
        {
            var (copy, from) = made[i];
            // CloneTree switched every copy off, so a copy whose source is inactive simply stays
            // off.
            if (from.activeSelf) copy.SetActive(true);
        }
        return root;
    }

    private static GameObject CloneTree(GameObject from, Dictionary<EngineObject, EngineObject> map, List<(GameObject, GameObject)> made)
    {
        var copy = new GameObject(from.name, from.transform.GetType());
        // Must come before AddComponent, or components would wake with their fields not yet
        // copied.
        copy.SetActive(false);
        map[from] = copy;
        map[from.transform] = copy.transform;
        made.Add((copy, from));
        foreach (var c in from.Components)
        {
            if (c is Transform) continue;
            map[c] = copy.AddComponent(c.GetType());
        }
        foreach (var child in from.transform.Children)
        {
            var cc = CloneTree(child.gameObject, map, made);
            cc.transform.SetParent(copy.transform, false);
        }
        return copy;
    }

    private static void CopyFields(Component from, Component to, Dictionary<EngineObject, EngineObject> map)
    {
        // Visits each level because private fields of a base type are not listed for a derived
        // one. Stopping before the engine bases lets the copy keep its own owner and its own
        // Awoken and Started state.
        for (var t = from.GetType(); t is not null && t != typeof(Component) && t != typeof(Behaviour) && t != typeof(MonoBehaviour); t = t.BaseType)
        {
            if (t == typeof(Transform) && from is Transform ft && to is Transform tt)
            {
                tt.localPosition = ft.localPosition;
                tt.localScale = ft.localScale;
                tt.localEulerAngles = ft.localEulerAngles;
            }
            foreach (var f in t.GetFields(Fields))
            {
                // Tree links are left to SetParent, and readonly fields keep what the copy's
                // constructor gave them.
                if (f.IsInitOnly || f.Name == "_children" || f.Name == "_parent") continue;
                f.SetValue(to, MapValue(f.GetValue(from), map));
            }
        }
    }

    private static object? MapValue(object? value, Dictionary<EngineObject, EngineObject> map)
    {
        switch (value)
        {
            case EngineObject eo:
                return map.TryGetValue(eo, out var m) ? m : eo;
            // A list field holding a child and an outside object becomes a new list with the
            // child's copy and the same outside object. A List<int> falls through to the default
            // and stays shared.
            case IList list when value.GetType().IsGenericType && typeof(EngineObject).IsAssignableFrom(value.GetType().GetGenericArguments()[0]):
                var copy = (IList)Activator.CreateInstance(value.GetType())!;
                foreach (var item in list) copy.Add(MapValue(item, map));
                return copy;
            case Array arr when typeof(EngineObject).IsAssignableFrom(arr.GetType().GetElementType()):
                var a = (Array)arr.Clone();
                for (int i = 0; i < a.Length; i++) a.SetValue(MapValue(a.GetValue(i), map), i);
                return a;
            default:
                return value;
        }
    }
}
