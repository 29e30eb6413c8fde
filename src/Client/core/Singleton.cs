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
    private static GameObject? _root;
    private static T? m_sInstance;
    private static bool m_onApplicationQuit;
    // The quit notice belongs to one run of the engine; a later run (a new host in the same process) starts afresh.
    private static EngineRuntime? s_quitRuntime;

    public static T ins => GetInstance()!;
    public static T Ptr => GetInstance()!;

    /// <summary>The instance, created when there is none; none after the app's quit notice.</summary>
    public static T? GetInstance()
    {
        if (!m_sInstance) CreateSingleton();
        return m_sInstance ? m_sInstance : null;
    }

    public static bool HasInstance() => m_sInstance;

    private static bool Quitting => m_onApplicationQuit && ReferenceEquals(s_quitRuntime, EngineRuntime.Current);

    protected static void CreateSingleton()
    {
        if (Quitting) return;
        var go = new GameObject(typeof(T).Name);
        go.transform.SetParent(GetRoot().transform);
        m_sInstance = go.AddComponent<T>();
    }

    private static GameObject GetRoot()
    {
        if (!_root) _root = GameObject.Find(RootName) ?? new GameObject(RootName);
        return _root!;
    }

    /// <summary>The creation handler: the first copy becomes the instance, any other destroys itself.</summary>
    protected override void Awake()
    {
        if (!m_sInstance)
        {
            if (this is not T self)
            {
                Debug.LogError($"[Singleton] {GetType().Name} is not a {typeof(T).Name}");
                Destroy(gameObject);
                return;
            }
            m_sInstance = self;
            DontDestroyOnLoad(transform.root.gameObject);
            Init();
        }
        else if (!ReferenceEquals(m_sInstance, this))
        {
            Destroy(gameObject);
        }
    }

    protected override void OnApplicationQuit() => ApplicationQuit();

    protected virtual void ApplicationQuit()
    {
        m_onApplicationQuit = true;
        s_quitRuntime = EngineRuntime.Current;
    }

    protected virtual void Init()
    {
    }

    /// <summary>Disposes and forgets the instance and destroys its object at once, so the next use makes a fresh one.</summary>
    public virtual void OnDestroyThis()
    {
        Dispose();
        if (ReferenceEquals(m_sInstance, this)) m_sInstance = null;
        DestroyImmediate(gameObject);
    }

    public virtual void Dispose()
    {
    }
}
