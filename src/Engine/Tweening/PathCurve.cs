namespace Engine.Tweening;

/// <summary>
/// A path through points, evaluated by distance travelled so a path tween moves at an even speed. Smooth
/// paths are Catmull-Rom splines, measured by sampling each segment.
/// </summary>
internal sealed class PathCurve
{
    private const int SamplesPerCurve = 48;

    private readonly List<Vector3> points = new();
    private readonly List<float> distances = new(); // distance travelled at each sample
    private PathMode mode;
    private int samplesPerSegment;

    public float Length { get; private set; }

    public int PointCount => points.Count;

    public Vector3 End => points[^1];

    public void Build(Vector3 start, List<Vector3> waypoints, bool relative, PathMode pathMode)
    {
        mode = pathMode;
        points.Clear();
        points.Add(start);
        foreach (var p in waypoints) points.Add(relative ? start + p : p);
        samplesPerSegment = mode == PathMode.CatmullRom ? SamplesPerCurve : 1;

        distances.Clear();
        distances.Add(0f);
        int segments = points.Count - 1;
        var previous = start;
        float total = 0f;
        for (int i = 1; i <= segments * samplesPerSegment; i++)
        {
            var here = At(i / (float)samplesPerSegment);
            total += (here - previous).magnitude;
            distances.Add(total);
            previous = here;
        }
        Length = total;
    }

    /// <summary>Position and direction after travelling <paramref name="progress"/> (0..1) of the length.</summary>
    public Vector3 Evaluate(float progress, out Vector3 tangent)
    {
        int segments = points.Count - 1;
        if (segments <= 0 || Length <= 0f)
        {
            tangent = Vector3.zero;
            return points[0];
        }
        float p = progress <= 0f ? 0f : progress >= 1f ? 1f : progress;
        float d = p * Length;

        // The sample span holding d: distances[k] <= d <= distances[k + 1].
        int lo = 0, hi = distances.Count - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (distances[mid] <= d) lo = mid; else hi = mid;
        }
        float span = distances[hi] - distances[lo];
        float u = span > 0f ? (d - distances[lo]) / span : 0f;
        float param = (lo + u) / samplesPerSegment;
        tangent = Direction(param);
        if (p >= 1f) return points[^1];
        return At(param);
    }

    // Position at a parameter running 0..segments, one unit per segment.
    private Vector3 At(float param)
    {
        int segments = points.Count - 1;
        int i = Math.Min((int)param, segments - 1);
        float t = param - i;
        if (mode == PathMode.Linear) return Vector3.Lerp(points[i], points[i + 1], t);
        Control(i, out var p0, out var p1, out var p2, out var p3);
        float t2 = t * t, t3 = t2 * t;
        return 0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3);
    }

    private Vector3 Direction(float param)
    {
        int segments = points.Count - 1;
        int i = Math.Min((int)param, segments - 1);
        float t = param - i;
        if (mode == PathMode.Linear) return points[i + 1] - points[i];
        Control(i, out var p0, out var p1, out var p2, out var p3);
        return 0.5f * ((p2 - p0) + 2f * (2f * p0 - 5f * p1 + 4f * p2 - p3) * t + 3f * (3f * p1 - p0 - 3f * p2 + p3) * (t * t));
    }

    // The four points of segment i. Past the ends the neighbour is mirrored, which keeps the speed along the
    // curve even there (a repeated end point would slow it down to half).
    private void Control(int i, out Vector3 p0, out Vector3 p1, out Vector3 p2, out Vector3 p3)
    {
        p1 = points[i];
        p2 = points[i + 1];
        p0 = i > 0 ? points[i - 1] : 2f * p1 - p2;
        p3 = i + 2 < points.Count ? points[i + 2] : 2f * p2 - p1;
    }

    public void Clear()
    {
        points.Clear();
        distances.Clear();
        Length = 0f;
    }
}
