/*
 * Stores a colour as four floats and converts it to and from packed 8-bit RGBA. The constructor
 * and the multiply operators do not clamp, so components may leave 0..1; the range is enforced
 * only when ToRgba32 packs them. FromHex with alpha and ToRgba32 share one layout, red in the top
 * byte and alpha in the lowest, so byte values survive the round trip. Equality and hashing use
 * the raw floats.
 */
using System.Globalization;

namespace Engine;

/// <summary>A linear RGBA colour with components in 0..1.</summary>
public struct Color : IEquatable<Color>
{
    public float r;
    public float g;
    public float b;
    public float a;

    public Color(float r, float g, float b, float a = 1f) { this.r = r; this.g = g; this.b = b; this.a = a; }

    public static Color white => new(1, 1, 1, 1);
    public static Color black => new(0, 0, 0, 1);
    public static Color clear => new(0, 0, 0, 0);
    public static Color red => new(1, 0, 0, 1);
    public static Color green => new(0, 1, 0, 1);
    public static Color blue => new(0, 0, 1, 1);
    public static Color yellow => new(1, 0.92f, 0.016f, 1);
    public static Color gray => new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>From 0..255 bytes.</summary>
    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>From 0xRRGGBB (alpha 1) or, with <paramref name="hasAlpha"/>, 0xRRGGBBAA.</summary>
    public static Color FromHex(uint hex, bool hasAlpha = false) => hasAlpha
        ? FromBytes((byte)(hex >> 24), (byte)(hex >> 16), (byte)(hex >> 8), (byte)hex)
        : FromBytes((byte)(hex >> 16), (byte)(hex >> 8), (byte)hex);

    /// <summary>
    /// Clamps t first, so the result never overshoots a or b; alpha is blended like the other
    /// components.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t)
    {
        t = Mathf.Clamp01(t);
        return new Color(a.r + (b.r - a.r) * t, a.g + (b.g - a.g) * t, a.b + (b.b - a.b) * t, a.a + (b.a - a.a) * t);
    }

    public static Color operator *(Color a, Color b) => new(a.r * b.r, a.g * b.g, a.b * b.b, a.a * b.a);
    /// <summary>
    /// Scales alpha too: white * 0.5f is half transparent. Use WithAlpha to set the opacity alone.
    /// </summary>
    public static Color operator *(Color a, float s) => new(a.r * s, a.g * s, a.b * s, a.a * s);
    /// <summary>
    /// Compares exactly, with no tolerance, so colours that pack to the same bytes can still differ
    /// here.
    /// </summary>
    public static bool operator ==(Color a, Color b) => a.r == b.r && a.g == b.g && a.b == b.b && a.a == b.a;
    public static bool operator !=(Color a, Color b) => !(a == b);

    public readonly Color WithAlpha(float alpha) => new(r, g, b, alpha);

    /// <summary>
    /// Adding 0.5 before the truncating cast rounds to nearest: 0.5 gives 127.5 + 0.5 = 128.
    /// Clamping first keeps each component within its own byte.
    /// </summary>
    public readonly uint ToRgba32() =>
        ((uint)(Mathf.Clamp01(r) * 255 + 0.5f) << 24) | ((uint)(Mathf.Clamp01(g) * 255 + 0.5f) << 16)
        | ((uint)(Mathf.Clamp01(b) * 255 + 0.5f) << 8) | (uint)(Mathf.Clamp01(a) * 255 + 0.5f);

    public readonly bool Equals(Color other) => this == other;
    public override readonly bool Equals(object? obj) => obj is Color c && c == this;
    public override readonly int GetHashCode() => HashCode.Combine(r, g, b, a);
    public override readonly string ToString() => string.Format(CultureInfo.InvariantCulture, "RGBA({0:0.###}, {1:0.###}, {2:0.###}, {3:0.###})", r, g, b, a);
}
