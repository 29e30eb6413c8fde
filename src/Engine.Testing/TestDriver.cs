using Engine.Hosting;
using Engine.UI;

namespace Engine.Testing;

using Text = Engine.UI.Text;

/// <summary>
/// Drives a headless game the way a player would: finds objects by "/" path from a scene root
/// ("Canvas/LoginPage/$btnGuest"), clicks, types, drags and scrolls through the real pointer path (so a
/// covered button cannot be clicked), reads texts and states, and waits a bounded number of frames.
/// </summary>
public sealed partial class TestDriver
{
    public TestDriver(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }
    private UISystem UI => Host.Runtime.UI;

    /// <summary>Frames run after each pointer action so its effects settle.</summary>
    public int FramesPerAction { get; set; } = 1;

    /// <summary>The object at a path of names from a scene root; active or not.</summary>
    public GameObject Find(string path) => TryFind(path, out var why) ?? throw new TestDriverException(why);

    public T Find<T>(string path) where T : class
    {
        var go = Find(path);
        return go.GetComponent<T>() ?? throw new TestDriverException($"'{path}' has no {typeof(T).Name} (it has {Describe(go)}).");
    }

    public bool Exists(string path) => TryFind(path, out _) is not null;

    private GameObject? TryFind(string path, out string why)
    {
        var parts = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        why = "";
        if (parts.Length == 0) { why = "an empty path names nothing"; return null; }
        Transform? cur = null;
        foreach (var root in Host.Runtime.Scene.Roots)
            if (!root.IsDestroyed && root.name == parts[0]) { cur = root.transform; break; }
        if (cur is null)
        {
            why = $"No scene root named '{parts[0]}' (path '{path}'); roots are: {string.Join(", ", Host.Runtime.Scene.Roots.Select(r => "'" + r.name + "'"))}.";
            return null;
        }
        for (int i = 1; i < parts.Length; i++)
        {
            var next = cur.Find(parts[i]);
            if (next is null)
            {
                var children = Enumerable.Range(0, cur.childCount).Select(k => "'" + cur.GetChild(k).name + "'");
                why = $"'{cur.GetPath()}' has no child '{parts[i]}' (path '{path}'); its children are: {string.Join(", ", children)}.";
                return null;
            }
            cur = next;
        }
        return cur.gameObject;
    }

    /// <summary>The centre of an object's rect in canvas coordinates.</summary>
    public Vector2 CenterOf(string path) => CenterOf(Find(path));

    public Vector2 CenterOf(GameObject go)
    {
        if (go.transform is not RectTransform rt) throw new TestDriverException($"'{go.transform.GetPath()}' is not a UI object.");
        return UI.LocalToCanvas(rt).MultiplyPoint(rt.rect.center);
    }

    /// <summary>Runs frames (the host's clock advances one frame each).</summary>
    public void Step(int frames = 1) => Host.RunFrames(frames);

    /// <summary>Steps until the condition holds, failing after <paramref name="maxFrames"/> with a message naming it.</summary>
    public void WaitUntil(Func<bool> condition, int maxFrames, string what)
    {
        for (int i = 0; i <= maxFrames; i++)
        {
            if (condition()) return;
            if (i < maxFrames) Host.Step();
        }
        throw new TestDriverException($"Waited {maxFrames} frames for {what}, but it did not happen.");
    }

    /// <summary>The text an object shows: its Text, an input field's text, a drop-down's caption, or the first Text below.</summary>
    public string ReadText(string path)
    {
        var go = Find(path);
        if (go.GetComponent<InputField>() is { } field) return field.text;
        if (go.GetComponent<Dropdown>() is { captionText: { } caption }) return caption.text;
        if (go.GetComponent<Text>() is { } t) return t.text;
        if (go.GetComponentInChildren<Text>(includeInactive: true) is { } below) return below.text;
        throw new TestDriverException($"'{path}' shows no text (it has {Describe(go)}).");
    }

    public bool IsOn(string path) => Find<Toggle>(path).isOn;

    /// <summary>Whether the object is active in the hierarchy.</summary>
    public bool IsActive(string path) => Find(path).activeInHierarchy;

    private static string Describe(GameObject go)
    {
        var names = go.GetComponents<Component>().Select(c => c.GetType().Name).ToArray();
        return names.Length == 0 ? "no components" : string.Join(", ", names);
    }
}
