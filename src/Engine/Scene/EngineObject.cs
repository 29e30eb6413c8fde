namespace Engine;

/// <summary>
/// Base of everything that lives in the scene. A destroyed object compares equal to null, so code that holds a
/// reference past its end sees it as absent, exactly like one that was never there.
/// </summary>
public abstract class EngineObject
{
    private string _name = "";

    public string name
    {
        get => _name;
        set => _name = value ?? "";
    }

    /// <summary>True once the object has really been destroyed (not merely scheduled).</summary>
    internal bool IsDestroyed { get; set; }

    /// <summary>True from the moment <see cref="Destroy"/> was called for it.</summary>
    internal bool IsDestroyScheduled { get; set; }

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        bool aNull = a is null || a.IsDestroyed, bNull = b is null || b.IsDestroyed;
        if (aNull || bNull) return aNull && bNull;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public static implicit operator bool(EngineObject? o) => o is not null && !o.IsDestroyed;

    public override bool Equals(object? obj) => obj is EngineObject o ? this == o : obj is null && IsDestroyed;

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    public override string ToString() => $"{name} ({GetType().Name})";

    /// <summary>Destroys the object at the end of the frame, or after <paramref name="delay"/> seconds of scaled time.</summary>
    public static void Destroy(EngineObject? obj, float delay = 0f)
    {
        if (obj is null || obj.IsDestroyed) return;
        EngineRuntime.RequireCurrent().Scene.ScheduleDestroy(obj, delay);
    }

    /// <summary>Destroys the object now. Prefer <see cref="Destroy"/> inside frame callbacks.</summary>
    public static void DestroyImmediate(EngineObject? obj)
    {
        if (obj is null || obj.IsDestroyed) return;
        EngineRuntime.RequireCurrent().Scene.DestroyNow(obj);
    }

    /// <summary>Keeps the root of the object alive across scene loads.</summary>
    public static void DontDestroyOnLoad(EngineObject obj)
    {
        var go = obj as GameObject ?? (obj as Component)?.gameObject;
        if (go is null) return;
        go.transform.root.gameObject.IsPersistent = true;
    }

    /// <summary>Copies a game object with its components' public fields and its children.</summary>
    public static GameObject Instantiate(GameObject original, Transform? parent = null) => ObjectCloner.Clone(original, parent);

    public static T Instantiate<T>(T original, Transform? parent = null) where T : Component
    {
        var copy = ObjectCloner.Clone(original.gameObject, parent);
        return copy.GetComponent<T>() ?? throw new InvalidOperationException("clone lost its component");
    }
}
