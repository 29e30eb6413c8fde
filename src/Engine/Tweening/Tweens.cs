namespace Engine.Tweening;

/// <summary>
/// The static entry to tweening: value tweens through a getter and a setter, sequences, and killing by
/// target. Tweens made on transforms and UI elements come from the extension methods
/// (<c>transform.TweenLocalMove(to, 0.3f)</c>).
/// </summary>
public static class Tweens
{
    public static ValueTween<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Value(getter, setter, end, duration);

    public static ValueTween<int> To(Func<int> getter, Action<int> setter, int end, float duration) =>
        Value(getter, setter, end, duration);

    public static ValueTween<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Value(getter, setter, end, duration);

    public static ValueTween<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Value(getter, setter, end, duration);

    public static ValueTween<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Value(getter, setter, end, duration);

    /// <summary>Moves a position from its value at start through <paramref name="points"/>.</summary>
    public static PathTween ToPath(Func<Vector3> getter, Action<Vector3> setter, IEnumerable<Vector3> points,
        float duration, PathMode mode = PathMode.Linear)
    {
        var system = TweenSystem.Current;
        var tween = system.Rent(static () => new PathTween());
        tween.Setup(getter, setter, points, duration, mode);
        return system.Add(tween);
    }

    /// <summary>An empty sequence, to fill before its first tick.</summary>
    public static Sequence Sequence()
    {
        var system = TweenSystem.Current;
        return system.Add(system.Rent(static () => new Sequence()));
    }

    /// <summary>Kills every tween of <paramref name="target"/>; see <see cref="TweenSystem.Kill"/>.</summary>
    public static int Kill(object target, bool complete = false) => TweenSystem.Current.Kill(target, complete);

    /// <summary>Kills every tween.</summary>
    public static int KillAll(bool complete = false) => TweenSystem.Current.KillAll(complete);

    private static ValueTween<T> Value<T>(Func<T> getter, Action<T> setter, T end, float duration) where T : struct
    {
        var system = TweenSystem.Current;
        var tween = system.Rent(static () => new ValueTween<T>());
        tween.Setup(getter, setter, end, duration);
        return system.Add(tween);
    }

    /// <summary>A value tween on <paramref name="owner"/> through static accessors (no closure per tween).</summary>
    internal static ValueTween<T> Value<T>(object owner, Func<object, T> getter, Action<object, T> setter, T end, float duration)
        where T : struct
    {
        var system = TweenSystem.Current;
        var tween = system.Rent(static () => new ValueTween<T>());
        tween.Setup(owner, getter, setter, end, duration);
        return system.Add(tween);
    }

    internal static PathTween Path(object owner, Func<object, Vector3> getter, Action<object, Vector3> setter,
        Action<object, float>? setAngle, IEnumerable<Vector3> points, float duration, PathMode mode)
    {
        var system = TweenSystem.Current;
        var tween = system.Rent(static () => new PathTween());
        tween.Setup(owner, getter, setter, setAngle, points, duration, mode);
        return system.Add(tween);
    }
}
