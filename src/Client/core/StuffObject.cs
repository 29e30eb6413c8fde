using Engine;

namespace Client.Core;

/// <summary>Base of the services that live as a component on a scene object of their own.</summary>
public abstract class StuffObject : MonoBehaviour
{
}

/// <summary>
/// A service found by its type: the component T on the scene object named after T, found in the scene or
/// else created and kept across scene loads on first use. Main thread only.
/// </summary>
public abstract class StuffObject<T> : StuffObject where T : Component
{
    // The found service, kept with the process's state so that a reset forgets it.
    private sealed class Found
    {
        public T? Value;
    }

    private static Found Cache => ProcessState.Of<Found>();

    public static T Stuff
    {
        get
        {
            var cache = Cache;
            if (cache.Value) return cache.Value!;
            var name = typeof(T).Name;
            var found = GameObject.Find(name);
            if (found != null)
            {
                // A found object is used as it is; without the component the look-up is repeated next time.
                cache.Value = found.GetComponent<T>();
                if (!cache.Value) throw new InvalidOperationException($"[StuffObject] scene object \"{name}\" has no {name} component");
                return cache.Value!;
            }
            var go = new GameObject(name);
            DontDestroyOnLoad(go);
            cache.Value = go.AddComponent<T>();
            return cache.Value;
        }
    }

    /// <summary>Whether the service exists now, without creating it.</summary>
    public static bool HasStuff => Cache.Value;
}
