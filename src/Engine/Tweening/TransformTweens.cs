namespace Engine.Tweening;

/// <summary>Tweens on a transform: <c>transform.TweenLocalMove(to, 0.3f).SetEase(Ease.OutBack)</c>.</summary>
public static class TransformTweens
{
    /// <summary>Moves the world position to <paramref name="to"/>.</summary>
    public static ValueTween<Vector3> TweenMove(this Transform transform, Vector3 to, float duration) =>
        Tweens.Value(transform, static o => ((Transform)o).position, static (o, v) => ((Transform)o).position = v, to, duration);

    /// <summary>Moves the position in the parent's space to <paramref name="to"/>.</summary>
    public static ValueTween<Vector3> TweenLocalMove(this Transform transform, Vector3 to, float duration) =>
        Tweens.Value(transform, static o => ((Transform)o).localPosition, static (o, v) => ((Transform)o).localPosition = v, to, duration);

    /// <summary>Scales to <paramref name="to"/>.</summary>
    public static ValueTween<Vector3> TweenScale(this Transform transform, Vector3 to, float duration) =>
        Tweens.Value(transform, static o => ((Transform)o).localScale, static (o, v) => ((Transform)o).localScale = v, to, duration);

    /// <summary>Scales to <paramref name="to"/> on every axis.</summary>
    public static ValueTween<Vector3> TweenScale(this Transform transform, float to, float duration) =>
        transform.TweenScale(new Vector3(to, to, to), duration);

    /// <summary>
    /// Turns the z rotation to <paramref name="toDegrees"/>, the long way if asked: 0 to 360 is a full turn.
    /// </summary>
    public static ValueTween<float> TweenRotate(this Transform transform, float toDegrees, float duration) =>
        Tweens.Value(transform, static o => ((Transform)o).localEulerAngles.z, SetAngle, toDegrees, duration);

    /// <summary>Moves the world position from where it is through <paramref name="points"/> (world space).</summary>
    public static PathTween TweenPath(this Transform transform, IEnumerable<Vector3> points, float duration,
        PathMode mode = PathMode.Linear) =>
        Tweens.Path(transform, static o => ((Transform)o).position, static (o, v) => ((Transform)o).position = v,
            SetWorldAngle, points, duration, mode);

    /// <summary>Moves the local position from where it is through <paramref name="points"/> (parent space).</summary>
    public static PathTween TweenLocalPath(this Transform transform, IEnumerable<Vector3> points, float duration,
        PathMode mode = PathMode.Linear) =>
        Tweens.Path(transform, static o => ((Transform)o).localPosition, static (o, v) => ((Transform)o).localPosition = v,
            SetAngle, points, duration, mode);

    private static void SetAngle(object o, float degrees)
    {
        var t = (Transform)o;
        var e = t.localEulerAngles;
        e.z = degrees;
        t.localEulerAngles = e;
    }

    // A world path's direction is in world space; the parent's turn is taken off.
    private static void SetWorldAngle(object o, float degrees)
    {
        var t = (Transform)o;
        SetAngle(t, degrees - (t.parent?.worldRotationZ ?? 0f));
    }
}
