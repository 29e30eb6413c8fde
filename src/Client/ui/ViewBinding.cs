using Engine;

namespace Client.UI;

/// <summary>Finds the bound widgets of a view by their "/"-separated path of object names ("$Panel/$Title").</summary>
public static class ViewBinding
{
    public static T Find<T>(Component view, string path) where T : class
    {
        var t = view.transform.Find(path)
            ?? throw new InvalidOperationException($"[{view.GetType().Name}] {view.name} has no child \"{path}\"");
        return t.gameObject.GetComponent<T>()
            ?? throw new InvalidOperationException($"[{view.GetType().Name}] {view.name}/{path} has no {typeof(T).Name}");
    }

    public static GameObject FindObject(Component view, string path) =>
        view.transform.Find(path)?.gameObject
        ?? throw new InvalidOperationException($"[{view.GetType().Name}] {view.name} has no child \"{path}\"");
}
