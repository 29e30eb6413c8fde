namespace Engine;

/// <summary>A named node of the scene with components and, through its transform, ordered children.</summary>
public sealed class GameObject : EngineObject
{
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;

    public GameObject(string name = "GameObject") : this(name, typeof(Transform)) { }

    /// <param name="transformType">The transform kind (the UI kit passes its rect transform).</param>
    public GameObject(string name, Type transformType)
    {
        Runtime = EngineRuntime.RequireCurrent();
        Runtime.AssertMainThread();
        this.name = name;
        if (!typeof(Transform).IsAssignableFrom(transformType)) throw new ArgumentException("not a transform type", nameof(transformType));
        transform = (Transform)Activator.CreateInstance(transformType, nonPublic: true)!;
        transform.Attach(this);
        _components.Add(transform);
        Runtime.Scene.AddRoot(this);
        ActiveInHierarchyCache = true;
    }

    /// <summary>Creates an object whose transform is of type T (for example a rect transform).</summary>
    public static GameObject Create<T>(string name, Transform? parent = null) where T : Transform
    {
        var go = new GameObject(name, typeof(T));
        if (parent is not null) go.transform.SetParent(parent, false);
        return go;
    }

    internal EngineRuntime Runtime { get; }
    internal bool IsPersistent { get; set; }
    internal bool ActiveInHierarchyCache { get; set; }
    internal IReadOnlyList<Component> Components => _components;

    public Transform transform { get; private set; }
    public GameObject gameObject => this;
    public bool activeSelf => _activeSelf;
    public bool activeInHierarchy => !IsDestroyed && ActiveInHierarchyCache;
    public string scene => IsPersistent || transform.root.gameObject.IsPersistent ? "DontDestroyOnLoad" : Runtime.Scene.ActiveSceneName;

    public void SetActive(bool value)
    {
        Runtime.AssertMainThread();
        if (_activeSelf == value || IsDestroyed) return;
        _activeSelf = value;
        Runtime.Scene.RefreshActive(this);
    }

    public T AddComponent<T>() where T : Component => (T)AddComponent(typeof(T));

    public Component AddComponent(Type type)
    {
        Runtime.AssertMainThread();
        if (IsDestroyed) throw new InvalidOperationException($"cannot add {type.Name} to destroyed object '{name}'");
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract) throw new ArgumentException($"{type.Name} is not a concrete component", nameof(type));
        if (typeof(Transform).IsAssignableFrom(type)) throw new InvalidOperationException("an object has exactly one transform");
        var c = (Component)Activator.CreateInstance(type, nonPublic: true)!;
        c.Attach(this);
        _components.Add(c);
        Runtime.Scene.OnComponentAdded(c);
        return c;
    }

    /// <summary>Replaces the transform with one of another type, keeping the place in the tree (used by the UI kit).</summary>
    internal void ReplaceTransform(Transform replacement) { transform = replacement; _components[0] = replacement; }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in _components)
            if (type.IsInstanceOfType(c) && !c.IsDestroyed) return c;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        return list.ToArray();
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in transform.Children)
        {
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        Collect(this, list, includeInactive);
        return list.ToArray();

        static void Collect(GameObject go, List<T> into, bool inactive)
        {
            if (!inactive && !go.activeInHierarchy) return;
            foreach (var c in go._components)
                if (c is T t && !c.IsDestroyed) into.Add(t);
            foreach (var child in go.transform.Children) Collect(child.gameObject, into, inactive);
        }
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = transform; t is not null; t = t.parent)
        {
            var c = t.gameObject.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    internal void RemoveComponent(Component c) => _components.Remove(c);

    /// <summary>
    /// Finds an active object by name anywhere in the scene, or by a "/"-separated path from a root
    /// ("/Canvas/Page" or "Canvas/Page").
    /// </summary>
    public static GameObject? Find(string nameOrPath) => EngineRuntime.RequireCurrent().Scene.Find(nameOrPath);

    /// <summary>
    /// Calls the method of that name (with one argument, or none when <paramref name="arg"/> is null and the
    /// method takes none) on every component that declares it.
    /// </summary>
    public bool SendMessage(string methodName, object? arg = null)
    {
        bool any = false;
        foreach (var c in _components.ToArray())
            if (!c.IsDestroyed && MessageDispatcher.TryInvoke(c, methodName, arg)) any = true;
        return any;
    }
}
