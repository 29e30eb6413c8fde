using System.Collections;

namespace Engine;

/// <summary>
/// Scripted behaviour. Override the lifecycle methods you need; the engine calls only those a type overrides.
/// Order per component: Awake, OnEnable, Start (once, before its first Update), Update, LateUpdate, OnDisable,
/// OnDestroy.
/// </summary>
public abstract partial class MonoBehaviour : Behaviour
{
    internal bool Awoken { get; set; }
    internal bool Started { get; set; }
    internal LifecycleMask Overrides { get; private set; }

    internal override void Attach(GameObject owner)
    {
        base.Attach(owner);
        Overrides = LifecycleMask.Of(GetType());
    }

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnApplicationPause(bool paused) { }
    protected virtual void OnApplicationFocus(bool focused) { }
    protected virtual void OnApplicationQuit() { }

    internal override void InternalAwake() { Awoken = true; Awake(); }
    internal override void InternalEnable() => OnEnable();
    internal override void InternalDisable()
    {
        // Routines stop with their host's deactivation, as they would when it is destroyed.
        if (!gameObject.activeInHierarchy || IsDestroyScheduled) StopAllCoroutines();
        OnDisable();
    }
    internal override void InternalDestroy()
    {
        StopAllCoroutines();
        CancelInvoke();
        if (Awoken) OnDestroy();
    }

    internal void InternalStart() { Started = true; Start(); }
    internal void InternalUpdate() => Update();
    internal void InternalLateUpdate() => LateUpdate();
    internal void InternalPause(bool paused) => OnApplicationPause(paused);
    internal void InternalFocus(bool focused) => OnApplicationFocus(focused);
    internal void InternalQuit() => OnApplicationQuit();

    private EngineRuntime Runtime => gameObject.Runtime;

    /// <summary>Starts a frame routine; it runs now up to its first yield.</summary>
    public Coroutine StartCoroutine(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        if (IsDestroyed || IsDestroyScheduled || !gameObject.activeInHierarchy)
            throw new InvalidOperationException($"Coroutine couldn't be started because the game object '{name}' is inactive or destroyed");
        return Runtime.Routines.Start(this, routine);
    }

    public void StopCoroutine(Coroutine? routine)
    {
        if (routine is not null) Runtime.Routines.Stop(routine);
    }

    public void StopAllCoroutines()
    {
        if (Owner is not null) Runtime.Routines.StopAll(this);
    }

    /// <summary>Calls the method by name after <paramref name="time"/> seconds of scaled time.</summary>
    public void Invoke(string methodName, float time) => Runtime.Invokes.Add(this, methodName, time, -1f);

    /// <summary>Calls the method after <paramref name="time"/> seconds and then every <paramref name="repeatRate"/> seconds.</summary>
    public void InvokeRepeating(string methodName, float time, float repeatRate)
    {
        if (repeatRate <= 0) throw new ArgumentOutOfRangeException(nameof(repeatRate), "repeat rate must be positive");
        Runtime.Invokes.Add(this, methodName, time, repeatRate);
    }

    public void CancelInvoke()
    {
        if (Owner is not null) Runtime.Invokes.Cancel(this, null);
    }

    public void CancelInvoke(string methodName) => Runtime.Invokes.Cancel(this, methodName);

    public bool IsInvoking(string methodName) => Runtime.Invokes.IsInvoking(this, methodName);

    public bool IsInvoking() => Runtime.Invokes.IsInvoking(this, null);
}
