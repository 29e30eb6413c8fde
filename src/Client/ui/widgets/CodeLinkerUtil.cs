using Engine;

namespace Client.UI.Widgets;

/// <summary>
/// Finds the widgets of a view by their path of object names under it ("anchor/shareRoot/$Dropdown"); bound
/// widgets carry names that begin with "$".
/// </summary>
public static class CodeLinkerUtil
{
    /// <summary>
    /// The object at <paramref name="path"/> below <paramref name="tran"/> (an empty path gives it); none when it
    /// is missing and <paramref name="canBeNull"/>, else a failure naming the path and the start object.
    /// </summary>
    public static Transform? FindByPath(Transform? tran, string? path, bool canBeNull = false)
    {
        if (tran is null || !tran)
        {
            if (canBeNull) return null;
            throw new ArgumentException("params tran can't be null");
        }
        if (string.IsNullOrEmpty(path)) return tran;
        Transform? cur = tran;
        foreach (var part in path.Split('/'))
        {
            cur = Child(cur!, part);
            if (cur is null) break;
        }
        if (cur is not null) return cur;
        if (canBeNull) return null;
        throw new InvalidOperationException("path: " + path + " not found in tranform: " + tran.name);
    }

    /// <summary>The component <typeparamref name="T"/> of the object at the path, under the same rules.</summary>
    public static T? FindByPath<T>(Transform? tran, string? path, bool canBeNull = false) where T : class
    {
        var found = FindByPath(tran, path, canBeNull);
        if (found is null) return null;
        var c = found.GetComponent<T>();
        if (c is null && !canBeNull)
            throw new InvalidOperationException("path: " + path + " has no " + typeof(T).Name + " in tranform: " + tran!.name);
        return c;
    }

    // By name among the direct children, so that a "$" or "." in a name is never read as a path.
    private static Transform? Child(Transform parent, string childName)
    {
        for (int i = 0; i < parent.childCount; i++)
        {
            var c = parent.GetChild(i);
            if (c.name == childName) return c;
        }
        return null;
    }

    /// <summary>
    /// The components <typeparamref name="T"/> of <paramref name="t"/> and its active descendants, not looking
    /// below an object that has one; inactive objects are skipped with their subtrees.
    /// </summary>
    public static T[] GetComponentsInChildrenNoRescure<T>(Transform t) where T : class
    {
        var list = new List<T>();
        GetComponentsInChildrenNoRescure(t, list);
        return list.ToArray();
    }

    public static void GetComponentsInChildrenNoRescure<T>(Transform t, List<T> list) where T : class
    {
        if (!t.gameObject.activeSelf) return;
        if (t.GetComponent<T>() is { } found)
        {
            list.Add(found);
            return;
        }
        for (int i = 0; i < t.childCount; i++) GetComponentsInChildrenNoRescure(t.GetChild(i), list);
    }
}
