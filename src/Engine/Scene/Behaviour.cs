namespace Engine;

/// <summary>A component that can be switched on and off.</summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;

    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (!IsDestroyed && gameObject is { } go) go.Runtime.Scene.OnBehaviourEnabledChanged(this);
        }
    }

    public bool isActiveAndEnabled => !IsDestroyed && _enabled && gameObject.activeInHierarchy;

    /// <summary>True between OnEnable and OnDisable, as the scene last notified it.</summary>
    internal bool IsLiveEnabled { get; set; }

    // Scene-side lifecycle entry points; MonoBehaviour routes them to the user's overrides.
    internal virtual void InternalAwake() { }
    internal virtual void InternalEnable() { }
    internal virtual void InternalDisable() { }
    internal virtual void InternalDestroy() { }
}
