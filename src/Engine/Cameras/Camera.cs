namespace Engine;

/// <summary>
/// A view onto the world: where it stands (its transform; it looks along +z), how it projects (orthographic with a
/// half height, or perspective with a vertical field of view) and the screen's aspect. The game draws only its
/// canvas, so a camera renders nothing itself; it answers viewport and world questions the way a camera would.
/// </summary>
public sealed class Camera : MonoBehaviour
{
    private float? _aspect;

    /// <summary>The first enabled camera of the current runtime, or null when there is none.</summary>
    public static Camera? main => EngineRuntime.Current?.Cameras.FirstOrDefault(c => c.isActiveAndEnabled);

    public bool orthographic { get; set; } = true;

    /// <summary>Half the view's height in world units (orthographic).</summary>
    public float orthographicSize { get; set; } = 5;

    /// <summary>The vertical field of view in degrees (perspective).</summary>
    public float fieldOfView { get; set; } = 60;

    /// <summary>Width over height: the screen's unless set.</summary>
    public float aspect
    {
        get => _aspect ?? (float)Math.Max(1, Screen.width) / Math.Max(1, Screen.height);
        set => _aspect = value;
    }

    public void ResetAspect() => _aspect = null;

    /// <summary>
    /// The world point at viewport position (x, y) (0..1 from the lower-left corner) and <paramref name="p"/>.z
    /// world units in front of the camera.
    /// </summary>
    public Vector3 ViewportToWorldPoint(Vector3 p)
    {
        float halfHeight = orthographic ? orthographicSize : p.z * MathF.Tan(fieldOfView * MathF.PI / 360f);
        float halfWidth = halfHeight * aspect;
        float lx = (p.x * 2 - 1) * halfWidth, ly = (p.y * 2 - 1) * halfHeight;
        float angle = transform.worldRotationZ * MathF.PI / 180f, cos = MathF.Cos(angle), sin = MathF.Sin(angle);
        var at = transform.position;
        return new Vector3(at.x + lx * cos - ly * sin, at.y + lx * sin + ly * cos, at.z + p.z);
    }

    protected override void OnEnable()
    {
        var cameras = gameObject.Runtime.Cameras;
        if (!cameras.Contains(this)) cameras.Add(this);
    }

    protected override void OnDisable() => gameObject.Runtime.Cameras.Remove(this);
}
