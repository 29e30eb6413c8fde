/*
 * Supplies the arithmetic that lets one generic tween animate floats, ints, vectors and colours.
 * ValueTween<T> calls For once per value type, in a static field, and shares the stateless result
 * among its tweens. It then blends with Lerp, resolves relative ends with Add, and takes the
 * change per loop and the travelled distance from Subtract and Distance.
 */
namespace Engine.Tweening;

/// <summary>The arithmetic a value tween needs for one value type.</summary>
internal interface IValueOps<T>
{
    /// <summary>Unclamped, so overshooting eases (Back, Elastic) overshoot the value too.</summary>
    T Lerp(T a, T b, float t);
    T Add(T a, T b);
    T Subtract(T a, T b);
    /// <summary>
    /// Gives the shift of later incremental loops: a tween from 0 to 10, halfway through loop 2,
    /// shows 5 + 10 * 2 = 25.
    /// </summary>
    T Multiply(T a, int times);
    /// <summary>
    /// Never negative; the tween derives a speed-based duration from it.
    /// </summary>
    float Distance(T a, T b);
}

internal static class ValueOps
{
    /// <summary>
    /// The compiler can't see that FloatOps is an IValueOps&lt;T&gt;, so the result goes through
    /// object; the matching typeof test guarantees the cast. Another type throws inside
    /// ValueTween's static initializer, so callers see a TypeInitializationException around this
    /// one.
    /// </summary>
    public static IValueOps<T> For<T>()
    {
        object ops = typeof(T) == typeof(float) ? new FloatOps()
            : typeof(T) == typeof(int) ? new IntOps()
            : typeof(T) == typeof(Vector2) ? new Vector2Ops()
            : typeof(T) == typeof(Vector3) ? new Vector3Ops()
            : typeof(T) == typeof(Color) ? new ColorOps()
            : throw new NotSupportedException($"Tweens do not animate values of type {typeof(T).Name}.");
        return (IValueOps<T>)ops;
    }

    private sealed class FloatOps : IValueOps<float>
    {
        public float Lerp(float a, float b, float t) => a + (b - a) * t;
        public float Add(float a, float b) => a + b;
        public float Subtract(float a, float b) => a - b;
        public float Multiply(float a, int times) => a * times;
        public float Distance(float a, float b) => MathF.Abs(b - a);
    }

    private sealed class IntOps : IValueOps<int>
    {
        /// <summary>
        /// Subtracts as float so that far-apart ends can't overflow int, then rounds: 0 to 10 at
        /// 0.26 gives 2.6, hence 3.
        /// </summary>
        public int Lerp(int a, int b, float t) => Mathf.RoundToInt(a + (b - (float)a) * t);
        public int Add(int a, int b) => a + b;
        public int Subtract(int a, int b) => a - b;
        public int Multiply(int a, int times) => a * times;
        public float Distance(int a, int b) => MathF.Abs(b - (float)a);
    }

    private sealed class Vector2Ops : IValueOps<Vector2>
    {
        public Vector2 Lerp(Vector2 a, Vector2 b, float t) => new(a.x + (b.x - a.x) * t, a.y + (b.y - a.y) * t);
        public Vector2 Add(Vector2 a, Vector2 b) => a + b;
        public Vector2 Subtract(Vector2 a, Vector2 b) => a - b;
        public Vector2 Multiply(Vector2 a, int times) => a * times;
        public float Distance(Vector2 a, Vector2 b) => (b - a).magnitude;
    }

    private sealed class Vector3Ops : IValueOps<Vector3>
    {
        public Vector3 Lerp(Vector3 a, Vector3 b, float t) =>
            new(a.x + (b.x - a.x) * t, a.y + (b.y - a.y) * t, a.z + (b.z - a.z) * t);
        public Vector3 Add(Vector3 a, Vector3 b) => a + b;
        public Vector3 Subtract(Vector3 a, Vector3 b) => a - b;
        public Vector3 Multiply(Vector3 a, int times) => a * times;
        public float Distance(Vector3 a, Vector3 b) => (b - a).magnitude;
    }

    /// <summary>
    /// Treats alpha as a fourth channel throughout. Distance from (0, 0, 0, 1) to (0.5, 0.2, 0, 1)
    /// is 0.5, not a sum or a length.
    /// </summary>
    private sealed class ColorOps : IValueOps<Color>
    {
        public Color Lerp(Color a, Color b, float t) =>
            new(a.r + (b.r - a.r) * t, a.g + (b.g - a.g) * t, a.b + (b.b - a.b) * t, a.a + (b.a - a.a) * t);
        public Color Add(Color a, Color b) => new(a.r + b.r, a.g + b.g, a.b + b.b, a.a + b.a);
        public Color Subtract(Color a, Color b) => new(a.r - b.r, a.g - b.g, a.b - b.b, a.a - b.a);
        public Color Multiply(Color a, int times) => a * times;

        // Speed for a colour is "largest channel change per second".
        public float Distance(Color a, Color b) =>
            MathF.Max(MathF.Max(MathF.Abs(b.r - a.r), MathF.Abs(b.g - a.g)), MathF.Max(MathF.Abs(b.b - a.b), MathF.Abs(b.a - a.a)));
    }
}
