/*
 * Keeps one list of delegates per event name and calls them on a raise. The add and remove methods
 * all go through Register and Unregister, which hold a name to the delegate type of its first
 * listener. The send methods ask Listeners for a list of the type they raise and walk a copy of
 * it, so a listener may add or remove listeners meanwhile; the change counts from the next raise.
 * An exception in a listener reaches the sender and skips the listeners after it.
 */
namespace Client.Core;

/// <summary>
/// Named events with delegate listeners, raised synchronously on the sender's thread in registration order.
/// The listeners of one name are all of one kind; a raise of another kind reaches none of them.
/// </summary>
public class EventManager
{
    /// <summary>
    /// A stored list is never empty: Register creates it with one entry and Unregister drops the
    /// key along with the last one. HasListeners and the reads of list[0] depend on this.
    /// </summary>
    private readonly Dictionary<string, List<Delegate>> mDelegates = new();

    public void AddListener(string name, Action listener) => Register(name, listener);
    public void AddListener<T>(string name, Action<T> listener) => Register(name, listener);
    public void AddCallbackListener(string name, EventDelegate listener) => Register(name, listener);
    public void AddCallbackListener<T>(string name, EventDelegate<T> listener) => Register(name, listener);

    public void RemoveListener(string name, Action listener) => Unregister(name, listener);
    public void RemoveListener<T>(string name, Action<T> listener) => Unregister(name, listener);
    public void RemoveCallbackListener(string name, EventDelegate listener) => Unregister(name, listener);
    public void RemoveCallbackListener<T>(string name, EventDelegate<T> listener) => Unregister(name, listener);

    /// <summary>Whether any listener is registered under the name.</summary>
    public bool HasListeners(string name) => mDelegates.ContainsKey(name);

    public void SendEvent(string name)
    {
        if (Listeners<Action>(name) is not { } list) return;
        foreach (var d in list.ToArray()) ((Action)d)();
    }

    public void SendEvent<T>(string name, T arg)
    {
        // Checked before the lookup, so a null reference throws even when nobody listens; a null
        // int? passes, being a value type.
        if (!typeof(T).IsValueType && arg is null) throw new ArgumentNullException(nameof(arg));
        if (Listeners<Action<T>>(name) is not { } list) return;
        foreach (var d in list.ToArray()) ((Action<T>)d)(arg);
    }

    /// <summary>Calls every callback listener and returns the last one's result; false when none is called.</summary>
    public bool SendCallbackEvent(string name)
    {
        if (Listeners<EventDelegate>(name) is not { } list) return false;
        bool result = false;
        // Each result overwrites the one before: listeners returning true, then false, give false.
        foreach (var d in list.ToArray()) result = ((EventDelegate)d)();
        return result;
    }

    public bool SendCallbackEvent<T>(string name, T arg)
    {
        if (!typeof(T).IsValueType && arg is null) throw new ArgumentNullException(nameof(arg));
        if (Listeners<EventDelegate<T>>(name) is not { } list) return false;
        bool result = false;
        foreach (var d in list.ToArray()) result = ((EventDelegate<T>)d)(arg);
        return result;
    }

    /// <summary>
    /// Compares exact types, without variance: a raise with a string argument does not reach a list
    /// of Action&lt;object&gt;.
    /// </summary>
    private List<Delegate>? Listeners<TDelegate>(string name) =>
        mDelegates.TryGetValue(name, out var list) && list[0].GetType() == typeof(TDelegate) ? list : null;

    private void Register(string name, Delegate listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (!mDelegates.TryGetValue(name, out var list))
        {
            mDelegates[name] = new List<Delegate> { listener };
            return;
        }
        CheckKind(name, list, listener);
        list.Add(listener);
    }

    private void Unregister(string name, Delegate listener)
    {
        if (!mDelegates.TryGetValue(name, out var list)) return;
        CheckKind(name, list, listener);
        // Takes out the latest of equal registrations: removing A from A, B, A leaves A, B.
        int i = list.LastIndexOf(listener);
        if (i >= 0) list.RemoveAt(i);
        if (list.Count == 0) mDelegates.Remove(name);
    }

    private static void CheckKind(string name, List<Delegate> list, Delegate listener)
    {
        var kind = list[0].GetType();
        if (listener.GetType() != kind)
            throw new InvalidOperationException(
                $"[EventManager] event \"{name}\" has listeners of type {kind.Name}, not {listener.GetType().Name}");
    }
}
