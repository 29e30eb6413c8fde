/*
 * A three-component float vector with componentwise arithmetic, where each operation returns a new
 * value. Distance goes through subtraction and magnitude, and the equality members all rest on the
 * == operator. Comparison is exact, so results of float arithmetic may differ slightly from the
 * value expected.
 */
using System.Globalization;

namespace Engine;

public struct Vector3 : IEquatable<Vector3>
{
    public float x;
    public float y;
    public float z;

    public Vector3(float x, float y, float z = 0) { this.x = x; this.y = y; this.z = z; }

    public static Vector3 zero => new(0, 0, 0);
    public static Vector3 one => new(1, 1, 1);

    /// <summary>
    /// Takes a square root on each read; nothing is cached, since the fields can change.
    /// </summary>
    public readonly float magnitude => MathF.Sqrt(x * x + y * y + z * z);

    public static Vector3 operator +(Vector3 a, Vector3 b) => new(a.x + b.x, a.y + b.y, a.z + b.z);
    public static Vector3 operator -(Vector3 a, Vector3 b) => new(a.x - b.x, a.y - b.y, a.z - b.z);
    public static Vector3 operator -(Vector3 a) => new(-a.x, -a.y, -a.z);
    public static Vector3 operator *(Vector3 a, float s) => new(a.x * s, a.y * s, a.z * s);
    public static Vector3 operator *(float s, Vector3 a) => new(a.x * s, a.y * s, a.z * s);
    /// <summary>
    /// Float division does not throw: a zero s yields infinities or NaN.
    /// </summary>
    public static Vector3 operator /(Vector3 a, float s) => new(a.x / s, a.y / s, a.z / s);
    public static bool operator ==(Vector3 a, Vector3 b) => a.x == b.x && a.y == b.y && a.z == b.z;
    public static bool operator !=(Vector3 a, Vector3 b) => !(a == b);

    /// <summary>
    /// Unlike Color.Lerp, t is not clamped, so values outside 0..1 extrapolate: from 0 to 10 with t
    /// = 1.5 gives 15.
    /// </summary>
    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => new(a.x + (b.x - a.x) * t, a.y + (b.y - a.y) * t, a.z + (b.z - a.z) * t);
    public static Vector3 Scale(Vector3 a, Vector3 b) => new(a.x * b.x, a.y * b.y, a.z * b.z);
    public static float Distance(Vector3 a, Vector3 b) => (a - b).magnitude;

    public readonly bool Equals(Vector3 other) => this == other;
    public override readonly bool Equals(object? obj) => obj is Vector3 v && v == this;
    public override readonly int GetHashCode() => HashCode.Combine(x, y, z);
    public override readonly string ToString() => string.Format(CultureInfo.InvariantCulture, "({0:0.##}, {1:0.##}, {2:0.##})", x, y, z);
}
