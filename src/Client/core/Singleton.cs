using Engine;

namespace Client.Core;

/// <summary>Base of the services kept as components under the shared root object "Systems".</summary>
public abstract class Singleton : MonoBehaviour
{
    protected const string RootName = "Systems";
}

/// <summary>
/// A component service under "Systems", created on first use. A second copy destroys itself; after the app's
/// quit notice no instance is created any more. Main thread only.
/// </summary>
public abstract class Singleton<T> : Singleton where T : Component
{
    private sealed class State
    {
        public GameObject? Root;
        public T? Instance;
        public bool Quit;
        // The quit notice belongs to one run of the engine; a later run (a new host in the same process) starts afresh.
        public EngineRuntime? QuitRuntime;
    }

    private static State S => ProcessState.Of<State>();

    public static T ins => GetInstance()!;
    public static T Ptr => GetInstance()!;

    /// <summary>The instance, created when there is none; none after the app's quit notice.</summary>
    public static T? GetInstance()
    {
        if (!S.Instance) CreateSingleton();
        return S.Instance ? S.Instance : null;
    }

    public static bool HasInstance() => S.Instance;

    private static bool Quitting => S.Quit && ReferenceEquals(S.QuitRuntime, EngineRuntime.Current);

    protected static void CreateSingleton()
    {
        if (Quitting) return;
        var go = new GameObject(typeof(T).Name);
        go.transform.SetParent(GetRoot().transform);
        S.Instance = go.AddComponent<T>();
    }

    private static GameObject GetRoot()
    {
        if (!S.Root) S.Root = GameObject.Find(RootName) ?? new GameObject(RootName);
        return S.Root!;
    }

    /// <summary>The creation handler: the first copy becomes the instance, any other destroys itself.</summary>
    protected override void Awake()
    {
        if (!S.Instance)
        {
            if (this is not T self)
            {
                Debug.LogError($"[Singleton] {GetType().Name} is not a {typeof(T).Name}");
                Destroy(gameObject);
                return;
            }
            S.Instance = self;
            DontDestroyOnLoad(transform.root.gameObject);
            Init();
        }
        else if (!ReferenceEquals(S.Instance, this))
        {
            Destroy(gameObject);
        }
    }

    protected override void OnApplicationQuit() => ApplicationQuit();

    protected virtual void ApplicationQuit()
    {
        S.Quit = true;
        S.QuitRuntime = EngineRuntime.Current;
    }

    protected virtual void Init()
    {
    }

    /// <summary>Disposes and forgets the instance and destroys its object at once, so the next use makes a fresh one.</summary>
    public virtual void OnDestroyThis()
    {
        Dispose();
        if (ReferenceEquals(S.Instance, this)) S.Instance = null;
        DestroyImmediate(gameObject);
    }

    public virtual void Dispose()
    {
    }
}
