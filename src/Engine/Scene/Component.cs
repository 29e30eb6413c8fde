/*
 * Ties a component to its owning game object and forwards lookups, messages and the transform to
 * that owner. GameObject constructs the component and then calls Attach; until that has run,
 * gameObject throws, and so does whatever is forwarded through it, while name and Owner can still
 * be read.
 */
namespace Engine;

/// <summary>Something attached to a game object. Components are created only through AddComponent.</summary>
public abstract class Component : EngineObject
{
    private GameObject? _gameObject;

    public GameObject gameObject => _gameObject ?? throw new InvalidOperationException("component is not attached");
    public Transform transform => gameObject.transform;

    /// <summary>
    /// The name belongs to the owner, so setting it here renames the whole object; before
    /// attaching, writes are dropped.
    /// </summary>
    public new string name
    {
        get => _gameObject?.name ?? "";
        set { if (_gameObject is not null) _gameObject.name = value; }
    }

    /// <summary>
    /// Runs after the constructor, so a constructor cannot use gameObject. An override must call
    /// the base to set the owner.
    /// </summary>
    internal virtual void Attach(GameObject owner) => _gameObject = owner;

    /// <summary>The owner, or null before attaching.</summary>
    internal GameObject? Owner => _gameObject;

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public Component? GetComponent(Type type) => gameObject.GetComponent(type);
    public bool TryGetComponent<T>(out T component) where T : class => gameObject.TryGetComponent(out component);
    public T[] GetComponents<T>() where T : class => gameObject.GetComponents<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();
    public bool SendMessage(string methodName, object? arg = null) => gameObject.SendMessage(methodName, arg);

    public override string ToString() => $"{name} ({GetType().Name})";
}
