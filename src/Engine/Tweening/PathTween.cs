namespace Engine.Tweening;

/// <summary>
/// Moves a position from where it is at start through a list of points, at an even speed along the path,
/// optionally turning the target (z rotation) to face along it.
/// </summary>
public sealed class PathTween : PropertyTween
{
    private Func<Vector3>? getter;
    private Action<Vector3>? setter;
    private Func<object, Vector3>? stateGetter;
    private Action<object, Vector3>? stateSetter;
    private Action<object, float>? angleSetter;
    private object? state;

    private readonly List<Vector3> waypoints = new();
    private readonly PathCurve curve = new();
    private PathMode mode;
    private bool orient;
    private float angleOffset;
    private Vector3 startPosition;

    internal PathTween() { }

    internal void Setup(Func<Vector3> get, Action<Vector3> set, IEnumerable<Vector3> points, float length, PathMode pathMode)
    {
        getter = get ?? throw new ArgumentNullException(nameof(get));
        setter = set ?? throw new ArgumentNullException(nameof(set));
        SetPoints(points, length, pathMode);
    }

    internal void Setup(object owner, Func<object, Vector3> get, Action<object, Vector3> set, Action<object, float>? setAngle,
        IEnumerable<Vector3> points, float length, PathMode pathMode)
    {
        state = owner ?? throw new ArgumentNullException(nameof(owner));
        target = owner;
        stateGetter = get;
        stateSetter = set;
        angleSetter = setAngle;
        SetPoints(points, length, pathMode);
    }

    private void SetPoints(IEnumerable<Vector3> points, float length, PathMode pathMode)
    {
        ArgumentNullException.ThrowIfNull(points);
        waypoints.Clear();
        waypoints.AddRange(points);
        mode = pathMode;
        duration = speed = Sanitize(length);
    }

    /// <summary>Length of the path in units (known once the tween started).</summary>
    public float PathLength => curve.Length;

    /// <summary>
    /// Turns the target's z rotation to the direction of travel, plus <paramref name="angleOffset"/> degrees
    /// (0 faces along +x). Only for tweens made on a transform.
    /// </summary>
    public PathTween SetOrientToPath(bool orientToPath = true, float angleOffset = 0f)
    {
        orient = orientToPath;
        this.angleOffset = angleOffset;
        return this;
    }

    private protected override void Startup()
    {
        startPosition = getter is not null ? getter() : stateGetter!(state!);
        curve.Build(startPosition, waypoints, relative, mode);
        LearnSpeedBasedDuration(curve.Length);
    }

    private protected override void ApplyLoop(int loop, float fraction, bool silent)
    {
        float e = EasedProgress(loop, fraction, out bool backward);
        var position = curve.Evaluate(e, out var tangent);
        if (loopMode == LoopMode.Incremental && loop > 0) position += (curve.End - startPosition) * loop;
        if (setter is not null) setter(position);
        else stateSetter!(state!, position);

        if (orient && angleSetter is not null && (tangent.x != 0f || tangent.y != 0f))
        {
            float angle = MathF.Atan2(tangent.y, tangent.x) * Mathf.Rad2Deg + angleOffset;
            angleSetter(state!, backward ? angle + 180f : angle);
        }
    }

    internal override void Reset()
    {
        base.Reset();
        getter = null; setter = null; stateGetter = null; stateSetter = null; angleSetter = null; state = null;
        waypoints.Clear();
        curve.Clear();
        mode = PathMode.Linear;
        orient = false;
        angleOffset = 0f;
        startPosition = default;
    }
}
