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
    private static T? _stuff;

    public static T Stuff
    {
        get
        {
            if (_stuff) return _stuff!;
            var name = typeof(T).Name;
            var found = GameObject.Find(name);
            if (found != null)
            {
                // A found object is used as it is; without the component the look-up is repeated next time.
                _stuff = found.GetComponent<T>();
                if (!_stuff) throw new InvalidOperationException($"[StuffObject] scene object \"{name}\" has no {name} component");
                return _stuff!;
            }
            var go = new GameObject(name);
            DontDestroyOnLoad(go);
            _stuff = go.AddComponent<T>();
            return _stuff;
        }
    }

    /// <summary>Whether the service exists now, without creating it.</summary>
    public static bool HasStuff => _stuff;
}
